namespace Welmora.Help;

/// <summary>The help inside the pause and help window. It owns four views and switches between them.</summary>
public sealed class HelpBehaviour : TzBagOTricks
{
    public required HelpGeneralView generalView;
    public required HelpMainView mainHelpView;
    public required HelpSelectionView selectionView;
    public required HelpSpecificView specificView;

    private WindowView.View currentView;

    /// <summary>Whom the help's use is reported for; none when no party runs and no player is stored.</summary>
    public TzPlayer? CurrentPlayer { get; private set; }

    /// <summary>The help never opens by itself when a mini-game begins.</summary>
    public bool ShowHelpAtChanquestBegin => false;

    /// <summary>Setting it scales the old view out and then the new one in.</summary>
    public WindowView.View CurrentView
    {
        get => currentView;
        set
        {
            var old = ViewOf(currentView);
            currentView = value;
            old.Hide(() => ViewOf(value).Show());
        }
    }

    private Window Window => field ??= GetComponentInParent<Window>()!;
    private WindowView[] Views => [generalView, mainHelpView, selectionView, specificView];

    public void Initialice() =>
        CurrentPlayer = TarvelGame.HasCurrentPlayer ? TarvelGame.CurrentPlayingPlayer
            : TzPlayer.FindLastPlayers(1) is [var last] ? new TzPlayer(last)
            : null;

    public void ShowEmpty()
    {
        LocalScale = Vector3.One;
        Views.ForEach(view => view.HideByDefault());
    }

    public void Show(WindowView.View view, bool backButtonCloseWindow)
    {
        currentView = view;
        ShowEmpty();
        ViewOf(view).ShowByDefault(backButtonCloseWindow);
    }

    public void Hide()
    {
        ShowEmpty();
        LocalScale = Vector3.Zero;
    }

    public void HideCurrentView(Action? onCompleted) => ViewOf(currentView).Hide(onCompleted);

    /// <summary>Scales a view in after <see cref="HideCurrentView"/> has scaled the current one out, without waiting for it again.</summary>
    public void ShowAfterHidden(WindowView.View view)
    {
        currentView = view;
        ViewOf(view).Show();
    }

    public void BackToHelpSelection() => Window.ShowView(Window.WindowSettingView.GeneralHelpSelection);

    public void BackToMainSetting() => Window.ShowView(Window.WindowSettingView.Settings);

    public void CloseWindow() => Window.Dismiss();

    /// <summary>Loads a mini-game's deck. Meanwhile a touch beside the window does not close it.</summary>
    public void LoadChanquestHelp(ChanquestIdValue chanquestIdValue, Action? onCompleted)
    {
        Window.enableDismissWindowsByModalTouch = false;
        StartRoutine(specificView.LoadHelpChanquest(chanquestIdValue, () =>
        {
            Window.enableDismissWindowsByModalTouch = true;
            onCompleted.Fire();
        }));
    }

    // The list is made as the window begins to open, so that it is there wherever the window opens or a door leads.
    protected override void OnActivated()
    {
        Window.Open += selectionView.InitializeItems;
        Window.CloseCompleted += specificView.CleanHelpChanquest;
    }

    protected override void OnDeactivated()
    {
        Window.Open -= selectionView.InitializeItems;
        Window.CloseCompleted -= specificView.CleanHelpChanquest;
    }

    private WindowView ViewOf(WindowView.View view) => Views.ElementAtOrDefault((int)view) ?? generalView;
}
