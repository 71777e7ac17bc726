using Vantor.Content.Footballer.Model;
using Vantor.Platform.Animation;

namespace Vantor.Content.Footballer.Clips;

/// <summary>
/// One whole-body pose, as an animator would think of it: where the hips are, how the trunk and head bend, how each
/// arm is raised and bent, and where each ankle is (the legs are found by <see cref="LegReach"/>). Metres are the
/// reference figure's; angles are degrees, the trunk's pitch positive bending forward, yaw turning right and roll
/// leaning left. Poses are records, so a key is the last one changed by a <c>with</c>.
/// </summary>
internal sealed record BodyPose
{
    public static readonly Vector3 StandingHips = FootballerRig.JointOf(HumanBone.Hips);

    /// <summary>Standing at ease, feet a little apart and arms hanging.</summary>
    public static readonly BodyPose Stand = new();

    public Vector3 Hips { get; init; } = StandingHips;

    public Vector3 HipsTurn { get; init; }

    public Vector3 Spine { get; init; }

    public Vector3 Chest { get; init; }

    public Vector3 Neck { get; init; }

    public Vector3 Head { get; init; }

    public ArmPose RightArm { get; init; } = new(4, 3, 12);

    public ArmPose LeftArm { get; init; } = new(4, 3, 12);

    public LegPose RightLeg { get; init; } = new(new(0.10f, 0.085f, 0.01f), Yaw: 6);

    public LegPose LeftLeg { get; init; } = new(new(-0.10f, 0.085f, -0.01f), Yaw: 6);

    /// <summary>The hips lowered or raised by some metres.</summary>
    public BodyPose Drop(float metres) => this with { Hips = Hips - new Vector3(0, metres, 0) };

    /// <summary>Keys the pose at a time of a clip.</summary>
    public ClipBuilder KeyOn(ClipBuilder clip, float time) => clip.Pose(time, ToClipPose());

    public ClipPose ToClipPose()
    {
        var hipsTurn = Rotations.FromAngles(HipsTurn);
        var pose = new ClipPose()
            .Move(HumanBone.Hips, Hips)
            .Rotate(HumanBone.Hips, hipsTurn)
            .Turn(HumanBone.Spine, Spine.X, Spine.Y, Spine.Z)
            .Turn(HumanBone.Chest, Chest.X, Chest.Y, Chest.Z)
            .Turn(HumanBone.Neck, Neck.X, Neck.Y, Neck.Z)
            .Turn(HumanBone.Head, Head.X, Head.Y, Head.Z);
        RightArm.AddTo(pose, right: true);
        LeftArm.AddTo(pose, right: false);
        RightLeg.AddTo(pose, right: true, Hips, hipsTurn);
        LeftLeg.AddTo(pose, right: false, Hips, hipsTurn);
        return pose;
    }
}

/// <summary>
/// An arm: raised forward (degrees, 90 points it ahead, negative behind), out to the side (positive away from the
/// body on either side), bent at the elbow, twisted about itself, the collarbone shrugged and the wrist bent.
/// </summary>
internal readonly record struct ArmPose(
    float Raise, float Out, float Bend, float Twist = 0, float Shrug = 0, float Wrist = 0)
{
    public void AddTo(ClipPose pose, bool right)
    {
        var side = right ? 1 : -1;
        pose.Turn(right ? HumanBone.RightShoulder : HumanBone.LeftShoulder, 0, 0, Shrug * side)
            .Turn(right ? HumanBone.RightUpperArm : HumanBone.LeftUpperArm, -Raise, Twist * side, Out * side)
            .Turn(right ? HumanBone.RightLowerArm : HumanBone.LeftLowerArm, -Bend)
            .Turn(right ? HumanBone.RightHand : HumanBone.LeftHand, -Wrist);
    }
}

/// <summary>
/// A leg, by where its ankle is in the rig (metres, x to the figure's right). The foot's pitch (toes down positive)
/// and yaw (toes out positive) are in the rig's frame, or, when <paramref name="Loose"/>, from the shin's. Twist
/// turns the knee outward.
/// </summary>
internal readonly record struct LegPose(
    Vector3 Ankle, float Pitch = 0, float Yaw = 0, float Twist = 0, float Toes = 0, bool Loose = false)
{
    public void AddTo(ClipPose pose, bool right, Vector3 hips, Quaternion hipsTurn)
    {
        var (upper, lower, foot) = LegReach.Solve(right, hips, hipsTurn, Ankle, Pitch, Yaw, Twist);
        if (Loose)
        {
            foot = Rotations.FromAngles(Pitch, Yaw * (right ? 1 : -1), 0);
        }

        pose.Rotate(right ? HumanBone.RightUpperLeg : HumanBone.LeftUpperLeg, upper)
            .Rotate(right ? HumanBone.RightLowerLeg : HumanBone.LeftLowerLeg, lower)
            .Rotate(right ? HumanBone.RightFoot : HumanBone.LeftFoot, foot)
            .Turn(right ? HumanBone.RightToes : HumanBone.LeftToes, Toes);
    }

    /// <summary>The same leg with its ankle moved by some metres.</summary>
    public LegPose By(float x, float y, float z) => this with { Ankle = Ankle + new Vector3(x, y, z) };
}
