namespace Welmora.Shop;

/// <summary>The shop's controller.</summary>
public sealed class ShopManager : TzBagOTricks
{
    public event Action? ScoreUpdated;

    public static ShopManager? Instance { get; private set; }

    public bool EnableUserInteractions { get; set; } = true;

    public static string DesignNameKey(ChipType design) => $"shop_design_name_{design.ToString().ToLowerInvariant()}";

    public void Show(Action? onCompleted = null) => (ScoreUpdated + onCompleted).Fire();

    protected override void OnCreated() => Instance = this;

    protected override void OnDestroyed() => Instance = null;
}
