namespace Vantor.MatchEngine;

/// <summary>
/// The camera's pose for play by a near corner. From its place up the near stand a camera turned toward a near
/// corner looks along the stand, whose rows would fill the lower side of the picture. As a broadcast does, the
/// camera then moves forward at its height, out over the front rows, and looks down on the play more steeply from
/// closer in: the stand passes under and behind it.
/// </summary>
public sealed partial class CameraBounds
{
    /// <summary>
    /// Metres in from a goal line and from the near touchline within which play counts as by a near corner; the
    /// pull eases off over <see cref="CornerFade"/> metres beyond.
    /// </summary>
    public const float CornerLength = 16, CornerWidth = 10, CornerFade = 16;

    /// <summary>Degrees a camera is turned from straight across the pitch when it looks along the near stand.</summary>
    public const float AlongStand = 30;

    /// <summary>
    /// How far, 0 to 1, a target is into a near corner: 1 within <see cref="CornerLength"/> of a goal line and
    /// <see cref="CornerWidth"/> of the near touchline, easing to 0 over <see cref="CornerFade"/> metres. It changes
    /// smoothly with the target, so the rig's easing carries the camera in and out.
    /// </summary>
    public static float NearCorner(Vector3 target, float length)
    {
        var along = Scalar.Fraction(CornerLength + CornerFade, CornerLength, MathF.Min(target.X, length - target.X));
        var across = Scalar.Fraction(CornerWidth + CornerFade, CornerWidth, target.Z);
        return Scalar.Smooth(along) * Scalar.Smooth(across);
    }

    /// <summary>
    /// The pose the rig takes for a mode's pose: kept in front of <paramref name="back"/>, and by a near corner
    /// moved forward toward <paramref name="front"/>, turned down and round to keep the target where the mode put it.
    /// </summary>
    public static (Vector3 Position, Quaternion Rotation, float FieldOfView) Place(Vector3 position,
        Quaternion rotation, float fieldOfView, Vector3 target, float back, float front, float length)
    {
        (position, fieldOfView) = KeepInFront(position, target, fieldOfView, back);
        // Only a camera turned along the stand sees it: one that looks straight across the pitch stays.
        var yaw = MathF.Abs(Rotations.ToAngles(rotation).Y);
        var share = NearCorner(target, length) * Scalar.Smooth(Scalar.Fraction(AlongStand - 15, AlongStand,
            MathF.Min(yaw, 360 - yaw)));
        if (share <= 0 || !(front > position.Z) || target.Z <= front)
        {
            return (position, rotation, fieldOfView);
        }

        // Turned by as much as the mode turned it off the target, the target keeps its place in the picture. The view
        // keeps its width, so the play comes closer, as a broadcast draws in on play by the flag; widened to keep
        // the play's size it would take the stands at the picture's side back in.
        var moved = position with { Z = position.Z + (front - position.Z) * share };
        var mode = rotation.ToAngles();
        var from = Rotations.Look(target - position).ToAngles();
        var to = Rotations.Look(target - moved).ToAngles();
        var turn = Rotations.FromAngles(mode.X + Scalar.AngleBetween(from.X, to.X),
            mode.Y + Scalar.AngleBetween(from.Y, to.Y), 0);
        return (moved, turn, fieldOfView);
    }
}
