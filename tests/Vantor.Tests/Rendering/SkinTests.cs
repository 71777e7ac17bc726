/*
 * Checks the matrices that carry a skinned mesh's vertices from the bind pose to the world, one
 * for each bone in the order of the skin's bones. The bind pose is taken while the bones are at
 * rest; a test then moves the model or turns a bone, computes the matrices and puts chosen
 * vertices through them. MakeArm builds the usual rig, a shoulder with an elbow 1 m above it.
 */
using Vantor.Platform.Animation;
using Vantor.Platform.Rendering;

namespace Vantor.Tests.Rendering;

public sealed class SkinTests
{
    [Fact]
    public void In_the_bind_pose_the_skin_carries_the_mesh_with_its_model()
    {
        using var game = new TestRuntime(withContent: false);
        var (skin, _) = MakeArm();
        // The bones are children of the model and move with it. None has turned against the bind
        // pose, so both matrices must equal the model's own placement.
        skin.Owner.Place(new Vector3(5, 0, 2), Rotations.FromAngles(0, 90, 0));
        var matrices = new Matrix4x4[2];
        skin.ComputeSkinMatrices(matrices);

        var vertex = new Vector3(0.1f, 1.5f, 0);
        foreach (var matrix in matrices)
        {
            AssertNear(skin.Owner.ToWorld(vertex), Vector3.Transform(vertex, matrix));
        }
    }

    [Fact]
    public void A_turned_bone_swings_its_vertices_about_its_own_origin()
    {
        using var game = new TestRuntime(withContent: false);
        var (skin, elbow) = MakeArm();
        // A turn of -90° about Z takes up (0, 1) to the side (1, 0).
        elbow.LocalRotation = Rotations.About(Vector3.UnitZ, -90);
        var matrices = new Matrix4x4[2];
        skin.ComputeSkinMatrices(matrices);

        // A vertex half a metre above the elbow (at 1 m) now lies half a metre to its side; the upper arm stays.
        AssertNear(new Vector3(0.5f, 1, 0), Vector3.Transform(new Vector3(0, 1.5f, 0), matrices[1]));
        // The shoulder is the elbow's parent, so turning the elbow must leave its matrix alone.
        AssertNear(new Vector3(0, 0.5f, 0), Vector3.Transform(new Vector3(0, 0.5f, 0), matrices[0]));
        Assert.True(skin.WorldBounds.Max.X >= 0.4f, "the culling box follows the bones");
    }

    [Fact]
    public void A_skeleton_hands_the_skin_its_bones_and_bind_pose()
    {
        using var game = new TestRuntime(withContent: false);
        var model = new SceneObject("Keeper") { Position = new Vector3(2, 0, 0) };
        var hips = model.AddChild("Hips", new Vector3(0, 1, 0));
        var knee = hips.AddChild("Knee", new Vector3(0, -0.5f, 0));
        var skeleton = model.Add(new Skeleton());
        skeleton.AddTree(hips);
        var skin = model.Add(new SkinnedMeshRenderer());
        skin.UseSkeleton(skeleton);
        // The knee turns only after the skin has its bind pose; turned earlier, the bend would
        // count as rest and move nothing.
        knee.LocalRotation = Rotations.About(Vector3.UnitX, 90);
        var matrices = new Matrix4x4[2];
        skin.ComputeSkinMatrices(matrices);

        // Matrix indices follow this order, the parent before its child.
        Assert.Equal([hips, knee], skin.Bones);
        AssertNear(new Vector3(2, 1, 0), Vector3.Transform(new Vector3(0, 1, 0), matrices[0]));

        // A shin vertex 0.3 m below the knee swings forward or back about the knee, staying 0.3 m from it.
        var shin = Vector3.Transform(new Vector3(0, 0.2f, 0), matrices[1]);
        // The knee rests at 1 - 0.5 = 0.5 m, and the vertex at 0.2 m is 0.3 below it. After a
        // quarter turn that 0.3 lies along Z, which is left out here and checked by length below.
        AssertNear(new Vector3(2, 0.5f, 0), shin with { Z = 0 });
        Assert.Equal(0.3f, MathF.Abs(shin.Z), 4);
    }

    [Fact]
    public void A_bone_without_a_bind_matrix_or_a_living_object_keeps_the_model_placement()
    {
        using var game = new TestRuntime(withContent: false);
        var (skin, elbow) = MakeArm();
        skin.Owner.Position = new Vector3(0, 0, 3);
        elbow.DestroyNow();
        // Three slots for two bones: slot 1 belongs to the destroyed elbow, and slot 2 has no bone
        // or bind matrix. Both must be filled, as a matrix left at zero would pull its vertices to
        // a single point.
        var matrices = new Matrix4x4[3];
        skin.ComputeSkinMatrices(matrices);
        Assert.Equal(skin.Owner.WorldMatrix, matrices[1]);
        Assert.Equal(skin.Owner.WorldMatrix, matrices[2]);
    }

    private static (SkinnedMeshRenderer Skin, SceneObject Elbow) MakeArm()
    {
        var model = new SceneObject("Arm");
        var shoulder = model.AddChild("Shoulder");
        var elbow = shoulder.AddChild("Elbow", new Vector3(0, 1, 0));
        var skin = model.Add(new SkinnedMeshRenderer { Bones = [shoulder, elbow] });
        // Binding comes after the bones are placed, because it records where they stand at that
        // moment.
        skin.BindToCurrentPose();
        return (skin, elbow);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
