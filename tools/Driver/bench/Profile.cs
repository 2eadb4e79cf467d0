using Welmora.Desktop;

namespace Driver;

/// <summary>
/// Times every frame of one kind of screen as it is first drawn and shown, its update and its drawing, throughout a run, and judges them
/// as a player feels them: by the hitches (<see cref="Hitches"/>). The frames behind the shut door, which the player sees only as the
/// door's lights, are timed apart, and those that build a scene count towards its readiness. Each time that a frame is the busiest so
/// far, the one that drew the most screenfuls of pixels, the calls that it drew are recorded and played back at once: that yardstick, what
/// drawing the same picture costs the graphics library alone, is printed beside it.
/// </summary>
public sealed class Profile
{
    /// <summary>The verbose output groups the frames over this many times the median, as the tail of the run.</summary>
    private const double TailSpread = 1.5;

    /// <summary>A frame over this many times the median counts as slow.</summary>
    private const double SlowSpread = 2;

    /// <summary>More felt hitches than this fail the run.</summary>
    private const int MostHitches = 1;

    private const int DearestShown = 5, HitchesShown = 20;

    /// <summary>
    /// Names a file that every timed frame is written to, one line each: when, milliseconds, its update and its drawing, flush,
    /// overdraw, takes, renderers, group, the driver's slow calls and their milliseconds, the pictures decoded, and the methods compiled
    /// and their milliseconds. A frame behind the door has only the first four, and its group. A cold run writes beside it, its name
    /// marked "cold".
    /// </summary>
    private const string FramesFileVariable = "WELMORA_BENCH_FRAMES";

    /// <summary>The longest, in milliseconds, that a mini-game's scene and the board's may take to be ready behind the door.</summary>
    private const double MinigameReadyLimit = 500, BoardReadyLimit = 1000;

    private readonly Session session;
    private readonly Meter meter;
    private readonly Viewer viewer;
    private readonly List<double> updates = [];
    private readonly List<ShownFrame> shown = [];
    private readonly List<DoorFrame> behindTheDoor = [];
    private (ShownFrame Frame, double Yardstick) busiest;
    private double loading, longestMinigameLoading, longestBoardLoading, longestLatePicture;
    private int collectionsSeen, fullCollections, takesSeen, bandsSeen, decodes, unchanged, backdropsSeen;
    private bool isBackdropTakenLast;

    /// <param name="isWatched">Whether the screen in question is the one on view.</param>
    public Profile(Session session, Meter meter, Func<bool> isWatched)
    {
        (this.session, this.meter) = (session, meter);
        SceneRenderer.TalliesDrawn = session.Options.IsVerbose;
        viewer = new Viewer(session, meter, notableRise: null, isWatched: () => isWatched() || IsBehindTheDoor);
        viewer.FramePassed += drawing =>
        {
            var update = session.LastUpdate.TotalMilliseconds;
            if (viewer.IsLoading)
                NoteLoading(update + drawing!.Value);
            if ((viewer.IsLoading || IsBehindTheDoor) && drawing is { } hidden)
                behindTheDoor.Add(new DoorFrame(session.Now, update, hidden, viewer.IsLoading ? Scenes.Loaded[^1].Name : null));
            else if (isWatched() && drawing is { } time)
                Note(time);
            else if (isWatched() && !IsBehindTheDoor)
                unchanged++;
            if (drawing is not null)
                NoteBackdrop();
            collectionsSeen = GC.CollectionCount(GC.MaxGeneration);
            takesSeen = Takes;
            bandsSeen = SceneRenderer.Backdrops.Bands;
            decodes = 0;
            if (GlCallWatch.Take() is { Slow: > 0 } slowCalls)
                session.Trace($"a frame not timed made {slowCalls.Slow} slow calls of the driver's in {slowCalls.Milliseconds:0.0} ms, {slowCalls.Linked} programs linked");
        };
        Texture.LoadedLate += (path, time) =>
        {
            decodes++;
            if (!isWatched() || viewer.IsLoading)
                return;
            session.Trace($"late: {path}, {time.TotalMilliseconds:0.0} ms");
            longestLatePicture = Math.Max(longestLatePicture, time.TotalMilliseconds);
        };
    }

