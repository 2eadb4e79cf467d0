namespace Welmora.Help;

/// <summary>
/// The seconds that Drawers gives for studying its figure. One stands in the rules' text, on its "#";
/// a copy flies to the middle of the screen and counts down there.
/// </summary>
public sealed class DrawersCountDown : HelpTimerInfo
{
    private const char characterReferenceForPositioningTimeInfo = '#';
    private const float PulseScale = 2.5f;
    private const float PulseTime = 0.5f;
    private const float TickExtraVolume = 0.5f;

    private static readonly Vector2 offsetTimeInfo = new(15, 22);

    /// <summary>Whether the figure follows the "#" of the text that it lies under. The copy does not.</summary>
    public bool standsInText = true;

    private Action? onCountdownCompleted;
    private float deltaTimeStuding;
    private int currentTime;
    private Vector3 objectScaleBeforeBouncing;

    /// <summary>Raised when the player taps the figure while it counts.</summary>
    public event Action? OnCountdownReleased;

    public bool CountdownActive { get; private set; }

    private static SoundManagerControls? Sounds => SoundManagerControls.InstanceSound;

    public int GetCurrentTime() => currentTime;

    public override void SetTime(int seconds) => SetTime(seconds, ignoreAudio: false);

    public void SetTime(int seconds, bool ignoreAudio)
    {
        ShowTime();
        if (seconds == currentTime)
            return;
        currentTime = seconds;
        base.SetTime(seconds);
        if (!ignoreAudio)
            PlayOnce(seconds % 2 == 0 ? Sounds?.TimeTic : Sounds?.TimeTac, 0, TickExtraVolume);
    }

    public void ShowTime() => Alpha = 1;

    public void HideTime() => Alpha = 0;

    public void StartCountdown(Action? onCompleted)
    {
        (onCountdownCompleted, CountdownActive, deltaTimeStuding) = (onCompleted, true, currentTime);
        BounceTime();
    }

    public void StopCountdown(bool withoutAnimation)
    {
        if (!CountdownActive)
            return;
        CountdownActive = false;
        Tweens.Stop(ControlTimerCountdown.SceneObject);
        if (withoutAnimation)
            ControlTimerCountdown.LocalScale = objectScaleBeforeBouncing;
        else
            ControlTimerCountdown.TweenScaleTo(new() { XY = objectScaleBeforeBouncing.XY, Time = PulseTime });
    }

    protected override void OnActivated() => Require<ReleaseGesture>().Released += OnTapped;

    protected override void OnDeactivated() => Require<ReleaseGesture>().Released -= OnTapped;

    protected override void OnUpdate()
    {
        if (standsInText)
            TakePlaceInText();
        if (!CountdownActive || RuntimeControl.IsPause)
            return;
        deltaTimeStuding = Math.Max(0, deltaTimeStuding - Time.Delta);
        SetTime((int)deltaTimeStuding);
        if (deltaTimeStuding > 0)
            return;
        StopCountdown(withoutAnimation: false);
        onCountdownCompleted.Fire();
    }

    private void BounceTime()
    {
        objectScaleBeforeBouncing = ControlTimerCountdown.LocalScale;
        SceneObject.SetParent(ControlTimerCountdown.SceneObject);
        ControlTimerCountdown.TweenScaleTo(
            new() { XY = new(PulseScale), Time = PulseTime, EaseType = Ease.InOutSine, LoopType = LoopMode.PingPong });
    }

    // A fresh text, after a change of language too, has its mark; once the figure stands there the mark is blanked.
    private void TakePlaceInText()
    {
        if (SceneObject.Parent?.GetComponent<TextRenderer>() is not { } label
            || label.Text.IndexOf(characterReferenceForPositioningTimeInfo) < 0)
            return;
        var mark = label.Characters.First(placed => placed.Character.Value == characterReferenceForPositioningTimeInfo);
        SceneObject.LocalXY = mark.Position - new Vector2(mark.Width / 2, 0) + offsetTimeInfo;
        label.Text = label.Text.Replace(characterReferenceForPositioningTimeInfo, '\u00a0');
    }

    private void OnTapped()
    {
        if (CountdownActive)
            OnCountdownReleased.Fire();
    }
}
