/*
 * Counts a play's time down and raises TimeOut when none is left. A turn goes through
 * ResetForChanquest, PresentTimerGear and StartTimer; from then on OnUpdate takes each frame's
 * time off the count and turns the dial to match. TickMode gates this, and a running dial
 * adjustment or the game-wide pause holds it too. Within the class the count changes through
 * ShowCount, whose assignment to TimerCurrentCount also picks the seconds that pop up and raises
 * the time-out. Resting places are stored in transformSnapshots on creation, and the entrances and
 * exits are measured from them.
 */
namespace Welmora.Minigames.Framework;

/// <summary>
/// The clock of every mini-game: a dial that turns under a needle, the seconds in digits, and the pause button.
/// One lives in the board's scene and serves every turn.
/// </summary>
public class ChanquestTimer : BaseBehaviour
{
    /// <summary>The dial's degrees for each second that remains.</summary>
    public const float TimeDeltaTurn = TotalTimerGearAngle / MaxSeconds;

    private const int MaxSeconds = TarvelGame.TotalChanquestTime;
    private const float InitTimerGearAngle = 270, EndTimerGearAngle = 0, TotalTimerGearAngle = InitTimerGearAngle - EndTimerGearAngle;
    private const int TimerFeedbackShowThreshold = 4;
    private const int RunningOutSeconds = 10;
    private const float ResetRotationTransform = -90;
    private const float TimerNeedleYDelta = 70;
    private const float GearRetreat = 114;
    private const float NeedleDelay = 0.5f;
    private const float AdjustTime = 0.5f;
    private const float timeBetweenTicTacSound = 1;
    private const float HurriedTicTacInterval = 0.2f;
    private const float PopupsOutOfViewY = 1100;

    private static readonly int[] FeedbackSeconds = [60, 30, 5];

    public Vector3 startPositionTransform = new(-16.56f, -182, -80);
    public required TimerTime timerTime;
    public required TzBagOTricks timerGear;
    public required TzBagOTricks timerNeedle;
    public required TimerTime timerPopupTextTemplate;
    public required TzSpriteButton pauseButton;
    public required TimerCountown timerCountown;

    private readonly HashSet<int> feedbackShowTimeWindows = [];
    private readonly List<TimerTime> popups = [];
    private readonly List<Tween> adjustments = [];
    private float elapsedTicTacSoundTime;
    private bool lastSoundWasTic;
    private bool wasPausedBeforeTheGame;

    /// <summary>
    /// Paused can be resumed, while Stopped needs StartTimer: pausing or resuming a stopped clock
    /// leaves it stopped.
    /// </summary>
    public enum TickModeValue { Ticking, Stopped, Paused }

    public event Action? TimeOut;

    public TickModeValue TickMode { get; set; } = TickModeValue.Stopped;
    public bool MustShowFeedback { get; set; }
    public int RemainingTime => (int)TimerCurrentCount;

    /// <summary>Whether the dial is turning to a newly set time, during which the clock holds still.</summary>
    public bool IsAdjusting => adjustments.Exists(static turn => !turn.IsOver);

    /// <summary>The seconds that remain. Setting it to 0 or less is a time-out.</summary>
    public float TimerCurrentCount
    {
        get;
        set
        {
            field = value;
            MustShowFeedback = MustShowFeedbackByCurrentTimerCount();
            if (value > 0)
                return;
            // Handlers run before the mode becomes Stopped, and a mode they set is overwritten.
            // Each assignment of 0 or less fires again.
            TimeOut.Fire();
            TickMode = TickModeValue.Stopped;
        }
    }

    private static SoundManagerControls Sounds => SoundManagerControls.InstanceSound!;
    private static float PresentTime => TimingIndex.UI_TimerPresentation.Value;
    /// <summary>
    /// The resting height comes from the snapshot and not from the needle itself, so repeated
    /// entrances and exits do not drift.
    /// </summary>
    private float NeedleY => transformSnapshots[timerNeedle.SceneObject].LocalPosition.Y;
    private Vector3 GearPosition => transformSnapshots[timerGear.SceneObject].LocalPosition;

