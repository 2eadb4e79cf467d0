namespace Welmora.Minigames.ThereIsOrNot;

/// <summary>
/// The board's machinery, as the play and the help deck both show it. Everything is measured from the middle of the view.
/// </summary>
public static class ThereIsOrNotNodes
{
    public static readonly CoordPosition[] Sides = [CoordPosition.Left, CoordPosition.Top, CoordPosition.Right, CoordPosition.Bottom];

    private const float OptionReach = 240;
    private const float SideOptionLift = 50;
    private const float ZipperInset = 16;

    public static float AngleOf(CoordPosition side) => 180 - 90 * (int)side;

    public static Vector2 Outward(CoordPosition side) => Vector2.Round(Maths.Direction(AngleOf(side)));

    /// <summary>One edge of the board: the zipper that shows at rest, and beyond it the steel deck with the option in it.</summary>
    public static SceneObject Frame(CoordPosition side, Vector2 view, SceneObject option)
    {
        var outward = Outward(side);
        var isUpright = outward.Y == 0;
        var along = Vector2.Abs(new Vector2(outward.Y, outward.X));
        var socket = outward * OptionReach + new Vector2(0, isUpright ? SideOptionLift : 0);

        // The level pieces run on under the upright ones, far enough for the widest screen.
        var (deck, zipper) = isUpright
            ? (TiledSprite("Background", "ThereIsOrNot/deck", 900, view.Y + 40),
                TiledSprite("Zipper", "ThereIsOrNot/zipper-upright", height: view.Y))
            : (TiledSprite("Background", "ThereIsOrNot/deck", view.X + 700, 520),
                TiledSprite("Zipper", "ThereIsOrNot/zipper", width: view.X + 360));
        var z = isUpright ? -1.2f : -1;
        return Node($"Frame{side}", at: outward * view / 2).WithChildren(
            deck.At((0, 0, z)).Pivoted(0.5f - outward.X / 2, 0.5f - outward.Y / 2),
            Sprite("Works", "ThereIsOrNot/works", (socket + along * 500).WithZ(z)).Rotated(isUpright ? 90 : 0),
            Sprite("Works", "ThereIsOrNot/works", (socket - along * 500).WithZ(z)).Rotated(isUpright ? 90 : 0).Scaled(-1, 1),
            zipper.At((-outward * ZipperInset).WithZ(z)),
            Sprite("Pull", $"ThereIsOrNot/pull-{side}", (socket - outward * (OptionReach + 38)).WithZ(z)),
            option.At(socket.WithZ(-1.4f)));
    }

    /// <summary>A porthole with its picture and its lights, which are off.</summary>
    public static SceneObject Option(CoordPosition side, ThereIsOrNotTheme theme, int number)
    {
        // A hatch sits a little off its picture; the porthole is centred on the hatch.
        var offset = -ThereIsOrNot_Blades.offsetOptionPosition[side];
        return Node($"Option{side}").WithChildren(
            Sprite("Item", $"{theme.ItemsSet}/{number}", offset.WithZ(-1.2f)),
            TiledSprite("Background", theme.BackgroundSprite, 417, 425).Scaled(0.8f),
            Sprite("Porthole", "ThereIsOrNot/porthole", at: (0, 0, -6.5f)),
            Sprite("LightDecoration", "ThereIsOrNot/LightOff", at: (0, 0, -6.6f)).With(new HoldsSprites(["ThereIsOrNot/LightOn"])),
            Sprite("RingLightDecoration", "ThereIsOrNot/ring-light", at: (0, 0, -6.6f)).Faded(0));
    }

    public static IEnumerable<SceneObject> CornerGears(Vector2 view) =>
        from x in (int[])[-1, 1]
        from y in (int[])[-1, 1]
        select Sprite("Corner", "Kit/gear-brass-medium", (new Vector2(x, y) * (view / 2 - new Vector2(28))).WithZ(-1.3f));

    public static SceneObject FanWell(ThereIsOrNotTheme theme) =>
        Node("Fan", at: (0, 0, 4)).Scaled(0.72f, 0.72f).WithChildren(
            TiledSprite("Background", theme.BackgroundSprite, 294, 285).Tinted(new Color(0.4f, 0.48f, 0.6f)),
            Sprite("Propeller", "ThereIsOrNot/propeller"),
            Sprite("Housing", "ThereIsOrNot/fan-housing"),
            Sprite("Light", "ThereIsOrNot/fan-lights").Faded(0));
}
