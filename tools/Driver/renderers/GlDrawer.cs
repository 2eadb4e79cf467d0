using SkiaSharp;
using Welmora.Desktop;

namespace Driver;

/// <summary>
/// Draws through OpenGL into the game's own window, the size of the screen, and reads the finished frame back before it is shown.
/// </summary>
public sealed class GlDrawer : IScreenDrawer
{
    private const string NamePrefix = "OpenGL on ";

    private readonly GameWindow window;
    private readonly (int Width, int Height) size;

    public GlDrawer((int Width, int Height) size)
    {
        this.size = size;
        window = new GameWindow($"{GameEntry.Title} driver", size, waitsForRefresh: false);
        if (window.Display is not GlDisplay)
        {
            window.Dispose();
            throw new UsageException("There is no OpenGL to draw with here.");
        }

        window.Show();
    }

    public string Name => window.Display.Name;

    /// <summary>The OpenGL renderer's own name.</summary>
    public string Renderer => Name.StartsWith(NamePrefix, StringComparison.Ordinal) ? Name[NamePrefix.Length..] : Name;

    public SKImage Draw()
    {
        SKImage? picture = null;
        window.Display.Show((surface, width, height, gpu) =>
        {
            // A window manager fits a window to its screen, and a picture of another size would be judged as the one asked for.
            if ((width, height) != size)
            {
                throw new UsageException($"The display gave the window {width}x{height} of the {size.Width}x{size.Height} asked for: "
                    + "draw on a display with room for it, or with no DISPLAY set, on a virtual one.");
            }

            SceneRenderer.Draw(surface, width, height, gpu);
            picture = ReadBack(surface, width, height);
        });
        return picture ?? throw new InvalidOperationException("The window drew nothing.");
    }

    public void Dispose() => window.Dispose();

    /// <summary>Copies what the graphics card drew into memory, waiting for it to finish.</summary>
    private static SKImage ReadBack(SKSurface surface, int width, int height)
    {
        var picture = SKImage.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var pixels = picture.PeekPixels();
        if (!surface.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0))
            throw new InvalidOperationException("The frame cannot be read back from the graphics card.");
        return picture;
    }
}
