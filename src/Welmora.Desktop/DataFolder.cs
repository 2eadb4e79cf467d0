using Welmora.App;
using Welmora.Party;

namespace Welmora.Desktop;

/// <summary>Chooses the folder for players and settings, and makes sure that it can be written.</summary>
public static class DataFolder
{
    /// <summary>Keeps scenes opened alone away from a family's progress.</summary>
    private const string LoneScenes = "test-scenes";

    /// <summary>The demo starts a player afresh who is beyond its levels, so it must not meet the full game's players.</summary>
    private static string Edition => TarvelGame.IsDemo ? $"{GameEntry.Title} Demo" : GameEntry.Title;

    public static string Prepare(LaunchOptions options)
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var path = options.DataFolder ?? Path.Combine(home, Edition, options.Scene is null ? "" : LoneScenes);
        try
        {
            var folder = Directory.CreateDirectory(path).FullName;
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
}
