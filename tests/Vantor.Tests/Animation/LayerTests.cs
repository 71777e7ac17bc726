using Vantor.Platform.Animation;

namespace Vantor.Tests.Animation;

public sealed class LayerTests
{
    [Theory]
    [InlineData(0, 20)]
    [InlineData(0.5f, 55)]
    [InlineData(1, 90)]
    public void An_override_layer_replaces_the_pose_below_by_its_weight_on_the_bones_it_moves(float weight, float yaw)
    {
        using var game = new TestRuntime(withContent: false);
        var controller = new AnimatorController("Footballer");
        controller.AddLayer("Base").AddState("Run", new ClipBuilder("Run", 1, loops: true)
            .Turn(0, HumanBone.Spine, 0, 20)
            .Turn(0, HumanBone.LeftUpperLeg, -30)
            .Build());
        controller.AddLayer("Celebration", weight: 0).AddState("Cheer", TestClips.Turning(HumanBone.Spine, 90));
        var figure = new TestFigure(controller);

        figure.Animator.SetLayerWeight(figure.Animator.LayerIndex("Celebration"), weight);
        game.Step();

        Assert.Equal(yaw, figure.Yaw(HumanBone.Spine), 2);
        var leg = figure[HumanBone.LeftUpperLeg].LocalRotation;
        Assert.Equal(0, Rotations.Angle(leg, Rotations.FromAngles(-30, 0, 0)), 2);
    }

    [Fact]
    public void A_layer_mask_keeps_a_layer_off_the_bones_outside_it()
    {
        using var game = new TestRuntime(withContent: false);
        var controller = new AnimatorController("Footballer");
        controller.AddLayer("Base").AddState("Idle", TestClips.Still());
        var wave = new ClipBuilder("Wave", 1, loops: true)
            .Turn(0, HumanBone.LeftUpperArm, 0, 60)
            .Turn(0, HumanBone.Spine, 0, 30)
            .Turn(0, HumanBone.LeftUpperLeg, 0, 45)
            .Build();
        controller.AddLayer("Arms", mask: new BoneMask().WithBranch(HumanBone.Chest).With(HumanBone.Hips))
            .AddState("Wave", wave);
        var figure = new TestFigure(controller);

        game.Step();

        Assert.Equal(60, figure.Yaw(HumanBone.LeftUpperArm), 2);
        Assert.Equal(0, figure.Yaw(HumanBone.Spine), 2);
        Assert.Equal(0, figure.Yaw(HumanBone.LeftUpperLeg), 2);
    }

    [Fact]
    public void An_additive_layer_adds_its_difference_from_the_bind_pose_by_its_weight()
    {
        using var game = new TestRuntime(withContent: false);
        var controller = new AnimatorController("Footballer");
        controller.AddLayer("Base").AddState("Run", new ClipBuilder("Run", 1, loops: true)
            .Turn(0, HumanBone.Spine, 0, 20)
            .Move(0, HumanBone.Hips, new(0, 0.9f, 0))
            .Build());
        controller.AddLayer("Breath", weight: 0.5f, blending: LayerBlending.Additive)
            .AddState("Breathe", new ClipBuilder("Breathe", 1, loops: true)
                .Turn(0, HumanBone.Spine, 0, 30)
                .Move(0, HumanBone.Hips, new(0, 1.2f, 0))
                .Build());
        var figure = new TestFigure(controller);

        game.Step();

        Assert.Equal(35, figure.Yaw(HumanBone.Spine), 2);
        Assert.Equal(1.0f, figure[HumanBone.Hips].LocalPosition.Y, 4);
    }

    [Fact]
    public void Each_layer_runs_its_own_machine()
    {
        using var game = new TestRuntime(withContent: false);
        var controller = new AnimatorController("Footballer").AddBool("IsHappy");
        controller.AddLayer("Base").AddState("Run", TestClips.Still());
        var celebration = controller.AddLayer("Celebration", weight: 0);
        var calm = celebration.AddState("Calm", TestClips.Still());
        calm.AddTransition(celebration.AddState("Cheer", TestClips.Turning(HumanBone.Head, 30)), "CheerTransition")
            .When("IsHappy")
            .Fading(0.25f);
        var figure = new TestFigure(controller);

        figure.Animator.SetBool("IsHappy", true);
        figure.Animator.SetLayerWeight(1, 1);
        game.Step();

        Assert.Equal("CheerTransition", figure.Animator.TransitionName(1));
        Assert.Null(figure.Animator.TransitionName(0));
        game.Run(0.5f);
        Assert.True(figure.Animator.IsPlaying("Cheer", 1));
        Assert.True(figure.Animator.IsPlaying("Run", 0));
        Assert.Equal(30, figure.Yaw(HumanBone.Head), 2);
    }
}
