/*
 * Builds the scene tree of the name window and hands its parts to a WindowNameSelect. NameWindow
 * puts the tree together from the small helpers and catches the needed components in out variables
 * while the nodes are made, so the behaviour can only be filled in once the tree is complete. Row
 * is not placed in that tree: it goes to the behaviour as RowTemplate, and its nodes carry a
 * MainMenuDropDownNameResult of their own.
 */
using static Welmora.Menus.EditionNodes;

namespace Welmora.Windows;

/// <summary>The tree of the name window: the plate with the name, and the list of saved players that drops from behind it.</summary>
public static class NameWindowNodes
{
    /// <summary>
    /// The side cables hang at plus and minus this value, and the sheet's width and the bottom
    /// cable's length are twice it (1080), so the frame stays closed if it changes. RowWidth has to
    /// stay below that double.
    /// </summary>
    private const float ListHalfWidth = 540;
    private const float RowWidth = 960;
    /// <summary>
    /// Serves both as the list's starting height and as its upper bound, so that the two agree.
    /// </summary>
    private const float FirstRowY = -36;

    /// <summary>
    /// Keeps a name on one line and cuts a long one with an ellipsis at its label's width. Row
    /// takes it over in a smaller size.
    /// </summary>
    private static readonly TextStyle NameStyle = Styles.Title with { Size = 96, Wrap = false, Ellipsis = true };

    /// <summary>
    /// Stands after NameStyle because static initialisers run in textual order and Row reads that
    /// style.
    /// </summary>
    public static Template RowTemplate { get; } = new("MainMenuDropDownNameResult", Row);

    public static SceneObject NameWindow(PlayerEditionButtonBack buttonBack, KeyboardStatus keyboard)
    {
        // The content is caught here because the scroll rail and the behaviour both refer to it.
        var list = ChipWindowNodes.DragList(at: (0, FirstRowY, -0.5f), boundTop: FirstRowY).Having<DragNamesResult>(out var content);
        // Depths add up, and the smaller one is in front: the area lies at 3, the list in it at
        // 2.5, the bottom group at 1 and the plate at 0. So the list passes behind the bottom
        // edge, and everything hanging passes behind the plate.
        var window = Node(nameof(WindowNameSelect)).WithChildren(
            Node("NameResultArea", at: (0, 0, 3)).Animated(out var area).WithChildren(
                Hanging("Background", "Window/sheet", x: 0, width: 2 * ListHalfWidth).Touchable()
                    .Having<TiledSpriteRenderer>(out var sheet),
                Hanging("LeftCable", "Window/cable", -ListHalfWidth).Having<TiledSpriteRenderer>(out var leftCable),
                Hanging("RightCable", "Window/cable", ListHalfWidth).Having<TiledSpriteRenderer>(out var rightCable),
                list,
                Node("Bottom", at: (0, 0, -2)).As(out var bottom).WithChildren(
                    TiledSprite("BottomCable", "Window/cable", height: 2 * ListHalfWidth).Rotated(90),
                    Corner("LeftBottomBorder", "left-bottom", -ListHalfWidth),
                    Corner("RightBottomBorder", "right-bottom", ListHalfWidth),
                    ChipWindowNodes.ScrollRail(content, height: 0, at: (ListHalfWidth, 20)).As(out var scroll),
                    BottomButton().Having<MainMenuButtonPlayersSaved>(out var bottomButton)),
                ChipWindowNodes.EditorClipCamera(out var camera)),
            SlicedSprite("Plate", "Kit/panel-dark", 1380, 264).Touchable(new ReleaseGesture()).WithChildren(
                SlicedSprite("Slot", "Kit/slot-cream", 920, 124, at: (0, -8)).WithChildren(
                    Label("Name", "", NameStyle, width: 780).Having<TextRenderer>(out var name),
                    LocalizedLabel("Prompt", "start_menu_type_name", Styles.Body with { Size = 60, Wrap = false }, width: 780)
                        .As(out var prompt)
                        .With(new BlinkSprite { defaultActive = true, minAlpha = 0.35f }),
                    Pencil(at: (450, -44))),
                Coloured("Beacon", at: (-560, 0)),
                Coloured("Beacon", at: (560, 0)),
                Tab("start_menu_name", y: 102)));
        // The search for texture colours needs the finished tree, and it includes inactive nodes.
        // Rows made from the template are not among its results.
        return window.With(new WindowNameSelect
        {
            textureColor = [.. window.GetComponentsInChildren<PlayerEditionTextureColor>(includeInactive: true)],
            buttonBack = buttonBack,
            bottomButton = bottomButton,
            virtualKeyboard = keyboard,
            nameSelected = name,
            prompt = prompt,
            targetNameEditor = 925,
            pointYKeyboard = 352,
            busyTextKey = "start_menu_name_busy",
            nameResultArea = area,
            bottomPieces = bottom,
            hangingPieces = [sheet, leftCable, rightCable],
            scrollCableTexture = scroll.Child("Rail").Require<TiledSpriteRenderer>(),
            content = content,
            clipCamera = camera,
            nameResultPrefab = RowTemplate,
        });
    }

