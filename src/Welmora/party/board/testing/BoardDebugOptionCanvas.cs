namespace Welmora.Party;

/// <summary>The board's general test panel: the round, and six mini-games. It stands aside in a party of one.</summary>
public sealed class BoardDebugOptionCanvas : BoardTestPanel
{
    private static readonly int[] DefaultChoices = [4, 3, 0, 1, 5, 6];

    private List<Dropdown> cmbChanquests = [];

    public List<ChanquestIdValue> Chanquests => cmbChanquests.ConvertAll(ChanquestOf);

    protected override void OnFirstFrame()
    {
        var form = new TestPanelForm(SceneObject);
        AddCommonControls(form, keyPrefix: "");
        cmbChanquests =
        [
            .. DefaultChoices.Select((choice, index) =>
                form.Dropdown($"Game {index + 1}", $"general_chanquest_{index + 1}", PopulateChanquests(), choice)),
        ];
        if (TarvelGame.SinglePlayerMode)
            SceneObject.SetActive(false);
    }
}
