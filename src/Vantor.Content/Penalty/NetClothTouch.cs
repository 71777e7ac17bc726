using Vantor.Content.Stadium;
using Vantor.Penalty.Flow;
using Vantor.Platform.Physics;

namespace Vantor.Content.Penalty;

/// <summary>
/// Lets a shot that ends in the goal bulge the drawn net where the ball meets it: at the back, the sides or the
/// roof, once a shot, with the ball's own pace.
/// </summary>
public sealed class NetClothTouch : Component
{
    public GoalNetCloth? cloth { get; set; }

    public GoalMouth mouth { get; set; }

    /// <summary>Metres from the cloth at which the ball is taken to touch it.</summary>
    public float reach { get; set; } = 0.3f;

    public bool Touched { get; private set; }

    private RigidBody body = null!;

    protected override void OnStart() => body = Owner.Get<RigidBody>();

    protected override void OnFixedStep()
    {
        var at = Owner.Position;
        if (at.Z < mouth.LineZ)
        {
            Touched = false;
            return;
        }

        var velocity = body.Velocity;
        var back = at.Z > mouth.LineZ + mouth.Depth - reach && velocity.Z > 0;
        var side = MathF.Abs(at.X) > mouth.HalfWidth - reach && at.X * velocity.X > 0;
        var roof = at.Y > mouth.BarHeight - reach && velocity.Y > 0;
        if (Touched || cloth is null || !(back || side || roof) || MathF.Abs(at.X) > mouth.HalfWidth + 0.3f)
        {
            return;
        }

        Touched = true;
        cloth.Push(at, velocity * 0.6f);
    }
}
