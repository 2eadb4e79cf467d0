namespace Welmora.App;

/// <summary>Where a host, be it the window or the driver, enters the game.</summary>
public static class GameEntry
{
    public const string Title = "Welmora";

    public static Catalog Catalog => field ??= Catalog.From(typeof(GameEntry).Assembly);

    /// <summary>Starts the engine on the game's scenes, with none of them loaded yet.</summary>
    public static void Start(HostServices services) => Engine.Start(services, Catalog);
}
