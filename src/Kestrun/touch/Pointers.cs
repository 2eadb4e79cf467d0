using Kestrun.Drawing;

namespace Kestrun.Touch;

/// <summary>
/// The fingers on the screen. The host reports them at any time; they reach the gestures at the start of the next frame.
/// Positions are screen pixels from the lower left.
/// </summary>
public static class Pointers
{
    private static readonly Queue<(Change Change, int Id, Vector2 Position)> Reports = [];
    private static readonly List<Pointer> Held = [];

    // How many of the reports waiting, from the first, came over a lapse of the host's clock.
    private static int untimedReports;

    private enum Change { Down, Move, Up, Cancel }

    /// <summary>Raised when a pointer goes down anywhere, before any gesture hears of it.</summary>
    public static event Action<Pointer>? Pressed;

    public static event Action<Pointer>? Released;

    public static IReadOnlyList<Pointer> Active => Held;
    public static bool IsAnyDown => Held.Count > 0;

    /// <summary>The pointer that went down in this frame, if one did.</summary>
    public static Pointer? PressedThisFrame { get; private set; }

    public static Pointer? ReleasedThisFrame { get; private set; }

    /// <summary>Where a pointer was last seen, held down or not.</summary>
    public static Vector2 Position { get; private set; }

    public static Vector2 WorldPosition => Camera.ScreenToWorld(Position);

    public static void ReportDown(int id, Vector2 position) => Reports.Enqueue((Change.Down, id, position));

    public static void ReportMove(int id, Vector2 position) => Reports.Enqueue((Change.Move, id, position));

    public static void ReportUp(int id, Vector2 position) => Reports.Enqueue((Change.Up, id, position));

    public static void ReportCancel(int id) => Reports.Enqueue((Change.Cancel, id, Position));

    /// <summary>
    /// The host lost time that the frames did not see, as a process that was stopped does. The reports waiting came over it at times
    /// that are not known, so they carry no speed: a finger let go among them throws nothing, and one that goes on has its speed again
    /// from there.
    /// </summary>
    public static void ReportLapse() => untimedReports = Reports.Count;

    /// <summary>The touch area that a touch at this place would go to: the front-most one in view.</summary>
    public static Collider? HitTest(Vector2 screenPosition)
    {
        var point = Camera.ScreenToWorld(screenPosition);
        return Colliders.At(point).Find(collider => collider.TakesTouches && Camera.Shows(collider.SceneObject, point));
    }

    internal static void Update()
    {
        PressedThisFrame = ReleasedThisFrame = null;
        while (Reports.TryPeek(out var report))
        {
            // A click too quick for one frame is spread over two, so that code which polls sees both halves.
            if (report.Change == Change.Up && PressedThisFrame?.Id == report.Id)
                break;
            Reports.Dequeue();
            var isUntimed = untimedReports > 0;
            untimedReports = Math.Max(0, untimedReports - 1);
            if (!IsOvertaken(report))
                Deliver(report.Change, report.Id, report.Position, isUntimed);
        }
    }

    // A pointer may report several moves between two frames, as a mouse does; the gestures hear them as one, with the whole way,
    // so that what follows a finger a frame at a time does not lose the moves before the last.
    private static bool IsOvertaken((Change Change, int Id, Vector2 Position) report) =>
        report.Change == Change.Move && Reports.TryPeek(out var next) && next is { Change: Change.Move } && next.Id == report.Id;

    internal static void Reset()
    {
        Reports.Clear();
        Held.Clear();
        untimedReports = 0;
        Pressed = Released = null;
    }

    private static void Deliver(Change change, int id, Vector2 position, bool isUntimed)
    {
        Position = position;
        var pointer = Held.Find(held => held.Id == id);
        if (pointer is not null && change is Change.Move or Change.Up)
            Move(pointer, position);
        if (isUntimed)
            pointer?.ForgetPace();
        if (pointer is not null && change != Change.Move)
            Lift(pointer, isCancelled: change != Change.Up);
        if (change == Change.Down)
            Press(new Pointer(id, position) { Target = HitTest(position) });
    }

    private static void Press(Pointer pointer)
    {
        Held.Add(pointer);
        PressedThisFrame = pointer;
        pointer.Gestures.AddRange(GesturesFor(pointer.Target?.SceneObject));
        Log.Guard(Pressed, pointer);
        foreach (var gesture in pointer.Gestures)
            gesture.Take(pointer);
    }

    private static void Move(Pointer pointer, Vector2 position)
    {
        if (position == pointer.Position)
            return;
        pointer.MoveTo(position);
        foreach (var gesture in pointer.Gestures)
            gesture.Follow(pointer);
    }

    private static void Lift(Pointer pointer, bool isCancelled)
    {
        Held.Remove(pointer);
        ReleasedThisFrame = pointer;
        foreach (var gesture in pointer.Gestures)
            gesture.LetGo(pointer, isCancelled);
        Log.Guard(Released, pointer);
    }

    /// <summary>Whether the touch went down where the gesture would have it, and is still held where it would.</summary>
    internal static bool IsHeldOn(Pointer pointer, Gesture gesture) =>
        pointer.Gestures.Contains(gesture) && GesturesFor(HitTest(pointer.Position)?.SceneObject).Contains(gesture);

    // The nearest object with gestures takes the touch, and shares it with the drags and flicks of the objects above it.
    private static IEnumerable<Gesture> GesturesFor(SceneObject? target)
    {
        var isTaken = false;
        for (var owner = target; owner is not null; owner = owner.Parent)
        {
            var gestures = owner.GetComponents<Gesture>();
            foreach (var gesture in gestures.Where(gesture => !isTaken || gesture.SharesChildTouches))
                yield return gesture;
            isTaken |= gestures.Count > 0;
        }
    }
}
