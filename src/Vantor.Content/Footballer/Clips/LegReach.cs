using Vantor.Content.Footballer.Model;
using Vantor.Platform.Animation;

namespace Vantor.Content.Footballer.Clips;

/// <summary>
/// Finds the hip, knee and ankle turns that put an ankle at a point of the rig, so that clips are authored by where
/// the feet go: a planted foot stays planted and a kicking foot meets the ball. Knees bend forward.
/// </summary>
internal static class LegReach
{
    private static readonly float Thigh = Vector3.Distance(FootballerRig.JointOf(HumanBone.RightUpperLeg),
        FootballerRig.JointOf(HumanBone.RightLowerLeg));

    private static readonly float Shin = Vector3.Distance(FootballerRig.JointOf(HumanBone.RightLowerLeg),
        FootballerRig.JointOf(HumanBone.RightFoot));

    /// <summary>The hip joint of a side in the rig, for hips at a place and turn.</summary>
    public static Vector3 HipJoint(bool right, Vector3 hips, Quaternion hipsTurn)
    {
        var offset = FootballerRig.JointOf(HumanBone.RightUpperLeg) - FootballerRig.JointOf(HumanBone.Hips);
        return hips + hipsTurn.Rotate(right ? offset : offset with { X = -offset.X });
    }

    /// <summary>
    /// Local turns of the upper leg, lower leg and foot. The foot's own turn is given in the rig's frame (degrees:
    /// pitch with the toes down positive, yaw with the toes out positive for the right foot); twist turns the knee
    /// outward about the line from hip to ankle.
    /// </summary>
    public static (Quaternion Upper, Quaternion Lower, Quaternion Foot) Solve(
        bool right, Vector3 hips, Quaternion hipsTurn, Vector3 ankle, float footPitch, float footYaw, float twist)
    {
        var hip = HipJoint(right, hips, hipsTurn);
        var line = ankle - hip;
        var reach = Math.Clamp(line.Length(), MathF.Abs(Thigh - Shin) + 0.01f, (Thigh + Shin) * 0.999f);
        var bend = MathF.PI - MathF.Acos(Math.Clamp(
            ((Thigh * Thigh) + (Shin * Shin) - (reach * reach)) / (2 * Thigh * Shin), -1, 1));
        var lean = MathF.Acos(Math.Clamp(
            ((Thigh * Thigh) + (reach * reach) - (Shin * Shin)) / (2 * Thigh * reach), -1, 1));
        var side = right ? 1 : -1;
        var swing = Rotations.About(line, twist * side) * Rotations.Between(-Vectors.Up, line);
        var upper = swing * Quaternion.CreateFromAxisAngle(Vectors.Right, -lean);
        var lower = Quaternion.CreateFromAxisAngle(Vectors.Right, bend);
        var foot = Rotations.FromAngles(footPitch, footYaw * side, 0);
        return (Quaternion.Conjugate(hipsTurn) * upper, lower, Quaternion.Conjugate(upper * lower) * foot);
    }
}
