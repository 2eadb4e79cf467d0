/*
 * Wires both buttons once, on creation; a release changes the window's view only while the shop is
 * browsing.
 */
namespace Welmora.Shop;

/// <summary>The choice between lives and designs.</summary>
public sealed class ShopMainView : ShopView
{
    public required ShopButton livesButton, designButton;

    protected override void OnCreated()
    {
        OnRelease(livesButton, () => Shop.shopWindow.ChangeView(View.Lives));
        OnRelease(designButton, () => Shop.shopWindow.ChangeView(View.Design));
    }
}
