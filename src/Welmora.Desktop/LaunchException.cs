namespace Welmora.Desktop;

/// <summary>The game cannot start. The message is one line, written for the person who started it.</summary>
public sealed class LaunchException(string message) : Exception(message);

/// <summary>
/// Tells the person who started the game why it cannot start: in a line on the standard error and, where nobody would read that
/// line, in a box on the screen.
/// </summary>
public static class LaunchRefusal
{
    /// <summary>Where a program's standard error goes while a program reads it through a pipe, as the system names it.</summary>
    private const string PipePrefix = "pipe:";

    /// <summary>The published Windows game has no console at all.</summary>
    private const bool HasNoConsole =
#if NO_CONSOLE
        true;
#else
        false;
#endif

    public static void Tell(string message)
    {
        Console.Error.WriteLine(message);
        ShowUnread(message);
    }

    /// <summary>Shows the message in a box where the standard error goes nowhere that a person reads.</summary>
    public static void ShowUnread(string message)
    {
        if (HasNoConsole || NeedsBox(ErrorTarget(), Console.IsErrorRedirected, HasDisplay()))
            ShowBox(message);
    }

    /// <summary>
    /// A terminal shows the line, and a program that started the game reads it through a pipe; a desktop's launcher sends it to
    /// nothing, to a file or to the system's journal, where a family never looks. A box is shown only where there is a display for
    /// it, since it waits to be closed. Where the line goes cannot be told on every system: there the line alone is written.
    /// </summary>
    /// <param name="errorTarget">What the standard error is, as the system names it; null where that cannot be known.</param>
    public static bool NeedsBox(string? errorTarget, bool isErrorRedirected, bool hasDisplay) =>
        hasDisplay && isErrorRedirected && errorTarget is not null && !errorTarget.StartsWith(PipePrefix, StringComparison.Ordinal);

    private static bool HasDisplay() => OperatingSystem.IsLinux() && (IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY"));

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    private static string? ErrorTarget()
    {
        try
        {
            return OperatingSystem.IsLinux() ? new FileInfo("/proc/self/fd/2").LinkTarget : null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static unsafe void ShowBox(string message)
    {
        try
        {
            SDL.SDL3.SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Welmora.App.GameEntry.Title, message, null);
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            // Without its windowing library the game can show nothing; the line on the standard error is all there is.
        }
    }
}
