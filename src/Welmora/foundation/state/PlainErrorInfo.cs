namespace Welmora.Foundation;

/// <summary>An error as a message and a code.</summary>
public sealed class PlainErrorInfo
{
    public string? Message { get; set; }
    public string? Code { get; set; }
}
