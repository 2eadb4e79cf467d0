/*
 * Runs one play of the quiz, from drawing the questions to reporting the result. SetUp fills the
 * manager and prepares the steam, BeginChanquest brings in the strip, and Present shows the
 * questions and unlocks the jars after any guided play. An accepted OK leads to PresentResult,
 * where success and failure take different paths to the same explanation window. Closing that
 * window reports successResult, which is kept in a field because the check and the report lie
 * several delays apart.
 */
namespace Welmora.Minigames.TheJars;

using static ChanquestModifierIdValue;

/// <summary>The quiz: the player slides a row of jars to the page that answers the question, or both questions, and confirms.</summary>
public sealed class TheJarsChanquest : BaseChanquestBehaviour
{
    private const float SuccessSoundDelay = 0.5f, FailSoundDelay = 0.3f;
    private const float ScrollToAnswerTime = 1;

    public required TheJarsManager manager;
    public required JarsScrollView jarsScrollView;
    public required TheJarsGasScapeModifier steamModifier;
    public required TheJarsIntrusiveHelp intrusiveHelp;
    public required TheJarsMusicPitch music;

    private bool successResult;

    /// <summary>The subjects of the questions, numbered as the contents that they are.</summary>
    public enum ChanquestTheJarsAmbients
    {
        /// <summary>
        /// The later members count on from here, up to 309 for the last, so a member inserted in
        /// between would shift the numbers after it.
        /// </summary>
        TheJarsBiology = 300,
        TheJarsSpace,
        TheJarsAnimals,
        TheJarsChemistry,
        TheJarsPhysics,
        TheJarsLeisure,
        TheJarsEnviroment,
        TheJarsHistory,
        TheJarsTheBest,
        TheJarsTheGeography,
    }

    public override ChanquestIdValue ChanquestId => ChanquestIdValue.TheJars;

    protected override float TimeoutSignSeconds => 2;

    private static SoundManagerTheJars Sounds => SoundManagerTheJars.InstanceSound;
    private static float TemblePause => TimingIndex.Chanquest_TheJars_TemblePause.Value;
    private static float EndPause => TimingIndex.Chanquest_TheJars_ToEndPause.Value;

    private static bool HasSteamLeaks =>
        Info.ModifierId is TheJarsSteamLeakCanCloseBoth or TheJarsSteamLeakCanCloseLeft or TheJarsSteamLeakCanCloseNone;

    private static bool IsFirstTime =>
        IsOnFullGame && TarvelGame.SinglePlayerMode
        && ChanquestManager.FirstChanquestPlayer(ChanquestIdValue.TheJars, TarvelGame.CurrentPlayingPlayer.Id);

    /// <summary>
    /// Depends on TotalQuestions, which ChooseScene sets, so it must not be read before that.
    /// </summary>
    private string Rules => TzLocalizationManager.Localized(manager.TotalQuestions == 2
        ? TheJarsChanquestBroker.textHelpTwoQuestionLocalizedKey
        : TheJarsChanquestBroker.textHelpOneQuestionLocalizedKey);

    /// <summary>
    /// The callback goes to the base class alone; the strip's own entrance, a 0.5 second delay and
    /// a 2 second spring, is not waited for here.
    /// </summary>
    public override void BeginChanquest(Action? onCompleted = null)
    {
        jarsScrollView.PresentJars(manager.JarCountPerPage);
        base.BeginChanquest(onCompleted);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        TzLocalizationManager.instance.LocalizedTextChanged += LocalizedTextChanged;
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        // The localization manager may already be gone when this object is deactivated, for
        // example on shutdown.
        if (TzLocalizationManager.HasInstance)
            TzLocalizationManager.instance.LocalizedTextChanged -= LocalizedTextChanged;
    }

    /// <summary>
    /// The scene comes first because SetUpSteam reads the number of questions chosen there.
    /// </summary>
    protected override void SetUp()
    {
        ChooseScene();
        SetUpSteam();
        LoadModifier(Info.ModifierId)?.Play();
    }

    protected override void ShowStartWindow() => windowHelp.Show(Rules);

    protected override void Present()
    {
        manager.ShowQuestions();
        // The jars unlock inside the callback, so that they cannot be dragged while the guide is
        // still showing.
        ShowGuidedPlayIfWanted(intrusiveHelp, () =>
        {
            manager.JarsInteraction = true;
            StartPlay(TimingIndex.Chanquest_TheJars_AmbientSoundDelayToPlay);
            PresentModifiers();
        });
    }

    protected override void EnableInteraction(bool enabled) => manager.JarsInteraction = enabled;

    protected override void OnOKButtonAccept()
    {
        // When TakeAnswer refuses, nothing is resumed or judged and the play goes on.
        if (!TakeAnswer())
            return;
        Tweens.Resume(SceneObject, includeChildren: true);
        base.OnOKButtonAccept();
        PresentResult();
    }

