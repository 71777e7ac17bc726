using Vantor.Platform.Physics;

namespace Vantor.MatchEngine;

// The lofted launch: the speed that brings the ball down on a point at a chosen angle. The air slows the ball by a
// share of its velocity each physics step, so a launch worked out without it comes down well short: a tenth of the
// way at 30 m, a seventh at 70 m.
public sealed partial class Ball
{
    /// <summary>Most physics steps a lofted flight is solved over: a minute of flight.</summary>
    private const double LongestFlightSteps = 3600;

    /// <summary>
    /// The launch velocity that brings a ball from source down on target, launched at an angle in degrees (kept
    /// within 1 to 80), through a linear air drag, per second, taken off its velocity each physics step as the
    /// ball's body does. A drag of 0 gives the plain arc.
    /// </summary>
    public static Vector3 calcBallisticVelocityVector(Vector3 source, Vector3 target, float angle, float drag)
    {
        var plain = calcBallisticVelocityVector(source, target, angle);
        var d = target - source;
        var h = MathF.Sqrt(d.X * d.X + d.Z * d.Z);
        double dt = PhysicsWorld.StepLength;
        var keep = 1 - drag * dt;
        var radians = Math.Clamp(angle, 1, 80) * Math.PI / 180;
        var drop = h * Math.Tan(radians) - d.Y;
        if (drag <= 0 || keep <= 0 || h <= 0.00001f || drop <= 0 || plain == Vector3.Zero)
        {
            return plain;
        }

        // After n steps of v = keep * v + g * dt, p += v * dt, the ball has gone dt * S(n) times its launch velocity
        // and fallen g * dt² * (n - S(n)) / (1 - keep) below that line, S(n) = keep * (1 - keepⁿ) / (1 - keep). The
        // fall grows with n: find the n at which it equals the drop to the target, then the speed that covers h.
        double g = PhysicsWorld.Gravity.Length();
        double low = 0, high = 1;
        while (Fall(g, dt, keep, high) < drop && high < LongestFlightSteps)
        {
            (low, high) = (high, high * 2);
        }

        for (var i = 0; i < 40; i++)
        {
            var middle = (low + high) / 2;
            (low, high) = Fall(g, dt, keep, middle) < drop ? (middle, high) : (low, middle);
        }

        var across = h / (dt * Reach(keep, (low + high) / 2));
        var speed = (float)(across / Math.Cos(radians));
        return plain / plain.Length() * speed;
    }

    /// <summary>
    /// Where a ball launched from source with a velocity first comes down on the grass (its middle a radius above
    /// it), through the same drag; the source itself when it never rises clear of the grass.
    /// </summary>
    public static Vector3 LandingPoint(Vector3 source, Vector3 velocity, float drag)
    {
        double dt = PhysicsWorld.StepLength;
        double g = PhysicsWorld.Gravity.Length();
        var keep = Math.Clamp(1 - drag * dt, 1e-6, 1 - 1e-9);
        var level = Radius - source.Y;
        double vy = velocity.Y;

        // The velocity's rise is spent when keepⁿ * (vy + c) = c, c = g * dt / (1 - keep): past that it only falls.
        var c = g * dt / (1 - keep);
        var apex = vy > 0 ? Math.Log(c / (vy + c)) / Math.Log(keep) : 0;
        double low = apex, high = Math.Max(apex, 1);
        while (Rise(vy, g, dt, keep, high) > level && high < LongestFlightSteps)
        {
            (low, high) = (high, high * 2);
        }

        if (Rise(vy, g, dt, keep, low) <= level)
        {
            return source;
        }

        for (var i = 0; i < 40; i++)
        {
            var middle = (low + high) / 2;
            (low, high) = Rise(vy, g, dt, keep, middle) > level ? (middle, high) : (low, middle);
        }

        var travelled = dt * Reach(keep, (low + high) / 2);
        return new Vector3(source.X + (float)(velocity.X * travelled), 0, source.Z + (float)(velocity.Z * travelled));
    }

    /// <summary>Metres above its launch point a ball launched rising at vy is after n steps.</summary>
    private static double Rise(double vy, double g, double dt, double keep, double n) =>
        vy * dt * Reach(keep, n) - Fall(g, dt, keep, n);

    /// <summary>Metres below its launch line a ball has fallen after n steps.</summary>
    private static double Fall(double g, double dt, double keep, double n) =>
        g * dt * dt * (n - Reach(keep, n)) / (1 - keep);

    /// <summary>The sum of keepᵏ for k from 1 to n, the share of the launch velocity travelled in n steps.</summary>
    private static double Reach(double keep, double n) => keep * (1 - Math.Pow(keep, n)) / (1 - keep);
}
