namespace Welmora.Help;

/// <summary>The base of the help's views, whose back buttons lead wherever their way back says.</summary>
public abstract class HelpView : WindowView
{
    protected HelpBehaviour HelpBehaviour => field ??= GetComponentInParent<HelpBehaviour>()!;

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
