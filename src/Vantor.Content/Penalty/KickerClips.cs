using Vantor.Platform.Animation;
using B = Vantor.Platform.Animation.HumanBone;

namespace Vantor.Content.Penalty;

/// <summary>
/// The shoot-out kicker's clips: standing, the run-up and strike ("Plenty"), the celebration and the dismay. The
/// strike meets the ball at <see cref="StrikeTime"/>, the moment the run-up ends, so foot, launch and sound agree.
/// </summary>
public static class KickerClips
{
    /// <summary>Seconds into the run-up and strike at which the right foot meets the ball.</summary>
    public const float StrikeTime = 0.7f;

    public const float PlentyLength = 1.5f;

    public static AnimationClip Idle() => new ClipBuilder("Kicker idle", 2.4f, loops: true)
        .Pose(0, Stand(0))
        .Pose(1.2f, Stand(1))
        .Pose(2.4f, Stand(0))
        .Build();

    public static AnimationClip Plenty() => new ClipBuilder("Kicker run-up and strike", PlentyLength)
        .Pose(0, Stand(0).ToClipPose())
        .Pose(0.14f, Stride(1))
        .Pose(0.32f, Stride(-1))
        .Pose(0.46f, Stride(1))
        .Pose(0.58f, Plant())
        // The foot goes through the ball over a few frames, so a frame early or late still meets it.
        .Pose(StrikeTime - 0.025f, Contact())
        .Pose(StrikeTime + 0.025f, Contact())
        .Pose(0.88f, FollowThrough())
        .Pose(1.1f, Landing())
        .Pose(PlentyLength, Stand(0).ToClipPose())
        .Build();

    public static AnimationClip Win() => new ClipBuilder("Kicker celebration", 0.7f, loops: true)
        .Pose(0, Celebrate(0))
        .Pose(0.35f, Celebrate(1))
        .Pose(0.7f, Celebrate(0))
        .Build();

    public static AnimationClip Lose() => new ClipBuilder("Kicker dismay", 2.4f, loops: true)
        .Pose(0, Dismay(-1))
        .Pose(1.2f, Dismay(1))
        .Pose(2.4f, Dismay(-1))
        .Build();

    // Breathing: the chest lifts and the arms ease out a little.
    private static BodyPose Stand(float breath) => new BodyPose()
        .Turn(B.Chest, -2 * breath).Turn(B.Head, 2 * breath)
        .Turn(B.LeftUpperLeg, 0, 0, -3).Turn(B.RightUpperLeg, 0, 0, 3)
        .Turn(B.LeftFoot, 0, -6).Turn(B.RightFoot, 0, 6)
        .Turn(B.LeftUpperArm, 4, 0, -3 - (2 * breath)).Turn(B.RightUpperArm, 4, 0, 3 + (2 * breath))
        .Turn(B.LeftLowerArm, -12).Turn(B.RightLowerArm, -12);

    // A running stride: side 1 has the right leg reaching forward and the left arm with it.
    private static ClipPose Stride(int side)
    {
        var pose = new BodyPose().Lower(0.03f)
            .Turn(B.Spine, 8).Turn(B.Head, -6)
            .Turn(B.RightUpperLeg, -38).Turn(B.RightLowerLeg, 35).Turn(B.RightFoot, -5)
            .Turn(B.LeftUpperLeg, 28).Turn(B.LeftLowerLeg, 80).Turn(B.LeftFoot, 20)
            .Turn(B.LeftUpperArm, -40, 0, -8).Turn(B.LeftLowerArm, -70)
            .Turn(B.RightUpperArm, 35, 0, 8).Turn(B.RightLowerArm, -55);
        return (side > 0 ? pose : pose.Mirrored()).ToClipPose();
    }

    // The last stride: the left foot planted beside the ball, the right leg cocked far back, the left arm out.
    private static ClipPose Plant() => new BodyPose().Lower(0.07f)
        .Turn(B.Spine, 6, -6).Turn(B.Chest, 0, -8, -6).Turn(B.Head, -12)
        .Turn(B.LeftUpperLeg, -22, 0, -4).Turn(B.LeftLowerLeg, 30).Turn(B.LeftFoot, -8)
        .Turn(B.RightUpperLeg, 42, 0, 6).Turn(B.RightLowerLeg, 105).Turn(B.RightFoot, 35)
        .Turn(B.LeftUpperArm, -25, 0, -65).Turn(B.LeftLowerArm, -30)
        .Turn(B.RightUpperArm, 30, 0, 25).Turn(B.RightLowerArm, -40)
        .ToClipPose();

