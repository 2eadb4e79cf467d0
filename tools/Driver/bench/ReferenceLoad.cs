using static Driver.BareLoop;

namespace Driver;

/// <summary>
/// What the engine costs: turning sprites over translucent layers, drawn as scene objects and by a bare loop on the graphics library.
/// The two take turns frame by frame, so that whatever else the machine does weighs on both.
/// </summary>
public sealed class ReferenceLoad : IBenchmark
{
    private const int WarmUpFrames = 100;
    private const int MeasuredFrames = 200;

    public string Name => "reference";

    public IEnumerable<Figure> Measure(Session session, Meter meter)
    {
        SpawnObjects(meter.Reference.Places);
        var frames = Enumerable.Range(0, WarmUpFrames + MeasuredFrames)
            .Select(_ => (Bare: meter.BareFrame(), Game: meter.GameFrame()))
            .ToArray()[WarmUpFrames..];
        var bare = Meter.Median(frames.Select(frame => frame.Bare.Whole));
        var game = Meter.Median(frames.Select(frame => frame.Game.Whole));
        return
        [
            new("bare loop, median frame", bare, "ms"),
            new("scene objects, median frame", game, "ms"),
            new("ratio of the two", game / bare, "", Limit: 1.15),
            new("mean update", frames.Average(frame => frame.Game.Update), "ms", Limit: 0.5),
            new("allocated per frame", frames.Average(frame => frame.Game.Bytes), "bytes", Limit: 0),
        ];
    }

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
