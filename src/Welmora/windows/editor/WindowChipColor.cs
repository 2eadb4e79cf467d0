/*
 * Builds a grid of chips from a template and takes the release of a usable one as the choice.
 * ShowToSizeType fits the clip camera and the scroll area before the frame grows;
 * ShowChipsAvailable then fills the grid, and relies on the frame's open size. A choice is copied
 * to the chip in the closed frame and starts the closing, at whose end the grid's chips are
 * destroyed.
 */
namespace Welmora.Windows;

/// <summary>
/// The window in which the edited player picks a chip: a row for each design, a column for each colour that is still free.
/// It stores nothing; the editor reads the selection when it has closed.
/// </summary>
public sealed class WindowChipColor : WindowChipColorProperties
{
    public const float colWidth = 150, rowHeight = 160, windowHeight = 500;

    private const int maxCols = 6;
    private const float offsetAreaHeightOnSingleRow = 15;

    public required Template chipTemplate;

    /// <summary>
    /// Holds the chips of the grid, not the chosen one, which belongs to the closed frame and
    /// outlives them.
    /// </summary>
    private readonly List<ChipSelectColor> chipsSelection = [];

    public override PlayerColor SelectedColor
    {
        // The chip's setter also lights it, so a LightOff that is to last must come after this.
        set => base.SelectedColor = ChipSelected.Color = value;
    }

    public ChipType SelectedType { get => ChipSelected.Type; set => ChipSelected.Type = value; }

    private ChipSelectColor ChipSelected => (ChipSelectColor)itemToPick;

    /// <summary>The gaps between the columns, for the player at a position from 1.</summary>
    public static int GetColumCount(int numPlayers) => maxCols - numPlayers;

    /// <summary>
    /// Position 3 leaves 3 gaps, so the window is 450 wide and has room for four columns, at -225,
    /// -75, 75 and 225.
    /// </summary>
    public static Vector2 GetWindowsSize(int numPlayers) => new(GetColumCount(numPlayers) * colWidth, windowHeight);

    /// <summary>The plain design, then those that the player has bought, then the rest.</summary>
    public static List<ChipType> GetChipTypesOrderedByPlayerAdquisition(string playerName) =>
    [
        .. PlayerShopItemAdquired.GetDesignItemsAdquiredByPlayerName(playerName).Prepend(ChipType.Original)
            .Union(ChipDesignManager.GetChipTypes()),
    ];

    public static bool CheckItemAdquiredByPlayerName(string playerName, ChipType chipType) =>
        PlayerShopItemAdquired.CheckDesignItemAdquiredByPlayerName(playerName, chipType);

    /// <summary>Opens the window for the player at a position from 1.</summary>
    public void ShowToSizeType(int numPlayers, Action? onCompleted = null)
    {
        // The base makes the same check, but only after the camera and the scroll area would have
        // been changed under a running animation.
        if (IsAnimating)
            return;
        var size = GetWindowsSize(numPlayers);
        ActivateClipCamera(size);
        SetDragAreaSize(size, ChipDesignManager.GetChipTypes().Count * rowHeight);
        ShowToSizeType(size, onCompleted);
    }

    public void ShowChipsAvailable(bool onlyTypeSelected, Action? onCompleted = null)
    {
        DestroyTemporalChips();
        var player = MainMenu.CurrentPlayer;
        // The player's own colour stays in without a check. Columns follow the index in this
        // array, so a colour left out leaves no hole in the grid.
        PlayerColor[] colors =
        [
            .. Enum.GetValues<PlayerColor>()
                .Where(color => color == player.Color || !MainMenu.CheckColorAsigned(color, MainMenu.CurrentPlayerEdition)),
        ];
        var designs = onlyTypeSelected ? [player.ChipType] : GetChipTypesOrderedByPlayerAdquisition(player.PlayerName);
        foreach (var (row, design) in designs.Index())
        {
            // The plain design counts as usable without a purchase.
            var isUsable = design == ChipType.Original || CheckItemAdquiredByPlayerName(player.PlayerName, design);
            foreach (var (column, color) in colors.Index())
                AddChip(color, design, isUsable).AsignPosition(column, row, Frame.Size);
        }

        if (onlyTypeSelected)
            content.LocalY += offsetAreaHeightOnSingleRow;
        onCompleted.Fire();
    }

    public void ShowChipSelected() => ShowItemToPick();

    public override void LightOn()
    {
        base.LightOn();
        ChipSelected.LightOn();
    }

    public override void LightOff()
    {
        base.LightOff();
        ChipSelected.LightOff();
    }

    /// <summary>
    /// Dismissed fires when the window is back in its box, so the chips last through the whole
    /// closing animation.
    /// </summary>
    protected override void OnActivated() => Dismissed += DestroyTemporalChips;

    protected override void OnDeactivated() => Dismissed -= DestroyTemporalChips;

    private ChipSelectColor AddChip(PlayerColor color, ChipType design, bool isUsable)
    {
        var chip = chipTemplate.Instantiate<ChipSelectColor>(GetContentArea());
        (chip.Color, chip.Type) = (color, design);
        // A design not yet bought gets no handler, so its chip still reacts to a touch but cannot
        // be chosen.
        if (isUsable)
            chip.Require<ReleaseGesture>().Released += () => ReleasedHandlerChipSelectColor(chip);
        else
            chip.DisableChip();
        chipsSelection.Add(chip);
        return chip;
    }

    private void ReleasedHandlerChipSelectColor(ChipSelectColor chip)
    {
        // A release is no choice when the window is closed or moving, when it ends a scroll, or
        // when it falls outside the scroll area, where a chip may lie out of view.
        if (!TakesChoices || content.Dragged() || !content.RaycastOnDragArea())
            return;
        this.PlayMenu(clips => clips.NameEditorOptionSelect);
        AsignColorToPlayerEditor(chip);
    }

    private void AsignColorToPlayerEditor(ChipSelectColor chip)
    {
        (SelectedColor, SelectedType) = (chip.Color, chip.Type);
        // Comes after the selection is set, so that the closed frame already shows the new chip
        // when it flies home.
        Dismiss();
    }

    private void DestroyTemporalChips()
    {
        chipsSelection.ForEach(chip => chip.DestroyMyAss());
        // This runs both before a new grid and after a closing, so the list must not keep chips
        // that are already destroyed.
        chipsSelection.Clear();
    }
}
