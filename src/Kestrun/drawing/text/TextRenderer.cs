using SkiaSharp;

namespace Kestrun.Drawing;

/// <summary>Draws a text that may hold line breaks and colour tags, wrapped and shrunk to fit a box.</summary>
public sealed class TextRenderer : Renderer
{
    private static readonly SKPaint FillPaint = new() { IsAntialias = true };
    private static readonly SKPaint OutlinePaint =
        new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };

    private static readonly SKPaint PicturePaint = new();

    /// <summary>A bent text's picture is drawn afresh once the screen's detail has moved this far from it, as a factor either way.</summary>
    private const float MostBentStretch = 1.25f;

    /// <summary>The largest side of a bent text's picture, in pixels; a text shown larger is drawn as it is.</summary>
    private const int LargestBentSide = 2048;

    private TextLayout? layout;
    private List<(SKTextBlob Blob, Color? Color)>? runs;

    // Counts the changes of its letters or their places, which all drop the runs.
    private int changes;

    // A text with turned letters, as one bent along a curve, is drawn by the graphics library letter by letter, each a drawing of its
    // own that it keeps nothing of from one frame to the next, which a software card pays for in every frame.
    // Once it has stayed the same for a drawing, it is drawn into a picture at the detail that the surface shows it at, and the picture
    // is shown until the text, its colours or that detail change; while the detail changes, as in a zoom, the picture is stretched,
    // and drawn afresh once it is too far off or the detail has settled.
    private SKImage? bent;
    private bool hasTurnedLetters;
    private ((int, Color, Color) Look, float Detail) bentFor;
    private SKRect bentArea;
    private ((int, Color, Color) Look, SKMatrix Matrix) lastDrawn = ((-1, default, default), default);

    public TextRenderer(TextStyle style) => (Style, Color) = (style, style.Color);

    public string Text { get; set => Change(ref field, value); } = "";

    /// <summary>The look. Its colour is only the one that the renderer starts with.</summary>
    public TextStyle Style { get; set => Change(ref field, value); }

    /// <summary>The room that the text has; a measure of 0 is unlimited.</summary>
    public Vector2 Box { get; set => Change(ref field, value); }

    /// <summary>The size after shrinking.</summary>
    public float FittedSize => Layout.Size;

    /// <summary>Whether it sticks out of its box even at the smallest size.</summary>
    public bool Overflows => Layout.Overflows;

    public IReadOnlyList<TextCharacter> Characters => Layout.Characters;

    /// <summary>Whether the last drawing showed the text's picture rather than its letters.</summary>
    internal bool IsShownAsPicture { get; private set; }

    public override Rect LocalBounds => Layout.Bounds;

    private protected override float Overhang => Layout.Size;

    private TextLayout Layout => layout ??= new TextLayout(Text, Style, Box);

    // What a bent text's picture shows: its letters and places, and its colours.
    private (int, Color, Color) Look => (changes, Color, Style.OutlineColor);

    /// <summary>Moves and turns one character, until the text is laid out again.</summary>
    public void PlaceCharacter(int index, Vector2 position, float angle)
    {
        Layout.Characters[index] = Layout.Characters[index] with { Position = position, Angle = angle };
        DropRuns();
    }

    /// <summary>Lays the text out afresh, undoing <see cref="PlaceCharacter"/>.</summary>
    public void ResetLayout()
    {
        layout = null;
        DropRuns();
    }

    protected override void OnCloned()
    {
        base.OnCloned();
        (layout, runs, bent, lastDrawn) = (null, null, null, ((-1, default, default), default));
    }

    protected override void OnDestroyed()
    {
        DropRuns();
        DropBent();
    }

    protected override void OnDeactivated() => DropBent();

    internal override void AddLook(ref HashCode look) => look.Add(changes);

    internal override void Draw(Painter painter)
    {
        runs ??= BuildRuns();
        var canvas = painter.Canvas;
        canvas.Scale(Layout.Size / Fonts.BaseSize);
        var matrix = canvas.TotalMatrix;
        var detail = MathF.Sqrt(MathF.Abs(matrix.ScaleX * matrix.ScaleY - matrix.SkewX * matrix.SkewY));
        // A text whose letters or colours change from one drawing to the next, as one that pulses, is drawn as it is.
        var wasSame = lastDrawn.Look == Look;
        var isSettled = wasSame && IsNear(matrix, lastDrawn.Matrix);
        lastDrawn = (Look, matrix);
        IsShownAsPicture = Alpha >= 1 && wasSame && hasTurnedLetters
            && DrawBent(painter, matrix, detail, isSettled);
        if (IsShownAsPicture)
            return;
        DropBent();
        DrawRuns(canvas, Alpha);
    }

    private void DrawRuns(SKCanvas canvas, float alpha)
    {
        if (Style.Outline > 0)
        {
            // The outline shows through a fading fill, so it fades sooner.
            OutlinePaint.Color = Painter.ToSkia(Style.OutlineColor.WithAlpha(Style.OutlineColor.A * alpha * alpha));
            OutlinePaint.StrokeWidth = 2 * Style.Outline * Fonts.BaseSize;
            foreach (var (blob, _) in runs!)
                canvas.DrawText(blob, 0, 0, OutlinePaint);
        }

        foreach (var (blob, tagged) in runs!)
        {
            FillPaint.Color = Painter.ToSkia(tagged?.WithAlpha(alpha) ?? Color);
            canvas.DrawText(blob, 0, 0, FillPaint);
        }
    }

    /// <summary>Shows the text's picture, drawing it first if it is due. False where it cannot be had.</summary>
    private bool DrawBent(Painter painter, SKMatrix matrix, float detail, bool isSettled)
    {
        var stretch = bent is null ? 0 : detail / bentFor.Detail;
        var isDue = bent is null || bentFor.Look != Look
            || stretch > MostBentStretch || stretch < 1 / MostBentStretch
            || (isSettled && (MathF.Abs(stretch - 1) > 0.001f || !IsOnPixels(matrix, bentArea)));
        if (isDue && !TakeBent(painter, matrix, detail))
            return false;
        painter.Canvas.DrawImage(bent, bentArea, new SKSamplingOptions(SKFilterMode.Linear), PicturePaint);
        return true;
    }

    private bool TakeBent(Painter painter, SKMatrix matrix, float detail)
    {
        DropBent();
        var area = SKRect.Empty;
        foreach (var (blob, _) in runs!)
            area.Union(blob.Bounds);

        // The outline reaches half its width beyond the letters, and a pixel is left clear on every side for the smoothing.
        var margin = Style.Outline * Fonts.BaseSize + 1 / detail;
        area.Inflate(margin, margin);
        var (width, height) = ((int)MathF.Ceiling(area.Width * detail) + 1, (int)MathF.Ceiling(area.Height * detail) + 1);
        if (width <= 1 || height <= 1 || width > LargestBentSide || height > LargestBentSide)
            return false;

        // Laid square on the surface, the picture starts at a pixel's corner, so that its pixels are the surface's and nothing blurs.
        var corner = matrix.MapPoint(area.Left, area.Top);
        var (left, top) = IsSquare(matrix)
            ? (area.Left - (corner.X - MathF.Floor(corner.X)) / matrix.ScaleX, area.Top - (corner.Y - MathF.Floor(corner.Y)) / matrix.ScaleY)
            : (area.Left, area.Top);
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = painter.Gpu is { } gpu ? SKSurface.Create(gpu, true, info) : SKSurface.Create(info);
        if (surface is null)
            return false;
        var (across, down) = IsSquare(matrix) ? (matrix.ScaleX, matrix.ScaleY) : (detail, detail);
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(across, down);
        canvas.Translate(-left, -top);
        DrawRuns(canvas, 1);
        bent = surface.Snapshot();
        (bentFor, bentArea) = ((Look, detail), SKRect.Create(left, top, width / across, height / down));
        return true;
    }

    private static bool IsNear(SKMatrix one, SKMatrix other) =>
        MathF.Abs(one.ScaleX - other.ScaleX) + MathF.Abs(one.ScaleY - other.ScaleY) + MathF.Abs(one.SkewX - other.SkewX)
        + MathF.Abs(one.SkewY - other.SkewY) < 0.001f * MathF.Abs(one.ScaleX) && MathF.Abs(one.TransX - other.TransX) < 0.01f
        && MathF.Abs(one.TransY - other.TransY) < 0.01f;

    private static bool IsSquare(SKMatrix matrix) => matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 };

    private static bool IsOnPixels(SKMatrix matrix, SKRect area)
    {
        if (!IsSquare(matrix))
            return true;
        var corner = matrix.MapPoint(area.Left, area.Top);
        return MathF.Abs(corner.X - MathF.Round(corner.X)) < 0.01f && MathF.Abs(corner.Y - MathF.Round(corner.Y)) < 0.01f;
    }

    private void DropBent()
    {
        bent?.Dispose();
        bent = null;
    }

    private List<(SKTextBlob, Color?)> BuildRuns()
    {
        hasTurnedLetters = false;
        List<(SKTextBlob, Color?)> built = [];
        foreach (var run in Layout.Characters.Where(placed => placed.Character.Value != ' ')
            .GroupBy(placed => (placed.Color, placed.Angle == 0, GlyphOf(placed).Font)))
        {
            using var builder = new SKTextBlobBuilder();
            var (color, isUpright, font) = run.Key;
            hasTurnedLetters |= !isUpright;
            ushort[] glyphs = [.. run.Select(placed => GlyphOf(placed).Id)];
            SKRotationScaleMatrix[] poses = [.. run.Select(PoseOf)];
            if (isUpright)
                builder.AddPositionedRun(glyphs, font, [.. poses.Select(pose => new SKPoint(pose.TX, pose.TY))]);
            else
                builder.AddRotationScaleRun(glyphs, font, poses);
            built.Add((builder.Build()!, color));
        }

        return built;
    }

    private Fonts.Glyph GlyphOf(TextCharacter placed) => Fonts.GlyphFor(placed.Character, Style.Bold);

    private SKRotationScaleMatrix PoseOf(TextCharacter placed)
    {
        var along = Maths.Direction(placed.Angle);
        var start = (placed.Position - along * placed.Width / 2) * (Fonts.BaseSize / Layout.Size);
        return new SKRotationScaleMatrix(along.X, -along.Y, start.X, -start.Y);
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        ResetLayout();
    }

    private void DropRuns()
    {
        changes++;
        runs?.ForEach(static run => run.Blob.Dispose());
        runs = null;
    }
}
