/*
 * Turns measured frames into a report, yielded line by line. A frame is slow when it takes more
 * than the spread times the median that the caller passes in. Frames are grouped by what the
 * screen was doing: groups with slow frames come first and in detail, then the largest of the
 * groups without any, for comparison.
 */
namespace Driver;

/// <summary>
/// What the frames over a share of the median were made of: grouped by what the screen was doing, with how many of them each group
/// holds, how many frames the group has in all, and what an average one drew, slow beside all.
/// </summary>
public static class Tail
{
    private const int QuickShown = 12;

    /// <summary>
    /// With a median of 8 ms and a spread of 1.5, a frame is slow above 12 ms, and one of exactly
    /// 12 ms is not. The slow spread serves only for a count in the first line. Without frames,
    /// that line is the only one.
    /// </summary>
    public static IEnumerable<string> Lines(IReadOnlyList<ShownFrame> frames, double median, double spread, double slowSpread)
    {
        var slow = frames.Where(frame => frame.Milliseconds > spread * median).ToList();
        yield return $"tail: {slow.Count} of {frames.Count} frames over {spread} times the median ({spread * median:0.0} ms), "
            + $"{frames.Count(frame => frame.Milliseconds > slowSpread * median)} over {slowSpread} times";
        var groups = frames.GroupBy(frame => frame.Doing.Group)
            .Select(group => (group.Key, All: group.ToList(), Slow: group.Where(frame => frame.Milliseconds > spread * median).ToList()))
            .OrderByDescending(group => group.Slow.Count).ThenByDescending(group => group.All.Count).ToList();
        var quick = groups.Where(group => group.Slow.Count == 0).ToList();
        // Except keeps the order by slow frames. It finds the quick groups again because both
        // lists hold the same tuples, whose inner lists are compared by reference.
        foreach (var group in groups.Except(quick))
        {
            // With 20 slow frames in all, a group with 5 of them among its 50 frames has 25% of
            // the tail and is 10% slow.
            var share = slow.Count == 0 ? 0 : 100.0 * group.Slow.Count / slow.Count;
            yield return $"  {group.Slow.Count,5} ({share,3:0}% of the tail) of {group.All.Count,5} "
                + $"({100.0 * group.Slow.Count / group.All.Count,3:0}% slow), median {Meter.Median(group.All.Select(frame => frame.Milliseconds)),5:0.0} ms: "
                + $"{group.Key}";
            if (group.Slow.Count > 0)
            {
                yield return $"        slow: {Averages(group.Slow)}";
                var (largest, times) = group.Slow.GroupBy(frame => frame.Doing.Largest)
                    .Select(same => (same.Key, same.Count())).MaxBy(same => same.Item2);
                yield return $"        largest in {times} of them: {largest}";
                // Frames with an empty AsParts are left out before counting. If none remain,
                // FirstOrDefault gives a tuple with a null key, which the pattern rejects, and no
                // line is written.
                if (group.Slow.Where(frame => frame.Doing.AsParts != "").GroupBy(frame => frame.Doing.AsParts)
                        .Select(same => (same.Key, Count: same.Count())).OrderByDescending(same => same.Count).FirstOrDefault() is
                    { Key: { } parts, Count: var count })
                    yield return $"        as parts in {count} of them: {parts}";
            }

            yield return $"        all:  {Averages(group.All)}";
        }

        if (quick.Count > 0)
            yield return $"  none slow in the {quick.Count} other groups, of {quick.Sum(group => group.All.Count)} frames; the largest:";

        // What the median is made of: the groups that hold most frames, slow or not.
        foreach (var group in quick.OrderByDescending(group => group.All.Count).Take(QuickShown))
        {
            yield return $"  {group.All.Count,5} frames, median {Meter.Median(group.All.Select(frame => frame.Milliseconds)),5:0.0} ms: {group.Key}";
            yield return $"        all:  {Averages(group.All)}";
        }
    }

    /// <summary>
    /// Needs at least one frame, since Average throws on an empty list; a group has one by its
    /// making, and the slow ones are counted before the call.
    /// </summary>
    private static string Averages(List<ShownFrame> frames) =>
        $"{frames.Average(frame => frame.Milliseconds),5:0.0} ms, flush {frames.Average(frame => frame.Flush),5:0.0}, "
        + $"drew {frames.Average(frame => frame.Doing.Drawn.Renderers),5:0} ({frames.Average(frame => frame.Doing.Drawn.Texts):0} texts, "
        + $"{frames.Average(frame => frame.Doing.Drawn.Stills):0.0} stills, {frames.Average(frame => frame.Doing.StillsAsParts):0.0} as parts), "
        + $"hid {frames.Average(frame => frame.Doing.Drawn.Hidden):0}, overdraw {frames.Average(frame => frame.Doing.Overdraw):0.00}, "
        + $"takes {frames.Average(frame => frame.Takes):0.00}, decodes {frames.Average(frame => frame.Decodes):0.00}";
}
