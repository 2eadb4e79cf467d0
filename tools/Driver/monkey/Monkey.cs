/*
 * Plays random strokes, each a lazy sequence of positions of which a finger uses up one per frame.
 * Romp draws the habits of a spell and then alternates between Act, which starts strokes, and
 * Advance, which steps the game and moves or lifts the fingers that are down. A finger is down
 * exactly while it has an entry in strokes. All chance comes from the session's one generator, so
 * adding, removing or reordering a draw changes everything that follows in a run.
 */
namespace Driver;

/// <summary>
/// Touches the screen at random, with up to three fingers and faster than any person. In most spells it spares some of the buttons
/// that end a play, or it would never stay in one for long.
/// </summary>
public sealed class Monkey(Session session)
{
    private const int Fingers = 3;
    private const int AimAttempts = 12;
    /// <summary>
    /// In world units; Away turns it into pixels.
    /// </summary>
    private const float LongestStroke = 900;

    private readonly Dictionary<int, IEnumerator<Vector2>> strokes = [];
    /// <summary>
    /// The last position reported for each finger, needed when it lifts. Entries stay after the
    /// lift and are overwritten at the next touch.
    /// </summary>
    private readonly Dictionary<int, Vector2> positions = [];
    private bool sparesMenu, sparesPause, sparesAnswer;

    private Random Chance => session.Chance;

    /// <summary>Goes on for a spell, and then lifts every finger.</summary>
    public void Romp(float seconds)
    {
        (sparesMenu, sparesPause, sparesAnswer) = (Percent(60), Percent(35), Percent(55));
        // An exclusive bound, drawn once per spell: with 6 the rests between acts last 1 to 5
        // frames, with 70 up to 69.
        var longestRest = Chance.GetItems<int>([6, 25, 70], 1)[0];
        session.Trace($"monkey for {seconds:0} s");
        for (var end = session.Now + seconds; session.Now < end; Advance(Chance.Next(1, longestRest)))
            Act();
        // No new strokes begin here; those under way run to their end, so a spell outlasts its
        // time by up to the rest of a long hold.
        while (strokes.Count > 0)
            Advance(1);
    }

    /// <summary>
    /// Gives both ends, hence one position more than frames: 4 frames give the shares 0, 0.25, 0.5,
    /// 0.75 and 1. It needs at least 1 frame, as 0 would divide zero by zero.
    /// </summary>
    private static IEnumerable<Vector2> Line(Vector2 from, Vector2 to, int frames) =>
        Enumerable.Range(0, frames + 1).Select(frame => Vector2.Lerp(from, to, (float)frame / frames));

    private static SceneObject? ObjectAt(Vector2 position) => Pointers.HitTest(position)?.SceneObject;

    private void Act()
    {
        var start = Spot();
        // Out of 100 acts, about 40 are short taps, 12 bursts, 8 pairs of touches, 5 long holds,
        // 13 quick swipes and 22 slower drags with a bend.
        switch (Chance.Next(100))
        {
            case < 40:
                Begin(Enumerable.Repeat(start, Chance.Next(1, 8)));
                break;
            case < 52:
                // Either the whole burst hits one place, or Spot is asked anew for each tap.
                Burst(Percent(50) ? () => start : Spot);
                break;
            case < 60:
                Begin(Enumerable.Repeat(start, 3));
                Begin(Enumerable.Repeat(Spot(), 3));
                break;
            case < 65:
                Begin(Enumerable.Repeat(start, Chance.Next(20, 200)));
                break;
            case < 78:
                Begin(Line(start, Away(start), Chance.Next(3, 10)));
                break;
            default:
                var bend = Percent(50) ? Away(start) : Spot();
                // When the second line starts and ends at the bend, the finger rests there before
                // it lifts.
                Begin(Line(start, bend, Chance.Next(8, 40)).Concat(Line(bend, Percent(50) ? bend : Anywhere(), Chance.Next(1, 40))));
                break;
        }
    }

    private void Burst(Func<Vector2> spot)
    {
        for (var taps = Chance.Next(2, 7); taps > 0; taps--)
        {
            Begin([spot()]);
            Advance(Chance.Next(1, 4));
        }
    }

