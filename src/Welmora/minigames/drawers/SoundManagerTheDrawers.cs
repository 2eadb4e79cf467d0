/*
 * Holds the minigame's audio clips, each looked up by name when the holder is created. The quest,
 * the manager and the drawers reach them through InstanceSound and pass them to the players of
 * music and effects.
 */
namespace Welmora.Minigames.Drawers;

/// <summary>Drawers' clips.</summary>
public sealed class SoundManagerTheDrawers : ClipHolder<SoundManagerTheDrawers>
{
    /// <summary>
    /// Started at the end of SetUp, so it already plays during the study.
    /// </summary>
    public readonly AudioClip MusicBackground = AudioClip.Named("Drawers");
    public readonly AudioClip DrawerMovement = AudioClip.Named("Drawers slide");
    public readonly AudioClip OpenDrawer = AudioClip.Named("Drawers handle");
    public readonly AudioClip CloseDrawer = AudioClip.Named("Drawers shut");
    public readonly AudioClip GrabPiece = AudioClip.Named("Drawers grab");
    public readonly AudioClip PlacePiece = AudioClip.Named("Drawers place");
    public readonly AudioClip Success = AudioClip.Named("Acierto 2");
    public readonly AudioClip Fail = AudioClip.Named("Error 1");
    public readonly AudioClip BarsMove = AudioClip.Named("GATE_Metal_Open_02_Mid_stereo");
    public readonly AudioClip BarsEndMove = AudioClip.Named("DOOR_Sci-Fi_Metal_Slam_Lock_Reverb_stereo");
    /// <summary>
    /// Played when a piece bounces off the closed jail, just before it shakes and goes home.
    /// </summary>
    public readonly AudioClip BarsCollision = AudioClip.Named("Drawers bars hit");
    public readonly AudioClip KeyOpeningLock = AudioClip.Named("LOCK_Metal_Padlock_Unlock_Pop_02_mono");
    public readonly AudioClip LightSwitch = AudioClip.Named("Drawers switch");
    public readonly AudioClip ClockTimeModifier = AudioClip.Named("Drawers extra time");
    public readonly AudioClip ClockTimeModifierTouched = AudioClip.Named("Drawers alarm clock");
    public readonly AudioClip Spider = AudioClip.Named("Aranha_patas");
    /// <summary>
    /// The ñ is part of the lookup name and must stay as it is.
    /// </summary>
    public readonly AudioClip SpiderWebBreak = AudioClip.Named("ArañaRomperTela");

    /// <summary>
    /// The operator only silences the null warning: the holder must exist before the first read.
    /// </summary>
    public static SoundManagerTheDrawers InstanceSound => Current!;
}
