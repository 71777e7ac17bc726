namespace Vantor.Content.Sounds;

/// <summary>Footballers against each other and the grass: a slide's scrape, a boot in a tackle, a bump.</summary>
internal static class BodySounds
{
    /// <summary>A slide on wet grass: a swelling scrape of mid noise with a little flutter of blades.</summary>
    public static float[] Slide(int take)
    {
        var dice = new RandomStream(0x51de + (ulong)take);
        var length = dice.Between(0.45f, 0.6f);
        var noise = Synth.Noise(Synth.Frames(length), dice.NextBits());
        var (band, low) = (Filter.BandPass(dice.Between(1400, 1900), 0.7f), Filter.LowPass(4500));
        var wobble = dice.Between(9, 14);
        for (var i = 0; i < noise.Length; i++)
        {
            var t = Synth.Time(i);
            var swell = Synth.Window(t, length, 0.05f, length * 0.6f);
            var flutter = 0.75f + (0.25f * MathF.Sin(2 * MathF.PI * wobble * t));
            noise[i] = low.Next(band.Next(noise[i])) * swell * flutter;
        }

        return Synth.Edges(Synth.Normalize(noise, 0.7f));
    }

    /// <summary>A boot meeting ball and shin: a dull knock and a short scuff.</summary>
    public static float[] Tackle(int take)
    {
        var samples = BallSounds.Kick(BallSounds.Control with { Body = 0.6f, BodyHertz = 650 }, take + 60);
        var dice = new RandomStream(0x7ac + (ulong)take);
        var scuff = Synth.Noise(Synth.Frames(0.15f), dice.NextBits());
        var band = Filter.BandPass(2400, 1.1f);
        for (var i = 0; i < scuff.Length; i++)
        {
            scuff[i] = band.Next(scuff[i]) * Synth.Window(Synth.Time(i), 0.15f, 0.02f, 0.1f);
        }

        Array.Resize(ref samples, Math.Max(samples.Length, scuff.Length + Synth.Frames(0.03f)));
        Synth.AddInto(samples, scuff, Synth.Frames(0.03f), 0.5f);
        return Synth.Edges(Synth.Normalize(samples, 0.8f));
    }

    /// <summary>Two bodies colliding: a low chest thump and the rustle of shirts.</summary>
    public static float[] Bump(int take)
    {
        var dice = new RandomStream(0xb0b + (ulong)take);
        var samples = new float[Synth.Frames(0.3f)];
        var hertz = dice.Between(80, 100);
        var cloth = Synth.Noise(samples.Length, dice.NextBits());
        var band = Filter.BandPass(3000, 0.8f);
        for (var i = 0; i < samples.Length; i++)
        {
            var t = Synth.Time(i);
            samples[i] = (MathF.Sin(2 * MathF.PI * hertz * t) * Synth.Hit(t, 0.004f, 0.05f))
                + (0.25f * band.Next(cloth[i]) * Synth.Window(t, 0.3f, 0.01f, 0.2f));
        }

        return Synth.Edges(Synth.Normalize(samples, 0.75f));
    }

    /// <summary>A throw-in: the ball slapped out of both hands with a breath of air.</summary>
    public static float[] ThrowIn(int take)
    {
        var samples = BallSounds.Kick(BallSounds.Throw, take + 80);
        var dice = new RandomStream(0x7e0 + (ulong)take);
        var whoosh = Synth.Noise(Synth.Frames(0.25f), dice.NextBits());
        var band = Filter.BandPass(900, 0.6f);
        for (var i = 0; i < whoosh.Length; i++)
        {
            whoosh[i] = band.Next(whoosh[i]) * Synth.Window(Synth.Time(i), 0.25f, 0.12f, 0.12f);
        }

        // The event is the release: the ball leaves the hands on it, and the arms' whoosh follows through.
        var all = new float[Math.Max(whoosh.Length, samples.Length) + Synth.Frames(0.01f)];
        Synth.AddInto(all, samples, 0);
        Synth.AddInto(all, whoosh, Synth.Frames(0.01f), 0.3f);
        return Synth.Edges(Synth.Normalize(all, 0.75f));
    }
}
