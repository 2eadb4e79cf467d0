/*
 * Builds the scene objects that carry the game's sound: the player with its mixer and two sources,
 * and one clip holder for each shared screen. TzSound.Instance spawns the player by itself when
 * none is live, whereas a holder has to be put in a scene before its static accessor returns
 * anything. Each method returns a new object named after its component class. The holders' fields
 * are required, so a field added to a holder must be given its clip here.
 */
namespace Welmora.App;

/// <summary>The sound player, and the clip holder that each shared screen puts in its scene.</summary>
public static class SoundNodes
{
    /// <summary>
    /// TzSound.SpawnLasting spawns this object and keeps it across scene loads. If it is created
    /// while another player is current, TzSound.OnCreated destroys the newer object, so the first
    /// player stays in use.
    /// </summary>
    public static SceneObject SoundPlayer()
    {
        // One mixer supplies all the groups, because TzSound reads and sets both volume parameters
        // on the mixer of its effect source. The quiet group is a child of Effects, so the effect
        // setting moves it too, and its clips get 22 - 2 = 20 dB from the groups.
        var mixer = new SoundMixer();
        // The order of the sources matters: TzSound.OnCreated takes the first as the music and the
        // last as the shared effect source. Swapped, music would play on the effects group, and
        // PauseAllAudioEffects would hold the music instead. Both need their group set here, since
        // OnCreated keeps the first one's group for music and gets the mixer from the second's.
        return Node(nameof(TzSound)).With(
            new AudioSource { Group = mixer.Music, Loop = true },
            new AudioSource { Group = mixer.Effects },
            new TzSound
            {
                defaultAudiosMixerGroup = mixer.Effects,
                lowAudiosMixerGroup = mixer.QuietEffects,
                buttonPressed = AudioClip.Named("Button Click On"),
                buttonPressed2 = AudioClip.Named("BUTTON_Medium_Click_mono"),
                buttonPressed3 = AudioClip.Named("BUTTON_Bright_Click_mono"),
                windowsOpen = AudioClip.Named("Window open"),
                KinematicIn = AudioClip.Named("Kinematics1"),
                KinematicOut = AudioClip.Named("Kinematics out"),
                movementFast = AudioClip.Named("Movimientos"),
                chainsMovement = AudioClip.Named("Chains"),
                Encaje2 = AudioClip.Named("Encaje Nuevo 1"),
                blastdoorOpen = AudioClip.Named("Abrir compuertas"),
                blastdoorClose = AudioClip.Named("Cierre compuertas"),
                blastdoorSuccess = AudioClip.Named("Door success"),
                blastdoorFail = AudioClip.Named("Door fail"),
            });
    }

    /// <summary>
    /// "Points spent" is also the shop's ScoringRestPoint. SoundMap looks up the volume by clip
    /// name, so a change to that entry is heard on both screens.
    /// </summary>
    public static SceneObject BoardSounds() => Node(nameof(SoundManagerBoard)).With(new SoundManagerBoard
    {
        background = AudioClip.Named("Board"),
        HatchOpen = AudioClip.Named("Pinball abriendose"),
        HatchClose = AudioClip.Named("Pinball cerrandose"),
        PresentChips = AudioClip.Named("Oleada v1"),
        Blop = AudioClip.Named("Blop"),
        MilestoneBlades = AudioClip.Named("Milestone blades"),
        Engranaje2 = AudioClip.Named("Chip run"),
        Engranaje3 = AudioClip.Named("Plate turn"),
        LuzFichaOn = AudioClip.Named("Luz ficha on _"),
        LuzFichaOff = AudioClip.Named("Luz ficha off _"),
        Marimba = AudioClip.Named("Marimba 03v2"),
        DesaparicionFiltro = AudioClip.Named("UI_Animate_Zap_Subtle_Disappear_stereo"),
        ScoringSuccess = AudioClip.Named("ScoringSuccess"),
        ScoringFailure = AudioClip.Named("MUSIC_EFFECT_Solo_Warm_Synth_Negative_04_stereo"),
        ScoringRestPoint = AudioClip.Named("Points spent"),
        ChipAwaitingForStartChanquest = AudioClip.Named("Chip waiting"),
        TembleBoard = AudioClip.Named("Board tremble"),
        RestoreLife = AudioClip.Named("MUSIC_EFFECT_Solo_Warm_Synth_Positive_09_stereo"),
        DestroyLife = AudioClip.Named("Break 1 recortado"),
        Checkpoint = AudioClip.Named("MUSIC_EFFECT_Orchestral_Brass_Positive_09_stereo"),
        CheckpointReturned = AudioClip.Named("Back to start"),
        LegendLevelNumberLightFlick = AudioClip.Named("Light flicker"),
    });

