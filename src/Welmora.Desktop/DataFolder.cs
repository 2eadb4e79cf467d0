using Welmora.App;
using Welmora.Party;

namespace Welmora.Desktop;

/// <summary>
/// Chooses the folder for players and settings, makes sure that it can be written, and keeps it for this copy of the game alone.
/// </summary>
public static class DataFolder
{
    /// <summary>Keeps scenes opened alone away from a family's progress.</summary>
    private const string LoneScenes = "test-scenes";

    /// <summary>Held open, and so locked, while the game runs. It stays in the folder, since deleting it would let two copies in.</summary>
    private const string LockFile = "Welmora.lock";

    /// <summary>The systems' errors for a file that another process has locked.</summary>
    private const int WindowsSharingViolation = 32, LinuxWouldBlock = 11, MacWouldBlock = 35;

    /// <summary>The locks that this process holds, one to a folder, until it ends; the system frees them even if it dies.</summary>
    private static readonly Dictionary<string, FileStream> Held = [];

    /// <summary>The demo starts a player afresh who is beyond its levels, so it must not meet the full game's players.</summary>
    private static string Edition => TarvelGame.IsDemo ? $"{GameEntry.Title} Demo" : GameEntry.Title;

    /// <exception cref="LaunchException">The folder cannot be written, or another copy of the game is using it.</exception>
    public static string Prepare(LaunchOptions options)
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var path = options.DataFolder ?? Path.Combine(home, Edition, options.Scene is null ? "" : LoneScenes);
        try
        {
            var folder = Directory.CreateDirectory(path).FullName;
            Lock(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return folder;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // The message of a refusal would name the probe's random file, which means nothing to the player.
            var reason = fault is UnauthorizedAccessException ? "permission denied." : fault.Message;
            throw new LaunchException($"The data folder '{path}' cannot be written: {reason}");
        }
    }

    /// <summary>
    /// Takes the folder's lock file for this process. A lock that another process holds refuses at once, before anything is written;
    /// an existing lock file is opened as it is.
    /// </summary>
    private static void Lock(string folder)
    {
        if (Held.ContainsKey(folder))
            return;

        var path = Path.Combine(folder, LockFile);
        try
        {
            Held[folder] = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException fault) when (IsLockedElsewhere(fault))
        {
            throw new LaunchException($"The data folder '{folder}' is in use by another copy of the game.");
        }
    }

    private static bool IsLockedElsewhere(IOException fault) =>
        OperatingSystem.IsWindows()
            ? (fault.HResult & 0xFFFF) == WindowsSharingViolation
            : fault.HResult == (OperatingSystem.IsMacOS() ? MacWouldBlock : LinuxWouldBlock);
}
