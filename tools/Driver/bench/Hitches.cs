namespace Driver;

/// <summary>
/// The frames that a player feels: one that takes over twice the median of the frames around it, and longer than a refresh, stands out
/// from the motion that it interrupts; one that takes two refreshes drops a picture, whatever the frames around it take.
/// </summary>
public static class Hitches
{
    /// <summary>How many frames, centred on a frame, its neighbourhood holds; near the ends of a run, the nearest as many.</summary>
    public const int Around = 15;

    public const double OverMedian = 2;

    /// <summary>One refresh of a 60 Hz screen, in milliseconds.</summary>
    public const double Refresh = 1000.0 / 60;

    /// <summary>Two refreshes: a frame longer than this shows one picture for three.</summary>
    public const double Dropped = 2 * Refresh;

    /// <summary>The felt hitches among frames of milliseconds given in the order shown: their places, and the median around each.</summary>
    public static List<(int Index, double Around)> Felt(IReadOnlyList<double> frames)
    {
        List<(int, double)> felt = [];
        var width = Math.Min(Around, frames.Count);
        for (var index = 0; index < frames.Count; index++)
        {
            if (!(frames[index] > Refresh))
                continue;
            var first = Math.Clamp(index - Around / 2, 0, frames.Count - width);
            var median = Meter.Median(frames.Skip(first).Take(width));
            if (frames[index] > OverMedian * median)
                felt.Add((index, median));
        }

        return felt;
    }
}
