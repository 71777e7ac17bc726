namespace Vantor.Platform.Sound;

/// <summary>The groups whose volumes the player sets apart: both feed the master.</summary>
public enum SoundBus
{
    Effects,
    Music,
}
