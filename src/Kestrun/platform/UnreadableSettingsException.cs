namespace Kestrun.Platform;

/// <summary>
/// The settings file is there but cannot be read, as when it belongs to another user or is a folder. Nothing may be written over
/// it, for it may hold what the player chose.
/// </summary>
public sealed class UnreadableSettingsException(string path, string reason)
    : IOException($"The settings file '{path}' cannot be read: {reason}");
