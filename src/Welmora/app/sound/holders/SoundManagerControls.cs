/*
 * Keeps the clock and OK button clips, which SoundNodes.ControlsSounds assigns and InstanceSound
 * exposes.
 */
namespace Welmora.App;

/// <summary>The clips of the mini-game clock and the OK button.</summary>
public sealed class SoundManagerControls : ClipHolder<SoundManagerControls>
{
    public required AudioClip TimeFloat;
    public required AudioClip TimeTic;
    public required AudioClip TimeTac;
    public required AudioClip TimeTicRunningOut;
    public required AudioClip TimeTacRunningOut;
    public required AudioClip TimerGearShow;
    public required AudioClip TimerGearAdjustInRuntime;
    /// <summary>
    /// TzSound has fields of the same two names, and SoundNodes fills both pairs from the same
    /// clips.
    /// </summary>
    public required AudioClip KinematicIn;
    public required AudioClip KinematicOut;

    public static SoundManagerControls? InstanceSound => Current;
}
