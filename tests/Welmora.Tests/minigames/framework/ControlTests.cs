/*
 * Drives a play's clock and its OK button with the number ring in a running scene, passing time
 * with Run and pressing controls with Touch. The constructor sets up a player and a game state,
 * spawns the controls and keeps the two references that the tests share. Tests of the clock go
 * through Start, which sets a limit and starts the ticking, and tests of the ring through
 * OpenRing. Callbacks made by Note record their names, and AssertEvents checks which came and in
 * what order.
 */
using Kestrun;
using Kestrun.Touch;
using Kestrun.Tweening;
using Welmora.Minigames.Framework;
using Welmora.Party;
using Welmora.Windows;
using static Welmora.Foundation.BaseTarvelBehaviour;

namespace Welmora.Tests;

public sealed class ControlTests : SceneTest
{
    private readonly ChanquestTimer clock;
    private readonly OKButton ok;

    public ControlTests()
    {
        // The player and the game state are in place before the controls spawn, and Find can
        // return the controls only once they are in the scene. The short run then gives them a few
        // frames to start up.
        TarvelGame.Initialize([new TzPlayer { PlayerName = "Ana" }], Guid.NewGuid());
        TarvelGame.GameState = GameStateValue.OnChanquest;
        Array.ForEach(ControlNodes.ClockAndOkButton(), control => control.Spawn());
        (clock, ok) = (Scenes.Find<ChanquestTimer>()!, Scenes.Find<OKButton>()!);
        Run(0.1f);
    }

    private NumberSelectorRing Ring => ok.NumberSelectorRing;

    /// <summary>
    /// The second bonus comes 0.2 seconds after the first and overlaps it. 20 + 10 + 13 gives 43,
    /// while 50 + 10 already reaches the cap of 60, so the 13 adds nothing. Both callbacks must
    /// still come, in order.
    /// </summary>
    [Theory]
    [InlineData(20, 43)]
    [InlineData(50, 60)]
    public void OverlappingBonusesEachCountUpToAMinuteAndTheClockGoesOn(byte limit, int expected)
    {
        Start(limit);
        clock.SetTimeInRuntime(10, incremental: true, Note("first"));
        Run(0.2f);
        clock.SetTimeInRuntime(13, incremental: true, Note("second"));
        Assert.Equal(expected, clock.RemainingTime);

        Run(2);
        AssertEvents("first second");
        Assert.Equal(expected - 2, clock.RemainingTime);
    }

    /// <summary>
    /// Two of the three seconds are used before the pause, so five more would end the play if the
    /// clock ticked through it. The long run after the resume would also show a second time-out.
    /// </summary>
    [Fact]
    public void TheClockHoldsInAPauseAndTimesOutOnce()
    {
        clock.TimeOut += Note("out");
        Start(3);
        Run(2);
        RuntimeControl.Pause(showOptions: false);
        Run(5);
        AssertEvents("");

        RuntimeControl.Resume();
        Run(5);
        AssertEvents("out");
    }

    /// <summary>
    /// Two holds overlap here: the clock's own and the general pause. Ending the general pause must
    /// not release the clock's own hold, so it still reads 20 until ResumeTimer, and only then do
    /// 1.5 seconds bring it to 18.
    /// </summary>
    [Fact]
    public void AClockThatABonusHoldsStaysHeldThroughAPause()
    {
        Start(20);
        clock.PauseTimer(allowPauseButtonIteraction: true);
        RuntimeControl.Pause(showOptions: false);
        RuntimeControl.Resume();
        Run(1.5f);
        Assert.Equal((20, true), (clock.RemainingTime, clock.pauseButton.EnableUserInteraction));

        clock.ResumeTimer();
        Run(1.5f);
        Assert.Equal(18, clock.RemainingTime);
    }

    /// <summary>
    /// The second touch lands while the first is being handled, yet each callback may come only
    /// once.
    /// </summary>
    [Fact]
    public void APressThatCutsTheSwingShortStillLetsThePresentationCallBack()
    {
        ok.OkButtonPressed += Note("pressed");
        ok.Present(Note("presented"));
        Run(0.3f);

        Touch(ok.okSpriteButton.Position.XY);
        Touch(ok.okSpriteButton.Position.XY);
        Run(1);

        AssertEvents("presented pressed");
    }

    /// <summary>
    /// The rows fit 24 cells of 15 degrees, with the value one more than the nearest cell: 44
    /// rounds to cell 3 and gives 4, while 355 rounds to cell 24, which wraps round to 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(7, 1)]
    [InlineData(44, 4)]
    [InlineData(346, 24)]
    [InlineData(355, 1)]
    public void TheWheelSnapsToItsCellAfterAReleaseWithoutMovement(float angle, int value)
    {
        OpenRing();
        Ring.Wheel.WheelTextureTransform.LocalAngle = angle;
        Assert.Equal(value, Ring.Wheel.SelectedValue);

        Touch(Ring.Wheel.Position.XY + Maths.Direction(135) * 470);
        Run(0.3f);

        Assert.Equal((value - 1) * NumberSelectorWheel.CellArch, Ring.Wheel.WheelTextureTransform.LocalAngle);
    }

