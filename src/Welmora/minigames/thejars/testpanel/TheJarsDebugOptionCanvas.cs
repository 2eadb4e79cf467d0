/*
 * Extends the shared test panel with TheJars' own controls and checks whether a test game may
 * start. AddControls builds them and ties the lists to handlers that keep slider and difficulty in
 * step, show the steam row where it applies and store the ambient. PrepareToStart then tests the
 * chosen difficulty against the questions already played.
 */
namespace Welmora.Minigames.TheJars;

/// <summary>TheJars' test panel: the number of questions, the kind of steam, and a way to forget the questions already asked.</summary>
public sealed class TheJarsDebugOptionCanvas : DebugOptionCanvas
{
    private const string RandomAmbient = "Random";

    public Slider questionsToAskSlider = null!;
    public Toggle chkGasOpaque = null!;
    public Toggle chkClearQuestionsHistory = null!;

    private TextRenderer textError = null!;

    public bool GasOpaque => chkGasOpaque.IsOn;

    public override ChanquestDifficultyValue Difficulty =>
        (ChanquestDifficultyValue)GetEnumRealValue<TheJarsDifficultyValue>(cmbDifficulty.SelectedText);

    // Questions are drawn from every subject, whichever the list shows.
    public override ChanquestContentIdValue ContentIdValue => ChanquestContentIdValue.None;

    /// <summary>
    /// Random takes index 0 and shifts the enum names by one, so the first real ambient is index 1.
    /// DropdownAmbient_IndexChange relies on this.
    /// </summary>
    protected override IEnumerable<string> PopulateAmbients() =>
        [RandomAmbient, .. Enum.GetNames<TheJarsChanquest.ChanquestTheJarsAmbients>()];

    protected override IEnumerable<string> PopulateDifficulty() => Enum.GetNames<TheJarsDifficultyValue>();

    protected override IEnumerable<string> PopulateModifiers() => Enum.GetNames<TheJarsModifierIdValue>();

    protected override void AddControls()
    {
        questionsToAskSlider = Form.Slider("Questions", "questionsToAsk", 1, 2, byDefault: 2);
        chkClearQuestionsHistory = Form.Toggle("Clear history", "clearQuestionsHistory");
        chkClearQuestionsHistory.IsOn = false;
        chkGasOpaque = Form.Toggle("Opaque steam", "gasOpaque");
        textError = Ui.Label("TextError", "", at: (0, -280, -1), width: 1400).Spawn(SceneObject.Child("Panel")).Require<TextRenderer>();

        // Run once by hand so that the slider and the steam row match the lists' initial
        // selection. The controls must exist by now, and the slider is set before its own handler
        // is attached.
        DropdownTheJarsDifficulty_IndexChange(cmbDifficulty.Value);
        DropdownTheJarsModifier_IndexChange(cmbModifier.Value);
        questionsToAskSlider.Changed += QuestionsToAsk_ValueChange;
        cmbDifficulty.Changed += DropdownTheJarsDifficulty_IndexChange;
        cmbAmbient.Changed += DropdownAmbient_IndexChange;
        cmbModifier.Changed += DropdownTheJarsModifier_IndexChange;
    }

    protected override void LoadSetting(DeterministicChanquest row)
    {
        base.LoadSetting(row);
        cmbDifficulty.Select($"{row.JarsDifficulty}");
        chkGasOpaque.IsOn = row.JarsGasOpaque;
    }

    protected override bool PrepareToStart()
    {
        // Cleared before the check below, which then sees the emptied history.
        if (chkClearQuestionsHistory.IsOn)
            TheJarsQuestionsPlayed.ResetQuestionsPlayed();
        var player = TarvelGame.Players.Count == 0 ? BaseChanquestBehaviour.CreateTestPlayer() : TarvelGame.CurrentPlayingPlayer;
        if (!TheJarsQuestionsPlayed.CheckIdPlayerAlreadyPlayedAllQuestions(player, Difficulty, singlePlayer: TarvelGame.Players.Count <= 1))
            return true;
        textError.Text = $"No quedan preguntas de rango de edad {player.Age} y la dificultad seleccionada.";
        PlayOnce(AudioClip.Named(SoundManagerTheJars.FailClip));
        return false;
    }

    private static void StoreAmbient(int index) => Host.Settings.SetInt("contentIdValue", index);

    /// <summary>
    /// Random is resolved when it is chosen, not when the game starts: the index of the drawn
    /// ambient is stored instead of 0.
    /// </summary>
    private void DropdownAmbient_IndexChange(int index) => StoreAmbient(index == 0 ? Rng.Range(1, cmbAmbient.Options.Count) : index);

    private void DropdownTheJarsModifier_IndexChange(int index) =>
        TestPanelForm.ShowRow(chkGasOpaque, cmbModifier.Options[index].Contains("Steam"));

    // The slider and the difficulty say the same thing, so each follows the other.
    private void DropdownTheJarsDifficulty_IndexChange(int index) => questionsToAskSlider.Value = index + 1;

    /// <summary>
    /// Relies on the enum's numbers being list index + 1: slider 2 must name the second entry,
    /// whose handler sets the slider to 1 + 1 = 2 again.
    /// </summary>
    private void QuestionsToAsk_ValueChange(float value) => cmbDifficulty.Select($"{(TheJarsDifficultyValue)value}");
}
