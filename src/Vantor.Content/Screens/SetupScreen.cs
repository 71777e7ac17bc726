/*
 * Builds the match set-up screen once as a widget tree and hands back its panel, with both team
 * cards, the settings popup and the schedule popup attached. Text that depends on the game is left
 * empty at build time and filled later from static state. Heading is read each time the panel
 * appears, because the game mode may differ from one visit to the next. SettingsSummary rereads
 * MatchSettings on every frame.
 */
using Vantor.Content.Theme;
using Vantor.Menu;
using Vantor.Platform.Widgets;
using Vantor.Tournament;
using Vantor.UI;
using Vantor.UI.Navigation;

namespace Vantor.Content.Screens;

/// <summary>
/// The match set-up screen: your team and the opponent side by side, the match settings, Kick off and Back; in a
/// tournament's first match, the group's schedule before the kick-off.
/// </summary>
public static class SetupScreen
{
    public static MainMenuPanel Build(Widget parent)
    {
        var screen = Screen.Make(parent, "MatchSetup", 0, new MainMenuPanel());
        var panel = (MainMenuPanel)screen.Panel;
        screen.Back(panel.OnBack);
        var title = screen.Title("MATCH SET-UP");
        var mode = Ui.Text(screen.Area, "Mode", "", Sizes.Body, FontWeight.SemiBold, Palette.Muted);
        mode.Widget.Pin(Alignment.TopLeft, new Vector2(600, 32), new Vector2(80, -56));
        panel.HomeTeam = TeamPickerCard.Build(screen.Area, "Home", "YOUR TEAM", Alignment.TopLeft);
        panel.AwayTeam = TeamPickerCard.Build(screen.Area, "Away", "OPPONENT", Alignment.TopRight);
        Ui.Headline(screen.Area, "Versus", "VS", 56, Alignment.Center, Palette.Lime).Widget.Pin(Alignment.Top,
            new Vector2(160, 72), new Vector2(0, -228));

        var summary = Ui.Text(screen.Area, "Summary", "", Sizes.Body, FontWeight.SemiBold, Palette.Muted,
            Alignment.Center);
        summary.Widget.Pin(Alignment.Top, new Vector2(1184, 36), new Vector2(0, -492));
        summary.Owner.Add(new SettingsSummary { Label = summary });
        var actions = screen.Area.AddChild("Actions").Band(0, Sizes.Touch, 48);
        Ui.Stack(actions, LayoutDirection.Row, 16, Alignment.Right);
        // The popup hangs from the parent, beside the screen and not inside its area, and it must
        // exist before the button below can bind to its Show method.
        var settings = MatchSettingsPopup.Build(parent);
        Ui.Sized(Ui.Button(actions, "Settings", "MATCH SETTINGS", settings.Show, ButtonKind.Plain, Icons.Cog).Widget,
            300, Sizes.Touch);
        var play = Ui.Button(actions, "Play", "KICK OFF", panel.Play, ButtonKind.Main, Icons.Play);
        Ui.Sized(play.Widget, 280, Sizes.Touch);
        play.Owner.Add(new GamepadClick());
        screen.Root.Add(new ShineEffectLerp()).shineEffects.Add(play.Owner.Add(new Shine()));
        screen.Main(play);
        // X is the pad's alone: under the keyboard, Enter on the button does it.
        var hints = screen.Hints(("Left / Right", "Change team"), ("X", "Kick off"), ("Enter / A", "Choose"),
            ("Esc / B", "Back"));
        // The text must match the label of the X hint above, as it names the hint meant.
        Screen.PadOnly(hints, "Kick off");
        panel.GroupSchedulePopup = SchedulePopup.Build(parent);
        panel.CountryTournamentData = CountryTournamentData.FromDatabase();
        screen.Panel.OnAppearingEvent.Add(() => (title.Text, mode.Text) = Heading());
        return panel;
    }

    /// <summary>
    /// A tournament heading counts the match about to be played: with 0 played it says match 1.
    /// Math.Min holds the number at the tournament's length once all matches are done.
    /// </summary>
    private static (string, string) Heading() => GameSession.LastGameMode switch
    {
        GameSession.GameMode.Club => ("MATCH SET-UP", "Club friendly"),
        GameSession.GameMode.KickOff => ("MATCH SET-UP", "National friendly"),
        GameSession.GameMode.Tournament => ("TOURNAMENT", $"{TournamentScreen.StageNames[StageIndex()]} · "
            + $"match {Math.Min(GameSession.MatchesPlayed + 1, GameSession.TournamentLength)} of "
            + $"{GameSession.TournamentLength}"),
        _ => ("MATCH SET-UP", ""),
    };

    /// <summary>Shows the chosen match settings in one line under the teams.</summary>
    private sealed class SettingsSummary : Component
    {
        public Label? Label { get; init; }

        protected override void OnFrame()
        {
            if (Label is { } label)
            {
                // Day time and opponent level index straight into their name arrays, so both must
                // stay within them. A SIDE of 2 reads as away and any other value as at home.
                label.Text = $"{MatchSettings.DayTimeNames[MatchSettings.DAYTIMES]}   ·   "
                    + $"{MatchSettings.AILevelNames[MatchSettings.AILEVEL]} opponent   ·   You play "
                    + $"{(MatchSettings.SIDE == 2 ? "away" : "at home")}";
            }
        }
    }

    /// <summary>
    /// The first three matches are the group stage, so 0, 1 and 2 played all give index 0, 3 played
    /// gives 1 and 6 gives 4. The clamp keeps 7 played on the final instead of running past
    /// StageNames.
    /// </summary>
    private static int StageIndex() => Math.Clamp(GameSession.MatchesPlayed - 2, 0, 4);
}
