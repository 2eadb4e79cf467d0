/*
 * Drives the shop by touch and checks what a purchase, a refusal or a dismissal leaves behind. The
 * tests of rules and storage call RefusalFor and Buy without a scene; the others open the shop,
 * move time on with Run, then read the windows, the score and the pause. A test that needs a party
 * or owned designs sets them up before it opens the shop. The waits between touches are part of
 * the scenarios, since windows take time to come and go.
 */
using Kestrun;
using Kestrun.Drawing;
using Kestrun.Touch;
using Welmora.Board;
using Welmora.Data;
using Welmora.Foundation;
using Welmora.Party;
using Welmora.Shop;
using static Welmora.Shop.ShopManager.TextInfoShop;

namespace Welmora.Tests;

public sealed class ShopTests : ScreenTest
{
    private static readonly Vector2 OutsideTheWindow = new(30, 900);

    private static ShopManager Shop => ShopManager.Instance!;
    /// <summary>
    /// Serves as the sign that the shop is open: the pause holds while it shows and ends once it
    /// has closed.
    /// </summary>
    private static bool IsPaused => BaseTarvelBehaviour.RuntimeControl.IsPause;

    /// <summary>
    /// Held and wanted lives may add up to 2 but not to 3. The last row breaks both rules, one
    /// point short and 2 + 1 lives, and expects the refusal for points, which pins the order of the
    /// checks.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, null)]
    [InlineData(0, 0, 2, null)]
    [InlineData(0, 1, 2, MaxLiveExceeded)]
    [InlineData(0, 2, 1, MaxLiveExceeded)]
    [InlineData(-1, 2, 1, NoEnoughPoint)]
    public void Lives_need_the_points_first_and_then_the_room(int pointsOverPrice, int held, int wanted, ShopManager.TextInfoShop? refusal)
    {
        var item = ShopItem.GeLiveItemByValue(wanted);
        PartyWith(item.Price + pointsOverPrice)[0].CurrentLives = held;

        Assert.Equal(refusal, ShopManager.RefusalFor(item));
    }

    [Fact]
    public void A_purchase_that_cannot_be_recorded_stores_neither_price_nor_life()
    {
        var player = PartyWith(1000)[0];
        player.CurrentLives = 0;
        // Without this table the purchase fails part way, so the stored 1000 points and 0 lives
        // show that nothing of it was kept.
        Query<int>(Database.Players, "DROP TABLE PlayerShopItemAdquired");

        Assert.ThrowsAny<Exception>(() => player.Buy(ShopItem.GeLiveItemByValue(1)));

        Assert.Equal((1000, 0), (Stored(player.PlayerName).Score, Stored(player.PlayerName).CurrentLives));
    }

    [Fact]
    public void With_every_design_owned_the_list_is_empty_and_has_no_arrows()
    {
        var player = PartyWith(TzPlayer.MaxAllowedScore)[0];
        ShopItem.GetShopDesignItems().ForEach(row => player.Buy(new ShopItem(row)));

        OpenShop();

        var view = Shop.shopWindow.designView;
        Assert.Empty(view.ShopChipDesignButtons);
        Assert.Equal((false, true), (view.shopScrollButtons.arrowDown.IsActive, view.soldOutNotice.ActiveSelf));
        Assert.Equal(AlreadyObtained, ShopManager.RefusalFor(ShopItem.GetDesignItemByValue((int)ChipType.Duck)));
    }

    [Fact]
    public void A_touch_outside_closes_first_the_question_and_then_the_shop()
    {
        var player = PartyWith(5000)[0];
        OpenShop();
        AskForDuck();

        Tap(OutsideTheWindow);
        Run(2);
        Assert.Equal((false, true), (Shop.confirmationWindow.IsWaiting, IsPaused));

        Tap(OutsideTheWindow);
        Run(2);
        Assert.Equal((false, 5000), (IsPaused, player.Score));
    }

    [Fact]
    public void No_and_yes_together_take_one_answer_and_leave_the_shop_working()
    {
        var player = PartyWith(5000)[0];
        OpenShop();
        AskForDuck();

        // Both fingers go down in one frame, finger 0 on cancel and finger 1 on accept. The score
        // that stays at 5000 shows that only the refusal counted.
        Tap(Shop.confirmationWindow.confirmView.cancelButton, Shop.confirmationWindow.confirmView.acceptButton);
        Run(2);
        Tap(Shop.shopWindow.commons.buttonBack);
        Run(2);

        Assert.Equal((false, 5000), (IsPaused, player.Score));
    }

    [Fact]
    public void An_item_let_go_while_a_question_leaves_does_not_lock_the_shop()
    {
        PartyWith(5000);
        OpenShop();
        Shop.shopWindow.ChangeView(ShopView.View.Lives);
        Run(1);
        var item = Camera.WorldToScreen(Scenes.Find<ShopLiveButton>()!.Position.XY);
        // Finger 1 holds the item because Tap uses finger 0. It lifts right after the tap that
        // dismisses the question, while that window is still leaving.
        Pointers.ReportDown(1, item);
        Run(0.1f);
        AskForDuck();

        Tap(OutsideTheWindow);
        Pointers.ReportUp(1, item);
        Run(2);

        Assert.True(Shop.IsReady);
    }

    [Fact]
    public void A_shop_without_lives_opens_on_the_designs_and_back_closes_it()
    {
        Open(ShopTestScene.Name);
        // Set after only 0.1 seconds of the scene, which is why this test does not call OpenShop
        // with its longer wait.
        Shop.shopWindow.EnableBuyLives = false;
        Run(3);
        Assert.Equal(ShopView.View.Design, Shop.shopWindow.CurrentView);
        Assert.True(Shop.shopWindow.designView.clipCamera.IsActive);

        Tap(Shop.shopWindow.commons.buttonBack);
        Run(2);

        Assert.False(IsPaused);
    }

    [Fact]
    public void A_click_on_an_arrow_that_comes_and_goes_in_one_frame_still_moves_the_list_and_a_hold_moves_it_on()
    {
        PartyWith(TzPlayer.MaxAllowedScore);
        OpenShop();
        Shop.shopWindow.ChangeView(ShopView.View.Design);
        Run(2);
        var list = Shop.shopWindow.designView.dragArea;
        var down = Camera.WorldToScreen(Shop.shopWindow.designView.shopScrollButtons.arrowDown.Position.XY);

        // No frame runs between down and up, so the arrow gets both at once.
        Pointers.ReportDown(1, down);
        Pointers.ReportUp(1, down);
        Run(1);
        var clicked = list.LocalY;
        Pointers.ReportDown(1, down);
        Run(0.5f);
        Pointers.ReportUp(1, down);
        Run(1);

        Assert.InRange(clicked, 1, ShopScrollButtons.RowHeight);
        // The position still includes the click's move, so the hold must add more than twice that:
        // after a click to 40, the list has to pass 120.
        Assert.True(list.LocalY > clicked * 3, $"A hold moved the list from {clicked} to {list.LocalY} only.");
    }

    private static void OpenShop()
    {
        Open(ShopTestScene.Name);
        Run(3);
    }

    /// <summary>
    /// Asks directly through AttemptBuy, with no touch on the list, and makes sure the question is
    /// up before the caller's next tap.
    /// </summary>
    private static void AskForDuck()
    {
        Shop.AttemptBuy(ShopItem.GetDesignItemByValue((int)ChipType.Duck));
        Run(1);
        Assert.True(Shop.confirmationWindow.IsWaiting);
    }
}
