namespace Welmora.Windows;

/// <summary>A ring with an accept and a cancel button. Neither closes the ring: the OK button does.</summary>
public abstract class BaseOkButtonDialogRing : BaseOkButtonRing
{
    /// <summary>True from the ring's presentation until its dismissal.</summary>
    public bool isVisible;

    public event Action? AcceptButtonPressed;
    public event Action? CancelButtonPressed;
    public event Action? DialogResult;

    public TzSpriteButton AcceptButton => Child<TzSpriteButton>(GetAcceptButtonName());
    public TzSpriteButton CancelButton => Child<TzSpriteButton>(GetCancelButtonName());

    /// <summary>Whether the buttons answer. A ring on its way out must not be answered again.</summary>
    public virtual bool TakesAnswers => isVisible;

    public override void Present(Action? onCompleted = null)
    {
        isVisible = true;
        base.Present(onCompleted);
    }

    public override void Dismiss(Action? onCompleted = null)
    {
        isVisible = false;
        base.Dismiss(onCompleted);
    }

    public override void Reset()
    {
        isVisible = false;
        base.Reset();
    }

    protected abstract string GetAcceptButtonName();

    protected abstract string GetCancelButtonName();

    protected override void OnFirstFrame()
    {
        AcceptButton.Pressed += () => Answer(OnAcceptButtonPressed);
        CancelButton.Pressed += () => Answer(OnConfirmCancelButtonPressed);
    }

    protected virtual void OnAcceptButtonPressed() => AcceptButtonPressed.Fire();

    protected virtual void OnConfirmCancelButtonPressed()
    {
        PlayOnce(TzSound.Instance.buttonPressed3);
        CancelButtonPressed.Fire();
    }

    protected void FireDialogResult() => DialogResult.Fire();

    private void Answer(Action answer)
    {
        if (TakesAnswers)
            answer();
    }
}
