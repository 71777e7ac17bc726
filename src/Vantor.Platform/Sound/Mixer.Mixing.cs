/*
 * Turns the game's latest orders into sound on the thread that calls Render. Each call takes over
 * orders and bus gains if a newer hand-over exists, then mixes block by block: voices add into
 * their bus's buffer, the buses are scaled and summed, and the limiter finishes the block.
 * Playheads, ramps and limiter carry state between blocks, so RenderGate keeps renders from
 * interleaving.
 */
namespace Vantor.Platform.Sound;

public static partial class Mixer
{
    /// <summary>Frames mixed at a time; a longer render is done in several, so that nothing grows.</summary>
    private const int BlockFrames = 1024;

    private static readonly object RenderGate = new();
    private static readonly VoiceOrder[] MixOrders = new VoiceOrder[VoiceCount];
    private static readonly Playhead[] Playheads = new Playhead[VoiceCount];
    private static readonly float[] MixBusGains = new float[BusGainCount];
    private static readonly GainRamp[] BusRamps = new GainRamp[BusGainCount];
    private static readonly float[][] BusBuffers = [new float[BlockFrames * 2], new float[BlockFrames * 2]];
    private static readonly Limiter MasterLimiter = new();
    /// <summary>
    /// Below handedOver's first value of 0, so the first render copies even before any update.
    /// </summary>
    private static long takenOver = -1;
    private static int mixedResets;

    /// <summary>
    /// Fills interleaved stereo samples (left, right, left, ...) with the next stretch of the mix. Safe to call from
    /// the output's thread; allocates nothing.
    /// </summary>
    public static void Render(Span<float> stereo)
    {
        lock (RenderGate)
        {
            heard = true;
            TakeOrders();
            // A span of 5000 samples is mixed as 2048, 2048 and 904.
            for (var start = 0; start < stereo.Length; start += BlockFrames * 2)
            {
                MixBlock(stereo.Slice(start, Math.Min(BlockFrames * 2, stereo.Length - start)));
            }
        }
    }

    private static void TakeOrders()
    {
        var resets = mixedResets;
        lock (Handover)
        {
            if (handedOver != takenOver)
            {
                Array.Copy(SharedOrders, MixOrders, VoiceCount);
                Array.Copy(SharedBusGains, MixBusGains, BusGainCount);
                (takenOver, mixedResets) = (handedOver, sharedResets);
            }
        }

        // Cleared playheads drop their voices without the stop fade, and the jump spares the bus
        // gains their ramp.
        if (resets != mixedResets)
        {
            Array.Clear(Playheads);
            MasterLimiter.Clear();
            for (var i = 0; i < BusGainCount; i++)
            {
                BusRamps[i].Jump(MixBusGains[i]);
            }
        }

        // Runs on every render: an unchanged serial and gain leave a voice's position and ramp
        // alone.
        for (var i = 0; i < VoiceCount; i++)
        {
            Playheads[i].Follow(MixOrders[i]);
        }

        for (var i = 0; i < BusGainCount; i++)
        {
            BusRamps[i].MoveTo(MixBusGains[i]);
        }
    }

    private static void MixBlock(Span<float> output)
    {
        var frames = output.Length / 2;
        var (effects, music) = (BusBuffers[(int)SoundBus.Effects], BusBuffers[(int)SoundBus.Music]);
        Array.Clear(effects, 0, frames * 2);
        Array.Clear(music, 0, frames * 2);
        for (var i = 0; i < VoiceCount; i++)
        {
            ref var voice = ref Playheads[i];
            if (voice.Active)
            {
                voice.MixInto(BusBuffers[(int)voice.Bus], frames);
            }
        }

        for (var frame = 0; frame < frames; frame++)
        {
            // Stepped once a frame for both buses; a second step would halve the ramp's 5 ms.
            var master = BusRamps[MasterGain].Next();
            var effectsGain = BusRamps[(int)SoundBus.Effects].Next() * master;
            var musicGain = BusRamps[(int)SoundBus.Music].Next() * master;
            for (var side = frame * 2; side < (frame * 2) + 2; side++)
            {
                output[side] = (effects[side] * effectsGain) + (music[side] * musicGain);
            }
        }

        // A last sample without a partner is skipped by the loop above, and would keep what the
        // caller's buffer held.
        if ((output.Length & 1) == 1)
        {
            output[^1] = 0;
        }

        MasterLimiter.Process(output);
    }
}
