namespace Vantor.Lab.Commands;

// How far each kick stands out of everything else that sounds with it. The same seed is recorded twice, once with
// the kicks' cues silenced: what the two mixes differ by is the kick itself, and the quiet run is what it must be
// heard over, the stands, the talk, the whistles and the other cues alike.
public sealed partial class Recording
{
    /// <summary>The cues of a foot on the ball, silenced for the bed and judged against it.</summary>
    public static readonly string[] KickCues = ["PlayerPass", "PlayerCross", "PlayerShoot", "PlayerChipShoot"];

    private static readonly string[] KickEvents =
        ["PlayerPassEvent", "PlayerCrossEvent", "PlayerShootEvent", "PlayerChipShootEvent"];

    /// <summary>Seconds of the kick's window: its knock and the body of its thump.</summary>
    private const double KickWindow = 0.08;

    /// <summary>
    /// For each kind of kick, the kick's level over the rest of the mix in its first 80 ms, in dB, in the whole band
    /// or below 250 Hz, whichever it stands out more in: the least, the median and how many stay under the rest. Kicks within a cue's gate of the one before are left out (silent by
    /// design), as is any run whose events differ from the bed's, which would compare two different matches.
    /// </summary>
    public object JudgeKicks(float[] bed, IReadOnlyList<string> bedEvents)
    {
        var mine = Events.Select(static e => string.Create(CultureInfo.InvariantCulture, $"{e.Seconds:0.000} {e.Name}"))
            .ToList();
        if (!mine.SequenceEqual(bedEvents))
        {
            return new { sameMatch = false };
        }

        var window = (int)(KickWindow * Mixer.SampleRate);
        var rises = KickEvents.ToDictionary(static kind => kind, static _ => new List<double>());
        var last = new Dictionary<string, double>(StringComparer.Ordinal);
        var softest = new List<string>();
        foreach (var (seconds, name, power) in Events)
        {
            if (!rises.TryGetValue(name, out var list))
            {
                continue;
            }

            var gated = last.TryGetValue(name, out var previous) && seconds - previous < GateSeconds;
            last[name] = seconds;
            var at = (int)(seconds * Mixer.SampleRate);
            if (gated || at + window > Math.Min(Frames, bed.Length / 2))
            {
                continue;
            }

            var decibels = Math.Max(Over(bed, at, window, 0), Over(bed, at, window, LowBandHz));
            list.Add(decibels);
            if (decibels < 3)
            {
                softest.Add(string.Create(CultureInfo.InvariantCulture,
                    $"{seconds:0.000} {name} power {power:0.##}: {decibels:0.#} dB over the rest"));
            }
        }

        return new
        {
            sameMatch = true,
            kinds = rises.Where(static kind => kind.Value.Count > 0).ToDictionary(static kind => kind.Key,
                static kind =>
                {
                    var sorted = kind.Value.Order().ToList();
                    return new
                    {
                        count = sorted.Count,
                        leastDb = Math.Round(sorted[0], 1),
                        medianDb = Math.Round(sorted[sorted.Count / 2], 1),
                        under = sorted.Count(static d => d < 0),
                    };
                }),
            under3Db = softest,
        };
    }

    /// <summary>Hertz: the thump's own band, under the voices of the stands and the commentator.</summary>
    private const float LowBandHz = 250;

    /// <summary>
    /// The kick's energy over the rest's in the window, in dB, over the whole band or, with a cut-off, below it (two
    /// one-pole low-passes, run in from 20 ms before the window). A thump is heard where it stands out in any band.
    /// </summary>
    private double Over(float[] bed, int at, int window, float cutOff)
    {
        var share = cutOff > 0 ? 1 - MathF.Exp(-MathF.Tau * cutOff / Mixer.SampleRate) : 1;
        var lead = cutOff > 0 ? Mixer.SampleRate / 50 : 0;
        Span<float> state = stackalloc float[8];
        var (kick, rest) = (0.0, 0.0);
        for (var frame = Math.Max(0, at - lead); frame < at + window; frame++)
        {
            for (var c = 0; c < 2; c++)
            {
                var i = (frame * 2) + c;
                var (k, r) = (mix[i] - bed[i], bed[i]);
                state[c] += (k - state[c]) * share;
                state[2 + c] += (state[c] - state[2 + c]) * share;
                state[4 + c] += (r - state[4 + c]) * share;
                state[6 + c] += (state[4 + c] - state[6 + c]) * share;
                if (frame >= at)
                {
                    kick += state[2 + c] * state[2 + c];
                    rest += state[6 + c] * state[6 + c];
                }
            }
        }

        return 10 * Math.Log10(Math.Max(kick, 1e-12) / Math.Max(rest, 1e-12));
    }

    /// <summary>The samples of a WAV that <see cref="Write"/> made.</summary>
    public static float[] ReadWave(string path)
    {
        var bytes = File.ReadAllBytes(path);
        const int header = 44;
        var samples = new float[(bytes.Length - header) / 4];
        Buffer.BlockCopy(bytes, header, samples, 0, samples.Length * 4);
        return samples;
    }
}
