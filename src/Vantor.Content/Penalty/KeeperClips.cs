using Vantor.Platform.Animation;
using B = Vantor.Platform.Animation.HumanBone;

namespace Vantor.Content.Penalty;

/// <summary>
/// The shoot-out keeper's clips. His body's lean and lift through a dive are the keeper's own movement (the solid
/// body that stops the ball leans with him); the clips bend his limbs within it: the ready stance, the arms flung
/// overhead along a dive, spread wide in a jump, the walk back and the side step. Dives are authored to the
/// figure's own right and mirrored for his left.
/// </summary>
public static class KeeperClips
{
    /// <summary>Seconds of a dive clip: the flight, then down on the ground until he gets up.</summary>
    public const float DiveLength = 1.5f;

    public const float JumpLength = 1.2f;

    public static AnimationClip Idle() => new ClipBuilder("Keeper ready", 1.6f, loops: true)
        .Pose(0, Ready(0))
        .Pose(0.8f, Ready(1))
        .Pose(1.6f, Ready(0))
        .Build();

    /// <summary>A full-length dive towards the figure's own right, or his left.</summary>
    public static AnimationClip Dive(bool toOwnRight, string name) => new ClipBuilder(name, DiveLength)
        .Pose(0, Ready(0))
        .Pose(0.12f, Side(Push(), toOwnRight))
        .Pose(0.35f, Side(Stretch(0), toOwnRight))
        .Pose(0.8f, Side(Stretch(1), toOwnRight))
        .Pose(DiveLength, Side(Stretch(1), toOwnRight))
        .Build();

    /// <summary>A dive along the ground to one side: the near leg folds and he goes down at full length.</summary>
    public static AnimationClip LowDive(bool toOwnRight, string name) => new ClipBuilder(name, DiveLength)
        .Pose(0, Ready(0))
        .Pose(0.15f, Side(Push(), toOwnRight))
        .Pose(0.4f, Side(Smother(), toOwnRight))
        .Pose(DiveLength, Side(Smother(), toOwnRight))
        .Build();

    public static AnimationClip Jump() => new ClipBuilder("Keeper jump", JumpLength)
        .Pose(0, Ready(0))
        .Pose(0.15f, Spread(0.6f))
        .Pose(0.4f, Spread(1))
        .Pose(0.75f, Spread(1))
        .Pose(0.95f, new BodyPose().Crouch(24).Turn(B.Spine, 12)
            .Turn(B.LeftUpperArm, -30, 0, -50).Turn(B.RightUpperArm, -30, 0, 50))
        .Pose(JumpLength, Ready(0))
        .Build();

    public static AnimationClip MoveBack() => new ClipBuilder("Keeper walk back", 1f, loops: true)
        .Pose(0, Walk(1))
        .Pose(0.5f, Walk(-1))
        .Pose(1f, Walk(1))
        .Build();

    public static AnimationClip SideStep() => new ClipBuilder("Keeper side step", 0.5f, loops: true)
        .Pose(0, Shuffle(1))
        .Pose(0.25f, Shuffle(0))
        .Pose(0.5f, Shuffle(1))
        .Build();

    // Knees bent, weight forward, hands out in front and open; a little bounce on the balls of the feet.
    private static BodyPose Ready(float bounce) => new BodyPose().Crouch(22 + (4 * bounce))
        .Turn(B.LeftUpperLeg, -22 - (4 * bounce), 0, -9).Turn(B.RightUpperLeg, -22 - (4 * bounce), 0, 9)
        .Turn(B.Spine, 14 + (2 * bounce)).Turn(B.Chest, 6).Turn(B.Head, -18)
        .Turn(B.LeftUpperArm, -38, 0, -28).Turn(B.RightUpperArm, -38, 0, 28)
        .Turn(B.LeftLowerArm, -45, -10).Turn(B.RightLowerArm, -45, 10)
        .Turn(B.LeftHand, 0, 0, -10).Turn(B.RightHand, 0, 0, 10);

    // The take-off towards his right: the right leg bent and driving, the arms sweeping up.
    private static BodyPose Push() => new BodyPose().Lower(0.12f)
        .Turn(B.Spine, 10).Turn(B.Chest, 0, 0, -10)
        .Turn(B.RightUpperLeg, -30, 0, 14).Turn(B.RightLowerLeg, 60).Turn(B.RightFoot, -20)
        .Turn(B.LeftUpperLeg, -10, 0, -6).Turn(B.LeftLowerLeg, 20)
        .Turn(B.LeftUpperArm, -60, 0, -80).Turn(B.RightUpperArm, -40, 0, 110)
        .Turn(B.LeftLowerArm, -30).Turn(B.RightLowerArm, -20);

