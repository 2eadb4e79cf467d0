namespace Driver;

/// <summary>
/// Which of a case's runs this process measures. Each case is measured in processes of its own that share a cache of the graphics
/// driver's built programs, new to the case: first cold, with the cache empty, as a player's first play after an install or an update of
/// the driver, and then warm, with it filled, which is judged.
/// </summary>
public static class BenchRun
{
    /// <summary>Names the run that this process measures: <see cref="Cold"/>, <see cref="Warm"/>, or <see cref="Only"/>.</summary>
    public const string Variable = "WELMORA_BENCH_RUN";

    /// <summary>Names the file that the measuring process writes its figures to, for the one that judges them.</summary>
    public const string FiguresVariable = "WELMORA_BENCH_FIGURES";

    public const string Cold = "cold", Warm = "warm", Only = "only";

    public static string? Current => Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } run ? run : null;

    public static bool IsCold => Current == Cold;

    /// <summary>The file that a cold run writes in place of the one named: beside it, its name marked.</summary>
    public static string ColdFile(string file)
    {
        var name = $"{Path.GetFileNameWithoutExtension(file)}.{Cold}{Path.GetExtension(file)}";
        return Path.Combine(Path.GetDirectoryName(Path.GetFullPath(file))!, name);
    }
}
