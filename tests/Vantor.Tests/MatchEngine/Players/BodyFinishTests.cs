/*
 * Checks the finishing touches on a body by reading values straight off its components. Most cases
 * open a TestRuntime without content, hang one component on a bare scene object and either call it
 * with a chosen time or step the runtime. The look over a whole side needs real footballers and a
 * ball, so that case runs a TestMatch instead. The runtime or match is opened first and disposed
 * when the case ends.
 */
using Vantor.MatchEngine;
using Vantor.MatchEngine.Graphics;
using Vantor.Platform.Animation;
using Vantor.Platform.Rendering;

namespace Vantor.Tests.MatchEngine.Players;

/// <summary>The head look, the keeper's hands on the ball and the name billboard.</summary>
public sealed class BodyFinishTests
{
    /// <summary>
    /// One looping state is enough to give the Animator something to play while the hand weights
    /// are read back from it.
    /// </summary>
    private static AnimatorController Still()
    {
        var controller = new AnimatorController("Still");
        controller.AddLayer("Base").AddState("Still", new ClipBuilder("Still", 1, loops: true).Build());
        return controller;
    }

    [Theory]
    [InlineData(-0.01f, -40)]
    [InlineData(0.01f, 40)]
    [InlineData(1, 40)]
    [InlineData(-0.5f, -26.57f)]
    public void The_head_turns_toward_the_ball_but_no_more_than_forty_degrees(float x, float yaw)
    {
        using var runtime = new TestRuntime(withContent: false);
        var body = new SceneObject("Footballer");
        var look = body.Add(new HeadLook());
        // So long a step finishes the easing in one call, leaving the clamped end value to be
        // read. It is a local because SetTarget takes the time by reference.
        var dt = 100f;
        // A tiny x goes with z = -10, almost straight behind, so its sign alone picks the side and
        // the turn stops at 40 degrees. With z = 1, x = 1 asks for 45 and is cut to 40, while x =
        // -0.5 asks for 26.57 and is kept.
        look.SetTarget(ref dt, new Vector3(x, 1.8f, x is > -0.1f and < 0.1f ? -10 : 1), 1);
        var turned = Vectors.SignedAngle(Vectors.Forward, look.target.Flat());
        Assert.Equal(yaw, turned, 1);
        Assert.Equal(HeadLook.FORWARD_DIST, look.target.Flat().Length(), 3);
        // The ball was at height 1.8, yet the look point stays level with the body, so the look
        // turns sideways without tilting.
        Assert.Equal(body.Position.Y, look.target.Y, 3);
    }

    [Fact]
    public void A_twentieth_of_a_second_eases_the_look_half_way_and_the_weight_a_twentieth()
    {
        using var runtime = new TestRuntime(withContent: false);
        var look = new SceneObject("Footballer").Add(new HeadLook());
        var dt = 0.05f;
        look.SetTarget(ref dt, new Vector3(0, 0, 5), 1);
        Assert.Equal(new Vector3(0, 0, 1), look.target);
        Assert.Equal(0.05f, look.weight, 5);
    }

    [Fact]
    public void In_play_every_footballer_turns_his_head_and_a_keeper_watches_the_ball()
    {
        using var match = TestMatch.Playing();
        match.Run(1);
        foreach (var player in MatchManager.AllPlayers)
        {
            var look = player.PlayerController.BodyObject.Find<HeadLook>()!;
            Assert.True(look.weight > 0.5f, $"{player.MatchPlayer.Position} looks with weight {look.weight}");
        }

        var keeper = match.Keeper(match.Home);
        var watched = keeper.PlayerController.BodyObject.Find<HeadLook>()!.target - keeper.Position;
        var toBall = match.Ball.Position - keeper.Position;
        // A positive dot product asks for less than 90 degrees between look and ball, which leaves
        // room for easing and the 40 degree limit.
        Assert.True(Vector3.Dot(watched.Flat(), toBall.Flat()) > 0, "The keeper looks away from the ball.");
    }

    [Fact]
    public void The_hands_turn_back_from_wherever_they_had_got_to()
    {
        using var runtime = new TestRuntime(withContent: false);
        var body = new SceneObject("Keeper");
        var animator = body.Add(new Animator(Still()));
        var hands = body.Add(new IKController { curveSpeed = 2, leftHand = body.AddChild("L"), rightHand = body.AddChild("R") });
        runtime.Step();
        hands.LerpTo(1);
        // Kept so that the next LerpTo can be shown to stop this very animation; two left running
        // would both write the weight.
        var first = hands.currentAnimation;
        runtime.Step(15);
        var reached = hands.weight;
        // The weight has to be caught part way, or turning back would start from an end and prove
        // nothing.
        Assert.InRange(reached, 0.3f, 0.8f);
        Assert.Equal(reached, animator.GoalWeight(LimbGoal.RightHand), 1);
        hands.LerpTo(0);
        Assert.False(first!.IsRunning);
        runtime.Step(2);
        Assert.True(hands.weight < reached);
        runtime.Step(60);
        Assert.Equal(0, hands.weight);
        Assert.Null(hands.currentAnimation);
    }

    [Fact]
    public void A_billboard_seen_from_straight_above_stays_upright_and_lists_itself_while_enabled()
    {
        using var runtime = new TestRuntime(withContent: false);
        var camera = new SceneObject("Camera") { Position = new Vector3(0, 30, 0) };
        camera.Add(new Camera());
        // Almost under the camera the line of sight is nearly vertical, where a look rotation has
        // no clear up and could roll the tag over.
        var tag = new SceneObject("Tag") { Position = new Vector3(0.001f, 2, 0.002f) };
        var name = tag.AddChild("Name");
        var ui = tag.Add(new PlayerUI { nameTag = name });
        Assert.Contains(ui, PlayerUI.Members);
        ui.ShowName(true);
        runtime.Step();
        Assert.True(name.Active);
        Assert.Equal(0, Scalar.AngleBetween(0, tag.Rotation.ToAngles().Z), 2);
        ui.ShowName(false);
        runtime.Step();
        Assert.False(name.Active);
        ui.Enabled = false;
        Assert.DoesNotContain(ui, PlayerUI.Members);
    }
}
