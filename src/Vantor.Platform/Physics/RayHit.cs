namespace Vantor.Platform.Physics;

/// <summary>Where a ray met a collider.</summary>
/// <param name="Distance">Metres from the ray's origin.</param>
/// <param name="Normal">The collider's outward direction at <paramref name="Point"/>.</param>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Owner;

    public RigidBody? Body => Collider.Body;
}
