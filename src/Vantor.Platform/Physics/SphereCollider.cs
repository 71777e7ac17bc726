using Jitter2.Collision.Shapes;

namespace Vantor.Platform.Physics;

/// <summary>A ball-shaped solid; the swept ball's own, and small props.</summary>
public sealed class SphereCollider : Collider
{
    /// <summary>Metres, before scaling: the object's widest scale scales it.</summary>
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    public override ShapeKind Kind => ShapeKind.Sphere;

    internal float WorldRadius => MathF.Max(1e-4f, Radius * Widest(Owner.Scale));

    internal override ShapePose MakePose() => ShapePose.Sphere(WorldCenter, WorldRadius);

    internal override RigidBodyShape MakeLibraryShape() =>
        new TransformedShape(new SphereShape(WorldRadius), (Center * Owner.Scale).ToLibrary());
}
