using Vantor.Platform.Physics;

namespace Vantor.Penalty.Flow;

/// <summary>
/// The shoot-out's launch solvers and its flight line. The line steps the ball exactly as the physics does, so the
/// line drawn is the flight the ball then takes.
/// </summary>
public static class Ballistics
{
    private const float Tiny = 1e-5f;

    /// <summary>The velocity that carries a ball from start through target when launched at an angle in degrees;
    /// a straight shot at 5 m/s where no such arc exists.</summary>
    public static Vector3 ComputeInitialVelocity(Vector3 start, Vector3 target, float angleDeg)
    {
        var theta = angleDeg * 0.017453292f;
        var g = MathF.Abs(PhysicsWorld.Gravity.Y);
        var delta = target - start;
        var flat = new Vector3(delta.X, 0, delta.Z);
        var d = flat.Length();
        var cos = MathF.Cos(theta);
        var den = 2 * cos * cos * (d * MathF.Tan(theta) - delta.Y);
        if (den <= 0)
        {
            return SafeNormal(delta) * 5;
        }

        var speed = MathF.Sqrt(g * d * d / den);
        var forward = d > Tiny ? flat / d : Vector3.Zero;
        return forward * (speed * cos) + Vector3.UnitY * (speed * MathF.Sin(theta));
    }

    /// <summary>
    /// A struck shot: about this speed in m/s, on the flattest arc that passes through the target, corrected for
    /// the physics' one-frame steps so that the ball meets the target itself.
    /// </summary>
    public static Vector3 Strike(Vector3 start, Vector3 target, float speed)
    {
        var g = MathF.Abs(PhysicsWorld.Gravity.Y);
        var delta = target - start;
        var flat = new Vector3(delta.X, 0, delta.Z);
        var d = flat.Length();
        if (d <= Tiny)
        {
            return SafeNormal(delta) * speed;
        }

        // The low root of the arc at this speed; where the speed cannot reach, the 45 degree arc.
        var s2 = speed * speed;
        var root = (s2 * s2) - (g * ((g * d * d) + (2 * delta.Y * s2)));
        var tan = g <= Tiny ? delta.Y / d : root >= 0 ? (s2 - MathF.Sqrt(root)) / (g * d) : 1;
        var flatSpeed = root >= 0 || g <= Tiny ? speed / MathF.Sqrt(1 + (tan * tan)) : MathF.Sqrt(g * d);
        var time = d / flatSpeed;

        // Each step adds gravity before it moves, which drops the ball g·dt·t/2 further than the smooth arc.
        var up = (delta.Y + (g * ((time * time) + (time * PhysicsWorld.StepLength)) / 2)) / time;
        return (flat / d * flatSpeed) + (Vector3.UnitY * up);
    }

    /// <summary>
    /// Fills <paramref name="points"/> with the ball's places every few physics steps from start, up to a count; when
    /// its flat progress reaches the target the line ends exactly on the target.
    /// </summary>
    public static void FlightLine(
        Vector3 start, Vector3 velocity, Vector3 target, int count, int stepsPerPoint, List<Vector3> points)
    {
        points.Clear();
        var flat = new Vector3(target.X - start.X, 0, target.Z - start.Z);
        var length = flat.Length();
        var along = length > Tiny ? flat / length : Vector3.Zero;
        var (position, v, step) = (start, velocity, PhysicsWorld.StepLength);
        for (var i = 0; i < count; i++)
        {
            var progress = Vector3.Dot(along, new Vector3(position.X - start.X, 0, position.Z - start.Z));
            if (progress >= length)
            {
                points.Add(target);
                return;
            }

            points.Add(position);
            for (var s = 0; s < stepsPerPoint; s++)
            {
                v += PhysicsWorld.Gravity * step;
                position += v * step;
            }
        }
    }

    /// <summary>The spin impulse of a struck ball: about the level axis across its flight.</summary>
    public static Vector3 Spin(Vector3 velocity, float strength) =>
        SafeNormal(Vector3.Cross(Vector3.UnitY, SafeNormal(velocity))) * strength;

    public static Vector3 SafeNormal(Vector3 v) => v.Length() > Tiny ? Vector3.Normalize(v) : Vector3.Zero;
}
