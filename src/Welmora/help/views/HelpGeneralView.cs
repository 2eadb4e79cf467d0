namespace Welmora.Help;

/// <summary>The help's first view, with its two doors: the general help and the list of mini-games.</summary>
public sealed class HelpGeneralView : HelpView
{
    public required HelpChanquestSelectionButton mainHelpButton, chanquestHelpButton;

    public override void ShowByDefault(bool backButtonCloseWindow)
    {
        base.ShowByDefault(backButtonCloseWindow);
        SetWayBack(backButtonCloseWindow, BackButtonReturnValue.ToMainSetting);
    }

    protected override void OnCreated()
    {
        mainHelpButton.Released += () => Enter(View.HelpMain);
        chanquestHelpButton.Released += () => Enter(View.ChanquestSelection);
    }

    // Two fingers on the two doors would otherwise leave both views on show.
    private void Enter(View view)
    {
        if (HelpBehaviour.CurrentView == View.GeneralSelection)
            HelpBehaviour.CurrentView = view;
    }
}