    // The hit: the right foot through the ball with the toes down, the body over it.
    private static ClipPose Contact() => new BodyPose().Lower(0.05f)
        .Turn(B.Spine, 8, 4).Turn(B.Chest, 0, 10, -4).Turn(B.Head, -16)
        .Turn(B.LeftUpperLeg, -8, 0, -3).Turn(B.LeftLowerLeg, 22).Turn(B.LeftFoot, -12)
        .Turn(B.RightUpperLeg, -42, 0, -2).Turn(B.RightLowerLeg, 18).Turn(B.RightFoot, 38)
        .Turn(B.LeftUpperArm, -20, 0, -70).Turn(B.LeftLowerArm, -25)
        .Turn(B.RightUpperArm, 20, 0, 45).Turn(B.RightLowerArm, -30)
        .ToClipPose();

    private static ClipPose FollowThrough() => new BodyPose().Lower(0.02f)
        .Turn(B.Spine, -4, 8).Turn(B.Chest, 0, 12).Turn(B.Head, -8)
        .Turn(B.LeftUpperLeg, 4).Turn(B.LeftLowerLeg, 12).Turn(B.LeftFoot, -6)
        .Turn(B.RightUpperLeg, -78).Turn(B.RightLowerLeg, 22).Turn(B.RightFoot, 30)
        .Turn(B.LeftUpperArm, -10, 0, -55).Turn(B.LeftLowerArm, -30)
        .Turn(B.RightUpperArm, 10, 0, 40).Turn(B.RightLowerArm, -35)
        .ToClipPose();

    private static ClipPose Landing() => new BodyPose().Lower(0.05f)
        .Turn(B.Spine, 6).Turn(B.Head, -4)
        .Turn(B.LeftUpperLeg, 10).Turn(B.LeftLowerLeg, 30).Turn(B.LeftFoot, -10)
        .Turn(B.RightUpperLeg, -25).Turn(B.RightLowerLeg, 35).Turn(B.RightFoot, 0)
        .Turn(B.LeftUpperArm, 0, 0, -30).Turn(B.LeftLowerArm, -30)
        .Turn(B.RightUpperArm, 0, 0, 25).Turn(B.RightLowerArm, -30)
        .ToClipPose();

    // Both fists up in a V, bouncing on the toes.
    private static BodyPose Celebrate(float up) => new BodyPose().Lower(0.05f - (0.07f * up))
        .Turn(B.Spine, -4 * up).Turn(B.Chest, -6 * up).Turn(B.Head, -10 - (8 * up))
        .Turn(B.LeftUpperLeg, -12 * (1 - up)).Turn(B.RightUpperLeg, -12 * (1 - up))
        .Turn(B.LeftLowerLeg, 24 * (1 - up)).Turn(B.RightLowerLeg, 24 * (1 - up))
        .Turn(B.LeftFoot, 30 * up).Turn(B.RightFoot, 30 * up)
        .Turn(B.LeftShoulder, 0, 0, 12).Turn(B.RightShoulder, 0, 0, -12)
        .Turn(B.LeftUpperArm, -10, 0, -150 - (10 * up)).Turn(B.RightUpperArm, -10, 0, 150 + (10 * up))
        .Turn(B.LeftLowerArm, -35 + (15 * up)).Turn(B.RightLowerArm, -35 + (15 * up));

    // Bent over with the hands on the knees, the head shaking slowly.
    private static BodyPose Dismay(float shake) => new BodyPose().Crouch(22)
        .Turn(B.Spine, 28).Turn(B.Chest, 14).Turn(B.Neck, 10).Turn(B.Head, 14, 14 * shake)
        .Turn(B.LeftUpperArm, -42, 0, -6).Turn(B.RightUpperArm, -42, 0, 6)
        .Turn(B.LeftLowerArm, -12).Turn(B.RightLowerArm, -12);
}
