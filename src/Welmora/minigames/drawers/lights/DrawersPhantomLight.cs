namespace Welmora.Minigames.Drawers;

/// <summary>An ordinary sprite until it is enabled; from then on it is seen only as its light sprite, under that one's colour.</summary>
public sealed class DrawersPhantomLight : TzBagOTricks
{
    public required DrawersItemPieceLight phantomLight;

    protected override void OnCreated()
    {
        Enabled = false;
        phantomLight.Activate(false);
    }

    protected override void OnActivated()
    {
        phantomLight.Activate(true);
        Alpha = 0;
        DrawersLightManager.Instance.RemoveSpriteFromMap(SceneObject);
        DrawersLightManager.Instance.MapNewSprites(phantomLight.SceneObject);
    }
}
