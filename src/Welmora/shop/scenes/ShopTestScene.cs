/*
 * Registers under Name a scene that holds the shop and one button to open it. The button comes
 * before the ShopTesting node because its TzSpriteButton is captured as open and handed over
 * there.
 */
namespace Welmora.Shop;

/// <summary>A scene with nothing but the shop, for trying it alone.</summary>
public sealed class ShopTestScene : ISceneModule
{
    public const string Name = "Shop_Testing";

    public void Register(Catalog catalog) => catalog.AddScene(Name, () =>
    [
        SceneBasics(),
        Backdrop(),
        .. ControlNodes.ClockAndOkButton(),
        ShopNodes.Shop(),
        TextButton("ButtonOpenShop", "shop_title", "orange", 480, at: ScreenMiddle, icon: "cart").Having<TzSpriteButton>(out var open),
        Node("ShopTesting").With(new ShopTesting { buttonOpenShop = open }),
    ]);
}
