using Vantor.Content.Stadium;
using Vantor.MatchEngine;

namespace Vantor.Desktop.Tests.Match;

/// <summary>Drawing a match changes nothing of its play: one seed gives one match, in a window or without.</summary>
public sealed class DrawnHashTests
{
    /// <summary>Frames from the start of the kick-off countdown: the kick-off and twenty seconds of play.</summary>
    private const int Frames = 1500;

    [Fact]
    public void A_drawn_match_and_a_headless_one_of_the_same_seed_give_the_same_hash()
    {
        ulong headless;
        using (var runtime = new TestRuntime(seed: 21))
        {
            var manager = DrawnMatch.Start(runtime, StadiumVariant.Riverside, DayTimes.Night, ball: 3);
            headless = DrawnMatch.Hash(runtime, manager, Frames);

            // The kick-off at least: the hash is then of a match under way, not of two line-ups.
            Assert.True(manager.ball.KickCount > 0, "The match never kicked off.");
        }

        ulong drawn;
        using (var window = new TestWindow(seed: 21))
        {
            var manager = DrawnMatch.Start(window, StadiumVariant.Riverside, DayTimes.Night, ball: 3);
            drawn = DrawnMatch.Hash(window, manager, Frames);
            Assert.True(MainCamera.Current?.Camera?.IsAlive, "The match was not drawn through its own camera.");
        }

        Assert.Equal(headless.ToString("x16"), drawn.ToString("x16"));
    }
}
