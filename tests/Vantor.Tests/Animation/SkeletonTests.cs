/*
 * Checks how a Skeleton registers bones and remembers their bind pose. The first test builds a
 * tree by hand and queries it by role, name and index. The second lets an Animator drive a
 * TestFigure, whose bind pose has no turns, so an identity rotation there means the bone is back
 * at bind.
 */
using Vantor.Platform.Animation;

namespace Vantor.Tests.Animation;

public sealed class SkeletonTests
{
    [Fact]
    public void Bones_are_found_by_role_and_name_and_their_bind_matrices_place_them_in_the_model()
    {
        using var game = new TestRuntime(withContent: false);
        var model = new SceneObject("Keeper")
        {
            LocalPosition = new(3, 0, 4),
            LocalRotation = Rotations.About(Vectors.Up, 90),
        };
        var pelvis = model.AddChild("pelvis", new(0, 1, 0));
        pelvis.LocalRotation = Rotations.FromAngles(0, 0, 10);
        var head = pelvis.AddChild("spine", new(0, 0.5f, 0)).AddChild("Head", new(0, 0.3f, 0.05f));
        var skeleton = model.Add(new Skeleton());

        skeleton.AddTree(pelvis);
        skeleton.Assign(HumanBone.Hips, "pelvis");

        Assert.Same(head, skeleton.Find(HumanBone.Head));
        Assert.Same(pelvis, skeleton.Find(HumanBone.Hips));
        Assert.Null(skeleton.Find(HumanBone.LeftToes));
        Assert.Equal(1, skeleton.IndexOf("spine"));
        Assert.Equal(1, skeleton.ParentOf(skeleton.IndexOf(HumanBone.Head)));
        Assert.Equal(-1, skeleton.ParentOf(0));
        // Index 2 is Head, after pelvis 0 and spine 1. The matrix must carry the pelvis's 10
        // degree tilt but not the model's own position and turn, hence the comparison in model
        // space.
        var inModel = Vector3.Transform(Vector3.Zero, skeleton.BindMatrix(2));
        Assert.InRange(Vector3.Distance(inModel, model.ToLocal(head.Position)), 0, 1e-5f);
        Assert.Throws<InvalidOperationException>(() => skeleton.AddBone(new SceneObject("spine")));
        Assert.Throws<ArgumentException>(() => skeleton.Assign(HumanBone.Neck, "neck"));
    }

    [Fact]
    public void Bones_untouched_by_every_clip_keep_their_bind_pose_and_a_reset_restores_it()
    {
        using var game = new TestRuntime(withContent: false);
        var controller = new AnimatorController("Any");
        controller.AddLayer("Base").AddState("Lean", TestClips.Turning(HumanBone.Spine, 25));
        var figure = new TestFigure(controller);
        // Set by hand after the skeleton was built, so the animator must overwrite it although no
        // clip keys the head.
        figure[HumanBone.Head].LocalRotation = Rotations.FromAngles(30, 0, 0);

        game.Step();
        Assert.Equal(Quaternion.Identity, figure[HumanBone.Head].LocalRotation);
        Assert.Equal(25, figure.Yaw(HumanBone.Spine), 2);

        // Disabled first, or the next step would write the 25 degree lean over the reset pose.
        figure.Animator.Enabled = false;
        figure.Skeleton.ResetPose();
        game.Step();
        Assert.Equal(Quaternion.Identity, figure[HumanBone.Spine].LocalRotation);
    }
}
