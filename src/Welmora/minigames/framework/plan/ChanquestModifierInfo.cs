/*
 * Pairs a modifier identifier with the name of the template that builds it. Loading an identifier
 * looks the name up in a static table and stores it in PrefabName, which ChanquestScenesBroker
 * hands to the mini-game. ModifierName, by contrast, is looked up afresh at each read. Because
 * variants share templates, the name alone cannot tell which modifier was meant, and the
 * identifier must travel with it.
 */
namespace Welmora.Minigames.Framework;

using static ChanquestModifierIdValue;

/// <summary>
/// The modifier of a prepared mini-game and the template that builds it. Variants share a template and are told apart by their
/// identifier; an empty name builds nothing.
/// </summary>
public sealed class ChanquestModifierInfo
{
    /// <summary>
    /// Leaves PrefabName null until LoadByChanquestModifierIdValue is called or the name is set by
    /// hand.
    /// </summary>
    public ChanquestModifierInfo()
    {
    }

    public ChanquestModifierInfo(ChanquestModifierIdValue modifierId) => LoadByChanquestModifierIdValue(modifierId);

    /// <summary>
    /// Many identifiers lead to one name: ThePuzzleSlider, ThePuzzleSlider2 and ThePuzzleSlider3
    /// all build ThePuzzle_Slider. The steam leak variants of TheJars are listed with an empty
    /// name, as None is, so they build no template although they are real modifiers. Entries are
    /// set through the indexer, so a repeated key would silently replace the earlier name instead
    /// of throwing. VSimonEmptyCart is written with its enum because a type has the same name.
    /// </summary>
    public static Dictionary<ChanquestModifierIdValue, string> ChanquestModifierNames { get; } = new()
    {
        [None] = "",
        [TheJarsSteamLeakCanCloseNone] = "",
        [TheJarsSteamLeakCanCloseBoth] = "",
        [TheJarsSteamLeakCanCloseLeft] = "",
        [ChanquestModifierIdValue.Airplane] = "Airplane_Modifier",
        [ThePuzzleSliderAndAirplane] = "Airplane_Modifier",
        [TheHoleMagnet] = "TheHole_Magnet",
        [TheHoleSpiderWeb] = "TheHole_SpiderWeb",
        [TheHoleMonkeyBomb] = "TheHole_MonkeyBomb",
        [TheHoleCleanerRobot] = "TheHole_CleanerRobot",
        [TheHole2CleanerRobots] = "TheHole_CleanerRobot",
        [ThePuzzleSlider] = "ThePuzzle_Slider",
        [ThePuzzleSlider2] = "ThePuzzle_Slider",
        [ThePuzzleSlider3] = "ThePuzzle_Slider",
        [ThePuzzleGlassTile] = "ThePuzzle_GlassTile",
        [ThePuzzleGlassTile2] = "ThePuzzle_GlassTile",
        [ThePuzzleGlassTile3] = "ThePuzzle_GlassTile",
        [ThePuzzleGlassAndSlider] = "ThePuzzle_GlassTile",
        [ThePuzzleBrick] = "ThePuzzle_Brick",
        [ThePuzzleBrickAndSlider] = "ThePuzzle_Brick",
        [ThePuzzleBrickAndSlider2] = "ThePuzzle_Brick",
        [ThePuzzleBrickAndSlider3] = "ThePuzzle_Brick",
        [ThePuzzleBrickAndTile] = "ThePuzzle_Brick",
        [ThePuzzleBrickAndTile2] = "ThePuzzle_Brick",
        [VSimonBird] = "VSimon_ExplosiveChicken",
        [VSimonMole] = "VSimon_Mole",
        [ChanquestModifierIdValue.VSimonEmptyCart] = "VSimon_EmptyCart",
        [VSimonPeskyFly] = "VSimon_PeskyFly",
        [VSimonMonkeyBomb] = "VSimon_MonkeyBomb",
        [VSimonLightOff] = "VSimon_LightOff",
        [VSimonLazyCart] = "VSimon_LazyCart",
        [ThereIsOrNotSpinner] = "ThereIsOrNot_Spinner",
        [ThereIsOrNotSpinnerConst] = "ThereIsOrNot_SpinnerConst",
        [ThereIsOrNotRotateRandom] = "ThereIsOrNot_RotateRandom",
        [ThereIsOrNotBlades] = "ThereIsOrNot_Blades",
        [ThereIsOrNotBladesAndSpinner] = "ThereIsOrNot_Blades",
        [ThereIsOrNotBladesAndSpinnerConst] = "ThereIsOrNot_Blades",
        [ThereIsOrNotClouds] = "ThereIsOrNot_Clouds",
        [ThereIsOrNotRotateOption] = "ThereIsOrNot_RotateOption",
        [SpaceGarbageSlowDown] = "SpaceGarbage_SlowDownModifier",
        [SpaceGarbageReduceGoal] = "SpaceGarbage_ReduceGoalModifier",
        [SpaceGarbageReduceGoalAndMove] = "SpaceGarbage_ReduceGoalModifier",
        [SpaceGarbageClockExtraTime] = "SpaceGarbage_ClockExtraTime",
        [SpaceGarbageLaserBomb] = "SpaceGarbage_LaserBombModifier",
        [SpaceGarbageBounceLaser] = "SpaceGarbage_MoveLaserGoalModifier",
        [SpaceGarbageLaserGoodBomb] = "SpaceGarbage_LaserGoodBombModifier",
        [SpaceGarbageBrokenGlass] = "SpaceGarbage_BrokenGlassModifier",
        [SpaceGarbageCrazyFlyBy] = "SpaceGarbage_CrazyFlyByModifier",
        [TheJarsOverturn] = "TheJars_Overturn",
        [DrawersClockExtratime] = "Drawers_ClockModifier",
        [DrawersSpiderWeb] = "Drawers_SpiderWebModifier",
        [DrawersSpiderWebInAllDrawers] = "Drawers_SpiderWebModifier",
        [DrawersPhantomJail] = "Drawers_PhantomJailModifier",
        [DrawersPhantomJailAndSpider] = "Drawers_PhantomJailModifier",
        [DrawersJail] = "Drawers_JailModifier",
        [DrawersJailAndSpider] = "Drawers_JailModifier",
        [TheBombsTileFixed] = "TheBombs_TileFixed",
        [TheBombsTileFixedBomb] = "TheBombs_TileFixed",
        [TheBombsTileFixedTwoBomb] = "TheBombs_TileFixed",
        [TheBombsMonkeyBomb] = "TheBombs_MonkeyBombModifier",
        [TheBombsMonkeyTwoBomb] = "TheBombs_MonkeyBombModifier",
        [TheBombsDispel] = "TheBombs_BombDispel",
        [TheBombsDispelBomb] = "TheBombs_BombDispel",
        [TheBombsDispelTwoBomb] = "TheBombs_BombDispel",
        [TheCodeSteam] = "TheCode_GasScape",
        [TheCodeCover] = "TheCode_CoverModifier",
        [TheCodeSteamAndCover] = "TheCode_CoverModifier",
        [TheCodeClockPowerUp] = "TheCode_ClockPowerUpModifier",
    };

