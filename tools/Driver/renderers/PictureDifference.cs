using SkiaSharp;

namespace Driver;

/// <summary>
/// Where two pictures of one moment differ beyond edge noise. Smoothing differs between renderers, on edges and where a picture is
/// squeezed, so both are compared at half size, and a pixel there counts only if its colour is far off and every pixel around it is
/// too: a seam along an edge is noise, a patch is a fault.
/// </summary>
public sealed class PictureDifference
{
    /// <summary>A channel that is off by more than this, out of 255, is off.</summary>
    public const int Tolerance = 48;

    /// <summary>How many pixels in patches may differ before the pictures are said to.</summary>
    public const int AllowedPixels = 96;

    /// <summary>Each pixel compared stands for a square of this side.</summary>
    private const int Shrink = 2;

    private const int Radius = 1;

    private static readonly SKColor InPatch = new(255, 230, 0), Off = new(230, 40, 40), Dimmed = new(0, 0, 0, 190);

    private readonly byte[] off;
    private readonly byte[] patch;
    private int offCells, patchCells;

    private PictureDifference(int width, int height)
    {
        (Width, Height) = (width, height);
        (off, patch) = (new byte[width * height], new byte[width * height]);
    }

    /// <summary>The size of the pictures compared, at half the pictures' own.</summary>
    private int Width { get; }
    private int Height { get; }

    /// <summary>The pixels of the pictures that lie in patches of difference.</summary>
    public int PatchPixels => patchCells * Shrink * Shrink;

    /// <summary>The pixels of the pictures that are off at all, on edges too.</summary>
    public int OffPixels => offCells * Shrink * Shrink;

    /// <summary>The rectangle around the patches, in pixels from the top left; empty if there are none.</summary>
    public SKRectI Bounds { get; private set; } = SKRectI.Empty;

    public bool IsFault => PatchPixels > AllowedPixels;

    public static PictureDifference Between(SKImage first, SKImage second)
    {
        if (first.Width != second.Width || first.Height != second.Height)
            throw new ArgumentException($"Pictures of {first.Width}x{first.Height} and {second.Width}x{second.Height} do not compare.");
        var difference = new PictureDifference(first.Width / Shrink, first.Height / Shrink);
        using var a = Pixels(first);
        using var b = Pixels(second);
        difference.FindOff(a.GetPixelSpan(), b.GetPixelSpan());
        difference.FindPatches();
        return difference;
    }

    /// <summary>Both pictures side by side and, beside them, the second one dimmed, what is off in red and the patches in yellow.</summary>
    public SKImage SideBySide(SKImage first, SKImage second)
    {
        var width = first.Width;
        using var surface = SKSurface.Create(new SKImageInfo(3 * width, first.Height));
        var canvas = surface.Canvas;
        canvas.DrawImage(first, 0, 0, SKSamplingOptions.Default);
        canvas.DrawImage(second, width, 0, SKSamplingOptions.Default);
        using var dim = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(Dimmed, SKBlendMode.SrcOver) };
        canvas.DrawImage(second, 2 * width, 0, SKSamplingOptions.Default, dim);
        using var marks = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = marks.GetPixelSpan();
        for (var index = 0; index < off.Length; index++)
        {
            var mark = patch[index] != 0 ? InPatch : off[index] != 0 ? Off : SKColor.Empty;
            var at = 4 * index;
            (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) = (mark.Red, mark.Green, mark.Blue, mark.Alpha);
        }

        using var markImage = SKImage.FromBitmap(marks);
        canvas.DrawImage(markImage, SKRect.Create(2 * width, 0, Shrink * Width, Shrink * Height), SKSamplingOptions.Default);
        return surface.Snapshot();
    }

    public override string ToString() =>
        IsFault
            ? $"{PatchPixels} pixels differ in patches, between {Bounds.Left},{Bounds.Top} and {Bounds.Right},{Bounds.Bottom} from the top left"
                + $" ({OffPixels} with the edges)"
            : $"{OffPixels} pixels differ, on edges alone";

    // Smoothing halfway between pixels, at exactly half the size, averages each square of four.
    private static SKBitmap Pixels(SKImage image)
    {
        var bitmap = new SKBitmap(image.Width / Shrink, image.Height / Shrink, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var pixels = bitmap.PeekPixels();
        if (!image.ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear)))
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
                offCells++;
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
                patchCells++;
                (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), Math.Max(bottom, y + 1));
            }
        }

        if (right >= 0)
            Bounds = new SKRectI(Shrink * left, Shrink * top, Shrink * right, Shrink * bottom);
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
