namespace Vantor.Platform.Physics;

/// <summary>The kinds of solid that colliders come in.</summary>
public enum ShapeKind
{
    Sphere,
    Capsule,
    Box,
}
