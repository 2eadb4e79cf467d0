namespace Welmora.Minigames.Drawers;

/// <summary>The names of the keys' sprites. The easy keys differ in their bows; the others mostly in their teeth.</summary>
public static class DrawersKeysConfig
{
    /// <summary>Follows a sprite's name in that of its look under a coloured light.</summary>
    public const string LightSuffix = "Light";

    private static readonly string[] Keys = ["KeyClover1", "KeyClover2", "KeyClover3", "KeyLobular1", "KeyLobular2"];
    private static readonly string[] EasyKeys = ["KeyCircular1", "KeyCircular3", "KeyClover2", "KeyRhomb1", "KeyLobular3"];

    public static IEnumerable<string> AllKeys => Keys.Union(EasyKeys);

    public static string GetKeyValue(int number, bool easyMode) => (easyMode ? EasyKeys : Keys)[number - 1];

    /// <summary>The hollow that the key lies in, in its drawer.</summary>
    public static string GetKeyHoleValue(int number, bool easyMode) => $"{GetKeyValue(number, easyMode)}Bevel";

    /// <summary>The hollow that the key fits, in the padlock.</summary>
    public static string GetKeyBevelValue(int number, bool easyMode) => $"Hole{GetKeyValue(number, easyMode)}";
}
