/*
 * Plays a whole shoot-out for each pairing of seed and keeper, with the seed given to both runtime
 * and run. Goals credited must equal balls that crossed the line, so a lost goal and an invented
 * one both fail.
 */
using Vantor.Lab.Commands.Penalty;

namespace Vantor.Tests.Penalty;

public class PenaltyShootOutTests
{
    [Theory]
    [InlineData(11, "reads")]
    [InlineData(12, "still")]
    [InlineData(13, "random")]
    public void A_seeded_shoot_out_reaches_the_result_with_the_goals_that_crossed_the_line(ulong seed, string keeper)
    {
        using var game = new TestRuntime(seed);
        var run = new ShootOutRun(seed, keeper).Play();

        Assert.True(run.ReachedResult, $"stuck in {run.LastScene}");
        Assert.Equal((5, 5), (run.UserShots, run.ComputerShots));
        Assert.Equal((run.UserCrossed, run.ComputerCrossed), (run.UserGoals, run.ComputerGoals));
    }
}
