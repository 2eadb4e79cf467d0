namespace Welmora.Help;

/// <summary>
/// The base of the help's views, whose back buttons lead wherever their way back says. A view's clipped part, the list of mini-games
/// or a deck's screen, is seen whenever the view is, also while the view or the window grows and shrinks: its clip camera's window
/// is the one that it has at rest, scaled and moved with the view.
/// </summary>
public abstract class HelpView : WindowView
{
    private Rect restingViewport;

    protected HelpBehaviour HelpBehaviour => field ??= GetComponentInParent<HelpBehaviour>()!;

    /// <summary>The clip camera's window for the view as it stands now, in the design frame; empty while the view is out of sight.</summary>
    private Rect ClipViewportNow()
    {
        var scale = SceneObject.WorldScale;
        if (!(scale.X > 0 && scale.Y > 0))
            return default;

        // At rest a view stands in the middle of the screen, at its full size.
        var origin = SceneObject.XY - Camera.Origin;
        var (min, max) = (restingViewport.Min - ScreenMiddle, restingViewport.Max - ScreenMiddle);
        return Rect.Between(origin + min * scale.XY, origin + max * scale.XY);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        restingViewport = clipCamera?.Viewport ?? default;
    }

    // After the frame's tweens, so that the window is where this frame draws the view.
    protected override void OnLateUpdate()
    {
        if (clipCamera is null)
            return;
        var viewport = ClipViewportNow();
        clipCamera.SceneObject.SetActive(!viewport.IsEmpty);
        if (!viewport.IsEmpty)
            clipCamera.Viewport = viewport;
    }

    protected override void OnBackButtonReleased()
    {
        switch (backButtonReturnValue)
        {
            case BackButtonReturnValue.ToMainSetting:
                HelpBehaviour.BackToMainSetting();
                break;
            case BackButtonReturnValue.ToChanquestSelectionHelp:
                PlayOnce(TzSound.Instance.buttonPressed3);
                HelpBehaviour.CurrentView = View.ChanquestSelection;
                break;
            case BackButtonReturnValue.CloseWindow:
                HelpBehaviour.CloseWindow();
                break;
            default:
                HelpBehaviour.BackToHelpSelection();
                break;
        }
    }
}
