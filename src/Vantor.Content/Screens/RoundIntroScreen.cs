/*
 * Builds the popup shown before a knockout round, once, with an empty title and text. Both are
 * filled by a handler that runs when the panel appears, since they depend on the menu's stage and
 * the user's team at that moment. START hands over to the menu's OnStartRound; NOT YET and the
 * cancel key both return to the tournament screen.
 */
using Vantor.Content.Theme;
using Vantor.Menu;
using Vantor.Platform.Widgets;
using Vantor.Tournament;

namespace Vantor.Content.Screens;

/// <summary>The intro of a knockout round, over the tournament screen: who is in the draw, and Start.</summary>
public static class RoundIntroScreen
{
    public static Screen Build(Widget parent, UiManager menu)
    {
        var screen = Screen.Popup(parent, MenuScreens.RoundIntro, 1, new Vector2(640, 360));
        screen.Cancel.Back.Add(() => menu.Show(MenuScreens.Tournament));
        var title = Ui.Headline(screen.Area, "Title", "", 40, Alignment.Center);
        title.Widget.Band(1, 56, 0);
        var text = Ui.Text(screen.Area, "Text", "", Sizes.Body, FontWeight.Regular, Palette.Muted, Alignment.Center);
        text.Wraps = true;
        text.Widget.Band(1, 100, -72);
        var actions = screen.Area.AddChild("Actions").Band(0, Sizes.Touch);
        Ui.Stack(actions, LayoutDirection.Row, 16, Alignment.Center);
        var start = Ui.Button(actions, "Start", "START", menu.OnStartRound, ButtonKind.Main, Icons.Play);
        Ui.Sized(start.Widget, 240, Sizes.Touch);
        var back = Ui.Button(actions, "NotYet", "NOT YET", () => menu.Show(MenuScreens.Tournament), ButtonKind.Plain);
        Ui.Sized(back.Widget, 200, Sizes.Touch);
        screen.Main(start);
        screen.Panel.OnAppearingEvent.Add(() =>
        {
            var round = TournamentFlow.RoundOf(menu.Stage);
            // Rounds count from 1 and the names from 0, so round 1 reads StageNames[0]; a round of
            // 0 leaves the title empty.
            title.Text = round > 0 ? TournamentScreen.StageNames[round - 1] : "";
            // The pool includes the user's team, so one is taken off: a pool of 8 reads "7 teams",
            // and a pool of 2 reads "1 team".
            var others = TournamentFlow.PoolSize(round) - 1;
            text.Text = $"{GameSession.UserTeam?.TeamName ?? "Your team"} and {others} "
                + $"{(others == 1 ? "team" : "teams")} drawn from every nation. One match decides your next step.";
        });
        return screen;
    }
}
