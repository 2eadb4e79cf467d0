namespace Welmora.Windows;

/// <summary>Holds the outcome of the check of the keyboard's tables.</summary>
public sealed class ErrorReporter
{
    private string currentProblemMessage = "";
    private Status currentStatus = Status.None;

    public enum Status { Error, Warning, Info, None }

    public static ErrorReporter Instance { get; } = new();

    /// <summary>Without a status of its own, the message leaves the status as it was.</summary>
    public void SetMessage(string message, Status status)
    {
        currentProblemMessage = message;
        if (status is Status.Error or Status.Warning or Status.Info)
            currentStatus = status;
    }

    public void TriggerError() => currentStatus = Status.Error;

    public void TriggerWarning() => currentStatus = Status.Warning;

    public void TriggerInfo() => currentStatus = Status.Info;

    public void Reset() => currentStatus = Status.None;

    public string GetMessage() => currentProblemMessage;

    public bool IsErrorPresent() => currentStatus == Status.Error;

    public bool IsWarningPresent() => currentStatus == Status.Warning;

    public bool IsInfoPresent() => currentStatus == Status.Info;

    public bool ShouldMessageBeDisplayed() => currentStatus != Status.None;
}
