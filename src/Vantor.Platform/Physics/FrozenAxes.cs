namespace Vantor.Platform.Physics;

/// <summary>The world axes along or about which a body may not move.</summary>
[Flags]
public enum FrozenAxes
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Rotation = RotationX | RotationY | RotationZ,
}
