namespace Vantor.Platform.Sound;

/// <summary>
/// Mixes every playing sound into one stereo stream. The game thread changes what plays; once a frame
/// <see cref="Update"/> hands a copy of it to the mixing side, which the sound output (or a test) pulls through
/// <see cref="Render"/> on a thread of its own. The two meet only under a lock held for one copy.
/// </summary>
public static partial class Mixer
{
    public const int SampleRate = 48000;

    /// <summary>Mixed frames in one game frame.</summary>
    public const int FramesPerGameFrame = SampleRate / Clock.FramesPerSecond;

    /// <summary>Voices that can sound at once; a play beyond them is dropped.</summary>
    internal const int VoiceCount = 128;

    private static readonly object Handover = new();
    private static readonly VoiceOrder[] SharedOrders = new VoiceOrder[VoiceCount];
    private static readonly float[] SharedBusGains = new float[BusGainCount];
    private static long handedOver;
    private static int sharedResets;
    private static volatile bool heard;

    /// <summary>
    /// True once something pulls the stream (the sound output, a recording, a test). Clips are made only then;
    /// until then the game plays its sounds silently and pays nothing for them.
    /// </summary>
    public static bool IsHeard
    {
        get => heard;
        set => heard = value;
    }

    /// <summary>Once a frame, after the game has spoken: hands the frame's changes to the mixing side.</summary>
    internal static void Update()
    {
        var frozen = Clock.Scale == 0;
        for (var i = 0; i < VoiceCount; i++)
        {
            Advance(ref Slots[i], ref Orders[i], frozen);
        }

        HandOver();
    }

    /// <summary>Silences everything at once and puts the volumes back to full.</summary>
    internal static void Reset()
    {
        Array.Clear(Slots);
        for (var i = 0; i < VoiceCount; i++)
        {
            Orders[i] = new VoiceOrder { Serial = Orders[i].Serial, Run = VoiceRun.Stop };
        }

        ResetVolumes();
        warnedFull = false;
        lock (Handover)
        {
            sharedResets++;
        }

        HandOver();
    }

    private static void HandOver()
    {
        lock (Handover)
        {
            Array.Copy(Orders, SharedOrders, VoiceCount);
            WriteBusGains(SharedBusGains);
            handedOver++;
        }
    }
}
