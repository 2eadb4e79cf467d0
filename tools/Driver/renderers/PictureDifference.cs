using SkiaSharp;

namespace Driver;

/// <summary>
/// Where two pictures of one moment differ beyond edge noise. Smoothing differs a little between renderers, so a pixel counts only if
/// its colour is far off and every pixel around it is too: a thin seam along an edge is noise, a patch is a fault.
/// </summary>
public sealed class PictureDifference
{
    /// <summary>A channel that is off by more than this, out of 255, is off.</summary>
    public const int Tolerance = 48;

    /// <summary>How many pixels in patches may differ before the pictures are said to.</summary>
    public const int AllowedPixels = 24;

    private const int Radius = 1;

    private static readonly SKColor InPatch = new(255, 230, 0), Off = new(230, 40, 40), Dimmed = new(0, 0, 0, 190);

    private readonly byte[] off;
    private readonly byte[] patch;

    private PictureDifference(int width, int height)
    {
        (Width, Height) = (width, height);
        (off, patch) = (new byte[width * height], new byte[width * height]);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The pixels that lie in patches of difference.</summary>
    public int PatchPixels { get; private set; }

    /// <summary>The pixels that are off at all, on edges too.</summary>
    public int OffPixels { get; private set; }

    /// <summary>The rectangle around the patches, in pixels from the top left; empty if there are none.</summary>
    public SKRectI Bounds { get; private set; } = SKRectI.Empty;

    public bool IsFault => PatchPixels > AllowedPixels;

    public static PictureDifference Between(SKImage first, SKImage second)
    {
        if (first.Width != second.Width || first.Height != second.Height)
            throw new ArgumentException($"Pictures of {first.Width}x{first.Height} and {second.Width}x{second.Height} cannot be compared.");
        var difference = new PictureDifference(first.Width, first.Height);
        using var a = Pixels(first);
        using var b = Pixels(second);
        difference.FindOff(a.GetPixelSpan(), b.GetPixelSpan());
        difference.FindPatches();
        return difference;
    }

    /// <summary>Both pictures side by side and, beside them, the second one dimmed, what is off in red and the patches in yellow.</summary>
    public SKImage SideBySide(SKImage first, SKImage second)
    {
        using var surface = SKSurface.Create(new SKImageInfo(3 * Width, Height));
        var canvas = surface.Canvas;
        canvas.DrawImage(first, 0, 0, SKSamplingOptions.Default);
        canvas.DrawImage(second, Width, 0, SKSamplingOptions.Default);
        using var dim = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(Dimmed, SKBlendMode.SrcOver) };
        canvas.DrawImage(second, 2 * Width, 0, SKSamplingOptions.Default, dim);
        using var marks = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = marks.GetPixelSpan();
        for (var index = 0; index < off.Length; index++)
        {
            var mark = patch[index] != 0 ? InPatch : off[index] != 0 ? Off : SKColor.Empty;
            var at = 4 * index;
            (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) = (mark.Red, mark.Green, mark.Blue, mark.Alpha);
        }

        using var markImage = SKImage.FromBitmap(marks);
        canvas.DrawImage(markImage, 2 * Width, 0, SKSamplingOptions.Default);
        return surface.Snapshot();
    }

    public override string ToString() =>
        IsFault
            ? $"{PatchPixels} pixels differ in patches, between {Bounds.Left},{Bounds.Top} and {Bounds.Right},{Bounds.Bottom} from the top left"
                + $" ({OffPixels} with the edges)"
            : $"{OffPixels} pixels differ, on edges alone";

    private static SKBitmap Pixels(SKImage image)
    {
        var bitmap = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (!image.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0))
            throw new InvalidOperationException("A picture cannot be read.");
        return bitmap;
    }

    private void FindOff(ReadOnlySpan<byte> a, ReadOnlySpan<byte> b)
    {
        for (var index = 0; index < off.Length; index++)
        {
            var at = 4 * index;
            var most = Math.Max(Math.Max(Math.Abs(a[at] - b[at]), Math.Abs(a[at + 1] - b[at + 1])),
                Math.Max(Math.Abs(a[at + 2] - b[at + 2]), Math.Abs(a[at + 3] - b[at + 3])));
            if (most > Tolerance)
            {
                off[index] = 1;
                OffPixels++;
            }
        }
    }

    // A pixel is in a patch when all of the square around it is off.
    private void FindPatches()
    {
        var (left, top, right, bottom) = (Width, Height, -1, -1);
        for (var y = Radius; y < Height - Radius; y++)
        {
            for (var x = Radius; x < Width - Radius; x++)
            {
                if (!IsSquareOff(x, y))
                    continue;
                patch[y * Width + x] = 1;
                PatchPixels++;
                (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), Math.Max(bottom, y + 1));
            }
        }

        if (right >= 0)
            Bounds = new SKRectI(left, top, right, bottom);
    }

    private bool IsSquareOff(int x, int y)
    {
        for (var dy = -Radius; dy <= Radius; dy++)
        {
            for (var dx = -Radius; dx <= Radius; dx++)
            {
                if (off[(y + dy) * Width + x + dx] == 0)
                    return false;
            }
        }

        return true;
    }
}
