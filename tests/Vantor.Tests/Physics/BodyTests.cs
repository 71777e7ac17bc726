/*
 * Tests how rigid bodies move: carried, pushed, frozen, scaled, switched off, bouncing, rolling
 * and falling. Each test opens its own physics fixture, puts bodies into it, sets speeds or
 * impulses and then steps the world, at 60 steps a second. Expected values are mostly worked out
 * by hand from mass, radius and step length; a footballer here weighs 75 kg and has a radius of
 * 0.35 m, so two of them touch at 0.7 m.
 */
using Vantor.Platform.Physics;

namespace Vantor.Tests.Physics;

public class BodyTests
{
    [Fact]
    public void Going_kinematic_stops_a_body_which_then_moves_only_where_it_is_carried_and_pushes_what_it_meets()
    {
        using var scene = new PhysicsFixture();
        var carried = PhysicsFixture.Footballer(Vector3.Zero, "Carried");
        var other = PhysicsFixture.Footballer(new Vector3(1, 0, 0), "Other");
        carried.Velocity = new Vector3(4, 0, 3);

        // Drops the speed set just before, so ten steps leave him exactly where he was.
        carried.IsKinematic = true;
        scene.Step(10);
        Assert.Equal(Vector3.Zero, carried.Velocity);
        Assert.Equal(Vector3.Zero, carried.Position);

        // Carried at 3 m/s into the other: he gives way, it does not.
        for (var frame = 0; frame < 30; frame++)
        {
            // A carry is given as a new place each step: 3 / 60 = 0.05 m, which over 30 steps
            // makes the 1.5 m checked below.
            carried.MoveTo(carried.Position + new Vector3(3 * PhysicsWorld.StepLength, 0, 0));
            scene.Step();
        }

        Assert.Equal(1.5f, carried.Position.X, 0.01f);
        // Two radii are 0.7 m; the 2 cm less allows for a slight overlap while he is being pushed.
        Assert.True(other.Position.X >= carried.Position.X + 0.68f, $"{other.Position}");
        // Being carried moves the body without giving it a velocity.
        Assert.Equal(Vector3.Zero, carried.Velocity);

        carried.IsKinematic = false;
        carried.AddImpulse(new Vector3(0, 0, 150));
        scene.Step();
        // 150 / 75 kg = 2 m/s. The impulse works only because the body was made dynamic again
        // first.
        Assert.Equal(2, carried.Velocity.Z, 0.05f);
    }

    [Fact]
    public void Footballers_put_down_inside_each_other_come_apart_without_flying_off()
    {
        using var scene = new PhysicsFixture();
        // Six within 0.25 m, less than one radius, so each overlaps all the others.
        var pile = Enumerable.Range(0, 6).Select(i => PhysicsFixture.Footballer(new Vector3(i * 0.05f, 0, 0))).ToList();
        var fastest = 0f;

        for (var frame = 0; frame < 60; frame++)
        {
            scene.Step();
            fastest = MathF.Max(fastest, pile.Max(footballer => footballer.Velocity.Length()));
        }

        // The lower limit shows that they were pushed apart at all, the upper one that the solver
        // did not fling them.
        Assert.InRange(fastest, 0.1f, 10.01f);
        for (var i = 0; i < pile.Count; i++)
        {
            for (var j = i + 1; j < pile.Count; j++)
            {
                // All 15 pairs are checked, since neighbours may part while others further along
                // still overlap. Full clearance would be 0.7 m; 0.6 accepts a slight remainder.
                Assert.True(Vector3.Distance(pile[i].Position, pile[j].Position) > 0.6f, $"{i} and {j} still inside");
            }
        }
    }

    [Fact]
    public void A_footballer_grown_wider_is_met_further_out_by_the_solver_and_by_the_ball()
    {
        using var scene = new PhysicsFixture();
        var wide = PhysicsFixture.Footballer(Vector3.Zero, "Wide");
        var runner = PhysicsFixture.Footballer(new Vector3(3, 0, 0), "Runner");
        // One step at the old size first, so that the change of scale reaches a body already in
        // the world.
        scene.Step();
        wide.Owner.LocalScale = new Vector3(2, 1, 2);
        (runner.Drag, runner.Velocity) = (0, new Vector3(-2, 0, 0));
        // Keeps him in place, so that the runner's final position depends on the radii alone.
        wide.IsKinematic = true;

        scene.Step(90);

        // Unhindered, 2 m/s for 1.5 seconds would bring the runner to 0. He stops at the doubled
        // radius plus his own, 0.7 + 0.35 = 1.05.
        Assert.InRange(runner.Position.X, 1.03f, 1.07f);
        Assert.True(PhysicsWorld.RayCast(new Vector3(0, 1, -5), Vector3.UnitZ, 10, out var hit));
        // The ray starts 5 m away and meets the widened surface at 5 - 0.7 = 4.3 m.
        Assert.Equal((wide.Owner, 4.3f), (hit.Object, MathF.Round(hit.Distance, 3)));
    }

