/*
 * Draws a fixed scene directly with SkiaSharp, as a baseline to compare frame times with. Update
 * advances the shared angle, and Draw paints the layers and then the gears at that angle.
 */
using System.Text.Json;
using SkiaSharp;

namespace Driver;

/// <summary>The yardstick for frame times: turning sprites over translucent layers, drawn straight on the graphics library.</summary>
public sealed class BareLoop
{
    public const int LayerCount = 3;
    public const float SpriteSize = 120;
    public const float LayerAlpha = 0.5f;
    public const float SecondsPerTurn = 4;

    private const int SpriteCount = 300;

    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly SKPaint layerPaint = new() { ColorF = new SKColorF(1, 1, 1, LayerAlpha) };
    private SKImage? gearImage;
    private SKImage? layerImage;
    private float angle;

    public static SpriteFrame Gear => "Kit/gear-brass-small";
    public static SpriteFrame Layer => "Kit/backdrop";

    /// <summary>
    /// The fixed seed repeats the same layout for each instance, so runs stay comparable.
    /// </summary>
    public Vector2[] Places { get; } = Scatter(new Random(1));

    /// <summary>
    /// 90 degrees a second, or 1.5 degrees in a frame of 1/60 s.
    /// </summary>
    public void Update() => angle += 360 / SecondsPerTurn * Time.UnscaledDelta;

    public void Draw(SKSurface surface, int width, int height, GRContext? gpu)
    {
        // Loaded on the first draw and then kept, so that frame costs more, and later calls must
        // use the same graphics context.
        gearImage ??= Load(Gear, gpu);
        layerImage ??= Load(Layer, gpu);
        var (canvas, scale) = (surface.Canvas, width / (Screen.Width / Screen.PixelsPerUnit));
        canvas.Clear(SKColors.Black);
        for (var layer = 0; layer < LayerCount; layer++)
            canvas.DrawImage(layerImage, SKRect.Create(width, height), Sampling, layerPaint);
        var around = SKRect.Create(-SpriteSize / 2, -SpriteSize / 2, SpriteSize, SpriteSize);
        // The canvas's y axis points down, so the angle is negated to turn counterclockwise.
        var pose = SKMatrix.CreateRotationDegrees(-angle).PostConcat(SKMatrix.CreateScale(scale, scale));
        foreach (var place in Places)
        {
            // Places count y from the bottom: (0, 0) lands in the lower left corner.
            canvas.SetMatrix(pose with { TransX = place.X * scale, TransY = height - place.Y * scale });
            canvas.DrawImage(gearImage, around, Sampling);
        }

        // Otherwise the next frame's layers would be drawn with the last gear's matrix.
        canvas.ResetMatrix();
    }

    private static Vector2[] Scatter(Random chance) =>
        [.. Enumerable.Range(0, SpriteCount).Select(_ => new Vector2(chance.NextSingle(), chance.NextSingle()) * Screen.DesignSize)];

    private static SKImage Load(SpriteFrame frame, GRContext? gpu)
    {
        using var index = Host.Files.OpenRead($"sprites/{frame.Set!.Name}.json");
        // Single throws when the name is missing or appears twice.
        var record = JsonSerializer.Deserialize<SpriteRecord[]>(index)!.Single(each => each.Name == frame.Name);
        using var file = Host.Files.OpenRead(record.Image);
        var image = SKImage.FromEncodedData(file).ToRasterImage(ensurePixelData: true);
        return gpu is null ? image : image.ToTextureImage(gpu, mipmapped: true);
    }
}
