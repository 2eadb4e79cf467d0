namespace Welmora.Data;

/// <summary>The settings of ThePuzzle in a step of the plan, as authoring tools keep them.</summary>
public sealed class SinglePlayerBoardThePuzzleData
{
    public ThePuzzleModifierIdValue modifierType;
    public ChanquestDifficultyValue difficulty;
}
