namespace Welmora.Data;

/// <summary>The settings of TheBombs in a step of the plan, as authoring tools keep them.</summary>
public sealed class SinglePlayerBoardTheBombsData
{
    public TheBombsModifierIdValue modifierType;
    public ChanquestDifficultyValue difficulty;
    public TheBombsPairNumber greenBombPairs;
    public TheBombsPairNumber redBombPairs;
    public TheBombsPairNumber clockPairs;
}
