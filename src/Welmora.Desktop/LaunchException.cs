namespace Welmora.Desktop;

/// <summary>The game cannot start. The message is one line, written for the person who started it.</summary>
public sealed class LaunchException(string message) : Exception(message);
