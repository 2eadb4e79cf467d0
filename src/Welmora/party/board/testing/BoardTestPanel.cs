namespace Welmora.Party;

/// <summary>What the board's two test panels share. Either holds the board back until the tester has chosen.</summary>
public abstract class BoardTestPanel : Component
{
    private const int Rounds = 10;

    protected Dropdown cmbRound = null!;
    protected Toggle chkOptions = null!;

    public int Round => int.Parse(cmbRound.SelectedText);

    /// <summary>Whether each mini-game shows its own test panel.</summary>
    public bool DisplayIndividualOptions => chkOptions.IsOn;

    protected static IEnumerable<string> PopulateChanquests() => ChanquestInfo.AllTypes.Select(type => $"{type}");

    protected static ChanquestIdValue ChanquestOf(Dropdown list) =>
        GetEnumRealValueTool.GetEnumRealValue<ChanquestIdValue>(list.SelectedText);

    protected override void OnCreated() => Scenes.Find(TarvelBoard.ObjectName)?.SetActive(false);

    /// <param name="keyPrefix">What the panel's stored settings begin with.</param>
    protected void AddCommonControls(TestPanelForm form, string keyPrefix)
    {
        chkOptions = form.Toggle("Choose games", $"{keyPrefix}displayIndividualOptions", byDefault: true);
        chkOptions.Changed += ChkOptions_CheckChange;
        ChkOptions_CheckChange(chkOptions.IsOn);
        cmbRound = form.Dropdown("Round", $"{keyPrefix}general_round", PopulateRounds(), byDefault: 1);
    }

    private static IEnumerable<string> PopulateRounds() => Enumerable.Range(1, Rounds).Select(round => $"{round}");

    private static void ChkOptions_CheckChange(bool active) => TarvelGame.TestingMode = active;
}
