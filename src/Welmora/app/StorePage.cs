namespace Welmora.App;

/// <summary>The full edition's page in the store.</summary>
public static class StorePage
{
    /// <summary>The store's web form of the address, since a desktop has nothing that opens its own scheme.</summary>
    public const string Address = $"https://store.example.com/details?id={TarvelGame.FullVersionAppName}";

    public static void Open() => Host.OpenAddress(Address);
}
