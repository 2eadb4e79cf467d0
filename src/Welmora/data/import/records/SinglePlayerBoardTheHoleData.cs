namespace Welmora.Data;

/// <summary>The settings of TheHole in a step of the plan, as authoring tools keep them.</summary>
public sealed class SinglePlayerBoardTheHoleData
{
    public TheHoleModifierIdValue modifierType;
    public ChanquestDifficultyValue difficulty;
    public int stainsNumberForRobotModifier = 2;
}
