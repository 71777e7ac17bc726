/*
 * Checks the half in which the user keeps goal against the computer: when the keeper answers
 * input, which way he moves, how a dive ends and what he stops. Input goes through ShootOutHands
 * as key events, and the ball's Phase, Countdown and Outcome tell when to look.
 */
using Vantor.Lab.Commands.Penalty;
using Vantor.Penalty.Flow;
using Vantor.Penalty.Keeping;
using Vantor.Platform.Input;

namespace Vantor.Tests.Penalty;

public class PenaltyKeeperTests
{
    private readonly TestRuntime game = new();
    private readonly GoalKeeperControl1 keeper;

    /// <summary>
    /// xUnit makes a new instance for each test case, so each begins with a freshly loaded keeping
    /// scene and a keeper not yet in play.
    /// </summary>
    public PenaltyKeeperTests()
    {
        SceneDirector.Load(PenaltyScenes.Keeping);
        game.Step(3);
        keeper = World.Find<GoalKeeperControl1>()!;
    }

    [Fact]
    public void Before_the_first_run_up_the_keeper_does_not_move_and_then_he_stays_in_play()
    {
        var place = keeper.Owner.Position;
        Press(Key.LeftArrow);
        keeper.OnDiveRightButton();
        game.Step(30);
        Assert.Equal(place, keeper.Owner.Position);

        var ball = World.Find<BallTrajectory1>()!;
        game.RunUntil(() => ball.Phase == ShotPhase.InFlight, withinSeconds: 5);
        Assert.True(keeper.IsLive);
        game.RunUntil(() => ball.IsOnSpot, withinSeconds: 14);
        // The ball is back on its spot between two shots, and the keeper must still answer input
        // there.
        Assert.True(keeper.IsLive);
    }

    [Theory]
    [InlineData(Key.LeftArrow, -1)]
    [InlineData(Key.RightArrow, 1)]
    [InlineData(Key.Z, -1)]
    [InlineData(Key.X, 1)]
    public void Left_is_the_screens_left_for_the_dive_and_the_side_step_alike(Key key, int screenSide)
    {
        // Puts him in play at once, without waiting for the first run-up.
        keeper.Enabled = true;
        game.Step(2);
        var start = keeper.Owner.Position;
        var view = new PenaltyView(new(1.5f, 2.1f, -6.2f), new(0, 1.0f, 11), 38);
        ShootOutHands.KeyDown(key);
        game.Step(20);
        ShootOutHands.KeyUp(key);
        game.Step();

        // The move is measured across the screen and not along world x, since left and right here
        // mean what the player sees.
        var screenMove = view.ToScreen(keeper.Owner.Position).X - view.ToScreen(start).X;
        Assert.Equal(screenSide, MathF.Sign(screenMove));
    }

    [Fact]
    public void A_dive_carries_him_out_brings_him_back_to_his_place_and_ignores_keys_meanwhile()
    {
        keeper.Enabled = true;
        game.Step(2);
        var place = keeper.Owner.Position;
        Press(Key.Z);
        game.Step(10);
        Press(Key.Digit1);
        Assert.True(keeper.isDiving);
        // Neither this key nor the digit before it may replace the dive that Z began, or shift the
        // place he returns to.
        Press(Key.RightArrow);
        Assert.Equal("downLeftdive", keeper.CurrentDive);
        game.RunUntil(() => !keeper.isDiving, withinSeconds: 4);
        Assert.True(Vector3.Distance(place, keeper.Owner.Position) < 0.06f);
    }

    [Fact]
    public void The_computers_shots_are_struck_at_the_countdowns_end_and_a_still_keeper_stops_only_what_hits_him()
    {
        var ball = World.Find<BallTrajectory1>()!;
        // With a single target the computer has no choice of aim: this one comes down the middle
        // at the still keeper, and the later one goes low and wide of him.
        ball.netTargetPoints = [new Vector3(0, 1.2f, 11)];
        game.RunUntil(() => ball.Phase == ShotPhase.InFlight, withinSeconds: 5);
        Assert.True(ball.Countdown < 0.05f);
        game.RunUntil(() => ball.Phase != ShotPhase.InFlight, withinSeconds: 4);
        Assert.Equal(ShotOutcome.Saved, ball.Outcome);

        ball.netTargetPoints = [new Vector3(-3, 0.35f, 11)];
        game.RunUntil(() => ball.Phase == ShotPhase.InFlight, withinSeconds: 14);
        game.RunUntil(() => ball.Phase != ShotPhase.InFlight, withinSeconds: 4);
        Assert.Equal(ShotOutcome.Goal, ball.Outcome);
    }

    /// <summary>
    /// The key stays down for one whole frame before it is released, so press and release do not
    /// fall into the same step.
    /// </summary>
    private void Press(Key key)
    {
        ShootOutHands.KeyDown(key);
        game.Step();
        ShootOutHands.KeyUp(key);
        game.Step();
    }
}
