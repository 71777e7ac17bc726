using SDL;

namespace Vantor.Desktop.Devices;

/// <summary>Turns the window's keyboard, mouse, gamepad and finger events into the runtime's input events.</summary>
public sealed class DeviceBridge : IDisposable
{
    /// <summary>Takes one event from the window's queue; the ones that are not about devices are ignored.</summary>
    public void Handle(in SDL_Event sdlEvent)
    {
        _ = sdlEvent;
    }

    public void Dispose()
    {
    }
}
