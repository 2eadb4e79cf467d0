/*
 * Turns a plan into positions: the walker's stops, shifted so that the track's bounding box is
 * centred in its screen area, and decorative gears around them. The constructor's order matters,
 * as the footprint needs the stops and the origin, and the gears need the finished list of taken
 * circles. Distances are compared in section units, so screen values go through the plan's scale
 * first. The gears draw from one random sequence with the plan's seed, so changing the number or
 * order of draws moves them.
 */
namespace Welmora.Board;

/// <summary>A plan's track set down in the section's own units, in the middle of its part of the screen, with gears in the gaps.</summary>
public sealed class TrackLayout
{
    public const float TrackHalfWidth = 120;

    /// <summary>Where the level's sign stands on the screen.</summary>
    public static readonly Vector2 SignOnScreen = new(1790, 125);

    private const float SignRadiusOnScreen = 150;
    private const int GearTries = 90;
    /// <summary>
    /// Tested only before a new train, so a train of three begun at ten gears ends at thirteen.
    /// </summary>
    private const int MostGears = 11;
    private const float GearGap = 50;
    private const float GearMesh = 16;
    private const float SpaceBetweenGearTrains = 330;

    /// <summary>
    /// Must stay in falling order, as AddTrain takes the first entry smaller than its gear: 200
    /// after 325, then 137.5, then 0 for none.
    /// </summary>
    private static readonly float[] GearRadii = [325, 200, 137.5f];
    private static readonly Rect GearsOnScreen = new(30, 215, 1860, 850);

    private readonly Vector2 origin;
    private readonly List<(Vector2 Centre, float Radius)> taken;

    public TrackLayout(TrackPlan plan)
    {
        Plan = plan;
        Stops = TrackWalker.Walk(plan);
        var low = Stops.Select(stop => stop.Cell * TrackWalker.CellSize - new Vector2(RadiusOf(stop))).Aggregate(Vector2.Min);
        var high = Stops.Select(stop => stop.Cell * TrackWalker.CellSize + new Vector2(RadiusOf(stop))).Aggregate(Vector2.Max);
        origin = plan.FromScreen(TrackPlan.ScreenArea.Center) - (low + high) / 2;
        taken = [.. Footprint(), (plan.FromScreen(SignOnScreen), SignRadiusOnScreen / plan.Scale)];
        ScatterGears(new Random(plan.Seed));
    }

    public TrackPlan Plan { get; }

    public List<TrackStop> Stops { get; }

    public List<Gear> Gears { get; } = [];

    public Vector2 PositionOf(TrackStop stop) => origin + stop.Cell * TrackWalker.CellSize;

    private static float RadiusOf(TrackStop stop) => stop.IsPlate ? TrackWalker.PlateRadius : TrackHalfWidth;

    /// <summary>
    /// Covers the track with circles. On a straight they stand every half cell, 100 units apart,
    /// and overlap with their radius of 120. Two cells give centres at 0, 100, 200 and 300, and the
    /// next stop's own circle closes the end.
    /// </summary>
    private IEnumerable<(Vector2, float)> Footprint()
    {
        foreach (var (stop, next) in Stops.Zip(Stops.Skip(1)))
        {
            for (var along = 0f; along < Vector2.Distance(stop.Cell, next.Cell); along += 0.5f)
                yield return (PositionOf(stop) + stop.ExitStep * along * TrackWalker.CellSize, TrackHalfWidth);
        }

        foreach (var stop in Stops)
            yield return (PositionOf(stop), RadiusOf(stop) + (stop.IsPlate ? 0 : GearGap / 2));
    }

    // The largest gears get first choice of the gaps.
    private void ScatterGears(Random random)
    {
        foreach (var radius in GearRadii)
        {
            for (var attempt = 0; attempt < GearTries && Gears.Count < MostGears; attempt++)
            {
                var share = new Vector2(random.NextSingle(), random.NextSingle());
                var centre = Plan.FromScreen(GearsOnScreen.Min + GearsOnScreen.Size * share);
                var gear = new Gear(centre, radius, IsBrass: random.Next(2) == 0);
                if (Fits(gear, Gears, SpaceBetweenGearTrains))
                    AddTrain(gear, random);
            }
        }
    }

    /// <summary>Adds a gear, and the smaller ones that it drives as far as there is room.</summary>
    private void AddTrain(Gear gear, Random random)
    {
        // Copied before the gear goes in, so that the driven gear isn't measured against the one
        // it meshes with: 325 and 200 stand 509 apart, where Fits would ask for 575.
        var others = Gears.ToList();
        Gears.Add(gear);
        var radius = GearRadii.FirstOrDefault(smaller => smaller < gear.Radius);
        var firstAngle = random.Next(360);
        var driven = Enumerable.Range(0, 18)
            .Select(side => gear.Centre + Maths.Direction(firstAngle + 20 * side) * (gear.Radius + radius - GearMesh))
            .Select(centre => new Gear(centre, radius, !gear.IsBrass))
            .FirstOrDefault(candidate => radius > 0 && Fits(candidate, others, GearGap));
        if (driven is not null)
            AddTrain(driven, random);
    }

    private bool Fits(Gear gear, List<Gear> others, float gapToOthers)
    {
        // Clamping leaves the centre unchanged only if the whole gear lies inside the area.
        var (low, high) = (Plan.FromScreen(GearsOnScreen.Min), Plan.FromScreen(GearsOnScreen.Max));
        return Vector2.Clamp(gear.Centre, low + new Vector2(gear.Radius), high - new Vector2(gear.Radius)) == gear.Centre
            && taken.TrueForAll(spot => Vector2.Distance(spot.Centre, gear.Centre) >= spot.Radius + gear.Radius + GearGap)
            && others.TrueForAll(other => Vector2.Distance(other.Centre, gear.Centre) >= other.Radius + gear.Radius + gapToOthers);
    }

    /// <summary>A decoration. Brass gears turn one way and steel ones the other, and only those of different metals mesh.</summary>
    public sealed record Gear(Vector2 Centre, float Radius, bool IsBrass);
}
