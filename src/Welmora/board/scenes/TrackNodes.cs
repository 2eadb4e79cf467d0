/*
 * Registers one scene template per plan, and lays out a plan only when its template is built.
 * Section then assembles the scene: Items walks the stops in order and yields a straight run for
 * the gap before a stop, then the stop itself, while gears and the optional level sign come from
 * the same layout. Straights and turns carry a TrackItem and a Texture child, by which
 * BoardBuilderScript finds them.
 */
namespace Welmora.Board;

/// <summary>The track sections: one template for every <see cref="TrackPlan"/>.</summary>
public sealed class TrackNodes : ISceneModule
{
    /// <summary>The items lie this far behind the track, so that at every scale a chip is in front of the blades and the banner.</summary>
    public const float ItemDepth = 8;

    private const float Cell = TrackWalker.CellSize;
    /// <summary>
    /// A greater depth lies further back: pieces at 10 pass under milestones at 8, and their
    /// shadows, 2 behind them, still lie in front of the gears at 16.
    /// </summary>
    private const float PieceDepth = ItemDepth + 2;
    private const float SceneryDepth = ItemDepth + 8;
    private const float GearScale = 1.25f;
    /// <summary>
    /// Divided by a gear's radius to give its turning speed, so that gears of different sizes have
    /// equally fast rims: radius 200 gives 21.
    /// </summary>
    private const float GearRimSpeed = 4200;
    private const float SignScaleOnScreen = 0.38f;
    private const float DigitPitch = 146;

    private static readonly Vector2 ShadowDrop = new(0, -26);
    /// <summary>
    /// The keys are radii before scaling and must match exactly: a radius of 200 / 1.25 finds 160,
    /// and one that leads to no key throws.
    /// </summary>
    private static readonly Dictionary<float, string> GearSizes = new() { [260] = "huge", [160] = "large", [110] = "medium" };

    public void Register(Catalog catalog)
    {
        foreach (var plan in TrackPlan.All)
            catalog.AddTemplate(plan.Name, () => Section(new TrackLayout(plan)));
    }

    public static SceneObject Beacon(Place at = default) =>
        Sprite("Beacon", "Board/beacon", at)
            .WithChildren(Sprite("InnerLight", "Board/WhiteBeacon", at: (0, 0, -0.1f)).Animated(out _))
            .With(new TrackBeacon());

    /// <summary>A shadow that falls down the screen, however its item is turned.</summary>
    public static Place ShadowPlace(float itemAngle, float depth) => ShadowDrop.Rotated(-itemAngle).WithZ(depth);

    private static SceneObject Section(TrackLayout layout)
    {
        var sign = layout.Plan.Level is { } level ? Sign(layout.Plan, level) : null;
        return Node(layout.Plan.Name)
            .WithChildren(Items(layout))
            .WithChildren(layout.Gears.Select(Gear))
            .WithChildren(sign is null ? [] : [sign])
            .With(new StillPicture())
            .With(new TrackSection { zoomOutScope = layout.Plan.Scope, trackLevelNumberLight = sign?.Require<TrackLevelNumberLight>() });
    }

    private static IEnumerable<SceneObject> Items(TrackLayout layout)
    {
        TrackStop? previous = null;
        foreach (var stop in layout.Stops)
        {
            // The gap in whole cells: stops 6 cells apart, each with a reach of 1, leave 4, whose
            // middle is 1 + 4 / 2 = 3 cells beyond the previous stop. Stops that touch leave 0 and
            // get no straight.
            if (previous is { } from && (int)Vector2.Distance(from.Cell, stop.Cell) - from.Reach - stop.Reach is > 0 and var cells)
                yield return Straight(layout.PositionOf(from) + from.ExitStep * (from.Reach + cells / 2f) * Cell, stop.Heading, cells);

            var at = layout.PositionOf(stop);
            yield return stop.Kind switch
            {
                TrackStop.Kinds.Start => MilestoneNodes.Start(at.WithZ(ItemDepth), stop),
                TrackStop.Kinds.Turn => Turn(at, stop),
                _ => MilestoneNodes.Milestone(at.WithZ(ItemDepth), stop),
            };
            previous = stop;
        }
    }

