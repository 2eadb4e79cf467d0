/*
 * Times the closing and opening of the blast door over the board scene. Each test closes it with a
 * skin or a result, measures with RunUntil how long the callback takes, and then checks the panes,
 * figures or time scale. A result is shown first and the panes move afterwards, whereas the logo
 * skin closes straight away.
 */
using Kestrun;
using Kestrun.Drawing;
using Welmora.App;
using Welmora.Foundation;
using Welmora.Minigames.Framework;

namespace Welmora.Tests;

public sealed class BlastDoorTests : ShellTest
{
    private static BlastDoor Door => Loader.blastDoor;

    [Theory]
    [InlineData(ChanquestResult.ResultValue.Success, "CenterPieceSuccess", "Green")]
    [InlineData(ChanquestResult.ResultValue.Abandoned, "CenterPieceError", "Red")]
    [InlineData(ChanquestResult.ResultValue.Timeout, "CenterPieceClock", "Red")]
    public void A_result_shows_over_the_open_screen_before_the_panes_close(ChanquestResult.ResultValue result, string figure, string fill)
    {
        Open(SceneNames.Board);
        Door.CloseWithResultValue(result, Note("closed"));
        Run(2);
        // BlastDoorClosed is already true while the panes are still out of view, so it does not
        // mean that they have met. About 0.65 of some 2.65 seconds are left.
        Assert.True(BlastDoor.BlastDoorClosed);
        Assert.False(Door.leftPanel.GetComponentInChildren<Renderer>()!.IsInView);
        Assert.Equal(0.65f, RunUntil(() => Events.Count > 0), 0.06f);
        Assert.Equal(0, Door.leftPanel.X, 0.01f);
        Assert.Equal($"{figure}On", Door.centerPieceOn.BaseSprite.Frame.Name);
        Assert.Equal($"BlastDoorRightPane{fill}Fill", Door.rightPanelFill.BaseSprite.Frame.Name);
    }

    [Fact]
    public void A_touch_hurries_a_result_and_the_speed_is_normal_again_afterwards()
    {
        Open(SceneNames.Board);
        Door.Close(BlastDoorSkin.Success, Note("closed"));
        Run(0.4f);
        Tap(Camera.Center);
        // Without a touch about 2.25 seconds would remain at this point, going by the timing of
        // the results above.
        Assert.InRange(RunUntil(() => Events.Count > 0), 0.4f, 0.7f);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_panes_cover_a_wide_screen_and_clear_it_and_opening_twice_still_completes()
    {
        Start(services => services with { ScreenSize = (2520, 1080) });
        Open(SceneNames.Board);
        Door.Close(BlastDoorSkin.Logo, Note("closed"));
        var pane = Door.rightPanel.GetComponentInChildren<Renderer>()!;
        Assert.False(pane.IsInView);
        Assert.Equal(0.62f, RunUntil(() => Events.Count > 0), 0.05f);
        Assert.True(pane.Bounds.Right >= Camera.View.Right);
        Door.Open(Note("open"));
        RunUntil(() => !BlastDoor.BlastDoorClosed);
        // The door is open already, so this callback has to come at once: no time runs before the
        // events are compared.
        Door.Open(Note("again"));
        Assert.Equal(["closed", "open", "again"], Events);
    }
}
