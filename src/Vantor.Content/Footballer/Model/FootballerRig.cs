using Vantor.Platform.Animation;
using static Vantor.Content.Footballer.Model.BodyMeasures;

namespace Vantor.Content.Footballer.Model;

/// <summary>
/// The footballer's bones: one object per <see cref="HumanBone"/> role, named after it, listed in the roles' order,
/// so that a mesh's bone index is the role's number. In the bind pose every local rotation is none and the figure
/// stands facing +z with the arms hanging a little out from the sides, so a clip's turn of a bone is a turn from
/// standing. The bones sit under a scaled object, so clips made for one height fit every height.
/// </summary>
public static class FootballerRig
{
    /// <summary>The name of the object under the model that carries the height's scale and the bones.</summary>
    public const string RigName = "Rig";

    private static readonly (HumanBone Role, HumanBone Parent, Vector3 At)[] Joints =
    [
        (HumanBone.Hips, HumanBone.None, Hips),
        (HumanBone.Spine, HumanBone.Hips, Spine),
        (HumanBone.Chest, HumanBone.Spine, Chest),
        (HumanBone.Neck, HumanBone.Chest, Neck),
        (HumanBone.Head, HumanBone.Neck, HeadJoint),
        (HumanBone.LeftShoulder, HumanBone.Chest, Left(Shoulder)),
        (HumanBone.LeftUpperArm, HumanBone.LeftShoulder, Left(UpperArmJoint)),
        (HumanBone.LeftLowerArm, HumanBone.LeftUpperArm, Left(Elbow)),
        (HumanBone.LeftHand, HumanBone.LeftLowerArm, Left(Wrist)),
        (HumanBone.RightShoulder, HumanBone.Chest, Shoulder),
        (HumanBone.RightUpperArm, HumanBone.RightShoulder, UpperArmJoint),
        (HumanBone.RightLowerArm, HumanBone.RightUpperArm, Elbow),
        (HumanBone.RightHand, HumanBone.RightLowerArm, Wrist),
        (HumanBone.LeftUpperLeg, HumanBone.Hips, Left(HipJoint)),
        (HumanBone.LeftLowerLeg, HumanBone.LeftUpperLeg, Left(Knee)),
        (HumanBone.LeftFoot, HumanBone.LeftLowerLeg, Left(AnkleJoint)),
        (HumanBone.LeftToes, HumanBone.LeftFoot, Left(Toes)),
        (HumanBone.RightUpperLeg, HumanBone.Hips, HipJoint),
        (HumanBone.RightLowerLeg, HumanBone.RightUpperLeg, Knee),
        (HumanBone.RightFoot, HumanBone.RightLowerLeg, AnkleJoint),
        (HumanBone.RightToes, HumanBone.RightFoot, Toes),
    ];

    /// <summary>Makes the rig under <paramref name="model"/> for a build and lists it in a new skeleton there.</summary>
    public static Skeleton Build(SceneObject model, BodyBuild build)
    {
        var rig = new SceneObject(RigName, model) { LocalScale = new Vector3(build.Scale) };
        var skeleton = model.Add(new Skeleton());
        var made = new SceneObject[Joints.Length];
        foreach (var (role, parent, at) in Joints)
        {
            var above = parent == HumanBone.None ? rig : made[(int)parent];
            var origin = parent == HumanBone.None ? Vector3.Zero : Joints[(int)parent].At;
            var bone = new SceneObject(role.ToString(), above) { LocalPosition = at - origin };
            made[(int)role] = bone;
            skeleton.AddBone(bone, role);
        }

        return skeleton;
    }

    /// <summary>Where a joint of the reference figure stands, in metres, before the height's scale.</summary>
    public static Vector3 JointOf(HumanBone role) => Joints[(int)role].At;

    private static Vector3 Left(Vector3 right) => right with { X = -right.X };
}