    // A snap that is under way must still bring its page, which is the answer being confirmed.
    protected override void PauseModifiers()
    {
        base.PauseModifiers();
        Tweens.Resume(jarsScrollView.SceneObject, includeChildren: true);
    }

    protected override void StopChanquest()
    {
        base.StopChanquest();
        manager.JarsInteraction = false;
        CancelTembleForFail();
    }

    private void ChooseScene()
    {
        manager.TotalQuestions = Info.ChanquestDifficulty == ChanquestDifficultyValue.Difficulty_2 ? 2 : 1;
        // The broker records the question as played at once and throws when none is left, so a
        // second call would use up another question.
        manager.SetQuestions(TheJarsChanquestBroker.GetNextQuestions(Info.ChanquestDifficulty, TarvelGame.SinglePlayerMode));
        manager.SetJarsSprites(IsFirstTime);
    }

    private void SetUpSteam()
    {
        // An open test panel decides even when it says false; next comes the plan row, and without
        // either the gas is clear.
        var isOpaque = (TestPanel as TheJarsDebugOptionCanvas)?.GasOpaque ?? PlanRow?.JarsGasOpaque ?? false;
        AddModifier(steamModifier).GasType = isOpaque ? TheJarsGasScapeBase.GasTypeValue.Opaque : TheJarsGasScapeBase.GasTypeValue.Clear;
        steamModifier.openOnDeltaTime = steamModifier.openOnPageChange = HasSteamLeaks;
        // The entries stand for left and right. The last case covers the modifier that can close
        // both and also every play without leaks, as the wheels work there too.
        steamModifier.canClose = Info.ModifierId switch
        {
            TheJarsSteamLeakCanCloseNone => [false, false],
            TheJarsSteamLeakCanCloseLeft => [true, false],
            _ => [true, true],
        };
        if (manager.TotalQuestions == 1)
            steamModifier.SetSteamsPositionForOneQuestion();
    }

    // The wheels work in every play: whoever fiddles with one lets the steam out.
    private void PresentModifiers()
    {
        steamModifier.EnableWheelsIteractions();
        if (HasSteamLeaks)
            steamModifier.Play();
    }

    /// <summary>
    /// On success the ticks appear at once and the window follows after EndPause. On failure the
    /// tremble, the scroll and the window form a chain in which each step starts the next through
    /// its callback.
    /// </summary>
    private void PresentResult()
    {
        successResult = manager.CheckIfAreCorrectAnswer();
        if (successResult)
        {
            PlayOnce(Sounds.Success, SuccessSoundDelay);
            manager.MarkCorrectJars();
            ExecuteDelayed(EndPause, ShowAnswersExplanation);
            return;
        }

        // TembleForFail waits TemblePause as well, so the sound comes 0.3 seconds after the
        // tremble starts: with a pause of 1 second, at 1.3.
        PlayOnce(Sounds.Fail, TemblePause + FailSoundDelay);
        new AsyncFlow().Execute([TembleForFail, ScrollToCorrectAnswer, _ => ShowAnswersExplanation()]);
    }

    private void TembleForFail(Action onCompleted) =>
        ExecuteDelayed(TemblePause, () => ScreenTremble.Play(TimingIndex.Chanquest_TheJars_TembleDuration.Value, onCompleted));

    private static void CancelTembleForFail() => ScreenTremble.Cancel();

    /// <summary>
    /// Waits a fixed second and not for the strip, since MoveToPage never calls back for a page
    /// that is not there. A strip 1600 units from where its last drag began springs for 2.5
    /// seconds, so it may still be moving when the window opens.
    /// </summary>
    private void ScrollToCorrectAnswer(Action onCompleted)
    {
        manager.MarkCorrectJars();
        jarsScrollView.MoveToPage(manager.AnswersCorrectPage);
        ExecuteDelayed(ScrollToAnswerTime, onCompleted);
    }

    // The game is not paused for it, or the jars would freeze on their way to the right page.
    private void ShowAnswersExplanation()
    {
        var window = LoadManager.Current.confirmationWindow;
        (window.enableModal, window.enableDismissWindowsByModalTouch, window.pauseRuntime) = (true, true, false);
        // The window is shared, so the handler is attached for this one showing and removed on
        // closing; left attached, it would report the result again at a later close.
        window.Close += WindowInfoEndClosed;
        window.ShowInformation(manager.AnswerExplanation);
    }

    private void WindowInfoEndClosed()
    {
        LoadManager.Current.confirmationWindow.Close -= WindowInfoEndClosed;
        new AsyncFlow().Execute([
            next => okButton.Dismiss(next),
            next => ExecuteDelayed(EndPause, next),
            _ =>
            {
                music.StopMusicOnEnd();
                PresentResultValueChanquest(successResult);
            },
        ]);
    }

    /// <summary>
    /// Both the jars' texts and the rules are already resolved strings, so a change of language has
    /// to fetch them anew.
    /// </summary>
    private void LocalizedTextChanged()
    {
        manager.ReloadTexts();
        windowHelp.UpdateText(Rules);
    }
}
