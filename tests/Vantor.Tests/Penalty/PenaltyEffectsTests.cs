/*
 * Tries the shoot-out's smaller moving parts one by one: the net's shake, the guiding hand, the
 * launch solver, a mouse-driven shooter and a keeper who follows the ball. The net and the keeper
 * are built on bare scene objects, while the hand and the mouse shooter need the whole shooting
 * scene, which is given three frames before anything in it is used.
 */
using Vantor.Lab.Commands.Penalty;
using Vantor.Penalty.Flow;
using Vantor.Penalty.Shooting;
using Vantor.Platform.Physics;

namespace Vantor.Tests.Penalty;

public class PenaltyEffectsTests
{
    [Fact]
    public void The_net_gives_at_a_goal_and_springs_back_and_a_push_while_pushed_is_dropped()
    {
        using var game = new TestRuntime();
        var net = new SceneObject("Net").Add(new NetShake());
        game.Step();
        net.Push(new Vector3(0, 0, 5));
        game.Step(18);
        Assert.Equal(0.3f, net.Owner.LocalPosition.Z, 0.02f);
        // This push comes while the first is still under way and must not add to it; a second
        // later the net is exactly at rest.
        net.Push(new Vector3(5, 0, 0));
        game.Run(1);
        Assert.Equal(Vector3.Zero, net.Owner.LocalPosition);
        Assert.False(net.isPushing);
    }

    [Fact]
    public void The_hand_sweeps_a_sagging_curve_and_then_hides()
    {
        // At t = 0.5 the weights are 0.25, 0.5 and 0.25: x is 25 + 25 = 50 and y is -50, half the
        // middle point's depth.
        Assert.Equal(new Vector3(50, -50, 0), HandGuide.GetQuadraticBezierPoint(0.5f, Vector3.Zero, new(50, -100,
            0), new(100, 0, 0)));

        using var game = new TestRuntime();
        SceneDirector.Load(PenaltyScenes.Shooting);
        game.Step(3);
        var guide = World.Find<HandGuide>()!;
        Assert.True(guide.handCanvas!.Active);
        game.Run(4.6f);
        Assert.False(guide.handCanvas.Active);
    }

    [Theory]
    [InlineData(10, 0, 50)]
    [InlineData(20, 0, 50)]
    public void The_angle_solver_lands_level_shots_at_the_speed_it_should(float distance, float height, float angle)
    {
        using var game = new TestRuntime();
        // The expected speed below is worked out with 9.81, so gravity is set to match.
        PhysicsWorld.Gravity = new Vector3(0, -9.81f, 0);
        var v = Ballistics.ComputeInitialVelocity(Vector3.Zero, new Vector3(0, height, distance), angle);
        // Level range gives v = sqrt(g * d / sin(2 * angle)); the 100 is twice the 50 degrees. Ten
        // metres need about 9.98, twenty about 14.11.
        Assert.Equal(MathF.Sqrt(9.81f * distance / MathF.Sin(100 * MathF.PI / 180)), v.Length(), 0.01f);
        // At 50 degrees even a straight line rises only about 11.9 over a distance of 10, so no
        // speed reaches a height of 30 and the solver falls back to 5.
        Assert.Equal(5, Ballistics.ComputeInitialVelocity(Vector3.Zero, new Vector3(0, 30, 10), angle).Length(),
            0.001f);
        // A target straight below has no horizontal distance to solve for, and yields no velocity
        // at all.
        Assert.Equal(Vector3.Zero, Ballistics.ComputeInitialVelocity(Vector3.Zero, new Vector3(0, -1, 0), angle));
    }

    [Fact]
    public void The_mouse_shooter_aims_under_the_cursor_and_shoots_once_until_reset()
    {
        using var game = new TestRuntime();
        SceneDirector.Load(PenaltyScenes.Shooting);
        game.Step(3);
        var script = World.Find<PenaltyShootOut1>()!;
        // The scene's own shooter is switched off so that it does not answer the same mouse and
        // move the same ball.
        script.Enabled = false;
        var ball = World.Find<Ball1>()!;
        var mouse = script.Owner.Add(new testScript1
        {
            mainCamera = script.mainCamera,
            ballRigidbody = ball,
            netLayerMask = LayerSet.Of("GoalMouth"),
            trajectoryLineRenderer = script.trajectoryLineRenderer,
            shotAngle = 12,
        });
        game.Step();
        // A point in the goal is projected to the screen, so a cursor placed there must lead back
        // to x = 1.5.
        var at = script.mainCamera.ToScreen(new Vector3(1.5f, 1, 11));
        ShootOutHands.MouseMove(new(at.X, at.Y));
        ShootOutHands.MouseDown(new(at.X, at.Y));
        game.Step(2);
        Assert.True(mouse.isAiming);
        Assert.Equal(1.5f, mouse.netTarget.X, 0.05f);
        ShootOutHands.MouseUp(new(at.X, at.Y));
        game.Step();
        game.Run(0.8f);
        Assert.True(mouse.hasShot);
        // A press after the shot must not start a new aim until the ball is back on its spot and
        // hasShot is cleared.
        ShootOutHands.MouseDown(new(at.X, at.Y));
        game.Step();
        Assert.False(mouse.isAiming);
        ShootOutHands.MouseUp(new(at.X, at.Y));
        game.RunUntil(() => ball.IsOnSpot && !mouse.hasShot, withinSeconds: 12);
    }

    [Fact]
    public void The_follow_keeper_holds_to_his_limits_and_reacts_only_when_idle()
    {
        using var game = new TestRuntime();
        var ball = new SceneObject("Ball") { Position = new Vector3(9, 0, 2) };
        var keeper = new SceneObject("Keeper").Add(new GoalKeeperAI1 { ball = ball, moveSpeed = 10 });
        game.Run(1);
        // The ball stands at x = 9, but the keeper stops at 3, the edge of his range.
        Assert.Equal(3, keeper.Owner.Position.X, 0.001f);
        keeper.ReactToShot();
        game.Run(0.3f);
        var state = keeper.currentState;
        Assert.NotEqual(GoalKeeperAI1.State.Idle, state);
        // He is already reacting, so this second call must leave his state as it was.
        keeper.ReactToShot();
        game.Run(1);
        Assert.Equal(state, keeper.currentState);
        game.Run(1.2f);
        Assert.Equal(GoalKeeperAI1.State.Idle, keeper.currentState);
    }
}
