/*
 * Checks the game's sounds from two sides: that the buckets and paths the game asks for lead to
 * clips, and that the samples in those clips are shaped as they should be. Each test that loads
 * sounds first makes a TestRuntime and keeps it until it ends. The helpers at the bottom measure
 * raw sample arrays for peak, step, energy and pitch, with channels interleaved, and the tests
 * compare the results with limits or with each other.
 */
using Vantor.Audio;
using Vantor.Content;
using Vantor.Content.Sounds;
using Vantor.Platform.Sound;

namespace Vantor.Tests.Content.Sounds;

public class GameSoundsTests
{
    private static readonly string[] MatchBuckets =
    [
        "BallHitTheGoalNet", "BallHitTheWoodWork", "BallOutByTheNet", "GoalKeeperHoldTheBall", "PlayerChipShoot",
        "PlayerControlBall", "PlayerCross", "PlayerPass", "PlayerDisbalanced", "PlayerShoot", "PlayerSlideTackle",
        "PlayerTackled", "PlayerThrowIn", "RefereeLastWhistle", "RefereeLongWhistle", "RefereeShortWhistle",
    ];

    [Fact]
    public void Every_bucket_the_players_ask_for_is_there_and_the_frequent_ones_have_several_takes()
    {
        using var game = new TestRuntime();
        var match = AssetStore.Load<AudioCollection>(GameSounds.MatchCollection)!;
        var screens = AssetStore.Load<AudioCollection>(GameSounds.ScreenCollection)!;

        foreach (var name in MatchBuckets)
        {
            // The pattern fails for a missing bucket and for one without clips alike, and the
            // message names it.
            Assert.True(match.Find(name) is { clips.Length: > 0 }, name);
        }

        foreach (var name in new[] { "PlayerPass", "PlayerControlBall", "PlayerShoot", "RefereeShortWhistle" })
        {
            // These four names are also in MatchBuckets, so the loop above has already shown that
            // the buckets exist.
            Assert.True(match.Find(name)!.clips.Length >= 3, name);
        }

        foreach (var name in new[] { UINavigationAudio.POINTER_ENTER, GameSounds.PanelAppearCue,
                     GameSounds.PanelDisappearCue, GameSounds.TabSelectCue })
        {
            Assert.NotNull(screens.Find(name));
        }
    }

    [Fact]
    public void Every_sound_is_made_to_its_length_below_full_scale_and_one_shots_start_and_end_on_silence()
    {
        using var game = new TestRuntime();
        // Clips at these paths are judged by how their end meets their start, not by silence at
        // both.
        var loops = new[] { GameSounds.CrowdMurmur, GameSounds.CrowdRoar, GameSounds.MenuMusic };
        foreach (var (clip, path) in AllClips())
        {
            var samples = clip.Samples;
            Assert.Equal(clip.Frames * clip.Channels, samples.Length);
            var peak = Peak(samples, 0, samples.Length);
            Assert.True(peak < 0.95f, $"{clip.Name} peaks at {peak}");
            if (loops.Contains(path))
            {
                // The join is no bigger a step than the sound takes anywhere inside itself.
                for (var c = 0; c < clip.Channels; c++)
                {
                    // Compares a channel's first sample with its last. In a two-channel clip of 8
                    // samples, channel 0 compares index 0 with 6 and channel 1 compares 1 with 7.
                    var join = MathF.Abs(samples[c] - samples[samples.Length - clip.Channels + c]);
                    // The limit is half the largest step inside the clip: if that is 0.2, the join
                    // may be 0.1 at most.
                    Assert.True(join <= LargestStep(samples, clip.Channels) * 0.5f, $"{clip.Name} joins with {join}");
                }

                continue;
            }

            // The start is judged by the very first sample, the end by the whole last frame and to
            // a tighter limit.
            Assert.True(MathF.Abs(samples[0]) < 0.02f, $"{clip.Name} starts at {samples[0]}");
            var end = Peak(samples, samples.Length - clip.Channels, samples.Length);
            Assert.True(end < 0.01f, $"{clip.Name} ends at {end}");
        }
    }

    [Fact]
    public void Kicks_are_short_and_weighty_and_the_whistle_sounds_at_its_pea_pitch()
    {
        using var game = new TestRuntime();
        var shot = Load(GameSounds.TakePath("PlayerShoot", 0)).Samples;
        var whistle = Load(GameSounds.TakePath("RefereeShortWhistle", 0)).Samples;

        // Most of the kick's energy is over in its first 100 ms, and most of it lies below 200 Hz.
        Assert.True(Energy(shot, 0, Synth(0.1f)) > 0.85f * Energy(shot, 0, shot.Length));
        Assert.True(Energy(LowPassed(shot, 200), 0, shot.Length) > 0.5f * Energy(shot, 0, shot.Length));
        // The window runs from 0.1 to 0.3 s, past the start of the sound. Over those 0.2 s the
        // range means about 550 to 620 rising crossings.
        Assert.InRange(Frequency(whistle, Synth(0.1f), Synth(0.3f)), 2750, 3100);
    }

