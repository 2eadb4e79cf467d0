namespace Welmora.Help;

/// <summary>
/// The window that opens every mini-game: its name, its rules, its time limit and a tick box for the guided play.
/// As it closes, the time figure flies into the clock.
/// </summary>
public sealed class WindowHelpStartChanquest : WindowBehaviour
{
    public const string TemplateName = nameof(WindowHelpStartChanquest);

    private const float CountdownScale = 1.4f;

    public required HelpTimerInfo timerInfo;
    public required WindowHelpStartChanquestHeader header;
    public required WindowHelpStartChanquestTextInfo textInfo;
    public required TzSpriteButton playButton;
    public required WindowHelpMoreInfoButton moreInfoButton;

    /// <summary>Stands in the tick box's place when the guided play is already decided.</summary>
    public required SceneObject decorationAlternativeHelpButton;

    public required DrawersCountDown drawersCountDown;

    private DrawersCountDown? countDownClone;
    private bool showCountdown;

    public bool ShowTimeInfoAnimationByDefault { get; set; } = true;

    public string TextHelp
    {
        get => textInfo.GetTextInfo();
        set => textInfo.UpdateTextInfo(value);
    }

    /// <summary>Whether the guided play is wanted.</summary>
    public bool ShowHelp
    {
        get;
        set => moreInfoButton.ChangeStatus(field = value);
    }

    public bool EnableInteractions
    {
        get;
        set => playButton.EnableUserInteraction = moreInfoButton.EnableUserInteraction = field = value;
    }

    /// <summary>Drawers' study count-down: a copy of the one in the rules, inactive until the window closes.</summary>
    public DrawersCountDown CountDown => countDownClone.OrNull() ?? (countDownClone = CloneCountDown());

    public override void Show(Action? onCompleted = null)
    {
        if (IsAnimating)
            return;
        LoadChanquestTypeParameters();
        showCountdown = EnableInteractions = false;
        base.Show((() => EnableInteractions = true) + onCompleted);
    }

    /// <summary>Opens with other rules than the mini-game's usual text.</summary>
    public void Show(string text, Action? onCompleted = null)
    {
        Show(onCompleted);
        TextHelp = text;
    }

    public void ShowWithCountDown(Action? onCompleted = null)
    {
        Show(onCompleted);
        showCountdown = true;
        drawersCountDown.Activate(true);
    }

    public void UpdateText(string text) => TextHelp = text;

    /// <summary>Closes the window. The callback comes at the end of the figure's flight.</summary>
    public override void Dismiss(Action? onCompleted = null)
    {
        if (IsAnimating)
            return;
        EnableInteractions = false;
        if (TarvelGame.GameState == GameStateValue.OnChanquest && !RuntimeControl.IsPause)
            TarvelGame.CurrentChanquestInfo.ShowHelp = ShowHelp;
        base.Dismiss();
        if (showCountdown)
            SendCountDownToCenter(onCompleted);
        else if (ShowTimeInfoAnimationByDefault)
            timerInfo.SceneObject.Clone(timerInfo.SceneObject.Parent).Require<HelpTimerInfo>().CenterAndMoveToControlTimer(onCompleted);
    }

    public void SetCountdownTime(int time)
    {
        drawersCountDown.SetTime(time, ignoreAudio: true);
        CountDown.SetTime(time, ignoreAudio: true);
    }

    /// <summary>Runs the study count-down up to the time limit, and hands it to the clock.</summary>
    public void ShowCountDownTimeInfoAnimation(Action? onCompleted = null)
    {
        if (countDownClone.OrNull() is not { } countDown)
        {
            Log.Error("countDownClone is null !!");
            return;
        }

        TweenValueFromTo(new()
        {
            From = countDown.GetCurrentTime(),
            To = TarvelGame.CurrentChanquestInfo.MaxTime,
            EaseType = Ease.Linear,
            OnFloatUpdate = seconds => countDown.SetTime((int)seconds),
            OnCompleted = () => countDown.RestoreToControlTimer(0, onCompleted, dontDestroy: true),
        });
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        playButton.Pressed += () => playButton.PlayOnce(TzSound.Instance.buttonPressed3);
        playButton.Released += () => Dismiss();
        moreInfoButton.Released += () => ShowHelp = !ShowHelp;
        EnableInteractions = false;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        countDownClone?.DestroyMyAss();
    }

    private void LoadChanquestTypeParameters()
    {
        var info = TarvelGame.CurrentChanquestInfo;
        if (info.ChanquestId == ChanquestIdValue.None)
            return;
        ShowHelp = info.ShowHelp;
        decorationAlternativeHelpButton.SetActive(ShowHelp);
        moreInfoButton.Activate(!ShowHelp);
        header.ChanquestId = textInfo.ChanquestId = info.ChanquestId;
        SetTimeChanquestToHelp();
    }

    private void SetTimeChanquestToHelp() => timerInfo.SetTime(TarvelGame.CurrentChanquestInfo.MaxTime);

    private DrawersCountDown CloneCountDown()
    {
        var copy = drawersCountDown.SceneObject.Clone(drawersCountDown.SceneObject.Parent).Require<DrawersCountDown>();
        copy.standsInText = false;
        copy.Activate(false);
        return copy;
    }

    private void SendCountDownToCenter(Action? onCompleted)
    {
        CountDown.Position = drawersCountDown.Position;
        CountDown.Activate(true);
        CountDown.CenterToScreen(CountdownScale, autoMoveToControlTimer: false, onCompleted, SceneObject.Parent);
    }
}
