namespace Welmora.Windows;

/// <summary>The tree of the chip window, and the parts that both lists of the player editor use.</summary>
public static class ChipWindowNodes
{
    /// <summary>Seen only through the clip cameras of the player editor.</summary>
    public const int EditorListLayer = 17;

    private const float RailHeight = 600;
    private const float RailEnds = 125;

    /// <summary>A tap by a small child slides a little, and must not count as a drag.</summary>
    private const float DragThreshold = 16;

    /// <summary>The height of the rows that show at once.</summary>
    private const float VisibleHeight = 620;

    public static Template ChipTemplate { get; } = new("ChipSelectColor", () =>
        Chip("Chip", scale: 0.66f).At((0, 0, -1)).Touchable(new PressGesture(), new ReleaseGesture()));

    public static SceneObject ChipWindow()
    {
        var list = DragList(at: default, boundTop: 0).With(new DragChipColor());
        var content = list.Require<DragNamesResult>();
        content.offsetBottom = VisibleHeight;
        var scroll = ScrollRail(content, RailHeight, at: (0, -RailHeight / 2, -2));
        content.scrollButton!.offsetBottomCollider = VisibleHeight - (RailHeight - RailEnds);
        return AgeWindowNodes.PickerFrame(
                nameof(WindowChipColor),
                Chip("ChipSelected", scale: 1.12f).Having<ChipSelectColor>(out var selected),
                [list, scroll, EditorClipCamera(out var camera), WindowTitle("start_menu_choose_chip", width: 520).At((0, 372, -3))])
            .With(new WindowChipColor { itemToPick = selected, content = content, clipCamera = camera, chipTemplate = ChipTemplate });
    }

    public static SceneObject DragList(Place at, float boundTop) =>
        Node("DragArea", at).OnLayer(EditorListLayer)
            .With(new BoxCollider(0, 0), new DragGesture { Threshold = DragThreshold }, new DragNamesResult { boundTop = boundTop });

    /// <summary>The handle of a list, on an unseen rail that stands on the point given, over one of the frame's cables.</summary>
    public static SceneObject ScrollRail(DragNamesResult list, float height, Place at)
    {
        var rail = TiledSprite("Rail", "Window/cable", height: height).Pivoted(0.5f, 0).Faded(0);
        list.scrollButton = new MainMenuDropDownScrollButton
        {
            dragNamesResult = list,
            scrollRail = rail.Require<Renderer>(),
            offsetBottomScroll = RailEnds,
            offsetBottomCollider = RailEnds,
        };
        return Node("Scroll", at).WithChildren(
            rail,
            Sprite("Handle", "Menu/handle", at: (0, RailEnds / 2)).Touchable(new DragGesture()).With(list.scrollButton));
    }

    public static SceneObject EditorClipCamera(out ClipCamera camera) =>
        Node("ClipCamera").Inactive().With(new ClipCamera(Layers.Of(EditorListLayer)), out camera);

    private static SceneObject Chip(string name, float scale) =>
        Sprite(name, ChipDesignManager.GetSprite(PlayerColor.Blue, ChipType.Original)).Scaled(scale)
            .WithChildren(Sprite("Padlock", "Kit/icon-lock", at: (66, -62)).Scaled(0.8f).Tinted(Palette.Brass).Inactive()
                .As(out var padlock))
            .With(new ChipSelectColor { padlock = padlock });
}
