namespace Vantor.MatchEngine.Players.Behaviours;

/// <summary>What every shot at goal shares: whether any angle between the posts is still open.</summary>
public abstract class AbstractShootingBehaviour : BaseBehaviour
{
    /// <summary>Metres across and along the pitch from the goal's middle, and degrees, of the blind spot.</summary>
    public const float MIN_Z_DISTANCE_SQR_TO_ANGLE_CHECK = 4;
    public const float MAX_X_DISTANCE_SQR_TO_ANGLE_CHECK = 6;
    public const float MAX_ANGLE = 80;

    /// <summary>Not from beside the goal on its line, where no angle is open.</summary>
    public bool CanShoot()
    {
        var d = Player.Position - targetGoalNet.Position;
        if (MathF.Abs(d.Z) > MIN_Z_DISTANCE_SQR_TO_ANGLE_CHECK && MathF.Abs(d.X) <= MAX_X_DISTANCE_SQR_TO_ANGLE_CHECK &&
            AngleToGoal(targetGoalNet) > MAX_ANGLE)
        {
            Log.Info("Cannot shoot.");
            return false;
        }

        return true;
    }

    /// <summary>Degrees from his line of attack to the nearer of the goal's posts.</summary>
    public float AngleToGoal(GoalNet goal)
    {
        var attack = Player.GoalDirection;
        var left = Vectors.SignedAngle(attack, (goal.leftLimit.Position - Player.Position).Flat());
        var right = Vectors.SignedAngle(attack, (goal.rightLimit.Position - Player.Position).Flat());
        return MathF.Min(MathF.Abs(left), MathF.Abs(right));
    }
}
