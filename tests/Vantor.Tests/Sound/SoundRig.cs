using Vantor.Platform.Sound;

namespace Vantor.Tests.Sound;

/// <summary>A bare runtime whose mix is pulled a frame at a time, as an output would, and kept to look at.</summary>
public sealed class SoundRig : TestRuntime
{
    /// <summary>Frames the master's limiter delays the mix by.</summary>
    public const int LimiterDelay = 96;

    private readonly float[] block = new float[Mixer.FramesPerGameFrame * 2];

    public SoundRig()
        : base(withContent: false)
    {
        Mixer.IsHeard = true;
    }

    /// <summary>Everything rendered so far, interleaved stereo.</summary>
    public List<float> Output { get; } = [];

    public static SoundClip Tone(float hertz, float seconds, float amplitude = 0.5f, int loopBlend = 0)
    {
        var frames = (int)(seconds * Mixer.SampleRate);
        return new SoundClip($"{hertz} Hz", 1, frames, () => Wave(frames, i => amplitude * Sine(hertz, i)), loopBlend);
    }

    public static float Sine(float hertz, double frame) => (float)Math.Sin(Math.Tau * hertz * frame / Mixer.SampleRate);

    public static float[] Wave(int frames, Func<int, float> sample)
    {
        var samples = new float[frames];
        for (var i = 0; i < frames; i++)
        {
            samples[i] = sample(i);
        }

        return samples;
    }

    public SoundSource Source(SoundClip? clip = null, SoundBus bus = SoundBus.Effects) =>
        new SceneObject("speaker").Add(new SoundSource { Clip = clip, Bus = bus });

    /// <summary>Steps frames, rendering one frame's worth of mix after each; returns the left channel of it.</summary>
    public float[] Play(float seconds)
    {
        var start = Output.Count;
        for (var frame = 0; frame < Scalar.Round(seconds * Clock.FramesPerSecond); frame++)
        {
            Step();
            Mixer.Render(block);
            Output.AddRange(block);
        }

        return Left(start);
    }

    public float[] Left(int from = 0)
    {
        var left = new float[(Output.Count - from) / 2];
        for (var i = 0; i < left.Length; i++)
        {
            left[i] = Output[from + (i * 2)];
        }

        return left;
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        return peak;
    }

    /// <summary>The largest change from one sample to the next: a click jumps far above the wave's slope.</summary>
    public static float LargestJump(ReadOnlySpan<float> samples)
    {
        var jump = 0f;
        for (var i = 1; i < samples.Length; i++)
        {
            jump = MathF.Max(jump, MathF.Abs(samples[i] - samples[i - 1]));
        }

        return jump;
    }

    public override void Dispose()
    {
        Mixer.IsHeard = false;
        base.Dispose();
    }
}
