namespace Vantor.Platform.Sound;

public static partial class Mixer
{
    // A fifth of a second: longer than the output's latency and the stop fade together.
    private const int KeepFrames = 12;

    private static readonly VoiceSlot[] Slots = new VoiceSlot[VoiceCount];
    private static readonly VoiceOrder[] Orders = new VoiceOrder[VoiceCount];
    private static long lastSerial;
    private static bool warnedFull;

    /// <summary>Voices that hold a slot now, those still fading or finishing included.</summary>
    public static int BusyVoices
    {
        get
        {
            var busy = 0;
            for (var i = 0; i < VoiceCount; i++)
            {
                busy += Slots[i].State == SlotState.Free ? 0 : 1;
            }

            return busy;
        }
    }

    /// <summary>Starts a voice and returns its slot, or -1 when every slot is taken.</summary>
    internal static int Start(SoundSource owner, SoundClip clip, float scale, bool oneShot)
    {
        for (var i = 0; i < VoiceCount; i++)
        {
            if (Slots[i].State != SlotState.Free)
            {
                continue;
            }

            Slots[i] = new VoiceSlot
            {
                Owner = owner,
                Clip = clip,
                Serial = ++lastSerial,
                Scale = scale,
                IsOneShot = oneShot,
                State = SlotState.Sounding,
            };
            return i;
        }

        if (!warnedFull)
        {
            warnedFull = true;
            Log.Warning($"[Sound] All {VoiceCount} voices are sounding: '{clip.Name}' and later plays are dropped.");
        }

        return -1;
    }

    internal static ref VoiceSlot Slot(int index) => ref Slots[index];

    /// <summary>Whether the slot still holds the voice of that serial, sounding.</summary>
    internal static bool IsSounding(int index, long serial) =>
        index >= 0 && Slots[index].Serial == serial && Slots[index].State == SlotState.Sounding;

    /// <summary>Fades out every voice of a source, or only its clip's voice when a slot is given.</summary>
    internal static void Stop(SoundSource owner, int onlySlot = -1)
    {
        for (var i = 0; i < VoiceCount; i++)
        {
            ref var slot = ref Slots[i];
            if (slot.Owner == owner && slot.State != SlotState.Free && (onlySlot < 0 || onlySlot == i))
            {
                (slot.State, slot.KeptFrames) = (SlotState.Stopped, KeepFrames);
            }
        }
    }

    private static void Advance(ref VoiceSlot slot, ref VoiceOrder order, bool frozen)
    {
        if (slot.State == SlotState.Free)
        {
            return;
        }

        var source = slot.Owner!;
        var clip = slot.Clip!;
        if (slot.State != SlotState.Sounding && --slot.KeptFrames <= 0)
        {
            slot = new VoiceSlot { Serial = slot.Serial };
            order = new VoiceOrder { Serial = order.Serial, Run = VoiceRun.Stop };
            return;
        }

        var paused = source.IsPaused || (source.FollowsGameTime && frozen);
        var loop = !slot.IsOneShot && source.Loop;
        if (slot.State == SlotState.Sounding && !paused)
        {
            slot.PlayedFrames += FramesPerGameFrame * source.Pitch;
            if (loop)
            {
                // Within the clip, so that a loop switched off ends at the end of the round it is in.
                slot.PlayedFrames %= Math.Max(1, clip.Frames);
            }
            else if (slot.PlayedFrames >= clip.Frames)
            {
                (slot.State, slot.KeptFrames) = (SlotState.Ended, KeepFrames);
            }
        }

        if (heard && !clip.IsMade)
        {
            clip.Prepare();
        }

        order = new VoiceOrder
        {
            Serial = slot.Serial,
            Clip = clip,
            Gain = source.Mute ? 0 : source.Volume * slot.Scale,
            Pitch = source.Pitch,
            Bus = source.Bus,
            Loop = loop,
            Run = slot.State == SlotState.Stopped ? VoiceRun.Stop : paused ? VoiceRun.Pause : VoiceRun.Play,
        };
    }
}
