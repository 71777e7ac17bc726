namespace Vantor.Platform.Sound;

/// <summary>
/// A sound: float samples at <see cref="Mixer.SampleRate"/>, mono or interleaved stereo. Its samples are made from
/// the recipe only when something listens (see <see cref="Mixer.IsHeard"/>), so a headless game never pays for them;
/// its length is known at once.
/// </summary>
public sealed partial class SoundClip
{
    private readonly Func<float[]>? recipe;
    private readonly int loopBlend;

    // Held while the samples are made, so that a worker and the main thread never both make them.
    private readonly Lock making = new();
    private volatile float[]? samples;

    /// <param name="frames">Frames the recipe makes: samples ÷ channels.</param>
    /// <param name="loopBlend">
    /// Frames of the end that are blended into the start, so that the clip loops without a click whatever its
    /// recipe makes; the clip is that much shorter than <paramref name="frames"/>.
    /// </param>
    public SoundClip(string name, int channels, int frames, Func<float[]> recipe, int loopBlend = 0)
    {
        if (channels is not (1 or 2))
        {
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "A clip is mono or stereo.");
        }

        if (loopBlend < 0 || loopBlend * 2 > frames)
        {
            throw new ArgumentOutOfRangeException(nameof(loopBlend), loopBlend, "At most half the clip blends.");
        }

        (Name, Channels, this.recipe, this.loopBlend) = (name, channels, recipe, loopBlend);
        Frames = frames - loopBlend;
    }

    /// <summary>A clip of samples already made.</summary>
    public SoundClip(string name, int channels, float[] samples)
        : this(name, channels, samples.Length / Math.Max(1, channels), () => samples)
    {
        this.samples = samples;
    }

    public string Name { get; }

    public int Channels { get; }

    /// <summary>Samples per channel.</summary>
    public int Frames { get; }

    /// <summary>Seconds.</summary>
    public float Length => (float)Frames / Mixer.SampleRate;

    public bool IsMade => samples is not null;

    /// <summary>The samples, made now if they were not yet.</summary>
    public float[] Samples => samples ?? Make();

    /// <summary>What the mixing thread reads: null until made, when the clip sounds as silence.</summary>
    internal float[]? ReadySamples => samples;

    /// <summary>Makes the samples ahead of the first play, for a clip too long to make within a frame.</summary>
    public void Prepare() => _ = Samples;

    /// <summary>
    /// Makes the samples on a worker while the main thread goes on (see <see cref="Preparation"/>); a play or a read
    /// of <see cref="Samples"/> before they are done waits for them.
    /// </summary>
    public void PrepareAside()
    {
        if (samples is null)
        {
            Preparation.Start(MakeOnce, static failure => failure?.Invoke());
        }
    }

    public override string ToString() => $"{Name} {Length:0.###} s";

    private float[] Make()
    {
        MakeOnce()?.Invoke();
        return samples!;
    }

    /// <summary>Makes the samples unless they are made; returns the logging of a failure, for the main thread.</summary>
    private Action? MakeOnce()
    {
        lock (making)
        {
            if (samples is not null)
            {
                return null;
            }

            var (made, failure) = Build();
            samples = made;
            return failure is null
                ? null
                : () => Log.Error($"[Sound] Could not make '{Name}': {failure.Message}", failure);
        }
    }

    private (float[] Made, Exception? Failure) Build()
    {
        float[] made;
        try
        {
            made = recipe!();
            var expected = (Frames + loopBlend) * Channels;
            if (made.Length != expected)
            {
                throw new InvalidOperationException($"The recipe made {made.Length} samples, not {expected}.");
            }

            made = loopBlend > 0 ? BlendLoop(made) : made;
        }
        catch (Exception exception)
        {
            // Made once either way: a failing recipe must not be retried every frame.
            return (new float[Frames * Channels], exception);
        }

        return (made, null);
    }

    /// <summary>
    /// Fades the last <see cref="loopBlend"/> frames out over the first ones, and drops them from the end: the new end
    /// runs on into the new start just as it ran into the old tail.
    /// </summary>
    private float[] BlendLoop(float[] made)
    {
        var blended = new float[Frames * Channels];
        Array.Copy(made, blended, blended.Length);
        for (var frame = 0; frame < loopBlend; frame++)
        {
            var fadeIn = (float)frame / loopBlend;
            for (var channel = 0; channel < Channels; channel++)
            {
                var head = frame * Channels + channel;
                var tail = (Frames + frame) * Channels + channel;
                blended[head] = (made[head] * fadeIn) + (made[tail] * (1 - fadeIn));
            }
        }

        return blended;
    }
}
