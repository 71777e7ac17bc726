/*
 * Builds the ordered set of behaviours with which an outfield player's decisions begin. An entry
 * that does not apply returns false from Behave and leaves the choice to those after it, so the
 * place in the array matters as much as the numbers passed in. Several classes appear more than
 * once with different limits, which lets a strict version be tried early and a looser one only
 * after other choices have declined.
 */
using Vantor.MatchEngine.Players.PlayerController;
using static Vantor.MatchEngine.Players.Behaviours.RunForwardWithBallBehaviour;

namespace Vantor.MatchEngine.Players.Behaviours;

/// <summary>
/// The shared head of every outfield decision list, highest priority first: the human's orders, restarts, the
/// walk back from offside, then play with the ball from the boldest choice to the safest.
/// </summary>
public static class BaseBehaviourList
{
    /// <summary>
    /// Has to equal the number of entries Create returns; nothing here ties the two together, so
    /// change both at once.
    /// </summary>
    public const int Count = 31;

    /// <summary>
    /// Makes new instances on each call, because a behaviour keeps its player and its running
    /// choice between frames and so cannot be shared between players. Down the list the shooting
    /// tolerance widens from 0.5 to 2.5. The crossing multiplier of 10 makes a cross near certain:
    /// at field progress 0.9 the chance is 30 * 10 = 300, above any roll up to 100, so only a
    /// missing receiver stops it.
    /// </summary>
    public static BaseBehaviour[] Create() =>
    [
        new InputBehaviours.InputTackleBehaviour(),
        new InputBehaviours.InputCrossBehaviour(),
        new InputBehaviours.InputShortPassBehaviour(),
        new InputBehaviours.InputThroughtPassBehaviour(),
        new InputBehaviours.InputShootBehaviour(),
        new InputBehaviours.InputBlockRestBehaviour(),
        new ThrowInBehaviour(),
        new CornerBehaviour(),
        new KickOffBehaviour(),
        new OurGKDegageBehaviour(),
        new OpponentGKDegageBehaviour(),
        new IsInOffsideBehaviour(),
        new ChipShootingBehaviour(),
        new ShootingBehaviour(minBallProgress: 0.75f, toleranceMulti: 0.5f),
        new RunForwardWithBallBehaviour(0, ForwardCurve.Wingman, BewareMod.SuperCareful, false, 0, 0.4f,
            MovementType.Normal),
        new RunForwardWithBallBehaviour(0, ForwardCurve.Wingman, BewareMod.Risky, false, 0.5f, 0.65f,
            MovementType.BestHeCanDo),
        new ShootingBehaviour(minBallProgress: 0, toleranceMulti: 1),
        new CrossingBehaviour(minBallProgress: 0.925f, chanceMultiplier: 2),
        new DribblingBehaviour(ForwardCurve.MostlyStraight),
        new RunForwardWithBallBehaviour(0.5f, ForwardCurve.EarlyToGoal, BewareMod.Careful, false, 0, 1,
            MovementType.BestHeCanDo),
        new ShootingBehaviour(minBallProgress: 0, toleranceMulti: 1.25f),
        new RunForwardWithBallBehaviour(0.7f, ForwardCurve.EarlyToGoal, BewareMod.Normal, false, 0, 1,
            MovementType.BestHeCanDo),
        new ShootingBehaviour(minBallProgress: 0, toleranceMulti: 1.5f),
        new CrossingBehaviour(minBallProgress: 0.8f, chanceMultiplier: 1),
        new PassingBehaviour(minBallProgress: 0.8f, onlyIfFrontOfUs: true, frontXThreshold: 5),
        new PassingBehaviour(maxBallProgress: 0.95f),
        new ShootingBehaviour(minBallProgress: 0, toleranceMulti: 2.5f),
        new CrossingBehaviour(minBallProgress: 0.925f, chanceMultiplier: 10),
        new CrossingBehaviour(minBallProgress: 0.8f, chanceMultiplier: 1),
        new CrossingBehaviour(minBallProgress: 0.7f, chanceMultiplier: 0.25f),
        new CriticalSendBallToSafe(),
    ];
}