    /// <summary>
    /// The pivot is at the top edge and the height equals the starting y, so the piece first
    /// reaches down to exactly 0. A greater height lengthens it downwards only.
    /// </summary>
    private static SceneObject Hanging(string name, string sprite, float x, float? width = null) =>
        TiledSprite(name, sprite, width, WindowNameSelect.ListFrameStub, at: (x, WindowNameSelect.ListFrameStub)).Pivoted(0.5f, 1);

    private static SceneObject Corner(string name, string sprite, float x) =>
        Sprite(name, $"Window/corner-{sprite}", at: (x, 0)).WithChildren(Sprite("Pulley", "Kit/gear-teal-tiny").Scaled(0.92f));

    /// <summary>
    /// The label is found by the child name "Text", which WindowNodes.TextButton gives it; renaming
    /// it there breaks this lookup.
    /// </summary>
    private static SceneObject BottomButton() =>
        Node("BottomButton", at: (0, -30)).WithChildren(
                TextButton("ButtonPlayersSaved", "start_menu_saved_players", "blue", 700, default, "player").Scaled(0.86f)
                    .As(out var button))
            .With(new MainMenuButtonPlayersSaved
            {
                release = button.Require<ReleaseGesture>(),
                text = button.Child("Text").Require<TarvelLocalizedText>(),
                localizedKeySavedPlayers = "start_menu_saved_players",
                localizedKeyNewPlayer = "start_menu_new_player",
                localizedKeyCancelEdition = "start_menu_cancel_edition",
            });

    /// <summary>
    /// The name starts at -346 and is 470 wide, so it ends at 124, short of the first button's
    /// centre at 190. The buttons follow 108 apart.
    /// </summary>
    private static SceneObject Row() =>
        Node("NameResult", at: (0, 0, -1)).WithChildren(
                SlicedSprite("Plate", "Window/row", RowWidth, 134),
                Sprite("Chip", ChipDesignManager.GetSprite(PlayerColor.Blue, ChipType.Original), at: (-408, 2)).Scaled(0.42f)
                    .Having<SpriteRenderer>(out var chip),
                Label("Name", "", NameStyle with { Size = 58, Horizontal = TextAlign.Start }, at: (-346, 0), width: 470)
                    .Having<TextRenderer>(out var name),
                RowButton("ButtonDelete", "delete", 190, out var delete),
                RowButton("ButtonEdit", "edit", 298, out var edit),
                RowButton("ButtonAccept", "tick", 406, out var accept))
            .With(new MainMenuDropDownNameResult { acceptButton = accept, editButton = edit, deleteButton = delete, text = name,
                chip = chip });

    /// <summary>
    /// The type of the out parameter decides which component is fetched from the button.
    /// </summary>
    private static SceneObject RowButton(string name, string icon, float x, out ReleaseGesture release) =>
        Button(name, $"Kit/button-{icon}", at: (x, 4)).Scaled(0.72f).Having(out release);
}
