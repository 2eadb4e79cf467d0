namespace Driver;

/// <summary>
/// Plays one mini-game from its rules window to its result. A subclass, found without being listed, reads the scene for the answer
/// and gives it by hand in <see cref="Solve"/>.
/// </summary>
public abstract class MinigamePlayer
{
    private const float LongestWait = 240;
    private const float SettleSeconds = 1;
    private const float OvertimeSeconds = 3;

    public abstract ChanquestIdValue Game { get; }

    /// <summary>The outcomes that the mini-game can have.</summary>
    public virtual IEnumerable<Outcome> Outcomes => Enum.GetValues<Outcome>();

    protected Session Session { get; private set; } = null!;
    protected BaseChanquestBehaviour Controller { get; private set; } = null!;
    protected Hand Hand => Session.Hand;
    protected OKButton OkButton => Controller.okButton;

    /// <summary>The guided play, while it runs.</summary>
    protected static ChanquestIntrusiveHelp? Guide => Scenes.Find<ChanquestIntrusiveHelp>();

    /// <summary>Whether the real round has begun.</summary>
    protected virtual bool IsPlayable =>
        Controller.chanquestTimer.TickMode == ChanquestTimer.TickModeValue.Ticking && Guide is null && !Controller.windowHelp.IsAnimating;

    public static IEnumerable<MinigamePlayer> All => Discovery.All<MinigamePlayer>();

    public static MinigamePlayer For(ChanquestIdValue game) =>
        All.FirstOrDefault(player => player.Game == game) ?? throw new UsageException($"There is no player for {game}.");

    /// <summary>The names under which --modifier finds a plan row.</summary>
    public virtual IEnumerable<string> ModifiersOf(DeterministicChanquest row) => [row.Modifier.ToString()];

    /// <summary>Plays the mini-game that is loading or loaded, and fails the run unless it ends as meant.</summary>
    public void Play(Session session, Outcome outcome = Outcome.Win, Guided guided = Guided.IfShown)
    {
        Session = session;
        Controller = session.WaitFor(() => Scenes.FindAll<BaseChanquestBehaviour>().Find(found => !found.IsTerminated), $"{Game} to load");
        List<ChanquestResult.ResultValue> results = [];
        Controller.ChanquestTermination += results.Add;

        CloseRules(askForGuide: guided != Guided.IfShown);
        GetToThePlay(guided);
        session.Picture("play");
        if (outcome != Outcome.Timeout)
            Solve(outcome == Outcome.Win);
        else if (Controller.OutlastsClock)
            SeeOutOvertime(results);
        session.Trace($"{Game}: done with {Controller.chanquestTimer.RemainingTime} s left");
        session.WaitUntil(() => results.Count > 0, "the result", LongestWait);
        session.Picture("result");

        var meant = outcome switch
        {
            Outcome.Timeout when Controller.OutlastsClock => ChanquestResult.ResultValue.Success,
            Outcome.Win => ChanquestResult.ResultValue.Success,
            Outcome.Lose => ChanquestResult.ResultValue.Fail,
            _ => ChanquestResult.ResultValue.Timeout,
        };
        session.Expect(results[0] == meant, $"{TarvelGame.CurrentChanquestInfo} ended in {results[0]}, not {meant}.");
    }

    // Alone, a mini-game that allows overtime lets the clock run out and still takes one answer: the play must go on past the clock's
    // end, and a right answer then still wins.
    private void SeeOutOvertime(List<ChanquestResult.ResultValue> results)
    {
        Session.WaitUntil(() => Controller.chanquestTimer.TickMode == ChanquestTimer.TickModeValue.Stopped, "the clock to run out", LongestWait);
        Session.Expect(
            !Session.TryWaitUntil(() => results.Count > 0, OvertimeSeconds),
            $"{TarvelGame.CurrentChanquestInfo} ended at its time, though alone it plays on past it.");
        Solve(win: true);
    }

