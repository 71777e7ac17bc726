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

    protected override void OnEnabled()
    {
        base.OnEnabled();
        EventManager.Subscribe<BallHitNetEvent>(BallHitNet);
        EventManager.Subscribe<BallHitTheWoodWorkEvent>(BallHitTheWoodWork);
        EventManager.Subscribe<BallOutByNetEvent>(BallOutByNet);
        EventManager.Subscribe<KeeperSavesTheBallEvent>(KeeperSavesTheBall);
        EventManager.Subscribe<PlayerChipShootEvent>(PlayerChipShoot);
        EventManager.Subscribe<PlayerControlBallEvent>(PlayerControlBall);
        EventManager.Subscribe<PlayerCrossEvent>(PlayerCross);
        EventManager.Subscribe<PlayerDisbalancedEvent>(PlayerDisbalanced);
        EventManager.Subscribe<PlayerPassEvent>(PlayerPass);
        EventManager.Subscribe<PlayerShootEvent>(PlayerShoot);
        EventManager.Subscribe<PlayerSlideTackleEvent>(PlayerSlideTackle);
        EventManager.Subscribe<PlayerTackledEvent>(PlayerTackled);
        EventManager.Subscribe<PlayerThrowInEvent>(PlayerThrowIn);
        EventManager.Subscribe<RefereeLastWhistleEvent>(RefereeLastWhistle);
        EventManager.Subscribe<RefereeLongWhistleEvent>(RefereeLongWhistle);
        EventManager.Subscribe<RefereeShortWhistleEvent>(RefereeShortWhistle);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EventManager.UnSubscribe<BallHitNetEvent>(BallHitNet);
        EventManager.UnSubscribe<BallHitTheWoodWorkEvent>(BallHitTheWoodWork);
        EventManager.UnSubscribe<BallOutByNetEvent>(BallOutByNet);
        EventManager.UnSubscribe<KeeperSavesTheBallEvent>(KeeperSavesTheBall);
        EventManager.UnSubscribe<PlayerChipShootEvent>(PlayerChipShoot);
        EventManager.UnSubscribe<PlayerControlBallEvent>(PlayerControlBall);
        EventManager.UnSubscribe<PlayerCrossEvent>(PlayerCross);
        EventManager.UnSubscribe<PlayerDisbalancedEvent>(PlayerDisbalanced);
        EventManager.UnSubscribe<PlayerPassEvent>(PlayerPass);
        EventManager.UnSubscribe<PlayerShootEvent>(PlayerShoot);
        EventManager.UnSubscribe<PlayerSlideTackleEvent>(PlayerSlideTackle);
        EventManager.UnSubscribe<PlayerTackledEvent>(PlayerTackled);
        EventManager.UnSubscribe<PlayerThrowInEvent>(PlayerThrowIn);
        EventManager.UnSubscribe<RefereeLastWhistleEvent>(RefereeLastWhistle);
        EventManager.UnSubscribe<RefereeLongWhistleEvent>(RefereeLongWhistle);
        EventManager.UnSubscribe<RefereeShortWhistleEvent>(RefereeShortWhistle);
    }

    private void Play(string bucket, float volume) => audioManager?.Play(bucket, volume);
}
