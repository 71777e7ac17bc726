using Jitter2.Collision.Shapes;

namespace Vantor.Platform.Physics;

/// <summary>
/// A solid on an object. It moves with the object's <see cref="RigidBody"/> if the object has one, and stands still
/// otherwise; it follows the object's scale, and collides by the object's layer. A trigger collides with nothing and
/// reports what passes through it.
/// </summary>
public abstract partial class Collider : Component
{
    private int poseVersion = -1;
    private ShapePose pose;

    protected Collider() => Id = PhysicsWorld.NextColliderId();

    /// <summary>Counts up in order of creation; queries and callbacks come in this order.</summary>
    public int Id { get; }

    public bool IsTrigger { get; set => Reshape(ref field, value); }

    public PhysicsMaterial Material { get; set; } = PhysicsMaterial.Default;

    /// <summary>The middle of the solid in the object's own space, before scaling.</summary>
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public abstract ShapeKind Kind { get; }

    /// <summary>The body that moves this collider, if it is on the body's own object.</summary>
    public RigidBody? Body { get; internal set; }

    public Layer Layer => Owner.Layer;

    /// <summary>The world's lowest and highest corner of the box around the solid where it stands now.</summary>
    public (Vector3 Min, Vector3 Max) Bounds => (Pose.Min, Pose.Max);

    internal Shape? LibraryShape { get; set; }

    /// <summary>The scale the library's shape was made for; a change of scale remakes it.</summary>
    internal Vector3 LibraryScale { get; set; }

    internal ref readonly ShapePose Pose
    {
        get
        {
            if (poseVersion != Owner.PlacementVersion)
            {
                pose = MakePose();
                poseVersion = Owner.PlacementVersion;
            }

            return ref pose;
        }
    }

    /// <summary>The point of the solid nearest to a point in the world; the point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Pose.ClosestPoint(point);

    internal abstract ShapePose MakePose();

    /// <summary>The library's solid in the body's own space: scaled and moved off the body's origin.</summary>
    internal abstract RigidBodyShape MakeLibraryShape();

    protected override void OnEnabled() => PhysicsWorld.Add(this);

    protected override void OnDisabled() => PhysicsWorld.Remove(this);

    /// <summary>Sets a value that changes the solid, and has it made again before the next step.</summary>
    protected void Reshape<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return;
        }

        field = value;
        poseVersion = -1;
        if (IsLive)
        {
            PhysicsWorld.Remove(this);
            PhysicsWorld.Add(this);
        }
    }

    protected Vector3 WorldCenter => Owner.ToWorld(Center);

    protected static float Widest(Vector3 scale) => MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y),
        MathF.Abs(scale.Z)));
}
