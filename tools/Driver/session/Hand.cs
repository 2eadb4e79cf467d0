namespace Driver;

/// <summary>
/// The player's hand. It acts only by pointer input, at a person's pace, and each call returns once the game has heard it.
/// Points are in the world. A gesture on an object first waits until a touch would really get to it.
/// </summary>
public sealed class Hand(Session session)
{
    /// <summary>The least time from the end of one gesture to the start of the next.</summary>
    public const float Pause = 0.3f;

    /// <summary>How fast a finger slides, in design units a second.</summary>
    public const float DragSpeed = 1500;

    private const float TapSeconds = 0.07f;
    private const float FlickSeconds = 0.12f;
    private const float FlickLength = 220;
    private const float ReachTimeout = 15;

    private readonly Dictionary<int, Vector2> held = [];
    private float readyAt;

    /// <summary>Whether a gesture would begin at once. Against a moving target, wait for this before judging the moment.</summary>
    public bool IsReady => session.Now >= readyAt;

    public bool CanReach(SceneObject? target) => Reach.Of(target).IsClear;

    public void Rest() => session.TryWaitUntil(() => IsReady, session.Options.Pace);

    /// <summary>Waits until the hand is ready and the object can be touched, and gives the point to touch.</summary>
    public Vector2 Aim(SceneObject target, float timeout = ReachTimeout) => Aim(() => target, target.Path, timeout);

    /// <summary>As the other, for an object that is searched for anew in every frame.</summary>
    public Vector2 Aim(Func<SceneObject?> find, string what, float timeout = ReachTimeout)
    {
        Rest();
        Reach reach = default;
        var isClear = session.TryWaitUntil(() => (reach = Reach.Of(find())).IsClear, timeout);
        session.Expect(isClear, $"Waited {timeout} s to touch {what}, but {reach.Obstacle}.");
        session.Trace($"aim at {what}");
        return reach.Point;
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        session.Wait(TapSeconds);
        Release();
    }

    public void Tap(SceneObject target, float timeout = ReachTimeout) => Tap(Aim(target, timeout));

    public void Tap(Component target, float timeout = ReachTimeout) => Tap(target.SceneObject, timeout);

    public void Tap(string nameOrPath, float timeout = ReachTimeout) => Tap(Aim(() => Scenes.Find(nameOrPath), $"'{nameOrPath}'", timeout));

    /// <summary>Taps several points in the same frame, a finger on each.</summary>
    public void TapTogether(params Vector2[] points)
    {
        Rest();
        foreach (var (finger, point) in points.Index())
            PutDown(finger, point);
        session.Wait(TapSeconds);
        for (var finger = 0; finger < points.Length; finger++)
            Release(finger);
    }

    /// <summary>Puts a finger down and leaves it there. Another may join it under another number.</summary>
    public void Press(Vector2 point, int finger = 0)
    {
        Rest();
        PutDown(finger, point);
        session.Step();
    }

    public void Press(SceneObject target, int finger = 0) => Press(Aim(target), finger);

    /// <summary>Slides a finger that is down in a straight line.</summary>
    public void MoveTo(Vector2 point, float speed = DragSpeed, int finger = 0)
    {
        var target = Camera.WorldToScreen(point);
        while (!Slide(finger, target, speed))
            session.Step();
        session.Step();
    }

    /// <summary>Slides a finger for one frame, for following something that moves. Says whether it has arrived.</summary>
    public bool MoveTowards(Vector2 point, float speed = DragSpeed, int finger = 0)
    {
        var hasArrived = Slide(finger, Camera.WorldToScreen(point), speed);
        session.Step();
        return hasArrived;
    }

    public void Release(int finger = 0)
    {
        session.Expect(held.Remove(finger, out var position), $"Finger {finger} is not down.");
        Pointers.ReportUp(finger, position);
        session.Step();
        readyAt = session.Now + session.Options.Pace;
    }

    /// <summary>Presses at the first point, slides through the others and lets go at the last.</summary>
    public void Drag(IEnumerable<Vector2> points, float speed = DragSpeed)
    {
        List<Vector2> path = [.. points];
        Press(path[0]);
        foreach (var point in path.Skip(1))
            MoveTo(point, speed);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, float speed = DragSpeed) => Drag([from, to], speed);

    /// <summary>Drags an object so that, if it follows the finger, its origin ends on a point.</summary>
    public void Drag(SceneObject target, Vector2 to, float speed = DragSpeed)
    {
        var grip = Aim(target);
        Drag(grip, to + grip - target.XY, speed);
    }

    public void Flick(Vector2 from, Vector2 direction, float length = FlickLength) =>
        Drag(from, from + direction.Normalized() * length, length / FlickSeconds);

    public void Flick(SceneObject target, Vector2 direction, float length = FlickLength) => Flick(Aim(target), direction, length);

    public void PressKey(Key key)
    {
        Rest();
        Keys.ReportDown(key);
        session.Wait(TapSeconds);
        Keys.ReportUp(key);
        readyAt = session.Now + session.Options.Pace;
    }

    public void Type(string text)
    {
        foreach (var character in text)
        {
            Keys.ReportText(character.ToString());
            session.Wait(Pause);
        }
    }

    private void PutDown(int finger, Vector2 point)
    {
        var position = Camera.WorldToScreen(point);
        session.Expect(Reach.IsOnScreen(point), $"The point {point} is off the screen.");
        session.Expect(held.TryAdd(finger, position), $"Finger {finger} is already down.");
        if (session.Options.IsVerbose)
            session.Trace($"press at {point} on {Pointers.HitTest(position)?.SceneObject.Path ?? "nothing"}");
        Pointers.ReportDown(finger, position);
    }

    // A finger stops at the edge of the screen.
    private bool Slide(int finger, Vector2 target, float speed)
    {
        session.Expect(held.TryGetValue(finger, out var position), $"Finger {finger} is not down.");
        target = Vector2.Clamp(target, Vector2.Zero, Screen.Size);
        held[finger] = Maths.MoveTowards(position.WithZ(0), target.WithZ(0), speed * Screen.PixelsPerUnit * Time.UnscaledDelta).XY;
        Pointers.ReportMove(finger, held[finger]);
        return held[finger] == target;
    }
}