    /// <summary>
    /// Wins a real round that someone else has begun, on a clock wound up for it. Does nothing until the round is open to a player.
    /// </summary>
    public void TakeOver(Session session, BaseChanquestBehaviour controller)
    {
        (Session, Controller) = (session, controller);
        bool IsBusy() => !IsPlayable || Controller.IsTerminated || OkButton.confirmRing.isVisible || OkButton.NumberSelectorRing.isVisible;
        if (session.TryWaitUntil(IsBusy, SettleSeconds))
            return;

        session.Trace($"take over {TarvelGame.CurrentChanquestInfo} with {TarvelGame.CurrentChanquestInfo.ModifierId}");
        Controller.chanquestTimer.SetTimeInRuntime(TarvelGame.TotalChanquestTime, animate: false);
        WinFromHere();
        session.WaitUntil(() => Controller.IsTerminated, "the result");
        session.Expect(TarvelGame.LastChanquestResult == ChanquestResult.ResultValue.Success,
            $"{TarvelGame.CurrentChanquestInfo} was taken over, and ended in {TarvelGame.LastChanquestResult}.");
    }

    /// <summary>Gives the right answer in a round of which anything may have been touched already.</summary>
    protected virtual void WinFromHere() => Solve(win: true);

    /// <summary>Plays the real round up to and including the answer, which is the right one or a wrong one.</summary>
    protected abstract void Solve(bool win);

    /// <summary>Called in every frame between the rules and the real round, for a game that wants a touch or a look there.</summary>
    protected virtual void BeforeThePlay() { }

    protected void PressOk()
    {
        Session.WaitUntil(() => OkButton.IsPresented, "the OK button");
        Hand.Tap(OkButton.okSpriteButton);
    }

    /// <summary>Presses OK and accepts on the ring.</summary>
    protected void Confirm() => AnswerRing(OkButton.confirmRing.AcceptButton);

    /// <summary>Presses OK and then thinks better of it.</summary>
    protected void Hesitate() => AnswerRing(OkButton.confirmRing.CancelButton);

    /// <summary>Presses away the airplane's clouds.</summary>
    protected void ClearClouds()
    {
        foreach (var cloud in Scenes.FindAll<AirplaneCloud>())
        {
            Hand.Rest();
            if (cloud.Exists() && Hand.CanReach(cloud.SceneObject))
                Hand.Tap(cloud);
        }
    }

    private void AnswerRing(TzSpriteButton button)
    {
        PressOk();
        Session.WaitUntil(() => OkButton.confirmRing is { isVisible: true, SceneObject.LocalAngle: 0 }, "the confirm ring");
        Session.Picture("confirm");
        Hand.Tap(button);
    }

    private void CloseRules(bool askForGuide)
    {
        var window = Controller.windowHelp;
        Session.WaitUntil(() => window.EnableInteractions, "the rules window");
        if (askForGuide && !window.ShowHelp)
            Hand.Tap(window.moreInfoButton);
        Session.Picture("rules");
        Hand.Tap(window.playButton);
    }

    private void GetToThePlay(Guided guided)
    {
        var deadline = Session.Now + LongestWait;
        float? skipAt = null;
        var wasGuided = false;
        while (!IsPlayable)
        {
            Session.Expect(Session.Now < deadline && !Controller.IsTerminated, "The real round never began.");
            BeforeThePlay();
            if (Guide is { } guide)
            {
                wasGuided = true;
                skipAt ??= guided == Guided.Skip ? Session.Now + Session.Chance.NextSingle() * guide.TotalSteps * 2 : float.MaxValue;
                FollowGuide(guide, skips: Session.Now >= skipAt || (guided == Guided.Skip && guide.CurrentStep == guide.TotalSteps));
            }

            Session.Step();
        }

        Session.Expect(wasGuided || guided == Guided.IfShown, "The guided play did not run.");
    }

    private void FollowGuide(ChanquestIntrusiveHelp guide, bool skips)
    {
        if (skips && Hand.IsReady && guide.skipHelpButton.EnableUserInteraction && Hand.CanReach(guide.skipHelpButton.SceneObject))
        {
            Session.Trace($"skip at step {guide.CurrentStep}");
            Hand.Tap(guide.skipHelpButton);
        }
        else if (!skips && guide.IsWaitingForTap)
        {
            Session.Wait(Hand.Pause);
            Session.Picture($"guide {guide.CurrentStep}");
            Hand.Tap(Camera.Center);
            Session.Step();
        }
    }
}
