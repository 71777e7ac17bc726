namespace Vantor.Platform.Sound;

public static partial class Mixer
{
    /// <summary>A slider at this level or below mutes, and leaves the volume it had.</summary>
    public const float MuteLevel = 0.001f;

    private const int BusGainCount = 3;
    private const int MasterGain = 2;
    private static readonly float[] BusVolumes = [1, 1];
    private static readonly bool[] BusMuted = [false, false];

    /// <summary>Multiplies everything. Above 1 is allowed: the master's limiter keeps the output whole.</summary>
    public static float MasterVolume { get; set => field = Positive(value); } = 1;

    public static float GetVolume(SoundBus bus) => BusVolumes[(int)bus];

    public static void SetVolume(SoundBus bus, float volume) => BusVolumes[(int)bus] = Positive(volume);

    public static void SetMuted(SoundBus bus, bool muted) => BusMuted[(int)bus] = muted;

    /// <summary>
    /// What a volume slider does: at <see cref="MuteLevel"/> or below the bus is muted and keeps its volume;
    /// above, it is unmuted at the slider's value.
    /// </summary>
    public static void SetFromSlider(SoundBus bus, float value)
    {
        var mute = !(value > MuteLevel);
        SetMuted(bus, mute);
        if (!mute)
        {
            SetVolume(bus, value);
        }
    }

    /// <summary>Zero for anything negative or not a number.</summary>
    internal static float Positive(float value) => value > 0 ? MathF.Min(value, 1000) : 0;

    private static void ResetVolumes()
    {
        MasterVolume = 1;
        Array.Fill(BusVolumes, 1f);
        Array.Fill(BusMuted, false);
    }

    private static void WriteBusGains(float[] gains)
    {
        for (var bus = 0; bus < BusVolumes.Length; bus++)
        {
            gains[bus] = BusMuted[bus] ? 0 : BusVolumes[bus];
        }

        gains[MasterGain] = MasterVolume;
    }
}
