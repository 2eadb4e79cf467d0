namespace Driver;

/// <summary>The values of the options that every command takes.</summary>
public sealed record RunOptions
{
    public required int Seed { get; init; }
    public required string Language { get; init; }
    public required (int Width, int Height) Size { get; init; }
    public required string? DataFolder { get; init; }
    public required string? FilmFolder { get; init; }
    public required float FilmInterval { get; init; }
    public required int Jobs { get; init; }
    public required string? CaseName { get; init; }
    public required bool IsVerbose { get; init; }
}
