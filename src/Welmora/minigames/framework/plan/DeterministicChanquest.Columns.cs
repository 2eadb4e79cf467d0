/*
 * Gives typed access to the columns of a deterministic mini-game's row. Each property reads and
 * writes Row directly and keeps no copy, so a change shows in the entity at once. Flags are stored
 * as integers and converted here, while numbers and enums pass through unchecked. After the
 * general columns come groups whose prefix names the mini-game that they configure, and
 * ChrquestType tells which mini-game the row is for.
 */
namespace Welmora.Minigames.Framework;

public sealed partial class DeterministicChanquest
{
    public int AgeRange { get => Row.AgeRange; set => Row.AgeRange = value; }
    /// <summary>
    /// The pattern of every flag here: only 1 reads as true, and writing stores 1 or 0. A stored 2
    /// therefore reads as false, and assigning that false back turns it into 0.
    /// </summary>
    public bool SinglePlayer { get => Row.SinglePlayer == 1; set => Row.SinglePlayer = value ? 1 : 0; }
    public int Position { get => Row.Position; set => Row.Position = value; }
    public int Level { get => Row.Level; set => Row.Level = value; }
    public ChanquestIdValue ChanquestType { get => Row.ChanquestType; set => Row.ChanquestType = value; }
    /// <summary>
    /// An int, whereas ChanquestInfo.MaxTime is a byte, so a value above 255 would not fit there.
    /// </summary>
    public int TimeLimit { get => Row.TimeLimit; set => Row.TimeLimit = value; }
    /// <summary>
    /// Stored with the row, unlike ChanquestInfo.ShowHelp, which lives only in the object.
    /// </summary>
    public bool ShowHelp { get => Row.ShowHelp == 1; set => Row.ShowHelp = value ? 1 : 0; }

    /// <summary>
    /// Each mini-game has a modifier enum of its own, distinct from ChanquestModifierIdValue, so a
    /// value from here needs translating before it can be looked up in ChanquestModifierInfo.
    /// </summary>
    public TheHoleModifierIdValue HoleModifierType { get => Row.HoleModifierType; set => Row.HoleModifierType = value; }
    public ChanquestDifficultyValue HoleDifficulty { get => Row.HoleDifficulty; set => Row.HoleDifficulty = value; }

    /// <summary>
    /// A plain count with no limits applied, so zero and negative numbers are kept as they are
    /// stored.
    /// </summary>
    public int HoleStainsNumberForRobotModifier
    {
        get => Row.HoleStainsNumberForRobotModifier;
        set => Row.HoleStainsNumberForRobotModifier = value;
    }

    public ThePuzzleModifierIdValue PuzzleModifierType { get => Row.PuzzleModifierType; set => Row.PuzzleModifierType = value; }
    public ChanquestDifficultyValue PuzzleDifficulty { get => Row.PuzzleDifficulty; set => Row.PuzzleDifficulty = value; }

    public VSimonModifierIdValue VsimonModifierType { get => Row.VsimonModifierType; set => Row.VsimonModifierType = value; }
    public VSimonScenes VsimonScene { get => Row.VsimonScene; set => Row.VsimonScene = value; }
    /// <summary>
    /// Has its own difficulty type, as TheJars and Drawers do, while the other groups share
    /// ChanquestDifficultyValue; the two cannot be assigned to each other without a cast.
    /// </summary>
    public VSimonDifficultyValue VsimonDifficulty { get => Row.VsimonDifficulty; set => Row.VsimonDifficulty = value; }
    public VSimonCartNumber VsimonCartsNumber { get => Row.VsimonCartsNumber; set => Row.VsimonCartsNumber = value; }
    /// <summary>
    /// VSimonEmptyCart is a type here, but also the name of a modifier in ChanquestModifierIdValue,
    /// so code that imports that enum statically must qualify the modifier.
    /// </summary>
    public VSimonEmptyCart VsimonEmptyCartsToAdd { get => Row.VsimonEmptyCartsToAdd; set => Row.VsimonEmptyCartsToAdd = value; }

