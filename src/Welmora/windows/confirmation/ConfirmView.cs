/*
 * Turns a release of either button into a sound and then the matching dismissal of the parent
 * ConfirmationWindow, which raises its event once it has closed.
 */
namespace Welmora.Windows;

/// <summary>A question with an accept and a cancel button.</summary>
public sealed class ConfirmView : ConfirmationWindowView
{
    public required TextRenderer confirmText;
    public required TzSpriteButton cancelButton, acceptButton;

    private ConfirmationWindow ConfirmationWindow => field ??= GetComponentInParent<ConfirmationWindow>()!;

    /// <summary>
    /// Paired with OnDeactivated, so repeated activations do not stack handlers and one release
    /// gives one answer.
    /// </summary>
    protected override void OnActivated()
    {
        acceptButton.Released += Accept;
        cancelButton.Released += Cancel;
    }

    protected override void OnDeactivated()
    {
        acceptButton.Released -= Accept;
        cancelButton.Released -= Cancel;
    }

    private void Accept() => Answer(ConfirmationWindow.ConfirmationAccepted);

    private void Cancel() => Answer(ConfirmationWindow.ConfirmationCanceled);

    private void Answer(Action answer)
    {
        PlayOnce(TzSound.Instance.buttonPressed3);
        answer();
    }
}
