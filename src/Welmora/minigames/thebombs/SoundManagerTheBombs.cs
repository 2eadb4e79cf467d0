/*
 * Gathers the bomb game's audio clips in read-only fields, each looked up by name when the holder
 * is constructed, and offers the current holder through InstanceSound, from which
 * TheBombsChanquest takes its music and its sound for a wrong answer.
 */
namespace Welmora.Minigames.TheBombs;

/// <summary>TheBombs' clips.</summary>
public sealed class SoundManagerTheBombs : ClipHolder<SoundManagerTheBombs>
{
    public readonly AudioClip MusicBackground = AudioClip.Named("Bombs");
    public readonly AudioClip ScreenScrollChains = AudioClip.Named("Bombs lift chains");
    public readonly AudioClip ScreenScrollUp = AudioClip.Named("Bombs lift up");
    public readonly AudioClip ScreenScrollDown = AudioClip.Named("Bombs lift down");
    public readonly AudioClip ScreenButtonPressed = AudioClip.Named("Bombs lift button");
    public readonly AudioClip KeyMove = AudioClip.Named("Bombs key slide");
    public readonly AudioClip KeyBombDetonate = AudioClip.Named("BombDetonate");
    public readonly AudioClip KeyClockDetonate = AudioClip.Named("Bombs clocks ring");
    public readonly AudioClip KeyClockDetonateEnd = AudioClip.Named("Bombs seconds fly");
    /// <summary>
    /// The string selects the clip, not the field's name, so the two can be renamed independently.
    /// </summary>
    public readonly AudioClip Success = AudioClip.Named("Acierto 2");
    public readonly AudioClip Fail = AudioClip.Named("Error 1");
    public readonly AudioClip MonkeyBombPanelRotation = AudioClip.Named("Bombs board turn");
    public readonly AudioClip BombDispelling = AudioClip.Named("Bombs warning");
    public readonly AudioClip BombDispelChaining = AudioClip.Named("Bombs padlock");

    /// <summary>
    /// The ! checks nothing at run time: while Current is null, reading a clip through this
    /// property throws.
    /// </summary>
    public static SoundManagerTheBombs InstanceSound => Current!;
}
