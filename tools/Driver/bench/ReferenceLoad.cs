using System.Text.Json;
using SkiaSharp;

namespace Driver;

/// <summary>
/// What the engine costs: turning sprites over translucent layers, drawn as scene objects and by a bare loop on the graphics library.
/// The two take turns frame by frame, so that whatever else the machine does weighs on both.
/// </summary>
public sealed class ReferenceLoad : IBenchmark
{
    private const int SpriteCount = 300;
    private const int LayerCount = 3;
    private const float SpriteSize = 120;
    private const float LayerAlpha = 0.5f;
    private const float SecondsPerTurn = 4;
    private const int WarmUpFrames = 100;
    private const int MeasuredFrames = 200;

    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly SKPaint layerPaint = new() { ColorF = new SKColorF(1, 1, 1, LayerAlpha) };
    private Vector2[] places = [];
    private SKImage? gearImage;
    private SKImage? layerImage;
    private float bareAngle;

    public string Name => "reference";

    private static SpriteFrame Gear => "Kit/gear-brass-small";
    private static SpriteFrame Layer => "Kit/backdrop";

    public IEnumerable<Figure> Measure(Session session, Meter meter)
    {
        places = [.. Enumerable.Range(0, SpriteCount).Select(_ => new Vector2(Rng.Value, Rng.Value) * Screen.DesignSize)];
        SpawnObjects();
        var frames = Enumerable.Range(0, WarmUpFrames + MeasuredFrames)
            .Select(_ => (Bare: meter.Frame(TurnBare, DrawBare), Game: meter.GameFrame()))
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

    private static SKImage Load(SpriteFrame frame, GRContext? gpu)
    {
        using var index = Host.Files.OpenRead($"sprites/{frame.Set!.Name}.json");
        var record = JsonSerializer.Deserialize<SpriteRecord[]>(index)!.Single(each => each.Name == frame.Name);
        using var file = Host.Files.OpenRead(record.Image);
        var image = SKImage.FromEncodedData(file).ToRasterImage(ensurePixelData: true);
        return gpu is null ? image : image.ToTextureImage(gpu, mipmapped: true);
    }

    private void SpawnObjects()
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

    private void TurnBare() => bareAngle += 360 / SecondsPerTurn * Time.UnscaledDelta;

    private void DrawBare(SKSurface surface, int width, int height, GRContext? gpu)
    {
        gearImage ??= Load(Gear, gpu);
        layerImage ??= Load(Layer, gpu);
        var (canvas, scale) = (surface.Canvas, width / Camera.View.Width);
        canvas.Clear(SKColors.Black);
        for (var layer = 0; layer < LayerCount; layer++)
            canvas.DrawImage(layerImage, SKRect.Create(width, height), Sampling, layerPaint);
        var around = SKRect.Create(-SpriteSize / 2, -SpriteSize / 2, SpriteSize, SpriteSize);
        var pose = SKMatrix.CreateRotationDegrees(-bareAngle).PostConcat(SKMatrix.CreateScale(scale, scale));
        foreach (var place in places)
        {
            canvas.SetMatrix(pose with { TransX = place.X * scale, TransY = height - place.Y * scale });
            canvas.DrawImage(gearImage, around, Sampling);
        }

        canvas.ResetMatrix();
    }
}
