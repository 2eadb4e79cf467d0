namespace Welmora.Windows;

/// <summary>The scene words for the scrolling lists of the help, the settings and the shop.</summary>
public static class ListNodes
{
    public const float RowWidth = 780;

    /// <summary>Where a row's text starts, beside its icon.</summary>
    public const float RowTextX = 198 - RowWidth / 2;

    /// <summary>Where the first row lies in its list.</summary>
    public static readonly Vector3 FirstRow = new(-60, ShopScrollButtons.RowHeight, -1);

    /// <summary>The tint of a row or a card while it is held.</summary>
    public static readonly Color HeldTint = Color.Hex(0xffe2a6);

    private const float VisibleHeight = ShopScrollButtons.VisibleRows * ShopScrollButtons.RowHeight;

    /// <summary>A tap by a small child slides a little, and must not count as a drag.</summary>
    private const float DragThreshold = 16;

    /// <summary>An empty list that shows three rows in a viewport, with its arrows at the right. It belongs in a centred view.</summary>
    public static SceneObject ScrollList(Rect viewport, out DragNamesResult list, out ShopScrollButtons arrows, out ClipCamera camera)
    {
        var area = Node("DragArea").OnLayer(ClippedLayer)
            .With(new BoxCollider(viewport.Width, VisibleHeight), new DragGesture { Threshold = DragThreshold })
            .With(new DragNamesResult { boundTop = 0, offsetBottom = VisibleHeight, minHeightToEnableDrag = VisibleHeight + 1 }, out list);
        return Node("List", at: viewport.Center - ScreenMiddle).WithChildren(
            area,
            ScrollArrows(area, at: (viewport.Width / 2 - 86, 0, -2)).Having(out arrows),
            ClipCameraNode(out camera));
    }

    /// <summary>The pair of arrows that scrolls a list while one is held.</summary>
    public static SceneObject ScrollArrows(SceneObject list, Place at, float spacing = 400) =>
        Node("ScrollButtons", at)
            .WithChildren(Arrow("ArrowUp", "up", spacing / 2, out var up), Arrow("ArrowDown", "down", -spacing / 2, out var down))
            .With(new ShopScrollButtons { scrollableArea = list, arrowUp = up, arrowDown = down });

    /// <summary>A view's clip camera, off until the view is shown. The view gives it its viewport.</summary>
    public static SceneObject ClipCameraNode(out ClipCamera camera) =>
        Node("ClipCamera").Inactive().With(new ClipCamera(Layers.Of(ClippedLayer)), out camera);

    /// <summary>A row with an icon at its left, which starts as the sprite given.</summary>
    public static SceneObject SelectionRow(WindowScrollSelectionButton button, string icon, float iconScale, float textWidth = 540)
    {
        var style = Styles.Title with { Size = 62, Horizontal = TextAlign.Start, Wrap = false };
        button.ColorPressed = HeldTint;
        return SlicedSprite("Row", "Window/row", RowWidth).WithChildren(
                Sprite("Icon", icon, at: (100 - RowWidth / 2, 0)).Scaled(iconScale).Having<SpriteRenderer>(out var picture),
                LocalizedLabel("Text", "", style, at: (RowTextX, 0), width: textWidth).Having<TarvelLocalizedText>(out var text))
            .Touchable().Pressable(Linked(button, picture, text)).Fading();
    }

    /// <summary>Makes a row from a template, and puts it in its place in a list.</summary>
    public static T AddRow<T>(this DragNamesResult list, Template row, Vector3 firstRow, int index) where T : class =>
        row.Build().At(firstRow - new Vector3(0, index * ShopScrollButtons.RowHeight, 0)).Spawn(list.SceneObject).Require<T>();

    private static WindowScrollSelectionButton Linked(WindowScrollSelectionButton button, SpriteRenderer icon, TarvelLocalizedText text)
    {
        (button.icon, button.itemTextComponent) = (icon, text);
        return button;
    }

    private static SceneObject Arrow(string name, string icon, float y, out ShopScrollButton arrow) =>
        Sprite(name, $"Kit/button-{icon}", at: (0, y)).Scaled(0.85f).Touchable(new PressGesture(), new ReleaseGesture())
            .With(new ShopScrollButton(), out arrow);
}
