using Kestrun;
using Kestrun.Drawing;
using Kestrun.Touch;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Welmora.Desktop;

/// <summary>Passes the window's mouse, fingers and keys on to the engine. The mouse's left button is one more finger.</summary>
public sealed unsafe class InputRelay(SDL_Window* window)
{
    private const int MouseId = -1;

    // The pointers that went down in the window and are not yet up.
    private readonly HashSet<int> held = [];

    /// <summary>Where the desktop was last told the field is, in the window; nothing while characters are not taken.</summary>
    private SDL_Rect? textArea;

    private static readonly Dictionary<SDL_Keycode, Key> KnownKeys = new()
    {
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_SPACE] = Key.Space,
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_UP] = Key.Up,
        [SDL_Keycode.SDLK_DOWN] = Key.Down,
    };

    private Vector2 WindowSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    public void Relay(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(MouseId, ToScreen(new Vector2(happened.button.x, happened.button.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Lift(MouseId, ToScreen(new Vector2(happened.button.x, happened.button.y)));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Pointers.ReportMove(MouseId, ToScreen(new Vector2(happened.motion.x, happened.motion.y)));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                RelayFinger(happened.tfinger);
                break;
            case SDL_EVENT_KEY_DOWN when KnownKeys.TryGetValue(happened.key.key, out var key):
                if (!happened.key.repeat || key == Key.Backspace)
                    Keys.ReportDown(key);
                break;
            case SDL_EVENT_KEY_UP when KnownKeys.TryGetValue(happened.key.key, out var key):
                Keys.ReportUp(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Keys.ReportText(happened.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// Takes characters from the desktop while a field on the screen wants them, and only then: a desktop's input method composes
    /// letters in boxes of its own, which would show over the game as letters are pressed in play. Its boxes are put by the field.
    /// </summary>
    public void FollowTextField()
    {
        if (Keys.TextField is not { } field)
        {
            if (textArea is not null)
                SDL_StopTextInput(window);
            textArea = null;
            return;
        }

        var area = ToWindow(field);
        if (textArea is null)
            SDL_StartTextInput(window);
        if (textArea is { } told && told.x == area.x && told.y == area.y && told.w == area.w && told.h == area.h)
            return;
        SDL_SetTextInputArea(window, &area, area.w / 2);
        textArea = area;
    }

    /// <summary>
    /// Ends every touch that is held, where it was last seen. The window has changed its size or place under them, as the full screen
    /// does, so that the same place on the desk is another place in the game: followed on, a drag would leap there.
    /// </summary>
    /// <returns>Whether any touch was held.</returns>
    public bool CancelHeld()
    {
        var wasHeld = held.Count > 0;
        foreach (var id in held)
            Pointers.ReportCancel(id);
        held.Clear();
        return wasHeld;
    }

    // The black bars hide whatever waits just off the screen, so they take no touches.
    private void Press(int id, Vector2 position)
    {
        if (!new Rect(0, 0, Screen.Width, Screen.Height).Contains(position))
            return;
        held.Add(id);
        Pointers.ReportDown(id, position);
    }

    private void Lift(int id, Vector2 position)
    {
        if (held.Remove(id))
            Pointers.ReportUp(id, position);
    }

    private void RelayFinger(SDL_TouchFingerEvent finger)
    {
        // A touch pad moves the mouse; only a touch screen's fingers are fingers.
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;
        var (id, position) = ((int)((ulong)finger.fingerID % int.MaxValue), ToScreen(new Vector2(finger.x, finger.y) * WindowSize));
        if (finger.type == SDL_EVENT_FINGER_DOWN)
            Press(id, position);
        else if (finger.type == SDL_EVENT_FINGER_MOTION)
            Pointers.ReportMove(id, position);
        else if (finger.type == SDL_EVENT_FINGER_UP)
            Lift(id, position);
        else if (held.Remove(id))
            Pointers.ReportCancel(id);
    }

    private SDL_Rect ToWindow(Rect onScreen)
    {
        var size = WindowSize;
        var box = SceneRenderer.Letterbox((int)size.X, (int)size.Y);
        var (min, max) = (onScreen.Min / Screen.Size * box.Size + box.Min, onScreen.Max / Screen.Size * box.Size + box.Min);
        return new SDL_Rect { x = (int)min.X, y = (int)(size.Y - max.Y), w = (int)(max.X - min.X), h = (int)(max.Y - min.Y) };
    }

    private Vector2 ToScreen(Vector2 inWindow)
    {
        var size = WindowSize;
        var box = SceneRenderer.Letterbox((int)size.X, (int)size.Y);
        return (inWindow with { Y = size.Y - inWindow.Y } - box.Min) / box.Size * Screen.Size;
    }
}
