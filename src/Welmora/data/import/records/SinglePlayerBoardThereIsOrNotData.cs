namespace Welmora.Data;

/// <summary>The settings of ThereIsOrNot in a step of the plan, as authoring tools keep them.</summary>
public sealed class SinglePlayerBoardThereIsOrNotData
{
    public ThereIsOrNotModifierIdValue modifierType;
    public ThereIsOrNotScenes scene;
    public ThereIsOrNotFactorRotationValue factorRotation;
    public bool rotateOption;
}
