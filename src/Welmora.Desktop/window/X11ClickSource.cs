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
    private const string InputLibrary = "libXi.so.6";
    private const string X11Library = "libX11.so.6";
    private const int AllDevices = 0;
    private const int AllMasterDevices = 1;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;

    public static void Apply(SDL_Window* window)
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11")
            return;
        var properties = SDL_GetWindowProperties(window);
        var display = (nint)SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var xWindow = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || xWindow == 0)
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
            var masks = new Span<EventMask>(selected, count);
            var all = masks.IndexOf(AllDevices);
            if (all < 0 || !(masks[all].Has(ButtonPress) || masks[all].Has(ButtonRelease)))
                return;

            var master = masks.IndexOf(AllMasterDevices);
            var length = Math.Max(masks[all].Length, master < 0 ? 0 : masks[master].Length);
            var allBits = masks[all].Copy(length);
            var masterBits = master < 0 ? new byte[length] : masks[master].Copy(length);
            foreach (var kind in (ReadOnlySpan<int>)[ButtonPress, ButtonRelease])
            {
                if (!EventMask.Has(allBits, kind))
                    continue;
                EventMask.Clear(allBits, kind);
                EventMask.Set(masterBits, kind);
            }

            fixed (byte* allPointer = allBits, masterPointer = masterBits)
            {
                var changed = stackalloc EventMask[]
                {
                    new(AllDevices, length, allPointer),
                    new(AllMasterDevices, length, masterPointer),
                };
                XISelectEvents(display, window, changed, 2);
            }

            XFlush(display);
        }
        finally
        {
            XFree(selected);
        }
    }

    private static int IndexOf(this Span<EventMask> masks, int device)
    {
        for (var index = 0; index < masks.Length; index++)
            if (masks[index].Device == device)
                return index;
        return -1;
    }

    [LibraryImport(InputLibrary)]
    private static partial EventMask* XIGetSelectedEvents(nint display, nuint window, out int count);

    [LibraryImport(InputLibrary)]
    private static partial int XISelectEvents(nint display, nuint window, EventMask* masks, int count);

    [LibraryImport(X11Library)]
    private static partial int XFlush(nint display);

    [LibraryImport(X11Library)]
    private static partial int XFree(void* data);

    /// <summary>The input extension's choice of events for one device: a bit for each kind of event.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct EventMask(int device, int length, byte* bits)
    {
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
}
