namespace Vantor.Lab.Commands;

/// <summary>The mix of a run, pulled a game frame at a time, with the moments of the events heard in it.</summary>
public sealed partial class Recording
{
    private readonly float[] block = new float[Mixer.FramesPerGameFrame * 2];
    private readonly List<float> mix = [];

    /// <summary>Each event: when, what, and its power where it has one (a kick's speed, a contact's impulse).</summary>
    public List<(double Seconds, string Name, float Power)> Events { get; } = [];

    /// <summary>Seconds of a cue's gate: a second event of a kind within it is silent by design.</summary>
    private const double GateSeconds = 0.2;

    /// <summary>Stereo frames recorded.</summary>
    public int Frames => mix.Count / 2;

    public void Step()
    {
        Runtime.Step();
        NoteVoices();
        Mixer.Render(block);
        mix.AddRange(block);
    }

    /// <summary>Steps until the condition holds, for at most so many game seconds; whether it came to hold.</summary>
    public bool RunUntil(Func<bool> done, float seconds)
    {
        for (var i = 0; i < seconds * Clock.FramesPerSecond; i++)
        {
            if (done())
            {
                return true;
            }

            Step();
        }

        return done();
    }

    public void Run(float seconds)
    {
        for (var i = 0; i < seconds * Clock.FramesPerSecond; i++)
        {
            Step();
        }
    }

    /// <summary>An event, at the start of the block the frame is about to render.</summary>
    public void Mark(string name, float power = 0) => Events.Add(((double)Frames / Mixer.SampleRate, name, power));

    public void Write(string path) => WaveFile.Write(path, mix.ToArray(), 2);

    /// <summary>The waveform of the whole recording, with the events marked.</summary>
    public void Draw(string path) => WavePicture.Write(path, mix, Events.Select(static e => e.Seconds));

    /// <summary>The spectrogram of the whole recording, with the events marked.</summary>
    public void DrawSpectrogram(string path) =>
        WavePicture.Spectrogram(path, mix, Events.Select(static e => e.Seconds));

    /// <summary>
    /// For each kind of event, how many of them the mix shows: a peak within 60 ms of the event 11 dB above the
    /// loudness of the 300 ms before it (the limiter's 2 ms delay is well inside that window); for a goal, the
    /// loudness from half a second to two seconds on, 6 dB above the quietest second of the ten before it (the
    /// stands' floor, with neither talk nor kicks in it). An event of a kind within its cue's gate of the one before
    /// is counted as gated, not judged; each one the mix does not show is listed with its rise.
    /// </summary>
    public object Judge(int quietFrom, bool leftCleanly)
    {
        var (peak, clipped) = (0f, 0);
        foreach (var sample in mix)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
            clipped += MathF.Abs(sample) >= 1 ? 1 : 0;
        }

        var kinds = new SortedDictionary<string, int[]>(StringComparer.Ordinal);
        var last = new Dictionary<string, double>(StringComparer.Ordinal);
        var missed = new List<string>();
        foreach (var (seconds, name, power) in Events)
        {
            var at = (int)(seconds * Mixer.SampleRate);
            var before = Rms(at - (Mixer.SampleRate * 3 / 10), at);
            var counts = kinds.TryGetValue(name, out var found) ? found : kinds[name] = new int[3];
            counts[0]++;
            var gated = last.TryGetValue(name, out var previous) && seconds - previous < GateSeconds;
            last[name] = seconds;
            if (gated)
            {
                // Its cue's gate was still shut from the one before: silent by design.
                counts[2]++;
                continue;
            }

            if (name.StartsWith("Goal", StringComparison.Ordinal))
            {
                // A goal is a swell, not a knock: the stands' loudness a second on against the moment before.
                var calm = float.MaxValue;
                for (var second = 1; second <= 10; second++)
                {
                    var end = at - ((second - 1) * Mixer.SampleRate);
                    calm = MathF.Min(calm, Rms(end - Mixer.SampleRate, end));
                }

                counts[1] += Rms(at + (Mixer.SampleRate / 2), at + (Mixer.SampleRate * 2)) > calm * 2 ? 1 : 0;
                continue;
            }

            var rise = Peak(at, at + (Mixer.SampleRate * 6 / 100)) / MathF.Max(before, 1e-6f);
            counts[1] += rise > 3.5f ? 1 : 0;
            if (rise <= 3.5f)
            {
                var decibels = 20 * MathF.Log10(rise);
                missed.Add(string.Create(CultureInfo.InvariantCulture,
                    $"{seconds:0.000} {name} power {power:0.##}: {decibels:0.#} dB over the 300 ms before"));
            }
        }

        return new
        {
            seconds = Math.Round((double)Frames / Mixer.SampleRate, 1),
            peak = MathF.Round(peak, 4),
            clipped,
            events = kinds.ToDictionary(kind => kind.Key,
                kind => new { count = kind.Value[0], heard = kind.Value[1], gated = kind.Value[2] }),
            missed,
            commentary = JudgeVoices(),
            peakAfterLeaving = MathF.Round(Peak(quietFrom, Frames), 6),
            leftCleanly,
        };
    }

    private float Rms(int from, int to)
    {
        (from, to) = (Math.Max(0, from), Math.Min(Frames, to));
        var sum = 0.0;
        for (var i = from; i < to; i++)
        {
            sum += (mix[i * 2] * mix[i * 2]) + (mix[(i * 2) + 1] * mix[(i * 2) + 1]);
        }

        return to > from ? (float)Math.Sqrt(sum / (2 * (to - from))) : 0;
    }

    private float Peak(int from, int to)
    {
        var peak = 0f;
        for (var i = Math.Max(0, from) * 2; i < Math.Min(Frames, to) * 2; i++)
        {
            peak = MathF.Max(peak, MathF.Abs(mix[i]));
        }

        return peak;
    }
}
