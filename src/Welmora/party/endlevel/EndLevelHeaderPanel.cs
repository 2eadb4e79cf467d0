/*
 * Slides one wing between its closed place and local X 0 while its gear turns. The sign in
 * PanelSide mirrors the movement, so one set of constants serves both wings. The slide and the
 * turn run side by side, and callers hear only of the end of the slide.
 */
namespace Welmora.Party;

/// <summary>A geared wing beside the end-of-level title.</summary>
public sealed class EndLevelHeaderPanel : TzBagOTricks
{
    private const float offsetPanelsX = 50;
    /// <summary>
    /// Multiplied by the side's sign: the left gear is sent to 900 and later -1200, the right one
    /// to -900 and later 1200.
    /// </summary>
    private const float OpeningDegrees = 900, ClosingDegrees = -1200;
    private const float ClosingDelay = 0.4f;
    private const Ease WingsRotationInEasyType = Ease.OutQuad, WingsRotationOutEasyType = Ease.Linear;

    public required GearRotation gear;
    public required PanelSide panelSide;
    public Ease WingsMovementEasyType = Ease.OutQuad;

    /// <summary>The value is the sign of the wing's offsets and angles.</summary>
    public enum PanelSide
    {
        Left = 1,
        Right = -1,
    }

    /// <summary>
    /// Gives 50 for the left wing and -50 for the right.
    /// </summary>
    private float ClosedX => (int)panelSide * offsetPanelsX;

    public void Show(Action? onCompleted = null)
    {
        SlideTo(0, TimingIndex.MenuMain_WingsMovementTimeIn.Value, 0, onCompleted);
        TurnGear(OpeningDegrees, TimingIndex.MenuMain_WingsRotationTime.Value, WingsRotationInEasyType);
    }

    public void Hide(Action? onCompleted = null)
    {
        // The gear starts at once, while the slide waits for ClosingDelay.
        TurnGear(ClosingDegrees, TimingIndex.MenuMain_WingsRotationTimeOut.Value, WingsRotationOutEasyType);
        SlideTo(ClosedX, TimingIndex.MenuMain_WingsMovementTimeOut.Value, ClosingDelay, onCompleted);
    }

    protected override void OnFirstFrame() => LocalX = ClosedX;

    private void SlideTo(float x, float time, float delay, Action? onCompleted) =>
        TweenMoveTo(new() { X = x, IsLocal = true, Time = time, Delay = delay, EaseType = WingsMovementEasyType }, onCompleted);

    private void TurnGear(float degrees, float time, Ease ease) =>
        gear.TweenRotateTo(new() { Z = (int)panelSide * degrees, Time = time, EaseType = ease });
}
