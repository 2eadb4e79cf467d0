namespace Kestrun.Platform;

/// <summary>The game's way to the platform that it runs on.</summary>
public static class Host
{
    private static HostServices? services;
    private static SettingsStore? settings;
    private static IAnalyticsService? analytics;

    public static HostServices Services => services ?? throw new InvalidOperationException("The engine has not been started.");
    public static IPackagedFiles Files => Services.Files;
    public static string DataFolder => Services.DataFolder;
    public static DeviceFacts Device => Services.Device;
    public const string SettingsFileName = "settings.json";

    public static SettingsStore Settings => settings ?? throw new InvalidOperationException("The engine has not been started.");

    /// <summary>The host's analytics service or, when it brings none, a file in the data folder.</summary>
    public static IAnalyticsService Analytics => analytics ??= new AnalyticsFile(Path.Combine(DataFolder, "events.jsonl"), Services.Clock);

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Services.Clock.GetLocalNow().DateTime;

    public static bool IsQuitRequested { get; private set; }

    /// <summary>The screen that the host's size shows, kept to the shapes that scenes are made for (<see cref="ScreenSizes.Shaped"/>).</summary>
    public static (int Width, int Height) ScreenSize { get; private set; }

    /// <summary>Connects the services alone, for tools that need the platform but run no scenes.</summary>
    /// <exception cref="UnreadableSettingsException">Once, rather than at every use of the settings.</exception>
    public static void Connect(HostServices hostServices)
    {
        services = hostServices;
        ScreenSize = ScreenSizes.Shaped(hostServices.ScreenSize);
        settings = null;
        settings = new SettingsStore(SettingsPath(hostServices.DataFolder));
        analytics = hostServices.Analytics;
        IsQuitRequested = false;
        Rng.Seed(hostServices.Seed);
    }

    public static string SettingsPath(string dataFolder) => Path.Combine(dataFolder, SettingsFileName);

    public static void Quit() => IsQuitRequested = true;

    /// <summary>Opens an http, https or mailto address; anything else is refused.</summary>
    public static void OpenAddress(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
            Services.AddressOpener?.Open(uri);
        else
            Log.Warning($"Refused to open the address '{address}'.");
    }
}
