/*
 * Tests the shot from the drag that aims it to the ball's return to its spot, along with the
 * computer keeper who faces it. The constructor loads the shooting scene for each test and counts
 * the ball's returns. Some tests go the player's way, posting mouse or finger events that the
 * shooter reads on the next step; others call the ball's launch directly to choose target and
 * speed. Progress is read from the ball's phase and outcome, with time limits on most waits.
 */
using Vantor.Lab.Commands.Penalty;
using Vantor.Penalty.Flow;
using Vantor.Penalty.Shooting;
using Vantor.Platform.Input;
using Vantor.Platform.Physics;
using Vantor.Platform.Sound;

namespace Vantor.Tests.Penalty;

public class PenaltyShotTests
{
    private readonly TestRuntime game = new();
    private readonly PenaltyShootOut1 shooter;
    private readonly Ball1 ball;
    private int returns;

    public PenaltyShotTests()
    {
        SceneDirector.Load(PenaltyScenes.Shooting);
        game.Step(3);
        shooter = World.Find<PenaltyShootOut1>()!;
        ball = World.Find<Ball1>()!;
        ball.goalManager = null;
        // Counted from the start, so that a ball which comes back twice for one shot is noticed.
        ball.Returned += () => returns++;
    }

    [Fact]
    public void A_drag_shot_goes_through_the_point_let_go_at_struck_as_the_foot_meets_it_with_the_kick_sound()
    {
        var kicker = World.Find<PlayerController1>()!;
        var aim = new Vector3(2.9f, 1.9f, ball.mouth.LineZ);
        // Minus one matches no frame, so the comparison below fails if the strike was never
        // raised.
        long struckAt = -1;
        kicker.Struck += () => struckAt = Clock.Frame;
        Drag(aim);

        Assert.True(shooter.hasShot);
        game.RunUntil(() => ball.Phase == ShotPhase.InFlight, withinSeconds: 1);
        // The ball has to be in flight in the very frame the strike is raised, not one later.
        Assert.Equal(struckAt, Clock.Frame);
        Assert.Equal(kicker.kickTarget, kicker.Owner.Position);
        Assert.True(World.FindNamed("Sounds/kick")!.Get<SoundSource>().IsPlaying);
        var launch = ball.ballRigidbody.Velocity;
        // Upward speed over total speed is the sine of the launch angle, so this keeps the shot
        // under 20 degrees: a driven ball and not a lob.
        Assert.True(launch.Y / launch.Length() < MathF.Sin(20 * MathF.PI / 180), $"lobbed at {launch}");

        // Where it crosses the line, between the last step before and the first after.
        var before = ball.Owner.Position;
        // At 24 m/s the ball covers about 0.4 m a step, far more than the 5 cm allowed below, so
        // the positions on both sides of the line are kept.
        while (ball.Owner.Position.Z < aim.Z)
        {
            before = ball.Owner.Position;
            game.Step();
        }

        var after = ball.Owner.Position;
        // The fraction is how far into the step the line lies: with 0.3 m still to go before and
        // 0.1 m past after, it is 0.3 / 0.4 = 0.75.
        var crossing = Vector3.Lerp(before, after, (aim.Z - before.Z) / (after.Z - before.Z));
        Assert.True(Vector3.Distance(crossing, aim) < 0.05f, $"crossed at {crossing}");
        game.RunUntil(() => ball.Phase != ShotPhase.InFlight, withinSeconds: 3);
        Assert.Equal(ShotOutcome.Goal, ball.Outcome);
    }

    [Fact]
    public void The_flight_line_is_the_flight()
    {
        var start = ball.Owner.Position;
        var target = new Vector3(-2.5f, 0.6f, ball.mouth.LineZ);
        var velocity = Ballistics.Strike(start, target, 24);
        var points = new List<Vector3>();
        Ballistics.FlightLine(start, velocity, target, 100, 1, points);
        ball.Launch(velocity, 0.02f);
        // Point i is compared with the ball after i steps, so point 0, the start, is left out. The
        // last point is the target itself, which need not fall on a whole step, and is checked on
        // its own.
        for (var i = 1; i < points.Count - 1; i++)
        {
            game.Step();
            Assert.True(Vector3.Distance(points[i], ball.Owner.Position) < 0.01f,
                $"step {i}: {points[i]} {ball.Owner.Position}");
        }

        Assert.Equal(target, points[^1]);
    }

    [Fact]
    public void A_second_drag_before_the_strike_fires_no_second_shot_and_a_release_off_the_goal_none_at_all()
    {
        var kicks = 0;
        World.Find<PlayerController1>()!.Struck += () => kicks++;
        // Let go wide of and above the goal, where no flight preview is required, hence the flag.
        Drag(new Vector3(20, 8, 30), toSky: true);
        Assert.False(shooter.hasShot);

        Drag(new Vector3(-2, 1, ball.mouth.LineZ));
        // Comes while the first shot is still waiting for its strike; three seconds then leave
        // time for a second kick to show itself.
        Drag(new Vector3(2, 1, ball.mouth.LineZ));
        game.Run(3);
        Assert.Equal(1, kicks);
    }

