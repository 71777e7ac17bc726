namespace Vantor.Utilities;

/// <summary>Spins its object about an axis of its own; it stands still in a pause.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees per game second.</summary>
    public float speed;

    /// <summary>In the object's own frame.</summary>
    public Vector3 axis = Vector3.UnitY;

    protected override void OnFrame() =>
        Owner.LocalRotation *= Rotations.About(axis, speed * Clock.Delta);
}
