using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Welmora.Desktop;

/// <summary>Draws in memory and copies the result to the window, for machines without OpenGL.</summary>
public sealed unsafe class CpuDisplay(SDL_Window* window) : IDisplay
{
    private SKSurface? surface;
    private (int Width, int Height) size;

    public string Name => "the processor";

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