    /// <summary>
    /// Separate from the number of carts to add: setting a position here does not add a cart, and
    /// adding carts does not choose a position.
    /// </summary>
    public CartPosition VsimonEmptyCartModifierPosition
    {
        get => Row.VsimonEmptyCartModifierPosition;
        set => Row.VsimonEmptyCartModifierPosition = value;
    }

    public ThereIsOrNotModifierIdValue ThereIsOrNotModifierType
    {
        get => Row.ThereIsOrNotModifierType;
        set => Row.ThereIsOrNotModifierType = value;
    }

    public ThereIsOrNotScenes ThereIsOrNotScene { get => Row.ThereIsOrNotScene; set => Row.ThereIsOrNotScene = value; }

    public ThereIsOrNotFactorRotationValue ThereIsOrNotFactorRotation
    {
        get => Row.ThereIsOrNotFactorRotation;
        set => Row.ThereIsOrNotFactorRotation = value;
    }

    /// <summary>
    /// A flag of its own, which setting ThereIsOrNotModifierType leaves untouched.
    /// </summary>
    public bool ThereIsOrNotRotateOption { get => Row.ThereIsOrNotRotateOption == 1; set => Row.ThereIsOrNotRotateOption = value ? 1 : 0; }

    public ChanquestDifficultyValue SpaceGarbageDifficulty { get => Row.SpaceGarbageDifficulty; set => Row.SpaceGarbageDifficulty = value; }

    public SpaceGarbageModifierIdValue SpaceGarbageModifierType
    {
        get => Row.SpaceGarbageModifierType;
        set => Row.SpaceGarbageModifierType = value;
    }

    /// <summary>
    /// Independent of SpaceGarbageItemsToSearchOnScreen below: neither setter compares the two
    /// numbers or adjusts the other.
    /// </summary>
    public int SpaceGarbageItemsOnStart { get => Row.SpaceGarbageItemsOnStart; set => Row.SpaceGarbageItemsOnStart = value; }

    public int SpaceGarbageItemsToSearchOnScreen
    {
        get => Row.SpaceGarbageItemsToSearchOnScreen;
        set => Row.SpaceGarbageItemsToSearchOnScreen = value;
    }

    public GoalReduction SpaceGarbageGoalsReduction
    {
        get => Row.SpaceGarbageGoalsReduction;
        set => Row.SpaceGarbageGoalsReduction = value;
    }

    /// <summary>
    /// A float that is passed on without rounding or a sign check.
    /// </summary>
    public float SpaceGarbageGoalsMovementVelocity
    {
        get => Row.SpaceGarbageGoalsMovementVelocity;
        set => Row.SpaceGarbageGoalsMovementVelocity = value;
    }

    public bool SpaceGarbageMustIncrementVelocityWithSuccessGoal
    {
        get => Row.SpaceGarbageMustIncrementVelocityWithSuccessGoal == 1;
        set => Row.SpaceGarbageMustIncrementVelocityWithSuccessGoal = value ? 1 : 0;
    }

    /// <summary>
    /// This flag and the next are stored apart from SpaceGarbageModifierType, so a row can hold
    /// them along with any modifier type.
    /// </summary>
    public bool SpaceGarbageGlassBrokenActive
    {
        get => Row.SpaceGarbageGlassBrokenActive == 1;
        set => Row.SpaceGarbageGlassBrokenActive = value ? 1 : 0;
    }

    public bool SpaceGarbageCrazyFlyByActive
    {
        get => Row.SpaceGarbageCrazyFlyByActive == 1;
        set => Row.SpaceGarbageCrazyFlyByActive = value ? 1 : 0;
    }

    /// <summary>
    /// The first of fifteen layer flags: targets, penguins, clocks, laser bombs and good laser
    /// bombs, each with front, middle and back. Every flag has its own column, so any combination
    /// can be stored, for example front and back without middle, or none of the three.
    /// </summary>
    public bool SpaceGarbageAllowTargetOnLayerFront
    {
        get => Row.SpaceGarbageAllowTargetOnLayerFront == 1;
        set => Row.SpaceGarbageAllowTargetOnLayerFront = value ? 1 : 0;
    }

    public bool SpaceGarbageAllowTargetOnLayerMiddle
    {
        get => Row.SpaceGarbageAllowTargetOnLayerMiddle == 1;
        set => Row.SpaceGarbageAllowTargetOnLayerMiddle = value ? 1 : 0;
    }

