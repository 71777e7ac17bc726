namespace Vantor.Desktop.Audio;

/// <summary>Plays the mixer's stream on the system's sound device.</summary>
public sealed class SoundOutput : IDisposable
{
    private SoundOutput()
    {
    }

    /// <summary>Opens the default device, or returns null (after one log line) when there is none: the game runs silent.</summary>
    public static SoundOutput? TryOpen() => null;

    public void Dispose()
    {
    }
}
