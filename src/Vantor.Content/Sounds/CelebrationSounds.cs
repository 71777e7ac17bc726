/*
 * Synthesises the two celebration sounds as interleaved stereo samples. Each method mixes its dry
 * sound into a buffer, then applies reverb, normalises the level and shapes the edges, in that
 * order, so the level is set with the reverb included. Fireworks calls Rocket three times on one
 * shared buffer, and Rocket writes through Put, which adds, so overlapping rockets mix. The random
 * seeds are constants, so there are no takes to vary the result.
 */
namespace Vantor.Content.Sounds;

/// <summary>The penalty mode's celebration: a deep boom, and rockets that whistle up, burst and crackle.</summary>
internal static class CelebrationSounds
{
    /// <summary>A boom: low noise with a falling edge and a rumble that rolls around the stands.</summary>
    public static float[] Explosion()
    {
        const float seconds = 2.2f;
        var frames = Synth.Frames(seconds);
        var noise = Synth.Noise(frames, 0xb00);
        // Two floats per frame, left at the even index and right after it.
        var stereo = new float[frames * 2];
        var low = Filter.LowPass(900);
        var rumble = Filter.LowPass(140, 1.2f);
        for (var i = 0; i < frames; i++)
        {
            var t = Synth.Time(i);
            if (i % 64 == 0)
            {
                // The cutoff falls from 1920 Hz at the start to about 782 Hz after 0.08 seconds
                // and settles near 120. Retuning once in 64 frames spares the work of doing it for
                // each sample.
                low = low.RetunedLowPass(120 + (1800 * MathF.Exp(-t / 0.08f)));
            }

            var s = (low.Next(noise[i]) * Synth.Hit(t, 0.003f, 0.35f))
                + (1.5f * rumble.Next(noise[i]) * Synth.Hit(t, 0.02f, 0.7f));
            stereo[i * 2] = s;
            stereo[(i * 2) + 1] = s;
        }

        return Synth.Edges(Synth.Normalize(Reverb.Apply(stereo, 0.35f), 0.85f), 0.001f, 0.3f);
    }

    /// <summary>Three rockets, each a rising whistle, a pop and a shower of crackles, spread across the sky.</summary>
    public static float[] Fireworks()
    {
        const float seconds = 4f;
        var frames = Synth.Frames(seconds);
        var stereo = new float[frames * 2];
        var dice = new RandomStream(0xf1e);
        for (var rocket = 0; rocket < 3; rocket++)
        {
            // The last rocket launches by 1.3 seconds, rises for at most 0.8 and crackles for
            // about 1.66 more, so it ends near 3.76, inside the 4 seconds.
            var launch = (rocket * 0.55f) + dice.Between(0, 0.2f);
            // The centres are 0.2, 0.5 and 0.8, and the shift of 0.1 keeps each pan between 0.1
            // and 0.9.
            var pan = 0.2f + (0.3f * rocket) + dice.Between(-0.1f, 0.1f);
            Rocket(stereo, Synth.Frames(launch), pan, dice);
        }

        return Synth.Edges(Synth.Normalize(Reverb.Apply(stereo, 0.3f), 0.8f), 0.001f, 0.3f);
    }

    private static void Rocket(float[] stereo, int at, float pan, RandomStream dice)
    {
        var frames = stereo.Length / 2;
        var rise = dice.Between(0.6f, 0.8f);
        double phase = 0;
        var hiss = Filter.HighPass(3000);
        for (var i = 0; i < Synth.Frames(rise) && at + i < frames; i++)
        {
            var t = Synth.Time(i);
            // Phase is summed in cycles while the pitch climbs from 900 to 3100 Hz; multiplying
            // the changing pitch by the time instead would bend the sweep.
            phase += (900 + (2200 * t / rise)) / Synth.Rate;
            var s = ((0.25f * MathF.Sin((float)(phase * Math.Tau))) + (0.15f * hiss.Next((dice.Fraction() * 2) - 1)))
                * Synth.Window(t, rise, 0.1f, 0.05f);
            Put(stereo, at + i, s, pan);
        }

        var burst = at + Synth.Frames(rise);
        var pop = Filter.LowPass(1500);
        for (var i = 0; i < Synth.Frames(0.4f) && burst + i < frames; i++)
        {
            var s = pop.Next((dice.Fraction() * 2) - 1) * Synth.Hit(Synth.Time(i), 0.001f, 0.06f) * 2;
            Put(stereo, burst + i, s, pan);
        }

        for (var c = 0; c < 70; c++)
        {
            // The product of two fractions averages a quarter, not a half, so the crackles crowd
            // in soon after the burst and thin out.
            var crackle = burst + Synth.Frames(0.05f + (dice.Fraction() * dice.Fraction() * 1.6f));
            // A rocket at 0.9 could spread to 1.15, which would make the left gain in Put
            // negative.
            var spread = Math.Clamp(pan + dice.Between(-0.25f, 0.25f), 0, 1);
            var loud = dice.Between(0.15f, 0.6f);
            for (var i = 0; i < Synth.Frames(0.006f) && crackle + i < frames; i++)
            {
                var s = ((dice.Fraction() * 2) - 1) * loud * Synth.Hit(Synth.Time(i), 0.0002f, 0.0015f);
                Put(stereo, crackle + i, s, spread);
            }
        }
    }

    /// <summary>
    /// Adds to what is already there, with gains that sum to 1: a pan of 0.2 sends 0.8 left and 0.2
    /// right. It does not check the frame, so callers must stay within the buffer.
    /// </summary>
    private static void Put(float[] stereo, int frame, float sample, float pan)
    {
        stereo[frame * 2] += sample * (1 - pan);
        stereo[(frame * 2) + 1] += sample * pan;
    }
}
