using Vantor.MatchEngine.Players.Behaviours;

namespace Vantor.MatchEngine.Players;

// The roles of the outfield: each adds its own behaviours after the shared ones.

/// <summary>A back: tackles, chases when he is among the nearest, and keeps the back line.</summary>
public abstract class Defender(GameTeam team, MatchPlayer player, object? kit) : PlayerBase(team, player, kit)
{
    protected override BaseBehaviour[] PrivateBehaviours =>
    [
        new BallChasingWithoutCondition(), new TryToTackleBehaviour(), new BallChasingBehaviour(),
        new DefensiveTacticalPositioningBehaviour(),
    ];
}

/// <summary>A midfielder: tackles, chases, and takes his place in the shape.</summary>
public abstract class Midfielder(GameTeam team, MatchPlayer player, object? kit) : PlayerBase(team, player, kit)
{
    protected override BaseBehaviour[] PrivateBehaviours =>
    [
        new BallChasingWithoutCondition(), new TryToTackleBehaviour(), new BallChasingBehaviour(),
        new TacticalPositioningBehaviour(),
    ];
}

/// <summary>A forward: presses the ball, and keeps onside on the last line.</summary>
public abstract class Striker(GameTeam team, MatchPlayer player, object? kit) : PlayerBase(team, player, kit)
{
    protected override BaseBehaviour[] PrivateBehaviours =>
    [
        new BallChasingWithoutCondition(), new TryToTackleBehaviour(), new BallChasingBehaviour(),
        new StrikerTacticalPositioningBehaviour(),
    ];
}
