namespace Vantor.Platform.Animation;

/// <summary>The four ends of limbs that the two-bone reach can place.</summary>
public enum LimbGoal
{
    LeftHand,
    RightHand,
    LeftFoot,
    RightFoot,
}
