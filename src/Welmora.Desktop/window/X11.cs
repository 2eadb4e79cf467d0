using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Welmora.Desktop;

/// <summary>The X11 side of the game's window, for the few things that the game asks of X11 itself.</summary>
internal static unsafe partial class X11
{
    public const string Library = "libX11.so.6";
    public const string InputLibrary = "libXi.so.6";

    /// <summary>The connection and window number behind the window, where it is an X11 window.</summary>
    public static bool TryFind(SDL_Window* window, out nint display, out nuint xWindow)
    {
        (display, xWindow) = (0, 0);
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11")
            return false;
        var properties = SDL_GetWindowProperties(window);
        display = (nint)SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        xWindow = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        return display != 0 && xWindow != 0;
    }

    /// <summary>
    /// The bits of colour of the screen that the X server named by DISPLAY shows windows on by default; nothing where there is no
    /// such server, or the library to ask it is missing.
    /// </summary>
    public static int? DefaultDepth()
    {
        try
        {
            var display = XOpenDisplay(null);
            if (display == 0)
                return null;
            try
            {
                return XDefaultDepth(display, XDefaultScreen(display));
            }
            finally
            {
                XCloseDisplay(display);
            }
        }
        catch (DllNotFoundException)
        {
            return null;
        }
    }

    [LibraryImport(Library)]
    public static partial int XFlush(nint display);

    [LibraryImport(Library)]
    public static partial int XGetWindowAttributes(nint display, nuint window, WindowAttributes* attributes);

    [StructLayout(LayoutKind.Sequential)]
    public struct VisualFacts
    {
        public nint Extensions;
        public nuint Id;
        public int Class;
        public nuint RedMask, GreenMask, BlueMask;
        public int BitsPerColor, Entries;
    }

    [StructLayout(LayoutKind.Sequential)]
    public struct WindowAttributes
    {
        public int X, Y, Width, Height, BorderWidth, Depth;
        public VisualFacts* Visual;
        public nuint Root;
        public int Class, BitGravity, WindowGravity, BackingStore;
        public nuint BackingPlanes, BackingPixel;
        public int SaveUnder;
        public nuint Colormap;
        public int MapInstalled, MapState;
        public nint AllEventMasks, OwnEventMask, DoNotPropagateMask;
        public int OverrideRedirect;
        public nint Screen;
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Library)]
    private static partial int XDefaultScreen(nint display);

    [LibraryImport(Library)]
    private static partial int XDefaultDepth(nint display, int screen);
}

/// <summary>The input extension's choice of events for one device: a bit for each kind of event.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly unsafe struct XIEventMask(int device, int length, byte* bits)
{
    public const int ButtonPress = 4, ButtonRelease = 5, Motion = 6;

    public readonly int Device = device;
    public readonly int Length = length;
    private readonly byte* bits = bits;

    public static bool Has(ReadOnlySpan<byte> bits, int kind) => kind / 8 < bits.Length && (bits[kind / 8] & (1 << (kind % 8))) != 0;

    public static void Set(Span<byte> bits, int kind) => bits[kind / 8] |= (byte)(1 << (kind % 8));

    public static void Clear(Span<byte> bits, int kind) => bits[kind / 8] &= (byte)~(1 << (kind % 8));

    public bool Has(int kind) => Has(new ReadOnlySpan<byte>(bits, Length), kind);

    public byte[] Copy(int length)
    {
        var copy = new byte[length];
        new ReadOnlySpan<byte>(bits, Length).CopyTo(copy);
        return copy;
    }
}