    /// <summary>
    /// Puts the clock in its hidden state: digits transparent, the whole clock turned to -90
    /// degrees and the needle 70 below its rest. Present later turns the clock back to 0.
    /// </summary>
    public void Reset()
    {
        timerTime.Alpha = 0;
        SceneObject.LocalAngle = ResetRotationTransform;
        timerNeedle.LocalY = NeedleY - TimerNeedleYDelta;
        timerGear.Z = FarZ;
    }

    public void ResetForChanquest()
    {
        CreateAllShowFeedbackTimeWindows();
        ResetTimerPopupTextTemplate();
        ResetTimerCount();
        (elapsedTicTacSoundTime, lastSoundWasTic) = (0, false);
    }

    public void ResetTimerCount()
    {
        var seconds = TarvelGame.CurrentChanquestInfo.MaxTime;
        // A dismissal still running would go on moving and fading the dial after it is placed
        // here. Alpha goes back to 1 because DismissTimerGear fades it to 0.
        Tweens.Stop(timerGear.SceneObject);
        (timerGear.LocalPosition, timerGear.Alpha) = (TimerGearResetPosition(), 1);
        TurnDialTo(seconds);
        ShowCount(seconds);
    }

    public void ResetTimerPopupTextTemplate()
    {
        timerPopupTextTemplate.Alpha = 0;
        timerPopupTextTemplate.LocalPosition = transformSnapshots[timerPopupTextTemplate.SceneObject].LocalPosition;
    }

    public Vector3 TimerGearResetPosition() => (GearPosition.XY - new Vector2(GearRetreat)).WithZ(0);

    /// <summary>Swings the whole clock up into its corner.</summary>
    public void Present(Action? onCompleted = null) =>
        TweenRotateTo(new() { Z = 0, Time = PresentTime, EaseType = Ease.Linear, OnCompleted = onCompleted });

    /// <summary>Brings in the dial, the needle and the digits.</summary>
    public void PresentTimerGear(Action? onCompleted = null)
    {
        timerTime.FadeTo(1, PresentTime);
        PlayOnce(Sounds.TimerGearShow);
        timerGear.TweenMoveTo(new() { XY = GearPosition.XY, IsLocal = true, Time = PresentTime, EaseType = Ease.OutQuad });
        // The needle starts half a second after the dial and takes as long, so it finishes last
        // and carries the callback.
        MoveNeedle(NeedleY, onCompleted);
    }

    public void DismissTimerGear(Action? onCompleted = null)
    {
        timerTime.FadeTo(0, PresentTime);
        PlayOnce(Sounds.TimerGearShow, NeedleDelay);
        MoveNeedle(NeedleY - TimerNeedleYDelta);

        // The dial is too large to leave the screen by its retreat alone.
        timerGear.FadeTo(0, PresentTime, NeedleDelay);
        timerGear.TweenMoveTo(
            new() { XY = TimerGearResetPosition().XY, IsLocal = true, Delay = NeedleDelay, Time = PresentTime, EaseType = Ease.InQuad },
            onCompleted);
    }

    public void StartTimer()
    {
        pauseButton.EnableUserInteraction = true;
        if (TarvelGame.GameState == GameStateValue.OnChanquest)
            TickMode = TickModeValue.Ticking;
    }

    public void StopTimer()
    {
        pauseButton.EnableUserInteraction = true;
        TickMode = TickModeValue.Stopped;
        ClearAllTimerTimePopUps();
    }

    public void PauseTimer() => PauseTimer(allowPauseButtonIteraction: false);

    /// <summary>
    /// Passing true leaves the button as it is and does not enable it; passing false holds it until
    /// the clock is started, stopped or resumed, or the game resumes.
    /// </summary>
    public void PauseTimer(bool allowPauseButtonIteraction)
    {
        if (!allowPauseButtonIteraction)
            pauseButton.EnableUserInteraction = false;
        if (TickMode == TickModeValue.Ticking)
            TickMode = TickModeValue.Paused;
    }

    public void ResumeTimer()
    {
        pauseButton.EnableUserInteraction = true;
        if (TickMode != TickModeValue.Paused)
            return;
        TickMode = TickModeValue.Ticking;
        CheckForClearTimerTimePopUps();
    }

