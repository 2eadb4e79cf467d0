/*
 * Carries a purchase from the player's yes to the resumed game. Lives roll the points down, close
 * the shop and are presented on the score board; a design does the same but then asks whether to
 * use it at once. FinishPurchase or, after a no, ReturnToGame ends the pause.
 */
namespace Welmora.Shop;

// What follows a yes. A purchase is stored whole before any of it is shown, so that quitting half-way costs the player nothing.
public sealed partial class ShopManager
{
    private const float DesignPauseSeconds = 0.4f;

    public void AcceptConfirmationBuyItem(ShopItem shopItem)
    {
        // Touches stay off through the closing and the purchase; ShowConfirmationWindow or the
        // next Show turns them on again.
        EnableUserInteractions = false;
        CloseConfirmationWindow(() => BuyItem(shopItem));
    }

    public void AcceptConfirmationUseNowDesign(ShopItem shopItem)
    {
        var design = shopItem.GetChipType();
        EnableUserInteractions = false;
        Player.SetChipTypeAsDefault(design);
        TarvelAnalyticsEvents.Instance?.OnChipTypeSelected(Player, design);
        confirmationWindow.Dismiss(() =>
        {
            ShowScoreBoardLocked();
            scoreBoard?.UpdateChipDesign();
            if (tarvelBoard is null)
                FinishPurchase();
            else
                tarvelBoard.UpdateDesignCurrentChip(FinishPurchase);
        });
    }

    public void CancelConfirmationUseNowDesign()
    {
        ReturnToGame();
        CloseConfirmationWindow();
    }

    private void BuyItem(ShopItem shopItem)
    {
        // CloseConfirmationWindow has just set this to true, and a touch on the dimmer could
        // otherwise close the shop in mid-purchase.
        shopWindow.enableDismissWindowsByModalTouch = false;
        Player.Buy(shopItem);
        if (shopItem.Type == ShopItemType.Design)
            BuyChipDesign(shopItem);
        else
            BuyLives(shopItem);
    }

    private void BuyLives(ShopItem shopItem)
    {
        TarvelAnalyticsEvents.Instance?.OnBuyLives(Player, shopItem.GetLivesQty());
        // With a score board, CloseAfterPurchase refreshes the points instead.
        if (scoreBoard is null)
            ScoreUpdated.Fire();
        new AsyncFlow().Execute([
            next => shopWindow.UpdateScore(Player.FixedScore, next),
            CloseAfterPurchase,
            _ => PresentNewLives(),
        ]);
    }

    private void BuyChipDesign(ShopItem shopItem)
    {
        TarvelAnalyticsEvents.Instance?.OnBuyDesign(Player, shopItem.GetChipType());
        ScoreUpdated.Fire();
        new AsyncFlow().Execute([
            next => shopWindow.UpdateScore(Player.FixedScore, next),
            next => ExecuteDelayed(DesignPauseSeconds, next),
            CloseAfterPurchase,
            _ => AskPlayerToUseNewDesign(shopItem),
        ]);
    }

    private void CloseAfterPurchase(Action onClosed)
    {
        scoreBoard?.SetScoreCurrentPlayer();
        // Must be set before the dismissal, or the window's Close event would resume the game
        // while the purchase is still being shown.
        ignoreWindowCloseEvent = true;
        shopWindow.Dismiss(onClosed);
    }

    private void PresentNewLives()
    {
        if (scoreBoard is null)
        {
            FinishPurchase();
            return;
        }

        // The frame's trip is measured from the board, which must have come to rest.
        ShowScoreBoardLocked(() => scoreBoard.Present(0, animateLives: true, allChipPlacedInScoreBoard: false, FinishPurchase));
    }

    private void AskPlayerToUseNewDesign(ShopItem shopItem)
    {
        confirmationWindow.InitializeConfirmMessage(shopItem, toUseNow: true);
        ShowConfirmationWindow();
    }

    /// <summary>
    /// Without a score board onShown never runs, so a caller that depends on it must test for the
    /// board first, as PresentNewLives does.
    /// </summary>
    private void ShowScoreBoardLocked(Action? onShown = null)
    {
        scoreBoard?.EnableShop = false;
        scoreBoard?.ShowWithShop(0, onShown);
    }

    private void FinishPurchase()
    {
        scoreBoard?.EnableShop = true;
        RuntimeControl.Resume();
    }
}
