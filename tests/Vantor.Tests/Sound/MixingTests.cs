/*
 * Checks what the mixer renders, sample by sample, against sums worked out from the clips that
 * went in. Each test builds a SoundRig, starts sources, and lets the rig step the game and pull
 * the mix; what comes back is the left channel, which lags the sources by LimiterDelay samples.
 * The allocation test calls Mixer.Render itself to leave the rig's own lists out of the count.
 * Volumes and voices live in the static Mixer.
 */
using Vantor.Platform.Sound;
using static Vantor.Tests.Sound.SoundRig;

namespace Vantor.Tests.Sound;

public class MixingTests
{
    [Fact]
    public void Sources_add_up_through_their_bus_and_the_master()
    {
        using var rig = new SoundRig();
        rig.Source(Tone(440, 1, 0.2f)).Play();
        var music = rig.Source(Tone(660, 1, 0.3f), SoundBus.Music);
        music.Volume = 0.5f;
        music.Play();
        Mixer.SetVolume(SoundBus.Music, 0.6f);
        Mixer.MasterVolume = 0.8f;

        var left = rig.Play(0.5f);

        // After the 5 ms volume ramps.
        for (var i = 1000; i < left.Length; i++)
        {
            // Output sample 1000 carries mix frame 904. At 48 kHz a 5 ms ramp takes 240 frames, so
            // it is long over by then.
            var frame = i - LimiterDelay;
            var expected = 0.8f * ((0.2f * Sine(440, frame)) + (0.6f * 0.5f * 0.3f * Sine(660, frame)));
            Assert.Equal(expected, left[i], 5);
        }
    }

    [Fact]
    public void A_quiet_mix_passes_the_limiter_untouched()
    {
        using var rig = new SoundRig();
        rig.Source(Tone(440, 1, 0.9f)).Play();

        var left = rig.Play(0.5f);

        // The first 96 samples come out before the tone does. From there even the first frame must
        // match to six places, so a start at full volume may not fade in.
        for (var i = LimiterDelay; i < left.Length; i++)
        {
            Assert.Equal(0.9f * Sine(440, i - LimiterDelay), left[i], 6);
        }
    }

    [Theory]
    [InlineData(4f, 1)]
    [InlineData(1.5f, 6)]
    public void A_loud_mix_stays_under_full_scale_and_keeps_its_shape(float volume, int overlapping)
    {
        using var rig = new SoundRig();
        var source = rig.Source();
        for (var i = 0; i < overlapping; i++)
        {
            // The sum peaks at 0.9 × 4 = 3.6 in the first case and 0.9 × 1.5 × 6 = 8.1 in the
            // second. The value returned is the playing time in seconds.
            Assert.Equal(1, source.PlayOneShot(Tone(220, 1, 0.9f), volume), 3);
        }

        var left = rig.Play(1);

        Assert.True(Peak(left) <= 1f, $"peak {Peak(left)}");

        // Once the gain has settled, the output is the tone scaled, not squared off.
        var (dot, power) = (0.0, 0.0);
        for (var i = 4800; i < 43200; i++)
        {
            var reference = Sine(220, i - LimiterDelay);
            (dot, power) = (dot + (left[i] * reference), power + (reference * reference));
        }

        // Least-squares fit of the tone to the output: if every sample were 0.97 times the
        // reference, dot would be 0.97 × power. What the fit leaves over is distortion.
        var gain = dot / power;
        var error = 0.0;
        for (var i = 4800; i < 43200; i++)
        {
            var residual = left[i] - (gain * Sine(220, i - LimiterDelay));
            error += residual * residual;
        }

        Assert.InRange(gain, 0.95, 0.99);
        Assert.True(Math.Sqrt(error / (gain * gain * power)) < 0.002, $"distortion {Math.Sqrt(error / power)}");
    }

    [Fact]
    public void One_shots_overlap_each_other_and_the_source_clip()
    {
        using var rig = new SoundRig();
        var level = new SoundClip("level", 1, Wave(9600, _ => 0.1f));
        var source = rig.Source(level);
        source.Volume = 0.5f;
        source.Play();
        Assert.Equal(0.2f, source.PlayOneShot(level, 2), 4);
        source.PlayOneShot(level, 2);

        var together = rig.Play(0.1f);
        // Starts 0.1 s in and is read 0.05 s later, while the clip and both earlier one-shots, 0.2
        // s long, still sound.
        source.PlayOneShot(level);
        var later = rig.Play(0.05f);

        // 0.5 × 0.1 for the clip, 0.5 × 2 × 0.1 for each one-shot.
        Assert.Equal(0.25f, together[^1], 5);
        Assert.Equal(0.30f, later[^1], 5);
    }

    [Fact]
    public void Voices_are_given_back_when_their_sounds_end()
    {
        using var rig = new SoundRig();
        var source = rig.Source();
        var blip = Tone(1000, 0.05f);
        for (var i = 0; i < 300; i++)
        {
            source.PlayOneShot(blip);
            rig.Play(1f / 60);
        }

        // A blip lasts three game frames, so only a few overlap. Were voices kept after their end,
        // 300 blips would push the count far past 20.
        Assert.InRange(Mixer.BusyVoices, 1, 20);
        rig.Play(0.5f);
        Assert.Equal(0, Mixer.BusyVoices);
        Assert.Empty(rig.Lines);
    }

    [Fact]
    public void Mixing_allocates_nothing()
    {
        using var rig = new SoundRig();
        for (var i = 0; i < 12; i++)
        {
            var source = rig.Source(Tone(200 + (i * 50), 0.3f));
            (source.Loop, source.Pitch) = (true, 0.5f + (i * 0.1f));
            source.Play();
        }

        // Has the clips' samples made before counting starts, since a Tone creates them on demand.
        rig.Play(0.2f);
        var buffer = new float[4096];
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 200; i++)
        {
            Mixer.Render(buffer);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
