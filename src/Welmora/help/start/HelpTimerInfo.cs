namespace Welmora.Help;

/// <summary>A number of seconds that travels between a window and the mini-game's clock.</summary>
public class HelpTimerInfo : ItemNumber
{
    private const float FadeOutTime = 0.25f;
    private const float PickUpDelay = 0.5f;
    private const float PlateMargin = 1.25f;

    /// <summary>The clock's number plate, which receives the figure.</summary>
    public TimerCountown ControlTimerCountdown => field ??= Scenes.FindWithTag(TimerCountown.Tag)[0].Require<TimerCountown>();

    private static float FlightTime => TimingIndex.WindowHelpMoveTimeToClock.Value;

    public virtual void SetTime(int seconds) => ShowBothDigits(seconds);

    /// <summary>Swells and fades away, and is then destroyed unless told otherwise.</summary>
    public void ScaleAndFadeOut(Action? onCompleted = null, bool dontDestroy = false)
    {
        var originalLocalScale = LocalScale.X;
        TweenValueFromTo(new()
        {
            From = 0,
            To = 1,
            Time = FadeOutTime,
            OnFloatUpdate = value => (Alpha, LocalScale) = (1 - value, new Vector3(originalLocalScale + value)),
            OnCompleted = onCompleted + (dontDestroy ? null : DestroyMyAss),
        });
    }

    /// <summary>Flies to the middle of the screen, where the clock's plate comes to meet it and, if asked, takes it home.</summary>
    public void CenterToScreen(float scaleFactor, bool autoMoveToControlTimer, Action? onCompleted = null, SceneObject? targetParent = null)
    {
        var (time, windowDepth) = (FlightTime / 2, ZOrderIndex.Window.Value);
        SceneObject.SetParent(targetParent);
        Z = windowDepth - 5;
        this.ScaleAndMoveTo(time, 0, scaleFactor, Camera.Center, () => Z = windowDepth + 8);
        ControlTimerCountdown.PickUpTimerInfoChanquest(
            this, time, PickUpDelay, scaleFactor * PlateMargin, Camera.Center, autoMoveToControlTimer, onCompleted);
    }

    public void CenterAndMoveToControlTimer(Action? onCompleted = null) => CenterToScreen(2, autoMoveToControlTimer: true, onCompleted);

    /// <summary>Flies straight into the clock's digits and vanishes there.</summary>
    public void MoveToControlTimer(float delay, Action? onCompleted = null)
    {
        var digits = ControlTimerCountdown.innerNumber;
        SceneObject.SetParent(null);
        Z = Math.Min(Z, digits.Z - 1);
        this.ScaleAndMoveTo(FlightTime, delay, digits.LocalScale.X, digits.Position.XY, () => ScaleAndFadeOut(onCompleted));
    }

    public virtual void RestoreToControlTimer(float delay, Action? onCompleted = null, bool dontDestroy = false) =>
        ControlTimerCountdown.RestoreTimerCountdownPosition(this, FlightTime / 2, delay, onCompleted, dontDestroy);
}
