namespace Vantor.Platform.Scenes;

// Space is left-handed: x right, y up, z forward. World values are worked out on demand and kept until a move.
public sealed partial class SceneObject
{
    private Vector3 worldPosition;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private int placementVersion;
    private bool hasMoved = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => Placed().worldPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Placed().worldRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales from the top down, axis by axis; a parent never shears its children.</summary>
    public Vector3 Scale => Placed().worldScale;

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    /// <summary>Local to world, for row vectors as in <see cref="Vector3.Transform(Vector3, Matrix4x4)"/>.</summary>
    public Matrix4x4 WorldMatrix =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    /// <summary>Changes whenever this object or a parent has been moved, turned or scaled.</summary>
    public int PlacementVersion => Placed().placementVersion;

    public void Place(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void LookAt(Vector3 point) => Rotation = Rotations.Look(point - Position);

    public Vector3 ToWorld(Vector3 localPoint) => Position + Rotation.Rotate(localPoint * Scale);

    public Vector3 ToLocal(Vector3 worldPoint) => Rotation.Unrotate(worldPoint - Position) / Scale;

    private void MarkMoved()
    {
        // A stale object has only stale children, so there is nothing further to mark.
        if (hasMoved)
        {
            return;
        }

        hasMoved = true;
        foreach (var child in children)
        {
            child.MarkMoved();
        }
    }

    private SceneObject Placed()
    {
        if (hasMoved)
        {
            worldPosition = Parent?.ToWorld(LocalPosition) ?? LocalPosition;
            worldRotation = Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
            worldScale = Parent is null ? LocalScale : Parent.Scale * LocalScale;
            placementVersion++;
            hasMoved = false;
        }

        return this;
    }
}
