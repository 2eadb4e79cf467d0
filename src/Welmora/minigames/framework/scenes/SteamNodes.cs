namespace Welmora.Minigames.Framework;

/// <summary>The steam that hides things.</summary>
public static class SteamNodes
{
    private const int JetFrames = 8;

    /// <summary>
    /// A billowing jet that blows to the right from its origin, once its animator plays. Nothing shows through it from 150 to 850
    /// units out and 200 to either side.
    /// </summary>
    public static SceneObject Jet(string name, Place at = default) =>
        Sprite(name, "Steam/Jet1", at)
            .With(new SpriteAnimator(new AnimationClip("Blow", AnimationClip.Numbered("Steam/Jet", JetFrames), 20, AnimationWrap.Loop)));
}
