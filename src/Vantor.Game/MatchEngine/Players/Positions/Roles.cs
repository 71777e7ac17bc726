using Vantor.MatchEngine.Players.Behaviours;
using static Vantor.MatchEngine.Players.Behaviours.RunForwardWithBallBehaviour;
using static Vantor.MatchEngine.Players.RoleParts;
using Join = Vantor.MatchEngine.Players.Behaviours.JoinTheAttackBehaviour.ForwardCurve;

namespace Vantor.MatchEngine.Players;

/// <summary>A full back: carries and passes ahead, then pushes up along his flank.</summary>
public abstract class Back(GameTeam team, MatchPlayer player, object? kit) : PlayerBase(team, player, kit)
{
    protected override BaseBehaviour[] PrivateBehaviours =>
    [
        Run(1, BewareMod.Careful, ForwardCurve.EarlyToGoal, 0), Shooting(), PassFront(0, 5), Crossing(0, 1),
        Run(0.5f, BewareMod.Normal, ForwardCurve.MostlyStraight, 0), PassMax(1),
        Run(1, BewareMod.Risky, ForwardCurve.Wingman, 0.75f), .. Block(), Join(Join.KeepX, 1, 8),
        new MarkTheLastGuy(), new DefensiveTacticalPositioningBehaviour(),
    ];
}

/// <summary>A centre back: careful with the ball, holds the line and minds the last attacker.</summary>
public abstract class Defender(GameTeam team, MatchPlayer player, object? kit) : PlayerBase(team, player, kit)
{
    protected override BaseBehaviour[] PrivateBehaviours =>
    [
        Run(1, BewareMod.Careful, ForwardCurve.EarlyToGoal, 0), Shooting(), PassCloser(0.7f), Crossing(0, 1),
        Run(0.5f, BewareMod.Careful, ForwardCurve.MostlyStraight, 0), PassFront(0, 0),
        Run(1, BewareMod.Careful, ForwardCurve.EarlyToGoal, 0), PassMax(1), .. Block(),
        Join(Join.KeepX, 0.25f, 0.65f), new MarkTheLastGuy(), new DefensiveTacticalPositioningBehaviour(),
    ];
}

/// <summary>A holding midfielder: plays forward when he can, joins only part of the way.</summary>
public abstract class DefensiveMidfielder(GameTeam team, MatchPlayer player, object? kit)
    : PlayerBase(team, player, kit)
{
    protected override BaseBehaviour[] PrivateBehaviours =>
    [
        Run(1, BewareMod.Careful, ForwardCurve.EarlyToGoal, 0), Shooting(), PassCloser(0.7f), Crossing(0, 1),
        Run(0.7f, BewareMod.Careful, ForwardCurve.MostlyStraight, 0),
        Run(1, BewareMod.Careful, ForwardCurve.EarlyToGoal, 0), PassFront(0, 0), PassMax(1), .. Block(),
        Join(Join.KeepX, 0.4f, 1.25f), new MarkTheLastGuy(), new TacticalPositioningBehaviour(),
    ];
}

/// <summary>A centre midfielder: passes first, carries on when he is free; no run after his pass.</summary>
public abstract class Midfielder(GameTeam team, MatchPlayer player, object? kit) : PlayerBase(team, player, kit)
{
    protected override BaseBehaviour[] PrivateBehaviours =>
    [
        PassFront(0.5f, 0), Shooting(), PassCloser(0.7f), Crossing(0, 1),
        Run(0.7f, BewareMod.Careful, ForwardCurve.MostlyStraight, 0), PassMax(1), RunFree(), Shooting2(),
        Crossing(0.7f, 2), new SendBallToSafe(), new BallChasingBehaviour(), new BallChasingWithoutCondition(),
        new TryToTackleBehaviour(), new BecomeAPassOptionBehaviour(), Join(Join.KeepX, 0.75f, 1.25f),
        new MarkTheLastGuy(), new TacticalPositioningBehaviour(),
    ];
}

/// <summary>A wide midfielder: passes ahead early, crosses, and comes short to offer himself.</summary>
public abstract class Wing(GameTeam team, MatchPlayer player, object? kit) : PlayerBase(team, player, kit)
{
    protected override BaseBehaviour[] PrivateBehaviours =>
    [
        Run(1, BewareMod.Careful, ForwardCurve.EarlyToGoal, 0), PassFront(0.8f, -10), PassFront(0, -5), Shooting(),
        Crossing(0, 1), Run(0.5f, BewareMod.Careful, ForwardCurve.MostlyStraight, 0),
        Run(1, BewareMod.Careful, ForwardCurve.EarlyToGoal, 0), Run(1, BewareMod.Normal, ForwardCurve.Wingman, 0),
        PassMax(0.75f), .. Block(), new BecomeAPassOptionBehaviour(), Join(Join.GoalFocused, 0.5f, 1.25f),
        new MarkTheLastGuy(), new TacticalPositioningBehaviour(),
    ];
}

/// <summary>A playmaker: carries at goal, shoots, and threads passes to those nearer the goal.</summary>
public abstract class AttackingMidfielder(GameTeam team, MatchPlayer player, object? kit)
    : PlayerBase(team, player, kit)
{
    protected override BaseBehaviour[] PrivateBehaviours =>
    [
        Run(1, BewareMod.Careful, ForwardCurve.EarlyToGoal, 0), Shooting(), PassCloser(0.8f), Crossing(0, 1),
        Run(1, BewareMod.Normal, ForwardCurve.EarlyToGoal, 0), PassFront(0.5f, 0),
        Run(1, BewareMod.Risky, ForwardCurve.MostlyStraight, 0), PassMax(0.75f), .. Block(),
        new BecomeAPassOptionBehaviour(), Join(Join.KeepX, 0.75f, 1), new MarkTheLastGuy(),
        new TacticalPositioningBehaviour(),
    ];
}

/// <summary>A winger up front: takes his man on down the flank and stays high as a forward.</summary>
public abstract class AttackingWing(GameTeam team, MatchPlayer player, object? kit) : PlayerBase(team, player, kit)
{
    protected override BaseBehaviour[] PrivateBehaviours =>
    [
        Run(0.5f, BewareMod.Careful, ForwardCurve.MostlyStraight, 0),
        Run(1, BewareMod.Careful, ForwardCurve.EarlyToGoal, 0), PassFront(0, 5), Shooting(), PassCloser(0.8f),
        Crossing(0, 1), Run(1, BewareMod.Normal, ForwardCurve.EarlyToGoal, 0), PassMax(1),
        Run(1, BewareMod.Risky, ForwardCurve.Wingman, 0), .. Block(), new BecomeAPassOptionBehaviour(),
        new StrikerTacticalPositioningBehaviour(), new MarkTheLastGuy(), new TacticalPositioningBehaviour(),
    ];
}

/// <summary>A centre forward: goes for goal, lays the ball back, and runs in behind the line.</summary>
public abstract class Scorer(GameTeam team, MatchPlayer player, object? kit) : PlayerBase(team, player, kit)
{
    protected override BaseBehaviour[] PrivateBehaviours =>
    [
        Run(1, BewareMod.Normal, ForwardCurve.EarlyToGoal, 0.75f), Shooting(), PassFront(0.7f, -5), PassFront(0, -10),
        Crossing(0, 1), Run(1, BewareMod.Risky, ForwardCurve.EarlyToGoal, 0), PassMax(1), .. Block(),
        new RunBehindDefenseLineBehaviour(), new StrikerTacticalPositioningBehaviour(), new MarkTheLastGuy(),
        new TacticalPositioningBehaviour(),
    ];
}
