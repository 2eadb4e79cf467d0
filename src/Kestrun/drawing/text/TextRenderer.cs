using SkiaSharp;

namespace Kestrun.Drawing;

/// <summary>Draws a text that may hold line breaks and colour tags, wrapped and shrunk to fit a box.</summary>
public sealed class TextRenderer : Renderer
{
    private static readonly SKPaint FillPaint = new() { IsAntialias = true };
    private static readonly SKPaint OutlinePaint =
        new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };

    private TextLayout? layout;
    private List<(SKTextBlob Blob, Color? Color)>? runs;

    // Counts the changes of its letters or their places, which all drop the runs.
    private int changes;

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

    public override Rect LocalBounds => Layout.Bounds;

    private protected override float Overhang => Layout.Size;

    private TextLayout Layout => layout ??= new TextLayout(Text, Style, Box);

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
        (layout, runs) = (null, null);
    }

    protected override void OnDestroyed() => DropRuns();

    internal override void AddLook(ref HashCode look) => look.Add(changes);

    internal override void Draw(Painter painter)
    {
        runs ??= BuildRuns();
        painter.Canvas.Scale(Layout.Size / Fonts.BaseSize);
        if (Style.Outline > 0)
        {
            // The outline shows through a fading fill, so it fades sooner.
            OutlinePaint.Color = Painter.ToSkia(Style.OutlineColor.WithAlpha(Style.OutlineColor.A * Alpha * Alpha));
            OutlinePaint.StrokeWidth = 2 * Style.Outline * Fonts.BaseSize;
            foreach (var (blob, _) in runs)
                painter.Canvas.DrawText(blob, 0, 0, OutlinePaint);
        }

        foreach (var (blob, tagged) in runs)
        {
            FillPaint.Color = Painter.ToSkia(tagged?.WithAlpha(Alpha) ?? Color);
            painter.Canvas.DrawText(blob, 0, 0, FillPaint);
        }
    }

    private List<(SKTextBlob, Color?)> BuildRuns()
    {
        List<(SKTextBlob, Color?)> built = [];
        foreach (var run in Layout.Characters.Where(placed => placed.Character.Value != ' ')
            .GroupBy(placed => (placed.Color, placed.Angle == 0, GlyphOf(placed).Font)))
        {
            using var builder = new SKTextBlobBuilder();
            var (color, isUpright, font) = run.Key;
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
