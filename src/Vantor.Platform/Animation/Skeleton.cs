namespace Vantor.Platform.Animation;

/// <summary>
/// The bones of a model: a tree of <see cref="SceneObject"/>s under it, listed by name and by
/// <see cref="HumanBone"/> role, with the bind pose that clips and the skinned mesh start from. Animators write
/// the bones' local placement; the renderer reads their world matrices. A figure is authored facing +z.
/// </summary>
public sealed class Skeleton : Component
{
    internal const int RoleCount = (int)HumanBone.RightToes + 1;

    private readonly List<SceneObject> bones = [];
    private readonly List<Vector3> bindPositions = [];
    private readonly List<Quaternion> bindRotations = [];
    private readonly Dictionary<string, int> byName = [];
    private readonly int[] byRole = [.. Enumerable.Repeat(-1, RoleCount)];
    private int[]? parents;

    public int BoneCount => bones.Count;

    public IReadOnlyList<SceneObject> Bones => bones;

    /// <summary>Lists a bone, keeping its present local placement as its bind pose.</summary>
    public int AddBone(SceneObject bone, HumanBone role = HumanBone.None)
    {
        if (!byName.TryAdd(bone.Name, bones.Count))
        {
            throw new InvalidOperationException($"The skeleton already has a bone named '{bone.Name}'.");
        }

        bones.Add(bone);
        bindPositions.Add(bone.LocalPosition);
        bindRotations.Add(bone.LocalRotation);
        parents = null;
        if (role != HumanBone.None)
        {
            Assign(role, bones.Count - 1);
        }

        return bones.Count - 1;
    }

    /// <summary>Lists a bone and all below it, depth first; a bone named after a role ("LeftFoot") takes it.</summary>
    public void AddTree(SceneObject top)
    {
        foreach (var bone in top.Tree())
        {
            AddBone(bone, Enum.TryParse<HumanBone>(bone.Name, out var role) ? role : HumanBone.None);
        }
    }

    /// <summary>Gives a listed bone a role, for models whose bone names differ from the roles.</summary>
    public void Assign(HumanBone role, string boneName) =>
        Assign(role, IndexOf(boneName) is >= 0 and var index
            ? index
            : throw new ArgumentException($"The skeleton has no bone named '{boneName}'.", nameof(boneName)));

    /// <summary>The bone's place in <see cref="Bones"/>, or -1.</summary>
    public int IndexOf(string boneName) => byName.GetValueOrDefault(boneName, -1);

    /// <inheritdoc cref="IndexOf(string)"/>
    public int IndexOf(HumanBone role) => role is > HumanBone.None and <= HumanBone.RightToes ? byRole[(int)role] : -1;

    /// <summary>The bone with a role, or null when the model has none.</summary>
    public SceneObject? Find(HumanBone role) => IndexOf(role) is >= 0 and var index ? bones[index] : null;

    public Vector3 BindPosition(int bone) => bindPositions[bone];

    public Quaternion BindRotation(int bone) => bindRotations[bone];

    /// <summary>The nearest listed bone above this one, or -1.</summary>
    public int ParentOf(int bone)
    {
        if (parents is null)
        {
            parents = new int[bones.Count];
            for (var i = 0; i < bones.Count; i++)
            {
                var above = bones[i].Parent;
                while (above is not null && IndexOf(above) < 0)
                {
                    above = above.Parent;
                }

                parents[i] = above is null ? -1 : IndexOf(above);
            }
        }

        return parents[bone];
    }

    /// <summary>The bone's rotation relative to the skeleton's object in the bind pose.</summary>
    public Quaternion BindRotationInModel(int bone)
    {
        var rotation = bindRotations[bone];
        for (var above = bones[bone].Parent; above is not null && above != Owner; above = above.Parent)
        {
            rotation = (IndexOf(above) is >= 0 and var i ? bindRotations[i] : above.LocalRotation) * rotation;
        }

        return rotation;
    }

    /// <summary>
    /// From the bone to the skeleton's object in the bind pose, for row vectors, so that the renderer can make its
    /// inverse bind matrices.
    /// </summary>
    public Matrix4x4 BindMatrix(int bone)
    {
        var matrix = Matrix4x4.Identity;
        for (var at = bones[bone]; at is not null && at != Owner; at = at.Parent)
        {
            var (position, rotation) = IndexOf(at) is >= 0 and var i
                ? (bindPositions[i], bindRotations[i])
                : (at.LocalPosition, at.LocalRotation);
            matrix *= Matrix4x4.CreateScale(at.LocalScale) * Matrix4x4.CreateFromQuaternion(rotation) *
                Matrix4x4.CreateTranslation(position);
        }

        return matrix;
    }

    /// <summary>Puts every bone back in its bind pose.</summary>
    public void ResetPose()
    {
        for (var i = 0; i < bones.Count; i++)
        {
            (bones[i].LocalPosition, bones[i].LocalRotation) = (bindPositions[i], bindRotations[i]);
        }
    }

    private int IndexOf(SceneObject item) => byName.TryGetValue(item.Name, out var i) && bones[i] == item ? i : -1;

    private void Assign(HumanBone role, int index) => byRole[(int)role] = index;
}
