/*
 * Lets a tester set up a play of the space junk game by hand. AddControls creates the form's
 * controls, LoadSetting fills them from a planned row, and Settings turns their present state back
 * into a SpaceGarbageSettings. The control fields are empty until AddControls has run, so the
 * other two depend on it. ShowRows shows the goal controls only for modifiers that use them, and
 * ShowLiveCounts adds the strip with running counts.
 */
namespace Welmora.Minigames.SpaceGarbage;

/// <summary>
/// SpaceGarbage's test panel: the amounts of junk, the goals' modifiers, the three flags and the layers of every kind of item.
/// </summary>
public sealed class SpaceGarbageDebugOptionCanvas : DebugOptionCanvas
{
    private const int FewestPlannedItems = 50, FewestPlannedSearched = 20;

    private Slider itemsOnStartSlider = null!, itemsToSearchSlider = null!, goalMovementSlider = null!;
    private Dropdown cmbGoalReduction = null!;
    private Toggle chkMustIncrementVelocityWithSuccessGoal = null!, chkGlassBrokenActive = null!, chkCrazyFlyByActive = null!;
    private Toggle[] chkItemLayer = [], chkPenguinLayer = [], chkClockLayer = [], chkLaserBombLayer = [], chkLaserGoodBombLayer = [];

    /// <summary>
    /// Reads the controls afresh at each access, so a later change on the panel needs a new read.
    /// The casts to int drop the fraction of a slider's value: 99.8 gives 99.
    /// </summary>
    public SpaceGarbageSettings Settings => new()
    {
        ItemsOnStart = (int)itemsOnStartSlider.Value,
        MinItemsSearchedInScreen = (int)itemsToSearchSlider.Value,
        SpeedMovementGoals = goalMovementSlider.Value,
        SizeReductionGoals = GetEnumRealValue<GoalReduction>(cmbGoalReduction.SelectedText),
        MustIncrementVelocityWithSuccessGoal = chkMustIncrementVelocityWithSuccessGoal.IsOn,
        GlassBrokenActive = chkGlassBrokenActive.IsOn,
        CrazyFlyByActive = chkCrazyFlyByActive.IsOn,
        ShowTargetItemInLayer = Read(chkItemLayer),
        ShowPenguinInLayer = Read(chkPenguinLayer),
        ShowClockInLayer = Read(chkClockLayer),
        ShowLaserBombInLayer = Read(chkLaserBombLayer),
        ShowLaserGoodBombInLayer = Read(chkLaserGoodBombLayer),
    };

    public void ShowLiveCounts() => SpaceGarbageDebugOptionCanvasInfoPlaying.Build().Spawn(SceneObject);

    protected override IEnumerable<string> PopulateAmbients() => [];

    /// <summary>
    /// Leaves out the first name and takes the eleven after it, indexes 1 to 11, in the order of
    /// the enum's values. The enum needs at least twelve members, or the range throws; inserting
    /// one among them shifts what is offered.
    /// </summary>
    protected override IEnumerable<string> PopulateDifficulty() => Enum.GetNames<ChanquestDifficultyValue>()[1..12];

    protected override IEnumerable<string> PopulateModifiers() => Enum.GetNames<SpaceGarbageModifierIdValue>();

