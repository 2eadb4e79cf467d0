namespace Welmora.Party;

/// <summary>The bar with the shop and continue buttons, which rises when the level's bonus has been counted.</summary>
public sealed class EndLevelButtons : TzBagOTricks
{
    private const float OffsetYPosition = -500;
    private const float SlideSeconds = 0.5f, SoundDelay = 0.4f;

    public required ReleaseGesture buttonShop, buttonContinue;

    public void Show(float delay, Action? onCompleted = null)
    {
        TzSound.Instance.PlayEffectOneShot(TzSound.Instance.movementFast, SceneObject, SoundDelay);
        TweenMoveTo(new() { Y = 0, IsLocal = true, Time = SlideSeconds, Delay = delay, EaseType = Ease.InOutQuad }, onCompleted);
    }

    protected override void OnCreated() => LocalY = OffsetYPosition;

    protected override void OnActivated()
    {
        buttonShop.Released += OnButtonShopReleased;
        buttonContinue.Released += OnButtonContinueReleased;
    }

    protected override void OnDeactivated()
    {
        buttonShop.Released -= OnButtonShopReleased;
        buttonContinue.Released -= OnButtonContinueReleased;
    }

    private void OnButtonContinueReleased() => Press(screen =>
    {
        screen.DisableUserInteractions();
        screen.LoadNewLevel();
    });

    private void OnButtonShopReleased() => Press(screen => screen.ShowShop());

    // A second finger can let go of a button after the first has opened the shop over it.
    private void Press(Action<EndLevelManager> act)
    {
        if (EndLevelManager.Instance is not { EnableUserInteractions: true } screen || RuntimeControl.IsPause)
            return;
        TzSound.Instance.PlayEffectOneShot(TzSound.Instance.buttonPressed3, SceneObject);
        act(screen);
    }
}
