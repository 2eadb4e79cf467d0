namespace Welmora.Foundation;

/// <summary>A place for a callback to leave an error in.</summary>
public sealed class ErrorVariable
{
    public PlainErrorInfo? Error { get; set; }
}
