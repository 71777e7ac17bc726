/*
 * Tests what colliding bodies are told and how their speeds change. A touch recorder added to an
 * object keeps its enter, stay and exit events in order, each with the collision it came with. The
 * tests step a physics fixture through one meeting, then compare the events with impulses and
 * speeds worked out from mass and bounce. The ball weighs 0.43 kg and a footballer 75 kg.
 */
using Vantor.Platform.Physics;

namespace Vantor.Tests.Physics;

public class ContactTests
{
    [Fact]
    public void A_ball_resting_on_the_ground_enters_once_then_stays_and_exits_once_when_kicked_up()
    {
        using var scene = new PhysicsFixture();
        PhysicsFixture.Ground();
        // Its centre is one radius up, so it touches the ground from the start without falling
        // onto it.
        var ball = PhysicsFixture.Ball(new Vector3(0, PhysicsFixture.BallRadius, 0));
        var heard = ball.Owner.Add(new TouchRecorder());

        scene.Step(60);
        Assert.Equal(1, heard.Count("enter", "Ground"));
        Assert.True(heard.Count("stay", "Ground") > 30);
        Assert.Equal(0, heard.Count("exit"));

        ball.AddVelocity(new Vector3(0, 6, 0));
        scene.Step(5);
        Assert.Equal(1, heard.Count("exit", "Ground"));
        // Being last in the list, the exit is followed by no further stay.
        Assert.Equal(("exit", "Ground"), (heard.Heard[^1].Kind, heard.Heard[^1].Other));
    }

    [Fact]
    public void A_ball_into_a_wall_feels_the_impulse_of_its_change_of_speed_and_so_does_the_wall()
    {
        using var scene = new PhysicsFixture();
        var wall = PhysicsFixture.Solid(new BoxCollider { Size = new Vector3(1, 10, 10), Material = new(0.6f, 0) },
            new Vector3(5, 0, 0), "Wall");
        var ball = PhysicsFixture.Ball(new Vector3(0, 1, 0), new Vector3(20, 0, 0), bounce: 0.6f, friction: 0);
        // Without gravity or friction only the speed along X changes, so the impulse can be worked
        // out exactly.
        ball.UsesGravity = false;
        var ballHeard = ball.Owner.Add(new TouchRecorder());
        var wallHeard = wall.Owner.Add(new TouchRecorder());

        scene.Step(30);

        var hit = Assert.Single(ballHeard.Heard, item => item.Kind == "enter").Collision;
        // Mass times change of speed: from 20 to -12 m/s is 32, and 0.43 * 32 = 13.76.
        Assert.Equal(0.43f * (1 + 0.6f) * 20, hit.Impulse, 0.01f);
        Assert.Equal(-Vector3.UnitX, hit.Normal);
        // The wall is 1 m thick around X = 5, so its near face is at 4.5.
        Assert.Equal(4.5f, hit.Point.X, 0.001f);
        Assert.Equal(-12, ball.Velocity.X, 0.01f);
        var felt = Assert.Single(wallHeard.Heard, item => item.Kind == "enter").Collision;
        Assert.Equal(hit.Impulse, felt.Impulse);
        // Both sides hear the same impulse, but each gets the normal that points towards itself,
        // so the wall's is the reverse of the ball's.
        Assert.Equal((Vector3.UnitX, "Ball"), (felt.Normal, felt.Other.Owner.Name));
        Assert.Equal(1, ballHeard.Count("exit"));
    }

    [Theory]
    [InlineData(0f, 2.5f, 2.5f)]
    [InlineData(1f, 0f, 5f)]
    public void Two_footballers_who_run_into_each_other_push_each_other_apart_by_a_plausible_impulse(
        float bounce, float runnerAfter, float standerAfter)
    {
        using var scene = new PhysicsFixture();
        var runner = PhysicsFixture.Footballer(new Vector3(0, 0, 0), "Runner");
        var stander = PhysicsFixture.Footballer(new Vector3(3, 0, 0), "Stander");
        runner.Owner.Get<CapsuleCollider>().Material = new PhysicsMaterial(bounce, 0);
        (runner.Drag, stander.Drag) = (0, 0);
        runner.Velocity = new Vector3(5, 0, 0);
        var heard = runner.Owner.Add(new TouchRecorder());

        scene.Step(60);

        // Stays are kept along with the enter because the push may be spread over several steps;
        // the exit is left out.
        var touches = heard.Heard.Where(item => item.Other == "Stander" && item.Kind != "exit").ToList();
        Assert.Equal("enter", touches[0].Kind);
        Assert.True(touches[0].Collision.Normal.X < -0.9f, $"normal {touches[0].Collision.Normal}");

        // Equal masses that do not bounce leave together at half the speed; a full bounce swaps their speeds. The
        // solver combines materials by the greater, so the runner's bounce decides.
        var passed = touches.Sum(item => item.Collision.Impulse);
        // The stander gains 75 * 2.5 = 187.5 without bounce and 75 * 5 = 375 with a full one. The
        // tolerance is 3% of the runner's momentum, 11.25.
        Assert.Equal(75 * standerAfter, passed, 75 * 5 * 0.03f);
        Assert.Equal(standerAfter, stander.Velocity.X, 0.05f);
        Assert.Equal(runnerAfter, runner.Velocity.X, 0.05f);
        Assert.True(stander.Position.X - runner.Position.X >= 0.68f);
        Assert.Equal(0, stander.Position.Y);
        Assert.Equal(Quaternion.Identity, stander.Rotation);
    }

    [Fact]
    public void A_footballer_running_into_a_still_ball_knocks_it_on_and_both_hear_of_it()
    {
        using var scene = new PhysicsFixture();
        var runner = PhysicsFixture.Footballer(Vector3.Zero, "Runner");
        (runner.Drag, runner.Velocity) = (0, new Vector3(5, 0, 0));
        // At 1 m up the ball meets the upright side of the capsule, so it is knocked straight
        // along X.
        var ball = PhysicsFixture.Ball(new Vector3(2, 1, 0), bounce: 0.6f, friction: 0);
        ball.UsesGravity = false;
        var heard = runner.Owner.Add(new TouchRecorder());

        scene.Step(30);

        // The footballer's surface gives nothing back (bounce 0), so the pair's bounce is 0.3 by the ball's rule.
        var expected = (1 + 0.3f) * 5 * 75 / (75 + 0.43f);
        // The ball leaves at 1.3 * 5 * 75 / 75.43, about 6.46 m/s, faster than the runner because
        // it is so much lighter.
        Assert.Equal(expected, ball.Velocity.X, 0.01f);
        // The runner loses the momentum the ball gains: 0.43 * 6.46 / 75 is about 0.04 m/s.
        Assert.Equal(5 - 0.43f * expected / 75, runner.Velocity.X, 0.01f);
        var hit = Assert.Single(heard.Heard, item => item.Kind == "enter").Collision;
        Assert.Equal(ball, hit.OtherBody);
        Assert.Equal(0.43f * expected, hit.Impulse, 0.01f);
        // The closing speed before the hit, positive here, so it is the hearer's velocity relative
        // to the other body.
        Assert.Equal(5, hit.RelativeVelocity.X, 0.01f);
    }
}
