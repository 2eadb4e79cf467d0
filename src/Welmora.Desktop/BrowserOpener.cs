using Kestrun;
using Kestrun.Platform;
using static SDL.SDL3;

namespace Welmora.Desktop;

/// <summary>Hands an address to the system's browser or mail program. No shell sees it.</summary>
public sealed class BrowserOpener : IAddressOpener
{
    public void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"{address} could not be opened: {SDL_GetError()}");
    }
}
