using Vantor.Platform.Animation;

namespace Vantor.Content.Penalty;

/// <summary>
/// A pose of the footballer's rig written as turns from standing, in degrees, with the hips' drop in metres; it
/// can be mirrored, so that a move authored to the figure's right serves his left as well.
/// </summary>
/// <remarks>
/// Signs on the rig: a positive pitch swings a hanging limb backwards and tips the trunk forwards; a positive roll
/// swings a hanging limb towards the figure's right (+x); a positive yaw turns towards his right.
/// </remarks>
public sealed class BodyPose
{
    private readonly List<(HumanBone Bone, Vector3 Angles)> turns = [];

    /// <summary>Metres the hips sit below (negative: above) standing.</summary>
    public float Drop { get; private set; }

    public BodyPose Turn(HumanBone bone, float pitch, float yaw = 0, float roll = 0)
    {
        turns.Add((bone, new Vector3(pitch, yaw, roll)));
        return this;
    }

    public BodyPose Lower(float metres)
    {
        Drop = metres;
        return this;
    }

    /// <summary>Bends both legs at the knee by an angle, thighs forward and feet level, as in a crouch.</summary>
    public BodyPose Crouch(float thigh) => Turn(HumanBone.LeftUpperLeg, -thigh).Turn(HumanBone.RightUpperLeg, -thigh)
        .Turn(HumanBone.LeftLowerLeg, 2 * thigh).Turn(HumanBone.RightLowerLeg, 2 * thigh)
        .Turn(HumanBone.LeftFoot, -thigh).Turn(HumanBone.RightFoot, -thigh)
        .Lower(0.845f * (1 - MathF.Cos(thigh * MathF.PI / 180)));

    /// <summary>The same pose seen in a mirror: left and right limbs swapped, yaw and roll reversed.</summary>
    public BodyPose Mirrored()
    {
        var mirror = new BodyPose { Drop = Drop };
        foreach (var (bone, angles) in turns)
        {
            mirror.turns.Add((Opposite(bone), angles with { Y = -angles.Y, Z = -angles.Z }));
        }

        return mirror;
    }

    public static implicit operator ClipPose(BodyPose pose) => pose.ToClipPose();

    /// <summary>Every turned bone keyed; the later turn of a bone named twice wins.</summary>
    public ClipPose ToClipPose()
    {
        var merged = new Dictionary<HumanBone, Vector3>();
        foreach (var (bone, angles) in turns)
        {
            merged[bone] = angles;
        }

        var pose = new ClipPose();
        foreach (var bone in Keyed)
        {
            var angles = merged.GetValueOrDefault(bone);
            pose.Turn(bone, angles.X, angles.Y, angles.Z);
        }

        return pose.Move(HumanBone.Hips, FootballerHips with { Y = FootballerHips.Y - Drop });
    }

    /// <summary>Bones every pose keys, so that a clip's poses blend bone by bone from one to the next.</summary>
    private static readonly HumanBone[] Keyed = [.. Enum.GetValues<HumanBone>().Where(static b => b != HumanBone.None)];

    private static readonly Vector3 FootballerHips = Footballer.Model.FootballerRig.JointOf(HumanBone.Hips);

    private static HumanBone Opposite(HumanBone bone)
    {
        var name = bone.ToString();
        return name.StartsWith("Left", StringComparison.Ordinal) ? Enum.Parse<HumanBone>("Right" + name[4..])
            : name.StartsWith("Right", StringComparison.Ordinal) ? Enum.Parse<HumanBone>("Left" + name[5..])
            : bone;
    }
}
