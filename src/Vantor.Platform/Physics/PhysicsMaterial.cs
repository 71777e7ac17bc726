namespace Vantor.Platform.Physics;

/// <summary>How a surface answers a hit: the share of the closing speed it gives back, and its grip.</summary>
/// <param name="Bounce">0 (dead) to 1 (gives back all of the closing speed).</param>
/// <param name="Friction">Coulomb friction: the most sideways impulse per unit of pressing impulse.</param>
public readonly record struct PhysicsMaterial(float Bounce, float Friction)
{
    public static PhysicsMaterial Default => new(0, 0.5f);

    /// <summary>
    /// The ball's own rule for a meeting of two surfaces: bounces average, so a lively ball still comes off a dead
    /// net softly, and grips multiply in a geometric mean, so either surface being slick makes the meeting slick.
    /// </summary>
    public static PhysicsMaterial ForBall(PhysicsMaterial ball, PhysicsMaterial surface) => new(
        Math.Clamp((ball.Bounce + surface.Bounce) * 0.5f, 0, 1),
        MathF.Sqrt(MathF.Max(0, ball.Friction) * MathF.Max(0, surface.Friction)));
}
