namespace Vantor.Platform.Animation;

/// <summary>
/// A controller's clips matched to one skeleton: for each clip, the bone that each track moves (-1 where the
/// skeleton lacks it), and the bind pose as arrays for the per-frame loops.
/// </summary>
internal sealed class SkeletonBinding
{
    public SkeletonBinding(Skeleton skeleton, AnimatorController controller)
    {
        Skeleton = skeleton;
        BoneCount = skeleton.BoneCount;
        Bones = [.. skeleton.Bones];
        BindRotations = [.. Enumerable.Range(0, BoneCount).Select(skeleton.BindRotation)];
        BindPositions = [.. Enumerable.Range(0, BoneCount).Select(skeleton.BindPosition)];
        Identities = [.. Enumerable.Repeat(Quaternion.Identity, BoneCount)];
        TrackBones = [.. controller.Clips.Select(clip => clip.TrackArray
            .Select(track =>
                track.Role == HumanBone.None ? skeleton.IndexOf(track.BoneName!) : skeleton.IndexOf(track.Role))
            .ToArray())];
    }

    public Skeleton Skeleton { get; }

    public int BoneCount { get; }

    public SceneObject[] Bones { get; }

    public Quaternion[] BindRotations { get; }

    public Vector3[] BindPositions { get; }

    public Quaternion[] Identities { get; }

    /// <summary>By the controller's clip index, then by track.</summary>
    public int[][] TrackBones { get; }
}
