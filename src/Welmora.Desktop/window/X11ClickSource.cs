using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Welmora.Desktop;

/// <summary>
/// Has an X11 window hear mouse buttons from the master pointer alone, so that each click reaches the game once.
/// </summary>
/// <remarks>
/// The windowing library asks for the buttons of every pointer device, the master and the physical one beneath it, and folds
/// the two copies of a press into one only when they come together. A window manager that focuses on click holds the master's
/// copy until it lets the click through, by which time the physical one has been pressed and released: the game saw every click
/// twice. The master pointer is the one that grabs and focus follow, so its copy alone is the click.
/// </remarks>
public static unsafe partial class X11ClickSource
{
    private const int AllDevices = 0;
    private const int AllMasterDevices = 1;

    public static void Apply(SDL_Window* window)
    {
        if (!X11.TryFind(window, out var display, out var xWindow))
            return;
        try
        {
            MoveButtonsToMaster(display, xWindow);
        }
        catch (DllNotFoundException)
        {
            // Without the input extension's library the library hears the core events, which come once.
        }
    }

    private static void MoveButtonsToMaster(nint display, nuint window)
    {
        var selected = XIGetSelectedEvents(display, window, out var count);
        if (selected is null)
            return;
        try
        {
            var masks = new Span<XIEventMask>(selected, count);
            var all = masks.IndexOf(AllDevices);
            if (all < 0 || !(masks[all].Has(XIEventMask.ButtonPress) || masks[all].Has(XIEventMask.ButtonRelease)))
                return;

            var master = masks.IndexOf(AllMasterDevices);
            var length = Math.Max(masks[all].Length, master < 0 ? 0 : masks[master].Length);
            var allBits = masks[all].Copy(length);
            var masterBits = master < 0 ? new byte[length] : masks[master].Copy(length);
            foreach (var kind in (ReadOnlySpan<int>)[XIEventMask.ButtonPress, XIEventMask.ButtonRelease])
            {
                if (!XIEventMask.Has(allBits, kind))
                    continue;
                XIEventMask.Clear(allBits, kind);
                XIEventMask.Set(masterBits, kind);
            }

            fixed (byte* allPointer = allBits, masterPointer = masterBits)
            {
                var changed = stackalloc XIEventMask[]
                {
                    new(AllDevices, length, allPointer),
                    new(AllMasterDevices, length, masterPointer),
                };
                XISelectEvents(display, window, changed, 2);
            }

            X11.XFlush(display);
        }
        finally
        {
            XFree(selected);
        }
    }

    private static int IndexOf(this Span<XIEventMask> masks, int device)
    {
        for (var index = 0; index < masks.Length; index++)
            if (masks[index].Device == device)
                return index;
        return -1;
    }

    [LibraryImport(X11.InputLibrary)]
    private static partial XIEventMask* XIGetSelectedEvents(nint display, nuint window, out int count);

    [LibraryImport(X11.InputLibrary)]
    private static partial int XISelectEvents(nint display, nuint window, XIEventMask* masks, int count);

    [LibraryImport(X11.Library)]
    private static partial int XFree(void* data);
}
