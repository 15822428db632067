using static SDL.SDL3;

namespace GlassJaw.Desktop;

/// <summary>Opens web pages, and nothing else, in the player's browser. The address is handed over as it is, never to a shell.</summary>
internal sealed class Browser : IUrlOpener
{
    public void Open(string url)
    {
        if (!WebAddress.TryParse(url, out var address))
            Log.Warning("a link was not opened, because it is not a web page");
        else if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"the browser could not be opened: {SDL_GetError()}");
    }
}
