namespace Welmora.Data;

/// <summary>The settings of TheCode in a step of the plan, as authoring tools keep them.</summary>
public sealed class SinglePlayerBoardTheCodeData
{
    public TheCodeModifierIdValue modifierType;
    public ChanquestDifficultyValue difficulty;
    public int clockPairs;
}
