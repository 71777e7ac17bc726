using System.Runtime.CompilerServices;
using Vantor.Menu;

namespace Vantor.Tests.UI.MatchThemes;

/// <summary>
/// A match left for the menu is let go whole: once the menu stands, nothing the game keeps (a singleton's cache, a
/// loader's finished task, the physics' lists of the ball) still reaches its hub, its ball or its camera rig.
/// </summary>
public class LeftMatchTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Nothing_keeps_a_match_once_the_menu_is_back(bool byThePause)
    {
        using var game = new MatchScreensRuntime();
        game.Request();
        var kept = Play(game);
        if (byThePause)
        {
            game.Pause.LoadMenu();
        }
        else
        {
            game.Whistle();
            game.Statistics.QuitMatch();
        }

        game.RunUntil(() => SceneDirector.CurrentName == "Menu" && World.Find<UiManager>() is not null, 10);
        // Half a second on, when the last waits of the way out have run.
        game.Step(30);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.All(kept, reference => Assert.False(reference.IsAlive,
            $"The left match's {reference.Target?.GetType().Name} is still held."));
    }

    // In a method of its own, so that no local of the test's frame keeps the match.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> Play(MatchScreensRuntime game)
    {
        var manager = game.KickOff();
        game.Step(60);
        return
        [
            new(manager), new(Vantor.MatchEngine.Ball.Current), new(Vantor.MatchEngine.CameraSystem.Current),
            new(Vantor.MatchEngine.MatchEngineLoader.Current),
        ];
    }
}
