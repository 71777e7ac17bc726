using Vantor.Platform.Animation;

namespace Vantor.Tests.Animation;

public sealed class BlendTests
{
    private static readonly HumanBone[] Readers =
        [HumanBone.Hips, HumanBone.Spine, HumanBone.Chest, HumanBone.Neck, HumanBone.Head];

    [Theory]
    [InlineData(-1, 1, 0, 0)]
    [InlineData(0, 1, 0, 0)]
    [InlineData(1, 0.5f, 0.5f, 0)]
    [InlineData(3, 0, 0.75f, 0.25f)]
    [InlineData(6, 0, 0, 1)]
    [InlineData(9, 0, 0, 1)]
    public void A_line_blend_shares_between_the_two_neighbours_of_the_value(
        float speed, float walk, float jog, float sprint)
    {
        using var game = new TestRuntime(withContent: false);
        var controller = new AnimatorController("Runner").AddFloat("Speed");
        controller.AddLayer("Base").AddState("Run", new Blend1D("Speed")
            .Add(TestClips.Shifting(HumanBone.Spine), 2)
            .Add(TestClips.Shifting(HumanBone.Hips), 0)
            .Add(TestClips.Shifting(HumanBone.Chest), 6));
        var figure = new TestFigure(controller);

        figure.Animator.SetFloat("Speed", speed);
        game.Step();

        Assert.Equal(walk, figure.Share(HumanBone.Hips), 4);
        Assert.Equal(jog, figure.Share(HumanBone.Spine), 4);
        Assert.Equal(sprint, figure.Share(HumanBone.Chest), 4);
    }

    [Fact]
    public void A_plane_blend_plays_a_clip_alone_at_its_point_and_its_shares_always_add_up_to_one()
    {
        using var game = new TestRuntime(withContent: false);
        var figure = new TestFigure(Locomotion());
        var points = new Vector2[] { new(0, 0), new(0, 1), new(1, 0), new(-1, 0), new(0, -1) };

        for (var i = 0; i < points.Length; i++)
        {
            Steer(figure, points[i]);
            game.Step();
            for (var j = 0; j < points.Length; j++)
            {
                Assert.Equal(i == j ? 1 : 0, figure.Share(Readers[j]), 4);
            }
        }

        Steer(figure, new(0, 0.5f));
        game.Step();
        Assert.Equal(0.5f, figure.Share(HumanBone.Hips), 4);
        Assert.Equal(0.5f, figure.Share(HumanBone.Spine), 4);

        Vector2[] between = [new(0.3f, 0.8f), new(-0.7f, -0.2f), new(0.5f, -0.5f), new(3, 4), new(-9, 0)];
        foreach (var at in between)
        {
            Steer(figure, at);
            game.Step();
            var shares = Readers.Select(figure.Share).ToArray();
            Assert.All(shares, share => Assert.InRange(share, -1e-5f, 1 + 1e-5f));
            Assert.Equal(1, shares.Sum(), 4);
        }
    }

    [Fact]
    public void Clips_of_a_blend_play_in_step_at_the_weighted_length()
    {
        using var game = new TestRuntime(withContent: false);
        var controller = new AnimatorController("Runner").AddFloat("Speed", 1);
        controller.AddLayer("Base").AddState("Run", new Blend1D("Speed")
            .Add(TestClips.Shifting(HumanBone.Hips, length: 1), 0)
            .Add(TestClips.Shifting(HumanBone.Spine, length: 2), 2));
        var figure = new TestFigure(controller);

        game.Run(0.75f);

        // Half of each: one cycle lasts 1.5 s, so 0.75 s is half a cycle for both clips.
        Assert.Equal(0.5f, figure.Animator.NormalizedTime(), 3);
    }

    [Fact]
    public void A_rotation_between_keys_is_slerped_and_a_loop_runs_from_its_last_key_back_to_its_first()
    {
        using var game = new TestRuntime(withContent: false);
        var swing = new ClipBuilder("Swing", 1, loops: true)
            .Turn(0, HumanBone.Spine, 0, -40)
            .Turn(0.5f, HumanBone.Spine, 0, 40)
            .Build();
        var controller = new AnimatorController("Swinger");
        controller.AddLayer("Base").AddState("Swing", swing);
        var figure = new TestFigure(controller);

        figure.Animator.Advance(0.25f);
        Assert.Equal(0, figure.Yaw(HumanBone.Spine), 2);
        figure.Animator.Advance(0.25f);
        Assert.Equal(40, figure.Yaw(HumanBone.Spine), 2);
        figure.Animator.Advance(0.25f);
        Assert.Equal(0, figure.Yaw(HumanBone.Spine), 2);
        figure.Animator.Advance(0.125f);
        Assert.Equal(-20, figure.Yaw(HumanBone.Spine), 1);
    }

    [Fact]
    public void A_mirrored_clip_moves_the_other_side_the_other_way()
    {
        using var game = new TestRuntime(withContent: false);
        var left = new ClipBuilder("Shoot_L", 1)
            .Pose(0, new ClipPose()
                .Turn(HumanBone.LeftUpperLeg, -40, 10, 5)
                .Turn(HumanBone.RightUpperArm, 0, 0, 60)
                .Move(HumanBone.Hips, new(0.1f, 0.95f, 0.05f)))
            .Event(0.5f, "Hit", mustFire: true)
            .Build();
        var right = left.Mirrored("Shoot_R");
        var controller = new AnimatorController("Shooter");
        controller.AddLayer("Base").AddState("Shoot_R", right);
        var figure = new TestFigure(controller);

        game.Step();

        var leg = figure[HumanBone.RightUpperLeg].LocalRotation;
        Assert.InRange(Rotations.Angle(leg, Rotations.FromAngles(-40, -10, -5)), 0, 0.01f);
        var arm = figure[HumanBone.LeftUpperArm].LocalRotation;
        Assert.InRange(Rotations.Angle(arm, Rotations.FromAngles(0, 0, -60)), 0, 0.01f);
        Assert.Equal(Quaternion.Identity, figure[HumanBone.LeftUpperLeg].LocalRotation);
        Assert.Equal(new Vector3(-0.1f, 0.95f, 0.05f), figure[HumanBone.Hips].LocalPosition);
        Assert.Equal(left.Events, right.Events);
    }

    private static AnimatorController Locomotion()
    {
        var controller = new AnimatorController("Footballer").AddFloat("Horizontal").AddFloat("Vertical");
        controller.AddLayer("Base").AddState("Locomotion", new Blend2D("Horizontal", "Vertical")
            .Add(TestClips.Shifting(HumanBone.Hips), 0, 0)
            .Add(TestClips.Shifting(HumanBone.Spine), 0, 1)
            .Add(TestClips.Shifting(HumanBone.Chest), 1, 0)
            .Add(TestClips.Shifting(HumanBone.Neck), -1, 0)
            .Add(TestClips.Shifting(HumanBone.Head), 0, -1));
        return controller;
    }

    private static void Steer(TestFigure figure, Vector2 at)
    {
        figure.Animator.SetFloat("Horizontal", at.X);
        figure.Animator.SetFloat("Vertical", at.Y);
    }
}
