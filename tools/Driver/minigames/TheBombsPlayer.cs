/*
 * Clears tiles by finding, breadth first, a key that can be walked to a matching one, and flicking
 * it a single cell before the search runs again on the board as it then stands. Solve repeats this
 * until enough tiles are gone, time is short or no walk is left, then scrolls the option screen
 * and confirms. Board, keys and options are read live from the manager, so a blast or a turn of
 * the board between two flicks is taken into account by the next search.
 */
using Welmora.Minigames.TheBombs;

namespace Driver;

/// <summary>Walks keys to their partners until the holes tell the figures apart, and then scrolls to its answer.</summary>
public sealed class TheBombsPlayer : MinigamePlayer
{
    private const int TilesToClear = 14;
    private const float FlickLength = 90;
    private const float DragLength = TheBombOptionScreenManager.offSetChangeOption + 50;
    private const float SecondsToAnswer = 12;

    // Long enough for the monkey's second bomb.
    private const float ModifiersTakeSeconds = 19;

    public override ChanquestIdValue Game => ChanquestIdValue.TheBombs;

    private TheBombsManager Manager => ((TheBombsChanquest)Controller).manager;
    private TheBombsKeyManager Board => Manager.board;
    private TheBombOptionScreenManager OptionScreen => Manager.optionScreen;
    /// <summary>
    /// Counts the holes as the cells that no longer have a tile.
    /// </summary>
    private int Cleared => TheBombsKeyManager.AllCells.Count() - Board.Tiles.Count;
    private float BoardAngle => Board.SceneObject.Angle;

    protected override void Solve(bool win)
    {
        Session.Expect(Cleared == 0, "The round began with holes in the board.");
        // A moment on the session clock, not a duration. Without a modifier it is the present, so
        // the later wait ends at once.
        var modifiersDoneAt = Session.Now + (Controller.HasModifier ? ModifiersTakeSeconds : 0);
        // The search comes last, so it runs only while tiles and time still call for it. A null
        // result does not match the pattern and ends the loop too.
        while (Cleared < TilesToClear && Controller.chanquestTimer.RemainingTime > SecondsToAnswer && NextMove() is var (key, step))
            Flick(key, step);
        Session.Expect(Cleared >= TilesToClear, $"Only {Cleared} tiles could be cleared in time.");

        // Opening the ring and backing out must leave the play as it was.
        Hesitate();
        Session.WaitUntil(() => Session.Now >= modifiersDoneAt, "the modifiers");
        if (NextMove() is var (lateKey, lateStep))
            Flick(lateKey, lateStep);
        Session.Wait(0.5f);
        Session.Picture("holes");

        // The remainder wraps a wrong answer past the last option: with 4 options and 3 correct,
        // losing picks (3 + 1) % 4 = 0.
        ScrollTo((Manager.GetOptionCorrect() + (win ? 0 : 1)) % TheBombsManager.optionsAvailables);
        Confirm();
        Session.WaitUntil(() => !Board.IsActive, "the last blasts");
        Session.Wait(2.5f);
        Session.Picture("flight");
        Session.Expect(BoardAngle == 0, $"The board was left at {BoardAngle} degrees.");
    }

    protected override void WinFromHere()
    {
        if (NextMove() is var (key, step))
            Flick(key, step);
        ScrollTo(Manager.GetOptionCorrect());
        Confirm();
    }

    /// <summary>The first step of the shortest walk that brings any key beside a partner.</summary>
    private (TheBombsKeyMoveBase Key, KeyCell Step)? NextMove()
    {
        Hand.Rest();
        List<TheBombsKeyMoveBase> keys = [.. Board.Keys.Where(key => key.IsActive)];
        // Every key starts with one entry per side. First is carried along unchanged, so the walk
        // that succeeds still knows which step to make now.
        var walks = new Queue<(TheBombsKeyMoveBase Key, KeyCell First, KeyCell Cell)>(
            from key in keys from side in KeyCell.Sides select (key, side, key.Cell + side));
        // Pairs of key and cell, because a cell already reached by one key must stay open to the
        // others.
        HashSet<(TheBombsKeyMoveBase, KeyCell)> seen = [];
        while (walks.TryDequeue(out var walk))
        {
            if (!Board.IsOpen(walk.Cell) || !seen.Add((walk.Key, walk.Cell)))
                continue;
            if (keys.Exists(other => other != walk.Key && other.Matches(walk.Key) && other.Cell.Neighbours.Contains(walk.Cell)))
                return (walk.Key, walk.First);
            walk.Cell.Neighbours.ForEach(next => walks.Enqueue(walk with { Cell = next }));
        }

        return null;
    }

    private void Flick(TheBombsKeyMoveBase key, KeyCell step)
    {
        // Both are taken before the flick, since the flick changes the key's cell and may turn the
        // board.
        var (target, angle) = (key.Cell + step, BoardAngle);
        // The step is in board directions, so it is rotated by the board's angle to follow the
        // grid as it lies on screen.
        Hand.Flick(key.SceneObject, step.Vector.Rotated(angle), FlickLength);
        var wasDisturbed = BoardAngle != angle || !key.IsActive;
        Session.Expect(key.Cell == target || wasDisturbed, $"A flick towards {target} left {key.Name} in {key.Cell}.");
        Session.WaitUntil(() => !key.IsMoving, "the key to land");
    }

    // Down by its button and up by a drag, so that both are tried.
    private void ScrollTo(int option)
    {
        Hand.Tap("BottomButton/Pressed");
        while (true)
        {
            Session.WaitUntil(() => !OptionScreen.IsMoving, "the option screen");
            // Steps forward round the ring, from 0 to one less than the number of options. Adding
            // that number keeps the result from going negative: from 3 to 0 among 4 gives (0 - 3 +
            // 4) % 4 = 1. More than half way round, the button is shorter.
            var ahead = (option - OptionScreen.currentOption + TheBombsManager.optionsAvailables) % TheBombsManager.optionsAvailables;
            if (ahead == 0)
                return;
            if (ahead > TheBombsManager.optionsAvailables / 2)
                Hand.Tap("BottomButton/Pressed");
            else
                Hand.Drag(OptionScreen.SceneObject, OptionScreen.Position.XY + new Vector2(0, DragLength));
        }
    }
}
