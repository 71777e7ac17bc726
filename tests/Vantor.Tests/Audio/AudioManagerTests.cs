/*
 * Tests AudioManager and its buckets through an AudioRig, whose clips here are 0.5 s tones with a
 * peak of 0.5. Loaded returns a manager with its collection ready, and rig.Play steps, renders the
 * mix and returns the loudest sample. manager.Play answers 0 when nothing starts, which is how the
 * tests recognise a refusal.
 */
using Vantor.Audio;
using Vantor.Platform.Sound;

namespace Vantor.Tests.Audio;

public class AudioManagerTests
{
    [Fact]
    public void A_bucket_plays_once_within_its_gate_and_leaves_other_buckets_alone()
    {
        using var rig = new AudioRig();
        var manager = rig.Loaded(AudioRig.Bucket("Kick", "t/kick"), AudioRig.Bucket("Click", "t/click"));

        Assert.Equal(0.5f, manager.Play("Kick", 1), 3);
        // Six frames are 0.1 s, still inside the gate; seven more bring it to about 0.22 s, past
        // it.
        rig.Step(6);
        Assert.Equal(0, manager.Play("Kick", 1));
        Assert.Equal(0.5f, manager.Play("Click", 1), 3);
        rig.Step(7);
        Assert.Equal(0.5f, manager.Play("Kick", 1), 3);
    }

    [Fact]
    public void Game_time_standing_still_keeps_a_played_bucket_shut_until_the_game_runs_again()
    {
        using var rig = new AudioRig();
        var manager = rig.Loaded(AudioRig.Bucket("Hover", "t/hover"));
        Clock.Scale = 0;
        rig.Step();

        Assert.NotEqual(0, manager.Play("Hover", 1));
        // The gate runs on game time: 60 frames at scale 0 do not open it, but 13 at scale 1 do.
        // Stopped time alone does not shut a bucket, so the first play went through.
        rig.Step(60);
        Assert.Equal(0, manager.Play("Hover", 1));

        Clock.Scale = 1;
        rig.Step(13);
        Assert.NotEqual(0, manager.Play("Hover", 1));
    }

    [Theory]
    [InlineData(1f, 1f, 0.5f)]
    [InlineData(0.55f, 1f, 0.275f)]
    [InlineData(1.5f, 0.5f, 0.375f)]
    public void The_heard_level_is_the_bucket_volume_times_the_callers(float volume, float bucketVolume, float peak)
    {
        using var rig = new AudioRig();
        var bucket = AudioRig.Bucket("Pass", "t/pass");
        bucket.Volume = bucketVolume;
        var manager = rig.Loaded(bucket);

        manager.Play("Pass", volume);

        // The tone's own peak counts too: 1.5 * 0.5 * 0.5 = 0.375.
        Assert.Equal(peak, rig.Play(0.3f), 2);
    }

    [Fact]
    public void Several_takes_are_drawn_at_random_and_one_take_is_always_that_one()
    {
        using var rig = new AudioRig();
        var many = AudioRig.Bucket("Pass", "t/a", "t/b", "t/c");
        var one = AudioRig.Bucket("Shot", "t/d");
        rig.Loaded(many, one);
        var drawn = new HashSet<string>();
        // With three takes drawn evenly, the chance that 60 draws miss one is below one in a
        // billion.
        for (var i = 0; i < 60; i++)
        {
            drawn.Add(many.RandomClip()!.Name);
            Assert.Equal("t/d", one.RandomClip()!.Name);
        }

        Assert.Equal(["t/a", "t/b", "t/c"], drawn.Order());
    }

    [Fact]
    public void Missing_buckets_and_plays_before_the_load_warn_and_play_nothing()
    {
        using var rig = new AudioRig();
        var early = new AudioManager();
        Assert.Equal(0, early.Play("Pass", 1));
        Assert.Equal(["Bucket not found Pass"], rig.Warnings);

        rig.Lines.Clear();
        var manager = rig.Loaded(AudioRig.Bucket("Pass", "t/pass"));
        Assert.Equal(0, manager.Play("Cross", 1));
        // The collection warns first, then the manager; the play before the load gave only the
        // second kind.
        Assert.Equal(["bucket Cross is not found in collection.", "Bucket not found Cross"], rig.Warnings);
        Assert.Equal(0, rig.Play(0.2f));
    }

