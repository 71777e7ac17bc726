namespace Vantor.Content.Sounds;

/// <summary>
/// The stands: the murmur that is always there, the roar of a goal, the cheer, and the groan of a near miss. All are
/// stereo; the loops carry one second more than they last, which the clip blends into their start.
/// </summary>
internal static class CrowdSounds
{
    /// <summary>Seconds made before a loop begins, so that its room is already full at the first sample.</summary>
    private const float PreRoll = 1.5f;

    public static readonly CrowdVoices.Mood Murmur = new(60, 1, 0.35f, 0.14f);
    public static readonly CrowdVoices.Mood Roar = new(70, 1.4f, 0.9f, 0.35f, 1.05f, 0b01001);
    public static readonly CrowdVoices.Mood Groan = new(60, 1.25f, 0.95f, 0.9f, 0.72f, 0b11000);

    /// <summary>A loop of a mood: its voices, a hiss of the far stands, and the room.</summary>
    public static float[] Loop(CrowdVoices.Mood mood, float seconds, float blend, float hiss, ulong seed,
        float peak = 0.5f)
    {
        var frames = Synth.Frames(seconds + blend);
        var made = Bowl(mood, frames + Synth.Frames(PreRoll), hiss, seed);
        var loop = new float[frames * 2];
        Array.Copy(made, Synth.Frames(PreRoll) * 2, loop, 0, loop.Length);
        return Synth.Normalize(loop, peak);
    }

    /// <summary>A goal's cheer: the roar rises in a breath, holds, and falls back under applause.</summary>
    public static float[] Cheer(float seconds, ulong seed)
    {
        var frames = Synth.Frames(seconds);
        var cheer = Bowl(Roar, frames, 0.5f, seed);
        var claps = Applause(frames, seed + 1, 2.2f);
        for (var i = 0; i < frames; i++)
        {
            var t = Synth.Time(i);
            var swell = Synth.Window(t, seconds, 0.35f, seconds * 0.55f);
            var clapping = Synth.Window(t, seconds, 0.8f, seconds * 0.4f);
            cheer[i * 2] = (cheer[i * 2] * swell) + (claps[i * 2] * clapping);
            cheer[(i * 2) + 1] = (cheer[(i * 2) + 1] * swell) + (claps[(i * 2) + 1] * clapping);
        }

        return Synth.Edges(Synth.Normalize(cheer, 0.6f), 0.002f, 0.2f);
    }

    /// <summary>The stands' groan as a shot goes wide: voices that fall together and fade.</summary>
    public static float[] NearMiss(ulong seed)
    {
        const float seconds = 2.4f;
        var frames = Synth.Frames(seconds);
        var groan = Bowl(Groan, frames, 0.25f, seed);
        for (var i = 0; i < frames; i++)
        {
            var swell = Synth.Window(Synth.Time(i), seconds, 0.15f, 1.6f);
            groan[i * 2] *= swell;
            groan[(i * 2) + 1] *= swell;
        }

        return Synth.Edges(Synth.Normalize(groan, 0.75f), 0.002f, 0.2f);
    }

    /// <summary>Hands clapping across the stands: short bright bursts at random moments, panned.</summary>
    public static float[] Applause(int frames, ulong seed, float density)
    {
        var dice = new RandomStream(seed);
        var stereo = new float[frames * 2];
        var clap = Synth.Frames(0.02f);
        var count = (int)(density * 400 * frames / Synth.Rate);
        for (var c = 0; c < count; c++)
        {
            var at = dice.Integer(0, frames - clap);
            var pan = dice.Fraction();
            var band = Filter.BandPass(dice.Between(900, 2600), 1.5f);
            var loud = dice.Between(0.2f, 1);
            for (var i = 0; i < clap; i++)
            {
                var s = band.Next((dice.Fraction() * 2) - 1) * Synth.Hit(Synth.Time(i), 0.0005f, 0.004f) * loud;
                stereo[(at + i) * 2] += s * (1 - pan);
                stereo[((at + i) * 2) + 1] += s * pan;
            }
        }

        return stereo;
    }

    private static float[] Bowl(CrowdVoices.Mood mood, int frames, float hiss, ulong seed)
    {
        var stereo = CrowdVoices.Sing(mood, frames, seed);
        Synth.Normalize(stereo, 1);
        var (left, right) = (Synth.PinkNoise(frames, seed + 11), Synth.PinkNoise(frames, seed + 12));
        var (lowL, lowR) = (Filter.LowPass(2200), Filter.LowPass(2200));
        for (var i = 0; i < frames; i++)
        {
            stereo[i * 2] += hiss * lowL.Next(left[i]);
            stereo[(i * 2) + 1] += hiss * lowR.Next(right[i]);
        }

        return Reverb.Apply(stereo, 0.45f);
    }
}
