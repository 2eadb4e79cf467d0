namespace Welmora.Shop;

/// <summary>The shop, for the scenes that offer it.</summary>
public static class ShopNodes
{
    public static SceneObject Shop() => Node("Shop").With(new ShopManager()).WithChildren(SoundNodes.ShopSounds());
}
