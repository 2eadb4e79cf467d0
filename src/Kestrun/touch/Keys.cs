namespace Kestrun.Touch;

/// <summary>The keyboard. The host reports it at any time; what it reported is seen during the next frame.</summary>
public static class Keys
{
    private static readonly HashSet<Key> Held = [];
    private static HashSet<Key> pressed = [];
    private static HashSet<Key> reported = [];
    private static string reportedText = "";

    /// <summary>The characters typed in this frame.</summary>
    public static string Typed { get; private set; } = "";

    public static bool IsHeld(Key key) => Held.Contains(key);

    public static bool WasPressed(Key key) => pressed.Contains(key);

    public static void ReportDown(Key key)
    {
        Held.Add(key);
        reported.Add(key);
    }

    public static void ReportUp(Key key) => Held.Remove(key);

    public static void ReportText(string text) => reportedText += text;

    internal static void Update()
    {
        (pressed, reported) = (reported, pressed);
        reported.Clear();
        (Typed, reportedText) = (reportedText, "");
    }

    internal static void Reset()
    {
        Held.Clear();
        reported.Clear();
        reportedText = "";
    }
}
