using Vantor.Events;
using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Events;
using Vantor.MatchEngine.Tactics;

namespace Vantor.MatchEngine.Players.Behaviours;

// The takers of restarts: each plays once play may go on (WaitingForKickOff) and the ball is at his feet.

/// <summary>The throw-in taker throws to one of his five nearest outfield team-mates, chosen by chance.</summary>
public sealed class ThrowInBehaviour : BaseBehaviour
{
    private const int Choices = 5;

    private readonly NearestMates nearest = new(Choices);
    private PlayerBase? target;

    public override bool Behave(bool isAlreadyActive)
    {
        if (!Player.IsThrowHolder || !Player.IsHoldingBall || matchStatus != MatchStatus.WaitingForKickOff)
        {
            return false;
        }

        if (!isAlreadyActive || target is null)
        {
            target = nearest.PickOne(Player, teammates, outfieldOnly: true);
        }

        if (target is null)
        {
            return true;
        }

        Player.CurrentAct = Acts.ThrowIn;
        if (!TurnTo(target.Position, 10))
        {
            return true;
        }

        Player.Cross(target.Position with { Y = 0 }, target);

        // Heard once, when the throw is under way (or already gone): a refused throw is tried again next frame.
        if (Player.ballHitAnimationEvent != BallHitAnimationEvent.None || !Player.IsThrowHolder)
        {
            EventManager.Trigger(new PlayerThrowInEvent(Player));
        }

        return true;
    }
}

/// <summary>
/// The corner taker crosses toward a point in front of the goal, spread by chance and drawn toward the team-mate
/// nearest it; once the cross is under way, he and his side's footballers up in the box go for the ball.
/// </summary>
public sealed class CornerBehaviour : BaseBehaviour
{
    /// <summary>Metres of random spread of the aim, along and across the pitch.</summary>
    private static readonly Vector2 CornerBox = new(8, 16);

    public const float TO_PENALTY_BOX = 9.15f;
    public const float TO_TARGET = 0.8f;
    public const float DIRECTION_MULTIPLIER = 7;

    /// <summary>Field progress beyond which a team-mate counts as up in the box.</summary>
    private const float InTheBox = 0.8f;

    private Vector3 target;

    public override bool Behave(bool isAlreadyActive)
    {
        if (!Player.IsCornerHolder || !Player.IsHoldingBall || matchStatus != MatchStatus.WaitingForKickOff)
        {
            return false;
        }

        if (!isAlreadyActive)
        {
            target = AimPoint();
            Log.Info($"Corner target is {target}");
        }

        Player.CurrentAct = Acts.ThrowIn;
        if (!TurnTo(target, 90))
        {
            return true;
        }

        Player.Cross(target, null);
        if (Player.ballHitAnimationEvent == BallHitAnimationEvent.None)
        {
            return true;
        }

        Player.GameTeam.KeepPlayerBehavioursForAShortTime();
        foreach (var mate in teammates)
        {
            if (mate.PlayerFieldProgress > InTheBox)
            {
                mate.ActivateBehaviour(nameof(BallChasingWithoutCondition));
            }
        }

        return true;
    }

    private Vector3 AimPoint()
    {
        var spread = new Vector3(Dice.Play.Between(-CornerBox.X, CornerBox.X), 0,
            Dice.Play.Between(-CornerBox.Y, CornerBox.Y));
        var t0 = (targetGoalNet.Position - TO_PENALTY_BOX * Player.GoalDirection + spread) with { Y = 0 };
        var nearest = Player;
        var best = float.MaxValue;
        foreach (var mate in teammates)
        {
            var d = Vector3.Distance(mate.Position, t0);
            if (d < best)
            {
                (nearest, best) = (mate, d);
            }
        }

        var toMate = (nearest.Position - Player.Position).Flat();
        var u = toMate.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(toMate);
        return (t0 + TO_TARGET * (nearest.Position - t0) + DIRECTION_MULTIPLIER * u) with { Y = 0 };
    }
}

/// <summary>The kick-off taker passes to one of his four nearest team-mates, chosen by chance.</summary>
public sealed class KickOffBehaviour : BaseBehaviour
{
    private const int Choices = 4;

    private readonly NearestMates nearest = new(Choices);
    private PlayerBase? teammateToPass;

    public override bool Behave(bool isAlreadyActive)
    {
        if (!Player.IsHoldingBall || matchStatus != MatchStatus.WaitingForKickOff || Player.IsThrowHolder ||
            Player.IsCornerHolder || Player.IsGoalKickHolder || Player.IsGK)
        {
            return false;
        }

        if (!isAlreadyActive || teammateToPass is null)
        {
            teammateToPass = nearest.PickOne(Player, teammates, outfieldOnly: false);
        }

        if (teammateToPass is null)
        {
            return true;
        }

        if (Player.PassToTarget(deltaTime, teammateToPass.Position with { Y = 0 }) &&
            Player.ballHitAnimationEvent != BallHitAnimationEvent.None)
        {
            Player.PassingTarget = teammateToPass;
        }

        return true;
    }
}

/// <summary>
/// A goal kick taken by an outfield footballer goes long to the best point the pass search finds, else up into
/// the far half; everyone else takes up his spot while his own keeper holds the ball.
/// </summary>
public sealed class OurGKDegageBehaviour : GoalkeeperWaitBehaviour
{
    public override bool Behave(bool isAlreadyActive)
    {
        if (Player.IsGoalKickHolder && Player.IsHoldingBall && matchStatus == MatchStatus.WaitingForKickOff)
        {
            return TakeGoalKick(isAlreadyActive);
        }

        return !Player.IsGK && IsOurGoalKeeperHasTheBallWithProtection() &&
            Walk(TeamBehaviour.WaitingForTeamGK, 5, 10, 15);
    }

    private Vector3 kickTarget;
    private PlayerBase? receiver;

    private bool TakeGoalKick(bool isAlreadyActive)
    {
        if (!isAlreadyActive)
        {
            var pass = Player.FindPassTarget(teammates, targetGoalNet.Position, true);
            (kickTarget, receiver) = pass.IsValid ? (pass.Position, pass.ActualTarget)
                : (new Vector3(Player.Position.X + Player.toGoalXDirection * Dice.Play.Between(35, 50), 0,
                    Dice.Play.Between(fieldEndY * 0.2f, fieldEndY * 0.8f)), null);
            kickTarget.X = Math.Clamp(kickTarget.X, 3, fieldEndX - 3);
            kickTarget.Z = Math.Clamp(kickTarget.Z, 3, fieldEndY - 3);
        }

        if (!TurnTo(kickTarget, 45))
        {
            return true;
        }

        Player.Cross(kickTarget, receiver);
        Player.GameTeam.KeepPlayerBehavioursForAShortTime();
        return true;
    }
}

/// <summary>While the other keeper holds the ball, everyone takes up his spot, hurrying the further he has to go.</summary>
public sealed class OpponentGKDegageBehaviour : GoalkeeperWaitBehaviour
{
    public override bool Behave(bool isAlreadyActive) => IsOpponentGoalKeeperHasTheBallWithProtection() &&
        Walk(TeamBehaviour.WaitingForOpponentGK, 5, 15, 25);
}
