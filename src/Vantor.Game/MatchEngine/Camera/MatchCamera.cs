using System.Text.Json.Serialization;

namespace Vantor.MatchEngine;

/// <summary>
/// A camera mode: turns the followed point into the pose the rig eases toward. A mode keeps no state between calls,
/// so one asset serves any number of matches.
/// </summary>
public abstract class MatchCamera
{
    /// <summary>The mode's own name, as the pause panel lists it.</summary>
    public string cameraName = "";

    [JsonIgnore]
    public string CameraName => cameraName;

    /// <summary>The wanted position, rotation and field of view (degrees) for a target point.</summary>
    /// <param name="deltaTime">Seconds of the step; the shipped modes do not use it.</param>
    public abstract (Vector3 Position, Quaternion Rotation, float FieldOfView) Behave(ref float deltaTime,
        Vector3 target);

    /// <summary>
    /// Holds a value to a range, then draws it toward the range's middle by how little the curve gives at the
    /// value's place in the range: a curve at 1 passes the held value, at 0 pins it to the middle.
    /// </summary>
    public static (float Value, float Fraction) ClampWithCurve(float value, float min, float max, KeyframeCurve curve)
    {
        var clamped = Math.Clamp(value, MathF.Min(min, max), MathF.Max(min, max));
        var fraction = max == min ? 0 : (clamped - min) / (max - min);
        var mid = min + (max - min) * 0.5f;
        return (mid + (clamped - mid) * Scalar.Clamp01(curve.Evaluate(fraction)), fraction);
    }

    /// <summary>Degrees brought into (-180, 180].</summary>
    public static float NormalizeAngle(float degrees)
    {
        var a = degrees % 360;
        return a > 180 ? a - 360 : a <= -180 ? a + 360 : a;
    }
}