    /// <summary>
    /// Setting this alone changes ModifierName at once but leaves PrefabName as it was; use
    /// LoadByChanquestModifierIdValue to keep the two in step.
    /// </summary>
    public ChanquestModifierIdValue ChanquestModifierInfoId { get; set; }
    /// <summary>
    /// Null means that nothing was loaded, and empty means that a modifier was loaded which builds
    /// no template.
    /// </summary>
    public string? PrefabName { get; set; }
    public string ModifierName => GetModifierName(ChanquestModifierInfoId);

    /// <summary>
    /// An identifier missing from the table gives an empty name, just like one listed as building
    /// nothing, so a forgotten entry shows up as a missing template and not as an exception.
    /// </summary>
    public static string GetModifierName(ChanquestModifierIdValue modifierId) => ChanquestModifierNames.GetValueOrDefault(modifierId, "");

    /// <summary>
    /// The identifier must be set first, because ModifierName reads it. Loading
    /// TheHole2CleanerRobots, for example, sets PrefabName to TheHole_CleanerRobot.
    /// </summary>
    public void LoadByChanquestModifierIdValue(ChanquestModifierIdValue chanquestModifierIdValue)
    {
        ChanquestModifierInfoId = chanquestModifierIdValue;
        PrefabName = ModifierName;
    }

    /// <summary>
    /// Shows both halves because variants share names: ThePuzzleSlider2 gives
    /// ThePuzzleSlider2_ThePuzzle_Slider.
    /// </summary>
    public override string ToString() => $"{ChanquestModifierInfoId}_{PrefabName}";
}