    /// <summary>
    /// The target is the cell nearest to angle plus momentum: 3 - 12 = -9 rounds to -15 degrees,
    /// which is value 24. From 0 to 330 the wheel turns 30 degrees backwards, so that row is the
    /// quickest although its throw is the largest.
    /// </summary>
    [Theory]
    [InlineData(40, 3, 4, 0.14f)]
    [InlineData(351, 2, 1, 0.32f)]
    [InlineData(3, -12, 24, 0.26f)]
    [InlineData(0, 170, 12, 0.63f)]
    [InlineData(0, 330, 23, 0.08f)]
    public void AThrownWheelTakesTheShorterWayAtASpeedThatGrowsWithTheThrow(float angle, float momentum, int value, float seconds)
    {
        OpenRing();
        var disc = Ring.Wheel.WheelTextureTransform;
        disc.LocalAngle = angle;

        Ring.Wheel.MoveToCell(momentum);

        Assert.Equal(seconds, RunUntil(() => !Tweens.IsTweening(disc)), 0.025f);
        Assert.Equal(value, Ring.Wheel.SelectedValue);
    }

    [Fact]
    public void AFingerThatCatchesASnappingWheelStopsItAndTurnsItAlone()
    {
        OpenRing();
        var disc = Ring.Wheel.WheelTextureTransform;
        Ring.Wheel.MoveToCell(170);
        Run(0.1f);
        var centre = Ring.Wheel.Position.XY;
        Pointers.ReportDown(0, centre + Maths.Direction(135) * 470);
        // The touch gets time to take hold before the angle is read, and the next 0.3 seconds
        // prove that the snap no longer moves the disc.
        Run(0.2f);
        var caught = disc.LocalAngle;
        Run(0.3f);
        Assert.Equal(caught, disc.LocalAngle);

        foreach (var angle in (float[])[140, 145, 150, 155, 160])
        {
            Pointers.ReportMove(0, centre + Maths.Direction(angle) * 470);
            Run(0.05f);
        }

        // The finger went from 135 to 160 degrees, so the disc must have turned by exactly those
        // 25 and by nothing left over from the snap.
        Assert.Equal(Maths.Repeat(caught + 25, 360), disc.LocalAngle, 0.5f);
        Pointers.ReportUp(0, centre + Maths.Direction(160) * 470);
        Run(1);
        Assert.Equal(0, disc.LocalAngle % NumberSelectorWheel.CellArch, 0.01f);
    }

    [Fact]
    public void ASecondAcceptNeitherChangesNorRepeatsTheAnswer()
    {
        ok.AcceptButtonPressed += Note("accepted");
        ok.DialogResult += Note("shown");
        OpenRing();
        // 59.8 degrees lies nearest to cell 4, at 60, which is value 5.
        ok.NumberSelectorRing.AutomaticMoveToCell(59.8f);
        Run(1);

        Touch(Ring.AcceptButton.Position.XY);
        Touch(Ring.AcceptButton.Position.XY);
        Run(3);

        AssertEvents("accepted shown");
        Assert.Equal(5, ok.SelectedValueInNumberSelectorRing);
    }

    [Fact]
    public void ARingThatATimeOutStopsOnItsWayOutIsNotLeftOnTheBoard()
    {
        OpenRing();
        Touch(Ring.CancelButton.Position.XY);
        Run(0.05f);
        // Stopping the tweens 0.05 seconds after the cancel strands the ring halfway.
        // SetHidePosition must then put it and the modal layer in front of the camera's near limit
        // by itself.
        Welmora.Foundation.TweenExtension.Stop();

        ok.SetHidePosition();
        Assert.All([Ring.Z, ok.modalLayer.Z], z => Assert.True(z < Kestrun.Drawing.Camera.NearZ));
        Assert.True(ok.Enabled);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1)]
    [InlineData(1.6f)]
    public void AGuidedPlayEndsOnceAndLowersItsObjectsWheneverItIsSkipped(float skipAt)
    {
        var lifted = Nodes.Node("lifted", at: (0, 0, -3)).Spawn();
        var guide = new ChanquestIntrusiveHelp();
        GuideNodes.GuidedPlay(guide, GuideNodes.Slide("hole", 1, at: (960, 540), lifts: [lifted])).Spawn();
        guide.Show(Note("ended"));

        // The last case skips during the fade that follows the only slide's tap.
        Run(Math.Min(skipAt, 1.5f));
        if (skipAt > 1.5f)
            Touch(new Vector2(960, 540));
        Run(0.05f);
        Touch(guide.skipHelpButton.Position.XY);
        Run(4);

        AssertEvents("ended");
        Assert.Equal((-3, false), (lifted.Z, guide.IsActive));
    }

    /// <summary>
    /// The limit is written before the reset, so that the clock starts from it.
    /// </summary>
    private void Start(byte limit)
    {
        TarvelGame.CurrentChanquestInfo.MaxTime = limit;
        clock.ResetForChanquest();
        clock.StartTimer();
    }

    private void OpenRing()
    {
        ok.PresentNumberSelector("?");
        Run(0.5f);
    }
}
