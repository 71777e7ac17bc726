namespace Vantor.Content.Sounds;

/// <summary>
/// The menu's music: eight bars at 120 beats a minute over A minor, F, C and G, with drums, a plucked bass, a wide
/// pad and a bright arpeggio. Whatever rings past the last bar is folded back over the first, so the loop is seamless
/// by construction.
/// </summary>
internal static class MenuMusic
{
    private const float Beat = 0.5f;
    private const int Bars = 8;

    /// <summary>Chord roots and the triad above, as note numbers (60 is middle C).</summary>
    private static readonly int[][] Chords = [[57, 60, 64], [53, 57, 60], [48, 52, 55], [55, 59, 62]];

    public static float Seconds => Bars * 4 * Beat;

    public static float[] Make()
    {
        var frames = Synth.Frames(Seconds);
        var stereo = new float[(frames + Synth.Frames(2)) * 2];
        var dice = new RandomStream(0x3e5);
        for (var bar = 0; bar < Bars; bar++)
        {
            var chord = Chords[bar % Chords.Length];
            var barStart = bar * 4 * Beat;
            Pad(stereo, barStart, 4 * Beat, chord);
            for (var eighth = 0; eighth < 8; eighth++)
            {
                var t = barStart + (eighth * Beat / 2);
                Pluck(stereo, t, Hertz(chord[0] - 24 + (eighth == 7 ? 7 : 0)), 0.22f, 0.32f, 500, 0.5f);
                Drum(stereo, t, eighth % 2 == 1 ? 2 : -1, dice);
                if (eighth % 2 == 0)
                {
                    Drum(stereo, t, eighth % 4 == 2 ? 1 : 0, dice);
                }
            }

            for (var sixteenth = 0; sixteenth < 16; sixteenth++)
            {
                var note = chord[sixteenth % 3] + 12 + (sixteenth % 8 >= 6 ? 12 : 0);
                var pan = 0.3f + (0.4f * (sixteenth % 4) / 3f);
                Pluck(stereo, barStart + (sixteenth * Beat / 4), Hertz(note), 0.05f, 0.18f, 3500, pan);
            }
        }

        Reverb.Apply(stereo, 0.25f, 0.75f);

        // The loop's wrap: what rang on past the end sounds again over the start.
        var loop = new float[frames * 2];
        Array.Copy(stereo, loop, loop.Length);
        for (var i = loop.Length; i < stereo.Length; i++)
        {
            loop[i - loop.Length] += stereo[i];
        }

        return Synth.Normalize(loop, 0.7f);
    }

    private static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    /// <summary>A note of a ramp through a low-pass that closes as it fades.</summary>
    private static void Pluck(float[] stereo, float start, float hertz, float level, float decay, float bright,
        float pan)
    {
        var at = Synth.Frames(start);
        var length = Synth.Frames(decay * 5);
        var filter = Filter.LowPass(bright);
        double phase = 0;
        for (var i = 0; i < length; i++)
        {
            var t = Synth.Time(i);
            if (i % 64 == 0)
            {
                filter = filter.RetunedLowPass(hertz + (bright * MathF.Exp(-t / decay)));
            }

            phase += hertz / Synth.Rate;
            var ramp = (float)((2 * (phase - Math.Floor(phase))) - 1);
            var s = filter.Next(ramp) * level * Synth.Hit(t, 0.003f, decay);
            stereo[(at + i) * 2] += s * (1 - pan) * 2;
            stereo[((at + i) * 2) + 1] += s * pan * 2;
        }
    }

    /// <summary>A held chord of two ramps a note, tuned a little apart to the left and the right.</summary>
    private static void Pad(float[] stereo, float start, float seconds, int[] chord)
    {
        var at = Synth.Frames(start);
        var length = Synth.Frames(seconds + 0.6f);
        foreach (var note in chord)
        {
            var hertz = Hertz(note);
            var (left, right) = (Filter.LowPass(1400), Filter.LowPass(1400));
            var (pl, pr) = (0.0, 0.3);
            for (var i = 0; i < length; i++)
            {
                var t = Synth.Time(i);
                pl += hertz * 0.997 / Synth.Rate;
                pr += hertz * 1.003 / Synth.Rate;
                var swell = 0.045f * Synth.Window(t, seconds + 0.6f, 0.25f, 0.7f);
                stereo[(at + i) * 2] += left.Next((float)((2 * (pl - Math.Floor(pl))) - 1)) * swell;
                stereo[((at + i) * 2) + 1] += right.Next((float)((2 * (pr - Math.Floor(pr))) - 1)) * swell;
            }
        }
    }

    /// <summary>0 kick, 1 clap, 2 closed hat; -1 nothing.</summary>
    private static void Drum(float[] stereo, float start, int kind, RandomStream dice)
    {
        if (kind < 0)
        {
            return;
        }

        var at = Synth.Frames(start);
        var length = Synth.Frames(kind == 0 ? 0.3f : kind == 1 ? 0.25f : 0.06f);
        var (band, high) = (Filter.BandPass(1700, 0.9f), Filter.HighPass(7000));
        double phase = 0;
        for (var i = 0; i < length; i++)
        {
            var t = Synth.Time(i);
            var noise = (dice.Fraction() * 2) - 1;
            float s, pan = 0.5f;
            if (kind == 0)
            {
                phase += (48 + (110 * MathF.Exp(-t / 0.03f))) / Synth.Rate;
                s = 0.55f * MathF.Sin((float)(phase * Math.Tau)) * Synth.Hit(t, 0.001f, 0.09f);
            }
            else if (kind == 1)
            {
                var claps = Synth.Hit(t, 0.001f, 0.05f) + (0.6f * Synth.Hit(t - 0.01f, 0.001f, 0.06f));
                s = 0.35f * band.Next(noise) * claps;
            }
            else
            {
                (s, pan) = (0.12f * high.Next(noise) * Synth.Hit(t, 0.0005f, 0.015f), 0.62f);
            }

            stereo[(at + i) * 2] += s * (1 - pan) * 2;
            stereo[((at + i) * 2) + 1] += s * pan * 2;
        }
    }
}
