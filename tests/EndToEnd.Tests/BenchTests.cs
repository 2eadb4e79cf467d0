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
        List<double> milliseconds = [.. frames.Split(' ').SelectMany(run => run.Split('*') is [var value, var count]
            ? Enumerable.Repeat(double.Parse(value), int.Parse(count))
            : [double.Parse(run)])];
        Assert.Equal(felt, string.Join(' ', Hitches.Felt(milliseconds).Select(hitch => hitch.Index)));
    }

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
}
