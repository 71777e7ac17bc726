using Vantor.Events;
using Vantor.MatchEngine.Events;

namespace Vantor.MatchEngine.Players.Behaviours;

/// <summary>
/// A chip over a keeper who has come far off his line. It keeps the lofted direction of the goal's shooting vector,
/// and leaves at the speed that brings it down at the aim point.
/// </summary>
public sealed class ChipShootingBehaviour : AbstractShootingBehaviour
{
    public const float MAX_CHIP_ANGLE = 45;
    public const float CHIP_DISTANCE_MOD = 1.4f;
    public const float CHIP_SHOT_POWER_DIVIDER = 2.7f;
    public const float MIN_CHIP_SHO0T_DISTANCE = 18;

    /// <summary>Upward share of the shot by his field progress: the nearer the goal, the flatter.</summary>
    private readonly KeyframeCurve POWER_BY_BALL_PROGRESS_CURVE = new(new CurveKey(0, 0.8f), new CurveKey(0.7f, 0.6f),
        new CurveKey(0.8f, 0.45f), new CurveKey(0.9f, 0.25f), new CurveKey(1, 0.15f));


    /// <summary>Far enough out, and the deepest opponent has left his goal by more than he stands from him.</summary>
    public bool IsGoalNetAvailableForChipShoot()
    {
        var goal = targetGoalNet.Position;
        if (Vector3.Distance(Player.Position, goal) < MIN_CHIP_SHO0T_DISTANCE)
        {
            return false;
        }

        PlayerBase? deepest = null;
        var least = float.MaxValue;
        var length = MatchManager.Current!.SizeOfField.X;
        foreach (var opponent in opponents)
        {
            var x = opponent.XPower(length, opponent.Position);
            if (x < least)
            {
                (deepest, least) = (opponent, x);
            }
        }

        return deepest is not null && Vector3.Distance(Player.Position, deepest.Position) <
            CHIP_DISTANCE_MOD * Vector3.Distance(deepest.Position, goal);
    }

    public override bool Behave(bool isAlreadyActive)
    {
        if (ball.HolderPlayer != Player)
        {
            return false;
        }

        if (!isAlreadyActive)
        {
            var toGoal = (targetGoalNet.Position - Player.Position).Flat();
            if (!CanShoot() || MathF.Abs(Vectors.SignedAngle(toGoal, goalNet.Direction.Flat())) > MAX_CHIP_ANGLE ||
                !IsGoalNetAvailableForChipShoot())
            {
                return false;
            }

            if (!ChooseAim())
            {
                return false;
            }
        }

        if (Log.Level <= LogLevel.Info)
        {
            Log.Info($"Chip Shoot => ({aim}, {clearance})");
        }

        if (!FacesTheAim())
        {
            return true;
        }

        Player.Shoot(ChipVelocity(Player, targetGoalNet, aim, clearance,
            POWER_BY_BALL_PROGRESS_CURVE.Evaluate(Player.PlayerFieldProgress)));
        EventManager.Trigger(new PlayerChipShootEvent(Player));
        return true;
    }

    /// <summary>
    /// The lofted direction of the goal's shooting vector with its upward share added, at the speed that lands the
    /// ball at the aim point; the vector's own length would send it out of the ground.
    /// </summary>
    public static Vector3 ChipVelocity(PlayerBase shooter, GoalNet goal, Vector3 point, float clearance, float upShare)
    {
        var anglePower = EngineOptions_ShootingSettings.Current!.shootPowerModByAngleFree.Evaluate(clearance);
        var w = goal.GetShootingVectorFromPoint(shooter, point) * anglePower;
        var lofted = (w + w.Length() * upShare * Vector3.UnitY) / CHIP_SHOT_POWER_DIVIDER;
        var direction = lofted.Normalized();
        var from = Ball.Current?.Position ?? shooter.Position;
        var elevation = MathF.Asin(Math.Clamp(direction.Y, -1, 1)) * 180 / MathF.PI;
        var speed = Ball.calcBallisticVelocityVector(from, point, elevation, Ball.Current?.Body.Drag ?? 0).Length();
        return direction * speed;
    }
}
