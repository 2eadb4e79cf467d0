namespace Welmora.Minigames.Drawers;

/// <summary>
/// Drawers' test panel: the scene by name, and whether a clock lies among the pieces. A phantom jail shows only under the green
/// light, so with it the panel keeps to a scene that has a green switch.
/// </summary>
public sealed class DrawersDebugOptionCanvas : DebugOptionCanvas
{
    private Toggle chkClockPowerUp = null!;

    public bool ClockPowerUp => chkClockPowerUp.IsOn;

    public override ChanquestContentIdValue ContentIdValue => ChanquestSceneContentMap.GetValue(PrefabContentItemName);

    protected override IEnumerable<string> PopulateScenes() => Enum.GetNames<TheDrawersScenes>();

    protected override IEnumerable<string> PopulateAmbients() => [];

    protected override IEnumerable<string> PopulateDifficulty() => Enum.GetNames<TheDrawersDifficultyValue>();

    // Without a jail, webs are never spun.
    protected override IEnumerable<string> PopulateModifiers() =>
        Enum.GetNames<TheDrawersModifierIdValue>().Where(name => !name.Contains(nameof(TheDrawersModifierIdValue.DrawersSpiderWeb)));

    protected override void AddControls()
    {
        chkClockPowerUp = Form.Toggle("Clock piece", "clockPowerUp", byDefault: true);
        cmbModifier.Changed += _ => KeepJailOpenable();
        cmbScene.Changed += _ => KeepJailOpenable();
    }

    protected override bool PrepareToStart()
    {
        KeepJailOpenable();
        return true;
    }

    protected override void LoadSetting(DeterministicChanquest row)
    {
        base.LoadSetting(row);
        cmbScene.Select($"{row.DrawersScene}");
        chkClockPowerUp.IsOn = row.DrawersClockPowerUp;
    }

    /// <summary>Whether the scene has the light under which a phantom jail and its keyhole are seen.</summary>
    public static bool ShowsPhantomJail(TheDrawersScenes scene) =>
        FigureScene.All.Any(figure => figure.Id == scene && figure.Lights > (int)DrawersLightColor.Green);

    // Without the green light the bars and the padlock's keyhole can never be seen, so no key could be told to fit.
    private void KeepJailOpenable()
    {
        if (ModifierTest is not (ChanquestModifierIdValue.DrawersPhantomJail or ChanquestModifierIdValue.DrawersPhantomJailAndSpider)
            || !Enum.TryParse<TheDrawersScenes>(cmbScene.SelectedText, out var scene) || ShowsPhantomJail(scene))
            return;
        cmbScene.Select($"{Enum.GetValues<TheDrawersScenes>().First(ShowsPhantomJail)}");
    }
}
