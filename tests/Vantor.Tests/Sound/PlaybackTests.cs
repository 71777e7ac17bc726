/*
 * Checks how a source behaves over time: looping, pausing, stopping, muting, following the game
 * clock and being switched off. Most tests play a clip whose samples are known in advance, a
 * constant level or a ramp, so a single output sample shows the gain or the place in the clip.
 * Clicks are looked for as the largest step between neighbouring samples. Rig.Play moves the game
 * clock and the mix on together, so each call carries on where the last one ended.
 */
using Vantor.Platform.Sound;
using static Vantor.Tests.Sound.SoundRig;

namespace Vantor.Tests.Sound;

public class PlaybackTests
{
    /// <summary>Rises from 0 to 1 over two seconds, so that a sample tells where in the clip it came from.</summary>
    private static SoundClip Ramp() => new("ramp", 1, Wave(96000, i => i / 96000f));

    [Theory]
    [InlineData(1f)]
    [InlineData(0.73f)]
    public void A_seamless_loop_joins_without_a_click(float pitch)
    {
        using var rig = new SoundRig();

        // 48 whole periods, starting and ending at the crest where a bad join shows most.
        var clip = new SoundClip("hum", 1, Wave(4800, i => 0.5f * MathF.Cos(2 * MathF.PI * 480 * i / 48000)));
        var source = rig.Source(clip);
        (source.Loop, source.Pitch) = (true, pitch);
        source.Play();

        var left = rig.Play(0.5f);

        // The steepest step a cosine of amplitude 0.5 can take: about 0.0314 a sample at pitch 1
        // and 0.0229 at 0.73. A bad join would exceed it.
        var slope = 2 * MathF.PI * 480 * 0.5f / Mixer.SampleRate * pitch;
        // The clip starts at its crest, so the step from silence to 0.5 at sample 96 is no fault;
        // the slice begins just after it.
        Assert.True(LargestJump(left.AsSpan(LimiterDelay + 1)) <= slope * 1.02f, $"jump {LargestJump(left)}");
        Assert.True(source.IsPlaying);
    }

    [Theory]
    [InlineData(0, 0.7f, 1f)]
    [InlineData(480, 0f, 0.003f)]
    public void A_loop_cut_anywhere_joins_smoothly_once_blended(int blend, float leastJump, float mostJump)
    {
        using var rig = new SoundRig();
        // Rises by 0.8 over 4800 frames, so a bare join drops by nearly 0.8 at once. Spread evenly
        // over 480 blended frames, the drop is about 0.0017 a frame, within the 0.003 allowed. The
        // blend needs its frames on top of the loop's 4800.
        var saw = new SoundClip("saw", 1, 4800 + blend, () => Wave(4800 + blend, i => (0.8f * i / 4800) - 0.4f), blend);
        var source = rig.Source(saw);
        source.Loop = true;
        source.Play();

        var jump = LargestJump(rig.Play(0.5f).AsSpan(LimiterDelay + 1));

        Assert.InRange(jump, leastJump, mostJump);
    }

