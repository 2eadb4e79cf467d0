namespace Driver;

/// <summary>
/// What the engine costs: turning sprites over translucent layers, drawn as scene objects and then as the same calls played back on
/// the graphics library alone. The two take turns frame by frame, so that whatever else the machine does weighs on both. How far the
/// frames of the scene objects spread from their median, though every one costs the same, is as steady as this machine draws: no case
/// whose screen changes can be steadier. Nor can that be steadier than the processor itself, timed doing the same work over and over
/// with nothing drawn.
/// </summary>
public sealed class ReferenceLoad : IBenchmark
{
    private const int WarmUpFrames = 100;
    private const int MeasuredFrames = 1000;
    private const int LayerCount = 3;
    private const int SpriteCount = 300;
    private const float SpriteSize = 120;
    private const float LayerAlpha = 0.5f;
    private const float SecondsPerTurn = 4;

    /// <summary>Runs of the fixed work: each of a few milliseconds, reading and writing a table that the processor's caches hold.</summary>
    private const int WorkRuns = 1000, WarmUpRuns = 20, StepsPerRun = 2_000_000, TableSize = 1 << 16;

    private static SpriteFrame Gear => "Kit/gear-brass-small";
    private static SpriteFrame Layer => "Kit/backdrop";

    public string Name => "reference";

    public IEnumerable<Figure> Measure(Session session, Meter meter)
    {
        SpawnObjects(Scatter(new Random(1)));
        var frames = Enumerable.Range(0, WarmUpFrames + MeasuredFrames)
            .Select(_ => (Game: meter.GameFrame(), Bare: meter.Yardstick()))
            .ToArray()[WarmUpFrames..];
        var bare = Meter.Median(frames.Select(frame => frame.Bare));
        var game = Meter.Median(frames.Select(frame => frame.Game.Whole));
        var spread = Meter.Percentile(frames.Select(frame => frame.Game.Whole), 99) / game;
        return
        [
            new("yardstick, median frame", bare, "ms"),
            new("scene objects, median frame", game, "ms"),
            new("ratio of the two", game / bare, "", Limit: 1.15),
            new("99th to median, same scene", spread, ""),
            new("99th to median, fixed work", SpreadOfFixedWork(), ""),
            new("mean update", frames.Average(frame => frame.Game.Update), "ms", Limit: 0.5),
            new("allocated per frame", frames.Average(frame => frame.Game.Bytes), "bytes", Limit: 0),
        ];
    }

    // As a renderer does, it reads and writes memory in an order that the processor cannot foresee, and every step waits for the last.
    private static double SpreadOfFixedWork()
    {
        var table = new float[TableSize];
        var times = new double[WorkRuns];
        var sum = 0f;
        for (var run = -WarmUpRuns; run < WorkRuns; run++)
        {
            var start = System.Diagnostics.Stopwatch.GetTimestamp();
            for (var step = 0; step < StepsPerRun; step++)
            {
                sum += table[(step * 7919) & (TableSize - 1)] * 1.0001f;
                table[step & (TableSize - 1)] = sum;
            }

            if (run >= 0)
                times[run] = System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        // Kept, so that the work is not left out as having no effect.
        GC.KeepAlive(sum);
        return Meter.Percentile(times, 99) / Meter.Median(times);
    }

    private static Vector2[] Scatter(Random chance) =>
        [.. Enumerable.Range(0, SpriteCount).Select(_ => new Vector2(chance.NextSingle(), chance.NextSingle()) * Screen.DesignSize)];

    private static void SpawnObjects(Vector2[] places)
    {
        var stretch = Camera.View.Size / Layer.Size;
        for (var layer = 0; layer < LayerCount; layer++)
            Sprite("Layer", Layer, at: Camera.Center).Scaled(stretch.X, stretch.Y).Faded(LayerAlpha).Spawn();
        foreach (var place in places)
        {
            var gear = Sprite("Gear", Gear, at: place).Scaled(SpriteSize / Gear.Size.X).Spawn();
            Tweens.RotateBy(gear, new TweenOptions { Z = 1, Time = SecondsPerTurn, Ease = Ease.Linear, Loop = LoopMode.Loop });
        }
    }
}
