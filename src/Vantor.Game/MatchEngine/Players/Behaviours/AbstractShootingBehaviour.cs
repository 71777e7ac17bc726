namespace Vantor.MatchEngine.Players.Behaviours;

/// <summary>
/// What every shot at goal shares: whether any angle between the posts is still open, the aim the goal offers, and
/// turning to face that aim before the kick.
/// </summary>
public abstract class AbstractShootingBehaviour : BaseBehaviour
{
    protected Vector3 aim;
    protected Vector3 shootingDir;
    protected float clearance;
    protected string aimName = "";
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

    /// <summary>Takes the goal's aim point against these opponents; false when the goal offers none.</summary>
    protected bool ChooseAim()
    {
        var (point, free) = targetGoalNet.GetShootingVector(Player, opponents);
        if (point is null)
        {
            return false;
        }

        (aim, clearance, aimName) = (point.Position, free, point.Name);
        shootingDir = aim - Player.Position;
        return true;
    }

    /// <summary>
    /// Holds the side's decisions, stands and turns along the chosen aim; true once he faces it as his body demands,
    /// so a ball still high is struck first time.
    /// </summary>
    protected bool FacesTheAim()
    {
        Player.GameTeam.KeepPlayerBehavioursForAShortTime();
        Player.CurrentAct = Acts.Shoot;
        Player.Stop(deltaTime);
        return LookTowards(shootingDir);
    }
}
