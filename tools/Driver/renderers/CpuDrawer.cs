using SkiaSharp;

namespace Driver;

/// <summary>Draws with the processor, as the game does in a window without OpenGL.</summary>
public sealed class CpuDrawer : IScreenDrawer
{
    public string Name => "the processor";

    public SKImage Draw() => Draw(Screen.Width, Screen.Height);

    /// <summary>A picture of the screen at another size, which is quicker to draw when it is smaller.</summary>
    public static SKImage Draw(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        SceneRenderer.Draw(surface, width, height);
        return surface.Snapshot();
    }

    public void Dispose()
    {
    }
}
