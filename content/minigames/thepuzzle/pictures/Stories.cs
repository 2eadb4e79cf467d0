/*
 * Turns short lists of picture names and scene coordinates into Story arrays and serves them by
 * theme. The first read of ByTheme runs the tale properties; these call the helpers below, which
 * scale scene units by Unit or Point and return a Figure. Up wraps a named picture and On adds a
 * shadow to it, while the drawn helpers join shapes into one string, later shapes over earlier
 * ones, and pass it to Figure.Placed. Soil and Waters both go through Cutaway, which fits a
 * full-width stage to the picture.
 */
using Welmora.Minigames.Framework;
using static ContentBuilder.Art.Draw;
using static ContentBuilder.Art.Story;

namespace ContentBuilder.Art;

/// <summary>
/// ThePuzzle's pictures, and the words that they are staged in. Each theme tells a tale in five pictures that grow busier; in every
/// one, something large lies across each of the borders between the tiles.
/// </summary>
public static partial class Stories
{
    /// <summary>
    /// Burrow strokes with both; the tunnel's shaded wall is derived from Tunnel, so changing that
    /// recolours the wall too.
    /// </summary>
    private const string Tunnel = "#d9a869", TunnelEdge = "#5e3a1e";

    private static readonly Recolour Ruby = Recolour.To("#e8443c"), Rose = Recolour.To("#f277b0"), Violet = Recolour.To("#9a5ce0");
    private static readonly Recolour Azure = Recolour.To("#3c9bf0"), Lime = Recolour.To("#62c83e"), Gold = Recolour.To("#f7b72c");
    /// <summary>
    /// Towards goes only part of the way to the colour, here 0.5 and 0.45, where To takes no
    /// amount.
    /// </summary>
    private static readonly Recolour RedAnt = Recolour.Towards("#f0502a", 0.5), Cocoa = Recolour.Towards("#8a4a20", 0.45);

    /// <summary>
    /// Built on the first read and kept, so later reads share the same arrays. Keys must match what
    /// callers ask for letter by letter, odd spellings included. A key written twice would silently
    /// replace the earlier entry.
    /// </summary>
    public static IReadOnlyDictionary<string, Story[]> ByTheme => field ??= new Dictionary<string, Story[]>
    {
        ["BeesBearScene"] = BeesAndBear, ["BeesEgypcianScene"] = BeesAndPharaoh, ["BeesKnightScene"] = BeesAndKnight,
        ["CastleScene"] = DragonAndCastle, ["FlyScene"] = VultureAndAirplane, ["GirlBirdScene"] = GirlAndBird,
        ["IndianScene"] = PrairieChild, ["PigScene"] = Pig, ["AntBearScene"] = Anteater, ["AntScene"] = Ants,
        ["DinosaurScene"] = Dinosaur, ["DogScene"] = Dog, ["FrankyScene"] = Franky, ["GirlScene"] = GirlAndMonster,
        ["VampireScene"] = Vampire, ["WitchScene"] = Witch, ["EgyptianRunScene"] = MummyChase, ["PositionEgyptScene"] = EgyptianDance,
        ["CompetitionScene"] = BeachGames, ["DiverScene"] = Diver, ["SpaceAlienScene"] = Martian, ["SpaceAsteroidScene"] = Asteroids,
        ["SpaceTreeScene"] = SpaceTree, ["SpecialScene"] = [.. FirstSpecials, .. AnimalDays, .. Journeys, .. Wonders, .. Crowds],
    };

    /// <summary>A picture that stands with its feet at a point.</summary>
    private static Figure On(string name, double x, double foot, double size, Recolour? colour = null) =>
        Up(name, x, foot - size * 0.47, size, colour) with
        {
            Behind = Oval(size * Unit * 0.46, size * Unit * 0.07, 0, size * Unit * 0.45).Fill(Radial(Alpha(Ink, 0.28), Alpha(Ink, 0))),
        };

    /// <summary>A picture with its middle at a point: flying, swimming, or resting on another.</summary>
    private static Figure Up(string name, double x, double y, double size, Recolour? colour = null) =>
        new(Picture(name, size * Unit, colour), x, y, size);

    /// <summary>Several of a picture, at each pair of numbers, each facing the one before it. The first leads.</summary>
    private static Figure Many(string name, double size, params double[] path) =>
        Figure.Placed(string.Concat(Points(path).Select((point, index) =>
            Picture(name, size * Unit * (1 - index % 3 * 0.1)).Rotated(index * 17 % 30 - 15).Flipped(path[0] > path[^2]).At(point))));

