/*
 * Gathers the mini-game's audio clips as fields of one holder, which other classes reach through
 * InstanceSound. Clips are looked up by asset name when the holder is created, so a field can be
 * renamed freely but its string must match the asset.
 */
namespace Welmora.Minigames.ThereIsOrNot;

/// <summary>ThereIsOrNot's clips.</summary>
public sealed class SoundManagerThereIsOrNot : ClipHolder<SoundManagerThereIsOrNot>
{
    public readonly AudioClip MusicBackground = AudioClip.Named("Absent");
    public readonly AudioClip PressItemOption = AudioClip.Named("BUTTON_Click_Electric_Sander_Faded_01_stereo");
    /// <summary>
    /// ThereIsOrNotBoard plays this when a scripted move heads for a side, and also when a released
    /// board springs back to the centre.
    /// </summary>
    public readonly AudioClip MoveBoardIn = AudioClip.Named("Absent board in");
    /// <summary>
    /// Played by the board for scripted moves to the centre.
    /// </summary>
    public readonly AudioClip MoveBoardOut = AudioClip.Named("Absent board out");
    /// <summary>
    /// Heard as a snap to a side starts, ahead of the board's BoardFixed event, which waits for its
    /// end.
    /// </summary>
    public readonly AudioClip BoardFixed = AudioClip.Named("Absent board latch");
    public readonly AudioClip Success = AudioClip.Named("Acierto 3");
    public readonly AudioClip Fail = AudioClip.Named("Error 2");
    public readonly AudioClip Fan = AudioClip.Named("Fan running");
    public readonly AudioClip FanLight = AudioClip.Named("FanAlarm");
    public readonly AudioClip FanStart = AudioClip.Named("STRIMMER_On_Run_Off_mono");
    public readonly AudioClip FanStop = AudioClip.Named("LAWN_MOWER_Stop_stereo");
    public readonly AudioClip Bomb = AudioClip.Named("Absent bomb fuse");
    public readonly AudioClip BombExplotion = AudioClip.Named("Absent bomb blast");
    public readonly AudioClip BombItemsRotation = AudioClip.Named("Absent items whirl");
    public readonly AudioClip DiveIn = AudioClip.Named("Dive in");
    public readonly AudioClip DiveOut = AudioClip.Named("Dive out");
    public readonly AudioClip BladeDoorOpen = AudioClip.Named("Blades open");
    public readonly AudioClip BladeDoorClose = AudioClip.Named("Blades close");
    public readonly AudioClip WindThunder = AudioClip.Named("Wind thunder");
    public readonly AudioClip WindBirdScream = AudioClip.Named("Wind bird scream");
    public readonly AudioClip WindMove = AudioClip.Named("Wind gust");

    /// <summary>
    /// Needs a live holder: the operator merely silences the compiler, and without one the first
    /// use of a clip throws.
    /// </summary>
    public static SoundManagerThereIsOrNot InstanceSound => Current!;
}