    [Fact]
    public void Pausing_fades_out_and_resuming_goes_on_from_the_same_place()
    {
        using var rig = new SoundRig();
        var source = rig.Source(Ramp());
        source.Play();
        var before = rig.Play(0.5f);

        source.Pause();
        // The ramp stands near 0.25 here. Faded over 5 ms, that is about 0.001 a sample, under the
        // 0.002 allowed below.
        var paused = rig.Play(0.5f);
        Assert.False(source.IsPlaying);
        Assert.True(source.IsPaused);

        source.Resume();
        // By sample 1000 the ramp can have risen by no more than 1000 / 96000, about 0.0104, which
        // the 0.015 below leaves room for. Had it run on while paused, it would stand near 0.5.
        var after = rig.Play(0.25f);

        Assert.True(LargestJump([.. before, .. paused, .. after]) < 0.002f);
        Assert.All(paused[1000..], sample => Assert.Equal(0, sample));

        // Held at about a quarter of the way: it did not run on unheard for the half second.
        Assert.InRange(after[1000], before[^1], before[^1] + 0.015f);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Stopping_fades_out_and_playing_again_starts_over()
    {
        using var rig = new SoundRig();
        var source = rig.Source(new SoundClip("level", 1, Wave(48000, _ => 0.5f)));
        source.Play();
        rig.Play(0.2f);

        source.Stop();
        var stopped = rig.Play(0.3f);
        Assert.False(source.IsPlaying);
        Assert.True(LargestJump(stopped) < 0.003f);
        Assert.Equal(0, stopped[^1]);

        // A ramp tells a fresh start from a resumed one: sample 106 is frame 10 and reads about
        // 0.0001, while going on from 0.2 s would read about 0.1.
        source.Clip = Ramp();
        source.Play();
        Assert.InRange(rig.Play(0.1f)[LimiterDelay + 10], 0, 0.001f);
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 0.5f)]
    public void Sources_that_follow_game_time_stand_still_while_it_is_frozen(bool follows, float heardWhileFrozen)
    {
        using var rig = new SoundRig();
        var source = rig.Source(new SoundClip("level", 1, Wave(48000, _ => 0.5f)));
        source.FollowsGameTime = follows;
        source.Play();
        rig.Play(0.1f);

        Clock.Scale = 0;
        var frozen = rig.Play(0.3f);
        Assert.Equal(heardWhileFrozen, frozen[^1], 5);
        // A source held by the frozen clock reports that it is not playing, though nobody paused
        // or stopped it.
        Assert.Equal(!follows, source.IsPlaying);

        // The held source comes back without another Play. The free one has used only 0.5 s of its
        // 1 s clip by the end, so both read 0.5.
        Clock.Scale = 1;
        Assert.Equal(0.5f, rig.Play(0.1f)[^1], 5);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.001f, 0f)]
    [InlineData(0.0011f, 0.0011f)]
    [InlineData(0.6f, 0.6f)]
    public void A_bus_slider_at_the_mute_level_or_below_silences_that_bus_only(float slider, float musicGain)
    {
        using var rig = new SoundRig();
        Mixer.SetVolume(SoundBus.Music, 0.3f);
        rig.Source(new SoundClip("music", 1, Wave(48000, _ => 0.5f)), SoundBus.Music).Play();
        rig.Source(new SoundClip("effects", 1, Wave(48000, _ => 0.25f))).Play();

        Mixer.SetFromSlider(SoundBus.Music, slider);

        // Only the music's share changes: a slider at 0.0011 gives 0.25 + 0.00055, which five
        // places still tell from silence.
        Assert.Equal(0.25f + (0.5f * musicGain), rig.Play(0.2f)[^1], 5);
        // Muting leaves the stored volume alone, so 0.3 is still reported at 0.001 and below.
        Assert.Equal(slider > 0.001f ? slider : 0.3f, Mixer.GetVolume(SoundBus.Music));
    }

    [Fact]
    public void A_muted_source_plays_on_unheard_and_keeps_its_volume()
    {
        using var rig = new SoundRig();
        var source = rig.Source(Ramp());
        source.Volume = 0.5f;
        source.Play();
        rig.Play(0.2f);

        source.Mute = true;
        Assert.Equal(0, rig.Play(0.3f)[^1]);
        // The 0.01 s played next rounds up to one whole game frame, enough for the limiter's delay
        // and the volume ramp to pass before its last sample is read.
        source.Mute = false;

        // Half a second in by now (a quarter of the ramp), at half volume.
        Assert.InRange(rig.Play(0.01f)[^1], 0.5f * 0.25f, 0.5f * 0.26f);
        Assert.Equal(0.5f, source.Volume);
    }

    [Fact]
    public void Unheard_a_game_plays_its_sounds_without_making_them()
    {
        // A plain runtime, because SoundRig would turn Mixer.IsHeard on.
        using var runtime = new TestRuntime(withContent: false);
        Mixer.IsHeard = false;
        var made = 0;
        // The factory counts its calls; multiplying by zero keeps the array at 28800 floats, 0.3 s
        // of stereo. The source must therefore still play at 0.2 s and have ended by 0.4 s.
        var clip = new SoundClip("crowd", 2, 14400, () => new float[28800 + (made++ * 0)]);
        var source = new SceneObject("speaker").Add(new SoundSource { Clip = clip });
        source.Play();

        runtime.Run(0.2f);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.2f, source.Time, 2);
        runtime.Run(0.2f);

        Assert.False(source.IsPlaying);
        Assert.Equal(0, made);
        Assert.False(clip.IsMade);
    }

    [Fact]
    public void Switching_the_object_off_stops_its_sounds()
    {
        using var rig = new SoundRig();
        var source = rig.Source(new SoundClip("level", 1, Wave(48000, _ => 0.5f)));
        source.Play();
        source.PlayOneShot(source.Clip);
        rig.Play(0.1f);

        // The clip lasts 1 s and only 0.1 s has played, so the silence that follows comes from the
        // switch and not from the clip's end.
        source.Owner.Active = false;

        Assert.Equal(0, rig.Play(0.1f)[^1]);
        Assert.False(source.IsPlaying);
        // A playing time of 0 means that nothing was started.
        Assert.Equal(0, source.PlayOneShot(source.Clip));
    }
}
