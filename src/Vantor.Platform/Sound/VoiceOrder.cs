namespace Vantor.Platform.Sound;

/// <summary>What the game wants of one voice, as handed to the mixing thread once a frame.</summary>
internal struct VoiceOrder
{
    /// <summary>Rises with every new sound, so that the mixing side knows a slot holds another voice.</summary>
    public long Serial;
    public SoundClip? Clip;
    public float Gain;
    public float Pitch;
    public SoundBus Bus;
    public bool Loop;
    public VoiceRun Run;
}

/// <summary>Whether a voice sounds, holds its place in silence, or ends.</summary>
internal enum VoiceRun
{
    Stop,
    Play,
    Pause,
}
