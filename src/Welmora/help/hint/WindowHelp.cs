/*
 * Opens and closes by scaling between 0 and 1 through Animate, whose isAnimating flag makes
 * ShowHelp and Dismiss ignore calls until the scaling ends. IsOpen changes when an animation
 * starts, not when it ends. Once open, OnUpdate runs the countdown and watches for touches.
 */
namespace Welmora.Help;

/// <summary>A small pop-up with one line of text. It closes at the next touch, or by itself after a delay.</summary>
public sealed class WindowHelp : TzBagOTricks
{
    public const string TemplateName = "WindowHelp";

    private static readonly Vector2 Offset = new(-25, -25);

    public AudioClip? openClip;

    private float timeDelay;
    private bool isAnimating;

    public event Action? Close;

    public bool IsOpen { get; private set; }

    public string TextHelp
    {
        get => Child<TextRenderer>("HelpText").Text;
        set => Child<TextRenderer>("HelpText").Text = value;
    }

    /// <summary>Setting it also starts the standard delay afresh.</summary>
    public bool AutoClose
    {
        get;
        // Setting false also resets the delay, so a custom delay must be written after this.
        set => (field, timeDelay) = (value, TimingIndex.TimeWindowHelpToAutoClose.Value);
    }

    /// <summary>With <paramref name="autoClose"/> it closes after the delay, or after the standard one when that is 0.</summary>
    public void Show(string text, float delayToClose = 0, bool autoClose = false, Action? onCompleted = null)
    {
        // The text changes even when an animation makes ShowHelp return early; onCompleted is then
        // not called.
        TextHelp = text;
        ShowHelp(() =>
        {
            // Set once the window is fully open, so the opening does not use up the delay. With
            // delayToClose 3, the setter writes the standard delay and the next step replaces it
            // with 3.
            AutoClose = autoClose;
            if (delayToClose > 0)
                timeDelay = delayToClose;
            onCompleted.Fire();
        });
    }

    public void ShowHelp(Action? onCompleted = null)
    {
        if (isAnimating)
            return;
        IsOpen = true;
        Tweens.Resume(SceneObject);
        // Only x and y start at zero, as the animation scales just those two.
        LocalScale = Vector3.UnitZ;
        Position = (GetCameraCenter() + Offset).WithZ(ZOrderIndex.Window_ModalLayer.Value);
        Animate(scale: 1, openClip, onCompleted);
    }

    public void Dismiss(Action? onCompleted = null)
    {
        if (isAnimating)
            return;
        IsOpen = AutoClose = false;
        Animate(scale: 0, TzSound.Instance.movementFast, () =>
        {
            Close.Fire();
            onCompleted.Fire();
        });
    }

    protected override void OnCreated() => (X, LocalScale) = (FarX, Vector3.UnitZ);

    protected override void OnUpdate()
    {
        if (!IsOpen)
            return;
        if (AutoClose && (timeDelay -= Time.Delta) <= 0)
            Dismiss();
        else if (Pointers.IsAnyDown || Pointers.PressedThisFrame is not null)
            ExecuteDelayed(0, CloseByTouch, DelayedExecutionType.KestrunEngine);
    }

    /// <summary>
    /// Runs after a deferral, so it checks again that the window is still open, and leaves it open
    /// during a pause.
    /// </summary>
    private void CloseByTouch()
    {
        if (IsOpen && !RuntimeControl.IsPause)
            Dismiss();
    }

    private void Animate(float scale, AudioClip? clip, Action? onCompleted)
    {
        isAnimating = true;
        PlayOnce(clip);
        TweenScaleTo(new()
        {
            XY = new(scale),
            Time = TimingIndex.UI_Window_Presentation.Value,
            EaseType = Ease.InOutCubic,
            OnCompleted = () =>
            {
                // Cleared before the callback, so that the callback can itself open or dismiss the
                // window.
                isAnimating = false;
                onCompleted.Fire();
            },
        });
    }
}
