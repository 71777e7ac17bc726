using Vantor.MatchEngine.Players;

namespace Vantor.MatchEngine;

/// <summary>
/// One goal: its middle point on the goal line (whose forward axis points into the pitch and so tells a side's
/// direction), the colliders of its net and surroundings, its posts and the aim points inside its mouth.
/// </summary>
public sealed class GoalNet : Component
{
    public SceneObject middlePoint = null!;
    public SceneObject GoalColliders = null!;
    public SceneObject OutColliders = null!;
    public SceneObject[] goalPoints = [];
    public SceneObject leftLimit = null!;
    public SceneObject rightLimit = null!;

    public Vector3 Position => middlePoint.Position;

    public Vector3 Direction => middlePoint.Forward;

    /// <summary>
    /// Picks an aim point: clear of blockers and low ones are favoured, with a random part that varies the choice.
    /// Returns the point and its clearance, degrees (0 to 45).
    /// </summary>
    public (SceneObject? Point, float Clearance) GetShootingVector(PlayerBase shooter, PlayerBase[] blockers)
    {
        if (goalPoints.Length == 0)
        {
            return (null, 0);
        }

        var s = shooter.Position;
        SceneObject? best = null;
        float bestKey = float.MaxValue, bestClearance = 0;
        for (var i = 0; i < goalPoints.Length; i++)
        {
            var p = goalPoints[i].Position;
            var clearance = blockers.Length == 0 ? 0f : 45f;
            for (var b = 0; b < blockers.Length; b++)
            {
                var blocker = blockers[b];
                if (blocker is null)
                {
                    continue;
                }

                var angle = MathF.Abs(Vectors.SignedAngle(blocker.Position - s, p - s));
                clearance = MathF.Min(clearance, MathF.Min(angle, 45));
            }

            var key = (45 - clearance) * 0.5f + Dice.Play.Between(0, p.Y) + Dice.Play.Integer(-5, 5);
            if (key < bestKey)
            {
                (best, bestKey, bestClearance) = (goalPoints[i], key, clearance);
            }
        }

        return (best, bestClearance);
    }

    /// <summary>
    /// The launch velocity of a shot at a point. The aim vector is made large on purpose: the ball's cap on a
    /// shot's speed then sets the speed, whatever the distance.
    /// </summary>
    public Vector3 GetShootingVectorFromPoint(PlayerBase shooter, Vector3 point)
    {
        var settings = EngineSettings.Current!;
        var r = point - shooter.Position;
        var distance = r.Length();
        var skill = shooter.MatchPlayer.GetShooting();
        var e = Ball.ApplyDirectionError(r, skill, -1);
        var c = Scalar.Clamp01(settings.ShootErrorRemoveByDistance.Evaluate(distance));
        e += (r - e) * c;
        var u = e.Length() <= 0.00001f ? Vector3.Zero : Vector3.Normalize(e);
        var m = settings.ShootingForwardAxisMultiplier;
        var power = settings.ShootPowerByDistanceCurve.Evaluate(distance) *
            settings.ShootPowerBySkillCurve.Evaluate(skill / 100);
        var v = new Vector3(u.X * (1 + m), u.Y, u.Z * (1 + m)) * power;
        Log.Info($"[Shootpoint found] {v}");
        v.Y += distance * settings.ShootingUpAxisDistanceMultiplier;
        Log.Info($"[Shooting point y fixed] {v}");
        return v with { Y = MathF.Max(v.Y, 1) };
    }
}
