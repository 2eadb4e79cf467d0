namespace Welmora.Data;

/// <summary>The settings of VSimon in a step of the plan, as authoring tools keep them.</summary>
public sealed class SinglePlayerBoardVSimonData
{
    public VSimonModifierIdValue modifierType;
    public VSimonScenes scene;
    public VSimonDifficultyValue difficulty;
    public VSimonCartNumber cartsNumber = VSimonCartNumber._4;
    public VSimonEmptyCart emptyCartsToAdd = VSimonEmptyCart._2;
    public CartPosition emptyCartModifierPosition = CartPosition.Alternate;
}
