/*
 * Builds the full-time screen as a tree of widgets and hands back the MatchStatistics panel wired
 * to it. Build makes the screen, asks Header for the two team cards and Row for the table lines,
 * and stores what they return in the panel's fields. The texts that will carry results start
 * empty: nothing here reads a match, so the figures have to come through those fields later. Row
 * order is the one thing shared between the steps, since the names, the cells and the panel's
 * fields are matched by index alone.
 */
using Vantor.Content.Theme;
using Vantor.Platform.Widgets;
using Vantor.UI.MatchThemes;
using Vantor.UI.Utilities;

namespace Vantor.Content.Screens.Match;

/// <summary>
/// After the match: each team's header with crest, name, goals and overall, the result between them, nine rows of
/// figures, and Continue, which leaves for the mode menu (also Escape and the pad's cancel).
/// </summary>
public static class StatisticsScreen
{
    /// <summary>
    /// The order is a contract with Build, which hands cells[0] to cells[8] to the panel by
    /// position. Moving "Corners" up, for instance, would show its caption beside another field's
    /// figures without any error. A tenth name would get a row that no field points to.
    /// </summary>
    private static readonly string[] RowNames =
    [
        "Possession", "Passes", "Passes completed", "Pass accuracy", "Attempts", "On target", "Distance covered",
        "Corners", "Balls won",
    ];

    public static MatchStatistics Build(Widget parent)
    {
        var screen = Screen.Make(parent, "Statistics", 15, new MatchStatistics());
        // The panel made on the line before comes back through the screen under a general type,
        // hence the cast.
        var panel = (MatchStatistics)screen.Panel;
        var shade = screen.Visual.AddChild("Shade").Stretch();
        shade.Owner.Add(new Image { Color = Palette.Navy.WithAlpha(0.82f), CatchesPointer = true });
        // The shade is added last but has to lie behind the rest, so it is moved to the front of
        // the sibling order.
        shade.Owner.SiblingIndex = 0;
        screen.Title("FULL TIME", withBack: false);
        panel.HomeTeam = Header(screen.Area, "HomeHeader", Alignment.TopLeft);
        panel.AwayTeam = Header(screen.Area, "AwayHeader", Alignment.TopRight);
        panel.MatchResultText = Ui.Headline(screen.Area, "Result", "", 40, Alignment.Center, Palette.Lime);
        panel.MatchResultText.Widget.Pin(Alignment.Top, new Vector2(300, 56), new Vector2(0, -96));
        // The sizes are tied to the rows: 348 less 12 above and below leaves 324, which is nine
        // rows of 36, and 760 less 24 on either side leaves the 712 that Row uses. Change the
        // count or height of rows and this height must follow.
        var table = Ui.Card(screen.Area, "Table").Pin(Alignment.Top, new Vector2(760, 348), new Vector2(0, -184));
        var rows = table.AddChild("Rows").Stretch(new Edges(24, 12, 24, 12));
        Ui.Stack(rows, LayoutDirection.Column, 0);
        var cells = new Label[RowNames.Length][];
        for (var i = 0; i < RowNames.Length; i++)
        {
            cells[i] = Row(rows, i);
        }

        (panel.possessionText, panel.passingCount, panel.succesfulPassingCountText, panel.passingPercentageText) =
            (cells[0], cells[1], cells[2], cells[3]);
        (panel.attemptCountText, panel.succesfulAttemptCountText, panel.totalDistanceText) =
            (cells[4], cells[5], cells[6]);
        (panel.cornersCountText, panel.ballWinningCountText) = (cells[7], cells[8]);
        var quit = Ui.Button(screen.Area, "Continue", "CONTINUE", panel.QuitMatch, ButtonKind.Main, Icons.Next);
        quit.Widget.Pin(Alignment.BottomRight, new Vector2(280, Sizes.Touch), new Vector2(0, 44));
        panel.QuitMatchButton = quit.Owner;
        screen.Main(quit);
        screen.Cancel.Back.Add(panel.QuitMatch);
        screen.Hints(("Enter / A", "Continue"), ("Esc / B", "Menu"));
        return panel;
    }

