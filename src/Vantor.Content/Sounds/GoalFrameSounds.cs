namespace Vantor.Content.Sounds;

/// <summary>The ball against the goal: the net's rustle and swish, and the ring of a post or the bar.</summary>
internal static class GoalFrameSounds
{
    /// <summary>The net taking the ball: a soft thud and a bright swish that shivers as the mesh shakes.</summary>
    public static float[] Net(int take, bool outside)
    {
        var dice = new RandomStream(0x4e7 + (ulong)take + (outside ? 100UL : 0));
        var length = outside ? 0.35f : 0.6f;
        var noise = Synth.Noise(Synth.Frames(length), dice.NextBits());
        var (low, high) = (Filter.LowPass(outside ? 2500 : 5500), Filter.HighPass(outside ? 500 : 1100));
        var shiver = dice.Between(18, 26);
        for (var i = 0; i < noise.Length; i++)
        {
            var t = Synth.Time(i);
            var tremble = 0.65f + (0.35f * MathF.Sin(2 * MathF.PI * shiver * t));
            noise[i] = high.Next(low.Next(noise[i])) * Synth.Hit(t, 0.012f, length * 0.3f) * tremble;
        }

        var thud = BallSounds.Kick(BallSounds.Control, take + 20);
        Synth.AddInto(noise, thud, 0, outside ? 0.2f : 0.35f);
        return Synth.Edges(Synth.Normalize(noise, 0.8f));
    }

    /// <summary>A post or the bar: a knock, then metal ringing at three partials that die at their own rates.</summary>
    public static float[] Woodwork(int take)
    {
        var dice = new RandomStream(0xa11 + (ulong)take);
        var tune = dice.Between(0.96f, 1.04f);
        var samples = BallSounds.Kick(BallSounds.Shot, take + 30);
        Array.Resize(ref samples, Synth.Frames(1.4f));
        (float Hertz, float Level, float Decay)[] partials =
            [(420, 1, 0.45f), (1130, 0.6f, 0.28f), (2210, 0.35f, 0.16f)];
        foreach (var (hertz, level, decay) in partials)
        {
            var h = hertz * tune;
            for (var i = 0; i < samples.Length; i++)
            {
                var t = Synth.Time(i);
                samples[i] += 0.35f * level * MathF.Sin(2 * MathF.PI * h * t) * Synth.Hit(t, 0.001f, decay);
            }
        }

        return Synth.Edges(Synth.Normalize(samples, 0.85f), fadeOut: 0.05f);
    }
}
