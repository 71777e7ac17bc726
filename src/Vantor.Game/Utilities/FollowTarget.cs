namespace Vantor.Utilities;

/// <summary>Keeps its object at an offset from another, optionally at its own height.</summary>
public sealed class FollowTarget : Component
{
    public SceneObject? target;

    public Vector3 offset;

    /// <summary>Keep this object's own height, without the offset's, rather than follow the target's.</summary>
    public bool ignoreY;

    public void SetTarget(SceneObject? newTarget) => target = newTarget;

    protected override void OnFrame()
    {
        if (target is not { IsAlive: true })
        {
            return;
        }

        // Adding the offset to its own height would lift the object further every frame.
        var at = target.Position;
        var height = ignoreY ? Owner.Position.Y : at.Y + offset.Y;
        Owner.Position = new Vector3(at.X + offset.X, height, at.Z + offset.Z);
    }
}