    /// <summary>
    /// Builds one team's card, mirrored by side: TopLeft gives the left layout and any other value
    /// the right one. Both cards hang from the top centre, 392 to either side, so the inner edge of
    /// a 400 wide card is 192 from the middle, clear of the result box, which ends at 150.
    /// </summary>
    private static MatchStatisticsTeam Header(Widget area, string name, Alignment side)
    {
        // Beside the result, however wide the screen: the two teams face each other across it.
        var left = side == Alignment.TopLeft;
        var card = Ui.Card(area, name).Pin(Alignment.Top, new Vector2(400, 104), new Vector2(left ? -392 : 392, -72));
        var crest = card.AddChild("Crest").Pin(left ? Alignment.Left : Alignment.Right, new Vector2(64, 64),
            new Vector2(left ? 20 : -20, 0));
        // Clear until a crest is set, so that no plain square shows; whatever sets the texture
        // must set a visible colour too.
        var crestImage = crest.Owner.Add(new Image { Color = Color.Clear, KeepsAspect = true });
        var team = Ui.Headline(card, "Team", "", 26, left ? Alignment.Left : Alignment.Right);
        team.Widget.Pin(left ? Alignment.TopLeft : Alignment.TopRight, new Vector2(220, 40),
            new Vector2(left ? 100 : -100, -14));
        var score = Ui.Headline(card, "Goals", "", 56, Alignment.Center);
        score.FixedDigits = true;
        score.Widget.Pin(left ? Alignment.Right : Alignment.Left, new Vector2(72, 72), new Vector2(left ? -12 : 12, 0));
        var bar = Ui.Bar(card, "Overall", Palette.Lime, 0);
        // The image returned is the fill that ImageFiller drives; the bar as a whole is its
        // parent, so that is what gets placed.
        bar.Owner.Parent!.Get<Widget>().Pin(left ? Alignment.BottomLeft : Alignment.BottomRight,
            new Vector2(160, 8), new Vector2(left ? 100 : -100, 26));
        var overall = Ui.Text(card, "Rating", "", Sizes.Small, FontWeight.Bold, Palette.Muted,
            left ? Alignment.Left : Alignment.Right);
        // On the left card the bar runs from 100 to 260, the rating from 268 to 316, and the goals
        // box begins at 316, so widening one of them means moving the others.
        overall.Widget.Pin(left ? Alignment.BottomLeft : Alignment.BottomRight, new Vector2(48, 24),
            new Vector2(left ? 268 : -268, 18));
        var header = card.Owner.Add(new MatchStatisticsTeam
        {
            OverallFiller = bar.Owner.Add(new ImageFiller { Image = bar, FillSpeed = 1.5f }),
            OverallText = overall,
        });
        header.TeamLogoImages.Add(crestImage);
        header.TeamNameTexts.Add(team);
        header.ScoreTexts.Add(score);
        return header;
    }

    /// <summary>
    /// Returns the labels as home first, then away; the panel's fields receive that pair as it is,
    /// so the order matters.
    /// </summary>
    private static Label[] Row(Widget rows, int index)
    {
        var row = rows.AddChild(RowNames[index]);
        Ui.Sized(row, 712, 36);
        // Even indexes, starting with the top row, get a faint band to guide the eye across.
        if (index % 2 == 0)
        {
            row.Owner.Add(new Image { Color = new Color(1, 1, 1, 0.035f), CornerRadius = 8 });
        }

        var home = Ui.Text(row, "Home", "", Sizes.Body, FontWeight.Bold, Palette.Text);
        home.Widget.Pin(Alignment.Left, new Vector2(200, 36), new Vector2(16, 0));
        // The three boxes meet without overlap in the 712 wide row: home ends at 216, the caption
        // fills 216 to 496, and away starts at 496.
        Ui.Text(row, "Label", RowNames[index].ToUpperInvariant(), Sizes.Small, FontWeight.Bold, Palette.Muted,
            Alignment.Center).Widget.Pin(Alignment.Center, new Vector2(280, 36));
        var away = Ui.Text(row, "Away", "", Sizes.Body, FontWeight.Bold, Palette.Text, Alignment.Right);
        away.Widget.Pin(Alignment.Right, new Vector2(200, 36), new Vector2(-16, 0));
        return [home, away];
    }
}