    /// <summary>Puts a free finger down at the first of the positions; it takes one a frame and lifts after the last.</summary>
    private void Begin(IEnumerable<Vector2> path)
    {
        var stroke = path.GetEnumerator();
        // The act is dropped if all fingers are in use, the path is empty or its first position
        // lies on a spared button. Only the start is tested, so a stroke may still slide onto such
        // a button.
        if (strokes.Count == Fingers || !stroke.MoveNext() || IsSpared(ObjectAt(stroke.Current)))
            return;
        var finger = Enumerable.Range(0, Fingers).First(id => !strokes.ContainsKey(id));
        if (session.Options.IsVerbose)
            session.Trace($"finger {finger} on {ObjectAt(stroke.Current)?.Path ?? "nothing"}");
        strokes[finger] = stroke;
        Pointers.ReportDown(finger, positions[finger] = stroke.Current);
    }

    private void Advance(int frames)
    {
        for (; frames > 0; frames--)
        {
            // The step comes first, so the game sees a new touch at its first position for a frame
            // before it moves or lifts.
            session.Step();
            // Goes through a copy because Lift removes entries. The copied entries refer to the
            // same enumerators, so the strokes still advance.
            foreach (var (finger, stroke) in strokes.ToList())
            {
                if (stroke.MoveNext())
                    Pointers.ReportMove(finger, positions[finger] = stroke.Current);
                else
                    Lift(finger);
            }
        }
    }

    // A touch is cancelled when the window loses the focus.
    private void Lift(int finger)
    {
        strokes.Remove(finger);
        if (Percent(2))
            Pointers.ReportCancel(finger);
        else
            Pointers.ReportUp(finger, positions[finger]);
    }

    private bool IsSpared(SceneObject? touched)
    {
        // A touch on anything inside the button counts as well. A button that does not exist at
        // the moment spares nothing.
        bool Is(Component? button) => button is not null && touched is not null && touched.IsWithin(button.SceneObject);
        var board = TarvelBoard.InnerInstance;
        return (sparesMenu && Is(LoadManager.instance?.window.settings.mainMenuButton))
            || (sparesPause && Is(board?.chanquestTimer.pauseButton))
            || (sparesAnswer && (Is(board?.okButton.confirmRing.AcceptButton) || Is(board?.okButton.NumberSelectorRing.AcceptButton)));
    }

    private Vector2 Spot() => Percent(60) ? Aimed() : Anywhere();

    /// <summary>A position on something that would take the touch. Every touch area is as likely as any other, however small.</summary>
    private Vector2 Aimed()
    {
        var areas = Scenes.FindAll<Collider>().FindAll(area =>
            area is { IsActive: true, TakesTouches: true, Bounds.Width: > 0, SceneObject.Z: > Camera.NearZ and < Camera.FarZ }
            && Reach.IsOnScreen(area.Bounds.Center));
        // A try fails when something else lies in front of the chosen point. After 12 failures, or
        // with no area at all, any point of the screen will do.
        for (var attempt = 0; attempt < AimAttempts && areas.Count > 0; attempt++)
        {
            var area = areas[Chance.Next(areas.Count)];
            // Only the centre of the area is known to be on the screen, so the chosen point may
            // have to be pulled back to the edge.
            var position = OnScreen(Camera.WorldToScreen(area.Bounds.Min + area.Bounds.Size * Shares()));
            if (Pointers.HitTest(position) is { } front && front == area)
                return position;
        }

        return Anywhere();
    }

    private Vector2 Away(Vector2 from) =>
        OnScreen(from + Maths.Direction(Chance.Next(360)) * Chance.NextSingle() * LongestStroke * Screen.PixelsPerUnit);

    private static Vector2 OnScreen(Vector2 position) => Vector2.Clamp(position, Vector2.Zero, Screen.Size);

    private Vector2 Anywhere() => Screen.Size * Shares();

    private Vector2 Shares() => new(Chance.NextSingle(), Chance.NextSingle());

    private bool Percent(int share) => Chance.Next(100) < share;
}
