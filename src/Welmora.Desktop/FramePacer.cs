using Kestrun;
using Kestrun.Touch;

namespace Welmora.Desktop;

/// <summary>Keeps the updates at sixty a second. A slow machine gets several to a draw; time beyond that is dropped.</summary>
public sealed class FramePacer(TimeProvider clock)
{
    /// <summary>
    /// The most updates one draw catches up: a quarter of a second. A machine busy with other programs draws the full screen some
    /// eight times a second, and every update it let go would slow the game's clock and the bodies down, and make a throw faster
    /// than the finger, whose moves come over the whole time between two draws. An update costs little beside a draw, so that
    /// catching up does not make the next draw later.
    /// </summary>
    public const int MaxUpdatesPerDraw = 15;

    private readonly long start = clock.GetTimestamp();
    private long accounted;

    /// <summary>
    /// Whether the last updates taken left out more time than a pointer's speed is read over, as when the process was stopped: the
    /// input that came meanwhile came at times that the updates do not show.
    /// </summary>
    public bool HasLapsed { get; private set; }

    public TimeSpan TimeToNextUpdate => TimeSpan.FromMilliseconds(Math.Ceiling(Math.Max(0, 1 - Due) * 1000 / Time.FramesPerSecond));

    private double Due => clock.GetElapsedTime(start).TotalSeconds * Time.FramesPerSecond - accounted;

    /// <param name="isHeld">
    /// The game is held still, as it is while its window is minimised, the way a phone holds an app put away: the time passes with no
    /// update, and none is caught up later, so that no clock runs out unseen.
    /// </param>
    public int TakeDueUpdates(bool isHeld = false)
    {
        var due = (long)Due;
        accounted += due;
        var taken = isHeld ? 0 : (int)Math.Min(due, MaxUpdatesPerDraw);
        HasLapsed = due - taken > Pointer.SpeedWindow * Time.FramesPerSecond;
        return taken;
    }
}
