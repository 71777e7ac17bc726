using Vantor.MatchEngine.Utilities;

namespace Vantor.MatchEngine.Players.Behaviours;

/// <summary>
/// A shot at goal when the computer's shot roll for his angle and distance says so; the roll is more tolerant for
/// a better shooter, a weaker keeper, a keeper met one on one and, near the goal, a higher ball.
/// </summary>
public sealed class ShootingBehaviour(float minBallProgress, float toleranceMulti) : AbstractShootingBehaviour
{
    public const float ONEONONE_GK_TO_GOALNET_X_DIST = 5;
    public const float TO_GK_DIST = 10;
    public const float ONEONEONE_TOLERANCE_BONUS = 20;

    private static readonly KeyframeCurve shootingSkillToleranceMultiplierCurve = LinearCurve.Of(
        (0, 0.5f), (0.5f, 0.9f), (0.6f, 1), (0.7f, 1.3f), (0.75f, 1.5f), (0.8f, 1.6f), (0.85f, 1.8f), (0.9f, 1.9f),
        (1, 2));

    private static readonly KeyframeCurve keepingToleranceCurve = LinearCurve.Of((0, 0), (0.5f, 0.25f), (0.6f, 0.5f),
        (0.7f, 0.75f), (0.75f, 1), (0.8f, 1.25f), (0.85f, 1.5f), (0.9f, 1.75f), (1, 2));

    private static readonly KeyframeCurve ballHeightToToleranceCurve = LinearCurve.Of(
        (-10, 0), (0, 0), (0.4f, 15), (1, 40), (2, 80), (20, 100));

    private static readonly KeyframeCurve ballHeightToToleranceByBallProgressCurve = LinearCurve.Of(
        (0, 0), (0.75f, 0.2f), (0.85f, 0.7f), (0.9f, 1), (1, 100));

    /// <summary>Metres per second: no shot leaves faster.</summary>
    public const float MaxShotSpeed = 20;

    private PlayerBase? opponentGK;
    private float adminMulti = 1;

    /// <summary>How readily he shoots: his shooting against the keeper's, and a higher ball near the goal.</summary>
    public float toleranceMod
    {
        get
        {
            opponentGK ??= Array.Find(opponents, o => o.IsGK);
            var k = 0f;
            if (opponentGK is { } gk)
            {
                var r = gk.MatchPlayer;
                k = (r.ActualPositioning * 0.25f + r.ActualAcceleration * 0.125f + r.ActualBallControl * 0.125f +
                    r.ActualReaction * 0.25f + r.ActualTopSpeed * 0.25f) / 100;
            }

            var me = Player.MatchPlayer;
            var skill = (me.ActualShooting * 0.75f + me.ActualShootPower * 0.25f) / 100;
            return MathF.Max(1, shootingSkillToleranceMultiplierCurve.Evaluate(skill) * toleranceMulti + 1 -
                keepingToleranceCurve.Evaluate(k) + ballHeightToToleranceByBallProgressCurve.Evaluate(BallProgress) *
                ballHeightToToleranceCurve.Evaluate(ball.Height));
        }
    }

    /// <summary>The keeper has left his line and stands close to him.</summary>
    public bool IsOneOnOneWithTheGoalKeeper()
    {
        opponentGK ??= Array.Find(opponents, o => o.IsGK);
        return opponentGK is { } gk &&
            MathF.Abs(targetGoalNet.Position.X - gk.Position.X) > ONEONONE_GK_TO_GOALNET_X_DIST &&
            Vector3.Distance(gk.Position, Player.Position) < TO_GK_DIST;
    }


    public override bool Behave(bool isAlreadyActive)
    {
        if (ball.HolderPlayer != Player)
        {
            return false;
        }

        if (!isAlreadyActive)
        {
            if (BallProgress < minBallProgress || !CanShoot())
            {
                return false;
            }

            var distance = Vector3.Distance(Player.Position, targetGoalNet.Position);
            var angle = AngleToGoal(targetGoalNet);
            var oneOnOne = IsOneOnOneWithTheGoalKeeper() ? ONEONEONE_TOLERANCE_BONUS : 0;
            var tolerance = adminMulti * (toleranceMod + oneOnOne);
            if (!EngineSettings.Current!.ShootRoll(angle, distance, tolerance))
            {
                return false;
            }

            adminMulti = 1;
            if (!ChooseAim())
            {
                return false;
            }

            if (Log.Level <= LogLevel.Info)
            {
                Log.Info($"[SHOULD SHOOT] ({aimName}, {clearance})");
            }
        }

        if (!FacesTheAim())
        {
            return true;
        }

        var velocity = ShotVelocity(Player, targetGoalNet, aim, clearance, out var factors);
        if (Log.Level <= LogLevel.Info)
        {
            Log.Info($"[SHOOT] AnglePower: {factors.AnglePower}, DistanceFactor: {factors.DistanceFactor}, " +
                $"PlayerPower: {factors.PlayerPower}, FinalMagnitude: {velocity.Length()}");
        }

        Player.Shoot(velocity);
        return true;
    }

    /// <summary>
    /// The goal's shooting vector scaled by how free the aim is, (distance to the goal / 100)² and his shot power,
    /// no faster than 20 m/s. The vector is tuned large, so that the cap sets the speed of all but the nearest shots.
    /// </summary>
    public static Vector3 ShotVelocity(PlayerBase shooter, GoalNet goal, Vector3 point, float clearance) =>
        ShotVelocity(shooter, goal, point, clearance, out _);

    /// <inheritdoc cref="ShotVelocity(PlayerBase, GoalNet, Vector3, float)"/>
    public static Vector3 ShotVelocity(PlayerBase shooter, GoalNet goal, Vector3 point, float clearance,
        out (float AnglePower, float DistanceFactor, float PlayerPower) factors)
    {
        var anglePower = EngineOptions_ShootingSettings.Current!.shootPowerModByAngleFree.Evaluate(clearance);
        var distanceFactor = MathF.Pow(MathF.Min(1, Vector3.Distance(shooter.Position, goal.Position) / 100), 2);
        var playerPower = Scalar.Clamp01(shooter.MatchPlayer.ActualShootPower / 100f);
        factors = (anglePower, distanceFactor, playerPower);
        return (goal.GetShootingVectorFromPoint(shooter, point) * (anglePower * distanceFactor * playerPower))
            .Limited(MaxShotSpeed);
    }
}
