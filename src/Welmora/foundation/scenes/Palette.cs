/*
 * Holds fixed colours, written as 0xRRGGBB, that the text styles and widget skin share. Changing
 * Ink, for one, alters titles, outlines and field text together.
 */
namespace Welmora.Foundation;

/// <summary>The colours of the toy machine.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x12203a);
    public static readonly Color Navy = Color.Hex(0x183a5e);
    public static readonly Color Slate = Color.Hex(0x33507a);
    public static readonly Color Aqua = Color.Hex(0x4cc0d6);
    public static readonly Color Brass = Color.Hex(0xf2b33d);
    public static readonly Color Cream = Color.Hex(0xfff4dc);
    public static readonly Color Green = Color.Hex(0x23a043);
    public static readonly Color Red = Color.Hex(0xdc2f35);
}
