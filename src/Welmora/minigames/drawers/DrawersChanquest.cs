/*
 * Sequences one play, from the content scene to the verdict, while the manager moves the pieces.
 * SetUp builds the scene and then loads the modifiers, and the start window shows the study time.
 * Present brings the figure in and leads either to the guided help, which ends in a relaunch, or
 * to the study. The study ends in StartSearch when the count-down runs out or is released, and
 * only then does the play timer start. An accepted answer is judged and passed to the closing
 * choreography.
 */
namespace Welmora.Minigames.Drawers;

using static ChanquestModifierIdValue;

/// <summary>The memory game: the player studies a figure, and then builds it again from pieces found in five drawers.</summary>
public sealed class DrawersChanquest : BaseChanquestBehaviour
{
    private const float RelaunchDelay = 1;
    private const float RelaunchCountDownScale = 1.5f;
    private const float SwitchHintShare = 0.25f, SwitchHintDelay = 0.25f;
    private const float CompareDelay = 0.25f;

    public required DrawersManager manager;
    public required DrawersLightManager lights;
    public required DrawersItemsCompare comparison;
    public required DrawersIntrusiveHelp intrusiveHelp;
    public required SceneObject sceneHolder;

    /// <summary>The modifiers that wait for the figure to be in place, in the order in which they then play.</summary>
    private readonly List<ChanquestModifierBase> heldBack = [];

    public override ChanquestIdValue ChanquestId => ChanquestIdValue.Drawers;

    protected override bool AllowsOvertime => true;

    // The figure flies in while the count-down does.
    protected override float PresentDelay => 0;

    private DrawersCountDown CountDown => windowHelp.CountDown;

    /// <summary>
    /// A Drawers debug panel decides first, even when it says false; then the plan row; with
    /// neither, the answer is no.
    /// </summary>
    private bool ClockPowerUp => (TestPanel as DrawersDebugOptionCanvas)?.ClockPowerUp ?? PlanRow?.DrawersClockPowerUp ?? false;

    /// <summary>Starts the study afresh, with a new figure, after the guided play.</summary>
    public void RelaunchChanquest()
    {
        // Cleared first, so that the Present at the end of the count-down goes on to the study and
        // not to the help again.
        displayHowToPlayInline = false;
        okButton.Dismiss();
        // The new figure is built only in the next frame; the delayed count-down below leaves time
        // for that before Present flies it in.
        manager.ReinitializeScene();
        CountDown.SetTime((int)manager.GetTimeToStudyFigure(), ignoreAudio: true);
        CountDown.HideTime();
        ExecuteDelayed(RelaunchDelay, () =>
        {
            CountDown.ShowTime();
            CountDown.CenterToScreen(RelaunchCountDownScale, autoMoveToControlTimer: false, Present, SceneObject);
        });
    }

    protected override void SetUp()
    {
        modalLayer.SceneObject.Layer = DrawersLightManager.UntintedLayer;
        if (new DrawersChanquestBroker().GetNextScenePrefabNameForCurrentPlayer() is { Length: > 0 } name)
        {
            var scene = Template.Named(name).Instantiate(sceneHolder).Named("AmbientScene");
            manager.InitialiceScene(scene.Require<DrawersScene>(), Info.ChanquestDifficulty);
        }

        LoadModifiers(Info.ModifierId);
        TzSound.Instance.PlayMusic(SoundManagerTheDrawers.InstanceSound.MusicBackground);
    }

    protected override void ShowStartWindow()
    {
        // The cast drops any fraction, so 7.9 is shown as 7.
        windowHelp.SetCountdownTime((int)manager.GetTimeToStudyFigure());
        windowHelp.ShowWithCountDown();
    }

    protected override void Present() => manager.PresentFigure(() =>
    {
        if (displayHowToPlayInline)
            intrusiveHelp.Show(RelaunchChanquest);
        else
            StartStudy();
    });

    /// <summary>
    /// Sets both switches together; StartStudy turns on only the lights, so handles and pieces stay
    /// still while the figure is studied.
    /// </summary>
    protected override void EnableInteraction(bool enabled) => manager.EnableInteraction = lights.EnableInteraction = enabled;

