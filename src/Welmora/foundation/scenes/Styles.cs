namespace Welmora.Foundation;

/// <summary>The game's kinds of text. Vary one with <c>with { Size = 40 }</c>.</summary>
public static class Styles
{
    /// <summary>Headings on a light panel.</summary>
    public static readonly TextStyle Title = new(72, Palette.Ink) { Bold = true };

    /// <summary>Running text on a light panel.</summary>
    public static readonly TextStyle Body = new(46, Palette.Slate);

    /// <summary>Running text on a dark panel.</summary>
    public static readonly TextStyle BodyOnDark = new(46, Palette.Cream);

    /// <summary>White with an ink outline: for buttons, and for anything over a picture.</summary>
    public static readonly TextStyle Outlined = new(56, Color.White) { Bold = true, Outline = 0.09f, OutlineColor = Palette.Ink };
}
