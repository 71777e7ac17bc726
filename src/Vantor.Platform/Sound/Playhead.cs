namespace Vantor.Platform.Sound;

/// <summary>The mixing side of one voice: where it is in its clip and how loud it is now.</summary>
internal struct Playhead
{
    public long Serial;
    public SoundClip? Clip;
    public bool Active;

    /// <summary>Frames into the clip; fractional when the pitch is not 1.</summary>
    public double Position;
    public float Pitch;
    public bool Loop;
    public SoundBus Bus;
    public VoiceRun Run;
    public GainRamp Gain;

    /// <summary>Takes the game's latest order for this slot.</summary>
    public void Follow(in VoiceOrder order)
    {
        if (order.Serial != Serial)
        {
            this = new Playhead { Serial = order.Serial, Clip = order.Clip };
            Active = order.Clip is not null && order.Run != VoiceRun.Stop;

            // A sound starts at full gain: its own attack is part of it. Only resumes and stops are faded.
            Gain.Jump(order.Run == VoiceRun.Play ? order.Gain : 0);
        }
        else if (Active)
        {
            Gain.MoveTo(order.Run == VoiceRun.Play ? order.Gain : 0);
        }

        (Pitch, Loop, Bus, Run) = (order.Pitch, order.Loop, order.Bus, order.Run);
    }

    /// <summary>Adds this voice to a bus's interleaved stereo buffer.</summary>
    public void MixInto(Span<float> bus, int frames)
    {
        var clip = Clip!;
        var samples = clip.ReadySamples;
        var (channels, length) = (clip.Channels, clip.Frames);
        for (var frame = 0; frame < frames; frame++)
        {
            if (Run != VoiceRun.Play && Gain.IsSilent)
            {
                // Paused: the place is held. Stopped: the voice is over.
                Active = Run == VoiceRun.Pause;
                return;
            }

            var gain = Gain.Next();
            if (samples is not null)
            {
                var at = (int)Position;
                var weight = (float)(Position - at);
                var next = at + 1 < length ? at + 1 : Loop ? 0 : -1;
                var left = Read(samples, at, next, weight, channels, 0);
                var right = channels == 1 ? left : Read(samples, at, next, weight, channels, 1);
                bus[frame * 2] += left * gain;
                bus[(frame * 2) + 1] += right * gain;
            }

            Position += Pitch;
            if (Position >= length)
            {
                if (!Loop)
                {
                    Active = false;
                    return;
                }

                Position %= length;
            }
        }
    }

    private static float Read(float[] samples, int at, int next, float weight, int channels, int channel)
    {
        var a = samples[(at * channels) + channel];
        var b = next < 0 ? 0 : samples[(next * channels) + channel];
        return a + ((b - a) * weight);
    }
}
