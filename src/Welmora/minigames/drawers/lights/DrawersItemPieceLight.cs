namespace Welmora.Minigames.Drawers;

/// <summary>A sprite that is seen only while the light of its colour is on.</summary>
public sealed class DrawersItemPieceLight : TzBagOTricks
{
    public required DrawersLightColor lightColor;

    /// <summary>Whether it gives the scene a switch of its colour.</summary>
    public bool isSceneItem;

    /// <param name="initialize">Also hides it.</param>
    public void SetSprite(string spriteName, bool initialize = false)
    {
        BaseSprite.SetSprite(spriteName);
        if (initialize)
            SwitchOff();
    }

    public void SwitchOn() => BaseSprite.Color = Color.White;

    public void SwitchOff() => BaseSprite.Alpha = 0;

    protected override void OnCreated() => SwitchOff();
}
