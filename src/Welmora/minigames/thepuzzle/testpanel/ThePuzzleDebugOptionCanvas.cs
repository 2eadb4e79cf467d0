/*
 * Fills the puzzle's test panel with picture names, difficulties and modifiers, and shows the
 * difficulty row just while the default scene is chosen.
 */
namespace Welmora.Minigames.ThePuzzle;

/// <summary>ThePuzzle's test panel: a picture by name, or one drawn by difficulty.</summary>
public sealed class ThePuzzleDebugOptionCanvas : DebugOptionCanvas
{
    public override ChanquestContentIdValue ContentIdValue => ChanquestSceneContentMap.GetValue(PrefabContentItemName);

    protected override IEnumerable<string> PopulateScenes() => [DefaultScene, .. PuzzlePicture.All.Select(picture => picture.Name)];

    protected override IEnumerable<string> PopulateAmbients() => [];

    protected override IEnumerable<string> PopulateDifficulty() =>
        Enum.GetNames<ChanquestDifficultyValue>().Where(name => !name.Contains("None"));

    protected override IEnumerable<string> PopulateModifiers() => Enum.GetNames<ThePuzzleModifierIdValue>();

    protected override void AddControls()
    {
        // Set before the handler is attached, so this first choice does not run it.
        cmbScene.Value = 0;
        cmbScene.Changed += DropdownScenePuzzle_IndexChange;
    }

    /// <summary>
    /// Index 0 is DefaultScene, which PopulateScenes must keep first; the other rows name a
    /// definite picture.
    /// </summary>
    private void DropdownScenePuzzle_IndexChange(int index) => TestPanelForm.ShowRow(cmbDifficulty, index == 0);
}
