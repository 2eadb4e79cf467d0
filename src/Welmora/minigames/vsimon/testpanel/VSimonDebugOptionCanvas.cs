/*
 * Adds VSimon's own controls to the common test panel and reads a play's settings from them.
 * AddControls creates the sliders and the dropdown, so the properties that read them work only
 * after it has run. LoadSetting fills the controls from a saved row, and ShowRows hides those that
 * the chosen scene or modifier makes pointless.
 */
namespace Welmora.Minigames.VSimon;

/// <summary>VSimon's test panel: an item set by name or by difficulty, the length of the run, and its empty carts.</summary>
public sealed class VSimonDebugOptionCanvas : DebugOptionCanvas
{
    private const int DefaultCarts = 4;

    private Slider sliderCartsNumber = null!;
    private Slider sliderEmptyCartsNumber = null!;
    private Dropdown cmbEmptyCartPosition = null!;

    public int CartsNumber => (int)sliderCartsNumber.Value;
    public int EmptyCartsNumber => (int)sliderEmptyCartsNumber.Value;
    /// <summary>
    /// The position in the list is used as the enum value, which holds while CartPosition counts up
    /// from 0 without gaps.
    /// </summary>
    public CartPosition EmptyCartModifierPosition => (CartPosition)cmbEmptyCartPosition.Value;

    public override ChanquestDifficultyValue Difficulty =>
        (ChanquestDifficultyValue)GetEnumRealValue<VSimonDifficultyValue>(cmbDifficulty.SelectedText);

    /// <summary>
    /// DefaultScene takes the place of the first enum name, so the positions still match the enum
    /// values that LoadSetting writes.
    /// </summary>
    protected override IEnumerable<string> PopulateScenes() => [DefaultScene, .. Enum.GetNames<VSimonScenes>()[1..]];

    protected override IEnumerable<string> PopulateAmbients() => [];

    protected override IEnumerable<string> PopulateDifficulty() => Enum.GetNames<VSimonDifficultyValue>();

    protected override IEnumerable<string> PopulateModifiers() => Enum.GetNames<VSimonModifierIdValue>();

    protected override void AddControls()
    {
        // The paths left over when a run has its full number of items, so that the longest run
        // still has room for the empty carts.
        var mostEmptyCarts = VSimonCartPaths.Count - CartSequence.MaxSquenceItems;
        sliderCartsNumber = Form.Slider("Carts", "sliderCartsNumber", CartSequence.MinSquenceItems,
            CartSequence.MaxSquenceItems, DefaultCarts);
        sliderEmptyCartsNumber = Form.Slider("Empty carts", "sliderEmptyCartsNumber", 1, mostEmptyCarts, DefaultCarts);
        cmbEmptyCartPosition = Form.Dropdown("Their place", "emptyCartModifierPosition", Enum.GetNames<CartPosition>());
        cmbScene.Value = 0;
        cmbScene.Changed += _ => ShowRows();
        cmbModifier.Changed += _ => ShowRows();
        // Sets the rows for the starting choice. It needs the sliders and the dropdown, so it
        // comes after they are made.
        ShowRows();
    }

    protected override void LoadSetting(DeterministicChanquest row)
    {
        base.LoadSetting(row);
        cmbScene.Value = (int)row.VsimonScene;
        cmbDifficulty.Select($"{row.VsimonDifficulty}");
        sliderCartsNumber.Value = (int)row.VsimonCartsNumber;
        sliderEmptyCartsNumber.Value = (int)row.VsimonEmptyCartsToAdd;
        cmbEmptyCartPosition.Value = (int)row.VsimonEmptyCartModifierPosition;
    }

    private void ShowRows()
    {
        var hasEmptyCarts = ModifierTest == ChanquestModifierIdValue.VSimonEmptyCart;
        // Difficulty counts only at position 0, the default scene; any other choice names the item
        // set itself.
        TestPanelForm.ShowRow(cmbDifficulty, cmbScene.Value == 0);
        TestPanelForm.ShowRow(sliderEmptyCartsNumber, hasEmptyCarts);
        TestPanelForm.ShowRow(cmbEmptyCartPosition, hasEmptyCarts);
    }
}