    // At full stretch: both arms over the head along the line of the body, hands together, legs long behind.
    private static BodyPose Stretch(float full) => new BodyPose()
        .Turn(B.Spine, 2).Turn(B.Chest, 0, 0, -6 - (4 * full)).Turn(B.Head, -8, 10, -10)
        .Turn(B.LeftShoulder, 0, 0, -14).Turn(B.RightShoulder, 0, 0, 14)
        .Turn(B.LeftUpperArm, -8, 0, -168 + (6 * full)).Turn(B.RightUpperArm, -8, 0, 172)
        .Turn(B.LeftLowerArm, -8 + (6 * full)).Turn(B.RightLowerArm, -4)
        .Turn(B.LeftUpperLeg, 6, 0, -12 - (4 * full)).Turn(B.LeftLowerLeg, 20)
        .Turn(B.RightUpperLeg, -4, 0, 4).Turn(B.RightLowerLeg, 12 + (10 * full)).Turn(B.RightFoot, 15);

    // Down on his right side at full length, the top leg drawn up to cover the near post.
    private static BodyPose Smother() => new BodyPose()
        .Turn(B.Chest, 0, 0, -8).Turn(B.Head, -6, 12, -8)
        .Turn(B.LeftShoulder, 0, 0, -10).Turn(B.RightShoulder, 0, 0, 10)
        .Turn(B.LeftUpperArm, -20, 0, -160).Turn(B.RightUpperArm, -10, 0, 168)
        .Turn(B.LeftLowerArm, -15).Turn(B.RightLowerArm, -6)
        .Turn(B.LeftUpperLeg, -40, 0, -10).Turn(B.LeftLowerLeg, 70)
        .Turn(B.RightUpperLeg, -12, 0, 6).Turn(B.RightLowerLeg, 25).Turn(B.RightFoot, 10);

    // Star jump: arms straight out level with the shoulders, legs long.
    private static BodyPose Spread(float full) => new BodyPose()
        .Turn(B.Spine, 4 * (1 - full)).Turn(B.Head, -12)
        .Turn(B.LeftUpperArm, -6, 0, -(60 + (32 * full))).Turn(B.RightUpperArm, -6, 0, 60 + (32 * full))
        .Turn(B.LeftLowerArm, -10 * (1 - full)).Turn(B.RightLowerArm, -10 * (1 - full))
        .Turn(B.LeftHand, 0, 0, -10).Turn(B.RightHand, 0, 0, 10)
        .Turn(B.LeftUpperLeg, -8, 0, -8 * full).Turn(B.RightUpperLeg, -8, 0, 8 * full)
        .Turn(B.LeftLowerLeg, 16).Turn(B.RightLowerLeg, 16).Turn(B.LeftFoot, 25).Turn(B.RightFoot, 25);

    private static BodyPose Walk(int side)
    {
        var pose = new BodyPose().Lower(0.02f)
            .Turn(B.Spine, 4)
            .Turn(B.RightUpperLeg, -24).Turn(B.RightLowerLeg, 10).Turn(B.RightFoot, -8)
            .Turn(B.LeftUpperLeg, 16).Turn(B.LeftLowerLeg, 35).Turn(B.LeftFoot, 12)
            .Turn(B.LeftUpperArm, -18, 0, -6).Turn(B.RightUpperArm, 16, 0, 6)
            .Turn(B.LeftLowerArm, -30).Turn(B.RightLowerArm, -20);
        return side > 0 ? pose : pose.Mirrored();
    }

    // Feet apart and together again, staying low with the hands ready.
    private static BodyPose Shuffle(float wide) => Ready(0)
        .Turn(B.LeftUpperLeg, -22, 0, -6 - (12 * wide)).Turn(B.RightUpperLeg, -22, 0, 6 + (12 * wide))
        .Turn(B.LeftFoot, -22, 0, 6 + (8 * wide)).Turn(B.RightFoot, -22, 0, -6 - (8 * wide));

    private static BodyPose Side(BodyPose pose, bool toOwnRight) => toOwnRight ? pose : pose.Mirrored();
}
