namespace Vantor.Content.Sounds;

/// <summary>The screens' cues: quiet, short, and clean enough to hear a hundred times.</summary>
internal static class ScreenSounds
{
    /// <summary>Hover and click: a soft woody tick with a faint ping under it.</summary>
    public static float[] Tick(int take)
    {
        var dice = new RandomStream(0x71c + (ulong)take);
        var samples = new float[Synth.Frames(0.06f)];
        var noise = Synth.Noise(samples.Length, dice.NextBits());
        var band = Filter.BandPass(dice.Between(2600, 3000), 2.5f);
        var ping = dice.Between(1450, 1600);
        for (var i = 0; i < samples.Length; i++)
        {
            var t = Synth.Time(i);
            samples[i] = (band.Next(noise[i]) * Synth.Hit(t, 0.0003f, 0.004f) * 2.5f)
                + (0.3f * MathF.Sin(2 * MathF.PI * ping * t) * Synth.Hit(t, 0.001f, 0.012f));
        }

        return Synth.Edges(Synth.Normalize(samples, 0.35f));
    }

    /// <summary>A panel sliding in or out: a breath of filtered air that rises or falls, and a soft tick.</summary>
    public static float[] Sweep(bool rising)
    {
        const float length = 0.22f;
        var samples = new float[Synth.Frames(length)];
        var noise = Synth.Noise(samples.Length, rising ? 0x5e1UL : 0x5e2UL);
        for (var i = 0; i < samples.Length; i++)
        {
            var t = Synth.Time(i);
            samples[i] = noise[i] * Synth.Window(t, length, rising ? 0.15f : 0.02f, rising ? 0.05f : 0.18f);
        }

        // A moving band: one filter retuned every 64 samples.
        var filter = Filter.BandPass(rising ? 500 : 3000, 1.2f);
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % 64 == 0)
            {
                var along = (float)i / samples.Length;
                filter = filter.Retuned(rising ? 500 + (2500 * along) : 3000 - (2500 * along), 1.2f);
            }

            samples[i] = filter.Next(samples[i]);
        }

        Synth.AddInto(samples, Tick(rising ? 5 : 6), rising ? samples.Length - Synth.Frames(0.06f) : 0, 0.6f);
        return Synth.Edges(Synth.Normalize(samples, 0.3f));
    }

    /// <summary>A tab chosen: two quick rising notes, a fifth apart.</summary>
    public static float[] Select()
    {
        var samples = new float[Synth.Frames(0.16f)];
        foreach (var (hertz, start) in new[] { (880f, 0f), (1320f, 0.05f) })
        {
            for (var i = Synth.Frames(start); i < samples.Length; i++)
            {
                var t = Synth.Time(i) - start;
                var angle = 2 * MathF.PI * hertz * t;
                samples[i] += (MathF.Sin(angle) + (0.2f * MathF.Sin(2 * angle))) * Synth.Hit(t, 0.002f, 0.035f);
            }
        }

        return Synth.Edges(Synth.Normalize(samples, 0.3f));
    }
}
