/*
 * Collects pictures and writes them as pages of a labelled grid. Add scales each picture at once
 * and keeps only its own copy, so the caller's image is neither held nor disposed. A full page is
 * written by Add itself, but a partly filled one only by Flush, which the caller must therefore
 * call at the end.
 */
using SkiaSharp;

namespace Driver;

/// <summary>Labelled pictures in a grid. When a page is full it is written, and the next gets "-2", "-3", ... after its name.</summary>
public sealed class ContactSheet(string path, int cellWidth, int cellHeight, int columns, int rows)
{
    private const int Gap = 6;
    private const int LabelHeight = 24;
    private const float LabelSize = 16;

    private static readonly SKColor Paper = new(0x07, 0x12, 0x1e);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private static readonly SKPaint Ink = new() { Color = SKColors.White, IsAntialias = true };

    private readonly List<(string Label, SKImage Picture)> cells = [];
    private int pages;

    private static SKTypeface Typeface => field ??= SKTypeface.FromStream(Host.Files.OpenRead("fonts/Regular.ttf"));

    public void Add(string label, SKImage picture)
    {
        using var cell = SKSurface.Create(new SKImageInfo(cellWidth, cellHeight));
        // Stretches the picture to the cell without keeping its proportions.
        cell.Canvas.DrawImage(picture, SKRect.Create(cellWidth, cellHeight), Smooth);
        cells.Add((label, cell.Snapshot()));
        if (cells.Count == columns * rows)
            Flush();
    }

    /// <summary>Writes the page in hand, if it has anything on it, and prints its path.</summary>
    public void Flush()
    {
        if (cells.Count == 0)
            return;
        var (stepX, stepY) = (cellWidth + Gap, cellHeight + LabelHeight + Gap);
        // Rounds up: 7 pictures in 3 columns need (7 + 2) / 3 = 3 rows. A page with fewer pictures
        // than columns is made narrower as well.
        var usedRows = (cells.Count + columns - 1) / columns;
        using var page = SKSurface.Create(new SKImageInfo(Math.Min(columns, cells.Count) * stepX + Gap, usedRows * stepY + Gap));
        page.Canvas.Clear(Paper);
        foreach (var (index, (label, picture)) in cells.Index())
        {
            // Fills row by row: with 3 columns, index 4 lands in the second column of the second
            // row.
            var corner = new SKPoint(Gap + index % columns * stepX, Gap + index / columns * stepY);
            page.Canvas.DrawImage(picture, corner, SKSamplingOptions.Default);
            DrawLabel(page.Canvas, label, corner + new SKPoint(cellWidth / 2f, cellHeight + LabelSize + 2));
            picture.Dispose();
        }

        cells.Clear();
        // An empty flush returns before this, so it uses up no number. For "out.png" the second
        // page becomes "out-2.png".
        var file = ++pages == 1 ? path : $"{Path.ChangeExtension(path, null)}-{pages}{Path.GetExtension(path)}";
        using var finished = page.Snapshot();
        Pictures.Save(finished, file);
        Console.WriteLine($"wrote {file}");
    }

    private void DrawLabel(SKCanvas canvas, string label, SKPoint at)
    {
        using var font = new SKFont(Typeface, LabelSize) { Subpixel = true, LinearMetrics = true };
        // Squeezes a label that is too wide and never stretches a short one: 200 wide in a cell of
        // 100 gives 0.5.
        font.ScaleX = Math.Min(1, cellWidth / font.MeasureText(label));
        canvas.DrawText(label, at, SKTextAlign.Center, font, Ink);
    }
}
