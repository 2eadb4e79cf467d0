namespace Welmora.Windows;

/// <summary>
/// The round button with which the player hands in an answer. It owns the two rings that ask for a confirmation or a number,
/// and shows its own state by turning its frame about the screen's corner.
/// </summary>
public class OKButton : BaseBehaviour
{
    private const float RestAngle = 90;
    private const float PresentedAngle = 0;
    private const float PressedAngle = 180;
    private const float RestTolerance = 0.1f;
    private const float MusicFadeTime = 2;

    private static readonly Vector3 ResetRotationTransform = new(0, 0, RestAngle);

    public Vector3 startPositionTransform = new(1921.79f, -178.82f, -80);
    public required ConfirmRing confirmRing;
    public required ModalLayer modalLayer;
    public required TzSpriteButton okSpriteButton;
    public required TzBagOTricks okFrameButton;

    private Action? afterPresenting;
    private Tween? pressTurn;

    public event Action? OkButtonPressed;
    public event Action? AcceptButtonPressed;
    public event Action? CancelButtonPressed;

    /// <summary>Raised when a number has been chosen and shown.</summary>
    public event Action? DialogResult;

    public required NumberSelectorRing NumberSelectorRing { get; set; }
    public int SelectedValueInNumberSelectorRing => NumberSelectorRing.SelectedValue;

    /// <summary>Whether the button takes touches.</summary>
    public new bool Enabled
    {
        get => okSpriteButton.EnableUserInteraction;
        set => okSpriteButton.EnableUserInteraction = value;
    }

    /// <summary>Whether the button stands still in view, ready to be pressed.</summary>
    public bool IsPresented => FrameAngle == PresentedAngle && Enabled;

    private float FrameAngle => okFrameButton.SceneObject.LocalAngle;
    private static SoundManagerControls Sounds => SoundManagerControls.InstanceSound!;
    private static float RingTime => TimingIndex.UI_ConfirmRing_Presentation.Value;
    private static float SwingTime => TimingIndex.UI_OkButtonPresentation.Value;

    /// <summary>Swings the button into view. Outside a mini-game it does nothing, and does not call back.</summary>
    public void Present(Action? onCompleted = null)
    {
        if (TarvelGame.GameState != GameStateValue.OnChanquest)
            return;
        if (FrameAngle != PresentedAngle)
            PlayOnce(Sounds.KinematicOut);
        okFrameButton.StopAllTweens();
        okSpriteButton.LocalScale = Vector3.One;
        afterPresenting = onCompleted;
        TurnFrame(PresentedAngle, SwingTime, FinishPresenting);
    }

    public void Dismiss(Action? onCompleted = null)
    {
        // A swing that has been asked for but has not moved yet must not go on either.
        okFrameButton.StopAllTweens();
        if (Math.Abs(FrameAngle - RestAngle) <= RestTolerance)
        {
            onCompleted.Fire();
            return;
        }

        DimissConfirm();
        PlayOnce(Sounds.KinematicIn);
        TurnFrame(RestAngle, SwingTime, onCompleted);
    }

    public virtual void PresentConfirm(Action? onCompleted = null)
    {
        confirmRing.LocalScale = Vector3.One;
        Enabled = false;
        confirmRing.Present(onCompleted);
    }

    public void DimissConfirm(Action? onCompleted = null)
    {
        PlayOnce(Sounds.KinematicOut);
        confirmRing.Dismiss(() =>
        {
            Enabled = true;
            onCompleted.Fire();
        });
    }

    public void PresentNumberSelector(string question, Action? onCompleted = null)
    {
        Enabled = false;
        NumberSelectorRing.Present(question, onCompleted);
    }

    public void UpdateNumberSelectorQuestion(string question) => NumberSelectorRing.SetQuestionContent(question);

    public void DimissNumberSelector(Action? onCompleted = null) => NumberSelectorRing.Dismiss(() =>
    {
        Enabled = true;
        ResetOkButtonPosition(animated: true);
        onCompleted.Fire();
    });

    /// <summary>Turns the frame back to where the button is in view.</summary>
    public void ResetOkButtonPosition(bool animated)
    {
        if (animated)
            PlayOnce(Sounds.KinematicIn);
        TurnFrame(PresentedAngle, animated ? RingTime : 0);
    }

    public void ResetPosition() => okFrameButton.SceneObject.LocalEulerAngles = ResetRotationTransform;

    /// <summary>Puts the button and its rings away at once, wherever the end of a mini-game has left them.</summary>
    public void SetHidePosition()
    {
        Tweens.Stop(SceneObject, includeChildren: true);
        ResetPosition();
        confirmRing.Reset();
        NumberSelectorRing.Reset();
        modalLayer.HideAtOnce();
        Enabled = true;
    }

    public void OnAnimateCompleted(Action? onCompleted) => onCompleted.Fire();

    protected override void OnCreated()
    {
        Position = startPositionTransform;
        AspectRatioManager.Instance!.FixToAspectRatio(SceneObject, AspectRatioManager.AxisToFix.Both);
    }

    protected override void OnFirstFrame()
    {
        transformSnapshots.AddFromGameObject(SceneObject);
        okSpriteButton.Pressed += OKButtonPressed;
        confirmRing.AcceptButtonPressed += OnConfirmRingConfirmAcceptButtonPressed;
        confirmRing.CancelButtonPressed += OnConfirmRingConfirmCancelButtonPressed;
        NumberSelectorRing.AcceptButtonPressed += OnNumberSelectorAcceptButtonPressed;
        NumberSelectorRing.CancelButtonPressed += OnNumberSelectorCancelButtonPressed;
        NumberSelectorRing.DialogResult += () => DialogResult.Fire();
        SetupModalLayer();
        ResetPosition();
    }

    // The rings' layer only dims: the pause button stays within reach behind it.
    private void SetupModalLayer()
    {
        confirmRing.ModalLayer = NumberSelectorRing.ModalLayer = modalLayer;
        modalLayer.GetComponentInChildren<BoxCollider>()?.Enabled = false;
    }

    private void OKButtonPressed()
    {
        if (OkButtonPressed is not { } listeners || pressTurn is { IsOver: false })
            return;
        PlayOnce(TzSound.Instance.buttonPressed3);
        PlayOnce(Sounds.KinematicIn);
        pressTurn = TurnFrame(PressedAngle, RingTime, listeners);
        FinishPresenting();
    }

    // A press may cut the swing short; whoever waits for it is told either way, once.
    private void FinishPresenting()
    {
        var waiting = afterPresenting;
        afterPresenting = null;
        waiting.Fire();
    }

    private void OnConfirmRingConfirmAcceptButtonPressed()
    {
        QuietenForResult();
        DimissConfirm();
        AcceptButtonPressed.Fire();
    }

    private void OnConfirmRingConfirmCancelButtonPressed()
    {
        DimissConfirm(() => ResetOkButtonPosition(animated: true));
        CancelButtonPressed.Fire();
    }

    private void OnNumberSelectorAcceptButtonPressed()
    {
        QuietenForResult();
        AcceptButtonPressed.Fire();
    }

    private void OnNumberSelectorCancelButtonPressed()
    {
        DimissNumberSelector();
        CancelButtonPressed.Fire();
    }

    private static void QuietenForResult()
    {
        TzSound.Instance.DownMusicFade(MusicFadeTime);
        SoundsContentAmbient.Instance?.Stop();
    }

    private Tween TurnFrame(float angle, float time, Action? onCompleted = null) =>
        okFrameButton.TweenRotateTo(new() { Z = angle, Time = time, IsLocal = true, EaseType = Ease.Linear, OnCompleted = onCompleted });
}
