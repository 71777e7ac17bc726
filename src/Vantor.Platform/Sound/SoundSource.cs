namespace Vantor.Platform.Sound;

/// <summary>
/// Plays sounds from a scene object: its own clip (which may loop) and any number of overlapping one-shots. Volume,
/// mute, pitch and pause act on all of them at once, from the next frame. Switching the object off or destroying it
/// stops them.
/// </summary>
public sealed class SoundSource : Component
{
    private int clipSlot = -1;
    private long clipSerial;

    public SoundClip? Clip { get; set; }

    /// <summary>From 0 to 1. A one-shot's own factor multiplies it and may take it above 1.</summary>
    public float Volume { get; set => field = Math.Clamp(Mixer.Positive(value), 0, 1); } = 1;

    /// <summary>Playback speed, which also shifts the pitch: 2 is an octave up.</summary>
    public float Pitch { get; set => field = Math.Clamp(value, 1f / 16, 16); } = 1;

    /// <summary>Whether the source's clip starts again at its end; one-shots never loop.</summary>
    public bool Loop { get; set; }

    /// <summary>Silences the source without changing <see cref="Volume"/>; it plays on unheard.</summary>
    public bool Mute { get; set; }

    public SoundBus Bus { get; set; } = SoundBus.Effects;

    /// <summary>
    /// Whether the source stands still while the game's time scale is 0, as game sounds do in a pause; a source
    /// that does not (menu music, commentary, the pause screen's own clicks) plays on.
    /// </summary>
    public bool FollowsGameTime { get; set; }

    /// <summary>Set by <see cref="Pause"/>; cleared by resuming, playing or stopping.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>True while the source's own clip sounds: not after its end, nor while paused.</summary>
    public bool IsPlaying =>
        Mixer.IsSounding(clipSlot, clipSerial) && !IsPaused && !(FollowsGameTime && Clock.Scale == 0);

    /// <summary>Seconds into the source's clip, by the game's clock; 0 when it is not playing.</summary>
    public float Time
    {
        get
        {
            if (!Mixer.IsSounding(clipSlot, clipSerial))
            {
                return 0;
            }

            return (float)(Mixer.Slot(clipSlot).PlayedFrames / Mixer.SampleRate);
        }
    }

    /// <summary>Starts the clip from its beginning, after a short fade of the one it was playing.</summary>
    public void Play()
    {
        StopClip();
        IsPaused = false;
        if (Clip is null || !CanSound)
        {
            return;
        }

        clipSlot = Mixer.Start(this, Clip, 1, oneShot: false);
        clipSerial = clipSlot < 0 ? 0 : Mixer.Slot(clipSlot).Serial;
    }

    /// <summary>
    /// Plays a clip once over whatever the source plays, at the source's volume times <paramref name="volumeScale"/>.
    /// Returns the clip's length in seconds, or 0 when nothing was played.
    /// </summary>
    public float PlayOneShot(SoundClip? clip, float volumeScale = 1)
    {
        if (clip is null || !CanSound || Mixer.Start(this, clip, Mixer.Positive(volumeScale), oneShot: true) < 0)
        {
            return 0;
        }

        return clip.Length;
    }

    /// <summary>Holds every sound of the source where it stands, after a short fade.</summary>
    public void Pause() => IsPaused = true;

    /// <summary>Goes on from where <see cref="Pause"/> held.</summary>
    public void Resume() => IsPaused = false;

    /// <summary>Ends every sound of the source, after a short fade.</summary>
    public void Stop()
    {
        Mixer.Stop(this);
        (clipSlot, IsPaused) = (-1, false);
    }

    /// <summary>Switched on, on an active object: a source that wakes later in the same frame may already play.</summary>
    private bool CanSound => IsAlive && Enabled && Owner is { IsActiveInScene: true };

    protected override void OnDisabled() => Stop();

    private void StopClip()
    {
        if (clipSlot >= 0 && Mixer.Slot(clipSlot).Serial == clipSerial)
        {
            Mixer.Stop(this, clipSlot);
        }

        clipSlot = -1;
    }
}
