/*
 * Keeps the end menu's clips, assigned in SoundNodes.EndMenuSounds and read through Instance.
 */
namespace Welmora.App;

/// <summary>The clips of the end menu.</summary>
public sealed class SoundManagerEndMenu : ClipHolder<SoundManagerEndMenu>
{
    public required AudioClip BackgroundMusic;
    public required AudioClip OuterGearMovement;
    public required AudioClip OuterGearRotation;
    public required AudioClip OuterGearStopRotation;
    public required AudioClip BigGearMovement;
    public required AudioClip BigGearRotation;
    public required AudioClip BlinkLights;
    public required AudioClip PlayerItemPresent;
    public required AudioClip Laugh;
    public required AudioClip LightFlick;

    /// <summary>
    /// Goes back to null when the holder in use is destroyed, so read it at each use instead of
    /// storing it.
    /// </summary>
    public static SoundManagerEndMenu? Instance => Current;
}
