namespace Welmora.App;

/// <summary>Finds the expansion file on a phone.</summary>
public static class ObbTools
{
    private const string Environment_MEDIA_MOUNTED = "mounted";

    internal static IPhoneBridge Phone => Host.Services.Phone ?? throw new PlatformNotSupportedException("This device is not a phone.");

    /// <summary>Whether the game's data is being read from the expansion file.</summary>
    public static bool CanReadOBB() => Phone.DataPath.Contains("obb");

    /// <summary>The folder of the expansion files; null while the external storage is not mounted.</summary>
    public static string? GetExpansionFilePath() =>
        Phone.ExternalStorageState == Environment_MEDIA_MOUNTED
            ? $"{Phone.ExternalStorageDirectory}/Android/obb/{Phone.PackageName}"
            : null;

    /// <summary>The main expansion file in a folder; null when it is not there.</summary>
    public static string? GetMainOBBPath(string? expansionFilePath)
    {
        var path = $"{expansionFilePath}/main.{Phone.VersionCode}.{Phone.PackageName}.obb";
        return expansionFilePath is not null && File.Exists(path) ? path : null;
    }
}
