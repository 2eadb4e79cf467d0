/*
 * Checks how the driver judges its measurements: which frames count as felt hitches, when a figure
 * misses its limit, and how a process's memory map is divided. The tests feed in written-out
 * numbers and lines, so no game is started.
 */
using Driver;

namespace EndToEnd.Tests;

public sealed class BenchTests
{
    /// <summary>Frames as "milliseconds*count" runs; the felt hitches as their places.</summary>
    [Theory]
    [InlineData("10*15 25 10*15", "15")]
    [InlineData("10*15 19 10*15", "")] // under twice the median around it
    [InlineData("5*15 16 5*15", "")] // within a refresh
    [InlineData("10*15 30*20 10*15", "")] // a heavy stretch is the median of its own frames
    [InlineData("10*15 40 40 10*15", "15 16")]
    [InlineData("40 10*20", "0")] // at the start, the first frames are its neighbourhood
    [InlineData("10*20 40", "20")]
    [InlineData("10 10 40", "2")] // fewer frames than a neighbourhood
    [InlineData("10*4 18 40 18 10*4", "5")] // two refreshes' frame among near misses
    public void A_frame_is_felt_over_twice_the_median_of_the_frames_around_it_and_over_a_refresh(string frames, string felt)
    {
        // A run with a star is repeated and one without is a single frame: "10*15 25 10*15" gives
        // 31 frames with the 25 at index 15, the place expected. It is felt because 25 is over
        // twice the median of 10.
        List<double> milliseconds = [.. frames.Split(' ').SelectMany(run => run.Split('*') is [var value, var count]
            ? Enumerable.Repeat(double.Parse(value), int.Parse(count))
            : [double.Parse(run)])];
        Assert.Equal(felt, string.Join(' ', Hitches.Felt(milliseconds).Select(hitch => hitch.Index)));
    }

    /// <summary>
    /// NaN is not greater than any number, so a plain comparison would let it pass; it must count
    /// as missed even without a limit. A value equal to its limit is still within it.
    /// </summary>
    [Theory]
    [InlineData(double.NaN, 1.15, true)]
    [InlineData(double.NaN, null, true)]
    [InlineData(2.0, 1.0, true)]
    [InlineData(1.0, 1.0, false)]
    [InlineData(1e9, null, false)]
    public void A_figure_fails_over_its_limit_and_when_it_is_not_a_number(double value, double? limit, bool isMissed)
    {
        var figure = new Figure("figure", value, "ms", limit);
        Assert.Equal(isMissed, figure.IsMissed);
        Assert.EndsWith(limit is null ? "(no limit)" : $"(at most {limit})", figure.ToString());
    }

    [Fact]
    public void The_memory_map_tells_the_software_renderer_s_files_from_the_other_files_and_blocks()
    {
        // Only the Rss lines count: adding the Size line as well would make the large block 8
        // instead of 4.
        string[] smaps =
        [
            "55d5c0000000-55d5c0100000 rw-p 00000000 00:00 0                          [heap]", "Rss:                 300 kB",
            "7f0000000000-7f0000800000 r-xp 00000000 08:01 11   /usr/lib/x86_64-linux-gnu/dri/swrast_dri.so", "Rss:   2048 kB",
            "7f0000800000-7f0001000000 r-xp 00000000 08:01 12   /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1", "Rss:   1024 kB",
            "7f0001000000-7f0001100000 r-xp 00000000 08:01 13   /usr/lib/x86_64-linux-gnu/libc.so.6", "Rss:    512 kB",
            "7f1000000000-7f1000400000 rw-p 00000000 00:00 0 ", "Size:   4096 kB", "Rss:   4096 kB",
            "7f1000400000-7f1000401000 rw-p 00000000 00:00 0 ", "Rss:      4 kB",
        ];
        // Kilobytes are divided by 1024, so the renderer's two files give (2048 + 1024) / 1024 =
        // 3.
        var map = MemoryMap.Read(smaps);
        Assert.Equal((300 / 1024.0, 3.0, 0.5, 4.0, 1, 4 / 1024.0), (map.Heap, map.Renderer, map.Libraries, map.LargeBlocks, map.LargeBlockCount, map.Rest));
    }
}
