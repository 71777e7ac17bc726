using Vantor.Audio;
using Vantor.Content.Sounds;

namespace Vantor.Lab.Commands;

/// <summary>
/// Makes every sound of the game and writes each as a WAV, with one line a sound: its length, the time its recipe
/// took, its peak and loudness, and for a loop the jump across its join against the largest jump inside it.
/// </summary>
public sealed class RenderSoundsCommand : LabCommand
{
    private readonly Option<string> outFolder = new("--out") { Required = true, Description = "Folder of the WAVs." };

    public override string Name => "render-sounds";

    public override string Description => "Write every sound of the game as a WAV and measure it.";

    public override void Define(Command command) => command.Options.Add(outFolder);

    public override int Run(ParseResult parsed, LabOutput output)
    {
        var folder = Directory.CreateDirectory(parsed.GetValue(outFolder)!).FullName;
        Runtime.Reset(1);
        GameContent.Install();
        var clips = new List<(SoundClip Clip, bool Loop)>();
        foreach (var path in new[] { GameSounds.MatchCollection, GameSounds.ScreenCollection })
        {
            foreach (var bucket in AssetStore.Load<AudioCollection>(path)!.Buckets)
            {
                for (var take = 0; take < bucket.clips.Length; take++)
                {
                    clips.Add((AssetStore.Load<SoundClip>(GameSounds.TakePath(bucket.Name, take))!, false));
                }
            }
        }

        foreach (var path in GameSounds.ClipPaths)
        {
            clips.Add((AssetStore.Load<SoundClip>(path)!, path is GameSounds.CrowdMurmur or GameSounds.CrowdRoar
                or GameSounds.MenuMusic));
        }

        clips.AddRange(SoundContent.CommentaryClips().Select(clip => (clip, false)));
        foreach (var (clip, loop) in clips)
        {
            var watch = Stopwatch.StartNew();
            var samples = clip.Samples;
            var makeMs = watch.Elapsed.TotalMilliseconds;
            var file = Path.Combine(folder, clip.Name.Replace('/', '_'));
            WaveFile.Write(file + ".wav", samples, clip.Channels);
            if (loop)
            {
                DrawJoin(file, clip, samples);
            }

            output.Result(Measure(clip, samples, loop, makeMs));
        }

        return 0;
    }

    /// <summary>
    /// The loop's last half second followed by its first, as it sounds going round: the join is the middle of the
    /// waveform and of the spectrogram, where a click would stand as a bright column.
    /// </summary>
    private static void DrawJoin(string file, SoundClip clip, float[] samples)
    {
        var half = Math.Min(Mixer.SampleRate / 2, clip.Frames / 2);
        var stereo = new List<float>(half * 4);
        for (var i = 0; i < half * 2; i++)
        {
            var frame = (clip.Frames - half + i) % clip.Frames;
            stereo.Add(samples[frame * clip.Channels]);
            stereo.Add(samples[(frame * clip.Channels) + clip.Channels - 1]);
        }

        double[] join = [(double)half / Mixer.SampleRate];
        WavePicture.Write(file + "-join-wave.png", stereo, join, 1000, 300);
        WavePicture.Spectrogram(file + "-join-spectrogram.png", stereo, join, 1000, 400, 512);
    }

    private static object Measure(SoundClip clip, float[] samples, bool loop, double makeMs)
    {
        var (peak, sum, jump) = (0f, 0.0, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            peak = MathF.Max(peak, MathF.Abs(samples[i]));
            sum += samples[i] * samples[i];
            if (i >= clip.Channels)
            {
                jump = MathF.Max(jump, MathF.Abs(samples[i] - samples[i - clip.Channels]));
            }
        }

        var join = 0f;
        for (var c = 0; c < clip.Channels; c++)
        {
            join = MathF.Max(join, MathF.Abs(samples[c] - samples[samples.Length - clip.Channels + c]));
        }

        return new
        {
            clip = clip.Name,
            seconds = MathF.Round(clip.Length, 3),
            makeMs = Math.Round(makeMs, 1),
            peakDb = Math.Round(20 * Math.Log10(peak + 1e-9), 1),
            rmsDb = Math.Round(10 * Math.Log10((sum / samples.Length) + 1e-12), 1),
            joinJump = loop ? Math.Round(join, 4) : (double?)null,
            largestJump = Math.Round(jump, 4),
        };
    }
}
