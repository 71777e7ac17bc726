using Vantor.Events;
using Vantor.MatchEngine.Events;

namespace Vantor.Audio;

/// <summary>
/// The match's sound effects: each touch of the ball, tackle, throw-in and whistle plays its cue, at a fixed volume or
/// at one that follows the kick's speed or the contact's impulse.
/// </summary>
public sealed partial class MatchAudio : AudioMaster<MatchAudio>
{
    /// <summary>From a kick's speed (m/s) or a contact impulse to a volume.</summary>
    public const float VELOCITY_TO_SOUND_VOLUME = 0.0275f;
    public const float BALL_CONTROL_SOUND_MOD = 0.4f;
    public const float BALL_HIT_GOAL_SOUND_MOD = 0.75f;
    public const float SLIDE_TACKLE_SOUND_VOLUME = 0.1f;
    public const float THROW_IN_SOUND_VOLUME = 0.2f;
    public const float CHIP_SHOOT_SOUND_VOLUME = 0.4f;
    public const float WHISTLE_MOD = 0.15f;

    private readonly EventSubscriptions events;

    public MatchAudio() => events = new EventSubscriptions()
        .On<BallHitNetEvent>(BallHitNet)
        .On<BallHitTheWoodWorkEvent>(BallHitTheWoodWork)
        .On<BallOutByNetEvent>(BallOutByNet)
        .On<KeeperSavesTheBallEvent>(KeeperSavesTheBall)
        .On<PlayerChipShootEvent>(PlayerChipShoot)
        .On<PlayerControlBallEvent>(PlayerControlBall)
        .On<PlayerCrossEvent>(PlayerCross)
        .On<PlayerDisbalancedEvent>(PlayerDisbalanced)
        .On<PlayerPassEvent>(PlayerPass)
        .On<PlayerShootEvent>(PlayerShoot)
        .On<PlayerSlideTackleEvent>(PlayerSlideTackle)
        .On<PlayerTackledEvent>(PlayerTackled)
        .On<PlayerThrowInEvent>(PlayerThrowIn)
        .On<RefereeLastWhistleEvent>(RefereeLastWhistle)
        .On<RefereeLongWhistleEvent>(RefereeLongWhistle)
        .On<RefereeShortWhistleEvent>(RefereeShortWhistle);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        events.Subscribe();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        events.Unsubscribe();
    }

    private void Play(string bucket, float volume) => audioManager?.Play(bucket, volume);
}
