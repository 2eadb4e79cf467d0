/*
 * Carries the same settings as the spaceGarbage fields of DeterministicChanquestsData, without the
 * prefix, and is reached there through spaceGarbageOptions.
 */
namespace Welmora.Data;

/// <summary>The settings of SpaceGarbage in a step of the plan, as authoring tools keep them.</summary>
public sealed class SinglePlayerBoardSpaceGarbageData
{
    public ChanquestDifficultyValue difficulty;
    public SpaceGarbageModifierIdValue modifierType;
    /// <summary>
    /// Equal to the start value of spaceGarbageItemsOnStart; change both together, or a new step
    /// begins with two different numbers.
    /// </summary>
    public int itemsOnStart = 100;
    public int itemsToSearchOnScreen;
    public GoalReduction goalsReduction;
    public float goalsMovementVelocity;
    public bool mustIncrementVelocityWithSuccessGoal;
    public bool glassBrokenActive;
    public bool crazyFlyByActive;
    /// <summary>
    /// Front, middle and back are independent flags, so a kind may be allowed on several layers or
    /// on none.
    /// </summary>
    public bool allowTargetOnLayerFront;
    public bool allowTargetOnLayerMiddle;
    public bool allowTargetOnLayerBack;
    public bool allowPenguinOnLayerFront;
    public bool allowPenguinOnLayerMiddle;
    public bool allowPenguinOnLayerBack;
    public bool allowClockOnLayerFront;
    public bool allowClockOnLayerMiddle;
    public bool allowClockOnLayerBack;
    public bool allowLaserBombOnLayerFront;
    public bool allowLaserBombOnLayerMiddle;
    public bool allowLaserBombOnLayerBack;
    public bool allowLaserGoodBombOnLayerFront;
    public bool allowLaserGoodBombOnLayerMiddle;
    public bool allowLaserGoodBombOnLayerBack;
}
