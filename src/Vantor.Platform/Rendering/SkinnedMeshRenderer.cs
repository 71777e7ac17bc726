using Vantor.Platform.Animation;

namespace Vantor.Platform.Rendering;

/// <summary>
/// Draws a mesh bent by bones. The bones are ordinary objects under the model whose local placement the animation
/// writes; each frame their world matrices, times the inverse bind matrices, move the vertices.
/// </summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    private SceneObject[] bones = [];

    /// <summary>The bones in the order of the mesh's bone indices.</summary>
    public SceneObject[] Bones
    {
        get => bones;
        set => bones = value ?? [];
    }

    /// <summary>
    /// Per bone, the inverse of its placement in the model's space when the mesh was bound: it takes a vertex of the
    /// mesh into the bone's own space.
    /// </summary>
    public Matrix4x4[] InverseBindMatrices { get; set; } = [];

    /// <summary>Metres added around the bones for the culling box, since the skin lies outside them.</summary>
    public float BoundsMargin { get; set; } = 0.4f;

    public override Bounds WorldBounds
    {
        get
        {
            if (bones.Length == 0)
            {
                return base.WorldBounds;
            }

            var box = new Bounds(bones[0].Position, bones[0].Position);
            for (var i = 1; i < bones.Length; i++)
            {
                box = box.Including(bones[i].Position);
            }

            return box.Grown(BoundsMargin);
        }
    }

    /// <summary>
    /// Takes a skeleton's bones in its order, and its bind pose as the pose the mesh was made in. The mesh's vertices
    /// are in the space of the skeleton's object.
    /// </summary>
    public void UseSkeleton(Skeleton skeleton)
    {
        var bones = skeleton.Bones;
        var inverse = new Matrix4x4[bones.Count];
        for (var i = 0; i < bones.Count; i++)
        {
            Matrix4x4.Invert(skeleton.BindMatrix(i), out inverse[i]);
        }

        (Bones, InverseBindMatrices) = ([.. bones], inverse);
    }

    /// <summary>
    /// Takes the bones' present placement, relative to this object, as the pose the mesh was made in.
    /// </summary>
    public void BindToCurrentPose()
    {
        Matrix4x4.Invert(Owner.WorldMatrix, out var toModel);
        var inverse = new Matrix4x4[bones.Length];
        for (var i = 0; i < bones.Length; i++)
        {
            Matrix4x4.Invert(bones[i].WorldMatrix * toModel, out inverse[i]);
        }

        InverseBindMatrices = inverse;
    }

    /// <summary>
    /// Fills one matrix per bone that takes a vertex of the mesh straight to the world (row vectors, as
    /// <see cref="Vector3.Transform(Vector3, Matrix4x4)"/>). A bone without an inverse bind matrix or a living
    /// object keeps the model's own placement.
    /// </summary>
    public void ComputeSkinMatrices(Span<Matrix4x4> into)
    {
        var model = Owner.WorldMatrix;
        for (var i = 0; i < into.Length; i++)
        {
            into[i] = i < bones.Length && i < InverseBindMatrices.Length && bones[i].IsAlive
                ? InverseBindMatrices[i] * bones[i].WorldMatrix
                : model;
        }
    }
}
