/*
 * Gives a colour with its alpha replaced, by way of WithAlpha.
 */
namespace Welmora.Foundation;

public static class ColorExtensions
{
    public static Color CreateWithNewAlpha(this Color color, float newAlpha) => color.WithAlpha(newAlpha);
}
