namespace Vantor.Platform.Physics;

/// <summary>One collider touching another during a step, as seen from the first.</summary>
/// <param name="Collider">The receiver's own collider.</param>
/// <param name="Other">The collider it touches.</param>
/// <param name="Point">Where they touch, in the world.</param>
/// <param name="Normal">The direction in which the touch pushes <paramref name="Collider"/>.</param>
/// <param name="Impulse">Newton-seconds: the size of the push over this step.</param>
/// <param name="RelativeVelocity">Metres per second: the receiver's speed minus the other's, before the touch.</param>
public readonly record struct Collision(
    Collider Collider, Collider Other, Vector3 Point, Vector3 Normal, float Impulse, Vector3 RelativeVelocity)
{
    public SceneObject OtherObject => Other.Owner;

    public RigidBody? OtherBody => Other.Body;

    internal Collision Flipped() => new(Other, Collider, Point, -Normal, Impulse, -RelativeVelocity);
}
