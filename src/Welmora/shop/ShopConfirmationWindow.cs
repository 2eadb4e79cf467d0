/*
 * Shows either a question or a message in one window, told apart by whether an item is set. One of
 * the two Initialize methods must run before Show, which reads their state to choose the size and
 * the dimmer. Touches on the buttons, the window or a dimmer count only while IsWaiting holds, and
 * are passed to the ShopManager, which closes the window and carries on from there.
 */
namespace Welmora.Shop;

/// <summary>The shop's own small window, for its questions and its messages.</summary>
public sealed class ShopConfirmationWindow : WindowBehaviour
{
    public required ShopConfirmView confirmView;
    public required ShopInformationView informationView;

    /// <summary>Covers the whole window; a release on it closes a message.</summary>
    public required ReleaseGesture windowRelease;

    /// <summary>The item that the question is about; none while a message shows.</summary>
    private ShopItem? shopItemSelected;

    /// <summary>
    /// Tells the two questions apart: false asks whether to buy, true whether to use a design just
    /// bought. It decides the dimmer, the sound and the method that gets the answer.
    /// </summary>
    private bool toUseNow;

    public ShopView.View CurrentView => shopItemSelected is null ? ShopView.View.Information : ShopView.View.Confirmation;

    /// <summary>
    /// True from the end of the opening animation to the start of the closing one.
    /// </summary>
    public bool IsOpen { get; private set; }

    /// <summary>Whether the window is open, at rest and waiting for the player.</summary>
    public bool IsWaiting => IsOpen && Shop.IsReady;

    public override float WindowResizeAnimationTime => TimingIndex.UI_Window_ConfirmationShop.Value;

    /// <summary>
    /// Found through the parents, so this window must sit below the shop's node.
    /// </summary>
    private ShopManager Shop => GetComponentInParent<ShopManager>()!;

    public void InitializeInformationMessage(ShopManager.TextInfoShop textInfo)
    {
        (shopItemSelected, toUseNow) = (null, false);
        informationView.ShowMessage(textInfo);
        confirmView.HideByDefault();
    }

    public void InitializeConfirmMessage(ShopItem shopItem, bool toUseNow)
    {
        (shopItemSelected, this.toUseNow) = (shopItem, toUseNow);
        confirmView.Ask(shopItem, toUseNow);
        informationView.HideByDefault();
    }

    // Only the use-now question comes after the shop has closed, so only that needs a dimmer; it must be answered.
    public override void Show(Action? onCompleted = null)
    {
        (enableModal, enableDismissWindowsByModalTouch) = (toUseNow, !toUseNow);
        ShowToSizeType(shopItemSelected is null ? SizeType.SmallInformationScreen : SizeType.ConfirmationScreen, () =>
        {
            IsOpen = true;
            onCompleted.Fire();
        });
    }

    public override void Dismiss(float time, Action? onCompleted = null)
    {
        // Cleared before the animation starts, so a second touch while the window closes is
        // ignored.
        IsOpen = false;
        base.Dismiss(time, onCompleted);
    }

    /// <summary>
    /// For messages and purchase questions the touch comes from the shop window's dimmer, through
    /// its ModalTouched event. The use-now question has a dimmer of its own, and the flag refuses
    /// that touch.
    /// </summary>
    public override void CloseWindowByModalTouch()
    {
        if (IsWaiting && enableDismissWindowsByModalTouch)
            Shop.CloseConfirmationWindow();
    }

    public void ConfirmationAccepted()
    {
        if (!IsWaiting || shopItemSelected is not { } item)
            return;
        var clip = toUseNow ? TzSound.Instance.buttonPressed3 : SoundManagerShop.InstanceSound?.ItemObtained;
        TzSound.Instance.PlayEffectOneShot(clip, SceneObject);
        if (toUseNow)
            Shop.AcceptConfirmationUseNowDesign(item);
        else
            Shop.AcceptConfirmationBuyItem(item);
    }

    public void ConfirmationCanceled()
    {
        if (!IsWaiting)
            return;
        TzSound.Instance.PlayEffectOneShot(TzSound.Instance.buttonPressed3, SceneObject);
        // By the use-now question the shop window has gone, so a no must also resume the game. A
        // no to a purchase only uncovers the shop.
        if (toUseNow)
            Shop.CancelConfirmationUseNowDesign();
        else
            Shop.CloseConfirmationWindow();
    }

    protected override void OnActivated()
    {
        windowRelease.Released += OnWindowReleased;
        confirmView.acceptButton.Released += ConfirmationAccepted;
        confirmView.cancelButton.Released += ConfirmationCanceled;
    }

    protected override void OnDeactivated()
    {
        windowRelease.Released -= OnWindowReleased;
        confirmView.acceptButton.Released -= ConfirmationAccepted;
        confirmView.cancelButton.Released -= ConfirmationCanceled;
    }

    private void OnWindowReleased()
    {
        // The gesture also hears releases during a question, which must not close it unanswered.
        if (IsWaiting && CurrentView == ShopView.View.Information)
            Shop.CloseConfirmationWindow();
    }
}
