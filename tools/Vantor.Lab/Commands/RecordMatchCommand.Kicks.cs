/*
 * Silences the kicks' cues to record a bed, and judges a later run of the same seed against that
 * bed's files.
 */
using Vantor.Audio;
using Vantor.Content.Sounds;

namespace Vantor.Lab.Commands;

public sealed partial class RecordMatchCommand
{
    private static void SilenceKicks()
    {
        var cues = AssetStore.Load<AudioCollection>(GameSounds.MatchCollection)
            ?? throw new InvalidOperationException("No match cues to silence.");
        foreach (var name in Recording.KickCues)
        {
            (cues.Find(name) ?? throw new InvalidOperationException($"No cue {name}.")).Volume = 0;
        }
    }

    private static object JudgeKicks(Recording recording, string bedFolder)
    {
        // Drops the power, so "12.340 PlayerPassEvent 18.5" becomes "12.340 PlayerPassEvent", the
        // form in which JudgeKicks compares the two runs in order.
        var events = File.ReadAllLines(Path.Combine(bedFolder, "events.txt"))
            .Select(static line => string.Join(' ', line.Split(' ').Take(2))).ToList();
        return recording.JudgeKicks(Recording.ReadWave(Path.Combine(bedFolder, "match.wav")), events);
    }
}
