/*
 * Supplies the looping dance clips and the confetti node that the end menu places in its dancing
 * party; both are plain factories that keep no state between calls.
 */
namespace Welmora.Party;

/// <summary>The dances and the confetti of the end menu and the trailer.</summary>
public static class CelebrationNodes
{
    private const int DanceFrames = 8;
    private const float DanceFramesPerSecond = 9;

    /// <summary>
    /// All clips share one frame count and speed, so a loop lasts 8 / 9, or about 0.89, seconds; a
    /// set of sprites under Dancers needs eight numbered frames to fit.
    /// </summary>
    public static AnimationClip Dance(string name, string sprites) =>
        new(name, AnimationClip.Numbered($"Dancers/{sprites}", DanceFrames), DanceFramesPerSecond, AnimationWrap.Loop);

    /// <summary>Confetti that falls over the whole screen.</summary>
    public static SceneObject Confetti(float z) =>
        Node("Confetti", at: (ScreenMiddle.X, 900, z)).With(new ParticleEmitter(
            "EndMenu/confetti-strip", "EndMenu/confetti-star", "EndMenu/confetti-curl")
        {
            Area = new Vector2(2600, 900),
            Rate = 70,
            Burst = 120,
            Lifetime = 3.5f,
            Direction = (245, 295),
            Speed = (140, 320),
            Scale = (0.9f, 1.5f),
            Spin = (-300, 300),
            Colors = [Color.Hex(0xff6b5e), Color.Hex(0xffd84a), Color.Hex(0x7be063), Color.Hex(0x5ab8ff), Color.Hex(0xd49bff), Color.White],
        });
}
