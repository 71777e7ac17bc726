namespace Vantor.Platform.Physics;

/// <summary>The axis of the object along which a capsule lies.</summary>
public enum CapsuleAxis
{
    X,
    Y,
    Z,
}