    public bool SpaceGarbageAllowTargetOnLayerBack
    {
        get => Row.SpaceGarbageAllowTargetOnLayerBack == 1;
        set => Row.SpaceGarbageAllowTargetOnLayerBack = value ? 1 : 0;
    }

    /// <summary>
    /// Allowing penguins on a layer says nothing about targets there; the two sets of flags are
    /// read and written separately.
    /// </summary>
    public bool SpaceGarbageAllowPenguinOnLayerFront
    {
        get => Row.SpaceGarbageAllowPenguinOnLayerFront == 1;
        set => Row.SpaceGarbageAllowPenguinOnLayerFront = value ? 1 : 0;
    }

    public bool SpaceGarbageAllowPenguinOnLayerMiddle
    {
        get => Row.SpaceGarbageAllowPenguinOnLayerMiddle == 1;
        set => Row.SpaceGarbageAllowPenguinOnLayerMiddle = value ? 1 : 0;
    }

    public bool SpaceGarbageAllowPenguinOnLayerBack
    {
        get => Row.SpaceGarbageAllowPenguinOnLayerBack == 1;
        set => Row.SpaceGarbageAllowPenguinOnLayerBack = value ? 1 : 0;
    }

    /// <summary>
    /// These three only say where clocks may be; no setter here ties them to the
    /// SpaceGarbageClockExtraTime modifier.
    /// </summary>
    public bool SpaceGarbageAllowClockOnLayerFront
    {
        get => Row.SpaceGarbageAllowClockOnLayerFront == 1;
        set => Row.SpaceGarbageAllowClockOnLayerFront = value ? 1 : 0;
    }

    public bool SpaceGarbageAllowClockOnLayerMiddle
    {
        get => Row.SpaceGarbageAllowClockOnLayerMiddle == 1;
        set => Row.SpaceGarbageAllowClockOnLayerMiddle = value ? 1 : 0;
    }

    public bool SpaceGarbageAllowClockOnLayerBack
    {
        get => Row.SpaceGarbageAllowClockOnLayerBack == 1;
        set => Row.SpaceGarbageAllowClockOnLayerBack = value ? 1 : 0;
    }

    /// <summary>
    /// Easily confused with the LaserGoodBomb flags below, which differ by one word and have the
    /// same type, so the compiler will not catch a mix-up.
    /// </summary>
    public bool SpaceGarbageAllowLaserBombOnLayerFront
    {
        get => Row.SpaceGarbageAllowLaserBombOnLayerFront == 1;
        set => Row.SpaceGarbageAllowLaserBombOnLayerFront = value ? 1 : 0;
    }

    public bool SpaceGarbageAllowLaserBombOnLayerMiddle
    {
        get => Row.SpaceGarbageAllowLaserBombOnLayerMiddle == 1;
        set => Row.SpaceGarbageAllowLaserBombOnLayerMiddle = value ? 1 : 0;
    }

    public bool SpaceGarbageAllowLaserBombOnLayerBack
    {
        get => Row.SpaceGarbageAllowLaserBombOnLayerBack == 1;
        set => Row.SpaceGarbageAllowLaserBombOnLayerBack = value ? 1 : 0;
    }

    /// <summary>
    /// Kept apart from the LaserBomb flags, so one layer can allow both kinds, either one or
    /// neither.
    /// </summary>
    public bool SpaceGarbageAllowLaserGoodBombOnLayerFront
    {
        get => Row.SpaceGarbageAllowLaserGoodBombOnLayerFront == 1;
        set => Row.SpaceGarbageAllowLaserGoodBombOnLayerFront = value ? 1 : 0;
    }

    public bool SpaceGarbageAllowLaserGoodBombOnLayerMiddle
    {
        get => Row.SpaceGarbageAllowLaserGoodBombOnLayerMiddle == 1;
        set => Row.SpaceGarbageAllowLaserGoodBombOnLayerMiddle = value ? 1 : 0;
    }

