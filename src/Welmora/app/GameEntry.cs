namespace Welmora.App;

/// <summary>Where a host, be it the window or the driver, enters the game.</summary>
public static class GameEntry
{
    public const string Title = "Welmora";

    public static Catalog Catalog => field ??= Catalog.From(typeof(GameEntry).Assembly);

    /// <summary>Starts the engine on the game's scenes, with none of them loaded yet.</summary>
    public static void Start(HostServices services) => Engine.Start(services, Catalog);

    /// <summary>Leaves the players' file whole in the data folder as the game ends.</summary>
    public static void Stop()
    {
        try
        {
            Database.Players.Close();
        }
        catch (Exception fault) when (fault is SQLite.SQLiteException or IOException)
        {
            // What was written is kept beside the file, and settled at the next launch.
            Log.Error($"The players' file could not be settled: {fault.Message}");
        }
    }
}
