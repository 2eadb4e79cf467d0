using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Welmora.Desktop;

/// <summary>
/// Notices when the X11 window has been destroyed by someone else, so that the game ends as if it had been closed.
/// </summary>
/// <remarks>
/// A window manager closes a window by asking; a tool or a crashed window manager can destroy it outright. The windowing library
/// then goes on using the window, and X11's own handling of the errors that this brings ends the process on the spot, before the
/// game's own ending has run. Errors about this window, and once it is gone about what was made for it, are taken as its end; any other error goes
/// to the handler that was there before.
/// </remarks>
public static unsafe partial class X11WindowWatch
{
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;
    private const byte BadGC = 13;

    /// <summary>The OpenGL extension's error for a drawable that is gone, counted from the extension's first error.</summary>
    private const int GlxBadDrawable = 2;

    /// <summary>The requests of the server's extensions are numbered from here on; those of X11 itself below it.</summary>
    private const byte FirstExtensionRequest = 128;

    private static nint watchedDisplay;
    private static nuint watched;
    private static volatile bool isTryingOpenGl, openGlFailed;
    private static int glxBadDrawable = -1;
    private static delegate* unmanaged<nint, ErrorEvent*, int> before;
    private static volatile bool isGone;
    private static volatile bool isAsking, askFailed;
    private static bool isHearing;

    /// <summary>Whether the window was destroyed from outside the game.</summary>
    public static bool IsGone => isGone;

    /// <summary>
    /// Hears X11's errors from now on, before any window is made: the windowing library tries OpenGL out as it makes the first window
    /// that asks for it, and a broken OpenGL driver answers with errors that X11's own handling would end the process for.
    /// </summary>
    public static void Hear()
    {
        if (isHearing || !OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11")
            return;
        try
        {
            before = XSetErrorHandler(&OnError);
            isHearing = true;
        }
        catch (DllNotFoundException)
        {
            // Without the library there is no X11 to hear from.
        }
    }

    /// <summary>Whether an extension's error came since OpenGL began to be tried: then OpenGL is not to be used.</summary>
    public static bool HasOpenGlFailed => openGlFailed;

    /// <summary>
    /// Until <see cref="EndTryingOpenGl"/>, the errors of the server's extensions, OpenGL's among them, are taken as OpenGL failing
    /// rather than as the end of the process.
    /// </summary>
    public static void BeginTryingOpenGl() => (isTryingOpenGl, openGlFailed) = (true, false);

    public static void EndTryingOpenGl() => isTryingOpenGl = false;

    /// <summary>
    /// Asks the server something of a window that may be gone, as another program's: whether it answered without an error. An
    /// error of that window would otherwise end the process.
    /// </summary>
    public static bool TryAsking<T>(Func<T> ask, out T answer)
    {
        (isAsking, askFailed) = (true, false);
        try
        {
            answer = ask();
            return !askFailed;
        }
        finally
        {
            isAsking = false;
        }
    }

    /// <summary>Watches this window, in place of any watched before.</summary>
    public static void Apply(SDL_Window* window)
    {
        if (!X11.TryFind(window, out var display, out var xWindow))
            return;
        Hear();
        (watchedDisplay, watched) = (display, xWindow);
        if (glxBadDrawable < 0 && XQueryExtension(display, "GLX", out _, out _, out var firstError) != 0)
            glxBadDrawable = firstError + GlxBadDrawable;
    }

    /// <summary>
    /// Whether the watched window is still there, as the server answers now; a window that is not watched is taken to be. OpenGL's
    /// software driver asks for the window's size as a frame begins to be drawn, and of a window that is gone it takes whatever the
    /// failed answer left as the size, and draws past the end of the frame buffer that it makes for it.
    /// </summary>
    public static bool IsThere()
    {
        if (watched == 0 || isGone)
            return !isGone;
        var isFound = XGetGeometry(watchedDisplay, watched, out _, out _, out _, out _, out _, out _, out _) != 0;
        return isFound && !isGone;
    }

    /// <summary>
    /// Whether an error is of the watched window gone: one that names it, or once it is gone, one of what the library made for it in
    /// vain, as a drawing context that it frees after the window refused to have it made.
    /// </summary>
    private static bool IsAboutWatchedWindow(byte code, nuint resource)
    {
        var isOfGone = code is BadWindow or BadDrawable || code == glxBadDrawable;
        return watched != 0 && ((isOfGone && resource == watched) || (isGone && (isOfGone || code == BadGC)));
    }

    [UnmanagedCallersOnly]
    private static int OnError(nint display, ErrorEvent* error)
    {
        if (IsAboutWatchedWindow(error->ErrorCode, error->ResourceId))
        {
            isGone = true;
            return 0;
        }

        if (isAsking && error->ErrorCode is BadWindow)
        {
            askFailed = true;
            return 0;
        }

        if (isTryingOpenGl && error->RequestCode >= FirstExtensionRequest)
        {
            openGlFailed = true;
            return 0;
        }

        return before is null ? 0 : before(display, error);
    }

    [LibraryImport(X11.Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int firstRequest, out int firstEvent, out int firstError);

    [LibraryImport(X11.Library)]
    private static partial int XGetGeometry(nint display, nuint drawable, out nuint root, out int x, out int y, out uint width,
        out uint height, out uint border, out uint depth);

    [LibraryImport(X11.Library)]
    private static partial delegate* unmanaged<nint, ErrorEvent*, int> XSetErrorHandler(delegate* unmanaged<nint, ErrorEvent*, int> handler);

    /// <summary>X11's report of a failed request, as far as it is read here.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct ErrorEvent
    {
        public readonly int Type;
        public readonly nint Display;
        public readonly nuint ResourceId;
        public readonly nuint Serial;
        public readonly byte ErrorCode;
        public readonly byte RequestCode;
        public readonly byte MinorCode;
    }
}
