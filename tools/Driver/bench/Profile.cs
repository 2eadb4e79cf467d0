namespace Driver;

/// <summary>
/// Watches the frames of one kind of screen throughout a run. Whenever a frame looks like the dearest so far, time is stopped and it is
/// drawn again in turns with the bare loop, so that the busiest moment is found rather than chosen, and noise does not count.
/// </summary>
public sealed class Profile
{
    private const float NotableRise = 0.25f;
    private const int Repeats = 5;

    /// <summary>A frame must look this many times dearer than the busiest to be measured again.</summary>
    private const double Margin = 1.03;

    private readonly Session session;
    private readonly Meter meter;
    private readonly Viewer viewer;
    private readonly List<double> updates = [];
    private (double Drawing, double Bare) busiest = (0, 1);
    private double loading, longestLoading, longestLatePicture;
    private readonly double? readyLimit;
    private int collectionsSeen, fullCollections, takesSeen;
    private (double Drawing, double Bare) dearestTaking = (0, 1);

    /// <param name="isWatched">Whether the screen in question is the one on view.</param>
    /// <param name="readyLimit">The longest that its scenes may take to be ready, if that is bound.</param>
    public Profile(Session session, Meter meter, Func<bool> isWatched, double? readyLimit)
    {
        (this.session, this.meter, this.readyLimit, viewer) = (session, meter, readyLimit, new Viewer(session, meter, NotableRise));
        meter.BareFrame();
        viewer.FramePassed += drawing =>
        {
            if (isWatched())
                Note(drawing);
            collectionsSeen = GC.CollectionCount(GC.MaxGeneration);
        };
        Texture.LoadedLate += (path, time) =>
        {
            if (!isWatched() || viewer.IsLoading)
                return;
            session.Trace($"late: {path}, {time.TotalMilliseconds:0.0} ms");
            longestLatePicture = Math.Max(longestLatePicture, time.TotalMilliseconds);
        };
    }

    public IEnumerable<Figure> Figures =>
    [
        new("busiest frame", busiest.Drawing + updates.Average(), "ms"),
        new("bare loop, at that time", busiest.Bare, "ms"),
        new("ratio of the two", (busiest.Drawing + updates.Average()) / busiest.Bare, "", Limit: 1.25),
        new("mean update", updates.Average(), "ms", Limit: 1),
        new("99th percentile update", Meter.Percentile(updates, 99), "ms", Limit: 4),
        new("full collections", fullCollections, "", Limit: 0),
        new("scene ready, at worst", longestLoading, "ms", Limit: readyLimit),
        new("longest wait for a picture", longestLatePicture, "ms"),
    ];

    private void Note(double? drawing)
    {
        if (viewer.IsLoading)
        {
            NoteLoading(session.LastUpdate.TotalMilliseconds + drawing!.Value);
            return;
        }

        updates.Add(session.LastUpdate.TotalMilliseconds);
        fullCollections += GC.CollectionCount(GC.MaxGeneration) - collectionsSeen;
        NoteTakes(drawing);
        if (drawing > Margin * busiest.Drawing)
            LookCloser();
    }

    // A frame that takes still pictures draws their parts as well, once; drawn again, it shows the pictures, so only the trace tells of it.
    private void NoteTakes(double? drawing)
    {
        var takes = Scenes.FindAll<StillPicture>().Sum(still => still.Takes);
        if (takes > takesSeen && drawing is { } time && time > dearestTaking.Drawing)
        {
            dearestTaking = (time, meter.BareFrame().Whole);
            session.Trace($"dearest frame that took still pictures so far: {time:0.0} ms to {dearestTaking.Bare:0.0} ms, {takes - takesSeen} taken, "
                + $"{viewer.FramesInScene} frames into its scene");
        }

        takesSeen = takes;
    }

    private void NoteLoading(double milliseconds)
    {
        session.Expect(!LoadManager.Current.blastDoor.IsHidden, "A scene was changed in front of an open door.");
        loading = milliseconds + (viewer.FramesInScene == 0 ? 0 : loading);
        longestLoading = Math.Max(longestLoading, loading);
    }

    private void LookCloser()
    {
        if (meter.Drawing() / meter.BareFrame().Whole <= Margin * busiest.Drawing / busiest.Bare)
            return;
        var turns = Enumerable.Range(0, Repeats).Select(_ => (Bare: meter.BareFrame().Whole, Drawing: meter.Drawing())).ToList();
        var (drawing, bare) = (Meter.Median(turns.Select(turn => turn.Drawing)), Meter.Median(turns.Select(turn => turn.Bare)));
        if (drawing / bare <= busiest.Drawing / busiest.Bare)
            return;
        busiest = (drawing, bare);
        session.Trace($"busiest so far: {drawing:0.0} ms to {bare:0.0} ms, overdraw {SceneRenderer.Overdraw:0.0}");
        var stills = Scenes.FindAll<StillPicture>();
        session.Trace($"still pictures shown: {stills.Count(still => still.IsShown)} of {stills.Count(still => still.PartCount > 0)}; drawn part by part: "
            + string.Join(", ", stills.Where(still => still is { IsShown: false, PartCount: > 0 }).Select(still => still.SceneObject.Path).Distinct()));
        session.Picture($"{drawing / bare:0.00}");
    }
}
