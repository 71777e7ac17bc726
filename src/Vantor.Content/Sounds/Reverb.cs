namespace Vantor.Content.Sounds;

/// <summary>
/// A plain room of four combs and two all-passes per side, with the sides tuned apart: enough to put a sound in a
/// stadium's bowl without muddying it.
/// </summary>
internal static class Reverb
{
    private static readonly int[] Combs = [1557, 1617, 1491, 1422];
    private static readonly int[] AllPasses = [225, 556];

    /// <summary>Adds the room to interleaved stereo in place; <paramref name="wet"/> is the room's share.</summary>
    public static float[] Apply(float[] stereo, float wet, float feedback = 0.8f, float damp = 0.3f)
    {
        var frames = stereo.Length / 2;
        for (var side = 0; side < 2; side++)
        {
            var spread = side * 23;
            var dry = new float[frames];
            for (var i = 0; i < frames; i++)
            {
                dry[i] = stereo[(i * 2) + side];
            }

            var room = new float[frames];
            foreach (var delay in Combs)
            {
                Comb(dry, room, (delay + spread) * Synth.Rate / 44100, feedback, damp);
            }

            foreach (var delay in AllPasses)
            {
                AllPass(room, (delay + spread) * Synth.Rate / 44100);
            }

            for (var i = 0; i < frames; i++)
            {
                stereo[(i * 2) + side] = (dry[i] * (1 - wet)) + (room[i] * wet * 0.25f);
            }
        }

        return stereo;
    }

    private static void Comb(float[] input, float[] output, int delay, float feedback, float damp)
    {
        var line = new float[delay];
        var (at, store) = (0, 0f);
        for (var i = 0; i < input.Length; i++)
        {
            var delayed = line[at];
            output[i] += delayed;
            store = (delayed * (1 - damp)) + (store * damp);
            line[at] = input[i] + (store * feedback);
            at = (at + 1) % delay;
        }
    }

    private static void AllPass(float[] samples, int delay)
    {
        var line = new float[delay];
        var at = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[at];
            var input = samples[i];
            samples[i] = delayed - input;
            line[at] = input + (delayed * 0.5f);
            at = (at + 1) % delay;
        }
    }
}
