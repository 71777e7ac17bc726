using Vantor.Audio;
using Vantor.Platform.Sound;

namespace Vantor.Tests.Audio;

/// <summary>A runtime that is heard, a frame of mix at a time, with small clips and buckets to play.</summary>
public class AudioRig : TestRuntime
{
    private readonly float[] block = new float[Mixer.FramesPerGameFrame * 2];

    public AudioRig(bool withContent = false)
        : base(withContent: withContent)
    {
        Mixer.IsHeard = true;
    }

    /// <summary>Interleaved stereo rendered by <see cref="Play"/>.</summary>
    public List<float> Output { get; } = [];

    /// <summary>A steady tone of a known peak, registered as an asset, and a link to it.</summary>
    public static AssetLink<SoundClip> Tone(string path, float seconds = 0.5f, float amplitude = 0.5f,
        float hertz = 440)
    {
        var frames = (int)(seconds * Mixer.SampleRate);
        AssetStore.Register(path, () => new SoundClip(path, 1, frames, () =>
        {
            var samples = new float[frames];
            for (var i = 0; i < frames; i++)
            {
                samples[i] = amplitude * MathF.Sin(2 * MathF.PI * hertz * i / Mixer.SampleRate);
            }

            return samples;
        }));
        return new AssetLink<SoundClip>(path);
    }

    public static AudioBucket Bucket(string name, params string[] takes) =>
        new(name, [.. takes.Select(take => Tone(take))]);

    /// <summary>A loaded manager of the given buckets.</summary>
    public AudioManager Loaded(params AudioBucket[] buckets)
    {
        var manager = new AudioManager();
        Finish(manager.LoadCollection(new AudioCollection(buckets)));
        return manager;
    }

    /// <summary>Steps and renders; returns the loudest sample heard in that time.</summary>
    public float Play(float seconds)
    {
        var peak = 0f;
        for (var frame = 0; frame < Scalar.Round(seconds * Clock.FramesPerSecond); frame++)
        {
            Step();
            Mixer.Render(block);
            Output.AddRange(block);
            foreach (var sample in block)
            {
                peak = MathF.Max(peak, MathF.Abs(sample));
            }
        }

        return peak;
    }

    public List<string> Warnings =>
        [.. Lines.Where(line => line.Level == LogLevel.Warning).Select(line => line.Message)];

    public override void Dispose()
    {
        Mixer.IsHeard = false;
        base.Dispose();
    }
}
