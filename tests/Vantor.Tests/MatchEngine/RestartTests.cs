/*
 * Puts the ball just over a line with a known last toucher and follows the restart through its
 * stages. The match first announces an event and freezes, then waits with the ball in a taker's
 * hands or at his feet, then returns to play. The tests read the taker and the spot during the
 * waiting stage, because the holder flags are cleared or the ball has left once play resumes. Home
 * defends the goal line at x = 0 and away the one at x = 105.
 */
using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Events;

namespace Vantor.Tests.MatchEngine;

/// <summary>Balls out of play: who restarts, from where, and that play goes on.</summary>
public sealed class RestartTests
{
    /// <summary>
    /// Whoever did not touch the ball last restarts. At x = -0.6 an away touch gives home a goal
    /// kick and a home touch gives away a corner; at x = 105.6 the sides swap. A goal kick is
    /// announced by ShootWentOutEvent.
    /// </summary>
    [Theory]
    [InlineData(-0.6f, 20f, true, "goal kick", true)]
    [InlineData(-0.6f, 20f, false, "corner", false)]
    [InlineData(105.6f, 50f, false, "goal kick", false)]
    [InlineData(105.6f, 50f, true, "corner", true)]
    public void ABallOverAGoalLineGivesAGoalKickOrACorner(float x, float z, bool lastTouchAway, string restart,
        bool homeTakes)
    {
        using var match = TestMatch.Playing();
        match.Listen<CornerEvent>();
        match.Listen<ShootWentOutEvent>();
        var toucher = match.Outfielder(lastTouchAway ? match.Away : match.Home);

        match.SendBall(new Vector3(x, 0.3f, z), toucher);
        match.Step(2);

        Assert.Equal([restart == "corner" ? "CornerEvent" : "ShootWentOutEvent"], match.Heard);
        Assert.Equal(MatchStatus.Freeze, match.Manager.MatchFlags);
        match.RunUntil(() => match.Manager.MatchFlags == MatchStatus.WaitingForKickOff, withinSeconds: 3);
        var taker = match.Ball.HolderPlayer!;
        Assert.Equal(homeTakes ? match.Home : match.Away, taker.GameTeam);
        Assert.True(restart == "corner" ? taker.IsCornerHolder : taker.IsGoalKickHolder);
        // A corner has a marked spot within 3 m of the waiting ball. For a goal kick the search
        // finds none and returns null, so the ball's own position serves as the spot.
        var spot = Array.Find(match.Manager.cornerSpots, c => Vector3.Distance(c.Position, match.Ball.Position) < 3)
            ?.Position ?? match.Ball.Position;
        match.RunUntil(() => match.Manager.MatchFlags == MatchStatus.Playing, withinSeconds: 3);

        // The kick leaves from the spot, not from the taker's feet a step beyond the line, and stays in play.
        Assert.True(Vector3.Distance(spot, match.Ball.Position) < 1, $"kicked from {match.Ball.Position}");
        match.Step(10);
        // Ten frames later the list still holds one event, so the kick has not sent the ball
        // straight back over a goal line.
        Assert.Single(match.Heard);
    }

    [Fact]
    public void AThrowInGoesToTheOtherSideAndIsNeverTakenByTheKeeper()
    {
        using var match = TestMatch.Playing();
        match.Listen<ThrowInEvent>();
        var keeper = match.Keeper(match.Home);
        match.SendBall(new Vector3(10, 0.3f, -0.6f), match.Outfielder(match.Away));
        // The home keeper is put right beside the place where the ball went out, which would make
        // him the obvious taker if distance alone decided.
        keeper.PlayerController.SetInstantPosition(new Vector3(10, 0, 1));

        match.Step(2);
        Assert.Equal(["ThrowInEvent"], match.Heard);
        match.RunUntil(() => match.Manager.MatchFlags == MatchStatus.WaitingForKickOff, withinSeconds: 3);

        var taker = match.Ball.HolderPlayer!;
        Assert.True(taker.IsThrowHolder);
        Assert.False(taker.IsGK);
        Assert.Equal(match.Home, taker.GameTeam);
        Assert.InRange(match.Ball.Position.Z, 0.25f, 2);
        match.RunUntil(() => match.Manager.MatchFlags == MatchStatus.Playing, withinSeconds: 3);
        Assert.False(taker.IsThrowHolder);
    }

    [Fact]
    public void PlacingTheSidesForACornerIsNotCountedAsRunning()
    {
        using var match = TestMatch.Playing();
        var stats = Vantor.MatchEngine.MatchManager.Statistics!;
        match.SendBall(new Vector3(-0.6f, 0.3f, 20), match.Outfielder(match.Home));
        match.RunUntil(() => match.Manager.MatchFlags == MatchStatus.WaitingForKickOff, withinSeconds: 3);
        // The total is taken during the wait, so running done before the ball went out does not
        // enter the difference.
        var before = stats.runningDistance.TeamDistances.Sum();

        match.RunUntil(() => match.Manager.MatchFlags == MatchStatus.Playing, withinSeconds: 3);
        match.Step();

        // One frame of running after the jump to the corner places, not the jump itself.
        Assert.InRange(stats.runningDistance.TeamDistances.Sum() - before, 0, 22 * 10 / 60f);
    }
}
