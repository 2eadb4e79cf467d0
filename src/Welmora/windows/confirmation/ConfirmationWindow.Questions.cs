namespace Welmora.Windows;

public sealed partial class ConfirmationWindow
{
    /// <summary>Asks a question whose answer, and no later one, goes to these callbacks. A touch outside the window cancels it.</summary>
    public void Ask(TextInfo question, IReadOnlyList<string> values, Action onAccepted, Action? onCanceled = null)
    {
        AwaitAnswer(onAccepted, onCanceled);
        ShowConfirmation(question, values);
    }

    /// <summary>Shows an information, and reports when it has been closed in whatever way.</summary>
    public void Tell(TextInfo information, string value = "", Action? onClosed = null)
    {
        fireCancelEventOnInformationWindowDismissed = true;
        AwaitAnswer(onClosed, onClosed);
        ShowInformation(information, value);
    }

    private void AwaitAnswer(Action? onAccepted, Action? onCanceled)
    {
        enableDismissWindowsByModalTouch = true;
        OnConfirmationAccepted += Accepted;
        OnConfirmationCanceled += Canceled;

        void Accepted() => Answer(onAccepted);

        void Canceled() => Answer(onCanceled);

        void Answer(Action? callback)
        {
            OnConfirmationAccepted -= Accepted;
            OnConfirmationCanceled -= Canceled;
            callback.Fire();
        }
    }
}
