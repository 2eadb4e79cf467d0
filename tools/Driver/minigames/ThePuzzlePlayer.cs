/*
 * Orders the puzzle one move at a time: MoveWhenReady waits for the board to rest, works out which
 * swaps bring a tile home, and makes one that no obstacle blocks. If all are blocked it pushes one
 * obstacle, chosen by a breadth-first search over the obstacles' positions. No plan is kept
 * between moves, so a blast or a gesture that failed only leads to a new reckoning. Solve and
 * WinFromHere repeat the move until the rules report the right order, and then confirm.
 */
using Welmora.Minigames.ThePuzzle;

namespace Driver;

/// <summary>Sends a tile home with every swap, first pushing the obstacles off the two cells by the shortest way.</summary>
public sealed class ThePuzzlePlayer : MinigamePlayer
{
    private const float ThinkSeconds = 0.4f;

    /// <summary>From a cell's middle to a point that is clear of the clock, the OK button and an obstacle's arrows.</summary>
    private static readonly Vector2 Grip = new(90, 70);

    private static readonly Vector2[] Directions = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];
    /// <summary>
    /// The same order as the tiles in the rules, so a tile's index finds its home here. Adding one
    /// turns the coordinates into 1-based cells.
    /// </summary>
    private static readonly Vector2[] Cells = [.. PuzzleGameRules.StandardboardCoordList.Select(home => home + Vector2.One)];

    public override ChanquestIdValue Game => ChanquestIdValue.ThePuzzle;

    private static PuzzleGameRules Rules => PuzzleChanquest.GameRules!;
    /// <summary>
    /// The pattern is also false while there are no rules, so this can be asked before the board
    /// exists.
    /// </summary>
    private static bool IsBoardReady => Rules is { EnableMoveTiles: true, IsAtRest: true } && !PuzzleSliderBase.IsMoving;

    protected override void Solve(bool win)
    {
        MoveWhenReady();
        Hesitate();
        if (Controller.ChanquesModifier is ThePuzzleBricksModifier)
            SitOutTheBomb();
        // A losing play skips the loop and confirms the board as it stands. A winning one asks for
        // the order only when the board is ready, as tiles on the move have no settled place.
        while (win && !(IsBoardReady && Rules.CheckIfIsPuzzleSuccesfullyOdered()))
            MoveWhenReady();
        Session.Picture("arranged");
        Confirm();
        Session.Wait(1.5f);
        Session.Picture("judged");
    }

    protected override void WinFromHere()
    {
        while (!(IsBoardReady && Rules.CheckIfIsPuzzleSuccesfullyOdered()))
            MoveWhenReady();
        Confirm();
    }

    private static Vector2 GripOn(Vector2 cell) => PuzzleTile.PositionFromPuzzleCoord(cell) + PuzzleTile.TileDimensions / 2 + Grip;

    /// <summary>
    /// False when nothing is hit, or when something else lies over the target at that point.
    /// </summary>
    private static bool Touches(Vector2 point, Component target) =>
        Pointers.HitTest(Camera.WorldToScreen(point))?.SceneObject.IsWithin(target.SceneObject) == true;

    /// <summary>The swaps, as 1-based cells, that would each bring a tile home.</summary>
    private static List<(Vector2 From, Vector2 To)> UsefulSwaps() =>
        [.. Rules.AllPuzzleTiles.Select((tile, index) => (From: Vector2.Round(tile.GetPuzzleCoord()), To: Cells[index]))
            .Where(swap => swap.From != swap.To)];

    /// <summary>The first push of the shortest series after which one of the swaps is free.</summary>
    private static (int Obstacle, Vector2 Direction) FirstPush(Vector2[] start, List<(Vector2 From, Vector2 To)> swaps)
    {
        // The starting position has no first push, so it is never returned itself. The caller must
        // therefore have found every swap blocked, and must pass at least one swap, since only a
        // freed swap ends the search.
        var pending = new Queue<(Vector2[] Taken, (int, Vector2)? First)>([(start, null)]);
        while (true)
        {
            var (taken, first) = pending.Dequeue();
            if (first is { } push && swaps.Exists(swap => !taken.Contains(swap.From) && !taken.Contains(swap.To)))
                return push;
            foreach (var (index, cell) in taken.Index())
            {
                // An obstacle may move only to a cell that is on the board and not taken. The
                // earliest push is handed down to all later positions, so it is the one returned.
                foreach (var direction in Directions.Where(way => Cells.Except(taken).Contains(cell + way)))
                    pending.Enqueue(([.. taken[..index], cell + direction, .. taken[(index + 1)..]], first ?? (index, direction)));
            }
        }
    }

    // The slowest honest play: all that was done before the blast is lost, and the rest of the time must do.
    private void SitOutTheBomb()
    {
        Session.WaitFor<ThePuzzleBricksBomb>();
        Session.Wait(2);
        Session.Picture("bomb");
        // No swap is being made here, so a board that is no longer at rest is taken as the blast.
        Session.WaitUntil(() => !Rules.IsAtRest, "the blast", timeout: 60);
        Session.Wait(0.6f);
        Session.Picture("scramble");
        Session.WaitUntil(() => IsBoardReady, "the tiles to land");
        Session.Wait(0.5f);
        Session.Picture("bricks");
    }

    private void MoveWhenReady()
    {
        Session.Wait(ThinkSeconds);
        ClearClouds();
        Hand.Rest();
        // Termination ends the wait too, so that the next check can give the true reason instead
        // of a timeout.
        Session.WaitUntil(() => IsBoardReady || Controller.IsTerminated, "the board to be ready");
        Session.Expect(!Controller.IsTerminated, "Time ran out while swapping.");

        var obstacles = Scenes.FindAll<PuzzleSliderBase>();
        // Keeps the order of the obstacles, because the index that FirstPush returns is used to
        // pick one of them.
        Vector2[] taken = [.. obstacles.Select(obstacle => obstacle.currentCoords)];
        var swaps = UsefulSwaps();
        if (swaps.FindAll(swap => !taken.Contains(swap.From) && !taken.Contains(swap.To)) is [var free, ..])
        {
            Swap(free.From, free.To);
        }
        else if (swaps.Count > 0)
        {
            var (index, direction) = FirstPush(taken, swaps);
            Push(obstacles[index], direction);
        }
    }

    private void Swap(Vector2 from, Vector2 to)
    {
        // With the tile covered nothing is moved, and the caller's next round tries again.
        if (!Touches(GripOn(from), Rules.TileAt(from)))
            return;
        Hand.Press(GripOn(from));
        Hand.MoveTo(Vector2.Lerp(GripOn(from), GripOn(to), 0.6f));
        Session.Picture("dragging");
        Hand.MoveTo(GripOn(to));
        Hand.Release();
    }

    private void Push(PuzzleSliderBase obstacle, Vector2 direction)
    {
        var arrow = obstacle.sliderArrows.First(each => each.DirectionVector == direction);
        // The arrow is tapped about half the time, if it is not covered, and otherwise the
        // obstacle is flicked. If neither can be touched, the push is left to the next round.
        if (Session.Chance.Next(2) == 0 && Touches(arrow.Position.XY, arrow))
            Hand.Tap(arrow.Position.XY);
        else if (Touches(GripOn(obstacle.currentCoords), obstacle))
            Hand.Flick(GripOn(obstacle.currentCoords), direction);
    }
}