    /// <summary>What part of the run is being played, which the verbose output sorts the dear frames by.</summary>
    public string Stage { get; set; } = "";

    public IEnumerable<Figure> Figures
    {
        get
        {
            session.Expect(shown.Count > 0, "No frame of the screen in question was shown.");
            var frames = shown.Select(frame => frame.Milliseconds).ToList();
            var median = Meter.Median(frames);
            var hitches = Hitches.Felt(frames);
            foreach (var frame in shown.OrderByDescending(frame => frame.Milliseconds).Take(DearestShown))
                Console.WriteLine($"      dearest: {frame}");
            foreach (var (index, around) in hitches.Take(HitchesShown))
            {
                Console.WriteLine($"      felt hitch: {shown[index]}; "
                    + $"{frames[index] / around:0.0} times the median of the {Hitches.Around} around it, {around:0.0} ms");
            }

            var door = behindTheDoor.DefaultIfEmpty().MaxBy(frame => frame.Milliseconds);
            var doorBuildingNone = behindTheDoor.Where(frame => frame.Builds is null).DefaultIfEmpty().Max(frame => frame.Milliseconds);
            Console.WriteLine($"      busiest: {busiest.Frame}, its yardstick {busiest.Yardstick:0.0} ms");
            Console.WriteLine($"      longest behind the door: {door}");
            if (session.Options.IsVerbose)
            {
                foreach (var line in Tail.Lines(shown, median, TailSpread, SlowSpread))
                    Console.WriteLine($"      {line}");
            }

            // Every frame, for a closer look at how the same screen's frames spread and drift over the run.
            if (Environment.GetEnvironmentVariable(FramesFileVariable) is { Length: > 0 } file)
                WriteFrames(BenchRun.IsCold ? BenchRun.ColdFile(file) : file);

            return
            [
                new("frames shown", shown.Count, ""),
                new("frames left as they stood", unchanged, ""),
                new("median frame", median, "ms"),
                new("99th percentile frame", Meter.Percentile(frames, 99), "ms"),
                new("largest frame", frames.Max(), "ms"),
                new("frames over twice the median", frames.Count(frame => frame > SlowSpread * median), ""),
                new("felt hitches", hitches.Count, "", Limit: MostHitches),
                new($"frames over {Hitches.Dropped:0.0} ms", frames.Count(frame => frame > Hitches.Dropped), "", Limit: 0),
                new("yardstick of the busiest", busiest.Yardstick, "ms"),
                new("busiest to its yardstick", busiest.Frame.Drawing / busiest.Yardstick, ""),
                new("mean update", updates.Average(), "ms", Limit: 1),
                new("99th percentile update", Meter.Percentile(updates, 99), "ms", Limit: 4),
                new("largest update", updates.Max(), "ms"),
                new("full collections", fullCollections, "", Limit: 0),
                new("frames behind the door", behindTheDoor.Count, ""),
                new("longest frame behind the door", door.Milliseconds, "ms"),
                new("  of those that built no scene", doorBuildingNone, "ms"),
                new("mini-game ready, at worst", longestMinigameLoading, "ms", Limit: MinigameReadyLimit),
                new("board ready, at worst", longestBoardLoading, "ms", Limit: BoardReadyLimit),
                new("longest wait for a picture", longestLatePicture, "ms"),
            ];
        }
    }

    /// <summary>
    /// Whether the door is shut and waits for a scene: what changes then is hidden, and counts towards its readiness. The door waits
    /// from the moment it shows a mini-game's result, but until its panes meet, what it closes over is shown and timed.
    /// </summary>
    private static bool IsBehindTheDoor => Scenes.Find<LoadManager>() is { blastDoor: { LoadingScene: true, IsShut: true } };

    private static int Takes => Scenes.FindAll<StillPicture>().Sum(still => still.Takes);

