namespace Welmora.Minigames.TheHole;

/// <summary>
/// The counting game: the player looks at a hidden scene through a movable hole, and says how many of one creature it holds.
/// </summary>
public sealed class TheHoleChanquest : BaseChanquestBehaviour
{
    private const string chanquest_start_help_hole_localized_key = "chanquest_start_help_hole";
    private const string control_select_answer_localized_key = "control_select_answer";

    public required TheHole theHole;
    public required TheHoleIntrusiveHelp intrusiveHelp;
    public required TheHoleHandHelp startHandHelp;
    public required TheHoleResult result;
    public required SceneObject sceneHolder;

    /// <summary>How many stains the cleaner robots have to clear.</summary>
    public int stainsNumber = 4;

    public override ChanquestIdValue ChanquestId => ChanquestIdValue.TheHole;

    private static string Rules => AboutTheItems(chanquest_start_help_hole_localized_key);
    private static string Question => AboutTheItems(control_select_answer_localized_key);
    private static float RepeatDelay => TimingIndex.Chanquest_TheHole_ModifierPresentation.Value;

    /// <summary>The creatures that count, in the order in which the result numbers them.</summary>
    public static List<TheHoleItem> GetItems() =>
        [.. Scenes.FindAll<TheHoleItem>().Where(item => item.IsPresentable).OrderBy(item => item.Name, StringComparer.Ordinal)];

    public bool IsChanquestSuccess() => okButton.SelectedValueInNumberSelectorRing == GetItems().Count;

    public void ShowNumberSelector()
    {
        okButton.PresentNumberSelector(Question);
        startHandHelp.Enabled = theHole.Enabled = false;
        if (HasModifier)
            PauseModifiers();
    }

    /// <summary>Lets the play go on after the ring has closed without an answer.</summary>
    public void ResumeAfterNumberSelector()
    {
        startHandHelp.Enabled = theHole.Enabled = true;
        ResumeModifiers();

        // The ring may have opened in the middle of a drag, with the hole off the screen.
        theHole.BounceOutOfBounds();
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        TzLocalizationManager.instance?.LocalizedTextChanged += LocalizedTextChanged;
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        TzLocalizationManager.instance?.LocalizedTextChanged -= LocalizedTextChanged;
    }

    protected override void SetUp()
    {
        TzSound.Instance.PlayMusic(SoundManagerTheHole.InstanceSound.HoleBackground);
        stainsNumber = (TestPanel as TheHoleDebugOptionCanvas)?.StainsNumber ?? PlanRow?.HoleStainsNumberForRobotModifier ?? stainsNumber;
        ChoseScene();
        PlaceModifier(LoadModifier(Info.ModifierId));
    }

    protected override void ShowStartWindow()
    {
        windowHelp.Show(Rules);
        if (GetItems() is [var item, ..])
            windowHelp.header.ShowSubject(item.Picture);
    }

    protected override void Present() => new AsyncFlow().Execute([
        theHole.Present,
        next => ShowGuidedPlayIfWanted(intrusiveHelp, next),
        _ =>
        {
            theHole.Enabled = theHole.EnableIteraction = true;
            StartPlay(TimingIndex.Chanquest_TheHole_AmbientSoundDelayToPlay);
            PresentModifiers();
        },
    ]);

    protected override void OnOKButton() => ShowNumberSelector();

    protected override void OnCancelButton() => ResumeAfterNumberSelector();

    // The ring takes a second to show the chosen number, and an answer given in time must not run out meanwhile.
    protected override void OnOKButtonAccept()
    {
        base.OnOKButtonAccept();
        TakeAnswer();

        // A pull or a blow that the ring was holding must not go on after a pause, with its modifier gone.
        Tweens.Stop(theHole.SceneObject);
    }

    protected override void OnOKButtonDialogResult()
    {
        base.OnOKButtonDialogResult();
        new AsyncFlow().Execute([
            DismissHole,
            DismissMask,
            _ => result.PresentResult(GetItems(), IsChanquestSuccess(), okButton, modalLayer, PresentResultValueChanquest),
        ]);
    }

    private static string AboutTheItems(string key) =>
        TzLocalizationManager.Localized(key, HoleQuestionsMap.GetValue(TheHoleChanquestBroker.GetChanquestContentId()));

    private void ChoseScene()
    {
        if (new TheHoleChanquestBroker().GetNextScenePrefabNameForCurrentPlayer() is { Length: > 0 } name)
            Template.Named(name).Instantiate(sceneHolder);
    }

    private void DismissHole(Action onCompleted)
    {
        theHole.mask.BaseSprite.Material = null;
        theHole.Dismiss(onCompleted);
    }

    private void DismissMask(Action onCompleted)
    {
        theHole.mask.FadeTo(0, 0.25f);
        theHole.mask.ScaleOut(onCompleted, 0.2f);
    }

    private void PlaceModifier(ChanquestModifierBase? modifier)
    {
        if (modifier is SpiderWeb web)
            web.SceneObject.SetParent(theHole.Ring, keepWorldPose: false);
        if (modifier is TheHoleCleanerRobotModifier cleaners)
        {
            cleaners.robotNumberToShow = Info.ModifierId == ChanquestModifierIdValue.TheHole2CleanerRobots ? 2 : 1;
            cleaners.stainNumberToShow = stainsNumber;
            cleaners.InitialiteParams();
        }

        if (modifier is Magnet or TheHoleMonkeyBombModifier)
            modifier.OnCompleted += OnFinishModifier;
    }

    private void PresentModifiers()
    {
        if (ChanquesModifier is not { } modifier)
            return;
        var delay = modifier switch
        {
            TheHoleCleanerRobotModifier => TimingIndex.Chanquest_TheHole_Modifier_CleanerRobot_Start.Value,
            SpiderWeb => TimingIndex.Chanquest_TheHole_SpiderWebPresentation.Value,
            AirplaneModifier => 0,
            _ => RepeatDelay,
        };
        PlayModifierAfter(delay, modifier);
    }

    private void OnFinishModifier()
    {
        if (chanquestTimer.TimerCurrentCount > RepeatDelay)
            PresentModifiers();
    }

    private void LocalizedTextChanged()
    {
        windowHelp.UpdateText(Rules);
        if (okButton.NumberSelectorRing.isVisible)
            okButton.UpdateNumberSelectorQuestion(Question);
    }
}
