/*
 * Keeps the board switched off behind a set-up panel, then offers a choice of mini-game at each
 * milestone. The base class switches the board off at creation, and the first frame builds the
 * controls that Level, Lives and TourMode read, so those properties need that frame to have run.
 * The play button then switches the board on. ShowSinglePanel keeps a position and a callback;
 * PlaySingle passes the chosen game to the current player, stores the choice under that position
 * and fires the callback.
 */
namespace Welmora.Party;

/// <summary>
/// The test panel that sets up the level, the lives and tour mode, and then asks at each milestone which mini-game to play.
/// </summary>
public sealed class BoardDebugOptionCanvasSinglePlayer : BoardTestPanel
{
    private const int LastPreselectedLevel = 11;
    /// <summary>
    /// An index into the mini-game list, which counts from 0, so 1 is the second entry.
    /// </summary>
    private const int DefaultChoice = 1;

    /// <summary>The board's object, which the set-up panel's play button lets start.</summary>
    public required SceneObject board;
    public required SceneObject panelGeneral;
    public required SceneObject panelSingle;
    public required TextRenderer txtAspectRatio;
    public required TextRenderer boardPositionText;
    public required PushButton playChanquest;
    public required PushButton playSingle;
    public required Dropdown cmbSingle;

    private Dropdown cmbLevel = null!;
    private Dropdown cmbLives = null!;
    private Toggle chkTour = null!;
    private Toggle chkOptionSingle = null!;
    /// <summary>
    /// Counts milestones through the whole game, not within a level. It is 0 until ShowSinglePanel
    /// sets it.
    /// </summary>
    private int chanquestPositionSingle;

    public event Action? onSingleTestCompleted;

    public int Level => int.Parse(cmbLevel.SelectedText);

    public int Lives => int.Parse(cmbLives.SelectedText);

    public bool TourMode => chkTour.IsOn;

    public bool DisplayIndividualOptionsSingle => chkOptionSingle.IsOn;

    /// <summary>The mini-game chosen on the milestone panel.</summary>
    public ChanquestIdValue Single => ChanquestOf(cmbSingle);

    /// <summary>
    /// Each position has its own setting, such as "chanquest_round_7", so the position must be set
    /// before this is read.
    /// </summary>
    private string ChoiceKey => $"chanquest_round_{chanquestPositionSingle}";

    public void HideGeneralPanel() => panelGeneral.SetActive(false);

    public void HideSinglePanel() => panelSingle.SetActive(false);

    /// <summary>Asks for the mini-game of a milestone of the level. It offers the plan's, or else the one last played there.</summary>
    public void ShowSinglePanel(int chanquestPosition, Action onCompleted)
    {
        var firstOfLevel = DeterministicChanquest.GetFirstChanquestPositionSinglePlayerAtLevel(TarvelGame.CurrentPlayingPlayer);
        // Both numbers count from 1, hence the -1: if the level's first milestone is 6, its second
        // gives 2 + 6 - 1 = 7.
        chanquestPositionSingle = chanquestPosition + firstOfLevel - 1;
        boardPositionText.Text = $"Board Position: {chanquestPositionSingle}";
        // A planned game is selected by its name, but a stored choice is an index, so it points to
        // another game if the order of the list changes.
        if (DeterministicChanquest.GetSinglePlayerChanquestData(chanquestPositionSingle) is { } row)
            cmbSingle.Select($"{row.ChanquestType}");
        else
            cmbSingle.Value = Host.Settings.GetInt(ChoiceKey, DefaultChoice);

        HideGeneralPanel();
        panelSingle.SetActive(true);
        // Assigned, not added, so that the callback of an earlier milestone does not run again.
        onSingleTestCompleted = onCompleted;
    }

    public void PlaySingle()
    {
        TarvelGame.CurrentPlayingPlayer.SetNextChanquestInfoToPlay(new ChanquestInfo(new ChanquestInfoEntity { ChanquestId = Single }));
        TarvelGame.SetNextChanquest();
        Host.Settings.SetInt(ChoiceKey, cmbSingle.Value);
        HideSinglePanel();
        // Fired after the panel is hidden, so a callback that opens the panel again is not undone.
        onSingleTestCompleted.Fire();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        panelGeneral.SetActive(true);
        HideSinglePanel();
    }

    protected override void OnFirstFrame()
    {
        txtAspectRatio.Text = $"Aspect Ratio: {AspectRatioManager.Instance?.GetAspectRatio()}";
        AddSetUpControls(new TestPanelForm(panelGeneral));
        cmbSingle.SetOptions(PopulateChanquests());
        chkOptionSingle = new TestPanelForm(panelSingle).Toggle("Game options", "displayIndividualOptionsSingle", byDefault: true);
        playChanquest.Clicked += () => board.SetActive(true);
        playSingle.Clicked += PlaySingle;
        LoadManager.Current.blastDoor.Open();
    }

    private static IEnumerable<string> PopulateLevel() =>
        Enumerable.Range(1, TarvelGame.Players.Count > 1 ? TarvelGame.MaxLevelMultiplayer : TarvelGame.MaxLevelSingleplayer)
            .Select(level => $"{level:00}");

    private void AddSetUpControls(TestPanelForm form)
    {
        AddCommonControls(form, keyPrefix: "single_player_");
        chkTour = form.Toggle("Tour mode", "single_player_tourmode");
        cmbLevel = form.Dropdown("Level", "single_player_level", PopulateLevel());
        cmbLives = form.Dropdown("Lives", "single_player_lives", ["0", "1", "2"], byDefault: TarvelGame.ExtraLivesSinglePlayer);
        TestPanelForm.ShowRow(cmbLives, TarvelGame.Players.Count <= 1);
        // Matches exactly one player on level 1 to 11. Level 4 selects index 3, because the list
        // starts at "01". It has to follow the building of the list, whose value it replaces; in
        // other cases the form's value stays.
        if (TarvelGame.Players is [{ CurrentLevel: >= 1 and <= LastPreselectedLevel } player])
            cmbLevel.Value = player.CurrentLevel - 1;
    }
}
