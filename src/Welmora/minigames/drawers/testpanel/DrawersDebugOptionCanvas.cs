namespace Welmora.Minigames.Drawers;

/// <summary>Drawers' test panel: the scene by name, and whether a clock lies among the pieces.</summary>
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

    protected override void AddControls() => chkClockPowerUp = Form.Toggle("Clock piece", "clockPowerUp", byDefault: true);

    protected override void LoadSetting(DeterministicChanquest row)
    {
        base.LoadSetting(row);
        cmbScene.Select($"{row.DrawersScene}");
        chkClockPowerUp.IsOn = row.DrawersClockPowerUp;
    }
}
