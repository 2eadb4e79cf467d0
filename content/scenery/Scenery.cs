/*
 * Turns a habitat into a finished backdrop and scatters props over one. Backdrop looks up the
 * habitat's painter, runs it on a Stage of fixed height and scales and clips the result; Arrange
 * picks props, finds free places and draws them back to front. Both centre their output on (0, 0),
 * so one can be laid over the other. Sprites calls Backdrop once for each habitat.
 */
using Welmora.Minigames.Framework;
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>Draws habitats at any size, each seed a different view, and packages one view of each as the set "Scenery".</summary>
public sealed class Scenery : IArtSource
{
    private const int PlacingTries = 40;

    /// <summary>How far the trees and rocks at a backdrop's sides reach in, as a share of its height.</summary>
    private const double WingWidth = 0.15;

    /// <summary>
    /// Backdrop throws for a habitat without an entry, and Sprites goes through Habitat.All, so
    /// each habitat there needs a painter here.
    /// </summary>
    private static readonly Dictionary<Habitat, Func<Stage, string>> Painters = new()
    {
        [Habitat.Sea] = WaterScenery.Sea, [Habitat.River] = WaterScenery.River, [Habitat.Pond] = WaterScenery.Pond,
        [Habitat.Beach] = WaterScenery.Beach, [Habitat.Ice] = WaterScenery.Ice,
        [Habitat.Farm] = LandScenery.Farm, [Habitat.Meadow] = LandScenery.Meadow, [Habitat.Forest] = LandScenery.Forest,
        [Habitat.Garden] = LandScenery.Garden, [Habitat.Prairie] = LandScenery.Prairie, [Habitat.Desert] = LandScenery.Desert,
        [Habitat.Egypt] = LandScenery.Egypt, [Habitat.Jungle] = LandScenery.Jungle, [Habitat.Castle] = LandScenery.Castle,
        [Habitat.Cave] = LandScenery.Cave, [Habitat.Underground] = LandScenery.Underground,
        [Habitat.Sky] = SkyScenery.Sky, [Habitat.Night] = SkyScenery.Night, [Habitat.Space] = SkyScenery.Space,
        [Habitat.Planet] = SkyScenery.Planet,
        [Habitat.Tomb] = IndoorScenery.Tomb, [Habitat.Hall] = IndoorScenery.Hall, [Habitat.Kitchen] = IndoorScenery.Kitchen,
        [Habitat.LivingRoom] = IndoorScenery.LivingRoom, [Habitat.Bedroom] = IndoorScenery.Bedroom,
        [Habitat.Laboratory] = IndoorScenery.Laboratory,
    };

    public string Set => "Scenery";

    public static string Backdrop(Habitat habitat, double width, double height, int seed = 0)
    {
        var scale = height / Stage.Height;
        // The stage takes the target's proportions: 1920 by 1080 gives a scale of 1.08 and a width
        // of about 1778. The same seed in other proportions can give another view, as counts
        // follow the width.
        var layers = Painters[habitat](new Stage(width / scale, seed));
        return Box(width, height).Clip(layers.Scaled(scale).At(-width / 2, -height / 2));
    }

    /// <summary>Like <see cref="Props"/>, from a choice of one's own.</summary>
    public static string Arrange(Habitat habitat, IEnumerable<Prop> choice, double width, double height, int seed, int count)
    {
        var dice = new Random(seed);
        List<(Prop Prop, double X, double Y, double Size)> placed = [];
        // The random keys shuffle the choice, so Take keeps a random few. The largest are then
        // placed first, while there is most room.
        foreach (var prop in choice.OrderBy(_ => dice.Next()).Take(count).OrderByDescending(prop => prop.Size))
        {
            var size = prop.Size * height;
            var room = width - size - 2 * WingWidth * height;
            // A ground prop is raised by half its size so that its foot, not its middle, rests at
            // the chosen height. A share of 0 is the bottom and 1 the top.
            var lift = prop.Placement == Placement.Ground ? size / 2 : 0;
            for (var attempt = 0; attempt < PlacingTries; attempt++)
            {
                var x = (dice.NextDouble() - 0.5) * room;
                var y = height * (0.5 - habitat.BandOf(prop.Placement).At(dice.NextSingle())) - lift;
                // Props count as circles, so two of sizes 200 and 100 need 150 between their
                // centres. After the last failed try a prop is left out, and the result can hold
                // fewer than count.
                if (placed.Any(other => double.Hypot(other.X - x, other.Y - y) < (other.Size + size) / 2))
                    continue;
                placed.Add((prop, x, y, size));
                break;
            }
        }

        // Sorted by bottom edge, so what stands lower is painted later and overlaps what is behind
        // it.
        var backToFront = placed.OrderBy(spot => spot.Y + spot.Size / 2);
        return string.Concat(backToFront.Select(spot => DrawProp(spot.Prop, spot.Size).At(spot.X, spot.Y)));
    }

    /// <summary>A picture with the shadow that it casts at its feet.</summary>
    public static string Grounded(string name, double size, Recolour? recolour = null) =>
        Oval(size * 0.44, size * 0.08, 0, size * 0.46).Fill(Radial(Alpha(Ink, 0.35), Alpha(Ink, 0.25), Alpha(Ink, 0)))
        + Picture(name, size, recolour);

    public IEnumerable<Sprite> Sprites() =>
        Habitat.All.Select(habitat => new Sprite(habitat.Name, 1920, 1080, Backdrop(habitat, 1920, 1080)));

    private static string DrawProp(Prop prop, double size) =>
        prop.Placement == Placement.Ground ? Grounded(prop.Name, size) : Picture(prop.Name, size);
}
