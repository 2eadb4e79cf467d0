namespace Welmora.Data;

/// <summary>The settings of TheJars in a step of the plan, as authoring tools keep them.</summary>
public sealed class SinglePlayerBoardTheJarsData
{
    public TheJarsModifierIdValue modifierType;
    public TheJarsDifficultyValue difficulty;
    public ChanquestIdValue sustitutiveChanquest;
    public bool gasOpaque;
}