    [Fact]
    public void The_penalty_mode_finds_its_six_sounds_where_it_looks()
    {
        using var game = new TestRuntime();
        var scene = new SceneObject("PenaltyScene");
        GameSounds.Penalty.AddTo(scene);

        foreach (var name in new[] { "kick", "cheer3", "whistle", "nearmiss", "explosion", "fireworks" })
        {
            // A missing object, source or clip makes the whole chain null, which fails the pattern
            // with the sound's name and not with a null reference.
            var source = scene.FindChild($"Sounds/{name}")?.Find<SoundSource>();
            Assert.True(source?.Clip is { Length: > 0.2f }, name);
        }
    }

    [Fact]
    public void The_baked_sounds_stay_small()
    {
        var folder = ContentFiles.PathOf(SoundContent.CommentaryFolder);
        var bytes = Directory.GetFiles(folder, "*.ogg").Sum(file => new FileInfo(file).Length);

        // The lower bound of 1 makes a folder without any such file fail, since its sum is 0.
        Assert.InRange(bytes, 1, 5_000_000);
    }

    /// <summary>
    /// Walks the takes of both collections, then the single clip paths. It is an iterator, so each
    /// clip is loaded only when the caller's loop reaches it, and the runtime has to be alive until
    /// that loop is done. The path goes along because loops are recognised by it.
    /// </summary>
    private static IEnumerable<(SoundClip Clip, string Path)> AllClips()
    {
        foreach (var path in new[] { GameSounds.MatchCollection, GameSounds.ScreenCollection })
        {
            foreach (var bucket in AssetStore.Load<AudioCollection>(path)!.Buckets)
            {
                foreach (var take in bucket.clips)
                {
                    yield return (Load(take.Path), take.Path);
                }
            }
        }

        foreach (var path in GameSounds.ClipPaths)
        {
            yield return (Load(path), path);
        }
    }

    private static SoundClip Load(string path) => AssetStore.Load<SoundClip>(path)!;

    /// <summary>
    /// Turns seconds into a sample count, cutting off any fraction; as an array index it fits
    /// one-channel clips.
    /// </summary>
    private static int Synth(float seconds) => (int)(seconds * Mixer.SampleRate);

    /// <summary>
    /// The largest absolute sample from the first index up to, but not including, the second; 0 for
    /// an empty range.
    /// </summary>
    private static float Peak(float[] samples, int from, int to)
    {
        var peak = 0f;
        for (var i = from; i < to; i++)
        {
            peak = MathF.Max(peak, MathF.Abs(samples[i]));
        }

        return peak;
    }

    /// <summary>
    /// Starts one frame in and looks one frame back, so a sample is only compared with its own
    /// channel: with two channels, index 2 with 0 and 3 with 1.
    /// </summary>
    private static float LargestStep(float[] samples, int channels)
    {
        var step = 0f;
        for (var i = channels; i < samples.Length; i++)
        {
            step = MathF.Max(step, MathF.Abs(samples[i] - samples[i - channels]));
        }

        return step;
    }

    /// <summary>
    /// A plain sum of squares, not divided by the length, so it serves for ratios within one clip
    /// and not for comparing clips of different lengths.
    /// </summary>
    private static float Energy(float[] samples, int from, int to)
    {
        var sum = 0f;
        for (var i = from; i < to; i++)
        {
            sum += samples[i] * samples[i];
        }

        return sum;
    }

    private static float[] LowPassed(float[] samples, float hertz)
    {
        // Two passes of a one-pole low-pass: about 12 dB an octave above the corner.
        var a = 1 - MathF.Exp(-2 * MathF.PI * hertz / Mixer.SampleRate);
        // The filter works in place on a copy, because the caller still measures the unfiltered
        // samples afterwards.
        var result = (float[])samples.Clone();
        for (var pass = 0; pass < 2; pass++)
        {
            // The filter starts from rest in each pass, and the second pass runs over the output
            // of the first.
            var y = 0f;
            for (var i = 0; i < result.Length; i++)
            {
                // Moves a fixed share of the way to the input: with a at 0.25 and a steady input
                // of 1, y goes 0.25, then 0.4375. Fast changes are left behind, slow ones are
                // followed.
                y += a * (result[i] - y);
                result[i] = y;
            }
        }

        return result;
    }

    /// <summary>The main pitch by rising zero crossings.</summary>
    private static float Frequency(float[] samples, int from, int to)
    {
        // A wave rises through zero once a cycle, so counting only the rises counts cycles. The
        // loop starts at from + 1 so that the sample before stays inside the window.
        var crossings = 0;
        for (var i = from + 1; i < to; i++)
        {
            crossings += samples[i - 1] < 0 && samples[i] >= 0 ? 1 : 0;
        }

        // Cycles divided by the window's length in seconds: 580 crossings in 0.2 s make 2900 Hz.
        return crossings * (float)Mixer.SampleRate / (to - from);
    }
}
