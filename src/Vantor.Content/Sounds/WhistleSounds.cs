namespace Vantor.Content.Sounds;

/// <summary>
/// The referee's pea whistle: a tone near 2.9 kHz that the rolling pea trills at about 35 Hz, in pitch and in
/// loudness and never quite evenly, over the breath that blows it.
/// </summary>
internal static class WhistleSounds
{
    /// <summary>Blasts in seconds, and the gap after each.</summary>
    public static float[] Blasts(ulong seed, params (float Seconds, float Gap)[] blasts)
    {
        var total = 0.05f;
        foreach (var (seconds, gap) in blasts)
        {
            total += seconds + gap;
        }

        var samples = new float[Synth.Frames(total)];
        var dice = new RandomStream(seed);
        var at = 0;
        foreach (var (seconds, gap) in blasts)
        {
            Synth.AddInto(samples, Blast(seconds, dice), at, dice.Between(0.9f, 1));
            at += Synth.Frames(seconds + gap);
        }

        return Synth.Edges(Synth.Normalize(samples, 0.8f));
    }

    private static float[] Blast(float seconds, RandomStream dice)
    {
        var samples = new float[Synth.Frames(seconds)];
        var breath = Synth.Noise(samples.Length, dice.NextBits());
        var (airBand, airLow) = (Filter.BandPass(3000, 1.5f), Filter.LowPass(6000));
        var pitch = dice.Between(2820, 2980);
        double phase = 0, trill = 0;
        var trillHertz = dice.Between(32, 38);
        var wander = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = Synth.Time(i);

            // The pea's roll speeds and slows a little; that unevenness is what makes it a real whistle.
            wander += ((dice.Fraction() - 0.5f) * 0.02f) - (wander * 0.0005f);
            trill += (trillHertz * (1 + Math.Clamp(wander, -0.15f, 0.15f))) / Synth.Rate;
            var roll = MathF.Sin((float)(trill * Math.Tau));
            var pea = 0.5f + (0.5f * MathF.Max(0, roll));

            // The blow rises a touch as the breath builds, and sags at the end.
            var bend = 1 + (0.015f * MathF.Min(1, t / 0.05f)) - (0.02f * MathF.Max(0, t - seconds + 0.06f) / 0.06f);
            phase += pitch * bend * (1 + (0.025f * roll)) / Synth.Rate;
            var angle = (float)(phase * Math.Tau);
            var tone = MathF.Sin(angle) + (0.18f * MathF.Sin(2 * angle)) + (0.05f * MathF.Sin(3 * angle));
            var envelope = Synth.Window(t, seconds, 0.018f, 0.035f);
            var air = airLow.Next(airBand.Next(breath[i]));
            samples[i] = envelope * ((tone * (0.35f + (0.65f * pea))) + (0.3f * air));
        }

        return samples;
    }
}
