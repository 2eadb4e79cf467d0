namespace Welmora.Windows;

/// <summary>One of the panels that a window switches between. It shows and hides by scale, and may clip a scrolling part.</summary>
public abstract class WindowView : TzBagOTricks
{
    private const float ScaleTime = 0.2f;

    public required TzSpriteButton buttonBack;

    /// <summary>On only while the view is fully shown, since its viewport does not shrink with the view.</summary>
    public ClipCamera? clipCamera;

    public BackButtonReturnValue backButtonReturnValue;

    private Tween? clipCameraDelay;

    public enum View
    {
        GeneralSelection, HelpMain, ChanquestSelection, SpecificHelp, Setting, MakingOff, Credits, Languages, Sound, Contact, Privacy,
    }

    public enum BackButtonReturnValue { ToMainSetting, ToGeneralSelection, ToChanquestSelectionHelp, CloseWindow }

    public virtual void ShowByDefault(bool backButtonCloseWindow)
    {
        LocalScale = Vector3.One;
        OnShownChanged(true);
        clipCameraDelay?.Stop();
        clipCameraDelay = TweenValueFromTo(new() { Time = TimingIndex.UI_Window_Presentation.Value, OnCompleted = EnableClipCamera });
    }

    public virtual void HideByDefault()
    {
        // A scale-in that is still running would bring the view back.
        Tweens.Stop(SceneObject);
        DisableClipCamera();
        LocalScale = Vector3.Zero;
        OnShownChanged(false);
    }

    public virtual void Show(Action? onCompleted = null) => ScaleIn(FinishShowing + onCompleted, ScaleTime);

    public virtual void Hide(Action? onCompleted = null)
    {
        DisableClipCamera();
        OnShownChanged(false);
        ScaleOut(onCompleted, ScaleTime);
    }

    public void EnableClipCamera() => clipCamera?.SceneObject.SetActive(true);

    public void DisableClipCamera()
    {
        clipCameraDelay?.Stop();
        clipCamera?.SceneObject.SetActive(false);
    }

    protected abstract void OnBackButtonReleased();

    protected virtual void ConfigClipCamera() { }

    /// <summary>The view has become fully shown, or has begun to hide.</summary>
    protected virtual void OnShownChanged(bool isShown) { }

    /// <summary>Makes the back button close the whole window, or else take the view's own way back.</summary>
    protected void SetWayBack(bool closeWindow, BackButtonReturnValue otherwise) =>
        backButtonReturnValue = closeWindow ? BackButtonReturnValue.CloseWindow : otherwise;

    protected override void OnActivated() => buttonBack.Released += OnBackButtonReleased;

    protected override void OnDeactivated() => buttonBack.Released -= OnBackButtonReleased;

    protected override void OnFirstFrame() => ConfigClipCamera();

    private void FinishShowing()
    {
        EnableClipCamera();
        OnShownChanged(true);
    }
}
