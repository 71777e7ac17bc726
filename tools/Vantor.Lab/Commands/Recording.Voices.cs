using Vantor.Audio;

namespace Vantor.Lab.Commands;

// The commentator in the recording: when each line began, how far apart the remarks came, and how far the voice
// stands above the stands' floor.
public sealed partial class Recording
{
    // Of a clip: windows of 50 ms whose loudness is within 20 dB of its loudest window count as voiced.
    private const int VoiceWindow = Mixer.SampleRate / 20;
    private const float VoicedShare = 0.1f;

    // Decibels over the stands below which a line counts as not heard at all.
    private const float SilentLine = -60;

    private readonly SoundClip?[] heard = new SoundClip?[2];
    private readonly float[] heardAt = new float[2];

    // Frames at which a channel's line was cut off (the commentary stopped at full time, or on leaving).
    private readonly List<int> cuts = [];

    /// <summary>Each line the commentator began: when, the clip, and whether it was the score bar's goal line.</summary>
    public List<(double Seconds, SoundClip Clip, bool Goal)> Voices { get; } = [];

    /// <summary>The score bar's goal line, begun at this frame's block.</summary>
    public void NoteGoalLine(SoundClip? line)
    {
        if (line is not null)
        {
            Voices.Add(((double)Frames / Mixer.SampleRate, line, true));
        }
    }

    // A channel of the commentary that plays a clip other than the one it played, or the same from its start again.
    private void NoteVoices()
    {
        if (CommentaryManager.Instance is not { } commentary)
        {
            return;
        }

        SoundSource[] channels = [commentary.sourceA, commentary.sourceB];
        for (var c = 0; c < 2; c++)
        {
            var (clip, time) = (channels[c].Clip, channels[c].Time);
            if (channels[c].IsPlaying && clip is not null && (clip != heard[c] || time < heardAt[c]))
            {
                Voices.Add(((double)Frames / Mixer.SampleRate, clip, false));
            }

            // A channel held by a pause goes on with the same clip when resumed.
            var holds = channels[c].IsPlaying || channels[c].IsPaused;
            if (heard[c] is { } before && !holds && heardAt[c] < before.Length - 0.1f)
            {
                cuts.Add(Frames);
            }

            (heard[c], heardAt[c]) = (holds ? clip : null, time);
        }
    }

    private object JudgeVoices()
    {
        var starts = new List<double>();
        var levels = new List<float>();
        var cutOff = new List<float>();
        var names = new List<string>();
        for (var i = 0; i < Voices.Count; i++)
        {
            var (seconds, clip, goal) = Voices[i];
            names.Add(goal ? "[goal] " + clip.Name : clip.Name);
            if (goal)
            {
                continue;
            }

            starts.Add(seconds);
            // A line stopped as it began (the commentary ends at ninety minutes) is silent: counted apart.
            if (Level(i) is var level && !float.IsNaN(level))
            {
                (level > SilentLine ? levels : cutOff).Add(level);
            }
        }

        var gaps = new List<double>();
        for (var i = 1; i < starts.Count; i++)
        {
            gaps.Add(starts[i] - starts[i - 1]);
        }

        levels.Sort();
        return new
        {
            lines = names.Count,
            firstLine = names.Count > 0 ? names[0] : "",
            firstAt = starts.Count > 0 ? Math.Round(starts[0], 2) : -1,
            goalLines = Voices.Count(v => v.Goal),
            cutOff = cutOff.Count,
            repeatsInARow = names.Where((name, i) => i > 0 && name == names[i - 1]).Count(),
            secondsApart = gaps.Count == 0 ? null : new
            {
                least = Math.Round(gaps.Min(), 2),
                mean = Math.Round(gaps.Average(), 2),
                most = Math.Round(gaps.Max(), 2),
            },
            decibelsOverCrowd = levels.Count == 0 ? null : new
            {
                least = Math.Round(levels[0], 1),
                median = Math.Round(levels[levels.Count / 2], 1),
                most = Math.Round(levels[^1], 1),
            },
            order = string.Join(' ', names),
        };
    }

    /// <summary>
    /// Decibels by which the voice stands above the stands, over the clip's span up to the next line (a goal line
    /// pauses it): the typical loudness of the windows where the clip speaks, less that of the windows where it is
    /// quiet (its lead-in and tail), against the latter. Medians, so that kicks and whistles on either side count
    /// for little.
    /// </summary>
    private float OverFloor(int at, SoundClip clip, int until)
    {
        var samples = clip.Samples;
        var windows = Math.Min(clip.Frames, Math.Min(until, Frames) - at) / VoiceWindow;
        var (own, heardThen) = (new float[windows], new float[windows]);
        var loudest = 0f;
        for (var w = 0; w < windows; w++)
        {
            var sum = 0.0;
            for (var i = w * VoiceWindow * clip.Channels; i < (w + 1) * VoiceWindow * clip.Channels; i++)
            {
                sum += samples[i] * samples[i];
            }

            own[w] = (float)Math.Sqrt(sum / (VoiceWindow * clip.Channels));
            loudest = MathF.Max(loudest, own[w]);
            var level = Rms(at + (w * VoiceWindow), at + ((w + 1) * VoiceWindow));
            heardThen[w] = level * level;
        }

        var (voiced, quiet) = (new List<float>(), new List<float>());
        for (var w = 0; w < windows; w++)
        {
            (own[w] >= loudest * VoicedShare ? voiced : quiet).Add(heardThen[w]);
        }

        if (voiced.Count == 0 || quiet.Count == 0)
        {
            return float.NaN;
        }

        var floor = Math.Max(Median(quiet), 1e-12f);
        return (float)(10 * Math.Log10(Math.Max(Median(voiced) - floor, 1e-12) / floor));
    }

    private static float Median(List<float> values)
    {
        values.Sort();
        return values[values.Count / 2];
    }

    // Where the voice that follows this one begins, or where it was cut off, or the end of the recording.
    private int NextVoice(int index)
    {
        var at = (int)(Voices[index].Seconds * Mixer.SampleRate);
        var end = index + 1 < Voices.Count ? (int)(Voices[index + 1].Seconds * Mixer.SampleRate) : Frames;
        foreach (var cut in cuts)
        {
            end = cut > at && cut < end ? cut : end;
        }

        return end;
    }

    /// <summary>One line a voice, for the commentary file: when, which, and for a general line its level.</summary>
    public IEnumerable<string> VoiceLines() => Voices.Select((v, i) => string.Create(CultureInfo.InvariantCulture,
        $"{v.Seconds:0.000} {v.Clip.Name}{(v.Goal ? " (score bar)" : $" {Level(i):0.0} dB")}"));

    private float Level(int index) => OverFloor((int)(Voices[index].Seconds * Mixer.SampleRate), Voices[index].Clip,
        NextVoice(index));
}
