namespace Welmora.Minigames.Drawers;

/// <summary>A web over a drawer's pieces, which tears a little more at every press.</summary>
public sealed class DrawersWeb : MireboltBehaviour
{
    /// <summary>The presses that it takes to get through.</summary>
    public const int MaxTouches = 4;

    public required SpriteRenderer strands;
    public DrawersItemPieceLight? innerLight;

    private int currentTouches;

    public static string SpriteName(int tears) => tears == 0 ? "Spiderweb" : $"SpiderwebBroken{tears}";

    /// <summary>Shows the web, and brings it under the coloured lights.</summary>
    public void Initialize()
    {
        SceneObject.SetActive(true);
        DrawersLightManager.Instance.MapNewSprites(SceneObject);
    }

    protected override void OnActivated() => Require<PressGesture>().Pressed += OnWebTouched;

    protected override void OnDeactivated() => Require<PressGesture>().Pressed -= OnWebTouched;

    private void OnWebTouched()
    {
        TzSound.Instance.PlayEffectOneShot(SoundManagerTheDrawers.InstanceSound.SpiderWebBreak, SceneObject.Parent);
        if (++currentTouches >= MaxTouches)
        {
            SceneObject.SetActive(false);
            return;
        }

        strands.SetSprite(SpriteName(currentTouches));
        innerLight?.SetSprite(SpriteName(currentTouches) + DrawersKeysConfig.LightSuffix);
    }
}
