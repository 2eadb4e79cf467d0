using System.Runtime.InteropServices;
using Kestrun;
using Kestrun.Drawing;
using Kestrun.Platform;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Welmora.Desktop;

/// <summary>The resizable window, drawn with OpenGL where there is any.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    private const SDL_WindowFlags Style = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private const SDL_WindowFlags NotPlacedByUs =
        SDL_WindowFlags.SDL_WINDOW_FULLSCREEN | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_MINIMIZED;

    /// <summary>
    /// How long the window must keep its size and place, after the screens changed or it left the full screen, before it is seen to
    /// lie within them: the window manager gives back the old size and place in steps of its own.
    /// </summary>
    private const long NoPlaceCheck = long.MaxValue;

    /// <summary>What draws the frames of windows on a Wayland desktop that leaves that to each program.</summary>
    private const string WaylandFrameLibrary = "libdecor-0.so.0";

    /// <summary>The X server's screen saver extension.</summary>
    private const string ScreenSaverLibrary = "libXss.so.1";

    /// <summary>Asks for a drawing profile by name, in place of the one that the renderer calls for.</summary>
    public const string ProfileVariable = "WELMORA_DRAWING";

    /// <summary>How long a picture is held for a change of size that the window manager may not make.</summary>
    private const long PictureHoldTime = 2000;

    /// <summary>How long the game waits, drawing nothing, for a size that it asked for.</summary>
    private const long ResizeWait = 500;

    /// <summary>
    /// How long a window back from the taskbar keeps its picture: a window manager may say that it is back, and map it only after
    /// it has drawn it coming back.
    /// </summary>
    private const long SightHoldTime = 500;

    private static readonly TimeSpan SettleTime = TimeSpan.FromSeconds(0.3);

    private const long RollCheckInterval = 500;

    /// <summary>When the window, moved or resized now, is taken to keep still.</summary>
    private static long SettledAt => Environment.TickCount64 + (long)SettleTime.TotalMilliseconds;

    private static readonly Lazy<bool> HasScreenSaverLibrary = new(() => CanLoad(ScreenSaverLibrary));

    /// <summary>
    /// How long after the last touch the desktop is kept from blanking the screen, locking it or going to sleep: long enough for a
    /// turn watched or thought over, after which a game left open on a menu or a pause lets the desktop's own timers run.
    /// </summary>
    private static readonly TimeSpan PlayKeepsAwake = TimeSpan.FromMinutes(5);

    private readonly SDL_Window* window;
    private readonly InputRelay input;
    private readonly X11PointerHold? hold;
    private long placeCheckDue = NoPlaceCheck;

    /// <summary>The size that the new window was opened at, until it is seen to have it.</summary>
    private (int Width, int Height)? sizeOpenedAt;

    /// <summary>
    /// Whether the screens changed since the window was last seen to lie within them. Back from the full screen or a maximised size
    /// on screens that did not change, the window goes where the player had it, even partly out of sight.
    /// </summary>
    private bool screensChanged;

    private long lastTouch = Environment.TickCount64;

    /// <summary>
    /// Whether the window manager has rolled the window up into its title bar, which some do without telling the window anything but
    /// in its state on the desktop; it is looked at twice a second.
    /// </summary>
    private bool isRolledUp;
    private long rollCheckDue;

    /// <summary>
    /// Where the window was as it went into the full screen, so that it goes back there as it leaves it: some window managers keep
    /// the size and place that the full screen gave it, as a window's own.
    /// </summary>
    private WindowPlace? placeBeforeFullScreen;

    /// <summary>
    /// Whether the window covers the screen by its size alone, where the window manager has no full screen to put it in; the place
    /// before it is where it goes back to.
    /// </summary>
    private bool isFillingScreen;

    /// <summary>The size in pixels that the window had as it went into the full screen, which it comes back to.</summary>
    private (int Width, int Height) pixelsBeforeFullScreen;

    /// <summary>What draws the game's frames, also for pictures taken apart.</summary>
    private DrawFrame? drawing;

    /// <summary>The picture that the server shows in the window while its size or sight changes.</summary>
    private HeldPicture? heldPicture;

    /// <summary>Until when the window waits for the size that it asked the window manager for, drawing nothing meanwhile.</summary>
    private long resizeDue;

    /// <summary>Where the window last kept still while neither full screen, maximised nor minimised, and when that is next to be seen.</summary>
    private WindowPlace? windowedPlace;
    private long windowedCheckDue = NoPlaceCheck;

    /// <param name="size">Without one, the window is 16:9 and covers most of the desktop.</param>
    public GameWindow(string title, (int Width, int Height)? size, bool waitsForRefresh = true)
    {
        NativeHeap.KeepSmall();
        StartVideo(title);
        StartingSize = size ?? DefaultSize();
        GlDisplay.RequestFrameBuffer();
        X11WindowWatch.Hear();
        X11WindowWatch.BeginTryingOpenGl();
        window = Open(title, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        IDisplay? display = window is null || X11WindowWatch.HasOpenGlFailed ? null : GlDisplay.TryOpen(window, waitsForRefresh);
        if (display is not null && X11WindowWatch.HasOpenGlFailed)
        {
            display.Dispose();
            display = null;
        }

        if (display is null)
        {
            Log.Warning($"Drawing without OpenGL: {(X11WindowWatch.HasOpenGlFailed ? "the OpenGL driver failed as it was tried" : SDL_GetError())}");
            SDL_DestroyWindow(window);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            window = Open(title, 0);
            display = window is null ? throw new LaunchException($"No window can be opened: {SDL_GetError()}") : new CpuDisplay(window);
        }

        X11WindowWatch.EndTryingOpenGl();
        Display = display;
        var asked = Environment.GetEnvironmentVariable(ProfileVariable);
        try
        {
            Profile = DrawingProfile.Choose((display as GlDisplay)?.Renderer, asked);
        }
        catch (ArgumentException)
        {
            Dispose();
            throw new LaunchException($"{ProfileVariable} is '{asked}': it is 'card' or 'software', or unset to choose by the renderer.");
        }

        X11ClickSource.Apply(window);
        hold = X11PointerHold.For(window);
        input = new InputRelay(window);
    }

    /// <summary>
    /// Puts the window on the desktop. Until then it can be given all that it is seen with, as its icon, so that a taskbar never
    /// lists it with the window manager's own.
    /// </summary>
    public void Show()
    {
        SDL_ShowWindow(window);
        // A window manager may cut the new window to fit the screen it first meant to put it on (the one under the pointer, say) and
        // then let it go where it was asked to, on a larger one: once it keeps still, it is given back the size it was opened at.
        sizeOpenedAt = StartingSize;
        placeCheckDue = SettledAt;
    }

    /// <summary>
    /// Makes the window hidden and watched, so that it cannot be destroyed from outside before the game hears of it; it is shown
    /// once it has all that is to be made for it.
    /// </summary>
    private SDL_Window* Open(string title, SDL_WindowFlags drawing)
    {
        var opened = SDL_CreateWindow(title, StartingSize.Width, StartingSize.Height, Style | drawing | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (opened is null)
            return null;
        X11WindowWatch.Apply(opened);

        // Placed on the screen that its size was worked out for; left to place it, a window manager may put it on another, smaller one
        // and cut it to fit there. One larger than the screen starts at its top left, so that its title bar can be reached.
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room) && room is { w: > 0, h: > 0 })
        {
            var place = WindowPlace.OpenedIn(new(room.x, room.y, room.w, room.h), StartingSize);
            SDL_SetWindowPosition(opened, place.X, place.Y);
        }

        return opened;
    }

    public (int Width, int Height) StartingSize { get; }
    public IDisplay Display { get; }

    /// <summary>The rules for what draws, chosen as the window opens.</summary>
    public DrawingProfile Profile { get; }
    /// <summary>
    /// Whether none of the window can be seen: minimised, or wholly covered or put away as the desktop says. A Wayland desktop tells
    /// a window nothing of its being minimised, only that it is put away, where it tells that at all.
    /// </summary>
    public bool IsOutOfSight =>
        isRolledUp || (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    /// <summary>
    /// Whether something has happened to the window since the last drawing that may have cost it its picture or changed its size: it was
    /// uncovered, shown, resized, or put into or out of the full screen. Then it must be drawn again even if the game looks the same.
    /// </summary>
    public bool NeedsDrawing { get; set; } = true;

    /// <summary>Draws a frame and shows it in the window.</summary>
    public void Present(DrawFrame draw)
    {
        drawing = draw;
        // A frame drawn for the old size as the window manager gives the new one would be laid over the picture held for it.
        if (resizeDue > Environment.TickCount64)
        {
            NeedsDrawing = true;
            return;
        }

        if (!Display.Show(draw))
        {
            NeedsDrawing = true;
            return;
        }

        if (heldPicture is not { } held || !held.IsDone(!IsOutOfSight && X11Backdrop.IsViewable(window), PixelSize()))
            return;
        heldPicture = null;
        X11Backdrop.Plain(window);
    }

    /// <summary>
    /// Has the server show a picture of the game of this many pixels where the window is uncovered or resized, until a frame of that
    /// size is drawn: taken ahead of a change of the window's size or sight, it is what the window shows as soon as it changes.
    /// </summary>
    private void HoldPicture((int Width, int Height) size, bool isForSight)
    {
        if (drawing is null || size.Width <= 0 || size.Height <= 0)
            return;
        using var picture = Display.TakePicture(drawing, size.Width, size.Height);
        if (!X11Backdrop.Hold(window, picture))
            return;
        heldPicture = new(size, isForSight ? long.MaxValue : Environment.TickCount64 + PictureHoldTime, isForSight);
        if (isForSight || size == PixelSize())
            return;
        resizeDue = Environment.TickCount64 + ResizeWait;
    }

    /// <summary>
    /// A picture held for a change of size, until a frame of its size is drawn in sight, or for a window put away, until it has been
    /// back for a while or has another size; either until the time given at most.
    /// </summary>
    private readonly record struct HeldPicture((int Width, int Height) Size, long Until, bool IsForSight)
    {
        public bool IsDone(bool isInSight, (int Width, int Height) size) =>
            Environment.TickCount64 >= Until || isInSight && (size == Size) != IsForSight;
    }

    private (int Width, int Height) PixelSize()
    {
        int width, height;
        return SDL_GetWindowSizeInPixels(window, &width, &height) ? (width, height) : (0, 0);
    }

    public void SetIcon(SKSurface bgra)
    {
        var icon = CpuDisplay.Share(bgra, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    public void HandleEvents()
    {
        SDL_Event happened;
        if (X11WindowWatch.IsGone)
            Host.Quit();
        while (SDL_PollEvent(&happened))
        {
            hold?.Follow(happened);
            if (IsTouch(happened.Type))
                lastTouch = Environment.TickCount64;
            if (happened.Type is >= SDL_EventType.SDL_EVENT_WINDOW_FIRST and <= SDL_EventType.SDL_EVENT_WINDOW_LAST)
                NeedsDrawing = true;
            if (happened.Type is SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_MOVED)
                input.CancelHeld();
            if (happened.Type is SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED)
                resizeDue = 0;
            if (happened.Type is SDL_EventType.SDL_EVENT_WINDOW_MOVED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED)
                windowedCheckDue = SettledAt;
            var isScreensChange = happened.Type is >= SDL_EventType.SDL_EVENT_DISPLAY_FIRST and <= SDL_EventType.SDL_EVENT_DISPLAY_LAST;
            screensChanged |= isScreensChange;
            // Back from the full screen or a maximise, the window is looked at once it keeps still, where the screens changed meanwhile
            // or it has a place of its own to go back to.
            var isBack = happened.Type is SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN or SDL_EventType.SDL_EVENT_WINDOW_RESTORED;
            if (isScreensChange
                || isBack && (screensChanged || placeBeforeFullScreen is not null)
                || placeCheckDue != NoPlaceCheck && happened.Type is SDL_EventType.SDL_EVENT_WINDOW_MOVED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED)
                placeCheckDue = SettledAt;
            // Minimised, the window loses its pixels; it comes back showing the picture that it had.
            if (happened.Type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED)
                HoldPicture(PixelSize(), isForSight: true);
            if (happened.Type == SDL_EventType.SDL_EVENT_WINDOW_RESTORED && heldPicture is { IsForSight: true } held)
                heldPicture = held with { Until = Environment.TickCount64 + SightHoldTime };
            if (happened.Type == SDL_EventType.SDL_EVENT_QUIT)
                Host.Quit();
            else if (happened.Type == SDL_EventType.SDL_EVENT_KEY_DOWN && happened.key.key == SDL_Keycode.SDLK_F11 && !happened.key.repeat)
                SwitchFullScreen();
            else
                input.Relay(happened);
        }

        hold?.EndIfLetGo();
        if (Environment.TickCount64 >= placeCheckDue)
            KeepInSight();
        if (Environment.TickCount64 >= windowedCheckDue)
        {
            windowedCheckDue = NoPlaceCheck;
            if (!isFillingScreen && (SDL_GetWindowFlags(window) & NotPlacedByUs) == 0)
                windowedPlace = CurrentPlace();
        }
        if (Environment.TickCount64 >= rollCheckDue)
        {
            rollCheckDue = Environment.TickCount64 + RollCheckInterval;
            var wasRolledUp = isRolledUp;
            isRolledUp = X11WindowManager.IsRolledUp(window);
            NeedsDrawing |= wasRolledUp && !isRolledUp;
        }

        KeepAwakeWhilePlayed();
    }

    private void SwitchFullScreen()
    {
        if (isFillingScreen)
        {
            isFillingScreen = false;
            placeCheckDue = SettledAt;
            HoldPicture(pixelsBeforeFullScreen, isForSight: false);
            return;
        }

        var isFull = Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        if (!isFull)
        {
            placeBeforeFullScreen = Has(SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) ? windowedPlace : CurrentPlace();
            pixelsBeforeFullScreen = PixelSize();
        }

        if (isFull || X11WindowManager.HasFullScreen(window))
        {
            HoldPicture(isFull ? pixelsBeforeFullScreen : ScreenPixels(), isForSight: false);
            SDL_SetWindowFullscreen(window, !isFull);
            return;
        }

        // Asked for a full screen that it does not have, the window manager would leave the window where the library moves it
        // first, in the screen's corner: the window covers the screen by its size instead, frame and all.
        SDL_Rect screen;
        if (Has(SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) || placeBeforeFullScreen is null || !SDL_GetDisplayBounds(SDL_GetDisplayForWindow(window), &screen))
            return;
        isFillingScreen = true;
        placeCheckDue = NoPlaceCheck;
        HoldPicture(ScreenPixels(), isForSight: false);
        SDL_SetWindowSize(window, screen.w, screen.h);
        SDL_SetWindowPosition(window, screen.x, screen.y);
    }

    /// <summary>The size in pixels of the screen that the window is on.</summary>
    private (int Width, int Height) ScreenPixels()
    {
        SDL_Rect screen;
        if (!SDL_GetDisplayBounds(SDL_GetDisplayForWindow(window), &screen))
            return (0, 0);
        var density = SDL_GetWindowPixelDensity(window);
        return ((int)Math.Round(screen.w * density), (int)Math.Round(screen.h * density));
    }

    private WindowPlace? CurrentPlace()
    {
        int x, y, width, height;
        return SDL_GetWindowPosition(window, &x, &y) && SDL_GetWindowSize(window, &width, &height) ? new(x, y, width, height) : null;
    }

    private static bool IsTouch(SDL_EventType type) => type is SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_MOUSE_MOTION
        or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP or SDL_EventType.SDL_EVENT_MOUSE_WHEEL
        or SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_MOTION;

    /// <summary>
    /// Keeps the screen from blanking while the game is played, in sight and touched lately; otherwise leaves the desktop to blank,
    /// lock and sleep as it is set to. The library alone would hold it off for as long as the window is open, minimised or not.
    /// </summary>
    private void KeepAwakeWhilePlayed()
    {
        var played = !IsOutOfSight && Environment.TickCount64 - lastTouch < (long)PlayKeepsAwake.TotalMilliseconds;
        if (played == !SDL_ScreenSaverEnabled())
            return;
        if (played)
        {
            SDL_DisableScreenSaver();
            return;
        }

        SDL_EnableScreenSaver();
        // Where the desktop offers no service to ask, the library holds the X server's own screen saver off, and does not let it go
        // again when asked to: the game lets it go itself.
        if (X11.TryFind(window, out var display, out _) && HasScreenSaverLibrary.Value)
        {
            XScreenSaverSuspend(display, suspend: 0);
            X11.XFlush(display);
        }
    }

    [LibraryImport(ScreenSaverLibrary)]
    private static partial void XScreenSaverSuspend(nint display, int suspend);

    /// <summary>
    /// Brings the window back within the screen that it is on where it reaches past it, as when that screen shrank or was taken away
    /// beneath it; a full screen, a maximised or a minimised window is the window manager's to place.
    /// </summary>
    private void KeepInSight()
    {
        placeCheckDue = NoPlaceCheck;
        if (isFillingScreen)
            return;
        var openedAt = sizeOpenedAt;
        var before = placeBeforeFullScreen;
        sizeOpenedAt = null;
        if ((SDL_GetWindowFlags(window) & NotPlacedByUs) != 0)
            return;
        placeBeforeFullScreen = null;
        var haveScreensChanged = screensChanged;
        screensChanged = false;
        int x, y, width, height, top, left, bottom, right;
        if (!SDL_GetWindowPosition(window, &x, &y) || !SDL_GetWindowSize(window, &width, &height))
            return;
        if (!SDL_GetWindowBordersSize(window, &top, &left, &bottom, &right))
            (top, left, bottom, right) = (0, 0, 0, 0);
        var frame = (left, top, right, bottom);
        var place = new WindowPlace(x, y, width, height);
        if (place.RoomAmong(ScreenRooms(), frame) is not { } room)
            return;
        var wanted = before ?? (openedAt is var (openedWidth, openedHeight) ? place with { Width = openedWidth, Height = openedHeight } : place);
        // Back from the full screen on the same screens, the window goes where the player had it, even partly out of sight.
        var kept = before is not null && !haveScreensChanged ? wanted : wanted.KeptWithin(room, frame) ?? wanted;
        if (kept == place)
            return;
        Log.Info($"The window goes back within its screen, to {kept.Width}x{kept.Height} at {kept.X},{kept.Y}.");
        SDL_SetWindowSize(window, kept.Width, kept.Height);
        SDL_SetWindowPosition(window, kept.X, kept.Y);
    }

    /// <summary>
    /// The room that each screen leaves to windows. A screen that was switched off may still be listed for a while, with no room at all.
    /// </summary>
    private static List<WindowPlace> ScreenRooms()
    {
        var rooms = new List<WindowPlace>();
        int count;
        var displays = SDL_GetDisplays(&count);
        if (displays is null)
            return rooms;
        for (var i = 0; i < count; i++)
        {
            SDL_Rect room;
            if (SDL_GetDisplayUsableBounds(displays[i], &room))
                rooms.Add(new(room.x, room.y, room.w, room.h));
        }

        SDL_free(displays);
        return rooms;
    }

    /// <summary>
    /// Takes characters from the desktop while the frame just updated holds a field for them. Called before that frame is drawn, so
    /// that a key pressed once the field is seen comes as a character.
    /// </summary>
    public void FollowTextField() => input.FollowTextField();

    /// <summary>Ends every touch that is held, the mouse's button or a finger, where it was last seen; whether any was.</summary>
    public bool LetGoOfHeld()
    {
        hold?.End();
        return input.CancelHeld();
    }

    public void Dispose()
    {
        hold?.End();
        Display.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void StartVideo(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        // What a taskbar groups the window under and finds its launcher and icon by (its class on X11, its id on Wayland); left to
        // itself the library takes the program's file name, which is that of the runtime where the game is started through it.
        SDL_SetHint(SDL_HINT_APP_ID, title);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_ENABLE_SCREEN_KEYBOARD, "0");
        // Left to itself the library falls back on drivers that show nothing.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, LinuxVideoDrivers());
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            // The library refuses a screen of a palette of colours, as an old X server's 8-bit mode is, in words of its own.
            if (OperatingSystem.IsLinux() && X11.DefaultDepth() is < LeastColourBits and var bits)
                throw new LaunchException(
                    $"The screen shows only {1 << bits} colours: the game needs thousands of colours or more, as the display's settings can choose.");
            throw new LaunchException($"There is no display to open a window on ({SDL_GetError()}).");
        }
    }

    /// <summary>The fewest bits of colour of a screen that the windowing library draws on.</summary>
    private const int LeastColourBits = 15;

    /// <summary>
    /// Wayland where the desktop is one, but for a desktop that draws no frames round its windows, which leaves the window without a
    /// title bar or a close button unless the frame library is installed: where it is missing and the desktop runs X11 programs too,
    /// the window opens as one of those, and the desktop frames it.
    /// </summary>
    private static string LinuxVideoDrivers()
    {
        var (isWayland, isX11) = (Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null,
            Environment.GetEnvironmentVariable("DISPLAY") is not null);
        if (!isWayland)
            return "x11";
        return isX11 && !CanLoad(WaylandFrameLibrary) ? "x11,wayland" : "wayland,x11";
    }

    private static bool CanLoad(string library)
    {
        if (!NativeLibrary.TryLoad(library, out var loaded))
            return false;
        NativeLibrary.Free(loaded);
        return true;
    }

    private static (int, int) DefaultSize()
    {
        SDL_Rect desktop;
        return WindowPlace.DefaultSizeIn(SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? new(desktop.x, desktop.y, desktop.w, desktop.h)
            : new(0, 0, (int)Screen.DesignSize.X, (int)Screen.DesignSize.Y));
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(window) & flag) != 0;
}
