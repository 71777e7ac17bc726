namespace Vantor.Content.Sounds;

/// <summary>
/// The ball struck and taken: a click of leather, a body of mid noise, and a low thump that sweeps down, weightier
/// and longer the harder the kick. Each take moves the pitch and the balance a little.
/// </summary>
internal static class BallSounds
{
    /// <summary>How hard a kind of touch is: its thump's sweep and length, how much click and body.</summary>
    public readonly record struct Strike(float HighHertz, float LowHertz, float Seconds, float Click, float Body,
        float BodyHertz);

    public static readonly Strike Pass = new(160, 55, 0.08f, 0.5f, 0.35f, 900);
    public static readonly Strike Shot = new(185, 48, 0.12f, 0.75f, 0.5f, 750);
    public static readonly Strike Cross = new(170, 58, 0.09f, 0.6f, 0.4f, 1100);
    public static readonly Strike Chip = new(150, 70, 0.06f, 0.35f, 0.45f, 1300);
    public static readonly Strike Control = new(120, 62, 0.05f, 0.12f, 0.3f, 500);
    public static readonly Strike Throw = new(140, 80, 0.04f, 0.25f, 0.6f, 1600);

    public static float[] Kick(Strike strike, int take)
    {
        var dice = new RandomStream(0x6b1c7 + (ulong)(take * 977) + (ulong)(strike.HighHertz * 13));
        var tune = dice.Between(0.92f, 1.08f);
        var length = strike.Seconds * 2.6f + 0.05f;
        var samples = new float[Synth.Frames(length)];

        // The thump: a sine whose pitch falls exponentially from high to low across the strike.
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = Synth.Time(i);
            var hertz = strike.LowHertz * tune
                + ((strike.HighHertz - strike.LowHertz) * tune * MathF.Exp(-t / (strike.Seconds * 0.35f)));
            phase += hertz / Synth.Rate;
            samples[i] = MathF.Sin((float)(phase * Math.Tau)) * Synth.Hit(t, 0.0015f, strike.Seconds * 0.55f);
        }

        // The click of the boot on the panel: 2 ms of bright noise.
        var click = Synth.Noise(Synth.Frames(0.006f), dice.NextBits());
        var high = Filter.HighPass(2200);
        for (var i = 0; i < click.Length; i++)
        {
            click[i] = high.Next(click[i]) * Synth.Hit(Synth.Time(i), 0.0002f, 0.0012f);
        }

        Synth.AddInto(samples, click, 0, strike.Click * dice.Between(0.85f, 1.15f));

        // The leather's body: mid noise that dies within a few tens of milliseconds.
        var body = Synth.Noise(Synth.Frames(0.08f), dice.NextBits());
        var band = Filter.BandPass(strike.BodyHertz * tune, 1.4f);
        for (var i = 0; i < body.Length; i++)
        {
            body[i] = band.Next(body[i]) * Synth.Hit(Synth.Time(i), 0.0008f, 0.014f);
        }

        Synth.AddInto(samples, body, 0, strike.Body * 2.2f);
        return Synth.Edges(Synth.Normalize(samples, 0.85f));
    }

    /// <summary>A keeper's gloves closing on the ball: a padded slap over a soft thump.</summary>
    public static float[] Catch(int take)
    {
        var samples = Kick(Control with { Body = 0.1f }, take + 40);
        var dice = new RandomStream(0x91a7 + (ulong)take);
        var slap = Synth.Noise(Synth.Frames(0.12f), dice.NextBits());
        var band = Filter.BandPass(dice.Between(1500, 2100), 0.9f);
        for (var i = 0; i < slap.Length; i++)
        {
            slap[i] = band.Next(slap[i]) * Synth.Hit(Synth.Time(i), 0.001f, 0.025f);
        }

        Synth.AddInto(samples, slap, Synth.Frames(0.002f), 1.4f);
        return Synth.Edges(Synth.Normalize(samples, 0.8f));
    }
}
