/*
 * A stored shop choice is loaded into a holder object and then released. The balls are registered
 * as named templates, so the name of the holder's child shows which one was made, and no shipped
 * content is needed.
 */
using Vantor.Loaders;
using Vantor.Menu;
using Vantor.Platform.Storage;

namespace Vantor.Tests.MatchEngine.Graphics;

/// <summary>The ball's model: the shop's choice, ball 0 for a choice out of the list, and its release.</summary>
public sealed class BallLoaderTests
{
    [Theory]
    [InlineData(2, 2)]
    [InlineData(7, 0)]
    [InlineData(-1, 0)]
    public void The_chosen_ball_is_put_on_the_holder_or_ball_0_when_the_choice_is_out_of_the_list(int stored,
        int made)
    {
        using var runtime = new TestRuntime(withContent: false);
        var loader = new BallLoader();
        loader.balls.Resize([0, 1, 2]);
        foreach (var entry in loader.balls.Entries!)
        {
            // The template's factory runs later, so it captures a number declared inside the loop
            // and each ball keeps its own.
            var number = entry.Id;
            AssetStore.RegisterTemplate($"Balls/{number}", () => new SceneObject($"Ball {number}"));
            entry.Val = new AssetLink<Template>($"Balls/{number}");
        }

        // The choice must be stored before loading. With ids 0 to 2 in the list, 2 is kept, while
        // 7 and -1 fall back to 0.
        SettingsStore.SetInt(Shop.SelectedBallKey, stored);
        var holder = new SceneObject("Holder");
        runtime.Finish(loader.LoadUserSelectedBall(holder));

        Assert.Equal(made, loader.activeBallType);
        Assert.Equal($"Ball {made}", Assert.Single(holder.Children).Name);
        var ball = loader.activeBall!;
        loader.UnloadBall();
        runtime.Step();
        Assert.False(ball.IsAlive);
        Assert.Null(loader.activeBall);
        // Unloading with no ball loaded must simply do nothing; the test fails if it throws.
        loader.UnloadBall();
    }
}
