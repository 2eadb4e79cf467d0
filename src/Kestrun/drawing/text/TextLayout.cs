using System.Text;

namespace Kestrun.Drawing;

/// <summary>
/// A text broken into lines at spaces and placed character by character, at the largest size that fits its box. A text whose style
/// asks for it is cut short, with an ellipsis, where even the smallest size does not fit.
/// </summary>
internal sealed class TextLayout
{
    private const float SmallestShare = 0.4f;

    /// <summary>A text that may be cut shrinks less far: a cut name reads better than a tiny one.</summary>
    private const float SmallestShareBeforeCut = 0.7f;

    private const float ShrinkStep = 0.96f;

    // Half the height of a capital letter, as a share of the size: a line looks centred when its capitals are.
    private const float HalfCapHeight = 0.35f;

    private static readonly Rune Ellipsis = new('\u2026');

    private List<(Rune Character, Color? Color)> source;
    private readonly TextStyle style;

    public TextLayout(string text, TextStyle style, Vector2 box)
    {
        (source, this.style, Size) = (ColorMarkup.Parse(text), style, style.Size);
        var room = Vector2.ConditionalSelect(Vector2.IsZero(box), Vector2.PositiveInfinity, box);
        var lines = BreakLines(room.X);
        var smallest = style.Size * (style.Ellipsis ? SmallestShareBeforeCut : SmallestShare);
        while (!Fits(lines, room) && Size > smallest)
        {
            Size *= ShrinkStep;
            lines = BreakLines(room.X);
        }

        Overflows = !Fits(lines, room);
        if (Overflows && style.Ellipsis)
            (lines, Overflows) = CutWithEllipsis(room);
        Place(style.Horizontal == TextAlign.Middle || style.Balanced ? Evened(lines) : lines);
    }

    public float Size { get; }
    public bool Overflows { get; }
    public Rect Bounds { get; private set; }
    public List<TextCharacter> Characters { get; } = [];

    private float WidthAt(int index) => Fonts.GlyphFor(source[index].Character, style.Bold).Advance * Size;

    private Vector2 Measure(List<Line> lines) => new(lines.Max(line => line.Width), lines.Count * style.LineHeight * Size);

    private bool Fits(List<Line> lines, Vector2 room) => Vector2.LessThanOrEqualAll(Measure(lines), room);

    private List<Line> BreakLines(float maxWidth)
    {
        List<Line> lines = [];
        for (var start = 0; start <= source.Count; start = lines[^1].End + 1)
            lines.Add(LineFrom(start, style.Wrap ? maxWidth : float.PositiveInfinity));
        return lines;
    }

    /// <summary>As many lines, broken at the narrowest width that allows it, so that a text does not end in a lone word.</summary>
    private List<Line> Evened(List<Line> lines)
    {
        while (lines.Count > 1)
        {
            var width = Measure(lines).X - 1;
            var narrower = BreakLines(width);
            if (narrower.Count > lines.Count || Measure(narrower).X > width)
                break;
            lines = narrower;
        }

        return lines;
    }

    private Line LineFrom(int start, float maxWidth)
    {
        Line? upToLastSpace = null;
        var (end, width) = (start, 0f);
        for (; end < source.Count && source[end].Character.Value != '\n'; end++)
        {
            if (source[end].Character.Value == ' ')
                upToLastSpace = new Line(start, end, width);
            width += WidthAt(end);
            if (width > maxWidth && upToLastSpace is { } broken)
                return broken;
        }

        return new Line(start, end, width);
    }

    /// <summary>Keeps as much of the text as fits before an ellipsis, and says whether even the ellipsis alone overflows.</summary>
    private (List<Line> Lines, bool Overflows) CutWithEllipsis(Vector2 room)
    {
        var whole = source;
        List<Line> Keeping(int count)
        {
            var kept = whole[..count];
            while (kept.Count > 0 && kept[^1].Character.Value is ' ' or '\n')
                kept.RemoveAt(kept.Count - 1);
            source = [.. kept, (Ellipsis, kept.Count > 0 ? kept[^1].Color : null)];
            return BreakLines(room.X);
        }

        // Fewer characters never take more room, so the longest cut that fits can be halved in on.
        var (fits, tooMany) = (0, whole.Count);
        while (tooMany - fits > 1)
        {
            var middle = (fits + tooMany) / 2;
            if (Fits(Keeping(middle), room))
                fits = middle;
            else
                tooMany = middle;
        }

        var lines = Keeping(fits);
        return (lines, !Fits(lines, room));
    }

    private void Place(List<Line> lines)
    {
        var extent = Measure(lines);
        var (leftShare, topShare) = ((int)style.Horizontal / 2f, (int)style.Vertical / 2f);
        Bounds = new Rect(-extent.X * leftShare, extent.Y * (topShare - 1), extent.X, extent.Y);
        var baseline = Bounds.Top - (style.LineHeight / 2 + HalfCapHeight) * Size;
        foreach (var line in lines)
        {
            var x = -line.Width * leftShare;
            for (var index = line.Start; index < line.End; index++)
            {
                var width = WidthAt(index);
                Characters.Add(
                    new TextCharacter(source[index].Character, new Vector2(x + width / 2, baseline), width, source[index].Color));
                x += width;
            }

            baseline -= style.LineHeight * Size;
        }
    }

    private readonly record struct Line(int Start, int End, float Width);
}
