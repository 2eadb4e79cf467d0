/*
 * Sends the plate out to meet a time figure and brings both home. PickUpTimerInfoChanquest hides
 * the clock's own number and flies the plate to the figure; RestoreTimerCountdownPosition then
 * makes the figure a child of the plate and flies the pair back, where the number shows again as
 * the figure fades. ResetTimerCountdownPosition cuts a trip short. Both ways home rely on the
 * local pose that OnCreated stores.
 */
namespace Welmora.Minigames.Framework;

/// <summary>The plate that shows the clock's seconds. It leaves the clock to fetch a time figure, and carries it back.</summary>
public sealed class TimerCountown : TzBagOTricks
{
    public const string Tag = "ControlPrefab_Countdown_Number";

    private const float HoldSeconds = 0.5f;

    public required TimerTime innerNumber;

    /// <summary>The hands that show when the digits have faded, except while the plate carries a figure.</summary>
    public required SceneObject idleFace;

    private Vector3 originalLocalPosition;
    private Vector3 originalScale = Vector3.One;

    public void PickUpTimerInfoChanquest(
        HelpTimerInfo pickupTime, float time, float delay, float scale, Vector2 targetPosition,
        bool autoRestorePosition = false, Action? onCompleted = null)
    {
        innerNumber.Alpha = 0;
        idleFace.SetActive(false);
        this.ScaleAndMoveTo(time, delay, scale, targetPosition, () =>
        {
            // A lower z lies nearer the viewer, so the figure shows just in front of the hidden
            // number.
            pickupTime.Z = innerNumber.Z - 1;
            if (autoRestorePosition)
                RestoreTimerCountdownPosition(pickupTime, time, HoldSeconds, onCompleted);
            else
                onCompleted.Fire();
        });
    }

    public void RestoreTimerCountdownPosition(
        HelpTimerInfo pickupTime, float time, float delay, Action? onCompleted, bool dontDestroy = false)
    {
        // Must come before the flights: the figure's goal is the number's local place, read in the
        // plate's space.
        pickupTime.SceneObject.SetParent(SceneObject);
        pickupTime.ScaleAndMoveTo(time, delay, innerNumber.LocalScale.X, innerNumber.LocalPosition.XY, isLocal: true);
        // Time and delay match the figure's flight, so this one callback serves for both.
        this.ScaleAndMoveTo(time, delay, originalScale.X, originalLocalPosition.XY, isLocal: true, onCompleted: () =>
        {
            innerNumber.Alpha = 1;
            idleFace.SetActive(true);
            pickupTime.ScaleAndFadeOut(onCompleted, dontDestroy);
        });
    }

    public void ResetTimerCountdownPosition()
    {
        GetComponentInChildren<HelpTimerInfo>(includeInactive: true)?.DestroyMyAss();
        // Stopped before the pose is set, or a running flight would move the plate off again.
        Tweens.Stop(SceneObject);
        idleFace.SetActive(true);
        (LocalScale, LocalPosition) = (originalScale, originalLocalPosition);
    }

    protected override void OnCreated() => (originalLocalPosition, originalScale) = (LocalPosition, LocalScale);
}