    /// <summary>
    /// Sets the remaining seconds, or adds to them, up to a minute. Changes may overlap: each counts, and each calls back.
    /// </summary>
    public void SetTimeInRuntime(int time, bool incremental = false, Action? onCompleted = null, bool animate = true)
    {
        // The seconds the dial shows now, which differ from the count during an overlapping turn.
        // Starting the new turn here keeps the dial from jumping.
        var shown = timerGear.SceneObject.LocalAngle / TimeDeltaTurn;
        // RemainingTime drops the fraction, so adding 5 to 12.7 gives 17. Digits and count change
        // at once; only the dial lags behind.
        ShowCount(Math.Min(MaxSeconds, incremental ? RemainingTime + time : time));
        if (!animate)
        {
            TurnDialTo(TimerCurrentCount);
            onCompleted.Fire();
            return;
        }

        TzSound.Instance.PlayEffect(Sounds.TimerGearAdjustInRuntime, target: SceneObject);
        adjustments.RemoveAll(static turn => turn.IsOver);
        // The count is read on each step, so a second change also moves the target of a turn
        // already under way, and both end on the same value.
        void Turn(float fraction) => TurnDialTo(float.Lerp(shown, TimerCurrentCount, fraction));
        adjustments.Add(Tweens.Value(timerGear.SceneObject, 0, 1, Turn, new()
        {
            Time = AdjustTime,
            Ease = Ease.Linear,
            OnCompleted = (() => TzSound.Instance.StopEffect(Sounds.TimerGearAdjustInRuntime, target: SceneObject)) + onCompleted,
        }));
    }

    /// <summary>Winds the dial down to nothing while the time bonus is counted.</summary>
    public void DoScoringModeForDuration(float duration)
    {
        TickMode = TickModeValue.Stopped;
        // The rotation is given in full turns, so a dial at 90 degrees gets -0.25 and ends at 0.
        // The count and the digits keep their values.
        timerGear.TweenRotateBy(new() { Z = -timerGear.SceneObject.LocalAngle / 360, Time = duration, EaseType = Ease.OutBounce });
    }

    public void PresentPopupText(int value)
    {
        var popup = timerPopupTextTemplate.SceneObject.Clone(SceneObject).Named("TimerPopupText(Clone)").Require<TimerTime>();
        popups.Add(popup);
        popup.Z = Z + ZOrderIndex.Timer_PopupNumberDelta.Value;
        popup.Value = value;
        // Each popup removes only itself when its show is over; the list lets StopTimer destroy
        // those still showing.
        popup.Present(() => ClearPopups(other => other == popup));
    }

    public void CheckForClearTimerTimePopUps() => ClearPopups(popup => popup.Y > PopupsOutOfViewY);

    public void ClearAllTimerTimePopUps() => ClearPopups(_ => true);

    protected override void OnCreated()
    {
        Position = startPositionTransform;
        AspectRatioManager.Instance!.FixToAspectRatio(SceneObject, AspectRatioManager.AxisToFix.Both);
        // The resting places must be stored before the two resets below, which read them and move
        // the parts.
        foreach (var part in (Component[])[this, timerGear, timerPopupTextTemplate, timerNeedle])
            transformSnapshots.AddFromGameObject(part.SceneObject);
        ResetTimerPopupTextTemplate();
        Reset();
    }

    protected override void OnActivated()
    {
        pauseButton.Pressed += OnPauseButtonPressed;
        RuntimeControl.Paused += OnGamePaused;
        RuntimeControl.Resumed += OnGameResumed;
    }

    protected override void OnDeactivated()
    {
        pauseButton.Pressed -= OnPauseButtonPressed;
        RuntimeControl.Paused -= OnGamePaused;
        RuntimeControl.Resumed -= OnGameResumed;
    }

    protected override void OnUpdate()
    {
        // Checked ahead of the guard below, so Escape also works while the clock is stopped or
        // paused.
        if (Keys.WasPressed(Key.Escape) && IsWithinReach(pauseButton))
            OnPauseButtonPressed();
        if (TickMode != TickModeValue.Ticking || IsAdjusting || RuntimeControl.IsPause)
            return;
        // Reaching zero raises the time-out inside this call, and the rest of the frame still
        // runs. The clamp keeps the dial from turning past 0 when the count ends at, say, -0.01.
        ShowCount(TimerCurrentCount - Time.Delta);
        TurnDialTo(Math.Max(0, TimerCurrentCount));
        if (MustShowFeedback)
            PresentPopupText(RemainingTime);
        CheckTicTacSound();
    }

