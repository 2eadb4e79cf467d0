using SkiaSharp;

namespace Welmora.Desktop;

/// <summary>A way of getting frames into a window.</summary>
public interface IDisplay : IDisposable
{
    /// <summary>What does the drawing, for reports.</summary>
    string Name { get; }

    /// <summary>Draws a frame and shows it; whether it was shown, which a frame drawn as the window changed its size is not.</summary>
    bool Show(DrawFrame draw);

    /// <summary>Draws a frame of this many pixels apart, without showing it, and gives its pixels.</summary>
    SKBitmap TakePicture(DrawFrame draw, int width, int height);
}
