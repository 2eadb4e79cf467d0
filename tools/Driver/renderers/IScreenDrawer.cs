using SkiaSharp;

namespace Driver;

/// <summary>Draws the screen, as the game stands, into a picture in memory.</summary>
public interface IScreenDrawer : IDisposable
{
    /// <summary>What does the drawing, for reports.</summary>
    string Name { get; }

    /// <summary>A picture of the whole screen, at its size in pixels.</summary>
    SKImage Draw();
}
