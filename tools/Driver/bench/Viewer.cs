namespace Driver;

/// <summary>
/// Shows a scripted run in the window and mixes its sound, as the game does. It paints every frame of the screen that is watched that
/// the window would paint, and around a change of scene; to keep runs short it paints the rest only now and then, and whenever a
/// rehearsal shows that the screen has grown busier.
/// </summary>
public sealed class Viewer
{
    /// <summary>A scene is ready when its creation, its first frame and what those leave for later have been drawn.</summary>
    private const int LoadingFrames = 3;

    private const int FramesBetweenRehearsals = 6;
    private const int FramesBetweenDrawings = 4 * Time.FramesPerSecond;

    private readonly float[] sound = new float[AudioOutput.SampleRate / Time.FramesPerSecond * AudioOutput.Channels];
    private readonly Meter meter;
    private readonly float? notableRise;
    private readonly Func<bool> isWatched;
    private Scene? newest;
    private float overdrawSeen;

    /// <param name="notableRise">
    /// How much the overdraw must have risen since the last drawing, in screens, to call for another; without one, nothing is rehearsed.
    /// </param>
    /// <param name="isWatched">Whether the screen on view is one of which every frame is drawn.</param>
    public Viewer(Session session, Meter meter, float? notableRise, Func<bool>? isWatched = null)
    {
        (this.meter, this.notableRise, this.isWatched) = (meter, notableRise, isWatched ?? (static () => false));
        session.Stepped += Watch;
    }

    /// <summary>Raised after every frame, with the milliseconds that its drawing took if it was drawn.</summary>
    public event Action<double?>? FramePassed;

    /// <summary>Whether a mini-game is loaded on top of the board.</summary>
    public static bool IsInMinigame => Scenes.Loaded[^1] != Scenes.Active;

    /// <summary>The frames since a scene last came or went.</summary>
    public int FramesInScene { get; private set; }

    public bool IsLoading => FramesInScene < LoadingFrames;

    private void Watch()
    {
        AudioOutput.Mix(sound);
        FramesInScene = newest == Scenes.Loaded[^1] ? FramesInScene + 1 : 0;
        newest = Scenes.Loaded[^1];
        double? drawing = null;
        if (IsLoading || (isWatched() && SceneRenderer.IsDrawingDue) || Time.Frame % FramesBetweenDrawings == 0 || HasGrownBusier())
            (drawing, overdrawSeen) = (meter.Drawing(), SceneRenderer.Overdraw);
        FramePassed?.Invoke(drawing);
    }

    private bool HasGrownBusier()
    {
        if (notableRise is null || Time.Frame % FramesBetweenRehearsals != 0)
            return false;
        meter.Rehearse();
        return SceneRenderer.Overdraw - overdrawSeen > notableRise;
    }
}
