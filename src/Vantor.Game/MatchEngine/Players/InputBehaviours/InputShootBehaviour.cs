using Vantor.MatchEngine.Input;
using Vantor.Platform.Physics;

namespace Vantor.MatchEngine.Players.InputBehaviours;

/// <summary>
/// A shot the person asked for: at the freest aim point of the goal he attacks, harder the freer it is and the
/// stronger his shot, never faster than 40 m/s.
/// </summary>
public sealed class InputShootBehaviour : InputCommandBehaviour
{
    /// <summary>m/s: no shot leaves faster.</summary>
    public const float MAX_SHOT_SPEED = 40;

    private (SceneObject? Point, float Clearance) shootingTarget;
    private Vector3 shootingDir;

    public override bool Behave(bool isAlreadyActive)
    {
        if (!IsPressed(isAlreadyActive))
        {
            return false;
        }

        if (IsDropped(!Player.IsThrowHolder && !Player.IsCornerHolder && Player.IsHoldingBall))
        {
            shootingTarget = default;
            return false;
        }

        // A fresh press aims afresh, whatever an earlier shot that never left had chosen.
        if (IsTriggered)
        {
            shootingTarget = default;
        }

        if (shootingTarget.Point is null)
        {
            shootingTarget = targetGoalNet.GetShootingVector(Player, opponents);
            if (shootingTarget.Point is null)
            {
                IsTriggered = false;
                return false;
            }

            shootingDir = shootingTarget.Point.Position - Player.Position;
            Log.Info($"[SHOULD SHOOT] {shootingTarget}");
        }

        IsTriggered = false;
        if (!isAlreadyActive)
        {
            return false;
        }

        Player.GameTeam.KeepPlayerBehavioursForAShortTime();

        // The hold is for his team-mates; his own command keeps running without a lease until it is done.
        Player.NextBehaviour = -1;
        Player.CurrentAct = Acts.InputShoot;
        if (Log.Level <= LogLevel.Info)
        {
            Log.Info($"Shooting => {shootingTarget}");
        }

        if (!AbstractInputPassBehaviour.FaceForKick(Player, Player.Position + shootingDir))
        {
            return true;
        }

        var v = Velocity(Player, targetGoalNet, shootingTarget.Point!.Position, shootingTarget.Clearance);
        Player.Shoot(v);
        if (Log.Level <= LogLevel.Info)
        {
            var a = InputPassSettings.Current.shootPowerModByAngleFree.Evaluate(shootingTarget.Clearance);
            var c = Scalar.Clamp01(Player.MatchPlayer.ActualShootPower / 100f);
            Log.Info($"[SHOOT BOOSTED] anglePower: {a}, playerPower: {c}, rawPower: {a * c * 3}, " +
                $"finalMagnitude: {v.Length()}");
        }

        shootingTarget = default;
        return true;
    }

    /// <summary>The shot's launch velocity at an aim point of the goal with a clearance, degrees.</summary>
    public static Vector3 Velocity(PlayerBase shooter, GoalNet goal, Vector3 point, float clearance)
    {
        var a = InputPassSettings.Current.shootPowerModByAngleFree.Evaluate(clearance);
        var c = Scalar.Clamp01(shooter.MatchPlayer.ActualShootPower / 100f);
        var speed = MathF.Min(a * c * 3 * 6, MAX_SHOT_SPEED);

        // The goal's vector gives the line, with the shooter's error; its lift suits the computer's slower shots,
        // so the lift is worked out afresh for this speed, to arrive at the aim point's height.
        var line = goal.GetShootingVectorFromPoint(shooter, point).Flat().Normalized();
        var start = Ball.Current?.Position ?? shooter.Position;
        var distance = (point - start).Flat().Length();
        var flight = distance / MathF.Max(speed, 1);
        var lift = (point.Y - start.Y) / MathF.Max(flight, 0.05f) - 0.5f * PhysicsWorld.Gravity.Y * flight;
        var v = line * speed + Vectors.Up * lift;
        return v.LengthSquared() > MAX_SHOT_SPEED * MAX_SHOT_SPEED ? v.Normalized() * MAX_SHOT_SPEED : v;
    }
}
