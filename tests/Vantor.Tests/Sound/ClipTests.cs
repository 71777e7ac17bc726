/*
 * Checks sound clips: decoding Ogg files, recipes that fail, recipes run on a worker thread, and
 * the length read from a file without decoding it. A clip makes its samples at the first read or
 * when prepared ahead, and a failed recipe leaves silence of the promised length. The runtime
 * comes first in the tests that make clips, as it is also where a logged failure is looked for.
 */
using Vantor.Platform.Sound;

namespace Vantor.Tests.Sound;

public class ClipTests
{
    [Theory]
    [InlineData("tone48k.ogg", 1, 440f)]
    [InlineData("tone22k.ogg", 2, 440f)]
    public void An_ogg_clip_decodes_to_the_mixers_rate(string file, int channels, float hertz)
    {
        using var runtime = new TestRuntime(withContent: false);
        var path = Path.Combine(AppContext.BaseDirectory, "Sound", "Fixtures", file);

        var clip = SoundClip.FromOgg(file, () => File.OpenRead(path));

        // Asserted first, because reading the samples further down makes the clip.
        Assert.False(clip.IsMade);
        Assert.Equal(channels, clip.Channels);
        Assert.Equal(0.5f, clip.Length, 2);
        // A frame holds one sample for each channel, so a stereo clip has twice as many samples as
        // frames.
        Assert.Equal(clip.Frames * channels, clip.Samples.Length);

        // The left channel's rising zero crossings give its pitch, which a wrong rate would shift.
        var crossings = 0;
        for (var frame = 1; frame < clip.Frames; frame++)
        {
            // Samples of the channels alternate, so stepping by the channel count stays on the
            // left one.
            var (was, now) = (clip.Samples[(frame - 1) * channels], clip.Samples[frame * channels]);
            crossings += was < 0 && now >= 0 ? 1 : 0;
        }

        // A 440 Hz tone crosses about 220 times in half a second, and 220 / 0.5 gives 440 again.
        // The 6 Hz of room is worth three crossings.
        Assert.InRange(crossings / clip.Length, hertz - 6, hertz + 6);
        Assert.InRange(SoundRig.Peak(clip.Samples), 0.4f, 0.6f);
    }

    [Fact]
    public void A_failing_recipe_is_logged_once_and_sounds_as_silence()
    {
        using var runtime = new TestRuntime(withContent: false);
        var calls = 0;
        // The first call returns one sample where 100 were promised, and that wrong length is the
        // failure. A second call would show in the count.
        var clip = new SoundClip("broken", 1, 100, () => new float[++calls]);

        Assert.All(clip.Samples, sample => Assert.Equal(0, sample));
        Assert.Equal(100, clip.Samples.Length);
        Assert.Equal(1, calls);
        runtime.ExpectError("broken");
    }

    [Fact]
    public void A_clip_made_aside_is_made_once_on_a_worker_and_a_read_before_it_is_done_waits_for_it()
    {
        using var runtime = new TestRuntime(withContent: false);
        using var started = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var (calls, maker) = (0, Environment.CurrentManagedThreadId);
        var clip = new SoundClip("aside", 1, 100, () =>
        {
            started.Set();
            release.Wait();
            (calls, maker) = (calls + 1, Environment.CurrentManagedThreadId);
            return Enumerable.Repeat(0.5f, 100).ToArray();
        });

        clip.PrepareAside();
        Assert.True(started.Wait(TimeSpan.FromSeconds(10)));
        // The recipe is still held at release, so the clip cannot be finished while these two
        // lines look at it.
        Assert.True(Preparation.IsBusy);
        Assert.False(clip.IsMade);
        release.Set();

        // This read may come while the worker is still filling the array, and then has to wait for
        // it.
        Assert.All(clip.Samples, sample => Assert.Equal(0.5f, sample));
        clip.Prepare();
        Preparation.FinishAll();
        Assert.False(Preparation.IsBusy);
        Assert.Equal(1, calls);
        Assert.NotEqual(Environment.CurrentManagedThreadId, maker);
    }

    [Fact]
    public void A_recipe_failing_on_a_worker_is_logged_once_on_the_main_thread()
    {
        using var runtime = new TestRuntime(withContent: false);
        var clip = new SoundClip("broken aside", 1, 100, () => throw new InvalidDataException("no voice"));

        clip.PrepareAside();
        // Waits for the worker, so the failure has happened before the samples are read.
        Preparation.FinishAll();

        Assert.All(clip.Samples, sample => Assert.Equal(0, sample));
        runtime.ExpectError("broken aside");
        // One more step gives a repeated log line the chance to appear.
        runtime.Step();
    }

    [Fact]
    public void An_ogg_files_length_read_from_its_pages_is_the_decoders_and_a_cut_file_is_left_to_the_decoder()
    {
        var fixtures = Path.Combine(AppContext.BaseDirectory, "Sound", "Fixtures");
        var files = Directory.GetFiles(fixtures, "*.ogg")
            .Concat(Directory.GetFiles(Vantor.Content.ContentFiles.PathOf("Sounds/Commentary"), "*.ogg")).ToList();
        // Guards against a loop that passes because it found hardly any files.
        Assert.True(files.Count > 10);
        foreach (var file in files)
        {
            using var stream = File.OpenRead(file);
            Assert.True(SoundClip.TryReadLength(stream, out var channels, out var rate, out var frames), file);
            using var reader = new NVorbis.VorbisReader(file);
            // The reader counts samples for each channel, which is the same as frames.
            Assert.Equal((reader.Channels, reader.SampleRate, reader.TotalSamples), (channels, rate, frames));
        }

        var whole = File.ReadAllBytes(Path.Combine(fixtures, "tone48k.ogg"));
        // Three spoilt copies: one without its last 7 bytes, one cut to the first 40, and one
        // whose opening four-byte mark is replaced. Each must give false, not a wrong length.
        foreach (var cut in (byte[][])[whole[..^7], whole[..40], [.. "RIFF"u8, .. whole[4..]]])
        {
            using var stream = new MemoryStream(cut);
            Assert.False(SoundClip.TryReadLength(stream, out _, out _, out _));
        }
    }
}