    /// <summary>
    /// Each cell has a beacon at its middle, for 4 cells at -1.5, -0.5, 0.5 and 1.5 cells, turned
    /// back by the heading so that it stays upright.
    /// </summary>
    private static SceneObject Straight(Vector2 middle, float heading, int cells) =>
        Node("Straight", middle.WithZ(PieceDepth)).Rotated(heading)
            .WithChildren(
                SlicedSprite("Shadow", "Board/recta-shadow", cells * Cell, at: ShadowPlace(heading, 2)).Still(),
                TiledSprite("Texture", "Board/recta", cells * Cell).Still(),
                Joint(new Vector2(-cells * Cell / 2, 0), 0),
                Joint(new Vector2(cells * Cell / 2, 0), 0))
            .WithChildren(Enumerable.Range(0, cells).Select(cell => Beacon(((cell - (cells - 1) / 2f) * Cell, 0, -1)).Rotated(-heading).Still()))
            .With(new TrackItem());

    private static SceneObject Turn(Vector2 corner, TrackStop stop)
    {
        const float Shift = BoardBuilderScript.TurnShift;
        var side = stop.Bend;
        var pivot = new Vector2(Shift - Cell, side * (Cell - Shift));
        // The arc's radius is one cell. Measured from the corner, before the heading is applied, 0
        // degrees gives (-Cell, 0) and 90 gives (0, side * Cell), so the joints lie one cell
        // before and after the corner on either bend.
        Vector2 OnArc(float degrees) => pivot + Maths.Direction(side * (degrees - 90)) * Cell;

        // The node stands at the picture's middle, off the corner by the shift on both axes; the
        // pivot takes the same shift back out.
        return Node("Turn", (corner + new Vector2(-Shift, side * Shift).Rotated(stop.Heading)).WithZ(PieceDepth)).Rotated(stop.Heading)
            .WithChildren(
                Sprite("Shadow", "Board/curva-shadow", ShadowPlace(stop.Heading, 2)).Scaled(1, side).Still(),
                Sprite("Texture", "Board/curva").Scaled(1, side).Still(),
                Joint(OnArc(0), 0),
                Joint(OnArc(90), 90),
                Beacon(OnArc(22.5f).WithZ(-1)).Rotated(-stop.Heading).Still(),
                Beacon(OnArc(67.5f).WithZ(-1)).Rotated(-stop.Heading).Still())
            .With(new TrackItem());
    }

    // It covers the seam between two pieces, and lies behind the beacons, whose lights come and go in front of the track's picture.
    private static SceneObject Joint(Vector2 at, float angle) => Sprite("Joint", "Board/joint", at.WithZ(-0.5f)).Rotated(angle).Still();

    private static SceneObject Gear(TrackLayout.Gear gear) =>
        Sprite("Gear", $"Kit/gear-{(gear.IsBrass ? "brass" : "teal")}-{GearSizes[gear.Radius / GearScale]}")
            .At(gear.Centre.WithZ(SceneryDepth))
            .Scaled(GearScale)
            .With(new Rotator
            {
                rotationActive = true,
                rotationSpeed = GearRimSpeed / gear.Radius,
                rotationDirection = gear.IsBrass ? Rotator.Direction.Right : Rotator.Direction.Left,
                restsUnderDim = Rotator.DimRest.AtOnce,
            });

    private static SceneObject Sign(TrackPlan plan, int level)
    {
        // Level 7 becomes 07, with digits at -73 and 73; level 100 takes -146, 0 and 146, and only
        // three digits fill the hundreds.
        var digits = $"{level:00}";
        // A list, because the same objects become the sign's children and are handed to its light;
        // a lazy sequence would build a second set.
        List<SceneObject> tubes = [.. digits.Select((digit, place) => Digit(digit, (place - (digits.Length - 1) / 2f) * DigitPitch))];
        var sprites = tubes.ConvertAll(tube => tube.Require<SpriteRenderer>());
        return Sprite("Legend", "Legend/plaque", plan.FromScreen(TrackLayout.SignOnScreen).WithZ(ItemDepth))
            .Scaled(SignScaleOnScreen / plan.Scale)
            .WithChildren(LocalizedLabel("Title", "board_level", Styles.BodyOnDark with { Size = 84, Bold = true }, at: (0, 102)))
            .WithChildren(tubes)
            .With(new TrackLevelNumberLight
            {
                numbers = [.. tubes.Select(tube => tube.Child("Stripe").Require<TzBagOTricks>())],
                hundredNumber = sprites is [var hundreds, _, _] ? hundreds : null,
                leftNumber = sprites[^2],
                rightNumber = sprites[^1],
            });
    }

    private static SceneObject Digit(char digit, float x) =>
        Sprite("Digit", $"Legend/{digit}", at: (x, -46)).WithChildren(Sprite("Stripe", $"Legend/{digit}Stripe").Animated(out _));
}
