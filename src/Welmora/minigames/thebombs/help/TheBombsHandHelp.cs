/*
 * Moves the board's own keys while a drawn hand mimes the push, so a demonstration changes the
 * state of the board. Each demonstration is a chain of timed steps that reports its end through a
 * callback, and Push joins the key's move to the hand's stroke. FullAnimateForCallPlayer strings
 * two of them together, and OnUpdate lets a touch end that run early. Cells and directions come
 * from the board's help data, so the keys must already be laid there.
 */
namespace Welmora.Minigames.TheBombs;

/// <summary>The pointing hand's demonstrations: pushing keys together, and scrolling the option screen.</summary>
public sealed class TheBombsHandHelp : TzBagOTricks
{
    /// <summary>
    /// PushInterval must exceed PushTime plus LiftTime: 0.25 + 0.15 = 0.4 s, so the hand has faded
    /// out 0.2 s before the next push.
    /// </summary>
    private const float ReachTime = 0.5f, PushTime = 0.25f, FadeTime = 0.5f, LiftTime = 0.15f, PushInterval = 0.6f;
    private const float PushLength = 150, SwipeLength = 200;

    public required TheBombsManager manager;

    /// <summary>The depth at which the hand points.</summary>
    public float ZOrderVisible;

    private Action? animateForCallPlayerCompleted;
    /// <summary>
    /// True only from the start of the option screen's demonstration until the pair has been
    /// pushed.
    /// </summary>
    private bool isSkippable;

    private HandHelp Hand => field ??= HandHelp.Create(SceneObject);
    private TheBombsKeyManager Board => manager.board;

    /// <summary>The keys of one of the board's demonstration pairs that are still where they were laid.</summary>
    public IEnumerable<TheBombsKeyMoveBase> KeysOf(int pairBombs) =>
        new[] { Board.bombsForHelp[pairBombs].StartPosition1, Board.bombsForHelp[pairBombs].StartPosition2 }.Select(Board.KeyAt)
            .OfType<TheBombsKeyMoveBase>();

    /// <summary>
    /// Pushes the second key one step, then the first. The hand is left visible at the end, so that
    /// a caller can chain another pair or hide it.
    /// </summary>
    public void MoveBombs(int pairBombs, Action onCompleted)
    {
        var pair = Board.bombsForHelp[pairBombs];
        Hand.Alpha = 1;
        new AsyncFlow().Execute([
            next => Hand.MoveTo(PointOf(pair.StartPosition2), ReachTime, next, animate: true),
            next => Push(pair.StartPosition2, pair.GetDirectionToTarget2(), next),
            next => Hand.FadeTo(0, FadeTime, next),
            next =>
            {
                // The hand jumps while it is transparent, so the jump is not seen.
                Hand.PointTo(PointOf(pair.StartPosition1));
                Hand.FadeTo(1, FadeTime, next);
            },
            _ =>
            {
                Push(pair.StartPosition1, pair.GetDirectionToTarget1());
                ExecuteDelayed(ReachTime, onCompleted);
            },
        ]);
    }

    /// <summary>
    /// Walks one cell per push. Corners (1,1), (3,1), (3,2) give the pushes Right, Right, Up, which
    /// take the bomb through (2,1) and (3,1) to (3,2).
    /// </summary>
    public void MoveSingleBomb(Action onCompleted)
    {
        var cell = Board.singleBombPathForHelp.StartPosition;
        BaseAsyncFlow.FlowAction PushOn(KeyCell direction) => next =>
        {
            Hand.Alpha = 1;
            Hand.PointTo(PointOf(cell));
            Push(cell, direction, () => Hand.FadeTo(0, LiftTime));
            // The steps share this variable, which must keep up with the bomb, because the next
            // Push finds the key by its cell.
            cell += direction;
            ExecuteDelayed(PushInterval, next);
        };

        Hand.Alpha = 1;
        new AsyncFlow().Execute([
            next => Hand.MoveTo(PointOf(cell), ReachTime, next, animate: true),
            .. Board.singleBombPathForHelp.Pushes.Select(PushOn),
            _ => ExecuteDelayed(ReachTime, onCompleted),
        ]);
    }

    public void MoveScreenOption(Action onCompleted)
    {
        var grip = manager.optionScreen.Position.XY.WithZ(ZOrderVisible);
        Hand.ShowUp(grip, () =>
        {
            manager.optionScreen.ScrollOptionScreen(TheBombOptionScreenManager.Orientation.Top, TheBombOptionScreenManager.ScrollTime);
            // The callback follows the hand's 0.15 s stroke and does not wait for the scroll.
            Hand.MoveTo(grip + SwipeLength * Vector3.UnitY, LiftTime, onCompleted);
        });
    }

    public void HideHand(Action? onCompleted = null) => Hand.HideOut(onCompleted);

    /// <summary>Shows the option screen and one pair in a single run, which a touch cuts short.</summary>
    public void FullAnimateForCallPlayer(Action onCompleted)
    {
        animateForCallPlayerCompleted = onCompleted;
        new AsyncFlow().Execute([
            next => ExecuteDelayed(1, next),
            next =>
            {
                isSkippable = true;
                MoveScreenOption(next);
            },
            next => ExecuteDelayed(0.4f, next),
            next => MoveBombs(0, next),
            _ =>
            {
                // Cleared before the hand hides, so a late touch cannot fire the callback a second
                // time.
                isSkippable = false;
                HideHand(onCompleted);
            },
        ]);
    }

    protected override void OnUpdate()
    {
        if (!isSkippable || !Pointers.IsAnyDown || RuntimeControl.IsPause)
            return;
        // Cleared at once, so a finger held down does not fire the callback again on the next
        // frame.
        isSkippable = false;
        StopAllTweens();
        Hand.FadeFromTo(1, 0, PushTime);
        animateForCallPlayerCompleted.Fire();
    }

    private Vector3 PointOf(KeyCell cell) =>
        Board.SceneObject.TransformPoint(TheBombsKeyManager.GetLocalPosition(cell).WithZ(0)).XY.WithZ(ZOrderVisible);

    private void Push(KeyCell from, KeyCell direction, Action? onCompleted = null)
    {
        // With no key in the cell the hand still makes its stroke, and the chain goes on.
        Board.KeyAt(from)?.MoveDirection(direction.Vector, fromHelp: true);
        Hand.MoveTo(PointOf(from) + (direction.Vector * PushLength).WithZ(0), PushTime, onCompleted);
    }
}
