/*
 * Draws a looping jet of steam in eight frames, and the nozzle, valve, mount and gauge beside it.
 * For each frame Sprites passes a phase to Jet, which asks Puff for the size and place of every
 * puff from its age and lane, then merges them with a solid core. Nothing is random, and that is
 * what lets the last frame run on into the first.
 */
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>A jet of steam too thick to see through, and the nozzle, valve and gauge that go with it.</summary>
public sealed class SteamArt : IArtSource
{
    /// <summary>
    /// The phase runs from 0 to 0.875 and leaves out 1, which would show the same picture as 0 and
    /// make the loop stall for a frame.
    /// </summary>
    private const int JetFrames = 8;
    private const int PuffsPerLane = 7;
    private const double Reach = 900, NozzleX = -520;
    private const string Edge = "#7fa6cf";

    /// <summary>
    /// The outer lanes come first, so within one step the inner puffs are painted over them.
    /// </summary>
    private static readonly double[] Lanes = [-1, 1, -0.4, 0.4];

    public string Set => "Steam";

    public IEnumerable<Sprite> Sprites() =>
    [
        .. Enumerable.Range(0, JetFrames).Select(frame =>
            new Sprite($"Jet{frame + 1}", 1120, 640, Jet(frame / (double)JetFrames).At(NozzleX, 0))
                { Pivot = (NozzleX, 0), Density = 0.8 }),
        new("nozzle", 120, 110, Nozzle()) { Pivot = (36, 0) },
        new("valve", 220, 220, Valve()),
        new("valve-mount", 250, 250, Circle(94).Shadow(10, 0.3) + Ring(66, 24, Iron, Dark, rivets: 0)),
        new("gauge", 180, 180, Gauge()),
    ];

    /// <summary>Blows to the right. Over one loop every puff rolls on into the place of the one before it.</summary>
    private static string Jet(double phase)
    {
        // Steps run from oldest to youngest, so puffs nearer the nozzle cover those farther out.
        // The term with % 1 staggers the lanes by 0.7, 0.3, 0.48 and 0.52 of a step; the + 2 keeps
        // it positive, since % keeps the sign of a negative number.
        List<(double Radius, double X, double Y)> puffs =
        [
            .. from step in Enumerable.Range(0, PuffsPerLane + 2).Reverse()
            from lane in Lanes
            select Puff((step + phase - (lane * 1.3 + 2) % 1) / PuffsPerLane, lane),
        ];
        // Drops puffs not yet born or already faded, whose radius is zero or nearly so.
        puffs.RemoveAll(puff => puff.Radius < 2);
        var core = Polygon((0, -12), (150, -150), (300, -190), (780, -190), (860, 0), (780, 190), (300, 190), (150, 150), (0, 12));
        var cloud = puffs.Aggregate(core, (shape, puff) => shape + Circle(puff.Radius, puff.X, puff.Y));
        var billows = string.Concat(puffs.Select(puff =>
            Circle(puff.Radius, puff.X, puff.Y).Fill(Radial("#ffffff", "#ffffff", "#f4f9ff", "#cfe2f5"))));
        // The fill hides the inner half of the stroke, leaving an edge of 6 around the whole cloud
        // and none between its puffs.
        return cloud.Stroke(Edge, 12) + cloud.Fill("#dceaf8") + billows;
    }

    private static (double Radius, double X, double Y) Puff(double age, double lane)
    {
        // A puff is full-grown at age 1 / 4.5, about 0.22, starts to fade near 0.9 and is gone at
        // 1.04. The clamps also keep negative numbers out of the square roots.
        var swell = Math.Sqrt(Math.Clamp(age * 4.5, 0, 1));
        var fade = Math.Sqrt(Math.Clamp((1.04 - age) * 7, 0, 1));
        var radius = 116 * swell * fade * (1 + 0.2 * Math.Sin(age * 15 + lane * 5));
        // The squared swell fans the lanes out from the nozzle: at age 0.1 it is 0.45, so an outer
        // lane is about 76 off the axis, before the wobble, on its way to 170.
        return (radius, 20 + Math.Min(age, 0.94) * Reach + 50 * swell, (lane * 170 + 22 * Math.Sin(age * 11 + lane * 7)) * swell * swell);
    }

    public static string Nozzle() =>
        Box(50, 40, 4, -24).Solid(Copper, 5, 0) + Polygon((-6, -20), (32, -36), (32, 36), (-6, 20)).Solid(Brass, 5, 0)
        + Box(16, 84, 7, 36).Solid(Brass, 5, 0);

    // One grip is yellow, so that a quarter turn shows.
    private static string Valve()
    {
        var spokes = Repeat(5, spoke => Curve("M0 0 Q22 -36 0 -74").Thickened(20).Rotated(spoke * 72).Inked(Red, 5));
        // The hole is cut last, from disc and grips together. The spokes reach 74, past its radius
        // of 66, and the rim painted over them hides their ends.
        var rim = Enumerable.Range(0, 10)
            .Aggregate(Circle(92), (shape, grip) => shape + Circle(17, 0, -83).Rotated(grip * 36)) - Circle(66);
        return spokes + rim.Solid(Radial("#b81f2c", "#b81f2c", "#b81f2c", "#ff7a6a", "#dc2f35"), 5, 0)
            + Circle(15, 0, -81).Inked(Ball(Yellow), 4) + Circle(28).Inked(Ball(Brass), 5) + Star(16, 3, 1).Inked(Iron, 3);
    }

    private static string Gauge() =>
        Ring(66, 14, Brass, Cream, rivets: 0) + Arc(38, -120, 20).Stroke(Green.Mid, 9) + Arc(38, 20, 70).Stroke(Yellow.Mid, 9)
        + Arc(38, 70, 120).Stroke(Red.Mid, 9) + Polygon((-6, 8), (0, -42), (6, 8)).Rotated(48).Inked(Ink, 2) + Rivet(9);
}
