using Vantor.Platform.Sound;

namespace Vantor.Content.Sounds;

/// <summary>The small kit the sound recipes are made from: buffers, noise, envelopes, mixing and levels.</summary>
internal static class Synth
{
    public const int Rate = Mixer.SampleRate;

    public static int Frames(float seconds) => (int)MathF.Round(seconds * Rate);

    public static float Time(int frame) => (float)frame / Rate;

    /// <summary>White noise from a fixed seed, so that a recipe makes the same sound every time.</summary>
    public static float[] Noise(int frames, ulong seed, float amplitude = 1)
    {
        var dice = new RandomStream(seed);
        var noise = new float[frames];
        for (var i = 0; i < frames; i++)
        {
            noise[i] = amplitude * ((dice.Fraction() * 2) - 1);
        }

        return noise;
    }

    /// <summary>Noise falling 3 dB an octave, the colour of a distant crowd's hiss (Kellet's filter).</summary>
    public static float[] PinkNoise(int frames, ulong seed)
    {
        var white = Noise(frames, seed);
        float b0 = 0, b1 = 0, b2 = 0, b3 = 0, b4 = 0, b5 = 0, b6 = 0;
        for (var i = 0; i < frames; i++)
        {
            var w = white[i];
            b0 = (0.99886f * b0) + (w * 0.0555179f);
            b1 = (0.99332f * b1) + (w * 0.0750759f);
            b2 = (0.96900f * b2) + (w * 0.1538520f);
            b3 = (0.86650f * b3) + (w * 0.3104856f);
            b4 = (0.55000f * b4) + (w * 0.5329522f);
            b5 = (-0.7616f * b5) - (w * 0.0168980f);
            white[i] = (b0 + b1 + b2 + b3 + b4 + b5 + b6 + (w * 0.5362f)) * 0.11f;
            b6 = w * 0.115926f;
        }

        return white;
    }

    /// <summary>A fast attack and an exponential fall: seconds to rise, and seconds per fall by e.</summary>
    public static float Hit(float t, float attack, float decay) =>
        t < 0 ? 0 : t < attack ? t / attack : MathF.Exp(-(t - attack) / decay);

    /// <summary>Smooth from 0 to 1 over the edges, 1 between: a swell that neither clicks on nor off.</summary>
    public static float Window(float t, float length, float fadeIn, float fadeOut)
    {
        if (t <= 0 || t >= length)
        {
            return 0;
        }

        var rise = fadeIn > 0 ? MathF.Min(1, t / fadeIn) : 1;
        var fall = fadeOut > 0 ? MathF.Min(1, (length - t) / fadeOut) : 1;
        return Smooth(rise) * Smooth(fall);
    }

    public static float Smooth(float x) => x * x * (3 - (2 * x));

    /// <summary>Adds <paramref name="source"/> into <paramref name="target"/> from a frame on, scaled.</summary>
    public static void AddInto(float[] target, float[] source, int at = 0, float gain = 1)
    {
        for (var i = 0; i < source.Length && at + i < target.Length; i++)
        {
            if (at + i >= 0)
            {
                target[at + i] += source[i] * gain;
            }
        }
    }

    /// <summary>Scales so that the loudest sample is <paramref name="peak"/>.</summary>
    public static float[] Normalize(float[] samples, float peak)
    {
        var loudest = 0f;
        foreach (var sample in samples)
        {
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        }

        if (loudest > 0)
        {
            for (var i = 0; i < samples.Length; i++)
            {
                samples[i] *= peak / loudest;
            }
        }

        return samples;
    }

    /// <summary>
    /// A fade at both ends, so that a one-shot starts and stops on silence: a brief one in, to keep the attack, and
    /// a longer one out.
    /// </summary>
    public static float[] Edges(float[] samples, float fadeIn = 0.0005f, float fadeOut = 0.01f)
    {
        var half = samples.Length / 2;
        var (rise, fall) = (Math.Min(Frames(fadeIn), half), Math.Min(Frames(fadeOut), half));
        for (var i = 0; i < rise; i++)
        {
            samples[i] *= (float)i / rise;
        }

        for (var i = 0; i < fall; i++)
        {
            samples[^(i + 1)] *= (float)i / fall;
        }

        return samples;
    }
}
