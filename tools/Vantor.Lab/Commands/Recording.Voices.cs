using System.Globalization;
using Vantor.Audio;
using Vantor.Platform.Sound;

namespace Vantor.Lab.Commands;

// The commentator in the recording: when each line began, how far apart the remarks came, and how far the voice
// stands above the stands' floor.
public sealed partial class Recording
{
    // Of a clip: windows of 50 ms whose loudness is within 20 dB of its loudest window count as voiced.
    private const int VoiceWindow = Mixer.SampleRate / 20;
    private const float VoicedShare = 0.1f;

    private readonly SoundClip?[] heard = new SoundClip?[2];
    private readonly float[] heardAt = new float[2];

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
            (heard[c], heardAt[c]) = (holds ? clip : null, time);
        }
    }

    private object JudgeVoices()
    {
        var starts = new List<double>();
        var levels = new List<float>();
        var names = new List<string>();
        foreach (var (seconds, clip, goal) in Voices)
        {
            names.Add(goal ? "[goal] " + clip.Name : clip.Name);
            if (goal)
            {
                continue;
            }

            starts.Add(seconds);
            levels.Add(OverFloor((int)(seconds * Mixer.SampleRate), clip));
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
    /// Decibels by which the recording's energy over the clip's voiced windows exceeds the stands' floor: the
    /// quietest second of the clip's own span, whose lead-in and tail hold no voice, leaving out seconds of silence
    /// (the stands not yet begun).
    /// </summary>
    private float OverFloor(int at, SoundClip clip)
    {
        var floor = float.MaxValue;
        for (var from = at; from + Mixer.SampleRate <= at + clip.Frames; from += Mixer.SampleRate / 4)
        {
            var level = Rms(from, from + Mixer.SampleRate);
            floor = level > 1e-5f ? MathF.Min(floor, level) : floor;
        }

        var samples = clip.Samples;
        var windows = clip.Frames / VoiceWindow;
        var loudness = new float[windows];
        var loudest = 0f;
        for (var w = 0; w < windows; w++)
        {
            var sum = 0.0;
            for (var i = w * VoiceWindow * clip.Channels; i < (w + 1) * VoiceWindow * clip.Channels; i++)
            {
                sum += samples[i] * samples[i];
            }

            loudness[w] = (float)Math.Sqrt(sum / (VoiceWindow * clip.Channels));
            loudest = MathF.Max(loudest, loudness[w]);
        }

        var (energy, count) = (0.0, 0);
        for (var w = 0; w < windows; w++)
        {
            if (loudness[w] >= loudest * VoicedShare)
            {
                var level = Rms(at + (w * VoiceWindow), at + ((w + 1) * VoiceWindow));
                (energy, count) = (energy + (level * level), count + 1);
            }
        }

        var floorEnergy = Math.Max(floor * floor, 1e-12);
        var speech = Math.Max((energy / Math.Max(count, 1)) - floorEnergy, 1e-12);
        return (float)(10 * Math.Log10(speech / floorEnergy));
    }

    /// <summary>One line a voice, for the commentary file: when, which, and for a general line its level.</summary>
    public IEnumerable<string> VoiceLines() => Voices.Select(v => string.Create(CultureInfo.InvariantCulture,
        $"{v.Seconds:0.000} {v.Clip.Name}{(v.Goal ? " (score bar)" : $" {OverFloor((int)(v.Seconds * Mixer.SampleRate), v.Clip):0.0} dB")}"));
}
