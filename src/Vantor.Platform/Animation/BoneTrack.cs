namespace Vantor.Platform.Animation;

/// <summary>
/// The keys of one bone in a clip: local rotations (slerped) and local positions (lerped), each sorted by time.
/// A bone is named by its role, or by its name when the role is <see cref="HumanBone.None"/>.
/// </summary>
public sealed class BoneTrack
{
    private readonly float[] rotationTimes;
    private readonly Quaternion[] rotations;
    private readonly float[] positionTimes;
    private readonly Vector3[] positions;

    internal BoneTrack(
        HumanBone role, string? boneName, List<(float Time, Quaternion Value)> rotationKeys,
        List<(float Time, Vector3 Value)> positionKeys)
    {
        (Role, BoneName) = (role, boneName);
        // Stable, so that of two keys at one time the later one wins the time after it.
        var turns = rotationKeys.OrderBy(static key => key.Time).ToArray();
        var moves = positionKeys.OrderBy(static key => key.Time).ToArray();
        rotationTimes = [.. turns.Select(static key => key.Time)];
        rotations = [.. turns.Select(static key => Quaternion.Normalize(key.Value))];
        positionTimes = [.. moves.Select(static key => key.Time)];
        positions = [.. moves.Select(static key => key.Value)];
    }

    public HumanBone Role { get; }

    public string? BoneName { get; }

    public bool HasRotation => rotations.Length > 0;

    public bool HasPosition => positions.Length > 0;

    /// <summary>What the track is for, as text for messages.</summary>
    public string Target => Role == HumanBone.None ? BoneName ?? "" : Role.ToString();

    /// <summary>
    /// The same motion on the other side of the figure: left and right swap, and every key is reflected in the
    /// figure's middle plane (x = 0). Meant for skeletons whose bind pose is symmetric in that plane.
    /// </summary>
    internal BoneTrack Mirrored() => new(
        Mirror(Role),
        BoneName is null ? null : Mirror(BoneName),
        [.. rotationTimes.Select((time, i) => (time, Reflected(rotations[i])))],
        [.. positionTimes.Select((time, i) => (time, positions[i] with { X = -positions[i].X }))]);

    internal Quaternion RotationAt(float time, float length, bool loops)
    {
        var (a, b, s) = Span(rotationTimes, time, length, loops);
        return a == b ? rotations[a] : Quaternion.Slerp(rotations[a], rotations[b], s);
    }

    internal Vector3 PositionAt(float time, float length, bool loops)
    {
        var (a, b, s) = Span(positionTimes, time, length, loops);
        return a == b ? positions[a] : Vector3.Lerp(positions[a], positions[b], s);
    }

    // A turn seen in the mirror x = 0: about x it stays, about y and z it goes the other way.
    private static Quaternion Reflected(Quaternion q) => new(q.X, -q.Y, -q.Z, q.W);

    private static HumanBone Mirror(HumanBone role) =>
        role == HumanBone.None ? role : Enum.Parse<HumanBone>(Mirror(role.ToString()));

    private static string Mirror(string name) =>
        name.StartsWith("Left", StringComparison.Ordinal) ? "Right" + name[4..]
        : name.StartsWith("Right", StringComparison.Ordinal) ? "Left" + name[5..]
        : name;

    // The two keys around a time and the fraction between them. A looping clip runs from its last key back round
    // to its first, so that a cycle needs no closing key; a clip that plays once holds its end keys.
    private static (int A, int B, float S) Span(float[] times, float time, float length, bool loops)
    {
        var last = times.Length - 1;
        if (last == 0)
        {
            return (0, 0, 0);
        }

        if (time >= times[last] || time < times[0])
        {
            if (!loops)
            {
                return time < times[0] ? (0, 0, 0) : (last, last, 0);
            }

            var gap = length - times[last] + times[0];
            var into = time >= times[last] ? time - times[last] : time + length - times[last];
            return gap <= 0 ? (last, last, 0) : (last, 0, Scalar.Clamp01(into / gap));
        }

        // The last key at or before the time, by halving.
        var (low, high) = (0, last);
        while (high - low > 1)
        {
            var middle = (low + high) >> 1;
            (low, high) = times[middle] <= time ? (middle, high) : (low, middle);
        }

        return (low, high, (time - times[low]) / (times[high] - times[low]));
    }
}
