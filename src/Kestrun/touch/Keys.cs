namespace Kestrun.Touch;

/// <summary>The keyboard. The host reports it at any time; what it reported is seen during the next frame.</summary>
public static class Keys
{
    private static readonly HashSet<Key> Held = [];
    // Every press in the order reported: a key struck twice within one frame, as on a slow machine, counts twice.
    private static List<Key> pressed = [];
    private static List<Key> reported = [];
    private static string reportedText = "";
    private static Rect? askedForText;

    /// <summary>The characters typed in this frame.</summary>
    public static string Typed { get; private set; } = "";

    /// <summary>
    /// Where on the screen a field took typed characters in the frame just updated, or nothing while no field is on the screen; read
    /// between frames. Only then does the host take characters from the desktop: left on, a desktop's input method would put its own
    /// boxes over the game as letters are pressed in play. It is known before the frame that first shows the field is drawn, so that
    /// a key pressed once the field is seen is not lost.
    /// </summary>
    public static Rect? TextField => askedForText;

    public static bool IsHeld(Key key) => Held.Contains(key);

    public static bool WasPressed(Key key) => pressed.Contains(key);

    /// <summary>How many times the key was pressed in this frame.</summary>
    public static int TimesPressed(Key key) => pressed.Count(each => each == key);

    public static void ReportDown(Key key)
    {
        Held.Add(key);
        reported.Add(key);
    }

    public static void ReportUp(Key key) => Held.Remove(key);

    public static void ReportText(string text) => reportedText += text;

    /// <summary>Keeps characters coming for another frame, to a field at this place on the screen.</summary>
    public static void AskForText(Rect field) => askedForText = field;

    internal static void Update()
    {
        (pressed, reported) = (reported, pressed);
        reported.Clear();
        (Typed, reportedText) = (reportedText, "");
        askedForText = null;
    }

    internal static void Reset()
    {
        Held.Clear();
        reported.Clear();
        reportedText = "";
        askedForText = null;
    }
}
