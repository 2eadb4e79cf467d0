/*
 * Loads the clips as instance fields, so they exist once a holder has been constructed, and gives
 * the rest of the minigame access to the current holder through InstanceSound.
 */
namespace Welmora.Minigames.TheJars;

/// <summary>TheJars' clips.</summary>
public sealed class SoundManagerTheJars : ClipHolder<SoundManagerTheJars>
{
    public readonly AudioClip MusicBackground = AudioClip.Named("TheJars");
    /// <summary>
    /// JarsScrollView plays this for a snap of more than 1.6 seconds, which follows a drag of over
    /// 880 units.
    /// </summary>
    public readonly AudioClip SlideJars = AudioClip.Named("JarsScroll");
    /// <summary>
    /// Played for snaps above 1.2 and up to 1.6 seconds, that is, drags of 560 to 880 units.
    /// </summary>
    public readonly AudioClip SlideJarsLong = AudioClip.Named("Jars glide");
    public readonly AudioClip JarPressed = AudioClip.Named("JarPressed");
    public readonly AudioClip JarReleased = AudioClip.Named("JarReleased");
    public readonly AudioClip JarsPresent = AudioClip.Named("JarsPresent");
    public readonly AudioClip Success = AudioClip.Named("Acierto 2");
    public readonly AudioClip Fail = AudioClip.Named(FailClip);
    public readonly AudioClip WheelPressed = AudioClip.Named("Jars wheel step");
    public readonly AudioClip SteamLeft = AudioClip.Named("MACHINE_Air_Compressor_100L_5_5HP_Start_stereo");
    public readonly AudioClip SteamRight = AudioClip.Named("Jars steam");
    public readonly AudioClip WheelCollision = AudioClip.Named("Jars wheel bump");
    public readonly AudioClip WheelRolling = AudioClip.Named("Jars wheel roll");

    /// <summary>The test panel plays this one too, before the holder is there.</summary>
    public const string FailClip = "Error 1";

    /// <summary>
    /// Needs a current holder: the exclamation mark checks nothing at run time.
    /// </summary>
    public static SoundManagerTheJars InstanceSound => Current!;
}
