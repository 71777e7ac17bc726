using Jitter2.Collision.Shapes;

namespace Vantor.Platform.Physics;

/// <summary>A box: a net panel, a stand's wall, the ground, or a zone behind a line.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>Metres from side to side along each of the object's axes, before scaling.</summary>
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    public override ShapeKind Kind => ShapeKind.Box;

    internal override ShapePose MakePose() => ShapePose.Box(WorldCenter, Owner.Rotation, HalfSize);

    internal override RigidBodyShape MakeLibraryShape()
    {
        var size = HalfSize * 2;
        return new TransformedShape(new BoxShape(size.X, size.Y, size.Z), (Center * Owner.Scale).ToLibrary());
    }

    private Vector3 HalfSize => Vector3.Max(Vector3.Abs(Size * Owner.Scale) * 0.5f, new Vector3(1e-4f));
}
