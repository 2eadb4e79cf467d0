namespace Welmora.Windows;

/// <summary>The scene words for framed windows and what goes in them.</summary>
public static class WindowNodes
{
    /// <summary>The height, in a full-screen window's content, of its title and its back button.</summary>
    public const float HeaderY = 330;

    /// <summary>The layer of whatever a view shows through its clip camera.</summary>
    public const int ClippedLayer = 16;

    private const float BannerEnds = 220;

    /// <summary>
    /// A closed window around some content, to which the caller adds its behaviour. The content's origin is the middle of the
    /// screen once the window is open. It has the room of the window's size and 160 more each way: 1560 by 790 at full screen.
    /// </summary>
    public static SceneObject FramedWindow(string name, params IEnumerable<SceneObject> content)
    {
        var window = Node(name, at: (MireboltBehaviour.FarX, 0, ZOrderIndex.Window.Value)).WithChildren(
            Node("FrameContent").WithChildren(
                Node("Background").With(new BoxCollider(0, 0), new ReleaseGesture()).WithChildren(TiledSprite("Texture", "Window/sheet")),
                Cable("LeftCable", 180),
                Cable("TopCable", 90),
                Cable("RightCable", 0),
                Cable("BottomCable", 90, anchorY: 1),
                Corner("LeftBottomBorder", "left-bottom"),
                Corner("LeftTopBorder", "left-top"),
                Corner("RightTopBorder", "right-top"),
                Corner("RightBottomBorder", "right-bottom")),
            Node("Content", at: (0, 0, -1)).Animated(out _).WithChildren(content));
        WindowFrame.LayOut(window, WindowBehaviour.SizesMap[WindowBehaviour.SizeType.FullScreen]);
        return window;
    }

    /// <summary>A title on a banner, by default at the top of a full-screen window. Its label is the child "Text".</summary>
    public static SceneObject WindowTitle(string key, float width = 860, float y = HeaderY) =>
        SlicedSprite("Title", "Window/banner", width, at: (0, y)).WithChildren(
            LocalizedLabel("Text", key, Styles.Outlined with { Size = 62, Wrap = false }, width: width - BannerEnds));

    /// <summary>The back button in the upper left corner of a full-screen window.</summary>
    public static SceneObject WindowBackButton(out TzSpriteButton button) =>
        Button("ButtonBack", "Kit/button-back", at: (-690, HeaderY - 10)).Having(out button);

    /// <summary>A long button with a text of the catalogue, and one of the kit's icons before it if one is named.</summary>
    public static SceneObject TextButton(
        string name, string key, string colour, float width, Place at, string? icon = null, TzSpriteButton? button = null)
    {
        const float IconRoom = 84, Margin = 80;
        var shift = icon is null ? 0 : IconRoom;
        var label = LocalizedLabel("Text", key, Styles.Outlined with { Size = 50, Wrap = false }, at: (shift / 2, 2),
            width: width - Margin - shift);
        var pill = PillButton(name, colour, width, label, at, button);
        return icon is null
            ? pill
            : pill.WithChildren(Sprite("Icon", $"Kit/icon-{icon}", at: (Margin - width / 2, 0)).Scaled(0.85f).Fading());
    }

    /// <summary>A picture of 200 units in a brass ring.</summary>
    public static SceneObject Medal(string name, string picture, Place at) =>
        Sprite(name, "Window/medal", at).WithChildren(Sprite("Picture", picture).Scaled(0.7f));

    /// <summary>A plate across a full-screen window, with a picture at its left and a label that starts beside it.</summary>
    public static SceneObject IllustratedRow(string name, string picture, float y, SceneObject label) =>
        Node(name, at: (0, y)).WithChildren(
            SlicedSprite("Plate", "Window/row", 1360, 204, at: (50, 0)),
            Medal("Medal", picture, at: (-610, 0)).Scaled(0.84f),
            label.At((-470, 2)).Configure<TextRenderer>(text => text.Box = new Vector2(1140, 160)));

    private static SceneObject Cable(string name, float angle, float anchorY = 0) =>
        Node(name).Rotated(angle).WithChildren(TiledSprite("CableTexture", "Window/cable").Pivoted(0.5f, anchorY));

    private static SceneObject Corner(string name, string sprite) =>
        Sprite(name, $"Window/corner-{sprite}").WithChildren(Sprite("Pulley", "Kit/gear-teal-tiny").Scaled(0.92f));
}
