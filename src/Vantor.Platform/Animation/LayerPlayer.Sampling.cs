/*
 * Mixes the clips of a layer's playing states into one pose. Bind makes the buffers for a skeleton
 * and must come before Sample, which starts from a cleared pose, adds one or two weighted sources
 * and finishes it. FreezePose keeps a copy of the latest pose, which a fade can use as its
 * outgoing side in place of the current state.
 */
namespace Vantor.Platform.Animation;

internal sealed partial class LayerPlayer
{
    private LayerPose? frozenPose;
    private bool[]? mask;
    /// <summary>
    /// One rotation a bone, handed over with each rotation added: identity for additive layers, the
    /// bind rotation for others.
    /// </summary>
    private Quaternion[] references = [];

    /// <summary>The layer's pose of the last frame; for an additive layer, differences from the bind pose.</summary>
    public LayerPose? Pose { get; private set; }

    public bool IsAdditive => Layer.Blending == LayerBlending.Additive;

    /// <summary>Readies the buffers for a skeleton; a null mask lets the layer move every bone.</summary>
    public void Bind(SkeletonBinding binding)
    {
        Pose = new LayerPose(binding.BoneCount);
        frozenPose = new LayerPose(binding.BoneCount);
        mask = Layer.Mask?.Resolve(binding.Skeleton);
        references = IsAdditive ? binding.Identities : binding.BindRotations;
    }

    /// <summary>
    /// Does nothing before Bind, since both buffers are made there.
    /// </summary>
    public void FreezePose() => frozenPose?.CopyFrom(Pose!);

    public void Sample(SkeletonBinding binding)
    {
        var pose = Pose!;
        pose.Clear();
        if (!IsFading)
        {
            Add(pose, binding, current, 1);
        }
        else
        {
            // The two sides add up to 1: at 0.25 the outgoing side counts 0.75 and the next state
            // 0.25.
            var share = FadeProgress;
            if (fadesFromFrozenPose)
            {
                pose.Add(frozenPose!, references, 1 - share);
            }
            else
            {
                Add(pose, binding, current, 1 - share);
            }

            Add(pose, binding, next, share);
        }

        pose.Finish();
    }

    private void Add(LayerPose pose, SkeletonBinding binding, StatePlayback playback, float weight)
    {
        var motion = playback.State!.Motion;
        var clips = motion.ClipArray;
        for (var c = 0; c < clips.Length; c++)
        {
            // The state's part of the fade times the clip's part of the motion: 0.75 of a fade and
            // 0.4 of a blend give 0.3.
            var share = weight * playback.Weights[c];
            if (share <= 0)
            {
                continue;
            }

            var clip = clips[c];
            var time = playback.ClipTime(clip);
            // Runs parallel to the clip's tracks: entry t is the bone that track t moves, negative
            // when there is none to move.
            var bones = binding.TrackBones[motion.ClipIndices[c]];
            var tracks = clip.TrackArray;
            for (var t = 0; t < tracks.Length; t++)
            {
                var bone = bones[t];
                if (bone < 0 || (mask is not null && !mask[bone]))
                {
                    continue;
                }

                var track = tracks[t];
                if (track.HasRotation)
                {
                    var rotation = track.RotationAt(time, clip.Length, clip.Loops);
                    if (IsAdditive)
                    {
                        // The turn that leads from the bind rotation to the sampled one; a key
                        // equal to the bind pose gives identity. The conjugate serves as the
                        // inverse because the rotations have unit length.
                        rotation = Quaternion.Conjugate(binding.BindRotations[bone]) * rotation;
                    }

                    pose.AddRotation(bone, rotation, references[bone], share);
                }

                if (track.HasPosition)
                {
                    var position = track.PositionAt(time, clip.Length, clip.Loops);
                    // With a bind height of 1.0 and a key at 1.2, an additive layer contributes
                    // 0.2 and an overriding one 1.2.
                    pose.AddPosition(bone, IsAdditive ? position - binding.BindPositions[bone] : position, share);
                }
            }
        }
    }
}
