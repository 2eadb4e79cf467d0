namespace Kestrun.Platform;

/// <summary>Reads a screen size as the hosts' command lines give it.</summary>
public static class ScreenSizes
{
    private const int Smallest = 160;
    private const int Largest = 8192;

    public static string Expectation => $"A size is written like 1280x720, each side from {Smallest} to {Largest}.";

    public static bool TryParse(string text, out (int Width, int Height) size)
    {
        size = default;
        return text.Split('x') is [var width, var height] && TryParseSide(width, out size.Width) && TryParseSide(height, out size.Height);
    }

    private static bool TryParseSide(string text, out int side) => int.TryParse(text, out side) && side is >= Smallest and <= Largest;
}
