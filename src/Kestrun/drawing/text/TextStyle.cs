namespace Kestrun.Drawing;

/// <summary>How a text looks. The size is that of the letters' em, in design units.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    public bool Bold { get; init; }

    /// <summary>Lines are aligned with each other the same way.</summary>
    public TextAlign Horizontal { get; init; } = TextAlign.Middle;

    public TextAlign Vertical { get; init; } = TextAlign.Middle;

    /// <summary>The thickness of the outline, as a share of the size.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>The distance between lines, as a share of the size.</summary>
    public float LineHeight { get; init; } = 1.2f;

    /// <summary>Whether lines break at the box's width. Otherwise the text only shrinks.</summary>
    public bool Wrap { get; init; } = true;

    /// <summary>Whether a text too large even at its smallest size is cut short, ending in an ellipsis, to stay in its box.</summary>
    public bool Ellipsis { get; init; }

    /// <summary>Whether the lines are broken to even lengths, so that none ends in a lone word. A centred text always is.</summary>
    public bool Balanced { get; init; }
}
