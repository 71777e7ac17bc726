/*
 * Tests how an Animator bends limbs toward goals and turns the head toward a look point. Each test
 * builds a TestFigure on the Standing controller, sets its goals and calls game.Step to have the
 * pose worked out before it reads the resulting bones. Tests that need the unaltered pose as a
 * baseline step once beforehand.
 */
using Vantor.Platform.Animation;

namespace Vantor.Tests.Animation;

public sealed class ReachTests
{
    /// <summary>
    /// The right upper arm stands at (0.17, 1.5, 0) and the arm is 0.28 + 0.25 = 0.53 long. These
    /// points lie between about 0.33 and 0.528 from it, the fourth being almost at full stretch, so
    /// a bent elbow can reach each of them.
    /// </summary>
    public static TheoryData<float, float, float> ReachablePoints => new()
    {
        { 0.45f, 1.35f, 0.3f },
        { 0.2f, 1.15f, 0.3f },
        { 0.6f, 1.5f, 0.1f },
        { 0.5f, 1.9f, 0.1f },
        { 0.3f, 1.55f, -0.3f },
    };

    [Theory]
    [MemberData(nameof(ReachablePoints))]
    public void A_hand_lands_on_a_point_in_reach_with_the_elbow_toward_the_hint(float x, float y, float z)
    {
        using var game = new TestRuntime(withContent: false);
        var figure = new TestFigure(Standing());
        var target = new Vector3(x, y, z);
        var hint = new Vector3(0.4f, 0.8f, -0.5f);

        figure.Animator.SetGoal(LimbGoal.RightHand, target, 1);
        figure.Animator.SetHint(LimbGoal.RightHand, hint);
        game.Step();

        Assert.InRange(Vector3.Distance(figure[HumanBone.RightHand].Position, target), 0, 0.001f);
        var shoulder = figure[HumanBone.RightUpperArm].Position;
        var line = Vector3.Normalize(target - shoulder);
        var elbow = figure[HumanBone.RightLowerArm].Position - shoulder;
        var pole = hint - shoulder;
        // Both vectors lose their part along the shoulder-to-target line, which leaves their
        // sideways direction; a positive dot product means the elbow bulges to the hint's side.
        Assert.True(Vector3.Dot(elbow - Vector3.Dot(elbow, line) * line, pole - Vector3.Dot(pole, line) * line) > 0);
        Assert.InRange(Vector3.Distance(figure[HumanBone.RightLowerArm].Position, shoulder), 0.2799f, 0.2801f);
    }

    [Fact]
    public void A_limb_stretches_straight_toward_a_point_out_of_reach_and_never_breaks()
    {
        using var game = new TestRuntime(withContent: false);
        var figure = new TestFigure(Standing());
        var far = new Vector3(3, 2, 1);

        figure.Animator.SetGoal(LimbGoal.RightHand, far, 1);
        // A foot goal on the leg's own root gives no direction to reach in, and the NaN goal below
        // gives no position; the loop at the end checks that neither spreads into a bone.
        figure.Animator.SetGoal(LimbGoal.LeftFoot, figure[HumanBone.LeftUpperLeg].Position, 1);
        figure.Animator.SetGoal(LimbGoal.LeftHand, new Vector3(float.NaN, 0, 0), 1);
        game.Step();

        var shoulder = figure[HumanBone.RightUpperArm].Position;
        var hand = figure[HumanBone.RightHand].Position;
        Assert.Equal(0.53f, Vector3.Distance(shoulder, hand), 3);
        Assert.InRange(Vectors.Angle(hand - shoulder, far - shoulder), 0, 0.1f);
        foreach (var bone in figure.Skeleton.Bones)
        {
            Assert.True(float.IsFinite(bone.Position.Length() + bone.Rotation.Length()), bone.Name);
        }
    }

    [Fact]
    public void A_goal_weight_moves_the_hand_part_of_the_way_and_a_rotation_goal_turns_it()
    {
        using var game = new TestRuntime(withContent: false);
        var figure = new TestFigure(Standing());
        // The start must be the animated hand position, with the elbow turned by the clip, since
        // the weight blends from there.
        game.Step();
        var start = figure[HumanBone.LeftHand].Position;
        var target = new Vector3(-0.3f, 1.2f, 0.3f);
        var turn = Rotations.FromAngles(20, 90, 0);

        figure.Animator.SetGoal(LimbGoal.LeftHand, target, 0.5f);
        figure.Animator.SetGoalRotation(LimbGoal.LeftHand, turn, 1);
        game.Step();

        var halfway = Vector3.Lerp(start, target, 0.5f);
        Assert.InRange(Vector3.Distance(figure[HumanBone.LeftHand].Position, halfway), 0, 0.001f);
        Assert.InRange(Rotations.Angle(figure[HumanBone.LeftHand].Rotation, turn), 0, 0.05f);
    }

    [Theory]
    [InlineData(45, 0, 1, 45)]
    [InlineData(-60, 0, 1, -60)]
    [InlineData(60, 0, 0.5f, 30)]
    [InlineData(170, 0, 1, 70)]
    [InlineData(-120, 0, 1, -70)]
    public void The_head_turns_toward_the_look_point_by_the_weight_and_no_further_than_the_limit(
        float bearing, float height, float weight, float expectedYaw)
    {
        using var game = new TestRuntime(withContent: false);
        var figure = new TestFigure(Standing(), position: new(5, 0, 5));
        game.Step();
        var eyes = figure[HumanBone.Head].Position;
        var point = eyes + Rotations.FromAngles(0, bearing, 0).Rotate(Vectors.Forward) * 10 + Vectors.Up * height;

        figure.Animator.SetLook(point, weight);
        game.Step();

        var face = figure[HumanBone.Head].Rotation.Rotate(Vectors.Forward);
        // Yaw is compared in whole degrees: a bearing of 170 stops at 70, while 60 at weight 0.5
        // gives 30.
        Assert.Equal(expectedYaw, Vectors.SignedAngle(Vectors.Forward, face), 0);
        Assert.InRange(Vectors.Angle(Vectors.Forward, face), 0, figure.Animator.LookLimit + 0.01f);
        // The neck must take part in the turn; the head alone could satisfy the yaw checks above.
        Assert.NotEqual(Quaternion.Identity, figure[HumanBone.Neck].LocalRotation);
    }

    /// <summary>
    /// A single key at time 0 holds the pose still, so between steps only goals move a limb.
    /// </summary>
    private static AnimatorController Standing()
    {
        var controller = new AnimatorController("Stander");
        controller.AddLayer("Base").AddState("Stand", new ClipBuilder("Stand", 1, loops: true)
            .Turn(0, HumanBone.RightLowerArm, 0, 0, 10)
            .Turn(0, HumanBone.LeftLowerArm, 0, 0, -10)
            .Build());
        return controller;
    }
}
