/*
 * Holds the volume of the sound clips and tells an audio source how to play them. One number
 * carries both the volume and the choice of group, so GetValue returns the coded number and
 * GetPlayback splits it into a volume and a quiet flag. The table is written by volume and turned
 * into a dictionary by clip name when the class is first used.
 */
namespace Welmora.App;

/// <summary>The playback volume of each clip, by name. A value above 1 means: on the quiet group, at the value minus 1.</summary>
public static class SoundMap
{
    /// <summary>
    /// Used for a clip that is not in the table. No row has this value, so a clip meant to play at
    /// 0.8 needs no entry.
    /// </summary>
    private const float DefaultVolume = 0.8f;

    /// <summary>
    /// A clip may appear once only, under one volume, or building the dictionary throws. Names must
    /// match exactly, with capitals, spaces, accents and endings: "Error 1" has 2 while "Error
    /// 1_vol_up" has 1.5.
    /// </summary>
    private static readonly (float Volume, string[] Clips)[] ClipsByVolume =
    [
        (0.2f, ["Oleada v1", "Effect-17"]),
        (0.3f, ["Pinball abriendose", "Pinball cerrandose", "Tick", "Tack", "Effect-33"]),
        (0.4f, ["Luz ficha on _", "Luz ficha off _", "Encaje Nuevo 1", "sale cronometro"]),
        (0.5f, ["Metal_Hit_Crash", "TdTz loop", "Puzzle", "VSimon", "Extra"]),
        (0.55f, ["Abrir compuertas", "Cierre compuertas", "Board", "Hole"]),
        (0.6f,
        [
            "Light flicker", "Light flicker Final", "Break 1 recortado", "Desorden Espacial Nuevo", "TheJars",
            "UI_Animate_Clean_Beeps_Appear_stereo",
        ]),
        (0.7f, ["Codigo"]),
        (0.9f, ["Marimba 03v2", "8BIT_RETRO_Powerup_Spawn_Reverse_Repeating_Fading_Zaps_mono"]),
        (1f, ["EndScreen", "Laser_Desorden", "ROBOTIC_Short_Burst_04_Buzz_Zoom_Down_stereo"]),
        (1.1f,
        [
            "Encaje 4", "MonoBombaSinBomba", "MonoBombaSoloBomba", "PiratasEspada", "PiratasEspada2", "WesternCaballo",
            "WesternCaballo 3", "WesternCaballo 4", "Male_Heyyy_01", "MONKEY Screeches #1", "SPACE_WARP_Type_03_Warp_C_stereo", "Ice",
        ]),
        (1.15f, ["MUSIC_EFFECT_Solo_Warm_Synth_Positive_09_stereo", "MUSIC_EFFECT_Orchestral_Brass_Positive_09_stereo"]),
        (1.2f,
        [
            "Effect-36", "Puzle coge", "Puzle deja", "Kinematics1", "Acierto 2_vol_up", "Encaje 6", "Effect-42", "Magnet",
            "LadrillosTerremoto", "LadrillosTerremotoAlarmaLarga", "Human_Good_29", "FanAlarm", "ELEVATOR_Startup_01_mono",
            "ELEVATOR_Stop_01_mono", "EXCLAMATION_Male_B_Yeehaa_01_mono", "AlienFace", "Alien_Funny_40", "AA__Muu Vaca",
            "ANIMAL_Cow_Moo_08_mono", "Caballo", "LAWN_MOWER_Stop_stereo", "MUSIC_EFFECT_Solo_Warm_Synth_Negative_04_stereo",
            "Effect-06", "JarsPresent", "JarReleased", "JarPressed", "JarsScroll", "Aranha_patas", "ArañaRomperTela", "Effect-20",
            "BombDetonate",
        ]),
        (1.3f,
        [
            "Blop", "TickRunningOut", "TackRunningOut", "Movimientos", "Error 3", "CristalCaeAlTablero", "CristalExplota",
            "CristalFractura", "Cristal", "BUTTON_Medium_Click_mono", "MetalCaeAlTablero", "MetalMoverlo",
            "CONSTRUCTION_Digger_Digging_03_loop_mono", "MACHINE_Air_Compressor_100L_5_5HP_Start_stereo", "STRIMMER_On_Run_Off_mono",
            "PiratasCañon", "Pasos", "DOOR_Metal_Hatch_Open_Creak_stereo", "LOCK_Metal_Sliding_03_Mid_mono",
            "BUTTON_Bright_Click_mono",
        ]),
        (1.4f,
        [
            "ScoringSuccess", "UI_Animate_Zap_Subtle_Disappear_stereo", "BoingNuevoVagonetas", "Button Click On", "Parrot Call #1",
            "Whoosh_Electric_01", "MONKEY Chirps #1", "Bone_Snap", "Effect-04", "GATE_Metal_Open_02_Mid_stereo",
            "DOOR_Sci-Fi_Metal_Slam_Lock_Reverb_stereo", "LOCK_Metal_Padlock_Unlock_Pop_02_mono",
        ]),
        (1.5f,
        [
            "Acierto 2", "Error 1_vol_up", "Cocina 1", "Cocina 2", "Cocina 3", "Cocina 4", "Cocina 5", "Cocina 6", "Cocina 7",
            "Cocina 8", "Cocina 9", "PiratasBandera", "PiratasBarco", "PiratasBarco 2", "PiratasBotella", "WesternCaballo 2",
            "WesternVaca", "WesternVaca 2", "FlyBuzz", "Risa2",
        ]),
        (1.6f, ["Whoosh_Electric_00", "PolloApareceYExplota"]),
        (1.8f, ["Acierto 3", "Error 2", "BUTTON_Click_Electric_Sander_Faded_01_stereo"]),
        (2f, ["Error 1"]),
    ];

    /// <summary>
    /// This reads the table above while the class initialises, so it must stay below it.
    /// </summary>
    private static readonly Dictionary<string, float> innerSoundMap =
        ClipsByVolume.SelectMany(row => row.Clips, (row, clip) => (clip, row.Volume)).ToDictionary();

    /// <summary>
    /// A misspelt name raises no error and just gets the default. The result may be above 1, so it
    /// is not yet a volume for an audio source.
    /// </summary>
    public static float GetValue(string name) => innerSoundMap.GetValueOrDefault(name, DefaultVolume);

    /// <summary>What a clip's value, with something added to it, means for an audio source.</summary>
    public static (float Volume, bool IsQuiet) GetPlayback(string name, float extra = 0)
    {
        // The extra is added before the split, so it can move a clip to the other group. A clip at
        // 0.9 with 0.2 more becomes 1.1, which plays at about 0.1 on the quiet group.
        var value = GetValue(name) + extra;
        // Exactly 1 is still full volume on the normal group, while 2 is full volume on the quiet
        // one. Nothing is clamped: a clip at 2 with 0.2 more gives about 1.2, and a negative extra
        // can take the volume below zero.
        return value > 1 ? (value - 1, true) : (value, false);
    }
}
