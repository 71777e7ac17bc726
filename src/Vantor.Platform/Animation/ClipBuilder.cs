namespace Vantor.Platform.Animation;

/// <summary>
/// Authors a clip in code, key by key or pose by pose. Values are bones' local rotations and positions, as in the
/// skeleton's bind pose; a bone without keys keeps the pose of the layers beneath.
/// <code>
/// var kick = new ClipBuilder("Pass_R", 0.9f)
///     .Pose(0.00f, stand)
///     .Pose(0.30f, new ClipPose().Turn(HumanBone.RightUpperLeg, -35).Turn(HumanBone.RightLowerLeg, 60))
///     .Pose(0.45f, new ClipPose().Turn(HumanBone.RightUpperLeg, 40).Turn(HumanBone.RightLowerLeg, 5))
///     .Event(0.45f, "BallHitEvent", mustFire: true)
///     .Pose(0.90f, stand)
///     .Build();
/// </code>
/// </summary>
public sealed class ClipBuilder(string name, float length, bool loops = false)
{
    private readonly Dictionary<(HumanBone, string?), (List<(float, Quaternion)> Turns, List<(float, Vector3)> Moves)>
        tracks = [];

    private readonly List<ClipEvent> events = [];

    /// <summary>Keys every bone of the pose at a time, in seconds.</summary>
    public ClipBuilder Pose(float time, ClipPose pose)
    {
        foreach (var (role, bone, rotation) in pose.Turns)
        {
            Track(role, bone).Turns.Add((Checked(time), rotation));
        }

        foreach (var (role, bone, position) in pose.Moves)
        {
            Track(role, bone).Moves.Add((Checked(time), position));
        }

        return this;
    }

    public ClipBuilder Rotate(float time, HumanBone bone, Quaternion rotation) =>
        Pose(time, new ClipPose().Rotate(bone, rotation));

    public ClipBuilder Rotate(float time, string bone, Quaternion rotation) =>
        Pose(time, new ClipPose().Rotate(bone, rotation));

    /// <summary>Keys a rotation given as Euler degrees (roll, then pitch, then yaw).</summary>
    public ClipBuilder Turn(float time, HumanBone bone, float pitch, float yaw = 0, float roll = 0) =>
        Pose(time, new ClipPose().Turn(bone, pitch, yaw, roll));

    /// <inheritdoc cref="Turn(float, HumanBone, float, float, float)"/>
    public ClipBuilder Turn(float time, string bone, float pitch, float yaw = 0, float roll = 0) =>
        Pose(time, new ClipPose().Turn(bone, pitch, yaw, roll));

    public ClipBuilder Move(float time, HumanBone bone, Vector3 localPosition) =>
        Pose(time, new ClipPose().Move(bone, localPosition));

    public ClipBuilder Move(float time, string bone, Vector3 localPosition) =>
        Pose(time, new ClipPose().Move(bone, localPosition));

    /// <summary>An event at a time, in seconds; see <see cref="ClipEvent"/>.</summary>
    public ClipBuilder Event(float time, string method, string? text = null, float number = 0, bool mustFire = false)
    {
        events.Add(new ClipEvent(Checked(time), method, text, number, mustFire));
        return this;
    }

    public AnimationClip Build()
    {
        var built = tracks.Select(static pair =>
            new BoneTrack(pair.Key.Item1, pair.Key.Item2, pair.Value.Turns, pair.Value.Moves));
        return new AnimationClip(name, length, loops, [.. built], [.. events.OrderBy(static item => item.Time)]);
    }

    private (List<(float, Quaternion)> Turns, List<(float, Vector3)> Moves) Track(HumanBone role, string? bone)
    {
        if (!tracks.TryGetValue((role, bone), out var track))
        {
            tracks[(role, bone)] = track = ([], []);
        }

        return track;
    }

    private float Checked(float time) => length > 0 && time >= 0 && time <= length
        ? time
        : throw new ArgumentOutOfRangeException(nameof(time), $"Clip '{name}': {time} s is outside 0 to {length} s.");
}
