namespace Vantor.Platform.Animation;

/// <summary>
/// The bones that code asks for by role ("the left foot"), whatever the model calls them. Left and right are the
/// figure's own, seen from behind.
/// </summary>
public enum HumanBone
{
    None = -1,
    Hips,
    Spine,
    Chest,
    Neck,
    Head,
    LeftShoulder,
    LeftUpperArm,
    LeftLowerArm,
    LeftHand,
    RightShoulder,
    RightUpperArm,
    RightLowerArm,
    RightHand,
    LeftUpperLeg,
    LeftLowerLeg,
    LeftFoot,
    LeftToes,
    RightUpperLeg,
    RightLowerLeg,
    RightFoot,
    RightToes,
}
