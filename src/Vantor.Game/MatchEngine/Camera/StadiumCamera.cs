namespace Vantor.MatchEngine;

/// <summary>
/// A camera that runs along the near side at a fixed height and distance and turns toward the play, its place,
/// its turn and its zoom each held within limits that curves soften. Angles are degrees, places metres.
/// </summary>
public sealed class StadiumCamera : MatchCamera
{
    public float ZPositionOffset = -30;
    public float YPositionOffset = 20;
    public float MinXRotation = 22.5f;
    public float MaxXRotation = 62.5f;
    public KeyframeCurve XRotationCurve = KeyframeCurve.Constant(1);
    public float MinYRotation = 22.5f;
    public float MaxYRotation = 62.5f;
    public KeyframeCurve YRotationCurve = KeyframeCurve.Constant(1);
    public float MinXPosition = 22.5f;
    public float MaxXPosition = 62.5f;
    public KeyframeCurve XPositionCurve = KeyframeCurve.Constant(1);
    public float MinZPositionForZoom;
    public float MaxZPositionForZoom = 30;
    public KeyframeCurve ZZoomCurve = KeyframeCurve.Constant(1);

    /// <summary>How much the target's distance across the pitch narrows the view.</summary>
    public float ZZoomMultiplier = 10;
    public float MaxZPositionForPositionOffset = 30;
    public KeyframeCurve PositionOffsetCurve = KeyframeCurve.Constant(0);

    /// <summary>Metres the camera moves, at the most, as the target goes across the pitch.</summary>
    public Vector3 PositionOffsetMultiplier;

    /// <summary>Degrees of the view before the target's distance narrows it.</summary>
    public float ZoomMultiplier = 10;
    public KeyframeCurve ZoomCurve = KeyframeCurve.Constant(1);

    public override (Vector3 Position, Quaternion Rotation, float FieldOfView) Behave(ref float deltaTime,
        Vector3 target)
    {
        var (baseX, tx) = ClampWithCurve(target.X, MinXPosition, MaxXPosition, XPositionCurve);
        var zoomBase = ZoomCurve.Evaluate(tx);
        var (zc, _) = ClampWithCurve(target.Z, MinZPositionForZoom, MaxZPositionForZoom, ZZoomCurve);
        var fov = zoomBase * ZoomMultiplier / (zc * ZZoomMultiplier + 1);
        var c = PositionOffsetCurve.Evaluate(target.Z / MaxZPositionForPositionOffset);
        var position = new Vector3(baseX + c * PositionOffsetMultiplier.X, YPositionOffset
            + c * PositionOffsetMultiplier.Y, ZPositionOffset + c * PositionOffsetMultiplier.Z);
        var look = Rotations.Look(target - position).ToAngles();
        var (pitch, _) = ClampWithCurve(NormalizeAngle(look.X), MinXRotation, MaxXRotation, XRotationCurve);
        var (yaw, _) = ClampWithCurve(NormalizeAngle(look.Y), MinYRotation, MaxYRotation, YRotationCurve);
        return (position, Rotations.FromAngles(pitch, yaw, 0), fov);
    }
}
