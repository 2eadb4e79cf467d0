/*
 * Looks up the game's music and effects by name when an instance is created, and offers them to
 * the game's other classes through InstanceSound.
 */
namespace Welmora.Minigames.TheCode;

/// <summary>TheCode's clips.</summary>
public sealed class SoundManagerTheCode : ClipHolder<SoundManagerTheCode>
{
    public readonly AudioClip MusicBackground = AudioClip.Named("Codigo");
    public readonly AudioClip ScreenScrollChains = AudioClip.Named("Code chains");
    public readonly AudioClip ScreenScrollUp = AudioClip.Named("Code scroll up");
    public readonly AudioClip ScreenScrollDown = AudioClip.Named("Code scroll down");
    public readonly AudioClip ScreenButtonPressed = AudioClip.Named("LOCK_Metal_Sliding_03_Mid_mono");
    public readonly AudioClip Success = AudioClip.Named("Acierto 2");
    public readonly AudioClip Fail = AudioClip.Named("Error 1");
    public readonly AudioClip ClockTimeModifier = AudioClip.Named("Code pair");
    public readonly AudioClip SteamButtonPressed = AudioClip.Named("DOOR_Metal_Hatch_Open_Creak_stereo");
    public readonly AudioClip Steam = AudioClip.Named("Code steam");

    /// <summary>
    /// The exclamation mark only silences the compiler. If this is read while there is no current
    /// holder it gives null, and the caller fails on the first clip it asks for.
    /// </summary>
    public static SoundManagerTheCode InstanceSound => Current!;
}
