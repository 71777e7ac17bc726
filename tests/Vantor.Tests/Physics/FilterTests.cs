/*
 * Checks the ways to keep solids from stopping each other: ignoring a pair of colliders, switching
 * off collisions between two layers, and making a collider a trigger. Each test builds a small
 * scene without ground, sends bodies along x at known speeds, steps long enough for them to
 * arrive, then reads their motion or the touches a TouchRecorder wrote down. The step counts and
 * expected ranges fit steps of a sixtieth of a second.
 */
using Vantor.Platform.Physics;

namespace Vantor.Tests.Physics;

public class FilterTests
{
    [Fact]
    public void An_ignored_pair_passes_through_until_it_is_restored_for_bodies_and_for_the_ball()
    {
        using var scene = new PhysicsFixture();
        var kicker = PhysicsFixture.Footballer(new Vector3(0, 0, 0), "Kicker");
        var other = PhysicsFixture.Footballer(new Vector3(3, 0, 0), "Other");
        var ball = PhysicsFixture.Ball(new Vector3(0.6f, 1, 0), new Vector3(10, 0, 0));
        ball.UsesGravity = false;
        var kickerCollider = kicker.Owner.Get<CapsuleCollider>();
        var otherCollider = other.Owner.Get<CapsuleCollider>();
        var ballCollider = ball.Owner.Get<SphereCollider>();
        PhysicsWorld.IgnorePair(ballCollider, otherCollider);
        PhysicsWorld.IgnorePair(kickerCollider, otherCollider);
        (kicker.Drag, kicker.Velocity) = (0, new Vector3(6, 0, 0));
        var heard = other.Owner.Add(new TouchRecorder());

        scene.Step(60);

        // Unhindered, the ball gets to about 0.6 + 10 = 10.6 in a second and the kicker to about
        // 6. The other footballer stands in the way at 3, so passing 9 and 4 shows that both went
        // through.
        Assert.True(ball.Position.X > 9, $"{ball.Position}");
        Assert.True(kicker.Position.X > 4, $"{kicker.Position}");
        Assert.Empty(heard.Heard);
        // The pair was ignored with the kicker first and is asked for the other way round, so the
        // order must not matter.
        Assert.True(PhysicsWorld.IsPairIgnored(otherCollider, kickerCollider));

        PhysicsWorld.IgnorePair(ballCollider, otherCollider, ignore: false);
        ball.Teleport(new Vector3(0.5f, 1, 0), Quaternion.Identity);
        ball.Velocity = new Vector3(10, 0, 0);
        scene.Step(30);
        Assert.True(ball.Velocity.X < 0);
        // Nothing had been heard before the pair was restored, so the one enter belongs to the
        // second flight.
        Assert.Equal(1, heard.Count("enter", "Ball"));
    }

    [Fact]
    public void Layers_told_not_to_collide_pass_through_each_other_while_others_still_meet()
    {
        using var scene = new PhysicsFixture();
        PhysicsWorld.SetLayersCollide(Layer.Named("Ball"), Layer.Named("Player"), false);
        var footballer = PhysicsFixture.Footballer(new Vector3(3, 0, 0));
        var ball = PhysicsFixture.Ball(new Vector3(0, 1, 0), new Vector3(10, 0, 0));
        ball.UsesGravity = false;
        var wall = PhysicsFixture.Solid(new BoxCollider { Size = new Vector3(0.2f, 3, 3) }, new Vector3(6, 1, 0));

        // The ball meets the wall at 6 - 0.1 - 0.11 = 5.79, about 34.7 steps in, so a slightly
        // shorter run would end before the bounce.
        scene.Step(36);

        Assert.False(PhysicsWorld.LayersCollide(Layer.Named("Player"), Layer.Named("Ball")));
        Assert.True(PhysicsWorld.LayersCollide(Layer.Named("Player"), Layer.Named("Player")));
        Assert.True(ball.Velocity.X < 0, "The wall, on the default layer, still stops the ball");
        Assert.Equal(new Vector3(3, 0, 0), footballer.Position);
        Assert.True(wall.IsLive);
    }

    [Fact]
    public void A_trigger_hears_the_ball_and_a_footballer_enter_once_stay_and_exit_once_and_stops_nothing()
    {
        using var scene = new PhysicsFixture();
        var zone = PhysicsFixture.Solid(new BoxCollider { Size = new Vector3(2, 3, 8), IsTrigger = true },
            new Vector3(5, 1.5f, 0), "Zone", "GoalAction");
        var zoneHeard = zone.Owner.Add(new TouchRecorder());
        var ball = PhysicsFixture.Ball(new Vector3(0, 1, 0), new Vector3(6, 0, 0));
        ball.UsesGravity = false;
        var ballHeard = ball.Owner.Add(new TouchRecorder());
        var runner = PhysicsFixture.Footballer(new Vector3(0, 0, 2), "Runner");
        (runner.Drag, runner.Velocity) = (0, new Vector3(3, 0, 0));

        scene.Step(150);

        Assert.Equal(6, ball.Velocity.X);
        Assert.Equal(1, zoneHeard.Count("trigger enter", "Ball"));
        // The ball overlaps the zone for 2 + 2 * 0.11 = 2.22 m, which at 6 m/s takes 0.37 s, or
        // about 22 steps.
        Assert.InRange(zoneHeard.Count("trigger stay", "Ball"), 20, 26);
        Assert.Equal(1, zoneHeard.Count("trigger exit", "Ball"));
        Assert.Equal(1, ballHeard.Count("trigger enter", "Zone"));
        Assert.Equal(1, zoneHeard.Count("trigger enter", "Runner"));
        Assert.Equal(1, zoneHeard.Count("trigger exit", "Runner"));
        Assert.DoesNotContain(zoneHeard.Heard, item => item.Kind is "enter" or "stay");
    }

    [Fact]
    public void The_ball_crossing_a_thin_trigger_within_one_step_is_heard()
    {
        using var scene = new PhysicsFixture();
        var line = PhysicsFixture.Solid(new BoxCollider { Size = new Vector3(0.02f, 3, 8), IsTrigger = true },
            new Vector3(5, 1.5f, 0), "Line");
        var heard = line.Owner.Add(new TouchRecorder());
        var ball = PhysicsFixture.Ball(new Vector3(4.5f, 1, 0), new Vector3(45, 0, 0));
        ball.UsesGravity = false;

        // The first step carries the ball 0.75 m, from 4.5 to 5.25, while it overlaps the line
        // only between 4.88 and 5.12. No step ends inside the zone, so only a check along the path
        // can hear it, and no stay is expected.
        scene.Step(3);

        Assert.Equal(["trigger enter", "trigger exit"], heard.Heard.Select(item => item.Kind));
    }
}
