namespace Vantor.Platform.Sound;

/// <summary>The game's side of one voice: whose it is, and how far the game reckons it has played.</summary>
internal struct VoiceSlot
{
    public SoundSource? Owner;
    public SoundClip? Clip;
    public long Serial;

    /// <summary>The one-shot's own volume factor; 1 for the source's clip.</summary>
    public float Scale;
    public bool IsOneShot;
    public SlotState State;

    /// <summary>Frames of the clip played by the game's reckoning, which runs at the game's frame rate.</summary>
    public double PlayedFrames;

    /// <summary>Game frames an ended voice keeps its slot, while the mixing side may still sound or fade it.</summary>
    public int KeptFrames;
}

internal enum SlotState
{
    Free,
    Sounding,

    /// <summary>Played to its end: the mixing side lets it finish by itself.</summary>
    Ended,

    /// <summary>Stopped: the mixing side fades it out.</summary>
    Stopped,
}
