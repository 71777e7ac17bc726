/*
 * Checks that MatchAudio turns match events into sounds, each from the bucket of the matching name
 * and at the expected level. Player builds the component over the buckets from Collection and runs
 * the rig until it is loaded, since an event raised earlier finds no bucket. The tests then
 * trigger events through EventManager and read the heard peak or the bucket's nextPlay, which
 * moves on when the bucket is played.
 */
using Vantor.Audio;
using Vantor.Events;
using Vantor.MatchEngine.Events;

namespace Vantor.Tests.Audio;

public class MatchAudioTests
{
    /// <summary>
    /// These are the keys the buckets are looked up by; a name missing here would end in a "Bucket
    /// not found" warning rather than a sound.
    /// </summary>
    private static readonly string[] Buckets =
    [
        "BallHitTheGoalNet", "BallHitTheWoodWork", "BallOutByTheNet", "GoalKeeperHoldTheBall", "PlayerChipShoot",
        "PlayerControlBall", "PlayerCross", "PlayerDisbalanced", "PlayerPass", "PlayerShoot", "PlayerSlideTackle",
        "PlayerTackled", "PlayerThrowIn", "RefereeLastWhistle", "RefereeLongWhistle", "RefereeShortWhistle",
    ];

    /// <summary>Each event, and the level its cue is heard at from a take of peak 0.5.</summary>
    public static TheoryData<string, Action, float> Events => new()
    {
        { "PlayerPass", () => EventManager.Trigger(new PlayerPassEvent(null!, 20)), 0.5f * 0.55f },
        { "PlayerShoot", () => EventManager.Trigger(new PlayerShootEvent(null!, 30)), 0.5f * 0.825f },
        { "PlayerCross", () => EventManager.Trigger(new PlayerCrossEvent(null!, 10)), 0.5f * 0.275f },
        { "PlayerControlBall", () => EventManager.Trigger(new PlayerControlBallEvent(null!, 1)), 0.5f * 0.4f },
        { "GoalKeeperHoldTheBall", () => EventManager.Trigger(new KeeperSavesTheBallEvent(null!, 2)), 0.5f * 0.8f },
        { "BallHitTheWoodWork", () => EventManager.Trigger(new BallHitTheWoodWorkEvent(20)), 0.5f * 0.4125f },
        { "BallOutByTheNet", () => EventManager.Trigger(new BallOutByNetEvent(20)), 0.5f * 0.4125f },
        { "PlayerChipShoot", () => EventManager.Trigger(new PlayerChipShootEvent(null!)), 0.5f * 0.4f },
        { "PlayerThrowIn", () => EventManager.Trigger(new PlayerThrowInEvent(null!)), 0.5f * 0.2f },
        { "PlayerSlideTackle", () => EventManager.Trigger(new PlayerSlideTackleEvent(null!)), 0.5f * 0.1f },
        { "PlayerTackled", () => EventManager.Trigger(new PlayerTackledEvent(null!)), 0.5f * 0.1f },
        { "PlayerDisbalanced", () => EventManager.Trigger(new PlayerDisbalancedEvent(null!)), 0.5f * 0.1f },
        { "RefereeShortWhistle", () => EventManager.Trigger(new RefereeShortWhistleEvent()), 0.5f * 0.15f },
        { "RefereeLastWhistle", () => EventManager.Trigger(new RefereeLastWhistleEvent()), 0.5f * 0.15f },
        { "RefereeLongWhistle", () => EventManager.Trigger(new RefereeLongWhistleEvent()), 0.5f * 0.15f },
    };

    [Theory]
    [MemberData(nameof(Events))]
    public void Each_event_plays_its_bucket_at_its_volume(string bucket, Action raise, float peak)
    {
        using var rig = new AudioRig();
        var audio = Player(rig);

        // The event is built and raised only now, with the buckets loaded. Where it has a player,
        // that is null, so handling it must not need one.
        raise();

        // The peak is the take's 0.5 times the cue's volume: a pass of 20 expects 0.55, a shot of
        // 30 expects 0.825 and a cross of 10 expects 0.275, which is 0.0275 for each unit.
        Assert.Equal(peak, rig.Play(0.3f), 2);
        Assert.True(audio.audioManager!.FindInCollection(bucket)!.nextPlay > 0);
    }

    [Fact]
    public void A_net_hit_takes_its_impulse_unclamped_and_two_quick_passes_sound_once()
    {
        using var rig = new AudioRig();
        var audio = Player(rig);
        var net = audio.audioManager!.FindInCollection("BallHitTheGoalNet")!;
        net.Volume = 0.25f;

        EventManager.Trigger(new BallHitNetEvent(2));
        // An impulse of 2 counts as 1.5 here, and with the bucket at 0.25 the peak is 0.1875; a
        // factor held to 1 would give 0.125.
        Assert.Equal(0.5f * 1.5f * 0.25f, rig.Play(0.6f), 2);

        EventManager.Trigger(new PlayerPassEvent(null!, 20));
        rig.Step(6);
        var pass = audio.audioManager.FindInCollection("PlayerPass")!;
        var gate = pass.nextPlay;
        EventManager.Trigger(new PlayerPassEvent(null!, 20));
        // An unmoved nextPlay means the second pass, six steps after the first, was dropped.
        Assert.Equal(gate, pass.nextPlay);
    }

    [Fact]
    public void Events_before_the_load_only_warn_and_a_disabled_player_hears_nothing()
    {
        using var rig = new AudioRig();
        var audio = new SceneObject("MatchSound").Add(new MatchAudio { audioCollection = Collection() });
        EventManager.Trigger(new RefereeShortWhistleEvent());
        Assert.Contains("Bucket not found RefereeShortWhistle", rig.Warnings);

        rig.Step(40);
        audio.Enabled = false;
        // The warning from the early whistle has to go first, or the empty check below would see
        // it. No warning and no sound together show that the disabled player did not act on the
        // event.
        rig.Lines.Clear();
        EventManager.Trigger(new RefereeShortWhistleEvent());

        Assert.Empty(rig.Warnings);
        Assert.Equal(0, rig.Play(0.3f));
    }

    private static MatchAudio Player(AudioRig rig)
    {
        var audio = new SceneObject("MatchSound").Add(new MatchAudio { audioCollection = Collection() });
        rig.RunUntil(() => audio.isInitialized);
        return audio;
    }

    private static AudioCollection Collection() =>
        new([.. Buckets.Select(name => AudioRig.Bucket(name, $"t/{name}"))]);
}
