/*
 * Scales a view between nothing and full size: the ByDefault pair sets the end state at once,
 * while Show and Hide animate to it and pass the callback on.
 */
namespace Welmora.Windows;

/// <summary>The base of the confirmation window's two views.</summary>
public class ConfirmationWindowView : TzBagOTricks
{
    protected const float ScaleTime = 0.2f;

    public enum View { Confirmation, Information }

    public virtual void ShowByDefault() => LocalScale = Vector3.One;

    public virtual void HideByDefault() => LocalScale = Vector3.Zero;

    public virtual void Show(Action? onCompleted = null) => ScaleIn(onCompleted, ScaleTime);

    public virtual void Hide(Action? onCompleted = null) => ScaleOut(onCompleted, ScaleTime);
}