    private void Note(double drawing)
    {
        updates.Add(session.LastUpdate.TotalMilliseconds);
        fullCollections += GC.CollectionCount(GC.MaxGeneration) - collectionsSeen;
        var takes = Takes - takesSeen;
        // What the screen was doing is only for the verbose output, whose making must not weigh on the frames of a plain run.
        var doing = session.Options.IsVerbose ? Doing.Now(Stage, takes) : default;
        var frame = new ShownFrame(drawing, session.LastUpdate.TotalMilliseconds, meter.LastFlush, session.Now, SceneRenderer.Overdraw,
            takes, decodes, doing, session.Options.IsVerbose ? System.Diagnostics.Stopwatch.GetTimestamp() : 0, GlCallWatch.Take(),
            meter.LastCompiled);
        shown.Add(frame);

        // A frame that also drew into still pictures, whole or a band of one, or a band of a dim's, paid for more than its picture of the
        // screen.
        if (takes > 0 || StillPicture.ScreensTaken > 0 || SceneRenderer.Backdrops.Bands != bandsSeen)
            return;
        if (frame.Overdraw > busiest.Frame.Overdraw + 0.01f
            || (frame.Overdraw > busiest.Frame.Overdraw - 0.01f && frame.Drawing > busiest.Frame.Drawing))
            busiest = (frame, Yardstick());
    }

    // What lies behind a dim is taken only once it has stayed the same, and kept while it does: taking it in two drawings in a row
    // would cost every frame more than drawing it.
    private void NoteBackdrop()
    {
        var takes = SceneRenderer.Backdrops.Takes;
        var isTaken = takes != backdropsSeen;
        session.Expect(!(isTaken && isBackdropTakenLast), "What lies behind a dim was taken again in the next drawing.");
        (backdropsSeen, isBackdropTakenLast) = (takes, isTaken);
    }

    private double Yardstick()
    {
        var yardstick = meter.Yardstick();
        session.Trace($"busiest so far: {shown[^1]}, its yardstick {yardstick:0.0} ms");
        session.Picture($"busiest-{shown.Count}");
        return yardstick;
    }

    private void NoteLoading(double milliseconds)
    {
        session.Expect(!LoadManager.Current.blastDoor.IsHidden, "A scene was changed in front of an open door.");
        loading = milliseconds + (viewer.FramesInScene == 0 ? 0 : loading);

        // The board is ready again when a mini-game has gone, which a return to the board decodes for.
        if (Viewer.IsInMinigame)
            longestMinigameLoading = Math.Max(longestMinigameLoading, loading);
        else
            longestBoardLoading = Math.Max(longestBoardLoading, loading);
    }

    private void WriteFrames(string file)
    {
        var culture = System.Globalization.CultureInfo.InvariantCulture;
        var lines = shown.Select(frame => (frame.At, Line: string.Create(culture,
                $"{frame.At:0.000},{frame.Milliseconds:0.00},{frame.Update:0.00},{frame.Drawing:0.00},{frame.Flush:0.00},"
                + $"{frame.Overdraw:0.00},{frame.Takes},{frame.Doing.Drawn.Renderers},\"{GroupOf(frame)}\","
                + $"{frame.SlowCalls.Slow},{frame.SlowCalls.Milliseconds:0.00},{frame.Decodes},{frame.Compiled.Methods},"
                + $"{frame.Compiled.Milliseconds:0.00}")))
            .Concat(behindTheDoor.Select(frame => (frame.At, Line: string.Create(culture,
                $"{frame.At:0.000},{frame.Milliseconds:0.00},{frame.Update:0.00},{frame.Drawing:0.00},,,,,\"{frame.Group}\",,,,,"))));
        File.WriteAllLines(file, lines.OrderBy(line => line.At).Select(line => line.Line));
    }

    // What the screen was doing is known only under --verbose.
    private static string GroupOf(ShownFrame frame) => frame.Doing.Scene is null ? "" : frame.Doing.Group;

    /// <summary>A frame drawn while the door was shut, and the scene that it built, if it was one of those that build one.</summary>
    private readonly record struct DoorFrame(float At, double Update, double Drawing, string? Builds)
    {
        public double Milliseconds => Update + Drawing;

        public string Group => Builds is null ? "behind the door" : $"behind the door, building {Scene}";

        public override string ToString() =>
            $"{Milliseconds:0.0} ms at {At:0.00} s (update {Update:0.0} ms)" + (Builds is null ? "" : $", building {Scene}");

        private string Scene => Builds is { Length: > 0 } ? Builds : "a scene without a name";
    }
}