    /// <summary>Bees along the line of their flight.</summary>
    private static Figure Bees(double size, params double[] path) =>
        Figure.Placed(Trail(path).Drawing + Many("honeybee", size, path).Drawing);

    private static Figure Notes(double size, params double[] path) =>
        Figure.Placed(string.Concat(Points(path).Select(point => Picture("musical-notes", size * Unit, Ruby).At(point))));

    /// <summary>
    /// The dashes are 18 long with gaps of 24. Bees draws this same line under its bees.
    /// </summary>
    private static Figure Trail(params double[] path) => Figure.Placed(Smooth(Points(path)).Stroke("#ffffff", 8, 0.9, "18 24"));

    /// <summary>
    /// The wide dark stroke goes first, so the narrower light one leaves an edge of 2 on either
    /// side.
    /// </summary>
    private static Figure Rope(params double[] path) =>
        Figure.Placed(Smooth(Points(path)).Stroke("#7a5230", 10) + Smooth(Points(path)).Stroke("#f6e3b8", 6));

    /// <summary>A bunch of balloons about a point, with their strings gathered at another.</summary>
    private static Figure Balloons(double x, double y, double size, double knotX, double knotY)
    {
        (double X, double Y, Paint Colour)[] bunch = [(-0.5, 0.1, Blue), (0.5, 0.05, Green), (-0.18, -0.22, Yellow), (0.14, 0.14, Red)];
        // Offsets are fractions of size: for a bunch at 160, 20 of size 20, the blue balloon is at
        // 150, 22. Red comes last and overlaps the others.
        return Figure.Placed(string.Concat(bunch.Select(balloon =>
        {
            var (middle, radius) = (Point(x + balloon.X * size, y + balloon.Y * size), size * Unit * 0.36);
            var skin = Ball(balloon.Colour);
            // The string is already in picture coordinates, while the balloon is drawn about zero
            // and then moved. The skin reaches 1.2 radii down and hides the knot's tip, leaving
            // 0.12 of a radius in view.
            return Line((middle.X, middle.Y + radius), Point(knotX, knotY)).Stroke("#ffffff", 4)
                + (Polygon((0, radius), (-9, radius * 1.32), (9, radius * 1.32)).Fill(skin.Dark) + Oval(radius, radius * 1.2).Fill(skin)
                    + Oval(radius * 0.16, radius * 0.3).Rotated(30).At(-radius * 0.45, -radius * 0.55).Fill("#ffffff", 0.6)).At(middle);
        })));
    }

    /// <summary>A thought bubble with a picture in it, rising from a point.</summary>
    private static Figure Dream(string name, double x, double y, double size, double fromX, double fromY)
    {
        var radius = size * Unit / 2;
        // The puffs have radii 9, 16 and 23 and stop 0.4 of the way to the bubble: from 108, 42
        // towards 86, 20 they fall at 108, 42, then 103.6, 37.6, then 99.2, 33.2.
        var puffs = Repeat(3, puff => Circle(9 + puff * 7).Fill("#ffffff")
            .At(Point(double.Lerp(fromX, x, puff * 0.2), double.Lerp(fromY, y, puff * 0.2))));
        var cloud = Circle(radius * 0.8).Fill("#ffffff") + Around(9, radius * 0.72, Circle(radius * 0.32).Fill("#ffffff"));
        // Only the cloud is widened, so the picture in it keeps its shape.
        return Figure.Placed(puffs + (cloud.Scaled(1.2, 1) + Picture(name, radius * 1.35)).At(Point(x, y)));
    }

    /// <summary>A cone of light from one point, this wide where it reaches another.</summary>
    private static Figure Beam(double x, double y, double toX, double toY, double width, string colour = "#fff3b0")
    {
        var (from, to) = (Point(x, y), Point(toX, toY));
        var length = double.Hypot(to.X - from.X, to.Y - from.Y);
        // The cone is drawn pointing straight down from zero. Rounding to whole numbers keeps
        // decimal separators out of the path text.
        var cone = Curve($"M-30 0H30L{width * Unit / 2:0} {length:0}Q0 {length + width * 2:0} {-width * Unit / 2:0} {length:0}Z");
        // Zero means straight down and a target to the right gives a negative angle: from 72, 56
        // to 140, 46 it is about -98 degrees.
        var degrees = double.RadiansToDegrees(Math.Atan2(from.X - to.X, to.Y - from.Y));
        return Figure.Placed(cone.Fill(Vertical(Alpha(Lighter(colour), 0.85), Alpha(colour, 0.35))).Rotated(degrees).At(from));
    }

