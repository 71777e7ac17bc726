/*
 * Checks that one SnapManager holds the focus when the game moves between the menus and the match
 * screens. Each test notes SnapManager.Current, makes the move, steps some frames so that old
 * objects can go, and then looks at which manager is left. A log line containing "multiple" counts
 * as a sign that two were there at once.
 */
using Vantor.Menu;
using Vantor.UI;
using Vantor.UI.GamepadInput;

namespace Vantor.Tests.UI.MatchThemes;

public class FocusHandOverTests
{
    [Fact]
    public void TheMatchScreensTakeTheFocusOverFromTheGeneralSetWithoutASecondManagerAtOnce()
    {
        using var game = new MatchScreensRuntime();
        var screens = new SceneObject("UILoader");
        var ui = screens.Add(new UILoader());
        screens.Add(new Vantor.Loaders.DontDestroy());
        game.Finish(ui.GeneralUILoader.Load());
        var general = SnapManager.Current;
        Assert.NotNull(general);

        game.Finish(MatchHandOff.Request(new MatchSetup(game.Home, game.Away, 1)));
        game.Step(30);

        Assert.DoesNotContain(game.Lines, line => line.Message.Contains("multiple", StringComparison.Ordinal));
        var match = SnapManager.Current;
        Assert.NotNull(match);
        Assert.NotSame(general, match);
        // The old manager must be gone altogether, not merely replaced as Current.
        Assert.False(general.IsAlive);
        Assert.True(match.Enabled);
        Assert.Same(ui.MatchUILoader.CurrentInstantiated, match.Owner.Parent);
    }

    [Fact]
    public void BackFromThePreMatchPanelLeavesTheMenusFocusAlone()
    {
        using var game = new MatchScreensRuntime();
        game.Request();
        var match = SnapManager.Current;
        Assert.NotNull(match);

        game.PreMatch.BackToMenu();
        game.RunUntil(() => SceneDirector.CurrentName == "Menu" && World.Find<UiManager>() is not null);
        game.Step(5);

        Assert.DoesNotContain(game.Lines, line => line.Message.Contains("multiple", StringComparison.Ordinal));
        Assert.False(match.IsAlive);
        // Exactly one manager may be left, and it must be the current one, at the root of the
        // scene.
        var left = Assert.Single(World.FindAll<SnapManager>());
        Assert.Same(left, SnapManager.Current);
        Assert.Null(left.Owner.Parent);
    }
}