    protected override void AddControls()
    {
        itemsOnStartSlider = Form.Slider("Items", "itemsOnStart", 0, 150, byDefault: 100);
        itemsToSearchSlider = Form.Slider("To search", "itemsToSearch", 1, 40, byDefault: 20);
        chkMustIncrementVelocityWithSuccessGoal = Form.Toggle("Speed up", "mustIncrementVelocityWithSuccessGoal");
        chkGlassBrokenActive = Form.Toggle("Broken glass", "glassBrokenActive");
        chkCrazyFlyByActive = Form.Toggle("Crazy rocket", "crazyFlyByActive");
        chkItemLayer = LayerToggles("Goal items", "itemLayer_");
        chkPenguinLayer = LayerToggles("Penguin", "penguinLayer_");
        chkClockLayer = LayerToggles("Clock", "clockLayer_");
        chkLaserBombLayer = LayerToggles("Bomb", "laserBombLayer_");
        chkLaserGoodBombLayer = LayerToggles("Good bomb", "laserGoodBombLayer_");
        cmbGoalReduction = Form.Dropdown("Reduction", "spaceGarbageGoalReduction", PopulateGoalReduction());
        goalMovementSlider = Form.Slider("Speed", "goalMovement", 50, 1000, byDefault: 500);
        // Subscribed only after the dropdown and the speed slider exist, since ShowRows touches
        // both. The direct call that follows sets the rows for the modifier selected at the start,
        // before any change is raised.
        cmbModifier.Changed += _ => ShowRows();
        ShowRows();
    }

    protected override void LoadSetting(DeterministicChanquest row)
    {
        base.LoadSetting(row);
        var planned = SpaceGarbageSettings.From(row);
        // The planned amounts are raised to a floor: a row with 30 items shows 50, and one with 80
        // keeps 80. The sliders reach lower, so a tester can still choose fewer by hand.
        itemsOnStartSlider.Value = Math.Max(FewestPlannedItems, row.SpaceGarbageItemsOnStart);
        itemsToSearchSlider.Value = Math.Max(FewestPlannedSearched, row.SpaceGarbageItemsToSearchOnScreen);
        // Selects by the enum's name, which has to equal one of the texts from
        // PopulateGoalReduction; Settings parses the same text back.
        cmbGoalReduction.Select($"{planned.SizeReductionGoals}");
        goalMovementSlider.Value = planned.SpeedMovementGoals;
        chkMustIncrementVelocityWithSuccessGoal.IsOn = planned.MustIncrementVelocityWithSuccessGoal;
        chkGlassBrokenActive.IsOn = planned.GlassBrokenActive;
        chkCrazyFlyByActive.IsOn = planned.CrazyFlyByActive;
        Write(chkItemLayer, planned.ShowTargetItemInLayer);
        Write(chkPenguinLayer, planned.ShowPenguinInLayer);
        Write(chkClockLayer, planned.ShowClockInLayer);
        Write(chkLaserBombLayer, planned.ShowLaserBombInLayer);
        Write(chkLaserGoodBombLayer, planned.ShowLaserGoodBombInLayer);
    }

    private static string[] PopulateGoalReduction() => Enum.GetNames<GoalReduction>();

    private static LayerFlags Read(Toggle[] toggles) => new(toggles[0].IsOn, toggles[1].IsOn, toggles[2].IsOn);

    /// <summary>
    /// Counterpart of Read: both rely on index 0 being the front layer, 1 the middle and 2 the
    /// back.
    /// </summary>
    private static void Write(Toggle[] toggles, LayerFlags layers) =>
        (toggles[0].IsOn, toggles[1].IsOn, toggles[2].IsOn) = (layers.Front, layers.Middle, layers.Back);

    /// <summary>
    /// The order of these captions fixes the indexes that Read and Write use, so reordering them
    /// here alone would swap the layers.
    /// </summary>
    private Toggle[] LayerToggles(string caption, string keyPrefix) =>
        Form.Toggles(caption, keyPrefix, ["Front", "Mid", "Back"], byDefault: true);

    /// <summary>
    /// Works on parts of the modifier's name, with case: a name with "Reduce" shows the reduction
    /// row, one with "Move" the speed row, and one with both shows both. A hidden row keeps its
    /// value, which Settings still reads.
    /// </summary>
    private void ShowRows()
    {
        TestPanelForm.ShowRow(cmbGoalReduction, cmbModifier.SelectedText.Contains("Reduce"));
        TestPanelForm.ShowRow(goalMovementSlider, cmbModifier.SelectedText.Contains("Move"));
    }
}
