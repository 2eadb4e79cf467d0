namespace Welmora.Minigames.Framework;

/// <summary>
/// The life that every mini-game's controller shares. The scene loads and <see cref="SetUp"/> builds the play; the board calls
/// <see cref="BeginChanquest"/>, which shows the rules; <see cref="Present"/> starts the play; and it ends, once, with
/// <see cref="PresentResultValueChanquest"/> or a time-out.
/// </summary>
public abstract partial class BaseChanquestBehaviour : BaseTarvelBehaviour
{
    public ModalLayer modalLayer = null!;
    public WindowHelpStartChanquest windowHelp = null!;

    /// <summary>Whether the guided first play runs before the clock starts.</summary>
    public bool displayHowToPlayInline;

    private Window? window;
    private bool isInOvertime, isPlayRecorded;

    public event Action<ChanquestResult.ResultValue>? ChanquestTermination;

    public abstract ChanquestIdValue ChanquestId { get; }

    /// <summary>Whether the result has been reported.</summary>
    public bool IsTerminated { get; private set; }

    /// <summary>The mini-game that was prepared for this turn.</summary>
    protected static ChanquestInfo Info => TarvelGame.CurrentChanquestInfo;

    /// <summary>This turn's row of the plan; none in a test run, or when the plan lacks it.</summary>
    protected static DeterministicChanquest? PlanRow => IsTestRun ? null : DeterministicChanquest.GetCurrentChanquestData();

    /// <summary>Whether a play that runs alone outlasts the clock, and still takes one answer, so that a tester can see it out.</summary>
    protected virtual bool AllowsOvertime => false;

    /// <summary>Whether this play goes on past the clock's end, as one that runs alone and allows overtime does.</summary>
    public bool OutlastsClock => AllowsOvertime && !IsOnFullGame;

    /// <summary>How long after the rules window has closed the play is presented: the time figure's flight to the clock.</summary>
    protected virtual float PresentDelay => TimingIndex.WindowHelpMoveTimeToClock.Value;

    /// <summary>Resets the clock, brings in its dial and then shows the rules. The callback comes when the needle is up.</summary>
    public virtual void BeginChanquest(Action? onCompleted = null)
    {
        RecordPlay();
        displayHowToPlayInline = Info.ShowHelp;
        chanquestTimer.ResetForChanquest();
        if (IsTerminated)
            return;
        windowHelp.Close += WindowInfoClosed;
        chanquestTimer.PresentTimerGear(ShowStartWindow + onCompleted);
    }

    /// <summary>
    /// Stores, once, that the player has met this mini-game's content. The board has it stored while its door still hides the scene:
    /// the first write after the door has settled the last ones waits for the disk (<see cref="Database.SettleWrites"/>).
    /// </summary>
    public void RecordPlay()
    {
        if (isPlayRecorded)
            return;
        isPlayRecorded = true;
        ChanquestManager.AddContentPlayedByPlayer(Info);
    }

    /// <summary>Ends the play at once, whatever is going on.</summary>
    public void TerminateChanquest(ChanquestResult.ResultValue result)
    {
        TarvelGame.GameState = GameStateValue.None;
        TweenExtension.Stop();
        chanquestTimer.StopTimer();
        DismissOkButton();
        StopModifiers();
        modalLayer.Show(ZOrderIndex.ThePuzzle_Game_ModalLayer.Value);
        StopChanquest();
        NotifyTermination(result);
    }

    /// <summary>Reports the result. A scene that runs alone then shows it on the door and starts again.</summary>
    public void NotifyTermination(ChanquestResult.ResultValue result)
    {
        if (IsTerminated)
            return;
        IsTerminated = true;
        TzSound.Instance.StopMusic();
        ChanquestTermination.Fire(result);
        if (!IsOnFullGame)
            LoadManager.Current.blastDoor.CloseWithResultValue(result, () => StartAgainAfter(result));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        windowHelp = GetExisitingOrCreateObjectInScene<WindowHelpStartChanquest>(
            WindowHelpStartChanquest.TemplateName, WindowHelpStartChanquest.TemplateName, null);
        windowHelp.SceneObject.MoveToScene(SceneObject.Scene!);

        // Named now, so that the window's icon is loaded with the scene rather than when the window opens.
        windowHelp.header.ChanquestId = ChanquestId;
        modalLayer = Child<ModalLayer>(MinigameScene.ModalLayerName);
        if (!IsTestRun)
            displayHowToPlayInline = Info.ShowHelp;

        // The guided play's hand is made when it first points, and its pictures come with the scene: the play may be guided, or the
        // rules window's tick box may ask for it.
        SceneObject.Add(HoldsSprites.Of(Template.Named(HandHelp.TemplateName)));
    }

