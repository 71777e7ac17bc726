/*
 * Plays tones through the mixer with SDL's disk driver and judges the result from the raw file it
 * writes. UseDiskDriver has to run before SoundOutput.TryOpen, because SDL reads the hints when
 * its audio subsystem starts. One test measures the recorded tone; the other makes opening fail
 * with a missing folder and checks that playback still runs its course. Hints belong to the whole
 * process, so Dispose resets them as well as deleting the folder.
 */
using SDL;
using Vantor.Desktop.Audio;
using Vantor.Platform.Sound;

namespace Vantor.Desktop.Tests.Audio;

/// <summary>The sound output on SDL's file-writing driver, which records what a device would have played.</summary>
public sealed class SoundOutputTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vantor-sound-").FullName;

    [Fact]
    public void A_playing_tone_reaches_the_device_as_48_khz_float_stereo()
    {
        using var runtime = new TestRuntime(withContent: false);
        var recording = Path.Combine(folder, "out.raw");
        UseDiskDriver(recording);

        var frames = Mixer.SampleRate / 2;
        var tone = new SoundClip(
            "tone", 1, frames, () => Wave(frames, i => 0.5f * MathF.Sin(MathF.Tau * 440 * i / Mixer.SampleRate)));
        new SceneObject("speaker").Add(new SoundSource { Clip = tone }).Play();
        using (var output = SoundOutput.TryOpen())
        {
            Assert.NotNull(output);
            // The driver keeps its own time, so each step sleeps for about one frame. At 60 frames
            // a second, 48 steps last some 0.77 seconds, enough for the half-second tone.
            for (var frame = 0; frame < 48; frame++)
            {
                runtime.Step();
                Thread.Sleep(1000 / Clock.FramesPerSecond);
            }
        }

        var bytes = File.ReadAllBytes(recording);
        var samples = new float[bytes.Length / sizeof(float)];
        Buffer.BlockCopy(bytes, 0, samples, 0, samples.Length * sizeof(float));
        // Silence around the tone is trimmed off. Samples alternate left and right, so steps of
        // two from here stay on one channel.
        var (first, last) = (Array.FindIndex(samples, s => s != 0), Array.FindLastIndex(samples, s => s != 0));
        Assert.True(first >= 0, $"{samples.Length} silent samples were recorded.");

        var crossings = 0;
        for (var i = first + 2; i <= last; i += 2)
        {
            Assert.Equal(samples[i], samples[i + 1]);
            // Counts rises through zero, one per cycle: about 219 in half a second gives 438,
            // inside the range below.
            crossings += samples[i - 2] < 0 && samples[i] >= 0 ? 1 : 0;
        }

        var seconds = (last - first) / 2f / Mixer.SampleRate;
        Assert.InRange(seconds, 0.49f, 0.51f);
        Assert.InRange(crossings / seconds, 432, 448);
        Assert.InRange(samples.Max(), 0.49f, 0.5f);
        Assert.Equal(0, SoundOutput.Failures);
    }

    [Fact]
    public void Without_a_device_the_game_runs_silent_after_one_line()
    {
        using var runtime = new TestRuntime(withContent: false);

        // The driver starts, but the device cannot be opened: the case of a machine with no sound card.
        UseDiskDriver(Path.Combine(folder, "no such folder", "out.raw"));

        var output = SoundOutput.TryOpen();

        Assert.Null(output);
        Assert.Single(runtime.Lines, line => line.Message.StartsWith("No sound device: the game runs silent"));
        Assert.False(Mixer.IsHeard);
        Assert.Equal("dummy", SDL3.SDL_GetCurrentAudioDriver());

        // At 48 kHz this is 0.1 seconds, so after 0.2 the source must have ended even with no
        // device.
        var clip = new SoundClip("tone", 1, new float[4800]);
        var source = new SceneObject("speaker").Add(new SoundSource { Clip = clip });
        source.Play();
        runtime.Run(0.2f);
        Assert.False(source.IsPlaying);
        // TryOpen left the dummy driver running and returned nothing to dispose; a later test's
        // driver hint needs a fresh start of the subsystem.
        SDL3.SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    public void Dispose()
    {
        SDL3.SDL_ResetHint(SDL3.SDL_HINT_AUDIO_DRIVER);
        SDL3.SDL_ResetHint(SDL3.SDL_HINT_AUDIO_DISK_OUTPUT_FILE);
        Directory.Delete(folder, recursive: true);
    }

    private static void UseDiskDriver(string file)
    {
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "disk");
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DISK_OUTPUT_FILE, file);
    }

    private static float[] Wave(int frames, Func<int, float> sample)
    {
        var samples = new float[frames];
        for (var i = 0; i < frames; i++)
        {
            samples[i] = sample(i);
        }

        return samples;
    }
}
