namespace Kestrun;

/// <summary>The game's log. The host decides where the lines go; the driver fails a run on any error.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Error(Exception fault) => Error(fault.ToString());

    /// <summary>Runs a callback; what it throws is logged, so that the frame goes on.</summary>
    internal static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception fault)
        {
            Error(fault);
        }
    }

    internal static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception fault)
        {
            Error(fault);
        }
    }
}
