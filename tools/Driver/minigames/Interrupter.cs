/*
 * Hooks into the session's steps and, whenever the gap has passed and the pause button can be
 * reached, breaks into the running script to pause and resume. Watch must be called once to start
 * it; after that OnStepped sets the next moment itself.
 */
namespace Driver;

/// <summary>Opens the pause window every few seconds of a mini-game, whatever the script is doing, and closes it again.</summary>
public sealed class Interrupter(Session session)
{
    private const float ShortestGap = 1, LongestGap = 6;
    private const float StaySeconds = 1;

    private float nextAt;

    public void Watch() => session.Stepped += OnStepped;

    private void OnStepped()
    {
        if (session.Now < nextAt || Pointers.IsAnyDown || !session.Hand.IsReady || !CanPause(out var clock))
            return;
        // The pause takes steps of its own, which would call this method again if it stayed
        // subscribed.
        session.Stepped -= OnStepped;
        session.Interrupt(() => PauseAndResume(clock));
        // Counted from the end of the pause: a draw of 0.5 gives 3.5 seconds.
        nextAt = session.Now + float.Lerp(ShortestGap, LongestGap, session.Chance.NextSingle());
        session.Stepped += OnStepped;
    }

    private bool CanPause(out ChanquestTimer clock)
    {
        clock = Scenes.Find<BaseChanquestBehaviour>()?.chanquestTimer!;
        return clock is { pauseButton.EnableUserInteraction: true } && !BlastDoor.BlastDoorClosed
            && session.Hand.CanReach(clock.pauseButton.SceneObject);
    }

    private void PauseAndResume(ChanquestTimer clock)
    {
        var window = LoadManager.Current.window;
        session.Trace("pause");
        session.Hand.Tap(clock.pauseButton);
        // The tap may not have paused the play, and then there is nothing to resume.
        if (!RuntimeControl.IsPause)
            return;
        var seconds = clock.TimerCurrentCount;
        session.WaitUntil(() => window is { IsOpen: true, IsAnimating: false }, "the pause window");
        session.Wait(StaySeconds);
        session.Expect(clock.TimerCurrentCount == seconds, "The clock ran during the pause.");
        session.Hand.Tap("ButtonResume");
        session.WaitUntil(() => !RuntimeControl.IsPause, "the play to go on");
        session.Hand.Rest();
    }
}
