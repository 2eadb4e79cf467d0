namespace Welmora.Party;

/// <summary>
/// Offers a single player who has run out of lives another try at the level, or the main menu. Their progress is already reset.
/// </summary>
public sealed class GameOverWindow : WindowBehaviour
{
    public required TzSpriteButton mainMenuButton, retryButton;

    public event Action? OnMainMenuSelected;
    public event Action? OnRetrySelected;

    /// <summary>True from the end of the opening until a choice is taken.</summary>
    public bool EnableIteractions { get; private set; }

    public override void Show(Action? onCompleted = null)
    {
        EnableIteractions = false;
        RuntimeControl.Pause(showOptions: false);
        ShowToSizeType(SizeType.FullScreen, () =>
        {
            EnableIteractions = true;
            onCompleted.Fire();
        });
    }

    public void RetryLevel()
    {
        OnRetrySelected.Fire();
        Leave(loader => loader.LoadBoard());
    }

    public void ReturnToMainMenu()
    {
        OnMainMenuSelected.Fire();
        Leave(loader => loader.loadMainMenu = true);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        retryButton.Released += OnRetryButtonReleased;
        mainMenuButton.Released += OnMainMenuButtonReleased;
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        retryButton.Released -= OnRetryButtonReleased;
        mainMenuButton.Released -= OnMainMenuButtonReleased;
    }

    private void OnRetryButtonReleased() => Choose(RetryLevel);

    private void OnMainMenuButtonReleased() => Choose(ReturnToMainMenu);

    private void Choose(Action choice)
    {
        if (!EnableIteractions)
            return;
        TzSound.Instance.PlayEffectOneShot(TzSound.Instance.buttonPressed3, SceneObject);
        EnableIteractions = false;
        choice();
    }

    private void Leave(Action<LoadManager> load) => Dismiss(() =>
    {
        // In this order, what the pause was holding is dropped instead of going on.
        TarvelGame.EndGame();
        RuntimeControl.Resume();
        ScreenExit.FadeMusicAndLeave(load);
    });
}
