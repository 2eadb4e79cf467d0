namespace Welmora.Minigames.TheCode;

/// <summary>
/// The code-breaking game: the player finds the partner of each symbol of a code on two drums, and picks the answer that shows them.
/// </summary>
public sealed class TheCodeChanquest : BaseChanquestBehaviour
{
    private const float RelaunchDelay = 1;
    private const float WrongAnswerLookTime = 1;

    public required TheCodeManager manager;
    public required TheCodeIntrusiveHelp intrusiveHelp;
    public required TheCodeGasScapeModifier steamModifier;
    public required TheCodeClockPowerUpModifier clockPowerUp;

    public override ChanquestIdValue ChanquestId => ChanquestIdValue.TheCode;

    protected override float TimeoutSignSeconds => 2;

    /// <summary>Presents the play again, without the guided play that has just ended.</summary>
    public void RelaunchChanquest()
    {
        displayHowToPlayInline = false;
        RestoreTimeLimit();
        ExecuteDelayed(RelaunchDelay, Present);
    }

    public void ShowCorrectOption(Action? onCompleted = null) => manager.ShowCorrectOption(onCompleted);

    public void ShakeOptionForFail(Action? onCompleted = null)
    {
        PlayOnce(SoundManagerTheCode.InstanceSound.Fail);
        manager.ShakeSelectedOption(onCompleted);
    }

    protected override void SetUp()
    {
        ChoseScene();
        LoadModifiers();
        TzSound.Instance.PlayMusic(SoundManagerTheCode.InstanceSound.MusicBackground);
        manager.RotateWheelsOnStart();
    }

    protected override void Present()
    {
        if (TarvelGame.GameState != GameStateValue.OnChanquest)
            return;
        if (displayHowToPlayInline)
        {
            intrusiveHelp.Show(RelaunchChanquest);
            return;
        }

        StartPlay(TimingIndex.Chanquest_TheCode_AmbientSoundDelayToPlay);
        manager.EnableInteraction = true;
        PlayModifier();
    }

    protected override void EnableInteraction(bool enabled) => manager.EnableInteraction = enabled;

    protected override void OnOKButtonAccept()
    {
        if (!TakeAnswer())
            return;
        base.OnOKButtonAccept();
        PresentResult(manager.CheckIfOptionSelectedIsCorrect());
    }

    // Wheels and clocks that are under way come to rest behind the ring: held, they would stand in the way of the result.
    protected override void PauseModifiers()
    {
        base.PauseModifiers();
        Tweens.Resume(manager.SceneObject, includeChildren: true);
    }

    protected override void StopChanquest()
    {
        base.StopChanquest();
        manager.EnableInteraction = false;
        manager.optionsManager.Rotator.DisactivateInteraction();
    }

    private void ChoseScene()
    {
        if (TestPanel is TheCodeDebugOptionCanvas panel)
            (manager.ClockPairs, manager.SymbolsToFind) = (panel.ClockPairs, panel.SymbolsToDecode);
        else if (PlanRow is { } row)
        {
            // The guided play has a step about the clocks.
            manager.ClockPairs = Math.Max(row.CodeClockPairs, displayHowToPlayInline ? 1 : 0);
            manager.SymbolsToFind = row.CodeSymbolsToDecode;
        }

        manager.Initialize(Info.ChanquestDifficulty);
    }

    // The pipes and the clocks are part of every play; a modifier only says whether the steam opens by itself.
    private void LoadModifiers()
    {
        AddModifier(steamModifier);
        switch (Info.ModifierId)
        {
            case ChanquestModifierIdValue.None or ChanquestModifierIdValue.TheCodeCover or ChanquestModifierIdValue.TheCodeSteamAndCover:
                return;
            case ChanquestModifierIdValue.TheCodeSteam:
                steamModifier.GasType = SteamJet.GasTypeValue.Clear;
                steamModifier.openOnDeltaTime = true;
                break;
            case ChanquestModifierIdValue.TheCodeClockPowerUp:
                AddModifier(clockPowerUp).modifierInfo = Info.ModifierId;
                break;
            default:
                LoadModifier(Info.ModifierId);
                break;
        }

        if (manager.ClockPairs > 0)
            clockPowerUp.Play();
    }

    private void PlayModifier()
    {
        steamModifier.EnableWheelsIteractions();
        steamModifier.Play();
    }

    private void PresentResult(bool success)
    {
        var pause = success
            ? TimingIndex.Chanquest_TheCode_ToSuccessEndPause.Value
            : WrongAnswerLookTime + TimingIndex.Chanquest_TheCode_ToErrorEndPause.Value;
        new AsyncFlow().Execute([
            manager.PresentChoreography,
            next => ExecuteDelayed(pause, next),
            _ => PresentResultValueChanquest(success),
        ]);
    }
}
