namespace Vantor.Platform.Animation;

// The finishing pass over the animated pose, in world space: the head turns toward a point, then hands and feet
// reach for their goals. Goals and the look stay set until changed; a weight of 0 leaves the pose as animated.
public sealed partial class Animator
{
    private readonly LimbAim[] goals = new LimbAim[4];
    private Vector3 faceAxis = Vectors.Forward;

    /// <summary>0 leaves the head as animated, 1 turns it fully toward <see cref="LookPoint"/>.</summary>
    public float LookWeight { get; private set; }

    /// <summary>World point that the head turns toward.</summary>
    public Vector3 LookPoint { get; private set; }

    /// <summary>Degrees: the most the look turns the head away from its animated direction.</summary>
    public float LookLimit { get; set; } = 70;

    /// <summary>The part of the turn that the neck takes, 0 to 1; the head takes the rest.</summary>
    public float NeckShare { get; set; } = 0.4f;

    public void SetLook(Vector3 worldPoint, float weight) =>
        (LookPoint, LookWeight) = (worldPoint, Scalar.Clamp01(weight));

    /// <summary>Pulls a hand or foot toward a world point; weight 1 puts it there if the limb can reach.</summary>
    public void SetGoal(LimbGoal goal, Vector3 worldPoint, float weight) =>
        (goals[(int)goal].Position, goals[(int)goal].PositionWeight) = (worldPoint, Scalar.Clamp01(weight));

    /// <summary>Turns a hand or foot toward a world rotation by a weight, after the reach.</summary>
    public void SetGoalRotation(LimbGoal goal, Quaternion worldRotation, float weight) =>
        (goals[(int)goal].Rotation, goals[(int)goal].RotationWeight) = (worldRotation, Scalar.Clamp01(weight));

    /// <summary>A world point that the elbow or knee bends toward; null keeps the limb's animated bend.</summary>
    public void SetHint(LimbGoal goal, Vector3? worldPoint) => goals[(int)goal].Hint = worldPoint;

    public float GoalWeight(LimbGoal goal) => goals[(int)goal].PositionWeight;

    private static (HumanBone Upper, HumanBone Lower, HumanBone End) Limb(int goal) => (LimbGoal)goal switch
    {
        LimbGoal.LeftHand => (HumanBone.LeftUpperArm, HumanBone.LeftLowerArm, HumanBone.LeftHand),
        LimbGoal.RightHand => (HumanBone.RightUpperArm, HumanBone.RightLowerArm, HumanBone.RightHand),
        LimbGoal.LeftFoot => (HumanBone.LeftUpperLeg, HumanBone.LeftLowerLeg, HumanBone.LeftFoot),
        _ => (HumanBone.RightUpperLeg, HumanBone.RightLowerLeg, HumanBone.RightFoot),
    };

    // The head's own axis that faces forward when the figure, built facing +z, stands in its bind pose.
    private void BindReach(SkeletonBinding bones)
    {
        var head = bones.Skeleton.IndexOf(HumanBone.Head);
        faceAxis = head < 0
            ? Vectors.Forward
            : Quaternion.Conjugate(bones.Skeleton.BindRotationInModel(head)).Rotate(Vectors.Forward);
    }

    private void Reach(SkeletonBinding bones)
    {
        if (LookWeight > 0 && bones.Skeleton.Find(HumanBone.Head) is { } head)
        {
            Look(head, bones.Skeleton.Find(HumanBone.Neck));
        }

        for (var g = 0; g < goals.Length; g++)
        {
            ref var aim = ref goals[g];
            if (aim.PositionWeight <= 0 && aim.RotationWeight <= 0)
            {
                continue;
            }

            var (upperRole, lowerRole, endRole) = Limb(g);
            var (upper, lower, end) =
                (bones.Skeleton.Find(upperRole), bones.Skeleton.Find(lowerRole), bones.Skeleton.Find(endRole));
            if (upper is null || lower is null || end is null)
            {
                continue;
            }

            if (aim.PositionWeight > 0)
            {
                var target = Vector3.Lerp(end.Position, aim.Position, aim.PositionWeight);
                TwoBoneReach.Solve(upper, lower, end, target, aim.Hint);
            }

            if (aim.RotationWeight > 0)
            {
                end.Rotation = Quaternion.Slerp(end.Rotation, aim.Rotation, aim.RotationWeight);
            }
        }
    }

    private void Look(SceneObject head, SceneObject? neck)
    {
        var face = head.Rotation.Rotate(faceAxis);
        var wanted = (LookPoint - head.Position).Normalized();
        if (wanted == Vector3.Zero)
        {
            return;
        }

        // Held to the limit, then weighted: the turn the head is to make in all, shared with the neck.
        var angle = Vectors.Angle(face, wanted);
        var turn = Rotations.Between(face, wanted);
        if (angle > LookLimit)
        {
            turn = Quaternion.Slerp(Quaternion.Identity, turn, LookLimit / angle);
        }

        var goal = Quaternion.Slerp(Quaternion.Identity, turn, LookWeight).Rotate(face);
        if (neck is not null)
        {
            neck.Rotation = Quaternion.Normalize(
                Quaternion.Slerp(Quaternion.Identity, turn, LookWeight * Scalar.Clamp01(NeckShare)) * neck.Rotation);
        }

        head.Rotation = Quaternion.Normalize(Rotations.Between(head.Rotation.Rotate(faceAxis), goal) * head.Rotation);
    }

    /// <summary>What a hand or foot is asked to do.</summary>
    private struct LimbAim
    {
        public Vector3 Position;
        public float PositionWeight;
        public Quaternion Rotation;
        public float RotationWeight;
        public Vector3? Hint;
    }
}
