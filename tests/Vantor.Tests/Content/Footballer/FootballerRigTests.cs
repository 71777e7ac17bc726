/*
 * Builds a footballer from a look and reads the resting skeleton straight off the model, with no
 * clip played. Each test opens a content-free runtime before creating the model and keeps it until
 * the checks end. Together they pin the bone order, the left and right symmetry and the heights of
 * the joints.
 */
using Vantor.Content.Footballer.Model;
using Vantor.Platform.Animation;

namespace Vantor.Tests.Content.Footballer;

/// <summary>The rig that clips drive: every role, in role order, standing unturned, the same on both sides.</summary>
public sealed class FootballerRigTests
{
    [Fact]
    public void Every_role_has_its_bone_in_role_order_with_no_turn_in_the_bind_pose()
    {
        using var game = new TestRuntime(withContent: false);
        var skeleton = FootballerModel.Create(new FootballerLook()).Get<Skeleton>();

        // RightToes closes the range, so a role added after it must move this bound and the loop's
        // end.
        Assert.Equal((int)HumanBone.RightToes + 1, skeleton.BoneCount);
        for (var role = HumanBone.Hips; role <= HumanBone.RightToes; role++)
        {
            Assert.Equal((int)role, skeleton.IndexOf(role));
            Assert.Equal(role.ToString(), skeleton.Find(role)!.Name);
            Assert.Equal(Quaternion.Identity, skeleton.BindRotation((int)role));
        }
    }

    [Theory]
    [InlineData(HumanBone.LeftShoulder, HumanBone.RightShoulder)]
    [InlineData(HumanBone.LeftHand, HumanBone.RightHand)]
    [InlineData(HumanBone.LeftUpperLeg, HumanBone.RightUpperLeg)]
    [InlineData(HumanBone.LeftToes, HumanBone.RightToes)]
    public void Left_mirrors_right_and_stands_on_his_left(HumanBone left, HumanBone right)
    {
        using var game = new TestRuntime(withContent: false);
        var skeleton = FootballerModel.Create(new FootballerLook()).Get<Skeleton>();
        var (l, r) = (skeleton.Find(left)!.Position, skeleton.Find(right)!.Position);

        // The sign check is needed because the mirror check below would also pass with the sides
        // swapped or both bones at X zero.
        Assert.True(l.X < 0 && r.X > 0, $"{left} at {l}, {right} at {r}");
        // Equality is exact: a left bone at X -0.2 needs its partner at 0.2 with identical Y and
        // Z.
        Assert.Equal(l with { X = -l.X }, r);
    }

    [Fact]
    public void The_joints_stack_as_a_man_stands_and_the_tag_hangs_over_his_head()
    {
        using var game = new TestRuntime(withContent: false);
        var model = FootballerModel.Create(new FootballerLook { Build = BodyBuild.FromRecord(186, 80) });
        var skeleton = model.Get<Skeleton>();
        float Y(HumanBone role) => skeleton.Find(role)!.Position.Y;

        // Leg and trunk are two separate chains; nothing here compares the hips with the upper
        // legs.
        Assert.True(Y(HumanBone.RightToes) < Y(HumanBone.RightFoot) && Y(HumanBone.RightFoot) < Y(HumanBone.RightLowerLeg)
            && Y(HumanBone.RightLowerLeg) < Y(HumanBone.RightUpperLeg) && Y(HumanBone.Hips) < Y(HumanBone.Chest)
            && Y(HumanBone.Chest) < Y(HumanBone.Neck) && Y(HumanBone.Neck) < Y(HumanBone.Head));
        Assert.True(skeleton.Find(HumanBone.RightToes)!.Position.Z > 0.1f, "the toes do not point forward");
        // The look is 186 cm tall, so the tag must hang above 2.06.
        Assert.True(model.Get<PlayerGraphic>().NameTag.Position.Y > 1.86f + 0.2f);

        // 7.5 heads: the head bone sits about one head's height below the crown.
        Assert.InRange(Y(HumanBone.Head) / 1.86f, 0.85f, 0.9f);
    }
}
