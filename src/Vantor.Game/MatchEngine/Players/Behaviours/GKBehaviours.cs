using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Players.PlayerController;

namespace Vantor.MatchEngine.Players.Behaviours;

/// <summary>A keeper who holds the ball waits a moment, then throws it to a free team-mate or kicks it long.</summary>
public sealed class GKDegage : BaseBehaviour
{
    /// <summary>Game seconds a keeper holds the ball before he plays it.</summary>
    private const float HoldTime = 1.5f;

    public override bool Behave(bool isAlreadyActive)
    {
        if (!Player.IsHoldingBall || matchStatus is not (MatchStatus.Playing or MatchStatus.WaitingForKickOff) ||
            Player.IsGoalKickHolder && matchStatus != MatchStatus.WaitingForKickOff)
        {
            return false;
        }

        Player.Stop(deltaTime);
        if (time - Player.ballHoldTime < HoldTime && !Player.IsGoalKickHolder)
        {
            Player.LookTo(Player.GoalDirection);
            return true;
        }

        var shortOption = PassChoice.Find(Player, teammates, opponents, ball, fieldEndX, fieldEndY, 8, 30,
            forwardOnly: false);
        if (shortOption.ActualTarget is not null && Dice.Play.Integer(0, 100) < 45)
        {
            if (TurnTo(shortOption.Position, 45))
            {
                Player.Pass(shortOption.Position, 1, shortOption.ActualTarget);
            }

            return true;
        }

        return GoalkeeperKicks.Clear(this, Player, teammates, opponents, ball, fieldEndX, fieldEndY);
    }
}

/// <summary>
/// The save: a ball flying at his goal that will cross the line within his reach of the posts; he throws
/// himself to where it will cross.
/// </summary>
public sealed class GKJumpBehaviour : BaseBehaviour
{
    public override bool Behave(bool isAlreadyActive)
    {
        if (Player.IsHoldingBall || ball.HolderPlayer is not null || matchStatus != MatchStatus.Playing ||
            Player is not GK keeper)
        {
            return false;
        }

        var v = ball.Velocity;
        var toLine = goalNet.Position.X - ball.Position.X;
        if (MathF.Abs(v.X) < 4 || MathF.Sign(v.X) != MathF.Sign(toLine) || MathF.Abs(toLine) > 35)
        {
            keeper.IsDiving = false;
            return false;
        }

        // Where the ball crosses the keeper's own x.
        var t = (Player.Position.X - ball.Position.X) / v.X;
        if (t < 0)
        {
            keeper.IsDiving = false;
            return false;
        }

        var cross = ball.Position + v * t;
        var mouthZ = MathF.Abs(cross.Z - goalNet.Position.Z);
        if (mouthZ > 5.5f)
        {
            keeper.IsDiving = false;
            return false;
        }

        keeper.PrepareDive(ball.KickCount);
        if (time - ball.LastKickTime < keeper.ReactionDelay)
        {
            Player.Stop(deltaTime);
            return true;
        }

        // A keeper cannot run across to a shot: he shuffles while there is time, then throws himself.
        keeper.IsDiving = t < 0.6f;
        if (keeper.IsDiving)
        {
            Player.Stop(deltaTime);
        }
        else
        {
            Player.MoveTo(cross with { Y = 0 }, MovementType.Relax);
        }

        Player.LookTo(-goalNet.Direction * -1);
        Player.CurrentAct = Acts.Keeping;
        return true;
    }
}

/// <summary>A loose ball in or near his box that he reaches before anyone of either side: he comes for it.</summary>
public sealed class GKBallChasing : BaseBehaviour
{
    public override bool Behave(bool isAlreadyActive)
    {
        if (Player.IsHoldingBall || ball.HolderPlayer is not null || matchStatus != MatchStatus.Playing)
        {
            return false;
        }

        var point = ball.BallPosition(Player, 0);
        var fromGoal = (point - goalNet.Position).Flat();
        if (MathF.Abs(fromGoal.X) > 16 || MathF.Abs(fromGoal.Z) > 20)
        {
            return false;
        }

        var mine = Player.ReachTime(point);
        foreach (var other in opponents)
        {
            if (other.ReachTime(point) < mine * 0.9f)
            {
                return false;
            }
        }

        Player.MoveTo(point, MovementType.BestHeCanDo);
        Player.LookTo(ball.Position - Player.Position);
        Player.CurrentAct = Acts.Keeping;
        return true;
    }
}

/// <summary>Guards his goal: out from the line by his side's ball progress, across with the ball.</summary>
public sealed class GKShieldBehaviour : BaseBehaviour
{
    public override bool Behave(bool isAlreadyActive)
    {
        if (Player.IsHoldingBall)
        {
            return false;
        }

        var (forward, side) = GKSettings.Current!.GKPosition(ball.Position, BallProgress, fieldEndY);
        var line = goalNet.Position;
        var toBall = (ball.Position - line).Flat();
        var spot = new Vector3(line.X + goalNet.Direction.X * forward, 0, side);

        // On the line between the ball and the goal's middle, when the ball is near.
        if (toBall.Length() < 30 && toBall.Length() > 0.1f)
        {
            spot = Vector3.Lerp(spot, line + Vector3.Normalize(toBall) * MathF.Min(forward, toBall.Length() * 0.5f),
                0.6f);
        }

        var distance = (spot - Player.Position).Flat().Length();
        if (distance < 0.3f)
        {
            Player.Stop(deltaTime);
        }
        else
        {
            Player.MoveTo(spot, distance > 5 ? MovementType.BestHeCanDo : MovementType.Normal);
        }

        Player.LookTo(ball.Position - Player.Position);
        Player.CurrentAct = Acts.Keeping;
        return true;
    }
}
