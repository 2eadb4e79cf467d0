namespace Kestrun.Platform;

/// <summary>The bridge to a phone's system: its permissions, its storage and the installed package. A desktop has none.</summary>
public interface IPhoneBridge
{
    int SdkLevel { get; }
    string PackageName { get; }
    int VersionCode { get; }

    /// <summary>Where the game's data is being read from.</summary>
    string DataPath { get; }

    /// <summary>"mounted" when the external storage can be used.</summary>
    string ExternalStorageState { get; }

    string ExternalStorageDirectory { get; }

    bool HasPermission(string permission);

    void RequestPermission(string permission, Action<PermissionAnswer> onAnswered);
}