    [Fact]
    public void A_bucket_without_clips_warns_at_load_and_stays_silent()
    {
        using var rig = new AudioRig();
        var manager = rig.Loaded(new AudioBucket("Empty"));

        Assert.Contains("[AudioAsset] has no clips.", rig.Warnings);
        Assert.Equal(0, manager.Play("Empty", 1));
    }

    [Fact]
    public void A_take_the_mixer_has_no_voice_for_answers_nothing_played()
    {
        using var rig = new AudioRig();
        var bucket = AudioRig.Bucket("Stud", "t/stud");
        // Without a gate, plays in the same frame are accepted until the voices run out, as no
        // step passes to end one. The cap of 1000 stops the loop if the mixer never refuses.
        bucket.playOffset = 0;
        var manager = rig.Loaded(bucket);

        var played = 0;
        while (played < 1000 && manager.Play("Stud", 1) > 0)
        {
            played++;
        }

        Assert.InRange(played, 1, 999);
        Assert.Contains(rig.Warnings, warning => warning.StartsWith("[Sound] All ", StringComparison.Ordinal));
        Assert.Equal(0, manager.Play("Stud", 1));
    }

    [Fact]
    public void A_manager_loads_one_collection_once_and_unloading_lets_go_of_shared_buckets()
    {
        using var rig = new AudioRig();
        var shared = AudioRig.Bucket("Whistle", "t/whistle");
        var manager = rig.Loaded(shared);
        rig.Finish(manager.LoadCollection(new AudioCollection(AudioRig.Bucket("Other", "t/other"))));
        Assert.Null(manager.FindInCollection("Other"));

        var second = rig.Loaded(shared);
        Assert.Same(shared, second.FindInCollection("Whistle"));
        // Unloading acts on the bucket object itself, so it is unloaded for the second manager
        // too, until it is loaded again.
        manager.UnloadCollection();

        Assert.False(shared.IsLoaded);
        rig.Finish(shared.Load());
        Assert.True(shared.IsLoaded);
    }

    [Fact]
    public void The_shared_channel_goes_with_its_scene_and_comes_back_at_the_next_play()
    {
        using var rig = new AudioRig();
        SceneDirector.Register("Next", static () => { });
        var first = AudioManager.source2D;
        Assert.Same(first, AudioManager.source2D);

        SceneDirector.Load("Next");
        // The scene change is carried out by this step; afterwards the old channel is dead and the
        // next read of source2D gives a new one.
        rig.Step();

        Assert.False(first.IsAlive);
        Assert.NotSame(first, AudioManager.source2D);
    }

    [Fact]
    public void A_play_at_a_point_sounds_on_a_channel_of_its_own_that_goes_when_it_has_sounded()
    {
        using var rig = new AudioRig();
        var manager = rig.Loaded(AudioRig.Bucket("Net", "t/net"));

        Assert.Equal(0.5f, manager.Play("Net", new Vector3(1, 2, 3), 1), 3);
        Assert.NotNull(World.FindNamed("OneShotAudio"));
        Assert.True(rig.Play(0.2f) > 0.45f);

        // 0.2 s and 0.5 s together outlast the 0.5 s clip, so the channel's object must be gone.
        rig.Play(0.5f);
        Assert.Null(World.FindNamed("OneShotAudio"));
        Assert.Null(manager.GetClip("Missing"));
        Assert.NotNull(manager.GetClip("Net"));
    }

    [Fact]
    public void Loud_plays_pass_through_the_limiter_without_clipping()
    {
        using var rig = new AudioRig();
        var manager = rig.Loaded(AudioRig.Bucket("Net", "t/net"));

        manager.Play("Net", 6);

        // 6 * 0.5 would be a peak of 3, three times full scale; the limiter must hold it below 1
        // yet keep it loud.
        Assert.InRange(rig.Play(0.4f), 0.9f, 0.99f);
    }
}
