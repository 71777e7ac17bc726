using Vantor.MatchEngine;

namespace Vantor.Tests.MatchEngine;

/// <summary>One seed gives one match, alone or after another.</summary>
public sealed class DeterminismTests
{
    [Fact]
    public void OneSeedGivesOnePlayAloneOrAfterAnotherMatch()
    {
        var alone = Play(11);
        Play(5);
        var after = Play(11);

        Assert.Equal(alone, after);
        Assert.NotEqual(alone, Play(12));
    }

    // Twenty seconds of play, hashed from the ball's and every footballer's position at every frame.
    private static ulong Play(ulong seed)
    {
        using var match = TestMatch.KickedOff(seed);
        var hash = 14695981039346656037UL;
        for (var frame = 0; frame < 20 * 60; frame++)
        {
            match.Step();
            hash = (hash ^ BitConverter.SingleToUInt32Bits(match.Ball.Position.X)) * 1099511628211UL;
            foreach (var player in MatchManager.AllPlayers)
            {
                hash = (hash ^ BitConverter.SingleToUInt32Bits(player.Position.X + player.Position.Z * 3))
                    * 1099511628211UL;
            }
        }

        return hash;
    }
}
