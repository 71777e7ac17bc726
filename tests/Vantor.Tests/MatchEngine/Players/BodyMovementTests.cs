/*
 * Drives one footballer's body through its two-part frame and checks speed, facing and place.
 * MoveTo, LookTo and Stop give the order, changing the wanted direction and the target speed;
 * ProcessMovement then eases the real speed towards that target and moves the body. Cases call
 * them in that order with the same fixed step, so expected values can be worked out by hand.
 * Standing prepares the shared starting state, and the match itself is not stepped, so no
 * behaviour gives orders of its own.
 */
using Vantor.MatchEngine;
using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Players;
using Vantor.MatchEngine.Players.PlayerController;
using Vantor.Platform.Physics;

namespace Vantor.Tests.MatchEngine.Players;

/// <summary>
/// The body's running model: the orders set a way and a share of top speed, the frame's step eases the speed and
/// carries the body. Each case drives one body by hand in a match whose sides are not stepped.
/// </summary>
public sealed class BodyMovementTests
{
    internal const float Step = 1 / 60f;

    // A body standing at the centre spot facing +x, at rest, out of the physics so that each step moves it at once.
    internal static CodeBasedController Standing(TestMatch match, out PlayerBase player)
    {
        player = match.Outfielder(match.Home);
        // A held ball changes the angle within which he counts as facing a way, so he starts
        // without one.
        match.Ball.Release();
        var body = (CodeBasedController)player.PlayerController;
        // With physics on, ProcessMovement hands a velocity to the rigid body, and the place would
        // not change until the solver ran.
        body.IsPhysicsEnabled = false;
        body.SetInstantPosition(new Vector3(50, 0, 34));
        body.SetInstantRotation(Rotations.Look(Vector3.UnitX));
        body.InstantStop();
        return body;
    }

    [Theory]
    [InlineData(MovementType.BestHeCanDo, 0f, 1f)]
    [InlineData(MovementType.Normal, 0f, 0.75f)]
    [InlineData(MovementType.Relax, 0f, 0.25f)]
    [InlineData(MovementType.BestHeCanDo, 90f, 0.5f)]
    [InlineData(MovementType.BestHeCanDo, 180f, 0f)]
    public void A_turn_costs_its_share_of_the_speed_asked_for(MovementType effort, float degrees, float share)
    {
        using var match = TestMatch.Playing();
        var body = Standing(match, out _);
        // This first order gives him a way to turn from. From a stand there is no turn penalty, so
        // without it the 90 and 180 degree rows would give full speed.
        body.MoveTo(Step, body.Position + (Vector3.UnitX * 10), false, MovementType.BestHeCanDo);

        var way = Rotations.About(Vectors.Up, degrees).Rotate(Vector3.UnitX);
        var arrived = body.MoveTo(Step, body.Position + (way * 10), false, effort);

        Assert.False(arrived);
        // The share is the effort's own share times 1 - degrees / 180: Normal straight on gives
        // 0.75, full effort at 90 degrees gives 0.5 and a full reversal gives 0.
        Assert.Equal(share, body.TargetMoveSpeed, 3);
    }

