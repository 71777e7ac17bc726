namespace Vantor.Content.Sounds;

/// <summary>
/// Many people talking, calling and singing at once: each voice is a buzzing throat whose syllables are sent through
/// one of five vowel filters, panned across the stands. The filters act on the sum of all voices in each vowel, so
/// a crowd of sixty costs little more than one.
/// </summary>
internal static class CrowdVoices
{
    /// <summary>The first two formants, hertz, of the vowels a, e, i, o, u.</summary>
    private static readonly (float F1, float F2)[] Vowels =
        [(800, 1200), (500, 1900), (320, 2300), (500, 900), (350, 750)];

    /// <summary>How a crowd sounds: how many, how high, how much of the time each one is calling.</summary>
    /// <param name="Pitch">Factor on throats of 100 to 280 Hz.</param>
    /// <param name="Talk">Share of the time a voice is sounding, 0 to 1.</param>
    /// <param name="Syllable">Seconds of a syllable, at its shortest.</param>
    /// <param name="Glide">Factor the pitch moves to across each syllable (below 1 falls, as a groan).</param>
    /// <param name="VowelMask">Which vowels the voices use, as bits of a, e, i, o, u.</param>
    public readonly record struct Mood(int Voices, float Pitch, float Talk, float Syllable, float Glide = 1,
        int VowelMask = 0b11111);

    /// <summary>Interleaved stereo of the voices alone, dry.</summary>
    public static float[] Sing(Mood mood, int frames, ulong seed)
    {
        var buses = new float[Vowels.Length * 2][];
        for (var b = 0; b < buses.Length; b++)
        {
            buses[b] = new float[frames];
        }

        var dice = new RandomStream(seed);
        for (var v = 0; v < mood.Voices; v++)
        {
            AddVoice(buses, mood, frames, dice);
        }

        var stereo = new float[frames * 2];
        for (var b = 0; b < buses.Length; b++)
        {
            var (f1, f2) = Vowels[b / 2];
            var (low, high) = (Filter.BandPass(f1, 4), Filter.BandPass(f2, 6));
            var side = b % 2;
            var bus = buses[b];
            for (var i = 0; i < frames; i++)
            {
                stereo[(i * 2) + side] += low.Next(bus[i]) + (0.6f * high.Next(bus[i]));
            }
        }

        return stereo;
    }

    private static void AddVoice(float[][] buses, Mood mood, int frames, RandomStream dice)
    {
        var throat = dice.Between(100, 280) * mood.Pitch;
        var pan = dice.Fraction();
        var (left, right) = (MathF.Sqrt(1 - pan), MathF.Sqrt(pan));
        var loudness = dice.Between(0.3f, 1);
        var phase = dice.Fraction();
        var at = -(int)(dice.Fraction() * Synth.Frames(1.5f));
        while (at < frames)
        {
            var syllable = Synth.Frames(mood.Syllable * dice.Between(1, 2.5f));
            var vowel = PickVowel(mood.VowelMask, dice);
            var (l, r) = (buses[vowel * 2], buses[(vowel * 2) + 1]);
            var start = throat * dice.Between(0.92f, 1.08f);
            for (var i = Math.Max(0, -at); i < syllable && at + i < frames; i++)
            {
                var along = (float)i / syllable;
                var hertz = start * (1 + ((mood.Glide - 1) * along));
                phase += hertz / Synth.Rate;
                phase -= MathF.Floor(phase);

                // A throat's buzz: a ramp, whose edge the vowel filters soften into a voice.
                var buzz = ((2 * phase) - 1) * loudness * Synth.Window(along, 1, 0.25f, 0.35f);
                l[at + i] += buzz * left;
                r[at + i] += buzz * right;
            }

            // Quiet between calls: a talkative crowd rests little.
            var rest = syllable * (1 - mood.Talk) / MathF.Max(0.05f, mood.Talk) * dice.Between(0.3f, 1.7f);
            at += syllable + (int)rest;
        }
    }

    private static int PickVowel(int mask, RandomStream dice)
    {
        while (true)
        {
            var vowel = dice.Integer(0, Vowels.Length);
            if ((mask & (1 << vowel)) != 0)
            {
                return vowel;
            }
        }
    }
}
