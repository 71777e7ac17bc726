using Vantor.MatchEngine.Players.PlayerController;

namespace Vantor.MatchEngine.Players.Behaviours;

/// <summary>The shared head of every outfield decision list: set pieces, then play with the ball.</summary>
public static class BaseBehaviourList
{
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
        new ShootingBehaviour(minBallProgress: 0.75f, toleranceMulti: 0.5f),
        new RunForwardWithBallBehaviour(0, RunForwardWithBallBehaviour.ForwardCurve.Wingman,
            RunForwardWithBallBehaviour.BewareMod.SuperCareful, false, 0, 0.4f, MovementType.Normal),
        new ShootingBehaviour(minBallProgress: 0, toleranceMulti: 1),
        new CrossingBehaviour(minBallProgress: 0.925f, chanceMultiplier: 2),
        new PassingBehaviour(minBallProgress: 0.8f, onlyIfFrontOfUs: true, frontXThreshold: 5),
        new ShootingBehaviour(minBallProgress: 0, toleranceMulti: 1.5f),
        new CrossingBehaviour(minBallProgress: 0.8f, chanceMultiplier: 1),
        new PassingBehaviour(maxBallProgress: 0.95f),
        new CriticalSendBallToSafe(),
        new SendBallToSafe(),
        new DribblingBehaviour(RunForwardWithBallBehaviour.ForwardCurve.MostlyStraight),
    ];
}
