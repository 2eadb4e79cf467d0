/*
 * Plays the opening seconds of two minigames on 16:9, 4:3 and wider screens and checks where the
 * floating seconds pass. StartPlay goes through the test panel and the rules window to the clock's
 * first tick. The test then steps the engine one frame at a time and compares the bubbles that
 * Bubbles finds with the camera's view and with the signs collected beforehand.
 */
using Kestrun;
using Kestrun.Drawing;
using Welmora.App;
using Welmora.Minigames.Drawers;
using Welmora.Minigames.Framework;
using Welmora.Minigames.SpaceGarbage;

namespace Welmora.Tests;

/// <summary>The seconds that float off the clock as a play starts, on screens of every shape.</summary>
public sealed class FloatingSecondsTests : SceneTest
{
    /// <summary>
    /// A bubble at or below this alpha counts as invisible, so its place is not checked.
    /// </summary>
    private const float Seen = 0.05f;

    [Theory]
    [InlineData(ChanquestIdValue.Drawers, 1280, 720)]
    [InlineData(ChanquestIdValue.Drawers, 1024, 768)]
    [InlineData(ChanquestIdValue.Drawers, 1560, 720)]
    [InlineData(ChanquestIdValue.SpaceGarbage, 1280, 720)]
    [InlineData(ChanquestIdValue.SpaceGarbage, 1024, 768)]
    [InlineData(ChanquestIdValue.SpaceGarbage, 1560, 720)]
    public void TheyStayOnTheScreenAndOffWhatThePlayerMustRead(ChanquestIdValue game, int width, int height)
    {
        // The screen size is one of the services, so the restart with the new size comes before
        // anything is spawned.
        Restart(adjust: services => services with { ScreenSize = (width, height) });
        AppNodes.SceneBasics().Spawn();
        Run(0.1f);
        var clock = StartPlay(game);
        Rect[] signs = game == ChanquestIdValue.Drawers
            ? [.. Scenes.FindAll<DrawersHandle>().Select(handle => handle.Require<SpriteRenderer>().Bounds)]
            : [.. Scenes.FindAll<SpaceGarbageGoal>().Select(goal => goal.itemSearch.SceneObject.Parent!.Child("Monitor").Require<SpriteRenderer>().Bounds)];
        // Without signs the overlap check below would pass for nothing.
        Assert.NotEmpty(signs);

        var shown = 0;
        // The step sits in the loop's iterator, so the frame of the first tick is examined too.
        for (var frame = 0; frame < 6 * Time.FramesPerSecond; frame++, Engine.Step())
        {
            foreach (var bubble in Bubbles(clock).Where(bubble => bubble.Alpha > Seen))
            {
                shown++;
                var (place, view) = (bubble.Bounds, Camera.View);
                Assert.True(view.Contains(place.Min) && view.Contains(place.Max), $"{place} leaves the screen, {view}.");
                Assert.False(Array.Exists(signs, sign => sign.Overlaps(place)), $"{place} passes over {Array.Find(signs, sign => sign.Overlaps(place))}.");
            }
        }

        // Counts bubbles per frame, so two in one frame add two. The total must exceed four
        // seconds' worth, or the checks above have seen too little.
        Assert.True(shown > 4 * Time.FramesPerSecond, "The seconds never floated.");
    }

    /// <summary>
    /// Queries the clock's present children, so it is called anew in each frame as bubbles come and
    /// go.
    /// </summary>
    private static IEnumerable<SpriteRenderer> Bubbles(ChanquestTimer clock) =>
        clock.SceneObject.Children.Where(child => child.Name == "TimerPopupText(Clone)")
            .Select(popup => popup.Child("Ground").Require<SpriteRenderer>());

    /// <summary>Opens the scene alone and starts its play from the test panel, without the guided play, up to the clock's first tick.</summary>
    private static ChanquestTimer StartPlay(ChanquestIdValue game)
    {
        Scenes.Load(ChanquestInfo.ChanquestNames[game]);
        Run(0.2f);
        var panel = Scenes.Find<DebugOptionCanvas>()!;
        panel.chkHowToPlay.IsOn = false;
        // Touch works in screen coordinates, which differ from the world's as the screen changes
        // shape, hence the conversion.
        Touch(Camera.WorldToScreen(panel.SceneObject.Child("Panel/PlayButton").XY));
        Run(0.1f);
        var controller = panel.controller;
        // The rules window must accept input before its play button is touched.
        RunUntil(() => controller.windowHelp.EnableInteractions);
        Touch(Camera.WorldToScreen(controller.windowHelp.playButton.Position.XY));
        RunUntil(() => controller.chanquestTimer.TickMode == ChanquestTimer.TickModeValue.Ticking);
        return controller.chanquestTimer;
    }
}
