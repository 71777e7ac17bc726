namespace Vantor.MatchEngine;

/// <summary>
/// A camera that slides along the near side level with the target and looks straight across the pitch, tilting
/// part of the way from a resting angle toward the target.
/// </summary>
public sealed class TeleCamera : MatchCamera
{
    public float ZPositionOffset = -30;
    public float YPositionOffset = 20;

    /// <summary>Degrees of the view.</summary>
    public float Zoom = 30;

    /// <summary>Degrees down at rest.</summary>
    public float DefaultCameraXRotation = 15;

    /// <summary>0 keeps the resting tilt, 1 looks straight at the target.</summary>
    public float CameraXRotationTargetPower = 0.5f;

    /// <summary>
    /// Metres along the pitch the camera keeps between, however far the target goes beyond a goal line: past them
    /// it would slide into the corners of a closed ground. Unbounded unless set.
    /// </summary>
    public float MinXPosition = float.NegativeInfinity;

    public float MaxXPosition = float.PositiveInfinity;

    public override (Vector3 Position, Quaternion Rotation, float FieldOfView) Behave(ref float deltaTime,
        Vector3 target)
    {
        var position = new Vector3(Math.Clamp(target.X, MinXPosition, MaxXPosition), YPositionOffset, ZPositionOffset);
        var pitch = Rotations.Look(target - position).ToAngles().X;
        var rotation = Rotations.Slerp(Rotations.FromAngles(DefaultCameraXRotation, 0, 0),
            Rotations.FromAngles(pitch, 0, 0), CameraXRotationTargetPower);
        return (position, rotation, Zoom);
    }
}
