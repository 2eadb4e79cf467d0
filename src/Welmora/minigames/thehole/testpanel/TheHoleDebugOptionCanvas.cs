/*
 * Lets a tester pick a picture, a modifier and a stain count. The first scene entry stands for no
 * particular picture; with any other, the picture found by name supplies both content and
 * difficulty. Two change handlers show only the rows that matter for the current choice.
 */
namespace Welmora.Minigames.TheHole;

/// <summary>TheHole's test panel: a scene by name or by difficulty, and the number of stains for the cleaner robots.</summary>
public sealed class TheHoleDebugOptionCanvas : DebugOptionCanvas
{
    private Slider sliderStainsNumber = null!;

    public int StainsNumber => (int)sliderStainsNumber.Value;

    protected override IEnumerable<string> PopulateScenes() =>
        [DefaultScene, .. (TarvelGame.IsDemo ? HolePictures.Demo : HolePictures.Full).Select(picture => picture.Name)];

    protected override IEnumerable<string> PopulateAmbients() => [];

    protected override IEnumerable<string> PopulateModifiers() => Enum.GetNames<TheHoleModifierIdValue>();

    // The demo's scenes are not in the map of scene names, so the picture itself says what is counted.
    public override ChanquestContentIdValue ContentIdValue => ChosenPicture?.Theme.Content ?? ChanquestContentIdValue.None;

    /// <summary>
    /// Without a chosen picture the cast yields null and the base class's difficulty applies.
    /// </summary>
    public override ChanquestDifficultyValue Difficulty => (ChanquestDifficultyValue?)ChosenPicture?.Difficulty ?? base.Difficulty;

    /// <summary>
    /// Searches all pictures, not just the demo or full list on offer, and is null when no name
    /// matches.
    /// </summary>
    private HolePicture? ChosenPicture => HolePictures.All.FirstOrDefault(picture => picture.Name == PrefabContentItemName);

    /// <summary>
    /// The scene is set before its handler is attached, so this handler does not run for it. The
    /// modifier handler is called by hand, to give the stains row its right state from the start.
    /// </summary>
    protected override void AddControls()
    {
        sliderStainsNumber = Form.Slider("Stains", "sliderStainsNumber", 1, 4, byDefault: 2);
        cmbScene.Value = 0;
        cmbScene.Changed += DropdownSceneHole_IndexChange;
        cmbModifier.Changed += DropdownTheHoleModifier_IndexChange;
        DropdownTheHoleModifier_IndexChange(cmbModifier.Value);
    }

    protected override void LoadSetting(DeterministicChanquest row)
    {
        base.LoadSetting(row);
        sliderStainsNumber.Value = row.HoleStainsNumberForRobotModifier;
    }

    /// <summary>
    /// Index 0 is the default scene; a named picture brings its own difficulty, so the row is
    /// hidden.
    /// </summary>
    private void DropdownSceneHole_IndexChange(int index) => TestPanelForm.ShowRow(cmbDifficulty, index == 0);

    private void DropdownTheHoleModifier_IndexChange(int index) => TestPanelForm.ShowRow(
        sliderStainsNumber,
        Enum.GetValues<TheHoleModifierIdValue>()[index]
            is TheHoleModifierIdValue.TheHoleCleanerRobot or TheHoleModifierIdValue.TheHole2CleanerRobots);
}
