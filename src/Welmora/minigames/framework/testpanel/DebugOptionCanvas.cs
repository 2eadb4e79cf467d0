namespace Welmora.Minigames.Framework;

/// <summary>
/// The panel on which a tester sets up a play when a mini-game runs alone. Every choice is stored as it is made.
/// A mini-game's panel says what its lists hold, and adds its own controls in <see cref="AddControls"/>.
/// </summary>
public class DebugOptionCanvas : TzBagOTricks
{
    /// <summary>The first entry of a list that may leave the choice to the game.</summary>
    public const string DefaultEntry = "Default", DefaultScene = "Default (by Difficulty)";

    private const int TimeStep = 5;

    /// <summary>The mini-game, which stays inactive until the panel starts it.</summary>
    public BaseChanquestBehaviour controller = null!;

    public Dropdown cmbTime = null!;
    public Dropdown cmbAmbient = null!;
    public Dropdown cmbDifficulty = null!;
    public Dropdown cmbModifier = null!;
    public Dropdown cmbScene = null!;
    public Toggle chkHowToPlay = null!;

    public int TimeLimit => int.Parse(cmbTime.SelectedText);
    public ChanquestModifierIdValue ModifierTest => GetEnumRealValue<ChanquestModifierIdValue>(cmbModifier.SelectedText);
    public virtual ChanquestContentIdValue ContentIdValue => GetEnumRealValue<ChanquestContentIdValue>(cmbAmbient.SelectedText);
    public virtual ChanquestDifficultyValue Difficulty => GetEnumRealValue<ChanquestDifficultyValue>(cmbDifficulty.SelectedText);

    /// <summary>The chosen scene template; empty when the choice is left to the game.</summary>
    public virtual string PrefabContentItemName => cmbScene.SelectedText == DefaultScene ? "" : cmbScene.SelectedText;

    protected TestPanelForm Form => field ??= new TestPanelForm(SceneObject.Child("Panel"));

    /// <summary>The member of that name, or the one whose value is 0.</summary>
    public static T GetEnumRealValue<T>(string value) where T : struct, Enum => Enum.TryParse<T>(value, out var member) ? member : default;

    /// <summary>
    /// The play as the panel has it. Without a chosen scene or content, one of the difficulty is drawn, if the game has any.
    /// </summary>
    public virtual ChanquestInfo CreateChanquestInfo(ChanquestIdValue game)
    {
        var isDrawn = PrefabContentItemName == "" && ContentIdValue == ChanquestContentIdValue.None
            && ChanquestInfo.GetDistintAmbientForChanquest(game, Difficulty) > 0;
        var info = (isDrawn ? TarvelGame.GetChanquestFilteredByPlayedAmbient(game, Difficulty, false) : null)
            ?? new ChanquestInfo(new ChanquestInfoEntity { ChanquestContentId = ContentIdValue, PrefabName = PrefabContentItemName });
        (info.ChanquestId, info.ChanquestDifficulty, info.MaxTime) = (game, Difficulty, (byte)TimeLimit);
        (info.ShowHelp, info.ChanquestModifierInfo) = (chkHowToPlay.IsOn, new ChanquestModifierInfo(ModifierTest));
        return info;
    }

    // A list that is left empty is not shown.
    protected virtual IEnumerable<string> PopulateScenes() => [];

    protected virtual IEnumerable<string> PopulateAmbients() => [DefaultEntry, .. Enum.GetNames<ChanquestContentIdValue>()[1..]];

    protected virtual IEnumerable<string> PopulateDifficulty() => Enum.GetNames<ChanquestDifficultyValue>()[1..9];

    protected virtual IEnumerable<string> PopulateModifiers() => Enum.GetNames<ChanquestModifierIdValue>();

    protected virtual IEnumerable<string> PopulateTimeLimits() =>
        Enumerable.Range(0, TarvelGame.TotalChanquestTime / TimeStep + 1)
            .Select(step => $"{TarvelGame.TotalChanquestTime - step * TimeStep}");

    /// <summary>Adds the mini-game's own controls to <see cref="Form"/>, after the common ones.</summary>
    protected virtual void AddControls() { }

    /// <summary>Sets the controls as the player's next step of the plan has them.</summary>
    protected virtual void LoadSetting(DeterministicChanquest row)
    {
        cmbTime.Select($"{row.TimeLimit}");
        cmbDifficulty.Select($"{row.Difficulty}");
        cmbModifier.Select($"{row.Modifier}");
        chkHowToPlay.IsOn = row.ShowHelp;
    }

    /// <summary>Called when Play is pressed. False keeps the panel up.</summary>
    protected virtual bool PrepareToStart() => true;

    protected override void OnFirstFrame()
    {
        cmbScene = Form.Dropdown("Scene", "prefabContentItemName", PopulateScenes());
        cmbAmbient = Form.Dropdown("Ambient", "contentIdValue", PopulateAmbients());
        cmbDifficulty = Form.Dropdown("Difficulty", "difficultyTest", PopulateDifficulty());
        cmbModifier = Form.Dropdown("Modifier", "modifierTest", PopulateModifiers());
        cmbTime = Form.Dropdown("Time limit", "timeLimitIndex", PopulateTimeLimits());
        chkHowToPlay = Form.Toggle("Guided play", "displayHowToPlayInline", byDefault: true);
        AddControls();
        if (IsOnFullGame && TarvelGame.SinglePlayerMode)
            LoadPlanPosition();
        Child<PushButton>("Panel/PlayButton").Clicked += StartChanquest;
    }

    private void LoadPlanPosition()
    {
        var row = DeterministicChanquest.GetCurrentChanquestData();
        var position = TarvelGame.CurrentPlayingPlayer.GlobalChanquestPosition;
        Child<TextRenderer>("Panel/BoardPosition").Text = (row is null ? "Don't saved yet!: " : "Board Position: ") + position;
        if (row is not null)
            LoadSetting(row);
    }

    private void StartChanquest()
    {
        if (!PrepareToStart())
            return;
        SceneObject.Child("Panel").SetActive(false);
        controller.TestPanel = this;
        controller.Activate(true);
    }
}
