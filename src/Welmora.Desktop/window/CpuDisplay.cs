using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Welmora.Desktop;

/// <summary>Draws in memory and copies the result to the window, for machines without OpenGL.</summary>
public sealed unsafe partial class CpuDisplay : IDisplay
{
    /// <summary>Black in the kinds of picture that the game's windows have: red, green and blue in full, or ramps that start at black.</summary>
    private const nuint BlackPixel = 0;

    private readonly SDL_Window* window;
    private SKSurface? surface;
    private (int Width, int Height) size;

    public CpuDisplay(SDL_Window* window)
    {
        this.window = window;
        FillBlackUntilDrawn(window);
    }

    public string Name => "the processor";

    /// <summary>
    /// Has the X server fill the window with black wherever the game has not drawn yet: as it first appears, and in what it gains as it
    /// grows. Left empty, the window shows whatever lay beneath it there, and on a desktop that composites its windows that is the desktop
    /// itself, as if through a hole, until the first frame is drawn (a second or more while the game starts). Call it before the window
    /// is shown.
    /// </summary>
    public static void FillBlackUntilDrawn(SDL_Window* window)
    {
        if (!X11.TryFind(window, out var display, out var xWindow))
            return;
        XSetWindowBackground(display, xWindow, BlackPixel);
        X11.XFlush(display);
    }

    [LibraryImport(X11.Library)]
    private static partial int XSetWindowBackground(nint display, nuint window, nuint pixel);

    /// <summary>The same pixels as the windowing library's kind of surface, which the caller destroys.</summary>
    public static SDL_Surface* Share(SKSurface bgra, SDL_PixelFormat format)
    {
        using var pixels = bgra.PeekPixels();
        return SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, format, pixels.GetPixels(), pixels.RowBytes);
    }

    public void Show(DrawFrame draw)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            return;
        if (surface is null || size != (target->w, target->h))
        {
            size = (target->w, target->h);
            surface?.Dispose();
            surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888));
        }

        draw(surface, size.Width, size.Height, null);
        var source = Share(surface, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        SDL_BlitSurface(source, null, target, null);
        SDL_DestroySurface(source);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => surface?.Dispose();
}