    public bool SpaceGarbageAllowLaserGoodBombOnLayerBack
    {
        get => Row.SpaceGarbageAllowLaserGoodBombOnLayerBack == 1;
        set => Row.SpaceGarbageAllowLaserGoodBombOnLayerBack = value ? 1 : 0;
    }

    public TheJarsModifierIdValue JarsModifierType { get => Row.JarsModifierType; set => Row.JarsModifierType = value; }
    public TheJarsDifficultyValue JarsDifficulty { get => Row.JarsDifficulty; set => Row.JarsDifficulty = value; }
    /// <summary>
    /// Holds a mini-game type, as ChanquestType does, so a substitute is named by the same enum,
    /// whose None stands for no mini-game.
    /// </summary>
    public ChanquestIdValue JarsSustitutiveChanquest { get => Row.JarsSustitutiveChanquest; set => Row.JarsSustitutiveChanquest = value; }

    /// <summary>
    /// A second substitute in a column of its own; setting it does not overwrite
    /// JarsSustitutiveChanquest.
    /// </summary>
    public ChanquestIdValue JarsForceSustitutiveChanquest
    {
        get => Row.JarsForceSustitutiveChanquest;
        set => Row.JarsForceSustitutiveChanquest = value;
    }

    /// <summary>
    /// An int like AgeRange, but a separate column: no comparison between the two is made here.
    /// </summary>
    public int JarsAgeRangeToForceSustitutive
    {
        get => Row.JarsAgeRangeToForceSustitutive;
        set => Row.JarsAgeRangeToForceSustitutive = value;
    }

    /// <summary>
    /// Stored as a yes or no, and not as the GasTypeValue that SteamJet uses, so it has to be
    /// converted for a jet.
    /// </summary>
    public bool JarsGasOpaque { get => Row.JarsGasOpaque == 1; set => Row.JarsGasOpaque = value ? 1 : 0; }

    public TheDrawersModifierIdValue DrawersModifierType { get => Row.DrawersModifierType; set => Row.DrawersModifierType = value; }
    public TheDrawersScenes DrawersScene { get => Row.DrawersScene; set => Row.DrawersScene = value; }
    public TheDrawersDifficultyValue DrawersDifficulty { get => Row.DrawersDifficulty; set => Row.DrawersDifficulty = value; }
    /// <summary>
    /// Stored beside DrawersModifierType and not derived from it, so a row can hold a clock
    /// together with any modifier type.
    /// </summary>
    public bool DrawersClockPowerUp { get => Row.DrawersClockPowerUp == 1; set => Row.DrawersClockPowerUp = value ? 1 : 0; }

    public TheBombsModifierIdValue BombsModifierType { get => Row.BombsModifierType; set => Row.BombsModifierType = value; }
    public ChanquestDifficultyValue BombsDifficulty { get => Row.BombsDifficulty; set => Row.BombsDifficulty = value; }
    /// <summary>
    /// The green, red and clock pairs share one enum type, so swapped assignments would compile;
    /// check the names when copying them.
    /// </summary>
    public TheBombsPairNumber BombsGreenBombPairs { get => Row.BombsGreenBombPairs; set => Row.BombsGreenBombPairs = value; }
    public TheBombsPairNumber BombsRedBombPairs { get => Row.BombsRedBombPairs; set => Row.BombsRedBombPairs = value; }
    public TheBombsPairNumber BombsClockPairs { get => Row.BombsClockPairs; set => Row.BombsClockPairs = value; }
    public bool BombsHideItemScene { get => Row.BombsHideItemScene == 1; set => Row.BombsHideItemScene = value ? 1 : 0; }

    public TheCodeModifierIdValue CodeModifierType { get => Row.CodeModifierType; set => Row.CodeModifierType = value; }
    public ChanquestDifficultyValue CodeDifficulty { get => Row.CodeDifficulty; set => Row.CodeDifficulty = value; }
    /// <summary>
    /// An int, unlike BombsClockPairs, which uses TheBombsPairNumber, so copying between the two
    /// needs a cast.
    /// </summary>
    public int CodeClockPairs { get => Row.CodeClockPairs; set => Row.CodeClockPairs = value; }
    public int CodeSymbolsToDecode { get => Row.CodeSymbolsToDecode; set => Row.CodeSymbolsToDecode = value; }
}