    protected override void OnOKButtonAccept()
    {
        if (!TakeAnswer())
            return;
        base.OnOKButtonAccept();
        PresentResult(manager.CheckIfObjectIsCorrect());
    }

    /// <summary>
    /// Outside the full game a time-out leaves interaction as it was.
    /// </summary>
    protected override void OnTimerTimeOut()
    {
        if (IsOnFullGame)
            EnableInteraction(false);
        base.OnTimerTimeOut();
    }

    /// <summary>
    /// Jails and webs wait in heldBack, and other modifiers play at once. For DrawersJailAndSpider
    /// the list becomes webs, then jail, then perhaps the clock. A web id on its own loads nothing.
    /// </summary>
    private void LoadModifiers(ChanquestModifierIdValue id)
    {
        // Webs come only together with a jail.
        var main = id is DrawersSpiderWeb or DrawersSpiderWebInAllDrawers ? null : LoadModifier(id);
        if (id is DrawersPhantomJailAndSpider or DrawersJailAndSpider
            && LoadModifier(DrawersSpiderWebInAllDrawers) is DrawersSpiderWebModifier webs)
        {
            webs.webInAllDrawers = true;
            heldBack.Add(webs);
        }

        if (id is DrawersPhantomJail or DrawersPhantomJailAndSpider or DrawersJailAndSpider)
            heldBack.Add(main!);
        else
            main?.Play();

        // The id check keeps a clock that is already the main modifier from being loaded twice.
        if (id != DrawersClockExtratime && (ClockPowerUp || Info.ChanquestContentId == ChanquestContentIdValue.DrawersDreamerChicken))
            heldBack.Add(LoadModifier(DrawersClockExtratime)!);
    }

    /// <summary>
    /// The list is not emptied, so this must run once per play. Guided play keeps to that, because
    /// it reaches StartStudy only after the relaunch.
    /// </summary>
    private void PlayModifier() => heldBack.ForEach(modifier => modifier.Play());

    private void StartStudy()
    {
        PlayModifier();
        lights.EnableInteraction = true;
        // A study time of 8 gives 0.25 * 8 + 0.25 = 2.25.
        lights.HelpLightsOn(SwitchHintShare * manager.GetTimeToStudyFigure() + SwitchHintDelay);
        CountDown.OnCountdownReleased += SkipStudyFigure;
        CountDown.StartCountdown(StartSearch);
    }

    private void SkipStudyFigure() => StartSearch();

    private void StartSearch()
    {
        // Unsubscribed before anything else, so that a later release cannot start the search a
        // second time.
        CountDown.OnCountdownReleased -= SkipStudyFigure;
        CountDown.Require<Collider>().Enabled = false;
        CountDown.StopCountdown(withoutAnimation: true);
        lights.HelpLightsOff();
        windowHelp.ShowCountDownTimeInfoAnimation();
        // Each step starts the next through its callback: the figure leaves, the jail closes if
        // there is one, and only then do the timer and the player's control begin. DismissFigure
        // needs a lambda because its optional parameter keeps it from converting to the step's
        // delegate.
        new AsyncFlow().Execute([
            next => manager.DismissFigure(next),
            manager.CheckAndCloseJail,
            _ =>
            {
                StartPlay(TimingIndex.Chanquest_Drawers_AmbientSoundDelayToPlay);
                EnableInteraction(true);
            },
        ]);
    }

    private void PresentResult(bool isCorrect)
    {
        // Stops the player from moving pieces during the comparison; the verdict was already taken
        // when the answer was accepted.
        EnableInteraction(false);
        modalLayer.ShowWithBaseColor(1, Color.White, ZOrderIndex.Drawers_Game_ModalLayer.Value);
        new AsyncFlow().Execute([
            next => ExecuteDelayed(CompareDelay, next),
            comparison.PresentChoreography,
            next => ExecuteDelayed(TimingIndex.Chanquest_Drawers_ToEndPause.Value, next),
            _ => PresentResultValueChanquest(isCorrect),
        ]);
    }
}
