namespace Vantor.Animation;

/// <summary>Lets step actions move, turn and scale a scene object, in its parent's frame.</summary>
public sealed class PlacementTarget(SceneObject target) : IMovable, IScalable
{
    public SceneObject Target { get; } = target;

    public Vector3 GetPosition() => Target.LocalPosition;

    public void SetPosition(Vector3 targetPosition) => Target.LocalPosition = targetPosition;

    public Quaternion GetRotation() => Target.LocalRotation;

    public void SetRotation(Quaternion rotation) => Target.LocalRotation = rotation;

    public Vector3 GetScale() => Target.LocalScale;

    public void SetScale(Vector3 scale) => Target.LocalScale = scale;
}
