/*
 * Shortens the behaviour lists of the outfield roles by wrapping constructors whose arguments are
 * mostly the same. Each call makes new behaviours, so no instance is shared between lists. Roles
 * place single parts first and then spread Block() among them, so the order inside the block also
 * counts as priority.
 */
using Vantor.MatchEngine.Players.Behaviours;
using Vantor.MatchEngine.Players.PlayerController;
using static Vantor.MatchEngine.Players.Behaviours.RunForwardWithBallBehaviour;

namespace Vantor.MatchEngine.Players;

// The roles of the outfield: each adds its own behaviours after the shared ones, highest priority first.

/// <summary>The short forms the role lists are written in.</summary>
internal static class RoleParts
{
    /// <summary>
    /// Takes the upper bound first and the lower last, the reverse of the constructor: Run(1,
    /// Risky, Wingman, 0.75f) covers ball progress from 0.75 to 1.
    /// </summary>
    public static BaseBehaviour Run(float maxBallProgress, BewareMod beware, ForwardCurve curve, float minBallProgress) =>
        new RunForwardWithBallBehaviour(minBallProgress, curve, beware, false, 0, maxBallProgress,
            MovementType.BestHeCanDo);

    public static BaseBehaviour RunFree() => new RunForwardWithBallBehaviour(0, ForwardCurve.EarlyToGoal,
        BewareMod.Normal, true, 0, 1, MovementType.BestHeCanDo);

    public static BaseBehaviour PassMax(float max) => new PassingBehaviour(maxBallProgress: max);

    public static BaseBehaviour PassCloser(float min) => new PassingBehaviour(min, onlyIfCloserToGoalNet: true);

    public static BaseBehaviour PassFront(float min, float threshold) => new PassingBehaviour(min, true, threshold);

    public static BaseBehaviour Shooting() => new ShootingBehaviour(minBallProgress: 0, toleranceMulti: 1);

    /// <summary>
    /// Twice the tolerance of Shooting(), which the roles list earlier, so the stricter shot has
    /// priority over this one.
    /// </summary>
    public static BaseBehaviour Shooting2() => new ShootingBehaviour(minBallProgress: 0, toleranceMulti: 2);

    public static BaseBehaviour Crossing(float min, float chance) => new CrossingBehaviour(min, chance);

    public static BaseBehaviour Join(JoinTheAttackBehaviour.ForwardCurve curve, float toLine, float power) =>
        new JoinTheAttackBehaviour(curve, toLine, power);

    /// <summary>The middle block most roles share.</summary>
    public static BaseBehaviour[] Block() =>
    [
        Shooting2(), Crossing(0.7f, 2), new SendBallToSafe(), RunFree(), new PassAndRunBehaviour(),
        new BallChasingBehaviour(), new BallChasingWithoutCondition(), new TryToTackleBehaviour(),
    ];
}
