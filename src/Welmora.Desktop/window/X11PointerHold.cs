using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Welmora.Desktop;

/// <summary>
/// Keeps the pointer with the X11 window while the mouse's left button is held, so that a drag let go outside the window ends as
/// one let go inside it.
/// </summary>
/// <remarks>
/// The windowing library counts on the server to go on sending it the pointer while a button is held, but when the press comes
/// as the pointer comes into the window from outside, no grab is left from it: the pointer's moves stopped at the window's edge,
/// and the release outside never came. The drag went on as the pointer came back with no button held, and the next press was taken for
/// the same one still held, so the click after it was lost too. The window therefore grabs the master pointer itself from the
/// press to the release. A grab that outlived its button would keep the whole desktop's pointer, so the grab also ends as soon
/// as the server no longer has the button down.
/// </remarks>
public sealed unsafe partial class X11PointerHold
{
    private const int GrabSuccess = 0;
    private const int GrabModeAsync = 1;
    private const nuint CurrentTime = 0;

    private readonly nint display;
    private readonly nuint window;
    private readonly int pointer;
    private bool isHolding;

    private X11PointerHold(nint display, nuint window, int pointer) => (this.display, this.window, this.pointer) = (display, window, pointer);

    /// <summary>The hold for this window, or none where it is not an X11 window or the input extension is missing.</summary>
    public static X11PointerHold? For(SDL_Window* window)
    {
        if (!X11.TryFind(window, out var display, out var xWindow))
            return null;
        try
        {
            return XIGetClientPointer(display, 0, out var pointer) == 0 ? null : new X11PointerHold(display, xWindow, pointer);
        }
        catch (DllNotFoundException)
        {
            // Without the input extension's library the library hears the core events, which keep their grab.
            return null;
        }
    }

    /// <summary>Follows one event: a press of the left button begins the hold, its release ends it.</summary>
    public void Follow(in SDL_Event happened)
    {
        if (happened.Type is not (SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP)
            || happened.button.Button != SDLButton.SDL_BUTTON_LEFT || happened.button.which == SDL_TOUCH_MOUSEID)
            return;
        if (happened.Type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN)
            Begin();
        else
            End();
    }

    /// <summary>Ends the hold if the button is no longer down, whether or not the release has been heard.</summary>
    public void EndIfLetGo()
    {
        if (isHolding && (SDL_GetGlobalMouseState(null, null) & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) == 0)
            End();
    }

    public void End()
    {
        if (!isHolding)
            return;
        isHolding = false;
        XIUngrabDevice(display, pointer, CurrentTime);
        X11.XFlush(display);
    }

    private void Begin()
    {
        var bits = stackalloc byte[1];
        bits[0] = (1 << XIEventMask.ButtonPress) | (1 << XIEventMask.ButtonRelease) | (1 << XIEventMask.Motion);
        var mask = new XIEventMask(pointer, 1, bits);

        // The window alone hears the pointer: it is not to hear it leave, or the library takes the pointer for gone.
        isHolding = XIGrabDevice(display, pointer, window, CurrentTime, 0, GrabModeAsync, GrabModeAsync, ownerEvents: 0, &mask)
            == GrabSuccess;
        X11.XFlush(display);
    }

    [LibraryImport(X11.InputLibrary)]
    private static partial int XIGetClientPointer(nint display, nuint window, out int device);

    [LibraryImport(X11.InputLibrary)]
    private static partial int XIGrabDevice(nint display, int device, nuint window, nuint time, nuint cursor, int grabMode,
        int pairedDeviceMode, int ownerEvents, XIEventMask* mask);

    [LibraryImport(X11.InputLibrary)]
    private static partial int XIUngrabDevice(nint display, int device, nuint time);
}
