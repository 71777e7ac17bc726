/*
 * Plays the game with seeded random input through MonkeyRun, then reads its record of scenes, dead
 * ends and freezes. One run uses the ordinary game, the other a scene built to hold the player.
 */
using Vantor.Lab.Commands.Monkey;

namespace Vantor.Tests.Lab;

/// <summary>The monkey's judgement: a game it can leave is clean, a trap is a dead end, a silent freeze is caught.
/// </summary>
public sealed class MonkeyRunTests
{
    [Fact]
    public void A_few_game_minutes_of_random_hands_reach_the_menu_and_meet_no_dead_end()
    {
        using var game = new TestRuntime(seed: 11);
        var run = new MonkeyRun(seed: 11, minutes: 3);
        run.Play();

        Assert.Empty(run.DeadEnds);
        Assert.Empty(run.Frozen);
        Assert.Contains("Splash", run.Scenes);
        Assert.Contains("Menu", run.Scenes);
        // The run may overshoot the 3 minutes asked for, but not beyond double.
        Assert.InRange(run.GameMinutes, 3, 6);
    }

    [Fact]
    public void A_scene_with_no_way_out_that_stops_the_clock_is_a_dead_end_and_a_freeze()
    {
        using var game = new TestRuntime(seed: 5);
        var run = new MonkeyRun(seed: 5, minutes: 0.1f);
        // The scene only stops the clock and offers nothing to leave by, so one cause must show up
        // in both lists.
        SceneDirector.Register("Trap", static () => Clock.Scale = 0);
        SceneDirector.Load("Trap");
        run.Play();

        var dead = Assert.Single(run.DeadEnds);
        Assert.Contains("Trap", dead);
        Assert.Contains(run.Frozen, freeze => freeze.Contains("Trap"));
        // The scale is shared static state; after the run it must be back at 1.
        Assert.Equal(1, Clock.Scale);
    }
}