    [Fact]
    public void Frozen_axes_keep_a_footballer_upright_and_at_his_height_whatever_pushes_him()
    {
        using var scene = new PhysicsFixture();
        var footballer = PhysicsFixture.Footballer(Vector3.Zero);
        // With gravity on, the frozen height is tried both ways: pulled down, and pushed up by the
        // impulse.
        footballer.UsesGravity = true;
        footballer.AddImpulse(new Vector3(100, 300, 0));
        footballer.AddTorqueImpulse(new Vector3(50, 50, 50));
        scene.Step(20);

        Assert.Equal(0, footballer.Position.Y);
        Assert.Equal(Quaternion.Identity, footballer.Rotation);
        Assert.Equal(0, footballer.Velocity.Y);
        // Sideways he stays free: 100 / 75 = 1.33 m/s over a third of a second is about 0.44 m
        // before drag.
        Assert.True(footballer.Position.X > 0.2f);
    }

    [Fact]
    public void A_carried_move_pushes_rather_than_walks_through_but_a_placement_jumps()
    {
        using var scene = new PhysicsFixture();
        var runner = PhysicsFixture.Footballer(Vector3.Zero, "Runner");
        var wall = PhysicsFixture.Solid(new BoxCollider { Size = new Vector3(0.2f, 3, 3) }, new Vector3(2, 1.5f, 0),
            "Wall");

        for (var frame = 0; frame < 60; frame++)
        {
            runner.MoveTo(runner.Position + new Vector3(6 * PhysicsWorld.StepLength, 0, 0));
            scene.Step();
        }

        // The carry would cover 6 m, but the wall's near face is at 1.9, so he is held a radius
        // short of it, at about 1.55.
        Assert.InRange(runner.Position.X, 1.5f, 1.58f);

        // Setting the place directly tests nothing in between, so he lands beyond the wall that
        // just held him.
        runner.Owner.Position = new Vector3(4, 0, 0);
        scene.Step();
        Assert.Equal(4, runner.Position.X, 0.001f);
        Assert.Equal(wall.Owner.Position, new Vector3(2, 1.5f, 0));
    }

    [Fact]
    public void A_body_switched_off_leaves_the_world_with_its_colliders_and_a_body_out_of_touch_exits_once()
    {
        using var scene = new PhysicsFixture();
        var leaning = PhysicsFixture.Footballer(Vector3.Zero, "Leaning");
        var wall = PhysicsFixture.Solid(new BoxCollider { Size = new Vector3(0.2f, 3, 3) }, new Vector3(0.45f, 1.5f, 0),
            "Wall");
        var heard = wall.Owner.Add(new TouchRecorder());
        // The wall's near face is at 0.35, just his radius away, so he leans on it from the start.
        leaning.Velocity = new Vector3(1, 0, 0);
        scene.Step(5);
        Assert.Equal(1, heard.Count("enter", "Leaning"));

        leaning.Enabled = false;
        scene.Step(5);
        // Switching the body off ends the touch, and the wall is told so just once.
        Assert.Equal(1, heard.Count("exit", "Leaning"));
        Assert.False(PhysicsWorld.RayCast(new Vector3(-5, 1, 0), Vector3.UnitX, 4.5f, out _));

        leaning.Owner.Position = new Vector3(-3, 0, 0);
        leaning.Enabled = true;
        scene.Step(5);
        // He is back in the world but well clear of the wall, so the count of enters must not
        // grow.
        Assert.Equal(1, heard.Count("enter", "Leaning"));
        Assert.True(PhysicsWorld.RayCast(new Vector3(-5, 1, 0), Vector3.UnitX, 4.5f, out var hit));
        Assert.Equal("Leaning", hit.Object.Name);
    }

