using Vantor.Platform.Sound;
using Vantor.Platform.Storage;

namespace Vantor.Menu;

/// <summary>
/// The music and effects volumes of the settings screen, stored as floats (default 1). A value of 0.001 or less
/// mutes; a muted bus keeps the volume it had, so unmuting brings back the slider's value.
/// </summary>
public static class VolumeSettings
{
    public const string musicVolumeKey = "MusicVolume";
    public const string sfxVolumeKey = "SFXVolume";

    /// <summary>Largest value that still counts as muted.</summary>
    public const float MuteBelow = 0.001f;

    public static float Stored(SoundBus bus) =>
        Math.Clamp(SettingsStore.GetFloat(Key(bus), 1), 0, 1) is var value && float.IsFinite(value) ? value : 1;

    /// <summary>Applies the stored volumes at the start of the menu.</summary>
    public static void ApplyStored()
    {
        Apply(SoundBus.Music, Stored(SoundBus.Music));
        Apply(SoundBus.Effects, Stored(SoundBus.Effects));
    }

    public static void Apply(SoundBus bus, float value) =>
        Mixer.SetVolume(bus, value <= MuteBelow ? 0 : value);

    /// <summary>A slider moved: applied at once and written, reaching the disk with the store's next save.</summary>
    public static void Changed(SoundBus bus, float value)
    {
        Apply(bus, value);
        SettingsStore.SetFloat(Key(bus), value);
    }

    private static string Key(SoundBus bus) => bus == SoundBus.Music ? musicVolumeKey : sfxVolumeKey;
}
