namespace Welmora.Minigames.TheBombs;

/// <summary>A clock key. Clocks that meet give the player more time.</summary>
public sealed class TheBombsKeyClock : TheBombsKeyMoveBase
{
    private const float BlinkTime = 0.6f, FadeTime = 0.25f;

    public required ClockModifierHandsController clockKeyController;
    public required Template ClockExtraTimeInfoPrefab;

    public override string Kind => "clock";

    /// <summary>The seconds that one meeting gives.</summary>
    public static int GetIncrementTimeValue() => 10;

    public override bool Matches(TheBombsKeyMoveBase other) => other is TheBombsKeyClock;

    /// <param name="givesBonus">True for just one of the clocks that meet.</param>
    public void Detonate(bool givesBonus)
    {
        GoOff();
        var controller = GetComponentInParent<TheBombsChanquest>()!;
        if (controller.chanquestTimer.TimerCurrentCount <= 0)
            return;
        BaseSprite.Enabled = false;
        clockKeyController.RotateHands();
        clockKeyController.ScaleOut(() => clockKeyController.FadeTo(0, FadeTime, DestroyMyAss));
        if (givesBonus)
            GiveBonus(controller);
    }

    // The figure keeps its own time, since the board may be switched off before the seconds have arrived.
    private void GiveBonus(TheBombsChanquest controller)
    {
        var figure = ClockExtraTimeInfoPrefab.Instantiate<ClockExtraTimeInfo>(controller.SceneObject);
        figure.Announce(controller.chanquestTimer, GetIncrementTimeValue(), Position.XY);
        figure.PlayOnce(Clips.KeyClockDetonate);
        figure.ExecuteDelayed(BlinkTime, () =>
        {
            figure.PlayOnce(Clips.KeyClockDetonateEnd);
            figure.AddToClock(controller.chanquestTimer, GetIncrementTimeValue());
        });
    }
}