    [Fact]
    public void From_a_stand_the_first_order_points_him_at_the_target_with_no_penalty()
    {
        using var match = TestMatch.Playing();
        var body = Standing(match, out _);

        body.MoveTo(Step, body.Position + new Vector3(0, 0, -10), false, MovementType.BestHeCanDo);

        Assert.Equal(-Vector3.UnitZ, body.Direction);
        Assert.Equal(1, body.TargetMoveSpeed);
        // The order changes the direction of travel at once, but with the face-towards argument
        // false the body still looks along +x.
        Assert.Equal(Vector3.UnitX, body.Forward, new VectorComparer(1e-4f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Within_his_radius_he_has_arrived_and_eases_to_a_stop(bool faceTowards)
    {
        using var match = TestMatch.Playing();
        var body = Standing(match, out _);
        body.MoveTo(Step, body.Position + (Vector3.UnitX * 10), false, MovementType.BestHeCanDo);

        // Nine tenths of the radius lies inside the arrival distance, so MoveTo reports true and
        // eases the target speed down instead of setting a new one.
        var beside = body.Position + new Vector3(0, 0, body.Radius * 0.9f);
        Assert.True(body.MoveTo(Step, beside, faceTowards, MovementType.BestHeCanDo));

        // Target speed falls by 5 a second, so one step of 1/60 takes it from 1 to about 0.917.
        // Arrival is therefore a short run-out, not a dead stop.
        Assert.Equal(1 - (5 * Step), body.TargetMoveSpeed, 4);
        // Even on arrival he turns to the point if asked to; a dot product under 0.9999 shows that
        // the facing has left +x.
        Assert.Equal(faceTowards, Vector3.Dot(body.Forward, Vector3.UnitX) < 0.9999f);
    }

    [Theory]
    [InlineData(false, false, 0f, 60f)]
    [InlineData(true, false, 0f, 60f)]
    [InlineData(true, false, 0.5f, 90f)]
    [InlineData(true, true, 0f, 10f)]
    public void He_faces_a_way_once_within_his_tolerance(bool holds, bool throwIn, float ballHeight, float tolerance)
    {
        using var match = TestMatch.Playing();
        var body = Standing(match, out var player);
        if (holds)
        {
            match.Ball.Hold(player);
            // Hold comes first and the teleport second, so the ball is held at the chosen height.
            // Half a metre up widens the tolerance from 60 to 90 degrees, while a throw-in narrows
            // it to 10.
            match.Ball.Body.Teleport(new Vector3(50, Ball.Radius + ballHeight, 34), Quaternion.Identity);
        }

        player.IsThrowHolder = throwIn;
        float[] offsets = [tolerance - 1, tolerance + 1];
        foreach (var off in offsets)
        {
            // LookTo turns the body as well as answering, so the facing is put back before the
            // second offset is tried.
            body.SetInstantRotation(Rotations.Look(Vector3.UnitX));

            // The look goes a little further round than the offset; one short step leaves it about that far off.
            var way = Rotations.About(Vectors.Up, off + 0.01f).Rotate(Vector3.UnitX);
            var facing = body.LookTo(1e-6f, way);

            Assert.Equal(off < tolerance, facing);
        }
    }

    [Fact]
    public void Asked_for_nothing_he_moves_not_at_all_while_his_speed_eases_down()
    {
        using var match = TestMatch.Playing();
        var body = Standing(match, out _);
        for (var i = 0; i < 120; i++)
        {
            body.MoveTo(Step, body.Position + (Vector3.UnitX * 30), false, MovementType.BestHeCanDo);
            body.ProcessMovement(0, Step);
        }

        // An infinite rate takes the target speed to zero in one call, while MoveSpeed still holds
        // what two seconds of running built up.
        body.Stop(float.PositiveInfinity);
        var (at, speed) = (body.Position, body.MoveSpeed);
        body.ProcessMovement(0, Step);

        Assert.Equal(at, body.Position);
        // The real speed loses three times itself a second, so one step leaves 95 percent of it.
        // The place does not change meanwhile, because movement also needs a target speed.
        Assert.Equal(speed - (speed * 3 * Step), body.MoveSpeed, 4);
    }

    [Theory]
    [InlineData(MatchStatus.Playing, true)]
    [InlineData(MatchStatus.Special | MatchStatus.Freeze, true)]
    [InlineData(MatchStatus.Freeze, false)]
    [InlineData(MatchStatus.WaitingForKickOff, false)]
    [InlineData(MatchStatus.NotPlaying, false)]
    public void He_moves_only_while_the_ball_is_in_play_or_a_goal_is_cheered(MatchStatus status, bool moves)
    {
        using var match = TestMatch.Playing();
        var body = Standing(match, out _);
        // The flags are set after Standing, and one value may combine several: Freeze alone holds
        // him still, but Freeze together with Special lets him run.
        match.Manager.MatchFlags = status;
        var start = body.Position;
        for (var i = 0; i < 30; i++)
        {
            body.MoveTo(Step, start + (Vector3.UnitX * 30), false, MovementType.BestHeCanDo);
            body.ProcessMovement(0, Step);
        }

        Assert.Equal(moves, body.Position.X > start.X + 0.5f);
        Assert.True(body.MoveSpeed > 1, "his speed eases whether or not he may move");
        Assert.Equal(0, body.Position.Y);
    }

    [Fact]
    public void A_sprint_reaches_his_top_speed_between_seven_and_nine_metres_a_second()
    {
        using var match = TestMatch.Playing();
        var body = Standing(match, out var player);
        var start = body.Position;
        // Four seconds at no more than 9 m/s cover at most 36 metres, so the target 60 metres off
        // is not reached and no arrival slows him.
        for (var i = 0; i < 240; i++)
        {
            body.MoveTo(Step, start + (Vector3.UnitX * 60), false, MovementType.BestHeCanDo);
            body.ProcessMovement(0, Step);
        }

        var before = body.Position.X;
        // Speed is measured from the ground covered in one more step, not read from MoveSpeed, so
        // a fault in carrying the body would show too.
        body.ProcessMovement(0, Step);
        var speed = (body.Position.X - before) / Step;

        Assert.Equal(player.MatchPlayer.GetTopSpeed(), speed, 1);
        Assert.InRange(speed, 7, 9);
    }

    [Theory]
    [InlineData(MovementType.BestHeCanDo, 1.5f, 1.5f)]
    [InlineData(MovementType.BestHeCanDo, 0f, 1f)]
    [InlineData(MovementType.BestHeCanDo, -1f, 0.8f)]
    [InlineData(MovementType.Normal, 0f, 1f)]
    [InlineData(MovementType.Relax, -0.5f, 0.8f)]
    public void From_his_stride_he_comes_round_to_a_ball_beside_him_instead_of_circling_it(MovementType effort,
        float ahead, float aside)
    {
        using var match = TestMatch.Playing();
        var body = Standing(match, out _);
        // Three seconds of running, with the target kept 20 metres ahead, bring him to his stride
        // for this effort before the ball is placed.
        for (var i = 0; i < 180; i++)
        {
            body.MoveTo(Step, body.Position + (Vector3.UnitX * 20), false, effort);
            body.ProcessMovement(0, Step);
        }

        var ball = body.Position + new Vector3(ahead, 0, aside);
        var frames = 0;
        // A new order goes out before each step because the way to the ball changes as he moves.
        // The cap of 600 frames, ten seconds, ends the loop if he circles for good.
        while (!body.MoveTo(Step, ball, true, effort) && frames < 600)
        {
            body.ProcessMovement(0, Step);
            frames++;
        }

        // Ninety steps are a second and a half. A body that holds its speed through the turn would
        // orbit the ball and go past that.
        Assert.True(frames < 90, $"he took {frames} frames to reach a ball at ({ahead}, {aside}) from his stride");
    }

    [Fact]
    public void With_physics_on_the_step_hands_the_solver_his_running_speed()
    {
        using var match = TestMatch.Playing();
        var body = Standing(match, out _);
        body.IsPhysicsEnabled = true;
        body.MoveTo(Step, body.Position + (Vector3.UnitX * 30), false, MovementType.BestHeCanDo);
        body.ProcessMovement(0, Step);

        var velocity = body.BodyObject.Get<RigidBody>().Velocity;

        Assert.Equal(body.MoveSpeed, velocity.X, 4);
        Assert.Equal(0, velocity.Z, 4);
    }

    [Fact]
    public void Slowing_down_he_reports_the_speed_he_moves_at_not_the_speed_still_easing_down()
    {
        using var match = TestMatch.Playing();
        var body = Standing(match, out var player);
        for (var i = 0; i < 120; i++)
        {
            body.MoveTo(Step, body.Position + (Vector3.UnitX * 30), false, MovementType.BestHeCanDo);
            body.ProcessMovement(0, Step);
        }

        // At a steady run the two speeds agree. This is checked first so that the zero below comes
        // from stopping and not from a Velocity that was never filled in.
        Assert.Equal(body.MoveSpeed, player.Velocity.X, 3);
        body.Stop(float.PositiveInfinity);
        body.ProcessMovement(0, Step);

        Assert.True(body.MoveSpeed > 3);
        Assert.Equal(Vector3.Zero, player.Velocity);
    }

    [Fact]
    public void A_body_the_solver_lost_stands_again_where_it_was_with_no_order_left()
    {
        using var match = TestMatch.Playing();
        var body = Standing(match, out _);
        // One good step before the damage gives the body a sound place to return to.
        body.ProcessMovement(0, Step);
        var at = body.Position;
        body.BodyObject.Place(new Vector3(float.NaN), new Quaternion(float.NaN, 0, 0, 1));

        // An order given while he has no place has no number in it either.
        body.MoveTo(Step, at + (Vector3.UnitX * 10), true, MovementType.BestHeCanDo);
        body.ProcessMovement(0, Step);

        Assert.Equal(at, body.Position);
        // NaN carries through addition, so one finite check on the sum covers all four values.
        Assert.True(float.IsFinite(body.Forward.X + body.MoveSpeed + body.TargetMoveSpeed + body.Direction.X));
        Assert.False(body.MoveTo(Step, at + (Vector3.UnitX * 10), false, MovementType.BestHeCanDo));
        // Full target speed with no turn penalty shows that the broken order left no direction
        // behind; he starts as from a stand.
        Assert.Equal(1, body.TargetMoveSpeed);
    }

    private sealed class VectorComparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance may differ in their bits, so a hash of the components could
        /// part values that Equals calls equal. A constant keeps the contract.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
