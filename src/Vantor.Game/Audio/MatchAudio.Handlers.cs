/*
 * Turns match events into named cues. The constructor registers the handlers, which hear events
 * only while the component is enabled, and each hands a bucket name and a volume to Play. That
 * name must match a bucket of the loaded collection exactly, or the cue is dropped with a warning.
 */
using Vantor.MatchEngine.Events;

namespace Vantor.Audio;

public sealed partial class MatchAudio
{
    // The net takes its impulse without the speed factor, as do the keeper's and the outfielder's take of the ball;
    // the volumes go on unclamped.
    public void BallHitNet(BallHitNetEvent e) => Play("BallHitTheGoalNet", e.Power * BALL_HIT_GOAL_SOUND_MOD);

    /// <summary>
    /// Both factors apply here: a power of 20 gives 20 × 0.75 × 0.0275 = 0.4125.
    /// </summary>
    public void BallHitTheWoodWork(BallHitTheWoodWorkEvent e) =>
        Play("BallHitTheWoodWork", e.Power * BALL_HIT_GOAL_SOUND_MOD * VELOCITY_TO_SOUND_VOLUME);

    public void BallOutByNet(BallOutByNetEvent e)
    {
        Log.Info($"{e.Power}");
        Play("BallOutByTheNet", e.Power * BALL_HIT_GOAL_SOUND_MOD * VELOCITY_TO_SOUND_VOLUME);
    }

    public void KeeperSavesTheBall(KeeperSavesTheBallEvent e) =>
        Play("GoalKeeperHoldTheBall", e.Power * BALL_CONTROL_SOUND_MOD);

    /// <summary>
    /// The volume is fixed, so the power of the chip has no effect on it.
    /// </summary>
    public void PlayerChipShoot(PlayerChipShootEvent e) => Play("PlayerChipShoot", CHIP_SHOOT_SOUND_VOLUME);

    public void PlayerControlBall(PlayerControlBallEvent e) =>
        Play("PlayerControlBall", e.Power * BALL_CONTROL_SOUND_MOD);

    public void PlayerCross(PlayerCrossEvent e) => Play("PlayerCross", e.Power * VELOCITY_TO_SOUND_VOLUME);

    public void PlayerDisbalanced(PlayerDisbalancedEvent e) => Play("PlayerDisbalanced", SLIDE_TACKLE_SOUND_VOLUME);

    /// <summary>
    /// A power of 20 gives 0.55, which the bucket's and the manager's own volumes then multiply.
    /// </summary>
    public void PlayerPass(PlayerPassEvent e) => Play("PlayerPass", e.Power * VELOCITY_TO_SOUND_VOLUME);

    public void PlayerShoot(PlayerShootEvent e) => Play("PlayerShoot", e.Power * VELOCITY_TO_SOUND_VOLUME);

    public void PlayerSlideTackle(PlayerSlideTackleEvent e) => Play("PlayerSlideTackle", SLIDE_TACKLE_SOUND_VOLUME);

    public void PlayerTackled(PlayerTackledEvent e) => Play("PlayerTackled", SLIDE_TACKLE_SOUND_VOLUME);

    public void PlayerThrowIn(PlayerThrowInEvent e) => Play("PlayerThrowIn", THROW_IN_SOUND_VOLUME);

    /// <summary>
    /// Each whistle has its own bucket and so its own gate: one does not hold back another.
    /// </summary>
    public void RefereeLastWhistle(RefereeLastWhistleEvent e) => Play("RefereeLastWhistle", WHISTLE_MOD);

    public void RefereeLongWhistle(RefereeLongWhistleEvent e) => Play("RefereeLongWhistle", WHISTLE_MOD);

    public void RefereeShortWhistle(RefereeShortWhistleEvent e) => Play("RefereeShortWhistle", WHISTLE_MOD);
}
