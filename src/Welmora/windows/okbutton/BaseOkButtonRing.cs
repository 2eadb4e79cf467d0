namespace Welmora.Windows;

/// <summary>
/// A round dialog that swings in about the OK button's corner, over a dimming layer, and is parked out of view otherwise.
/// </summary>
public class BaseOkButtonRing : BaseBehaviour
{
    // Not quite a half turn, so that the ring leaves by the side of the screen and comes back the same way.
    private const float DismissedAngle = -179;

    private static readonly Vector3 ResetRotation = new(0, 0, 180);
    private static readonly Vector3 ResetTraslation = new(120, -120, FarZ);

    private Tween? swing;
    private Action? afterDismissal;

    public ModalLayer? ModalLayer
    {
        get;
        set
        {
            field = value;
            value?.BaseColor = Color.Black;
        }
    }

    private static float SwingTime => TimingIndex.UI_ConfirmRing_Presentation.Value;

    public virtual void Present(Action? onCompleted = null)
    {
        ModalLayer?.Show(GetModalLayerZ(), SwingTime);
        PresentRing(onCompleted);
    }

    public virtual void Dismiss(Action? onCompleted = null)
    {
        if (ModalLayer is { IsShown: true })
            ModalLayer.Hide(SwingTime);
        DismissRing(onCompleted);
    }

    public virtual void Reset() => (SceneObject.LocalEulerAngles, LocalPosition) = (GetResetRotation(), GetResetTraslation());

    protected virtual float GetModalLayerZ() => ZOrderIndex.ModalLayer_Default.Value;

    protected virtual Vector3 GetResetTraslation() => ResetTraslation;

    protected virtual Vector3 GetResetRotation() => ResetRotation;

    protected virtual void PresentRing(Action? onCompleted)
    {
        afterDismissal = null;
        LocalPosition = transformSnapshots[SceneObject].LocalPosition with { Z = ZOrderIndex.OK_ConfirmRing.Value };
        Swing(0, onCompleted);
    }

    // A second dismissal replaces the swing of the first, so it takes over its callback too.
    protected virtual void DismissRing(Action? onCompleted)
    {
        afterDismissal = (swing is { IsOver: false } ? afterDismissal : null) + onCompleted;
        Swing(DismissedAngle, (() => LocalPosition = GetResetTraslation()) + afterDismissal);
    }

    protected override void OnCreated()
    {
        transformSnapshots.AddFromGameObject(SceneObject);
        Reset();
    }

    private void Swing(float angle, Action? onCompleted)
    {
        PlayOnce(SoundManagerControls.InstanceSound?.KinematicOut);
        TzSound.Instance.PlayEffectOneShot(TzSound.Instance.Encaje2, SceneObject.Parent);
        swing = TweenRotateTo(new() { Z = angle, Time = SwingTime, IsLocal = true, EaseType = Ease.Linear, OnCompleted = onCompleted });
    }
}
