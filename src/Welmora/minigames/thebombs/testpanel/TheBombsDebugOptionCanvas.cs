/*
 * Adds this game's controls to the common test panel and turns their state into values for a play.
 * AddControls creates the sliders and the toggle, LoadSetting fills them from a planned row, and
 * the properties read them back. The fields are null until AddControls has run, so neither of the
 * others may be used before it.
 */
namespace Welmora.Minigames.TheBombs;

/// <summary>TheBombs' test panel: a content by name or by difficulty, the pairs of each kind of key, and the silhouette.</summary>
public sealed class TheBombsDebugOptionCanvas : DebugOptionCanvas
{
    private const int MostPairs = (int)TheBombsPairNumber._13;

    public Slider greenBombPairsSlider = null!, redBombPairsSlider = null!, clockPairsSlider = null!;
    public Toggle chkHideItemScene = null!;

    public int GreenBombPairs => (int)greenBombPairsSlider.Value;
    public int RedBombPairs => (int)redBombPairsSlider.Value;
    public int ClockPairs => (int)clockPairsSlider.Value;
    public bool HideItemScene => chkHideItemScene.IsOn;

    /// <summary>
    /// The list shows names, and the enum gives them their numbers: Hills stands for content 1302.
    /// </summary>
    public override ChanquestContentIdValue ContentIdValue =>
        (ChanquestContentIdValue)GetEnumRealValue<TheBombsAmbientTesting>(cmbAmbient.SelectedText);

    // The scene is that of the figure which the play draws.
    public override string PrefabContentItemName => "";

    /// <summary>
    /// Enum names come in order of value, so the range drops None, and the default entry takes
    /// index 0 in its place.
    /// </summary>
    protected override IEnumerable<string> PopulateAmbients() =>
        ["Default (by difficulty)", .. Enum.GetNames<TheBombsAmbientTesting>()[1..]];

    /// <summary>
    /// Uses the number of Difficulty_6 as a count, which ends the list at that difficulty as long
    /// as the entries start from 1.
    /// </summary>
    protected override IEnumerable<string> PopulateDifficulty() =>
        base.PopulateDifficulty().Take((int)ChanquestDifficultyValue.Difficulty_6);

    protected override IEnumerable<string> PopulateModifiers() => Enum.GetNames<TheBombsModifierIdValue>();

    protected override void AddControls()
    {
        chkHideItemScene = Form.Toggle("Silhouette", "hideItemScene", byDefault: true);
        greenBombPairsSlider = Form.Slider("Green pairs", "greenBombPairs", 0, MostPairs, byDefault: 8);
        redBombPairsSlider = Form.Slider("Red pairs", "redBombPairs", 0, MostPairs, byDefault: 8);
        clockPairsSlider = Form.Slider("Clock pairs", "clockPairs", 0, MostPairs, byDefault: 4);

        // These three are only stored: no rule reads them.
        Form.Slider("Orange pairs", "orangeBombPairs", 0, MostPairs, byDefault: 8);
        Form.Dropdown("Blast", "onlyBombRatioExplotion", ["Side tiles", "Bomb tile"], byDefault: 1);
        Form.Dropdown("Move", "TheBombsMoveMode", ["Flick", "Drag", "Free drag"], byDefault: 1);

        // Set before the handler is added, so this assignment does not run it. Later choices show
        // the difficulty row only for index 0, where the difficulty decides the content.
        cmbAmbient.Value = 0;
        cmbAmbient.Changed += index => TestPanelForm.ShowRow(cmbDifficulty, index == 0);
    }

    protected override void LoadSetting(DeterministicChanquest row)
    {
        base.LoadSetting(row);
        greenBombPairsSlider.Value = (int)row.BombsGreenBombPairs;
        redBombPairsSlider.Value = (int)row.BombsRedBombPairs;
        clockPairsSlider.Value = (int)row.BombsClockPairs;
        chkHideItemScene.IsOn = row.BombsHideItemScene;
    }
}