    protected override void OnFirstFrame()
    {
        window = LoadManager.Current.window;
        window?.ExitToMainMenu += settings_ExitToMainMenu;
        window?.Open += Pause_events;
        RuntimeControl.Resumed += Resume_events;
        BeginChanquestIfInTestMode();
        SetUp();
        PreparePicturesIfInTestMode();
        LoadAmbientSoundResource();
    }

    protected override void OnDestroyed()
    {
        window?.ExitToMainMenu -= settings_ExitToMainMenu;
        window?.Open -= Pause_events;
        RuntimeControl.Resumed -= Resume_events;
        windowHelp.Close -= WindowInfoClosed;
    }

    /// <summary>Builds the play from <see cref="Info"/> and <see cref="PlanRow"/>, behind the closed door, and starts its music.</summary>
    protected abstract void SetUp();

    protected virtual void ShowStartWindow() => windowHelp.Show();

    /// <summary>Runs the guided play if it is wanted, and starts the play.</summary>
    protected abstract void Present();

    /// <summary>Called when the play is cut short, by a time-out or by leaving for the menu.</summary>
    protected virtual void StopChanquest() => StopAmbientSound();

    /// <summary>Gives the play's controls to the player, or takes them away while the confirm ring is open.</summary>
    protected virtual void EnableInteraction(bool enabled) { }

    protected override void OnOKButton()
    {
        okButton.PresentConfirm();
        PauseModifiers();
        EnableInteraction(false);
    }

    protected override void OnCancelButton()
    {
        ResumeModifiers();
        EnableInteraction(true);
    }

    protected override void OnTimerTimeOut()
    {
        isInOvertime = OutlastsClock;
        if (!isInOvertime)
            TerminateChanquest(ChanquestResult.ResultValue.Timeout);
    }

    protected void ShowGuidedPlayIfWanted(ChanquestIntrusiveHelp guidedPlay, Action next)
    {
        if (displayHowToPlayInline)
            guidedPlay.Show(next);
        else
            next();
    }

    /// <summary>Starts the clock, swings the OK button in, and starts the content's sound after its delay.</summary>
    protected void StartPlay(TimingIndex ambientDelay)
    {
        chanquestTimer.StartTimer();
        okButton.Present();
        StartAmbientSound(ambientDelay.Value);
    }

    /// <summary>
    /// Stops the clock, the modifiers and the ambient sound for an answer. False when it comes too late, or a second time.
    /// </summary>
    protected bool TakeAnswer()
    {
        if (IsTerminated || (chanquestTimer.TickMode == ChanquestTimer.TickModeValue.Stopped && !isInOvertime))
            return false;
        isInOvertime = false;
        chanquestTimer.StopTimer();
        StopModifiers();
        StopAmbientSound();
        return true;
    }

    /// <summary>Winds the clock back to the time limit, for the real round that follows a guided play.</summary>
    protected void RestoreTimeLimit()
    {
        if (chanquestTimer.TimerCurrentCount != Info.MaxTime)
            chanquestTimer.SetTimeInRuntime(Info.MaxTime);
    }

    protected void PresentResultValueChanquest(bool success) => NotifyTermination(new ChanquestResult(success).Value);

    /// <summary>The pause window is opening.</summary>
    protected virtual void Pause_events()
    {
        Modifiers.ForEach(modifier => modifier.Pause());
        GetComponent<AudioSource>()?.Pause();
    }

    /// <summary>The game-wide pause has ended, and has thawed every tween: what an open ring was holding is held again.</summary>
    protected virtual void Resume_events()
    {
        GetComponent<AudioSource>()?.Resume();
        if (areModifiersHeld)
            PauseModifiers();
        else
            Modifiers.ForEach(modifier => modifier.Resume());
    }

    protected virtual void settings_ExitToMainMenu()
    {
        StopModifiers();
        chanquestTimer.StopTimer();
        TweenExtension.Stop();
        StopChanquest();
    }

    private void WindowInfoClosed()
    {
        windowHelp.Close -= WindowInfoClosed;
        displayHowToPlayInline = Info.ShowHelp;
        ExecuteDelayed(PresentDelay, () =>
        {
            if (TarvelGame.GameState == GameStateValue.OnChanquest)
                Present();
        });
    }

    private void DismissOkButton()
    {
        if (okButton.NumberSelectorRing.isVisible)
            okButton.DimissNumberSelector(() => okButton.Dismiss());
        else if (okButton.confirmRing.isVisible)
            okButton.DimissConfirm(() => okButton.Dismiss());
        else
            okButton.Dismiss();
    }
}
