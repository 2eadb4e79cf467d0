namespace Welmora.Minigames.Drawers;

/// <summary>The coloured lights. At most one is on: it tints the whole mini-game, and shows the light sprites of its colour.</summary>
public sealed class DrawersLightManager : TzBagOTricks
{
    /// <summary>For what lies under the controller but has a colour of its own, such as dimmers and signs.</summary>
    public const int UntintedLayer = 5;

    private const float BlinkTime = 0.3f;

    public Layers ignoreLayer = Layers.Of(UntintedLayer);
    public required Color purpleColor, greenColor, blueColor;

    /// <summary>They stay white under any light.</summary>
    public required DrawersHandle[] handles;

    public required DrawersLightSwitch[] switchs;

    private readonly List<SpriteRenderer> mapSprites = [];
    private readonly List<DrawersItemPieceLight> mapPiecesLight = [];
    private readonly HashSet<DrawersLightColor> coloursPresent = [];
    private DrawersLightColor? activeColour;

    public static DrawersLightManager Instance { get; private set; } = null!;

    /// <summary>Whether the switches react.</summary>
    public bool EnableInteraction { get; set; }

    /// <summary>
    /// Collects the sprites of the whole mini-game afresh, and shows a switch for each colour that the content scene has.
    /// </summary>
    public void MapSprites()
    {
        mapSprites.Clear();
        mapPiecesLight.Clear();
        MapNewSprites(GetComponentInParent<DrawersChanquest>()!.SceneObject);
        foreach (var item in mapPiecesLight.Where(light => light.isSceneItem))
            EnableSwitch(item.lightColor);
    }

    /// <summary>Adds the active sprites under an object.</summary>
    public void MapNewSprites(SceneObject newScene)
    {
        mapSprites.AddRange(newScene.GetComponentsInChildren<SpriteRenderer>()
            .Where(sprite => !ignoreLayer.Contains(sprite.SceneObject.Layer)));
        mapPiecesLight.AddRange(newScene.GetComponentsInChildren<DrawersItemPieceLight>());
    }

    /// <summary>Leaves an object, and all below it, out of the lights' reach.</summary>
    public void RemoveSpriteFromMap(SceneObject root)
    {
        mapSprites.RemoveAll(sprite => sprite.SceneObject.IsWithin(root));
        mapPiecesLight.RemoveAll(light => light.SceneObject.IsWithin(root));
    }

    public void EnableSwitch(DrawersLightColor color)
    {
        coloursPresent.Add(color);
        SwitchesOf(color).ForEach(lightSwitch => lightSwitch.LocalScale = Vector3.One);
    }

    public bool HasColor(DrawersLightColor color) => coloursPresent.Contains(color);

    public int HowManySwitchColorHasScene() => coloursPresent.Count;

    public bool IsLightActive(DrawersLightColor color) => activeColour == color;

    public bool IsAnyLightActive() => activeColour is not null;

    public DrawersLightSwitch? GetSwitchLightActive() => Array.Find(switchs, lightSwitch => IsLightActive(lightSwitch.lightColor));

    public DrawersLightSwitch? GetLightSwitch(int position) => switchs.ElementAtOrDefault(position);

    /// <summary>What a press on a switch does. An open drawer lies over the switches.</summary>
    public void SwitchLightState(DrawersLightColor color)
    {
        if (!EnableInteraction || DrawersManager.Instance.ThereIsDrawersOpen())
            return;
        HelpLightsOff();
        if (IsLightActive(color))
            SwitchOffLight(color);
        else
            SwitchOnLight(color);
    }

    public void SwitchOnLight(DrawersLightColor color)
    {
        if (IsLightActive(color))
            return;
        GetSwitchLightActive()?.SwitchOff(playAudio: false);
        Illuminate(color);
        SwitchesOf(color).ForEach(lightSwitch => lightSwitch.SwitchOn());
    }

    public void SwitchOffLight(DrawersLightColor color)
    {
        if (!IsLightActive(color))
            return;
        SwitchesOf(color).ForEach(lightSwitch => lightSwitch.SwitchOff(playAudio: true));
        Illuminate(null);
    }

    public void SwitchOffAllLights() => Enum.GetValues<DrawersLightColor>().ForEach(SwitchOffLight);

    public void HelpLightsOn(float delay) => coloursPresent.SelectMany(SwitchesOf).ForEach(lightSwitch => lightSwitch.HelpSwitchOn(delay));

    public void HelpLightsOff() => switchs.ForEach(lightSwitch => lightSwitch.HelpSwitchOff());

    /// <summary>A short green flash, which gives away that there is something to see.</summary>
    public void DoGreenLightBlink()
    {
        if (!HasColor(DrawersLightColor.Green) || IsLightActive(DrawersLightColor.Green))
            return;
        EnableInteraction = false;
        SwitchOnLight(DrawersLightColor.Green);
        ExecuteDelayed(BlinkTime, () =>
        {
            SwitchOffLight(DrawersLightColor.Green);
            EnableInteraction = true;
        });
    }

    protected override void OnCreated()
    {
        if (Instance.Exists())
        {
            SceneObject.Destroy();
            return;
        }

        Instance = this;
        switchs.ForEach(lightSwitch => lightSwitch.LocalScale = Vector3.UnitZ);
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null!;
    }

    private IEnumerable<DrawersLightSwitch> SwitchesOf(DrawersLightColor color) =>
        switchs.Where(lightSwitch => lightSwitch.lightColor == color);

    private void Illuminate(DrawersLightColor? colour)
    {
        activeColour = colour;
        var tint = colour switch
        {
            DrawersLightColor.Purple => purpleColor,
            DrawersLightColor.Green => greenColor,
            DrawersLightColor.Blue => blueColor,
            _ => Color.White,
        };
        mapSprites.ForEach(sprite => sprite.Color = tint.WithAlpha(sprite.Alpha));
        handles.ForEach(handle => handle.Require<SpriteRenderer>().Color = Color.White);
        foreach (var light in mapPiecesLight)
        {
            if (light.lightColor == colour)
                light.SwitchOn();
            else
                light.SwitchOff();
        }
    }
}
