namespace Welmora.Shop;

/// <summary>
/// The shop, where the single player spends points on lives and chip designs. It opens over the board or the end-of-level screen,
/// and holds the game paused until it has closed or a purchase has played out.
/// </summary>
public sealed partial class ShopManager : TzBagOTricks
{
    /// <summary>Takes the shop window behind its own dimmer while a question is asked.</summary>
    private const float BehindQuestionDepth = 20;

    public required ShopWindow shopWindow;
    public required ShopConfirmationWindow confirmationWindow;

    private TarvelBoard? tarvelBoard;
    private ScoreBoardSinglePlayer? scoreBoard;
    private bool ignoreWindowCloseEvent;
    private bool isTurningOff;

    /// <summary>Raised when a purchase has changed the points that the screen behind the shop shows.</summary>
    public event Action? ScoreUpdated;

    public enum TextInfoShop
    {
        NoEnoughPoint,
        MaxLiveExceeded,
        AlreadyObtained,
        ConfirmBuyDesignItem,
        ConfirmBuyOneLive,
        ConfirmBuyTwoLives,
        ConfirmUseNowDesign,
        FirstTimeOpenShop,
    }

    public static ShopManager? Instance { get; private set; }
    public static TzPlayer Player => TarvelGame.CurrentPlayingPlayer;

    public bool EnableUserInteractions { get; set; } = true;

    /// <summary>Whether a touch may start something. It is false at once when another touch of the same frame already has.</summary>
    public bool IsReady => EnableUserInteractions && !isTurningOff;

    /// <summary>Whether the shop window's own buttons answer: not while a question is over them, or still on its way out.</summary>
    public bool IsBrowsing => IsReady && confirmationWindow is { IsOpen: false, IsAnimating: false };

    public static string DesignNameKey(ChipType design) => $"shop_design_name_{design.ToString().ToLowerInvariant()}";

    public static string MessageKey(TextInfoShop textInfo) => $"shop_info_{textInfo}";

    /// <summary>Why the player may not buy an item, or null if they may. Lack of points comes before any other reason.</summary>
    public static TextInfoShop? RefusalFor(ShopItem item) => item.Type switch
    {
        _ when Player.FixedScore < item.Price => TextInfoShop.NoEnoughPoint,
        ShopItemType.Lives when Player.CurrentLives + item.GetLivesQty() > TarvelGame.ExtraLivesSinglePlayer =>
            TextInfoShop.MaxLiveExceeded,
        ShopItemType.Design when PlayerShopItemAdquired.CheckItemAdquiredByPlayer(Player, item) => TextInfoShop.AlreadyObtained,
        _ => null,
    };

    public void Show(Action? onCompleted = null)
    {
        if (shopWindow.IsAnimating || RuntimeControl.IsPause)
            return;
        ignoreWindowCloseEvent = false;
        tarvelBoard = TarvelBoard.InnerInstance;
        scoreBoard = tarvelBoard?.scoreBoardGO.GetComponent<ScoreBoardSinglePlayer>();
        RuntimeControl.Pause(showOptions: false);
        HideScoreBoard();
        TzSound.Instance.PlayEffectOneShot(TzSound.Instance.buttonPressed3, SceneObject);
        EnableUserInteractions = shopWindow.enableDismissWindowsByModalTouch = true;
        shopWindow.Show(CheckFirstVisit + onCompleted);
    }

    /// <summary>Waits a frame, so that the button that was let go still gives its click and loses its tint.</summary>
    public void DisableUserInteractions()
    {
        isTurningOff = true;
        ExecuteInNextFrame(() => EnableUserInteractions = isTurningOff = false);
    }

    /// <summary>Asks the player to confirm a purchase, or tells them why they cannot make it.</summary>
    public void AttemptBuy(ShopItem shopItem)
    {
        if (shopWindow.IsAnimating)
            return;
        if (RefusalFor(shopItem) is { } refusal)
            ShowInformation(refusal);
        else
            ConfirmBuyItem(shopItem);
    }

    public void ShowInformation(TextInfoShop textInfo)
    {
        confirmationWindow.InitializeInformationMessage(textInfo);
        ShowConfirmationWindow();
    }

    public void ConfirmBuyItem(ShopItem shopItem)
    {
        confirmationWindow.InitializeConfirmMessage(shopItem, toUseNow: false);
        ShowConfirmationWindow();
    }

    public void CloseConfirmationWindow(Action? onClosed = null) => confirmationWindow.Dismiss(() =>
    {
        if (!ignoreWindowCloseEvent)
            shopWindow.Z = ZOrderIndex.Window.Value;
        shopWindow.enableDismissWindowsByModalTouch = true;
        onClosed.Fire();
    });

    protected override void OnCreated()
    {
        if (Instance.Exists())
            SceneObject.Destroy();
        else
            Instance = this;
    }

    // The question shares the shop window's dimmer, so the touches on that reach it from there.
    protected override void OnActivated()
    {
        shopWindow.Close += ShopWindow_Close;
        shopWindow.ModalTouched += confirmationWindow.CloseWindowByModalTouch;
    }

    protected override void OnDeactivated()
    {
        shopWindow.Close -= ShopWindow_Close;
        shopWindow.ModalTouched -= confirmationWindow.CloseWindowByModalTouch;
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    private void HideScoreBoard()
    {
        if (scoreBoard is null)
            return;

        // The board may still be rising from the last visit, and would come back only as far as the pause had let it get.
        Tweens.Resume(scoreBoard.SceneObject, includeChildren: true);
        scoreBoard.Hide();
    }

    private void CheckFirstVisit()
    {
        if (tarvelBoard is null || !Player.ShowHelpShop)
            return;
        Player.DisableShowHelpShop();
        ShowInformation(TextInfoShop.FirstTimeOpenShop);
    }

    private void ShowConfirmationWindow()
    {
        DisableUserInteractions();
        if (!ignoreWindowCloseEvent)
            shopWindow.Z = ZOrderIndex.Window.Value + BehindQuestionDepth;
        shopWindow.enableDismissWindowsByModalTouch = false;
        confirmationWindow.Show(() => EnableUserInteractions = true);
    }

    private void ShopWindow_Close()
    {
        if (!ignoreWindowCloseEvent)
            ReturnToGame();
    }

    private void ReturnToGame()
    {
        RuntimeControl.Resume();
        scoreBoard?.ShowWithShop();
    }
}
