namespace Welmora.Foundation;

/// <summary>
/// The base of the board and the mini-game controllers: it binds the clock and the OK button to handlers that they override.
/// </summary>
public partial class BaseTarvelBehaviour : TzBagOTricks
{
    private const float SpeedUpDelay = 1;

    /// <summary>Found in the loaded scenes when not given. Every scene with one of these behaviours has both.</summary>
    public OKButton okButton = null!;

    public ChanquestTimer chanquestTimer = null!;

    public void CheckControlsExistance()
    {
        chanquestTimer = chanquestTimer.OrNull() ?? Scenes.Find<ChanquestTimer>()!;
        okButton = okButton.OrNull() ?? Scenes.Find<OKButton>()!;
    }

    protected override void OnCreated() => CheckControlsExistance();

    protected override void OnActivated()
    {
        CheckControlsExistance();
        if (chanquestTimer is { } clock)
            clock.TimeOut += OnTimerTimeOut;
        if (okButton is not { } button)
            return;
        button.OkButtonPressed += OnOKButton;
        button.CancelButtonPressed += OnCancelButton;
        button.AcceptButtonPressed += OnOKButtonAccept;
        button.DialogResult += OnOKButtonDialogResult;
    }

    protected override void OnDeactivated()
    {
        if (chanquestTimer is { } clock)
            clock.TimeOut -= OnTimerTimeOut;
        if (okButton is not { } button)
            return;
        button.OkButtonPressed -= OnOKButton;
        button.CancelButtonPressed -= OnCancelButton;
        button.AcceptButtonPressed -= OnOKButtonAccept;
        button.DialogResult -= OnOKButtonDialogResult;
    }

    protected virtual void OnTimerTimeOut() { }

    protected virtual void OnOKButton() { }

    protected virtual void OnCancelButton() { }

    protected virtual void OnOKButtonAccept() => ArmSpeedUp();

    protected virtual void OnOKButtonDialogResult() => ArmSpeedUp();

    private void ArmSpeedUp() => ExecuteDelayed(SpeedUpDelay, () => TimeScaleBehaviour.instance?.EnableSpeedUpTimeScaleX2 = true);
}