    // A slow frame takes in the press on the ball with a long move, or with the release too: the drag still counts,
    // judged by where the press went down; a press off the ball moved onto the goal is no drag.
    [Theory]
    [InlineData(false, true, false, true)]
    [InlineData(true, true, false, true)]
    [InlineData(false, true, true, true)]
    [InlineData(true, true, true, true)]
    [InlineData(false, false, false, false)]
    [InlineData(true, false, true, false)]
    public void A_drag_begun_on_the_ball_counts_when_its_first_frame_already_reads_it_far_off(bool touch, bool onBall,
        bool letGoInTheSameFrame, bool shoots)
    {
        var view = shooter.mainCamera;
        var spot = Flat(view.ToScreen(ball.Owner.Position));
        // The press that must not count goes down 300 screen units to the side of the ball.
        var from = onBall ? spot : spot + new Vector2(300, 0);
        var to = Flat(view.ToScreen(new Vector3(-2, 1, ball.mouth.LineZ)));
        if (touch)
        {
            InputQueue.Post(new InputEvent(InputEventKind.FingerDown, 7, Position: from));
            InputQueue.Post(new InputEvent(InputEventKind.FingerMove, 7, Position: to));
        }
        else
        {
            ShootOutHands.MouseMove(from);
            ShootOutHands.MouseDown(from);
            ShootOutHands.MouseMove(to);
        }

        // With a step here, the press and the long move are read together and the release a frame
        // later. Without it, the single step further down reads all three at once.
        if (!letGoInTheSameFrame)
        {
            game.Step();
            Assert.Equal(shoots, World.Find<FlightPreview>()!.Shown);
        }

        InputQueue.Post(touch ? new InputEvent(InputEventKind.FingerUp, 7, Position: to) :
            new InputEvent(InputEventKind.MouseUp, Code: (int)MouseButton.Left, Position: to));
        game.Step();
        Assert.Equal(shoots, shooter.hasShot);
        if (shoots)
        {
            // The shot's target is the point on the goal line under the release, so it must match
            // the point that was projected to the screen.
            Assert.True(Vector3.Distance(new Vector3(-2, 1, ball.mouth.LineZ), shooter.currentTargetPoint) < 0.05f);
        }
    }

    [Theory]
    [InlineData(5.5f, 0.5f, 10)] // wide, twice on the same side
    [InlineData(0.5f, 3.3f, 10)] // over the bar
    [InlineData(3.72f, 1.2f, 24)] // off a post
    [InlineData(0.3f, 0.11f, 3)] // rolled, and stopping short
    public void Every_shot_ends_and_the_ball_comes_back_exactly_once(float x, float y, float speed)
    {
        // The second round shows that the first left nothing behind that blocks a launch or adds a
        // return.
        for (var shot = 1; shot <= 2; shot++)
        {
            var target = new Vector3(x, y, ball.mouth.LineZ);
            Assert.True(ball.Launch(Ballistics.Strike(ball.Owner.Position, target, speed), 0));
            game.RunUntil(() => ball.IsOnSpot, withinSeconds: 14);
            // Four more seconds after the ball is back, so that a late second return would still
            // be counted.
            game.Run(4);
            Assert.Equal(shot, returns);
            Assert.False(shooter.hasShot);
        }
    }

    [Fact]
    public void The_computer_keeper_gets_up_from_a_jump_and_walks_back_from_a_dive()
    {
        var keeper = World.Find<KeeperTest1>()!;
        var place = keeper.Owner.Position;
        foreach (var move in new[] { KeeperTest1.DiveDirection.JumpUp, KeeperTest1.DiveDirection.Left })
        {
            keeper.ExecuteDive(move);
            game.RunUntil(() => keeper.currentState == KeeperTest1.State.Idle, withinSeconds: 5);
            Assert.True(Vector3.Distance(place, keeper.Owner.Position) < 0.06f);
        }

        // Three moves over 90 kicks average 30 each; the band of 18 to 42 allows for chance but
        // fails a keeper who favours or omits one. The reset readies him for the next kick.
        var moves = new int[3];
        for (var i = 0; i < 90; i++)
        {
            keeper.OnBallKicked();
            moves[(int)keeper.LastMove]++;
            keeper.ResetState();
        }

        Assert.All(moves, count => Assert.InRange(count, 18, 42));
    }

    [Fact]
    public void The_keeper_stops_the_ball_with_his_body_where_he_stands()
    {
        // No dive is ordered, and the ball comes straight down the middle at body height, so his
        // standing body alone has to stop it.
        Assert.True(ball.Launch(Ballistics.Strike(ball.Owner.Position, new Vector3(0, 1.2f, ball.mouth.LineZ), 24), 0));
        game.RunUntil(() => ball.Phase != ShotPhase.InFlight, withinSeconds: 6);
        Assert.Equal(ShotOutcome.Saved, ball.Outcome);
        Assert.True(World.Find<CatchDetector1>()!.textTostopGoal!.Active);
    }

    /// <summary>
    /// Presses on the ball, moves to the aim in eight equal parts and lets go there, ten frames in
    /// all. The aim is a world point projected to the screen. For an aim off the goal the flag
    /// skips the check that the preview shows.
    /// </summary>
    private void Drag(Vector3 aim, bool toSky = false)
    {
        var view = shooter.mainCamera;
        var from = Flat(view.ToScreen(ball.Owner.Position));
        var to = Flat(view.ToScreen(aim));
        ShootOutHands.MouseMove(from);
        ShootOutHands.MouseDown(from);
        // The press gets a frame of its own, unlike in the test where press and move arrive
        // together.
        game.Step();
        for (var i = 1; i <= 8; i++)
        {
            ShootOutHands.MouseMove(Vector2.Lerp(from, to, i / 8f));
            game.Step();
        }

        // Must be asked before the release, while the drag is still under way.
        Assert.True(toSky || World.Find<FlightPreview>()!.Shown);
        ShootOutHands.MouseUp(to);
        game.Step();
    }

    /// <summary>
    /// Drops the third component of the projected point, as input positions have only two.
    /// </summary>
    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
