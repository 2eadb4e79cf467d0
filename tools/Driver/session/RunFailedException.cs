namespace Driver;

/// <summary>The game did something wrong, or did not do what the script waited for.</summary>
public sealed class RunFailedException(string message) : Exception(message);
