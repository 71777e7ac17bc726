namespace Vantor.Platform.Animation;

/// <summary>
/// A piece of motion: per-bone tracks of keys over <see cref="Length"/> seconds, and the events along it. Clips are
/// made by a <see cref="ClipBuilder"/>, shared by every figure that plays them, and never change once built.
/// </summary>
public sealed class AnimationClip
{
    internal AnimationClip(string name, float length, bool loops, BoneTrack[] tracks, ClipEvent[] events)
    {
        (Name, Length, Loops, TrackArray, EventArray) = (name, length, loops, tracks, events);
    }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public bool Loops { get; }

    /// <summary>Sorted by time.</summary>
    public IReadOnlyList<ClipEvent> Events => EventArray;

    internal BoneTrack[] TrackArray { get; }

    internal ClipEvent[] EventArray { get; }

    /// <summary>
    /// The clip for the other side: a right-footed kick from a left-footed one. Bones and roles named Left and
    /// Right swap, and keys are reflected in the figure's middle plane (x = 0), which suits a bind pose that is
    /// symmetric in it. Events stay as they are.
    /// </summary>
    public AnimationClip Mirrored(string name) =>
        new(name, Length, Loops, [.. TrackArray.Select(static track => track.Mirrored())], EventArray);

    public override string ToString() => Name;
}