    /// <summary>
    /// The two kinematic clips are the ones that SoundPlayer gives TzSound, so replace them in both
    /// places to keep the sounds alike.
    /// </summary>
    public static SceneObject ControlsSounds() => Node(nameof(SoundManagerControls)).With(new SoundManagerControls
    {
        TimeFloat = AudioClip.Named("Time float"),
        TimeTic = AudioClip.Named("Tick"),
        TimeTac = AudioClip.Named("Tack"),
        TimeTicRunningOut = AudioClip.Named("TickRunningOut"),
        TimeTacRunningOut = AudioClip.Named("TackRunningOut"),
        TimerGearShow = AudioClip.Named("sale cronometro"),
        TimerGearAdjustInRuntime = AudioClip.Named("Clock wind"),
        KinematicIn = AudioClip.Named("Kinematics1"),
        KinematicOut = AudioClip.Named("Kinematics out"),
    });

    /// <summary>
    /// The three header clips are also used by MenuSounds, under fields with a menu_mainHeader
    /// prefix.
    /// </summary>
    public static SceneObject EndLevelSounds() => Node(nameof(SoundManagerEndLevel)).With(new SoundManagerEndLevel
    {
        BackgroundMusic = AudioClip.Named("Extra"),
        HeaderIn = AudioClip.Named("Header in"),
        HeaderOut = AudioClip.Named("Header out"),
        HeaderGear = AudioClip.Named("Header gear"),
        GearMovement = AudioClip.Named("Gear roll"),
        GearRotation = AudioClip.Named("Gear turn"),
        MultiplierEffect = AudioClip.Named("Multiplier"),
        ScoreExtraAdding = AudioClip.Named("Extra points"),
        ScoreTransfering = AudioClip.Named("Points transfer"),
        NoScoreShakeGear = AudioClip.Named("Gear jam"),
    });

    /// <summary>
    /// "Light flicker Final" is a different clip name from the board's "Light flicker", so SoundMap
    /// looks each up separately. "Lamp blink" is shared with the main menu's header light.
    /// </summary>
    public static SceneObject EndMenuSounds() => Node(nameof(SoundManagerEndMenu)).With(new SoundManagerEndMenu
    {
        BackgroundMusic = AudioClip.Named("EndScreen"),
        OuterGearMovement = AudioClip.Named("Encaje 4"),
        OuterGearRotation = AudioClip.Named("Outer gears turn"),
        OuterGearStopRotation = AudioClip.Named("ELEVATOR_Stop_01_mono"),
        BigGearMovement = AudioClip.Named("ELEVATOR_Startup_01_mono"),
        BigGearRotation = AudioClip.Named("Big gear turn"),
        BlinkLights = AudioClip.Named("Lamp blink"),
        PlayerItemPresent = AudioClip.Named("Ranking row"),
        Laugh = AudioClip.Named("Risa2"),
        LightFlick = AudioClip.Named("Light flicker Final"),
    });

    public static SceneObject LaunchSounds() => Node(nameof(SoundManagerLaunch)).With(new SoundManagerLaunch
    {
        gears = AudioClip.Named("Launch gears"),
    });

    /// <summary>
    /// The editors' clips travel in this holder as well, so a scene that shows a player editor
    /// needs this object even without the main menu.
    /// </summary>
    public static SceneObject MenuSounds() => Node(nameof(SoundManagerMenu)).With(new SoundManagerMenu
    {
        menu_backgroundMain = AudioClip.Named("TdTz loop"),
        menu_mainHeaderIn = AudioClip.Named("Header in"),
        menu_mainHeaderOut = AudioClip.Named("Header out"),
        menu_mainHeaderGear = AudioClip.Named("Header gear"),
        menu_mainHeaderLight = AudioClip.Named("Lamp blink"),
        menu_mainHeaderLightBoost = AudioClip.Named("Header boost"),
        playerEditorLight = AudioClip.Named("Editor light"),
        ShowPlayerEditorArea = AudioClip.Named("Editor in"),
        NameEditorOptionSelect = AudioClip.Named("UI_Animate_Clean_Beeps_Appear_stereo"),
        DismissAgeSelect = AudioClip.Named("Encaje 6"),
        ErrorName = AudioClip.Named("Name refused"),
    });

    /// <summary>
    /// Both clips are reached through SoundManagerShop alone; a board holder in the scene does not
    /// stand in for it, although "Points spent" is in both.
    /// </summary>
    public static SceneObject ShopSounds() => Node(nameof(SoundManagerShop)).With(new SoundManagerShop
    {
        ItemObtained = AudioClip.Named("Item obtained"),
        ScoringRestPoint = AudioClip.Named("Points spent"),
    });
}
