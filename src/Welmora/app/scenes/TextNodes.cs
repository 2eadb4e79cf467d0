namespace Welmora.App;

/// <summary>The scene word for texts that come from the catalogue.</summary>
public static class TextNodes
{
    /// <summary>A label that shows the catalogue's text of a key. It wraps at the width and shrinks until it fits both measures.</summary>
    public static SceneObject LocalizedLabel(
        string name, string key, TextStyle style, Place at = default, float width = 0, float height = 0) =>
        Label(name, "", style, at, width, height).With(new TarvelLocalizedText { key = key });
}
