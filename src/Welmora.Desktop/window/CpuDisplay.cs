using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Welmora.Desktop;

/// <summary>Draws in memory and copies the result to the window, for machines without OpenGL.</summary>
public sealed unsafe partial class CpuDisplay : IDisplay
{
    private readonly SDL_Window* window;
    private SKSurface? surface;
    private (int Width, int Height) size;

    public CpuDisplay(SDL_Window* window)
    {
        this.window = window;
        X11Backdrop.Plain(window);
        MakeRampsEven(window);
    }

    public string Name => "the processor";

    private const int DirectColor = 5;

    /// <summary>
    /// On a screen whose windows look their colours up, a ramp a colour, the windowing library fills every ramp as long as the longest:
    /// where red and blue have five bits and green six, red and blue are put a step too bright all along, and the dark blue of the
    /// game turns purple. Each ramp is given its own length, from black to full.
    /// </summary>
    private static void MakeRampsEven(SDL_Window* window)
    {
        if (!X11.TryFind(window, out var display, out var xWindow))
            return;
        X11.WindowAttributes attributes;
        if (X11.XGetWindowAttributes(display, xWindow, &attributes) == 0 || attributes.Visual is null || attributes.Visual->Class != DirectColor)
            return;
        var visual = attributes.Visual;
        var ramps = new List<Cell>();
        foreach (var (mask, channel) in new[] { (visual->RedMask, DoRed), (visual->GreenMask, DoGreen), (visual->BlueMask, DoBlue) })
            ramps.AddRange(Ramp(mask, channel));
        var cells = ramps.ToArray();
        fixed (Cell* first = cells)
            XStoreColors(display, attributes.Colormap, first, cells.Length);
        X11.XFlush(display);
    }

    /// <summary>The cells of one colour's ramp, spread evenly from black to full over as many steps as its bits give.</summary>
    public static IEnumerable<Cell> Ramp(nuint mask, byte channel)
    {
        if (mask == 0)
            yield break;
        var shift = System.Numerics.BitOperations.TrailingZeroCount(mask);
        var top = (int)(mask >> shift);
        for (var step = 0; step <= top; step++)
        {
            var value = (ushort)(step * ushort.MaxValue / top);
            yield return new Cell
            {
                Pixel = (nuint)step << shift,
                Red = channel == DoRed ? value : (ushort)0,
                Green = channel == DoGreen ? value : (ushort)0,
                Blue = channel == DoBlue ? value : (ushort)0,
                Flags = channel,
            };
        }
    }

    public const byte DoRed = 1, DoGreen = 2, DoBlue = 4;

    /// <summary>One cell of a colour map as the X library lays it out.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct Cell
    {
        public nuint Pixel;
        public ushort Red, Green, Blue;
        public byte Flags, Padding;
    }

    [LibraryImport(X11.Library)]
    private static partial int XStoreColors(nint display, nuint colormap, Cell* cells, int count);

    /// <summary>The same pixels as the windowing library's kind of surface, which the caller destroys.</summary>
    public static SDL_Surface* Share(SKSurface bgra, SDL_PixelFormat format)
    {
        using var pixels = bgra.PeekPixels();
        return SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, format, pixels.GetPixels(), pixels.RowBytes);
    }

    public bool Show(DrawFrame draw)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            return false;
        if (surface is null || size != (target->w, target->h))
        {
            size = (target->w, target->h);
            surface?.Dispose();
            surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888));
        }

        draw(surface, size.Width, size.Height, null);
        if (HasResized(window, size))
            return false;
        CopyTo(surface, target);
        return SDL_UpdateWindowSurface(window);
    }

    /// <summary>
    /// Whether the window's size changed while a frame of this size was drawn. Such a frame is not shown: laid on the window as it
    /// is now, it would cover a part of it, or be cut and moved, until the next.
    /// </summary>
    public static bool HasResized(SDL_Window* window, (int Width, int Height) drawn)
    {
        int width, height;
        SDL_PumpEvents();
        return SDL_GetWindowSizeInPixels(window, &width, &height) && (width, height) != drawn;
    }

    /// <summary>
    /// Copies a drawn frame into the window's own pixels. A screen of ten bits a colour gives the window pixels of that depth, which the
    /// windowing library takes for a wider range of colours and light than the frame has: converted its way, every colour comes out
    /// greyed and the copy takes four times as long as the drawing. They are the same colours as the frame's, only finer, and so are
    /// written as such.
    /// </summary>
    public static void CopyTo(SKSurface bgra, SDL_Surface* target)
    {
        if (SameColorsIn(target->format) is { } colors)
        {
            var info = new SKImageInfo(target->w, target->h, colors, SKAlphaType.Opaque);
            bgra.ReadPixels(info, target->pixels, target->pitch, 0, 0);
            return;
        }

        var source = Share(bgra, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        SDL_BlitSurface(source, null, target, null);
        SDL_DestroySurface(source);
    }

    /// <summary>How the drawing library lays out pixels that the windowing library would otherwise convert as if they held more.</summary>
    private static SKColorType? SameColorsIn(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010 => SKColorType.Bgr101010x,
        SDL_PixelFormat.SDL_PIXELFORMAT_ARGB2101010 => SKColorType.Bgra1010102,
        _ => null,
    };

    public SKBitmap TakePicture(DrawFrame draw, int width, int height)
    {
        var picture = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (var canvas = SKSurface.Create(picture.Info, picture.GetPixels(), picture.RowBytes))
            draw(canvas, width, height, null);
        return picture;
    }

    public void Dispose() => surface?.Dispose();
}
