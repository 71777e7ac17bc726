namespace Vantor.MatchEngine.Players.Behaviours;

/// <summary>
/// A shot at goal, when the computer's shot roll for his angle and distance says so. The shot's aim vector is
/// scaled by the square of the distance and capped, so that the cap sets the speed of every shot.
/// </summary>
public sealed class ShootingBehaviour(float minBallProgress, float toleranceMulti) : BaseBehaviour
{
    private Vector3 velocity;

    public override bool Behave(bool isAlreadyActive)
    {
        if (!HoldsInPlay())
        {
            return false;
        }

        if (!isAlreadyActive)
        {
            if (BallProgress < minBallProgress)
            {
                return false;
            }

            var distance = DistanceToTargetGoal;
            var angle = AngleToGoal();
            if (!EngineSettings.Current!.ShootRoll(angle, distance, toleranceMulti))
            {
                return false;
            }

            var (point, _) = targetGoalNet.GetShootingVector(Player, opponents);
            if (point is null)
            {
                return false;
            }

            velocity = ShotVelocity(Player, targetGoalNet, point.Position);
        }

        if (!TurnTo(Player.Position + velocity, 40))
        {
            return true;
        }

        Player.Shoot(velocity);
        Player.GameTeam.KeepPlayerBehavioursForAShortTime();
        return true;
    }

    /// <summary>The goal's shooting vector times (distance / 100)², no faster than the shot cap.</summary>
    public static Vector3 ShotVelocity(PlayerBase shooter, GoalNet goal, Vector3 point)
    {
        var distance = Vector3.Distance(shooter.Position, point);
        var v = goal.GetShootingVectorFromPoint(shooter, point) * MathF.Pow(distance / 100, 2);
        var cap = EngineSettings.Current!.ShootMaxVelocity * (0.85f + 0.15f * shooter.MatchPlayer.ActualShootPower / 100);
        return v.Limited(cap);
    }

    /// <summary>Degrees of goal mouth that he sees between the posts.</summary>
    private float AngleToGoal()
    {
        var left = (targetGoalNet.leftLimit.Position - Player.Position).Flat();
        var right = (targetGoalNet.rightLimit.Position - Player.Position).Flat();
        return Vectors.Angle(left, right);
    }
}
