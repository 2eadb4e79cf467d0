/*
 * Times frames from inside a running turn: a scripted player plays the mini-game while a handler
 * of the session's Stepped event waits for its timer to tick, then takes the frames in one go. The
 * figures are worked out after the turn has returned, from the list that the handler left.
 */
using Welmora.Minigames.SpaceGarbage;

namespace Driver;

/// <summary>The busiest scene of the game: SpaceGarbage's last rung, kept topped up with junk.</summary>
public sealed class SpaceGarbageLoad : IBenchmark
{
    private const int Items = 90;
    private const int WarmUpFrames = 300, MeasuredFrames = 300;

    public string Name => "junk";

    public IEnumerable<Figure> Measure(Session session, Meter meter)
    {
        List<(FrameCost Game, double Bare)> frames = [];
        PlaySetup.Rungs(ChanquestIdValue.SpaceGarbage)[^1].Install();
        var player = new SpaceGarbagePlayer();
        session.Stepped += MeasureOncePlaying;
        PartyStarter.Start(session, PartyStarter.CreatePlayer()).PlayTurn(_ => player.Play(session, Outcome.Timeout));
        return
        [
            new($"mean update, {Items} items", frames.Average(frame => frame.Game.Update), "ms", Limit: 1),
            new("median frame to its yardstick", Meter.Median(frames.Select(frame => frame.Game.Whole / frame.Bare)), "", Limit: 1.25),
        ];

        void MeasureOncePlaying()
        {
            if (Scenes.Find<SpaceGarbageChanquest>() is not { chanquestTimer.TickMode: ChanquestTimer.TickModeValue.Ticking } game)
                return;
            // Unsubscribed before measuring, so that the frames are taken once and steps made
            // meanwhile cannot enter the handler again.
            session.Stepped -= MeasureOncePlaying;
            frames = [.. Enumerable.Range(0, WarmUpFrames + MeasuredFrames).Select(_ => FullFrame(game.manager, meter)).Skip(WarmUpFrames)];
        }
    }

    private static (FrameCost, double) FullFrame(SpaceGarbageManager manager, Meter meter)
    {
        // Topped up before the frame is timed, so that spawning stays out of the figures. The loop
        // ends only because spawning raises the count.
        while (manager.currentItemsInScreen < Items)
            manager.GetPreferedIndexSpawnZone().SpawnItem(randomPosition: true);
        return (meter.GameFrame(), meter.Yardstick());
    }
}
