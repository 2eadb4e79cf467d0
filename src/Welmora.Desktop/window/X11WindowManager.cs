using System.Runtime.InteropServices;
using SDL;

namespace Welmora.Desktop;

/// <summary>What the X11 window manager says it can do for a window, as far as the game needs to know.</summary>
/// <remarks>
/// A window manager that follows the desktop's common hints names a window of its own on the root window, and lists there what it
/// supports. An old one names none: a window's asking it for the full screen goes unanswered, and the windowing library only moves
/// the window to the corner of the screen. A list left on the root window by a manager that has since been replaced names a window
/// that is gone, or one that does not name itself.
/// </remarks>
public static unsafe partial class X11WindowManager
{
    private const nuint AtomType = 4;
    private const nuint WindowType = 33;
    private const int Success = 0;

    /// <summary>
    /// Whether the window manager puts a window into the full screen when asked; true where the window is not an X11 one, as a desktop
    /// of any other kind does so itself.
    /// </summary>
    public static bool HasFullScreen(SDL_Window* window)
    {
        if (!X11.TryFind(window, out var display, out _))
            return true;
        try
        {
            var root = XDefaultRootWindow(display);
            var check = XInternAtom(display, "_NET_SUPPORTING_WM_CHECK", 0);
            if (ReadFirst(display, root, check, WindowType) is not { } manager || manager == 0)
                return false;
            // The manager's own window names itself, unless it is gone, which a failed read shows.
            if (!X11WindowWatch.TryAsking(() => ReadFirst(display, manager, check, WindowType), out var named) || named != manager)
                return false;
            var fullScreen = XInternAtom(display, "_NET_WM_STATE_FULLSCREEN", 0);
            return Read(display, root, XInternAtom(display, "_NET_SUPPORTED", 0), AtomType).Contains(fullScreen);
        }
        catch (DllNotFoundException)
        {
            return true;
        }
    }

    /// <summary>Whether the window manager says that it has rolled the window up into its title bar; false where it is not an X11 one.</summary>
    public static bool IsRolledUp(SDL_Window* window)
    {
        if (!X11.TryFind(window, out var display, out var xWindow))
            return false;
        try
        {
            var shaded = XInternAtom(display, "_NET_WM_STATE_SHADED", 0);
            return Read(display, xWindow, XInternAtom(display, "_NET_WM_STATE", 0), AtomType).Contains(shaded);
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    private static nuint? ReadFirst(nint display, nuint window, nuint property, nuint type) =>
        Read(display, window, property, type) is [var first, ..] ? first : null;

    private static nuint[] Read(nint display, nuint window, nuint property, nuint type)
    {
        if (XGetWindowProperty(display, window, property, 0, 4096, 0, type, out var actualType, out var format, out var count, out _,
                out var data) != Success || data is null)
            return [];
        try
        {
            // Lists of 32 bits each come as one long each.
            return actualType == type && format == 32 ? new ReadOnlySpan<nuint>(data, (int)count).ToArray() : [];
        }
        finally
        {
            XFree(data);
        }
    }

    [LibraryImport(X11.Library)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(X11.Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(X11.Library)]
    private static partial int XGetWindowProperty(nint display, nuint window, nuint property, nint offset, nint length, int delete,
        nuint type, out nuint actualType, out int format, out nuint count, out nuint bytesAfter, out nuint* data);

    [LibraryImport(X11.Library)]
    private static partial int XFree(void* data);
}