    private void ShowCount(float seconds)
    {
        timerTime.Value = (int)seconds;
        TimerCurrentCount = seconds;
    }

    private void TurnDialTo(float seconds) => timerGear.SceneObject.LocalAngle = seconds * TimeDeltaTurn;

    private void MoveNeedle(float y, Action? onCompleted = null) =>
        timerNeedle.TweenMoveTo(
            new() { Y = y, IsLocal = true, Delay = NeedleDelay, Time = PresentTime, EaseType = Ease.OutQuad }, onCompleted);

    private void CreateAllShowFeedbackTimeWindows()
    {
        feedbackShowTimeWindows.Clear();
        foreach (var seconds in FeedbackSeconds)
            CreateShowFeedbackTimeWindow(seconds);
    }

    /// <summary>
    /// Covers the given second and the four before it: 60 gives 56 to 60, 30 gives 26 to 30, and 5
    /// gives 1 to 5.
    /// </summary>
    private void CreateShowFeedbackTimeWindow(int time) =>
        feedbackShowTimeWindows.UnionWith(Enumerable.Range(time - TimerFeedbackShowThreshold, TimerFeedbackShowThreshold + 1));

    /// <summary>
    /// Removing the second makes it count once, so the many frames within it make one popup.
    /// Setting the count uses it up too: a reset to 60 takes 60, and the countdown's first popup is
    /// 59.
    /// </summary>
    private bool MustShowFeedbackByCurrentTimerCount() => feedbackShowTimeWindows.Remove(RemainingTime);

    private void ClearPopups(Predicate<TimerTime> which)
    {
        popups.FindAll(which).ForEach(popup => popup.DestroyMyAss());
        popups.RemoveAll(which);
    }

    private void CheckTicTacSound()
    {
        // Whole seconds are compared, so the hurry begins as soon as the count drops below 10:
        // 9.99 reads as 9.
        var isRunningOut = RemainingTime < RunningOutSeconds;
        elapsedTicTacSoundTime += Time.Delta;
        if (elapsedTicTacSoundTime <= (isRunningOut ? HurriedTicTacInterval : timeBetweenTicTacSound))
            return;
        var (tic, tac) = isRunningOut ? (Sounds.TimeTicRunningOut, Sounds.TimeTacRunningOut) : (Sounds.TimeTic, Sounds.TimeTac);
        timerNeedle.PlayOnce(lastSoundWasTic ? tac : tic);
        (elapsedTicTacSoundTime, lastSoundWasTic) = (0, !lastSoundWasTic);
    }

    private void OnGamePaused()
    {
        // Noted before PauseTimer, which turns Ticking into Paused; afterwards a clock that was
        // already paused could not be told apart.
        wasPausedBeforeTheGame = TickMode == TickModeValue.Paused;
        PauseTimer();
    }

    // A bonus that was holding the clock lets it go itself, when its seconds have arrived.
    private void OnGameResumed()
    {
        // Needed here because ResumeTimer, which also frees the button, is skipped when the clock
        // was paused beforehand.
        pauseButton.EnableUserInteraction = true;
        if (!wasPausedBeforeTheGame)
            ResumeTimer();
    }

    // Escape does what a tap on the pause button would, where a tap could reach it: not while it is held, hidden or under a window.
    private static bool IsWithinReach(TzSpriteButton button) =>
        button.EnableUserInteraction
        && Pointers.HitTest(Camera.WorldToScreen(button.Position.XY))?.SceneObject.IsWithin(button.SceneObject) == true;

    private void OnPauseButtonPressed()
    {
        // Escape and taps both arrive here, so this one guard stops a pause behind the closed door
        // or a second one on top of the first.
        if (BlastDoor.BlastDoorClosed || RuntimeControl.IsPause)
            return;
        RuntimeControl.Pause(showOptions: true);
        pauseButton.PlayOnce(TzSound.Instance.buttonPressed3);
    }
}
