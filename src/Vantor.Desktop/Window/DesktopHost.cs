using static SDL.SDL3;

namespace Vantor.Desktop.Window;

/// <summary>What the game asks of the desktop: links, quitting and the screen saver.</summary>
internal sealed class DesktopHost(GameWindow window) : IApplicationHost
{
    public void OpenUrl(string url) => LinkOpener.Open(url);

    public void Quit() => window.RequestQuit();

    public void KeepScreenAwake(bool awake)
    {
        if (!(awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver()))
        {
            Log.Warning($"[DesktopHost] The screen saver could not be switched: {SDL_GetError()}");
        }
    }
}
