/*
 * Holds one step of a plan in memory as plain public fields, with no checks or methods of its own;
 * ChanquestsData keeps the mode and age range once, beside its array of steps. Each mini-game's
 * settings appear twice: as flat fields that start with its name, and in an options object near
 * the end. The two sets are separate storage, so a value written to one does not show in the
 * other. Their initial values match, so a change to a default belongs in both places.
 */
namespace Welmora.Data;

/// <summary>A step of the plan, as authoring tools keep it.</summary>
public sealed class DeterministicChanquestsData
{
    public int position;
    public int level;
    public ChanquestIdValue chanquestType;
    /// <summary>
    /// A byte holds at most 255, while the TimeLimit column of DeterministicChanquestEntity is an
    /// int that starts at 0, not 60.
    /// </summary>
    public byte timeLimit = 60;
    /// <summary>
    /// DeterministicChanquestEntity has no property for this value, so a row of the plan does not
    /// carry it.
    /// </summary>
    public int pointAddedForSecond;
    public bool showHelp;

    public TheHoleModifierIdValue holeModifierType;
    public ChanquestDifficultyValue holeDifficulty;
    public int holeStainsNumberForRobotModifier = 2;

    public ThePuzzleModifierIdValue puzzleModifierType;
    public ChanquestDifficultyValue puzzleDifficulty;

    public VSimonModifierIdValue vsimonModifierType;
    public VSimonScenes vsimonScene;
    public VSimonDifficultyValue vsimonDifficulty;
    /// <summary>
    /// This and the next two have initial values because an enum field without one starts at the
    /// enum's zero value, whichever member that is.
    /// </summary>
    public VSimonCartNumber vsimonCartsNumber = VSimonCartNumber._4;
    public VSimonEmptyCart vsimonEmptyCartsToAdd = VSimonEmptyCart._2;
    public CartPosition emptyCartModifierPosition = CartPosition.Alternate;

    public ThereIsOrNotModifierIdValue thereIsOrNotModifierType;
    public ThereIsOrNotScenes thereIsOrNotScene;
    public ThereIsOrNotFactorRotationValue thereIsOrNotFactorRotation;
    public bool thereIsOrNotRotateOption;

    public ChanquestDifficultyValue spaceGarbageDifficulty;
    public SpaceGarbageModifierIdValue spaceGarbageModifierType;
    public int spaceGarbageItemsOnStart = 100;
    public int spaceGarbageItemsToSearchOnScreen;
    public GoalReduction spaceGarbageGoalsReduction;
    public float spaceGarbageGoalsMovementVelocity;
    public bool spaceGarbageMustIncrementVelocityWithSuccessGoal;
    public bool spaceGarbageGlassBrokenActive;
    public bool spaceGarbageCrazyFlyByActive;
    /// <summary>
    /// The flags from here on pair five kinds of item with three layers, 15 in all; each starts
    /// false, so a new step must turn on every pair it wants.
    /// </summary>
    public bool spaceGarbageAllowTargetOnLayerFront;
    public bool spaceGarbageAllowTargetOnLayerMiddle;
    public bool spaceGarbageAllowTargetOnLayerBack;
    public bool spaceGarbageAllowPenguinOnLayerFront;
    public bool spaceGarbageAllowPenguinOnLayerMiddle;
    public bool spaceGarbageAllowPenguinOnLayerBack;
    public bool spaceGarbageAllowClockOnLayerFront;
    public bool spaceGarbageAllowClockOnLayerMiddle;
    public bool spaceGarbageAllowClockOnLayerBack;
    public bool spaceGarbageAllowLaserBombOnLayerFront;
    public bool spaceGarbageAllowLaserBombOnLayerMiddle;
    public bool spaceGarbageAllowLaserBombOnLayerBack;
    public bool spaceGarbageAllowLaserGoodBombOnLayerFront;
    public bool spaceGarbageAllowLaserGoodBombOnLayerMiddle;
    public bool spaceGarbageAllowLaserGoodBombOnLayerBack;

    public TheJarsModifierIdValue jarsModifierType;
    public TheJarsDifficultyValue jarsDifficulty;
    /// <summary>
    /// The row has two more columns on this subject, JarsForceSustitutiveChanquest and
    /// JarsAgeRangeToForceSustitutive, with no field here.
    /// </summary>
    public ChanquestIdValue jarsSustitutiveChanquest;
    public bool jarsGasOpaque;

    public TheDrawersModifierIdValue drawersModifierType;
    public TheDrawersScenes drawersScene;
    public TheDrawersDifficultyValue drawersDifficulty;
    public bool drawersClockPowerUp;

    public TheBombsModifierIdValue bombsModifierType;
    public ChanquestDifficultyValue bombsDifficulty;
    public TheBombsPairNumber bombsGreenBombPairs;
    public TheBombsPairNumber bombsRedBombPairs;
    public TheBombsPairNumber bombsClockPairs;

    public TheCodeModifierIdValue codeModifierType;
    public ChanquestDifficultyValue codeDifficulty;
    public int codeClockPairs;

    /// <summary>
    /// The options objects are created with the step, so their fields can be set at once, and each
    /// new step gets its own set.
    /// </summary>
    public SinglePlayerBoardTheHoleData theHoleOptions = new();
    public SinglePlayerBoardThePuzzleData thePuzzleOptions = new();
    public SinglePlayerBoardVSimonData vsimonOptions = new();
    public SinglePlayerBoardThereIsOrNotData thereIsOrNotOptions = new();
    public SinglePlayerBoardSpaceGarbageData spaceGarbageOptions = new();
    public SinglePlayerBoardTheJarsData theJarsOptions = new();
    public SinglePlayerBoardTheDrawersData theDrawersOptions = new();
    public SinglePlayerBoardTheBombsData theBombOptions = new();
    public SinglePlayerBoardTheCodeData theCodeOptions = new();
}
