/*
 * Maps one step of the plan to a table row through sqlite-net, with the key inherited from
 * BaseEntity. Every row has the columns of all the mini-games, whichever one ChanquestType
 * selects, so a step needs no second table. The columns largely follow the flat fields of
 * DeterministicChanquestsData, with flags as integers and a few columns that class lacks. Unlike
 * that class, it sets no initial values. Property names are column names, so renaming one cuts it
 * off from the data already stored under the old name.
 */
using SQLite;

namespace Welmora.Data;

/// <summary>A step of the fixed plan: its place, its mini-game, and a group of settings for each mini-game. Flags hold 1 or 0.</summary>
[Table("DeterministicChanquest")]
public sealed class DeterministicChanquestEntity : BaseEntity
{
    /// <summary>
    /// In ChanquestsData the age range and mode stand once for the whole file; here each row
    /// carries its own copy.
    /// </summary>
    public int AgeRange { get; set; }
    public int SinglePlayer { get; set; }
    /// <summary>
    /// An ordinary column, like the age range and mode: only Id is a key, so keeping one step to a
    /// place is up to the code that writes the rows.
    /// </summary>
    public int Position { get; set; }
    public int Level { get; set; }
    /// <summary>
    /// sqlite-net stores an enum as its number unless the enum is marked to be stored as text, so
    /// renumbering members would change what existing rows mean. This holds for the other enum
    /// columns too.
    /// </summary>
    public ChanquestIdValue ChanquestType { get; set; }
    public int TimeLimit { get; set; }
    public int ShowHelp { get; set; }

    public TheHoleModifierIdValue HoleModifierType { get; set; }
    public ChanquestDifficultyValue HoleDifficulty { get; set; }
    /// <summary>
    /// Starts at 0 in a new row, while the authoring classes start at 2; code that builds a row
    /// must set it.
    /// </summary>
    public int HoleStainsNumberForRobotModifier { get; set; }

    public ThePuzzleModifierIdValue PuzzleModifierType { get; set; }
    public ChanquestDifficultyValue PuzzleDifficulty { get; set; }

    public VSimonModifierIdValue VsimonModifierType { get; set; }
    public VSimonScenes VsimonScene { get; set; }
    public VSimonDifficultyValue VsimonDifficulty { get; set; }
    public VSimonCartNumber VsimonCartsNumber { get; set; }
    public VSimonEmptyCart VsimonEmptyCartsToAdd { get; set; }
    public CartPosition VsimonEmptyCartModifierPosition { get; set; }

    public ThereIsOrNotModifierIdValue ThereIsOrNotModifierType { get; set; }
    public ThereIsOrNotScenes ThereIsOrNotScene { get; set; }
    public ThereIsOrNotFactorRotationValue ThereIsOrNotFactorRotation { get; set; }
    public int ThereIsOrNotRotateOption { get; set; }

    public ChanquestDifficultyValue SpaceGarbageDifficulty { get; set; }
    public SpaceGarbageModifierIdValue SpaceGarbageModifierType { get; set; }
    /// <summary>
    /// Likewise 0 here and 100 in the authoring classes.
    /// </summary>
    public int SpaceGarbageItemsOnStart { get; set; }
    public int SpaceGarbageItemsToSearchOnScreen { get; set; }
    public GoalReduction SpaceGarbageGoalsReduction { get; set; }
    public float SpaceGarbageGoalsMovementVelocity { get; set; }
    public int SpaceGarbageMustIncrementVelocityWithSuccessGoal { get; set; }
    public int SpaceGarbageGlassBrokenActive { get; set; }
    public int SpaceGarbageCrazyFlyByActive { get; set; }
    /// <summary>
    /// The same 15 pairs of item and layer as the authoring fields, so a new pair needs a column
    /// here, a flat field and an options field.
    /// </summary>
    public int SpaceGarbageAllowTargetOnLayerFront { get; set; }
    public int SpaceGarbageAllowTargetOnLayerMiddle { get; set; }
    public int SpaceGarbageAllowTargetOnLayerBack { get; set; }
    public int SpaceGarbageAllowPenguinOnLayerFront { get; set; }
    public int SpaceGarbageAllowPenguinOnLayerMiddle { get; set; }
    public int SpaceGarbageAllowPenguinOnLayerBack { get; set; }
    public int SpaceGarbageAllowClockOnLayerFront { get; set; }
    public int SpaceGarbageAllowClockOnLayerMiddle { get; set; }
    public int SpaceGarbageAllowClockOnLayerBack { get; set; }
    public int SpaceGarbageAllowLaserBombOnLayerFront { get; set; }
    public int SpaceGarbageAllowLaserBombOnLayerMiddle { get; set; }
    public int SpaceGarbageAllowLaserBombOnLayerBack { get; set; }
    public int SpaceGarbageAllowLaserGoodBombOnLayerFront { get; set; }
    public int SpaceGarbageAllowLaserGoodBombOnLayerMiddle { get; set; }
    public int SpaceGarbageAllowLaserGoodBombOnLayerBack { get; set; }

    public TheJarsModifierIdValue JarsModifierType { get; set; }
    public TheJarsDifficultyValue JarsDifficulty { get; set; }
    public ChanquestIdValue JarsSustitutiveChanquest { get; set; }
    /// <summary>
    /// This and the next column have no counterpart in the authoring classes, so a step read from
    /// those leaves them to be set elsewhere.
    /// </summary>
    public ChanquestIdValue JarsForceSustitutiveChanquest { get; set; }
    public int JarsAgeRangeToForceSustitutive { get; set; }
    public int JarsGasOpaque { get; set; }

    public TheDrawersModifierIdValue DrawersModifierType { get; set; }
    public TheDrawersScenes DrawersScene { get; set; }
    public TheDrawersDifficultyValue DrawersDifficulty { get; set; }
    public int DrawersClockPowerUp { get; set; }

    public TheBombsModifierIdValue BombsModifierType { get; set; }
    public ChanquestDifficultyValue BombsDifficulty { get; set; }
    public TheBombsPairNumber BombsGreenBombPairs { get; set; }
    public TheBombsPairNumber BombsRedBombPairs { get; set; }
    public TheBombsPairNumber BombsClockPairs { get; set; }
    /// <summary>
    /// Has no authoring field either, and stays 0 unless code sets it.
    /// </summary>
    public int BombsHideItemScene { get; set; }

    public TheCodeModifierIdValue CodeModifierType { get; set; }
    public ChanquestDifficultyValue CodeDifficulty { get; set; }
    public int CodeClockPairs { get; set; }
    /// <summary>
    /// Also only in the row: the authoring classes give TheCode a modifier, a difficulty and clock
    /// pairs.
    /// </summary>
    public int CodeSymbolsToDecode { get; set; }
}