    [Fact]
    public void A_ball_dropped_on_the_ground_bounces_lower_each_time_then_rolls_to_a_stop()
    {
        using var scene = new PhysicsFixture();
        PhysicsFixture.Ground(bounce: 0.6f);
        var ball = PhysicsFixture.Ball(new Vector3(0, 2, 0), new Vector3(4, 0, 0), bounce: 0.6f);
        var heights = new List<float>();
        var rising = false;
        var lastY = ball.Position.Y;

        for (var frame = 0; frame < 600; frame++)
        {
            scene.Step();
            var y = ball.Position.Y;
            // A peak shows only one step late, when a rising ball is first lower than before, so
            // the previous height is recorded: 0.9, 1.0, 0.95 records 1.0. The drop from 2 m is
            // not a peak, as the ball was not rising.
            if (rising && y < lastY)
            {
                heights.Add(lastY);
            }

            rising = y > lastY;
            lastY = y;
            Assert.True(y >= PhysicsFixture.BallRadius - 1e-3f, $"Under the ground at {ball.Position}");
        }

        Assert.True(heights.Count >= 3, string.Join(", ", heights));
        // Pairs each peak with the next one, which must be lower.
        Assert.True(heights.Zip(heights.Skip(1)).All(pair => pair.Second < pair.First), string.Join(", ", heights));
        Assert.Equal(Vector3.Zero, ball.Velocity);
        Assert.Equal(PhysicsFixture.BallRadius, ball.Position.Y, 1e-3f);
        Assert.InRange(ball.Position.X, 2, 12);
    }

    [Fact]
    public void A_rolling_ball_slows_only_by_its_rolling_resistance_and_a_sliding_one_grips_until_it_rolls()
    {
        using var scene = new PhysicsFixture();
        PhysicsFixture.Ground();
        var radius = PhysicsFixture.BallRadius;
        var rolling = PhysicsFixture.Ball(new Vector3(0, radius, 0), new Vector3(5, 0, 0));
        // This spin matches 5 m/s at the surface, so the ball rolls from the start and has no slip
        // for friction to work on.
        rolling.AngularVelocity = new Vector3(0, 0, -5 / radius);
        var sliding = PhysicsFixture.Ball(new Vector3(0, radius, 3), new Vector3(5, 0, 0));

        scene.Step(60);
        var rollingSpeed = sliding.AngularVelocity.Length() * radius;
        // After one second the sliding ball's surface speed equals its travelling speed, which is
        // what rolling means.
        Assert.Equal(sliding.Velocity.Length(), rollingSpeed, 0.01f);
        scene.Step(300);

        // 5 m/s lost at 1.5 m/s each second covers 25 / 3 m; grip first takes two sevenths of the sliding one's speed.
        Assert.Equal(25 / 3f, rolling.Position.X, 0.1f);
        // Gripping leaves 5/7 of 5 m/s, or 25/7. Rolling out from there takes (25/7) squared / 3,
        // about 4.25 m, the lower limit, as the sliding stretch comes on top. The upper limit
        // keeps it at least 1 m short of the ball that rolled all along.
        Assert.InRange(sliding.Position.X, 25 / 7f * 25 / 21f, 25 / 3f - 1);
        Assert.Equal(Vector3.Zero, sliding.Velocity);
        Assert.Equal(Vector3.Zero, rolling.AngularVelocity);
    }

    [Fact]
    public void Gravity_and_drag_act_as_told_and_the_step_is_one_frame()
    {
        using var scene = new PhysicsFixture();
        var floating = PhysicsFixture.Ball(new Vector3(0, 10, 0), new Vector3(10, 0, 0));
        floating.UsesGravity = false;
        floating.Drag = 0.5f;
        var falling = PhysicsFixture.Ball(new Vector3(0, 10, 5));
        PhysicsWorld.Gravity = new Vector3(0, -5, 0);

        scene.Step(60);

        Assert.Equal(Clock.Step, PhysicsWorld.StepLength);
        Assert.Equal(10, floating.Position.Y);
        // Drag takes the same share off each step, so 60 steps leave 10 * (1 - 0.5 / 60) to the
        // power of 60, about 6.05 m/s. Smooth decay would give 6.07, which the tolerance tells
        // apart.
        Assert.Equal(10 * MathF.Pow(1 - 0.5f / 60, 60), floating.Velocity.X, 1e-3f);
        Assert.Equal(-5, falling.Velocity.Y, 1e-3f);
    }
}
