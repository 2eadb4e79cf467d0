using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;

namespace Welmora.Desktop;

/// <summary>
/// What the X server shows in the window where the game has not drawn: as the window is first shown, and in the moment between the
/// window manager's changing its size or mapping it again and the game's drawing for that. Without a compositor, the server fills the
/// window then with its background, black, as a flash, or leaves there whatever pixels it had, the old picture at its old size. A
/// change that the game foresees (the full screen either way, a return from the taskbar) gets a picture of the game at the size
/// coming as that background, which the server shows at once; any other keeps the old picture centred, where a taller or wider
/// window's bars come.
/// </summary>
internal static unsafe partial class X11Backdrop
{
    /// <summary>Black in the kinds of picture that the game's windows have: red, green and blue in full, or ramps that start at black.</summary>
    private const nuint BlackPixel = 0;
    private const nuint BitGravityMask = 1 << 4;
    private const int ForgetGravity = 0, CenterGravity = 5;
    private const int ZPixmap = 2;
    private const int Viewable = 2;

    private const uint RedMask = 0xFF0000, GreenMask = 0xFF00, BlueMask = 0xFF;

    /// <summary>
    /// Black where the game has not drawn, and the last picture kept centred as the window's size changes. Call it before the window is
    /// shown: left empty, a new window shows whatever lay beneath it until its first frame, which on a desktop that composites its
    /// windows is the desktop itself, as through a hole.
    /// </summary>
    public static void Plain(SDL_Window* window)
    {
        if (!X11.TryFind(window, out var display, out var xWindow))
            return;
        XSetWindowBackground(display, xWindow, BlackPixel);
        SetBitGravity(display, xWindow, CenterGravity);
        X11.XFlush(display);
    }

    /// <summary>
    /// Makes the picture the window's background, shown whole wherever the server uncovers or resizes the window until
    /// <see cref="Plain"/>; whether it could, which needs a window of 24-bit colour.
    /// </summary>
    public static bool Hold(SDL_Window* window, SKBitmap picture)
    {
        if (!X11.TryFind(window, out var display, out var xWindow))
            return false;
        X11.WindowAttributes attributes;
        if (X11.XGetWindowAttributes(display, xWindow, &attributes) == 0 || attributes.Visual is null
            || (attributes.Visual->RedMask, attributes.Visual->GreenMask, attributes.Visual->BlueMask) != (RedMask, GreenMask, BlueMask))
            return false;
        var (width, height) = ((uint)picture.Width, (uint)picture.Height);
        var pixmap = XCreatePixmap(display, xWindow, width, height, (uint)attributes.Depth);
        var image = XCreateImage(display, attributes.Visual, (uint)attributes.Depth, ZPixmap, 0, picture.GetPixels(), width, height, 32,
            picture.RowBytes);
        if (image == 0)
        {
            XFreePixmap(display, pixmap);
            return false;
        }

        var context = XCreateGC(display, pixmap, 0, 0);
        XPutImage(display, pixmap, context, image, 0, 0, 0, 0, width, height);
        XFreeGC(display, context);
        // The pixels are the picture's own, which the library must not free with its image.
        XFree(image);
        XSetWindowBackgroundPixmap(display, xWindow, pixmap);
        XFreePixmap(display, pixmap);
        SetBitGravity(display, xWindow, ForgetGravity);
        X11.XFlush(display);
        return true;
    }

    /// <summary>
    /// Whether the window is on the screen: a window manager may say that a minimised window is back, and map it only after it has
    /// shown it coming back.
    /// </summary>
    public static bool IsViewable(SDL_Window* window)
    {
        if (!X11.TryFind(window, out var display, out var xWindow))
            return true;
        X11.WindowAttributes attributes;
        return X11.XGetWindowAttributes(display, xWindow, &attributes) != 0 && attributes.MapState == Viewable;
    }

    private static void SetBitGravity(nint display, nuint xWindow, int gravity)
    {
        var attributes = new SetAttributes { BitGravity = gravity };
        XChangeWindowAttributes(display, xWindow, BitGravityMask, &attributes);
    }

    /// <summary>The attributes of a window that can be set, as the X library lays them out.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct SetAttributes
    {
        public nuint BackgroundPixmap, BackgroundPixel, BorderPixmap, BorderPixel;
        public int BitGravity, WindowGravity, BackingStore;
        public nuint BackingPlanes, BackingPixel;
        public int SaveUnder;
        public nint EventMask, DoNotPropagateMask;
        public int OverrideRedirect;
        public nuint Colormap, Cursor;
    }

    [LibraryImport(X11.Library)]
    private static partial int XSetWindowBackground(nint display, nuint window, nuint pixel);

    [LibraryImport(X11.Library)]
    private static partial int XSetWindowBackgroundPixmap(nint display, nuint window, nuint pixmap);

    [LibraryImport(X11.Library)]
    private static partial int XChangeWindowAttributes(nint display, nuint window, nuint mask, SetAttributes* attributes);

    [LibraryImport(X11.Library)]
    private static partial nuint XCreatePixmap(nint display, nuint drawable, uint width, uint height, uint depth);

    [LibraryImport(X11.Library)]
    private static partial int XFreePixmap(nint display, nuint pixmap);

    [LibraryImport(X11.Library)]
    private static partial nint XCreateImage(nint display, X11.VisualFacts* visual, uint depth, int format, int offset, nint data,
        uint width, uint height, int pad, int rowBytes);

    [LibraryImport(X11.Library)]
    private static partial int XPutImage(nint display, nuint drawable, nint context, nint image, int sourceX, int sourceY, int x, int y,
        uint width, uint height);

    [LibraryImport(X11.Library)]
    private static partial nint XCreateGC(nint display, nuint drawable, nuint mask, nint values);

    [LibraryImport(X11.Library)]
    private static partial int XFreeGC(nint display, nint context);

    [LibraryImport(X11.Library)]
    private static partial int XFree(nint data);

}
