/*
 * Drives the shop by taps and compares what the player sees with what is stored. Open and Close
 * frame a visit, GoTo moves between the views, and the Pick methods tap an item, which brings up a
 * question or a message that the caller must answer next. BuyLives and BuyDesign join these steps
 * into a whole purchase, which closes the shop, so another purchase needs another Open.
 * WaitForTheGame ends a visit by checking that the screen behind shows the current score.
 */
namespace Driver;

/// <summary>
/// Plays the shop, from the board while it waits for the tap or from the end-of-level screen, and checks what a purchase
/// stores.
/// </summary>
public sealed class ShopSteps(Session session)
{
    /// <summary>
    /// Looked up afresh at each use, as are the properties built on it, so that no reference
    /// outlives a change of scene.
    /// </summary>
    private static ShopManager Shop => ShopManager.Instance ?? throw new RunFailedException("This scene has no shop.");
    private static ShopWindow Window => Shop.shopWindow;
    private static ShopConfirmationWindow Question => Shop.confirmationWindow;
    /// <summary>
    /// The player as found by name among the stored ones, used to check that a purchase was saved
    /// and not just shown.
    /// </summary>
    private static PlayerEntity Stored => TzPlayer.FindPlayerByName(ShopManager.Player.PlayerName, exact: true)!;

    /// <summary>Opens the shop by the scene's button, and closes the notice of a first visit.</summary>
    public void Open()
    {
        // Read before the tap, because opening the shop may change the flag. The notice is
        // expected only on the board, not at the end of a level.
        var isFirstVisit = TarvelBoard.InnerInstance is not null && ShopManager.Player.ShowHelpShop;
        session.Hand.Tap("ButtonShop");
        session.WaitUntil(() => RuntimeControl.IsPause && !Window.IsAnimating, "the shop to open");
        if (isFirstVisit)
            CloseMessage(ShopManager.TextInfoShop.FirstTimeOpenShop);
        session.Picture("shop");
    }

    /// <summary>Goes back until the shop has closed.</summary>
    public void Close()
    {
        // The back button closes the shop only from the main view; from another view it leads back
        // to the main one.
        GoTo(ShopView.View.Main);
        session.Hand.Tap(Window.commons.buttonBack);
        WaitForTheGame();
    }

    /// <summary>Buys lives, which closes the shop.</summary>
    public void BuyLives(ShopItemLive lives)
    {
        // The item's numeric value is the number of lives it adds. The sum is taken before the
        // purchase, since Stored changes with it.
        var expected = Stored.CurrentLives + (int)lives;
        PickLives(lives);
        Accept(ShopItem.GeLiveItemByValue((int)lives));
        session.Expect(Stored.CurrentLives == expected, "The lives were not stored with their price.");
        WaitForTheGame();
    }

    /// <summary>Buys a design, which closes the shop.</summary>
    public void BuyDesign(ChipType design, bool useNow)
    {
        // When the design is bought but not used at once, the player must keep the one stored
        // before the purchase.
        var expected = useNow ? design : Stored.ChipType;
        PickDesign(design);
        Accept(ShopItem.GetDesignItemByValue((int)design));
        // A second question follows the payment, and either answer to it ends the visit.
        WaitForQuestion("use-now");
        session.Hand.Tap(useNow ? Question.confirmView.acceptButton : Question.confirmView.cancelButton);
        WaitForTheGame();
        session.Expect(Stored.ChipType == expected, $"The player's design is {Stored.ChipType} instead of {expected}.");
    }

    /// <summary>
    /// Leaves the question or message that follows open, for Accept, Decline or CloseMessage to
    /// deal with.
    /// </summary>
    public void PickLives(ShopItemLive lives)
    {
        GoTo(ShopView.View.Lives);
        session.Hand.Tap(Window.livesView.GetComponentsInChildren<ShopLiveButton>().Single(button => button.liveType == lives));
    }

