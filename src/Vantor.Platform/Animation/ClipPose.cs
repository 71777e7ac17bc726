namespace Vantor.Platform.Animation;

/// <summary>
/// Some bones' local rotations and positions, to be keyed together at a time of a clip by
/// <see cref="ClipBuilder.Pose"/>. A pose can be keyed more than once, as at the start and the end of a cycle.
/// </summary>
public sealed class ClipPose
{
    internal List<(HumanBone Role, string? Name, Quaternion Rotation)> Turns { get; } = [];

    internal List<(HumanBone Role, string? Name, Vector3 Position)> Moves { get; } = [];

    /// <summary>Turns a bone by Euler degrees (roll, then pitch, then yaw) from its parent's axes.</summary>
    public ClipPose Turn(HumanBone bone, float pitch, float yaw = 0, float roll = 0) =>
        Rotate(bone, Rotations.FromAngles(pitch, yaw, roll));

    /// <inheritdoc cref="Turn(HumanBone, float, float, float)"/>
    public ClipPose Turn(string bone, float pitch, float yaw = 0, float roll = 0) =>
        Rotate(bone, Rotations.FromAngles(pitch, yaw, roll));

    public ClipPose Rotate(HumanBone bone, Quaternion rotation)
    {
        Turns.Add((bone, null, rotation));
        return this;
    }

    public ClipPose Rotate(string bone, Quaternion rotation)
    {
        Turns.Add((HumanBone.None, bone, rotation));
        return this;
    }

    public ClipPose Move(HumanBone bone, Vector3 localPosition)
    {
        Moves.Add((bone, null, localPosition));
        return this;
    }

    public ClipPose Move(string bone, Vector3 localPosition)
    {
        Moves.Add((HumanBone.None, bone, localPosition));
        return this;
    }
}
