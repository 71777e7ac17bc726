using Vantor.Content.Theme;
using Vantor.Loaders;
using Vantor.UI;
using Vantor.UI.MatchThemes;

namespace Vantor.Content.Screens.Match;

/// <summary>
/// The match's set of screens, loaded in place of the general set when a match is asked for and kept until the
/// match is left: the pre-match panel, the broadcast graphics of play, the pause, the statistics, their loading
/// covers and their own focus.
/// </summary>
public static class MatchScreens
{
    public static void Register() => AssetStore.RegisterTemplate(UILoader.MatchSetPath, Build);

    private static SceneObject Build()
    {
        var root = new SceneObject("MatchUI");
        root.Add(new DontDestroy());
        root.Add(new FinalWhistlePanel());
        var hud = Ui.Canvas("MatchGraphics", 5, root).Widget;
        Scoreboards.Live(hud);
        TacticsIndicators.Build(hud);
        LiveStatisticsCard.Build(hud);
        var board = Scoreboards.Big(hud);
        var screens = Ui.Canvas("MatchScreens", 10, root).Widget;
        PreMatchScreen.Build(screens);

        // The statistics take the big board's place: nothing of the match shows through them.
        StatisticsScreen.Build(screens).OnAppearingEvent.Add(board.Disappear);
        PauseScreen.Build(screens);
        var overlay = Ui.Canvas("MatchOverlay", 40, root).Widget;
        ServicePanels.Loading(overlay);
        ServicePanels.BigLoading(overlay);
        // The general set is unloaded only once this one stands.
        FocusCursor.Make(root, replacing: true);
        return root;
    }
}
