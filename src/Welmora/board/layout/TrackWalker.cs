using static Welmora.Board.TrackStop;

namespace Welmora.Board;

/// <summary>
/// Finds a winding way for a track on a grid. It makes many random walks that never come near themselves, and keeps the one that
/// leaves the least of the screen empty.
/// </summary>
public sealed class TrackWalker
{
    /// <summary>The side of a cell, in the section's units; also the radius of a turn.</summary>
    public const float CellSize = 200;

    /// <summary>The room that a plate takes around its centre, with the goal's chequered rim and the parked chips.</summary>
    public const float PlateRadius = 446;

    // Distances in cells.
    private const int PlateToPlate = 5;
    private const int PlateToTrack = 3;
    private const int TrackToTrack = 2;
    private const int LongestStraight = 5;
    private const int LongestMove = 19;
    private const int LongestTrack = 92;

    private const int MostTurnsInAMove = 4;
    private const int WalksToChooseFrom = 12;
    private const int UsualAttempts = 150;
    private const int StepsPerWalk = 1500;
    private const int TriesPerStop = 6;
    private const float TurnAppeal = 0.12f;

    private readonly TrackPlan plan;
    private readonly Random random;
    private readonly Vector2 lastCell;
    private readonly int longestMove;
    private readonly List<TrackStop> stops = [];
    private readonly List<(Vector2 Cell, bool IsPlate)> trail = [];
    private int stepsLeft;

    private TrackWalker(TrackPlan plan)
    {
        this.plan = plan;
        random = new Random(plan.Seed);
        longestMove = Math.Min(LongestMove, LongestTrack / plan.MiniGames);
        lastCell = Vector2.Truncate((TrackPlan.ScreenArea.Size / plan.Scale - new Vector2(2 * PlateRadius)) / CellSize);
    }

    /// <summary>The stops in running order, from the start to the goal. The same plan always gives the same.</summary>
    public static List<TrackStop> Walk(TrackPlan plan) =>
        new TrackWalker(plan).Walks().Take(WalksToChooseFrom).MinBy(walk => walk.Dullness).Stops;

    private IEnumerable<(List<TrackStop> Stops, float Dullness)> Walks()
    {
        // Walks succeed rarely on a crowded track, which then has fewer to choose from.
        for (var (attempts, found) = (0, false); attempts < UsualAttempts || !found; attempts++)
        {
            var cell = new Vector2(random.Next((int)lastCell.X / 4), random.Next((int)lastCell.Y + 1));
            stops.Clear();
            trail.Clear();
            stops.Add(new TrackStop(Kinds.Start, cell, (90 * random.Next(-1, 2) + 360) % 360));
            trail.Add((cell, true));
            stepsLeft = StepsPerWalk;
            if (!Extend(plan.MiniGames, turns: 0, length: 0))
                continue;

            found = true;
            yield return ([.. stops], Emptiness() - TurnAppeal * stops.Count(stop => !stop.IsPlate));
        }
    }

    /// <summary>
    /// Goes on from the last stop to the goal, backing out of dead ends. The turns and the length are those since the last plate.
    /// </summary>
    private bool Extend(int platesLeft, int turns, int length)
    {
        if (platesLeft == 0)
            return true;

        var trailLength = trail.Count;
        for (var attempt = 0; attempt < TriesPerStop && stepsLeft-- > 0; attempt++)
        {
            var (stop, cells) = DrawNextStop(platesLeft, turns);
            if (length + cells <= longestMove && TryLayTrailTo(stop, cells))
            {
                stops.Add(stop);
                if (stop.IsPlate ? Extend(platesLeft - 1, 0, 0) : Extend(platesLeft, turns + 1, length + cells))
                    return true;
                stops.RemoveAt(stops.Count - 1);
            }

            trail.RemoveRange(trailLength, trail.Count - trailLength);
        }

        return false;
    }

    private (TrackStop Stop, int Cells) DrawNextStop(int platesLeft, int turns)
    {
        var last = stops[^1];
        var isTurn = turns < MostTurnsInAMove && random.Next(5) < 3;
        var kind = isTurn ? Kinds.Turn : platesLeft == 1 ? Kinds.Goal : Kinds.Milestone;
        var bend = kind switch
        {
            Kinds.Turn => 2 * random.Next(2) - 1,
            Kinds.Milestone => random.Next(-1, 2),
            _ => 0,
        };

        // The lesser of two draws makes short straights the usual ones.
        var straight = Math.Min(random.Next(LongestStraight + 1), random.Next(LongestStraight + 1));
        var cells = Math.Max(last.Reach + ReachOf(kind) + straight, last.IsPlate && !isTurn ? PlateToPlate : 0);
        return (new TrackStop(kind, last.Cell + last.ExitStep * cells, last.ExitHeading, bend), cells);
    }

    private bool TryLayTrailTo(TrackStop stop, int cells)
    {
        // A corner is small enough to lie one cell further out than a plate may.
        var margin = new Vector2(stop.IsPlate ? 0 : 1);
        if (Vector2.Clamp(stop.Cell, -margin, lastCell + margin) != stop.Cell)
            return false;

        var (from, step) = (stops[^1].Cell, stops[^1].ExitStep);
        for (var index = 1; index <= cells; index++)
        {
            var (cell, isPlate) = (from + step * index, index == cells && stop.IsPlate);
            if (!IsClear(cell, isPlate))
                return false;
            trail.Add((cell, isPlate));
        }

        return true;
    }

    // The last two cells are those that lead here.
    private bool IsClear(Vector2 cell, bool isPlate)
    {
        for (var index = trail.Count - 3; index >= 0; index--)
        {
            var other = trail[index];
            var gap = isPlate && other.IsPlate ? PlateToPlate : isPlate || other.IsPlate ? PlateToTrack : TrackToTrack;
            if (Vector2.DistanceSquared(cell, other.Cell) < gap * gap)
                return false;
        }

        return true;
    }

    /// <summary>The mean square of the distance from a cell of the screen to the track.</summary>
    private float Emptiness() =>
        (from x in Enumerable.Range(0, (int)lastCell.X + 1)
         from y in Enumerable.Range(0, (int)lastCell.Y + 1)
         select trail.Min(place => Vector2.DistanceSquared(place.Cell, new Vector2(x, y)))).Average();
}
