namespace Vantor.Platform.Animation;

/// <summary>
/// Plays a controller's state machines on the skeleton of its object (or one below it), once a frame in the
/// animation phase, after the per-frame callbacks: it moves the states on by game time (or real time, with
/// <see cref="UsesUnscaledTime"/>), lays the layers' poses over the bind pose, writes the bones, turns the head
/// and places the limbs, and then calls the methods that the passed clip events name on this object's components.
/// </summary>
/// <remarks>
/// Clip events fire once for each time playback passes them, however far a frame jumps and however many times a
/// clip loops within it; in a blend, only the clip with the largest share gives events. A state being faded out
/// plays on and gives its events until the fade ends. A state left before it reaches a
/// <see cref="ClipEvent.MustFire"/> event (by a cut, a fade that ends first, a broken-off fade, or a
/// <see cref="Play(string, int, float)"/>) fires it as it is left, so that a kick's hit frame is never lost.
/// A layer whose weight is 0 gives only its must-fire events. Events are delivered after the pose is written;
/// those raised by a call outside the animation phase (a <see cref="Play(string, int, float)"/> from a per-frame
/// callback) wait for the next one. While nothing draws the scene (<see cref="World.IsDrawn"/>) the bones keep
/// whatever pose they had; everything else runs as when drawn.
/// </remarks>
public sealed partial class Animator : Component
{
    private readonly LayerPlayer[] layers;
    private readonly List<ClipEvent> raised = [];
    private SkeletonBinding? binding;
    private Quaternion[] rotations = [];
    private Vector3[] positions = [];
    private bool warnedNoSkeleton;
    private int searchedAt = -1;

    public Animator(AnimatorController controller)
    {
        controller.Freeze();
        Controller = controller;
        Values = [.. controller.Parameters.Select(static parameter => parameter.Default)];
        layers = [.. controller.Layers.Select(layer => new LayerPlayer(this, layer))];
    }

    public AnimatorController Controller { get; }

    /// <summary>The bones it moves; found on first use on this object or below it, unless set.</summary>
    public Skeleton? Skeleton
    {
        get;
        set
        {
            field = value;
            binding = null;
        }
    }

    /// <summary>Multiplies the pace of every state and fade; 0 holds the pose.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Runs on real time, so that a pause of the game does not stop it.</summary>
    public bool UsesUnscaledTime { get; set; }

    /// <summary>Whether it has bones to pose; without them a blend's shares are only weighed when it begins.</summary>
    internal bool IsPosing => binding is not null;

    /// <summary>Parameter values by index; bools and triggers are 0 or 1.</summary>
    internal float[] Values { get; }

    /// <summary>Moves on by some seconds; the animation phase calls it with the frame's time.</summary>
    public void Advance(float seconds)
    {
        var step = MathF.Max(0, seconds * Speed);
        var bones = Bound();
        for (var i = 0; i < layers.Length; i++)
        {
            // With no bones to pose, a layer that is weighed out and has no events to give shows nothing at all.
            if (i == 0 || bones is not null || layers[i].Weight > 0 || layers[i].Layer.HasEvents)
            {
                layers[i].Advance(step);
            }
        }

        if (bones is not null && World.IsDrawn)
        {
            Pose(bones);
            Reach(bones);
        }

        RaiseEvents();
    }

    /// <summary>Queues an event; a layer switched off by its weight keeps only its must-fire ones.</summary>
    internal void Raise(in ClipEvent clipEvent, int layer)
    {
        if (layer == 0 || layers[layer].Weight > 0 || clipEvent.MustFire)
        {
            raised.Add(clipEvent);
        }
    }

    internal void FreezeLayerPose(int layer) => layers[layer].FreezePose();

    protected override void OnEnabled() => AnimationSystem.Add(this);

    protected override void OnDisabled() => AnimationSystem.Remove(this);

    private SkeletonBinding? Bound()
    {
        if (binding is not null && binding.BoneCount == binding.Skeleton.BoneCount)
        {
            return binding;
        }

        // A figure without bones, as in a match played unseen, is looked at again only once its tree has changed.
        if (Skeleton is null && searchedAt != SceneObject.TreeChanges)
        {
            searchedAt = SceneObject.TreeChanges;
            Skeleton = Owner.Find<Skeleton>() ?? Owner.FindBelow<Skeleton>(includeInactive: true);
        }

        if (Skeleton is null || Skeleton.BoneCount == 0)
        {
            if (!warnedNoSkeleton)
            {
                warnedNoSkeleton = true;
                Log.Info($"[Animator] '{Owner.Name}' has no skeleton to move: its states run without a pose.");
            }

            return null;
        }

        binding = new SkeletonBinding(Skeleton, Controller);
        rotations = new Quaternion[binding.BoneCount];
        positions = new Vector3[binding.BoneCount];
        foreach (var layer in layers)
        {
            layer.Bind(binding);
        }

        BindReach(binding);
        return binding;
    }

    // Each layer goes over the result of those before it, by its weight and by how much it covers each bone.
    private void Pose(SkeletonBinding bones)
    {
        Array.Copy(bones.BindRotations, rotations, rotations.Length);
        Array.Copy(bones.BindPositions, positions, positions.Length);
        for (var l = 0; l < layers.Length; l++)
        {
            var layer = layers[l];
            var weight = l == 0 ? 1 : Scalar.Clamp01(layer.Weight);
            if (weight <= 0)
            {
                continue;
            }

            layer.Sample(bones);
            var pose = layer.Pose!;
            for (var b = 0; b < rotations.Length; b++)
            {
                if (pose.RotationCover[b] > 0)
                {
                    var share = weight * pose.RotationCover[b];
                    rotations[b] = layer.IsAdditive
                        ? rotations[b] * Quaternion.Slerp(Quaternion.Identity, pose.Rotations[b], share)
                        : Quaternion.Slerp(rotations[b], pose.Rotations[b], share);
                }

                if (pose.PositionCover[b] > 0)
                {
                    var share = weight * pose.PositionCover[b];
                    positions[b] = layer.IsAdditive
                        ? positions[b] + pose.Positions[b] * share
                        : Vector3.Lerp(positions[b], pose.Positions[b], share);
                }
            }
        }

        for (var b = 0; b < rotations.Length; b++)
        {
            var bone = bones.Bones[b];
            bone.LocalRotation = rotations[b];
            bone.LocalPosition = positions[b];
        }
    }

    // Handlers may play states, set triggers or raise more events: those raised meanwhile are served in this pass.
    private void RaiseEvents()
    {
        for (var i = 0; i < raised.Count; i++)
        {
            ClipEventReceivers.Deliver(Owner, raised[i]);
        }

        raised.Clear();
    }
}
