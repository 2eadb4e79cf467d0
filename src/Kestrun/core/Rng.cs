namespace Kestrun;

/// <summary>The run's random numbers, seeded by the host.</summary>
public static class Rng
{
    /// <summary>The generator itself, for the library's shuffles and picks.</summary>
    public static Random Source { get; private set; } = new(0);

    /// <summary>A number from 0 up to 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>
    /// A whole number from <paramref name="min"/> up to, not including, <paramref name="max"/>; <paramref name="min"/> when there is none.
    /// </summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    internal static void Seed(int seed) => Source = new Random(seed);
}
