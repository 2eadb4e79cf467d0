using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kestrun.Drawing;

/// <summary>
/// Where a picture has anything to draw and where it hides what lies behind it, found on a coarse grid. All rectangles are fractions
/// of the picture from its lower left.
/// </summary>
/// <param name="Patches">Rectangles that do not overlap and together hold all that is not clear.</param>
/// <param name="Solid">The largest rectangle that is wholly opaque; it may be empty.</param>
/// <param name="Uniform">The one colour of every pixel, premultiplied, if they all have the same.</param>
internal sealed record Coverage(Rect[] Patches, Rect Solid, SKColor? Uniform)
{
    private const int Cells = 32;

    /// <summary>A cell answers for this many pixels around it too, since smoothing draws on them.</summary>
    private const int Margin = 5;

    private const uint AlphaMask = 0xFF000000;

    private enum Fill { Clear, Mixed, Opaque }

    /// <param name="pixels">Four bytes each, the last being alpha.</param>
    public static Coverage Of(SKPixmap pixels)
    {
        var all = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        var grid = new Fill[Cells, Cells];
        for (var row = 0; row < Cells; row++)
        {
            for (var column = 0; column < Cells; column++)
                grid[row, column] = FillOf(all, pixels.Width, Stretch(column, pixels.Width), Stretch(Cells - 1 - row, pixels.Height));
        }

        // A pixel that differs from the first usually comes soon, so this seldom reads the whole picture.
        SKColor? uniform = pixels.ColorType != SKColorType.Rgba8888 || all.IsEmpty || all.ContainsAnyExcept(all[0])
            ? null
            : new SKColor((byte)all[0], (byte)(all[0] >> 8), (byte)(all[0] >> 16), (byte)(all[0] >> 24));
        return new Coverage(FindPatches(grid), FindSolid(grid), uniform);
    }

    private static Range Stretch(int cell, int length) =>
        Math.Max(0, cell * length / Cells - Margin)..Math.Min(length, (cell + 1) * length / Cells + Margin);

    private static Fill FillOf(ReadOnlySpan<uint> pixels, int width, Range columns, Range rows)
    {
        var (isClear, isOpaque) = (true, true);
        for (var y = rows.Start.Value; y < rows.End.Value && (isClear || isOpaque); y++)
        {
            var line = pixels.Slice(y * width, width)[columns];
            isClear = isClear && !line.ContainsAnyExcept(0u);
            isOpaque = isOpaque && !line.ContainsAnyExceptInRange(AlphaMask, uint.MaxValue);
        }

        return isClear ? Fill.Clear : isOpaque ? Fill.Opaque : Fill.Mixed;
    }

    // Each run of cells in a row is a patch, or makes the one below it taller if that is just as wide.
    private static Rect[] FindPatches(Fill[,] grid)
    {
        List<Rect> patches = [];
        for (var row = 0; row < Cells; row++)
        {
            for (var column = 0; column < Cells; column++)
            {
                var start = column;
                while (column < Cells && grid[row, column] != Fill.Clear)
                    column++;
                if (column == start)
                    continue;
                var run = InFractions(start, row, column - start, 1);
                var below = patches.FindLastIndex(patch => patch.Top == run.Y && patch.X == run.X && patch.Width == run.Width);
                if (below < 0)
                    patches.Add(run);
                else
                    patches[below] = Rect.Between(patches[below].Min, run.Max);
            }
        }

        return [.. patches];
    }

    private static Rect FindSolid(Fill[,] grid)
    {
        var (best, bestArea) = (default(Rect), 0);
        Span<int> depths = stackalloc int[Cells];
        for (var row = 0; row < Cells; row++)
        {
            for (var right = 0; right < Cells; right++)
            {
                depths[right] = grid[row, right] == Fill.Opaque ? depths[right] + 1 : 0;
                for (int left = right, height = Cells; left >= 0 && depths[left] > 0; left--)
                {
                    height = Math.Min(height, depths[left]);
                    var width = right - left + 1;
                    if (width * height > bestArea)
                        (best, bestArea) = (InFractions(left, row + 1 - height, width, height), width * height);
                }
            }
        }

        return best;
    }

    private static Rect InFractions(float x, float y, float width, float height) =>
        new(x / Cells, y / Cells, width / Cells, height / Cells);
}
