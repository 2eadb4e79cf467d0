namespace Welmora.Minigames.TheCode;

/// <summary>The code machine's layout, and the parts of it that the game and its help deck share.</summary>
public static class CodeNodes
{
    public const float CenterY = EndlessRing.gapYToOrigin;
    public const float EncodedX = 685, DecodedX = 1085, DrumsX = (EncodedX + DecodedX) / 2, OptionsX = 1545;
    public const float FigureX = -116;

    /// <summary>The two steam pipes run this far above and below the centre line.</summary>
    public const float PipeOffset = 500;

    public static readonly Vector2 DrumWindow = new(364, 900), OptionWindow = new(430, 440);
    public static readonly Vector2 CodePanel = new(232, 826), Valve = new(300, 474);

    // Back to front: the inside of a window, the pieces (0 to -2), the glass, the housing, the bezel and the pipes.
    private const float InsideZ = 3, GlassZ = -2.2f, HousingZ = -2.5f, BezelZ = -3, PipesZ = -4;
    private const float SymbolX = 58;
    private const float WinchY = CenterY + 414;
    private const float SlotScale = 0.88f;

    /// <summary>The places of a full code's symbols, in reading order.</summary>
    private static readonly Vector2[] Slots = [new(-105, 102), new(105, 102), new(-105, -102), new(105, -102)];

    /// <summary>The machine around the wheels, with gears that turn as the first drum and the answers do.</summary>
    public static SceneObject Cabinet(SceneObject drum, SceneObject answers) =>
        Node("Cabinet").WithChildren(
            Sprite("Gear", "Kit/gear-brass-large", at: (-20, 1100, 12)),
            Sprite("Gear", "Kit/gear-teal-large", at: (-60, 540, 12)),
            Sprite("Gear", "Kit/gear-teal-medium", at: (400, 1130, 12)),
            Sprite("Gear", "Kit/gear-brass-large", at: (470, 200, 12)).With(new DrivenGear(drum, 0.12f)),
            Sprite("Gear", "Kit/gear-brass-large", at: (1850, 930, 12)).With(new DrivenGear(answers, 0.04f)),
            Sprite("Gear", "Kit/gear-teal-medium", at: (2040, 1110, 12)),
            Sprite("Gear", "Kit/gear-teal-large", at: (2040, 400, 12)),
            Sprite("Hangers", "TheCode/hangers", at: (CodePanel.X, CodePanel.Y + 330, 5)),
            Sprite("Tower", "TheCode/tower", at: (OptionsX, CenterY, HousingZ)),
            Sprite("Winch", "Kit/gear-brass-small", at: (OptionsX - 128, WinchY, BezelZ)).With(new DrivenGear(answers, 0.12f)),
            Sprite("Winch", "Kit/gear-teal-small", at: (OptionsX, WinchY, BezelZ)).With(new DrivenGear(answers, -0.12f)),
            Sprite("Winch", "Kit/gear-brass-small", at: (OptionsX + 128, WinchY, BezelZ)).With(new DrivenGear(answers, 0.12f)),
            Sprite("Housing", "TheCode/housing", at: (DrumsX, CenterY, HousingZ)),
            Sprite("Equals", "TheCode/equals", at: (DrumsX, CenterY, PipesZ)),
            Sprite("Pipes", "TheCode/pipes", at: (DrumsX, CenterY, PipesZ)),
            Sprite("Feed", "TheCode/feed", at: (55, Valve.Y, PipesZ + 0.1f)),
            Sprite("Gauge", "Steam/gauge", at: (100, Valve.Y, PipesZ)));

    public static SceneObject Panel(IEnumerable<SceneObject> slots) =>
        Sprite("CodePanel", "TheCode/panel", at: CodePanel).WithChildren(Node("Slots").Scaled(SlotScale).WithChildren(slots));

    /// <summary>A symbol in the place that it has in a full code.</summary>
    public static SceneObject Slot(int index, SceneObject symbol) =>
        Node($"Slot{index + 1}", at: Slots[index].WithZ(-0.5f)).WithChildren(symbol.Scaled(SlotScale));

    /// <summary>A drum's window, around what moves in it.</summary>
    public static SceneObject Drum(string name, float x, SceneObject pieces) =>
        Node(name, at: (x, CenterY)).WithChildren(
            Sprite("Inside", "TheCode/drum", at: (0, 0, InsideZ)),
            pieces,
            Sprite("Glass", "TheCode/drum-glass", at: (0, 0, GlassZ)),
            Sprite("Bezel", "TheCode/drum-bezel", at: (0, 0, BezelZ)));

    /// <summary>A drum's piece. The two drums turn their figures towards each other, so that they are easy to compare.</summary>
    public static SceneObject Tile(CodeStatusValue side, SceneObject symbol, params IEnumerable<SceneObject> figures)
    {
        var isEncoded = side == CodeStatusValue.Encoded;
        return Sprite("Piece", $"TheCode/tile{side}").WithChildren(
            symbol.At((isEncoded ? -SymbolX : SymbolX, 0, -0.5f)),
            Node("Figures", at: (isEncoded ? -2 * FigureX : 0, 0, -0.5f)).WithChildren(figures));
    }

    /// <summary>The answers' window, around what moves in it.</summary>
    public static SceneObject OptionsWindow(SceneObject cards) =>
        Node("OptionWheel", at: (OptionsX, CenterY)).WithChildren(
            Sprite("Inside", "TheCode/shaft", at: (0, 0, InsideZ)),
            cards,
            Sprite("Bezel", "TheCode/option-bezel", at: (0, 0, BezelZ)));

    public static SceneObject Card(int index, float y, IEnumerable<SceneObject> slots) =>
        Sprite($"Option{index + 1}", "TheCode/card", at: (0, y)).WithChildren(slots).WithChildren(
            Chain(x: -150),
            Chain(x: 150),
            Sprite("Number", $"TheCode/number{index + 1}", at: (0, 0, -1)));

    public static SceneObject Arrows(Func<SceneObject, TheCodeOptionsManager.Orientation, SceneObject> equip) =>
        Sprite("Arrows", "TheCode/arrows", at: (OptionsX + 300, CenterY, -2.4f)).WithChildren(
            from direction in Enum.GetValues<TheCodeOptionsManager.Orientation>()
            let y = direction == TheCodeOptionsManager.Orientation.Top ? 80 : -72
            select equip(Sprite($"Arrow{direction}", $"TheCode/arrow{direction}", at: (0, y, -2)), direction));

    public static SceneObject ValveMount(SceneObject wheel) =>
        Sprite("Valve", "Steam/valve-mount", at: Valve.WithZ(PipesZ)).WithChildren(wheel);

    public static SpriteFrame SymbolSprite(SymbolTypeValue type, int number) =>
        TheCodeChanquestBroker.GetSymbolSpriteCollection(type)[TheCodeChanquestBroker.GetSymbolSpriteName(type, number)];

    public static SpriteFrame FigureSprite(FigureTypeValue type, FigureColorValue color) =>
        $"{TheCodeChanquestBroker.FigureSet}/{TheCodeChanquestBroker.GetFigureSpriteName(type, color)}";

    private static SceneObject Chain(float x) =>
        TiledSprite("Chain", "TheCode/chain", height: TheCodeOption.gapYBetweenOptions, at: (x, 0, 1));
}
