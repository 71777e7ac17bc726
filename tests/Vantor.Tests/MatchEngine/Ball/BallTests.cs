/*
 * Checks the ball at two levels. CapsuleGap and GetCornerIndex are static and are tested with
 * plain numbers, with no match running. The other tests take a TestMatch, either in play or just
 * kicked off with a player holding the ball, then move or release the ball and look at its holder,
 * its velocity or the point where a player would meet it.
 */
using Vantor.Events;
using Vantor.MatchEngine;
using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Events;

namespace Vantor.Tests.MatchEngine;

/// <summary>The ball's own rules: who meets it, who holds it, where it goes out, and its kicks' edge cases.</summary>
public sealed class BallTests
{
    /// <summary>
    /// The gap is the distance to the body's axis less the radius, negative inside. At (0.3, 1.9)
    /// the nearest axis point is at height 1.3, so it is sqrt(0.09 + 0.36) - 0.5 = 0.1708.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.11f, -0.3f)]
    [InlineData(1.2f, 0.11f, 0.7f)]
    [InlineData(0.3f, 1.9f, 0.1708f)]
    [InlineData(0f, 2.6f, 0.8f)]
    public void TheBallMeetsTheBodyDownToTheGround(float across, float up, float gap)
    {
        // A body of radius 0.5 and height 1.8: upright to 1.3, rounded above.
        var ball = new Vector3(across, up, 0);
        Assert.Equal(gap, Vantor.MatchEngine.Ball.CapsuleGap(ball, ball, Vector3.Zero, 0.5f, 1.8f), 3);
    }

    [Fact]
    public void AFastBallMeetsABodyItPassesWithinOneStep()
    {
        // 0.5 m a step: neither end of the step lies within the body, the path does.
        var gap = Vantor.MatchEngine.Ball.CapsuleGap(new Vector3(-0.6f, 0.5f, 0.1f), new Vector3(0.6f, 0.5f, 0.1f),
            Vector3.Zero, 0.3f, 1.8f);
        // The path comes within 0.1 of the axis, and 0.1 - 0.3 = -0.2. Either end alone is about
        // 0.61 away and would give a positive gap.
        Assert.Equal(-0.2f, gap, 3);
    }

    /// <summary>
    /// A ball on the pitch or exactly on the goal line gives -1. Beyond x = 0 the index is 0 or 1,
    /// beyond x = 105 it is 2 or 3; a z of exactly 34, half the width, counts as the lower half.
    /// </summary>
    [Theory]
    [InlineData(50f, 10f, -1)]
    [InlineData(0f, 10f, -1)]
    [InlineData(-0.5f, 10f, 0)]
    [InlineData(-0.5f, 40f, 1)]
    [InlineData(105.5f, 34f, 2)]
    [InlineData(105.5f, 34.5f, 3)]
    public void AnEndZoneIsFoundByTheGoalLineCrossedAndTheHalfOfTheWidth(float x, float z, int expected) =>
        Assert.Equal(expected, Vantor.MatchEngine.Ball.GetCornerIndex(new Vector3(x, 0, z), 105, 68));

    [Fact]
    public void NobodyTakesTheBallInTheQuarterSecondAfterItIsReleased()
    {
        using var match = TestMatch.Playing();
        var taker = match.Outfielder(match.Away);
        taker.PlayerController.SetInstantPosition(new Vector3(20, 0, 3));
        // The reset starts the block. The player stands 0.3 away, so he touches the ball in the
        // next step but may not hold it.
        match.Ball.ResetBall(new Vector3(20.3f, 0, 3));
        Assert.True(match.Ball.IsHoldBlocked);

        match.Step();

        Assert.Null(match.Ball.HolderPlayer);
        Assert.Equal(taker, match.Ball.LastTouchedPlayer);
    }

    [Fact]
    public void AResetTakesTheBallFromItsHolderWhoBecomesTheLastHolder()
    {
        using var match = TestMatch.KickedOff();
        var holder = match.Ball.HolderPlayer!;

        match.Ball.ResetBall(new Vector3(30, 0, 30));

        Assert.Null(match.Ball.HolderPlayer);
        Assert.Equal(holder, match.Ball.LastHolder);
        Assert.False(holder.IsHoldingBall);
        // The given height of 0 comes out as 0.1.
        Assert.Equal(new Vector3(30, 0.1f, 30), match.Ball.Position);
    }

    [Fact]
    public void APassToTheBallsOwnSpotLeavesItStillAndStartsPlay()
    {
        using var match = TestMatch.KickedOff();
        var kicker = match.Ball.HolderPlayer!;

        // The target is the ball's own position, so there is no direction to kick in; the velocity
        // must be zero, while the release and the change to Playing still happen.
        match.Ball.Pass(match.Ball.Position, 1, kicker);

        Assert.Equal(Vector3.Zero, match.Ball.Velocity);
        Assert.Null(match.Ball.HolderPlayer);
        Assert.Equal(MatchStatus.Playing, match.Manager.MatchFlags);
    }

    [Fact]
    public void ABallAtRestIsMetWhereItLies()
    {
        using var match = TestMatch.KickedOff();
        match.Ball.ResetBall(new Vector3(40, 0, 20));
        var point = match.Ball.BallPosition(match.Outfielder(match.Home), 0);

        // The meeting point is given on the ground, at height 0.
        Assert.Equal(new Vector3(40, 0, 20), point);
    }

    [Fact]
    public void AMovingBallIsMetAheadOnItsCourse()
    {
        using var match = TestMatch.KickedOff();
        var runner = match.Outfielder(match.Home);
        runner.PlayerController.SetInstantPosition(new Vector3(50, 0, 30));
        match.Ball.ResetBall(new Vector3(40, 0, 20));
        match.Ball.Body.Velocity = new Vector3(12, 0, 0);

        var point = match.Ball.BallPosition(runner, 0);

        // The ball runs along X from 40, so the runner must aim ahead of it, while Z stays at 20.
        Assert.True(point.X > 41 && point.X < 65, $"met at {point}");
        Assert.Equal(20, point.Z, 3);
    }

    [Fact]
    public void AGoalShakesTheNetForAMomentAndItSettlesAfter()
    {
        using var match = TestMatch.Playing();
        EventManager.Trigger(new GoalEvent(false));
        match.Step(15);
        // Read soon after the goal and kept, because the later check compares against this value:
        // the shaking must fall below half of it.
        var shaken = match.Ball.NetsFactor;
        match.Run(3);

        Assert.True(shaken > 0.6f, $"shaken to {shaken}");
        Assert.True(match.Ball.NetsFactor < shaken * 0.5f);
    }
}
