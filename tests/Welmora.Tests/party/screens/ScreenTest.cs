using Kestrun;
using Kestrun.Drawing;
using Kestrun.Platform;
using Kestrun.Touch;
using Welmora.App;
using Welmora.Party;

namespace Welmora.Tests;

/// <summary>A test that runs the game's real scene trees and art, frame by frame.</summary>
public abstract class ScreenTest : DatabaseTest
{
    private readonly EventRecorder analytics = new();

    protected ScreenTest() => GameEntry.Start(Services with { Files = PackagedFolder.Locate(), Analytics = analytics });

    /// <summary>The analytics events sent so far, each as its name and its values.</summary>
    protected List<string> Reported => analytics.Events;

    protected static void Open(string scene)
    {
        Scenes.Load(scene);
        Run(0.1f);
    }

    /// <summary>Taps the points in the same frame, a finger on each.</summary>
    protected static void Tap(params Vector2[] points)
    {
        foreach (var (finger, point) in points.Index())
            Pointers.ReportDown(finger, Camera.WorldToScreen(point));
        Run(0.05f);
        foreach (var (finger, point) in points.Index())
            Pointers.ReportUp(finger, Camera.WorldToScreen(point));
        Run(0.05f);
    }

    protected static void Tap(params Component[] targets) => Tap([.. targets.Select(target => target.SceneObject.XY)]);

    /// <summary>A party of the seeded players with these scores; the first is on turn.</summary>
    protected static List<TzPlayer> PartyWith(params int[] scores)
    {
        StartParty([.. scores.Select(_ => 4)]);
        foreach (var (player, score) in TarvelGame.Players.Zip(scores))
            player.Score = score;
        return TarvelGame.Players;
    }
}
