/*
 * Keeps the end-of-level clips, assigned in SoundNodes.EndLevelSounds and read through Instance.
 */
namespace Welmora.App;

/// <summary>The clips of the end-of-level screen.</summary>
public sealed class SoundManagerEndLevel : ClipHolder<SoundManagerEndLevel>
{
    public required AudioClip BackgroundMusic;
    public required AudioClip HeaderIn;
    public required AudioClip HeaderOut;
    public required AudioClip HeaderGear;
    public required AudioClip GearMovement;
    public required AudioClip GearRotation;
    public required AudioClip MultiplierEffect;
    public required AudioClip ScoreExtraAdding;
    public required AudioClip ScoreTransfering;
    public required AudioClip NoScoreShakeGear;

    /// <summary>
    /// ClipHolder is generic, so its static Current is separate for each holder class: a live menu
    /// holder neither fills nor blocks this one.
    /// </summary>
    public static SoundManagerEndLevel? Instance => Current;
}
