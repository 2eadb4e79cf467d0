namespace Kestrun.Platform;

/// <summary>Hands a web or mail address to the user's browser or mail program.</summary>
public interface IAddressOpener
{
    void Open(Uri address);
}
