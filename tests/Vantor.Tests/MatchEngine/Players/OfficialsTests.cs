/*
 * Checks where the linesmen and the referee end up by calling RefereeBehave by hand, frame after
 * frame, on a match from TestMatch.Playing, and then reading their positions. The officials share
 * one array, with the linesmen at 0 and 2 and the referee at 1. Vector3Tolerance allows the
 * arrival spots a few centimetres of error, while the case outside play compares positions
 * exactly.
 */
using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Players.Referee;

namespace Vantor.Tests.MatchEngine.Players;

/// <summary>Where the officials run to, and that they stand still outside play.</summary>
public sealed class OfficialsTests
{
    /// <summary>
    /// By these cases the near linesman follows the home line but not below 52, and the far one the
    /// away line but not above it. Lines at 20 and 70 leave both at 52, while 80 and 30 are
    /// followed as given.
    /// </summary>
    [Theory]
    [InlineData(20f, 70f, 52f, 52f)]
    [InlineData(80f, 30f, 80f, 30f)]
    public void TheLinesmenRunLevelWithTheOffsideLinesOfTheirHalves(float homeLine, float awayLine, float nearX,
        float farX)
    {
        using var match = TestMatch.Playing();
        var referees = match.Manager.Referees!;
        var (near, far) = ((LinemanReferee)referees[0], (LinemanReferee)referees[2]);

        for (var i = 0; i < 60 * 30; i++)
        {
            near.RefereeBehave(105, 68, MatchStatus.Playing, 1 / 60f, homeLine, awayLine, match.Ball);
            far.RefereeBehave(105, 68, MatchStatus.Playing, 1 / 60f, homeLine, awayLine, match.Ball);
        }

        Assert.Equal(new Vector3(nearX, 0, -0.5f), near.Position, new Vector3Tolerance(0.05f));
        Assert.Equal(new Vector3(farX, 0, 68.5f), far.Position, new Vector3Tolerance(0.05f));
        Assert.False(near.PlayerController.IsPhysicsEnabled);
    }

    [Fact]
    public void TheRefereeKeepsTwentyMetresFromTheBallTowardTheCentreAndTenTowardItsTouchline()
    {
        using var match = TestMatch.Playing();
        var referee = (MiddleReferee)match.Manager.Referees![1];
        match.Ball.ResetBall(new Vector3(82, 0, 34));

        for (var i = 0; i < 60 * 30; i++)
        {
            referee.RefereeBehave(105, 68, MatchStatus.Playing, 1 / 60f, 60, 40, match.Ball);
        }

        // From the ball at (82, 34), 20 m back toward the centre gives x = 62, and 10 m sideways
        // gives z = 44.
        Assert.Equal(new Vector3(62, 0, 44), referee.Position, new Vector3Tolerance(0.1f));
    }

    [Fact]
    public void OutsidePlayTheOfficialsDoNotGoToTheirSpots()
    {
        using var match = TestMatch.Playing();
        var referee = match.Manager.Referees![1];
        var before = referee.Position;

        for (var i = 0; i < 120; i++)
        {
            referee.RefereeBehave(105, 68, MatchStatus.Freeze, 1 / 60f, 60, 40, match.Ball);
        }

        Assert.Equal(before, referee.Position);
    }
}

/// <summary>Two positions are the same within a distance.</summary>
public sealed class Vector3Tolerance(float metres) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= metres;

    /// <summary>
    /// Values that count as equal must share a hash code, and a constant guarantees that for two
    /// that differ only within the tolerance.
    /// </summary>
    public int GetHashCode(Vector3 value) => 0;
}