    private static Figure Puddle(double x, double y, double width, string colour = "#8a5a32")
    {
        var radius = width * Unit / 2;
        // The second oval reaches 0.28 of the radius down against 0.2 for the first, which makes
        // the front edge uneven.
        var pool = Oval(radius, radius * 0.2) + Oval(radius * 0.6, radius * 0.2, radius * 0.2, radius * 0.08);
        // The integer division skips the middle of the fan: the angles are -65, -52, -39, 39, 52
        // and 65, leaving room for whoever stands in the puddle.
        var drops = Repeat(6, drop =>
            Oval(10, 18).Fill(colour).At(0, -radius * (0.9 + drop % 2 * 0.15)).Rotated((drop + drop / 3 * 5) * 13 - 65));
        return Figure.Placed((pool.Fill(Shaded(colour)) + pool.Stroke(Lighter(colour, 0.3), 8) + drops).At(Point(x, y)));
    }

    /// <summary>The ground cut open from a level down.</summary>
    private static Figure Soil(double level) => Cutaway(level, stage =>
    {
        var (top, deep) = (level * Unit, Stage.Height - level * Unit);
        var turf = stage.Ridge(top, 14, 900);
        // Layers go from back to front. The dark green stroke is lowered by 10, so it shows only
        // beneath the lighter one.
        return turf.Below.Fill(Vertical("#b07a48", "#8c5a32")) + stage.Ridge(top + deep * 0.4, 40, 1100).Land("#94603a", "#744626")
            + stage.Ridge(top + deep * 0.75, 34, 800).Land("#764a2a", "#58341c") + stage.Pebbles(26, top + 70, Stage.Height, "#c9a079")
            + turf.Edge.Stroke("#3f9a3a", 44).At(0, 10) + turf.Edge.Stroke("#74cf52", 30) + stage.Grass(22, top - 6, top + 4, "#74cf52");
    });

    /// <summary>The sea cut open from a level down.</summary>
    private static Figure Waters(double level) => Cutaway(level, stage =>
    {
        var waves = stage.Ridge(level * Unit, 16, 330);
        var sea = Scenery.Backdrop(Habitat.Sea, stage.Width, Stage.Height, (int)level)
            .At(stage.Width / 2, Stage.Height * 0.4 + level * Unit);
        // Clipping to the area below the waves leaves the scene above them visible; the foam
        // follows the same ridge, so the two edges agree.
        return waves.Below.Clip(sea) + waves.Edge.Stroke("#ffffff", 14, 0.85);
    });

    /// <summary>A tunnel of this width through the soil.</summary>
    private static Figure Burrow(double width, params double[] path)
    {
        var line = Smooth(Points(path));
        // The floor stroke is 0.8 of the width and lowered by 0.08, so in a level tunnel 0.18 of
        // the width stays dark at the roof and only 0.02 at the bottom.
        return Figure.Placed(line.Stroke(TunnelEdge, width * Unit + 20) + line.Stroke(Darker(Tunnel, 0.15), width * Unit)
            + line.Stroke(Tunnel, width * Unit * 0.8).At(0, width * Unit * 0.08));
    }

    private static Figure Rainbow(double x, double y, double radius)
    {
        string[] colours = ["#f2544b", "#fb9a38", "#fddb45", "#6fd05a", "#4aa8f0", "#9a6ce0"];
        var band = radius * Unit * 0.055;
        // Each stripe lies one band inside the last; the extra 1 of width makes neighbours
        // overlap, so no gap shows.
        return Figure.Placed(string.Concat(colours.Select((colour, index) =>
            Arc(radius * Unit - index * band, -90, 90).Stroke(colour, band + 1)))
            .At(Point(x, y)));
    }

    private static Figure Cutaway(double level, Func<Stage, string> paint)
    {
        // Dividing Width by this scale gives a stage that is exactly Width across once it is
        // scaled.
        var scale = Height / Stage.Height;
        // The stage counts from its top left corner and a figure from the picture's middle, so the
        // shift comes after the scaling, in picture units.
        return Figure.Placed(paint(new Stage(Width / scale, (int)level)).Scaled(scale).At(-Width / 2, -Height / 2));
    }

    /// <summary>
    /// Numbers are read as x, y pairs. An empty path gives no points, and an odd count throws on
    /// the last, half-filled pair.
    /// </summary>
    private static (double X, double Y)[] Points(double[] path) => [.. path.Chunk(2).Select(pair => Point(pair[0], pair[1]))];
}
