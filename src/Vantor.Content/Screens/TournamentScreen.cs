/*
 * Builds the tournament screen as a row of stage cards, a status line and two buttons, with the
 * changing texts left blank. Show fills them each time the panel appears, working from menu.Stage
 * and GameSession, so progress made in a match is visible on return. The cards, the status line
 * and the main button all take their stage from the same index into StageNames.
 */
using Vantor.Content.Theme;
using Vantor.Menu;
using Vantor.Platform.Widgets;
using Vantor.Tournament;
using Vantor.UI;

namespace Vantor.Content.Screens;

/// <summary>
/// The tournament's road: the group stage and the four rounds, done, next or locked; the main action plays the next
/// step, and a new tournament can always be started from here.
/// </summary>
public static class TournamentScreen
{
    /// <summary>
    /// The order is the order of play, and Show and the match set-up heading both index into it.
    /// The last entry gets the trophy, and a change in length needs matching cases in Show.
    /// </summary>
    public static readonly string[] StageNames = ["GROUP STAGE", "ROUND OF 16", "QUARTER-FINAL", "SEMI-FINAL", "FINAL"];

    public static Screen Build(Widget parent, UiManager menu)
    {
        var screen = Screen.Make(parent, MenuScreens.Tournament, 0);
        screen.Back(() => menu.Show(MenuScreens.Modes));
        screen.Title("TOURNAMENT");
        Ui.CoinBadge(screen.Area).Pin(Alignment.TopRight, new Vector2(220, 56));

        var road = screen.Area.AddChild("Road").Band(1, 240, -104);
        Ui.Stack(road, LayoutDirection.Row, 16, Alignment.Center);
        // Holds the parts Show recolours, in stage order; the appearing handler captures the list,
        // so it outlives this method.
        var steps = new List<(Image Card, Label State)>();
        for (var i = 0; i < StageNames.Length; i++)
        {
            var card = Ui.Card(road, $"Stage{i + 1}");
            Ui.Sized(card, 216, 240);
            Ui.Icon(card, "Icon", i == StageNames.Length - 1 ? Icons.Trophy : Icons.Shield,
                i == StageNames.Length - 1 ? Palette.Gold : Palette.Muted, 64).Widget.Pin(Alignment.Top,
                new Vector2(64, 64), new Vector2(0, -32));
            Ui.Headline(card, "Name", StageNames[i], 24, Alignment.Center)
                .Widget.Band(1, 36, -112, new Edges(12, 0, 12, 0));
            // PoolSize counts rounds from 1, so the card at index 1 asks for round 2.
            var teams = i == 0 ? "3 matches in a group of 4" : $"{TournamentFlow.PoolSize(i + 1)} teams";
            Ui.Text(card, "Teams", teams, Sizes.Small, FontWeight.Medium, Palette.Muted, Alignment.Center)
                .Widget.Band(1, 28, -150, new Edges(12, 0, 12, 0));
            var state = Ui.Text(card, "State", "", Sizes.Small, FontWeight.Bold, Palette.Muted, Alignment.Center);
            state.Widget.Band(0, 32, 20, new Edges(12, 0, 12, 0));
            steps.Add((card.Owner.Get<Image>(), state));
        }

        // The state of the tournament sits on a card as wide as the road above it.
        var status = Ui.Card(screen.Area, "Status");
        // Five cards of 216 and four gaps of 16 make 1080 + 64 = 1144. The 216 and 16 repeat the
        // card width and the row's spacing above, so change them together.
        status.Pin(Alignment.Top, new Vector2((216 * StageNames.Length) + (16 * (StageNames.Length - 1)), 64),
            new Vector2(0, -368));
        var line = Ui.Text(status, "Line", "", Sizes.Body, FontWeight.Medium, Palette.Text, Alignment.Center);
        line.Widget.Stretch(new Edges(24, 0, 24, 0));
        var actions = screen.Area.AddChild("Actions").Band(0, Sizes.Touch, 64);
        Ui.Stack(actions, LayoutDirection.Row, 16, Alignment.Center);
        // One handler serves every caption that Show gives this button, including the one for
        // choosing a group.
        var main = Ui.Button(actions, "Continue", "", menu.OnContinueTournament, ButtonKind.Main, Icons.Play);
        Ui.Sized(main.Widget, 340, Sizes.Touch);
        var fresh = Ui.Button(actions, "NewTournament", "NEW TOURNAMENT", menu.OnNewTournament, ButtonKind.Plain);
        Ui.Sized(fresh.Widget, 300, Sizes.Touch);
        screen.Main(main);
        screen.Panel.OnAppearingEvent.Add(() => Show(menu, steps, line, main, fresh));
        screen.Hints(("Enter / A", "Choose"), ("Esc / B", "Back"));
        return screen;
    }

    /// <summary>
    /// Derives one index, the stage to be played next, and sets every card by comparing its own
    /// position with it.
    /// </summary>
    private static void Show(UiManager menu, List<(Image Card, Label State)> steps, Label line,
        InteractiveUIElement main, InteractiveUIElement fresh)
    {
        // Having no tournament and being in the group stage both fall to 0; the texts below tell
        // them apart by the stage itself.
        var next = menu.Stage switch
        {
            TournamentStage.Round2 => 1,
            TournamentStage.Round3 => 2,
            TournamentStage.Round4 => 3,
            TournamentStage.Round5 => 4,
            _ => 0,
        };
        var started = menu.Stage != TournamentStage.NoTournament;
        for (var i = 0; i < steps.Count; i++)
        {
            var (card, state) = steps[i];
            // In Round3 next is 2, so cards 0 and 1 read PLAYED, card 2 reads NEXT, and cards 3
            // and 4 read LOCKED. Before a tournament starts, the group stage card already reads
            // NEXT.
            var done = started && i < next;
            var current = i == next;
            (card.OutlineColor, card.OutlineWidth) = current ? (Palette.Muted, 2) : (new Color(1, 1, 1, 0.06f), 1);
            card.Color = current ? Palette.CardRaised : done ? Palette.Card : Color.FromRgb(0x111B30);
            state.Text = done ? "PLAYED" : current ? "NEXT" : "LOCKED";
            state.Color = done ? Palette.Muted : current ? Palette.Lime : Palette.Locked;
        }

        // Null without a user team, which leaves the name blank in the line below.
        var team = GameSession.UserTeam?.TeamName;
        var played = GameSession.MatchesPlayed;
        // The group line names the coming match: after 2 played it says 3 of 3, and the cap holds
        // it there if a third is already counted.
        line.Text = menu.Stage switch
        {
            TournamentStage.NoTournament => "Pick a group of four national teams and play your way to the final.",
            TournamentStage.GroupStage => $"{team}: group match {Math.Min(played + 1, 3)} of 3 next.",
            _ => $"{team}: {played} of {GameSession.TournamentLength} matches played. {StageNames[next]} next.",
        };
        Ui.LabelOf(main).Text = menu.Stage switch
        {
            TournamentStage.NoTournament => "CHOOSE A GROUP",
            TournamentStage.GroupStage => "RESUME",
            _ => $"PLAY {StageNames[next]}",
        };
        // Without a tournament the main button starts one, so the second button is hidden.
        fresh.Owner.Active = started;
    }
}