    /// <summary>Drags the list until the design shows, and taps it.</summary>
    public void PickDesign(ChipType design)
    {
        GoTo(ShopView.View.Design);
        var rows = Window.designView.ShopChipDesignButtons;
        var row = rows.Find(button => button.ChipType == design) ?? throw new RunFailedException($"{design} is not for sale.");
        var view = ShopDesignView.Viewport;
        // Each drag covers half the viewport. For a row with a lower Y than the middle the sign is
        // +1, so the drag goes towards higher Y and carries the row to the view. The row's
        // position is read again before each drag, and the number of rows limits the attempts.
        for (var drags = 0; drags < rows.Count && !view.Contains(row.Position.XY); drags++)
            session.Hand.Drag(view.Center, view.Center + new Vector2(0, Math.Sign(view.Center.Y - row.Y) * view.Height / 2));
        session.Hand.Tap(row);
    }

    /// <summary>Says no to the question that is coming up.</summary>
    public void Decline()
    {
        WaitForQuestion("declined");
        session.Hand.Tap(Question.confirmView.cancelButton);
        WaitForQuestionToClose();
    }

    /// <summary>Checks the message that is coming up, and closes it.</summary>
    public void CloseMessage(ShopManager.TextInfoShop expected)
    {
        WaitForQuestion($"{expected}");
        var text = Question.informationView.infoText.Text;
        session.Expect(Question.CurrentView == ShopView.View.Information
            && text == TzLocalizationManager.Localized(ShopManager.MessageKey(expected)),
            $"The shop did not say {expected}.");
        // A message is closed by a tap on the middle of the screen, not by a button.
        session.Hand.Tap(Camera.Center);
        WaitForQuestionToClose();
    }

    private void Accept(ShopItem item)
    {
        var before = ShopManager.Player.Score;
        WaitForQuestion("buy");
        session.Hand.Tap(Question.confirmView.acceptButton);
        // Any change of the score ends this wait, so the item must have a price; the exact amount
        // is checked next, on the stored player.
        session.WaitUntil(() => ShopManager.Player.Score != before, "the price to be taken");
        session.Expect(Stored.Score == before - item.Price, $"{before} points less {item.Price} came to {Stored.Score}.");
        session.Expect(PlayerShopItemAdquired.CheckItemAdquiredByPlayer(ShopManager.Player, item),
            "The price is stored without the purchase.");
    }

    private void GoTo(ShopView.View view)
    {
        if (Window.CurrentView == view)
            return;
        if (view == ShopView.View.Main)
        {
            session.Hand.Tap(Window.commons.buttonBack);
        }
        else
        {
            // The views are linked only through the main one, so going from lives to designs first
            // goes back. The recursion ends there, as the branch for the main view makes no
            // further call.
            GoTo(ShopView.View.Main);
            session.Hand.Tap(view == ShopView.View.Lives ? Window.mainView.livesButton : Window.mainView.designButton);
        }

        session.WaitUntil(() => Window.CurrentView == view && Shop.IsReady, $"the shop's view {view}");
        session.Picture($"shop-{view}");
    }

    private void WaitForQuestion(string name)
    {
        session.WaitUntil(() => Question.IsWaiting, "the shop's question");
        session.Picture($"shop-{name}");
    }

    /// <summary>
    /// The animation must be over as well, so that the next tap does not meet a window that is
    /// still closing.
    /// </summary>
    private void WaitForQuestionToClose() =>
        session.WaitUntil(() => !Question.IsWaiting && !Question.IsAnimating, "the shop's question to close");

    private void WaitForTheGame()
    {
        session.WaitUntil(() => !RuntimeControl.IsPause && !Question.IsAnimating, "the shop to lift its pause");
        // At the end of a level the counter comes from that screen, otherwise from the single
        // player's score board. Where neither exists, the comparison is passed over.
        var counter = EndLevelManager.Instance?.scoreGears.scoreNumbersPlayer
            ?? Scenes.Find<ScoreBoardSinglePlayer>()?.scoreFrame.scoreNumbers;
        session.Expect(counter is null || counter.CurrentScore() == ShopManager.Player.Score,
            "The screen behind the shop shows an old score.");
        session.Picture("after-shop");
    }
}
