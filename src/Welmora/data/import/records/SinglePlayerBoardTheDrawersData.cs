namespace Welmora.Data;

/// <summary>The settings of Drawers in a step of the plan, as authoring tools keep them.</summary>
public sealed class SinglePlayerBoardTheDrawersData
{
    public TheDrawersModifierIdValue modifierType;
    public TheDrawersScenes scene;
    public TheDrawersDifficultyValue difficulty;
    public bool clockPowerUp;
}
