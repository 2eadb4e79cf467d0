namespace Kestrun.Platform;

/// <summary>Reads a screen size as the hosts' command lines give it.</summary>
public static class ScreenSizes
{
    private const int Smallest = 160;
    private const int Largest = 8192;

    /// <summary>The narrowest and the widest shapes that scenes are made for: their backgrounds cover these and all between.</summary>
    public const float NarrowestAspect = 4f / 3, WidestAspect = 21f / 9;

    public static string Expectation => $"A size is written like 1280x720, each side from {Smallest} to {Largest}.";

    public static bool TryParse(string text, out (int Width, int Height) size)
    {
        size = default;
        return text.Split('x') is [var width, var height] && TryParseSide(width, out size.Width) && TryParseSide(height, out size.Height);
    }

    /// <summary>
    /// The screen that a host of this size shows: all of it, or, for a shape narrower or wider than scenes are made for, the largest of
    /// the nearest shape that fits in it, so that what waits beyond a background's edge stays out of sight behind the bars.
    /// </summary>
    public static (int Width, int Height) Shaped((int Width, int Height) window)
    {
        var aspect = (float)window.Width / window.Height;
        return aspect > WidestAspect ? ((int)MathF.Round(window.Height * WidestAspect), window.Height)
            : aspect < NarrowestAspect ? (window.Width, (int)MathF.Round(window.Width / NarrowestAspect))
            : window;
    }

    private static bool TryParseSide(string text, out int side) => int.TryParse(text, out side) && side is >= Smallest and <= Largest;
}
