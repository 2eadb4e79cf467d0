namespace Driver;

/// <summary>Notes the addresses that the game asks to have opened, and opens none.</summary>
public sealed class AddressLog : IAddressOpener
{
    public List<Uri> Opened { get; } = [];

    public void Open(Uri address) => Opened.Add(address);
}
