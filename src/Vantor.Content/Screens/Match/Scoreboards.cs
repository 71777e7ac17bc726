/*
 * Builds the two score displays of a match, the small live bar and the big board, and hands their
 * labels and images to the panels that write to them. Both start from MatchHud.Make, which gives
 * the fade and a root that is switched off until the panel appears. The private helpers each make
 * one kind of part, with the side or an offset telling home from away. On the big board the panel
 * asks for scorer rows through MakeRow, and ScorerFit then sets the card's height from the rows
 * that are active.
 */
using Vantor.Content.Sounds;
using Vantor.Content.Theme;
using Vantor.Platform.Sound;
using Vantor.Platform.Widgets;
using Vantor.UI.MatchThemes;

namespace Vantor.Content.Screens.Match;

/// <summary>
/// The score bar in the top left corner, clear of the advert banner in the middle of the top edge (clock, the two
/// sides in their kit colours, the score), and the big board with both crests and the scorers, below the banner.
/// </summary>
public static class Scoreboards
{
    public static LiveScoreboardPanel Live(Widget parent)
    {
        var hud = MatchHud.Make(parent, "LiveScoreboard", new LiveScoreboardPanel());
        var board = (LiveScoreboardPanel)hud.Panel;
        // The parts fill the 368 units from left to right: clock 0 to 72, home colours 78 to 84,
        // home name 86 to 176, score 182 to 258, away name 264 to 354, away colours 356 to 362.
        // Widening one means moving those after it.
        var bar = MatchHud.Plate(hud.Visual, "Bar").Pin(Alignment.TopLeft, new Vector2(368, 48));
        var clock = bar.AddChild("Clock").Pin(Alignment.Left, new Vector2(72, 48));
        clock.Owner.Add(new Image { Color = Palette.Lime, CornerRadius = 10, CatchesPointer = false });
        board.TimeCounter = MatchHud.Text(clock, "Time", "", Sizes.Body, FontWeight.Bold, Palette.Navy,
            Alignment.Center);
        board.TimeCounter.FixedDigits = true;
        board.TimeCounter.Widget.Stretch();
        board.HomeTeamColors = Strip(bar, "HomeColors", 78);
        // The home name is aligned right and the away name left, so both sit against the score
        // whatever their length.
        board.HomeTeamName = Name(bar, "HomeName", 86, Alignment.Right);
        var score = bar.AddChild("Score").Pin(Alignment.Left, new Vector2(76, 36), new Vector2(182, 0));
        score.Owner.Add(new Image { Color = Palette.CardRaised, CornerRadius = 6, CatchesPointer = false });
        // Each figure is 30 wide and 2 in from its edge of the 76 wide box, which leaves 12 units
        // in the middle for the dash.
        board.HomeScoreText = Goals(score, "HomeScore", Alignment.Left);
        board.AwayScoreText = Goals(score, "AwayScore", Alignment.Right);
        MatchHud.Text(score, "Dash", "-", Sizes.Body, FontWeight.Bold, Palette.Muted, Alignment.Center)
            .Widget.Stretch();
        board.AwayTeamName = Name(bar, "AwayName", 264, Alignment.Left);
        board.AwayTeamColors = Strip(bar, "AwayColors", 356);

        // This board alone carries the goal's sounds, so that each plays once.
        board.CheeringClip = AssetStore.Load<SoundClip>(GameSounds.GoalCheer);
        board.CommentatorClip = AssetStore.Load<SoundClip>(GameSounds.GoalLine);
        return board;
    }

    /// <summary>
    /// Builds the big board and returns its panel, which the caller needs to make it disappear when
    /// the statistics open.
    /// </summary>
    public static BigScorePanel Big(Widget parent)
    {
        var hud = MatchHud.Make(parent, "BigScoreboard", new BigScorePanel(), 0.3f);
        var board = (BigScorePanel)hud.Panel;
        // The height of 132 is only a start: ScorerFit sets it anew in each late frame. Pinning to
        // the top makes the board grow downwards.
        var card = MatchHud.Plate(hud.Visual, "Board", 0.94f).Pin(Alignment.Top, new Vector2(600, 132),
            new Vector2(0, -150));
        var top = card.AddChild("Accent").Band(1, 4, 0, new Edges(24, 0, 24, 0));
        top.Owner.Add(new Image { Color = Palette.Lime, CornerRadius = 2, CatchesPointer = false });
        board.HomeTeamLogo = Crest(card, "HomeCrest", -248);
        board.AwayTeamLogo = Crest(card, "AwayCrest", 248);
        board.HomeTeamName = MatchHud.Text(card, "HomeName", "", Sizes.Body, FontWeight.Bold, Palette.Text,
            Alignment.Right);
        board.HomeTeamName.Headline = true;
        board.HomeTeamName.Widget.Pin(Alignment.Top, new Vector2(130, 36), new Vector2(-148, -34));
        board.AwayTeamName = MatchHud.Text(card, "AwayName", "", Sizes.Body, FontWeight.Bold, Palette.Text);
        board.AwayTeamName.Headline = true;
        board.AwayTeamName.Widget.Pin(Alignment.Top, new Vector2(130, 36), new Vector2(148, -34));
        board.HomeScoreText = BigGoals(card, "HomeScore", -40, Alignment.Right);
        board.AwayScoreText = BigGoals(card, "AwayScore", 40, Alignment.Left);
        MatchHud.Text(card, "Dash", "-", 40, FontWeight.Bold, Palette.Muted, Alignment.Center).Widget
            .Pin(Alignment.Top, new Vector2(40, 60), new Vector2(0, -22));
        board.TimeCounter = MatchHud.Text(card, "Time", "", Sizes.Small, FontWeight.Bold, Palette.Lime,
            Alignment.Center);
        board.TimeCounter.FixedDigits = true;
        board.TimeCounter.Widget.Pin(Alignment.Top, new Vector2(120, 24), new Vector2(0, -84));
        // The rule lies 116 below the top, which is also the height of the board without scorers,
        // so ScorerFit hides it then.
        var line = card.AddChild("Rule").Band(1, 1, -116, new Edges(32, 0, 32, 0));
        line.Owner.Add(new Image { Color = new Color(1, 1, 1, 0.1f), CatchesPointer = false });
        var home = Scorers(card, "HomeScorers", Alignment.TopLeft);
        var away = Scorers(card, "AwayScorers", Alignment.TopRight);
        // The panel calls this once per row it wants, with true for the away side; the row lands
        // in that side's column and the stack places it.
        board.MakeRow = awaySide => Row(awaySide ? away : home, awaySide);
        card.Owner.Add(new ScorerFit { Card = card, Home = home, Away = away, Rule = line.Owner });
        return board;
    }

    /// <summary>
    /// Returns the image so that the panel can colour it for the team; the muted colour is what
    /// shows until then.
    /// </summary>
    private static Image Strip(Widget bar, string name, float x)
    {
        var strip = bar.AddChild(name).Pin(Alignment.Left, new Vector2(6, 32), new Vector2(x, 0));
        return strip.Owner.Add(new Image { Color = Palette.Muted, CornerRadius = 2, CatchesPointer = false });
    }

    private static Label Name(Widget bar, string name, float x, Alignment align)
    {
        var label = MatchHud.Text(bar, name, "", Sizes.Small, FontWeight.Bold, Palette.Text, align);
        label.Widget.Pin(Alignment.Left, new Vector2(90, 32), new Vector2(x, 0));
        return label;
    }

    private static Label Goals(Widget score, string name, Alignment side)
    {
        var label = MatchHud.Text(score, name, "", Sizes.Body, FontWeight.Bold, Palette.Text, Alignment.Center);
        label.FixedDigits = true;
        label.Widget.Pin(side, new Vector2(30, 36), new Vector2(side == Alignment.Left ? 2 : -2, 0));
        return label;
    }

    /// <summary>
    /// Moves the box 16 further out than x: -40 becomes -56, so the 64 wide box spans -88 to -24.
    /// Home is aligned right and away left, so a second digit grows away from the dash.
    /// </summary>
    private static Label BigGoals(Widget card, string name, float x, Alignment align)
    {
        var label = MatchHud.Text(card, name, "", 52, FontWeight.Bold, Palette.Text, align);
        (label.FixedDigits, label.Headline) = (true, true);
        label.Widget.Pin(Alignment.Top, new Vector2(64, 64), new Vector2(x + (x < 0 ? -16 : 16), -20));
        return label;
    }

    private static Image Crest(Widget card, string name, float x)
    {
        var crest = card.AddChild(name).Pin(Alignment.Top, new Vector2(72, 72), new Vector2(x, -22));
        // Clear until a crest is set, as an image without a texture would show as a plain block.
        return crest.Owner.Add(new Image { Color = Color.Clear, KeepsAspect = true, CatchesPointer = false });
    }

    /// <summary>
    /// Makes an empty column for one side. Two of 260 with 32 at the outer edges leave 16 between
    /// them on the 600 wide card, and 312 holds twelve rows of 24 with gaps of 2 (310).
    /// </summary>
    private static Widget Scorers(Widget card, string name, Alignment side)
    {
        var column = card.AddChild(name).Pin(side, new Vector2(260, 312),
            new Vector2(side == Alignment.TopLeft ? 32 : -32, -126));
        Ui.Stack(column, LayoutDirection.Column, 2, side == Alignment.TopLeft ? Alignment.TopLeft : Alignment.TopRight);
        return column;
    }

    /// <summary>
    /// Builds one scorer line; the away line mirrors the home one. Counted from the outer edge, the
    /// minute starts at 0, the ball spans 38 to 48 and the name 52 to 256 of the 260 units.
    /// </summary>
    private static ScoreboardScorerMember Row(Widget column, bool away)
    {
        var row = column.AddChild(away ? "AwayScorer" : "HomeScorer");
        Ui.Sized(row, 260, 24);
        var align = away ? Alignment.Right : Alignment.Left;
        var minute = MatchHud.Text(row, "Minute", "", Sizes.Small, FontWeight.Bold, Palette.Lime, align);
        minute.Widget.Pin(away ? Alignment.Right : Alignment.Left, new Vector2(44, 24));
        var scorer = MatchHud.Text(row, "Name", "", Sizes.Small, FontWeight.SemiBold, Palette.Text, align);
        scorer.Widget.Pin(away ? Alignment.Right : Alignment.Left, new Vector2(204, 24),
            new Vector2(away ? -52 : 52, 0));
        var icon = Ui.Icon(row, "Ball", Icons.CoinFace, Palette.Muted, 10);
        // Ui.Icon is not one of the MatchHud helpers that turn pointer catching off, so it is done
        // here.
        icon.CatchesPointer = false;
        icon.Widget.Pin(away ? Alignment.Right : Alignment.Left, new Vector2(10, 10), new Vector2(away ? -38 : 38, 0));
        return row.Owner.Add(new ScoreboardScorerMember { ScorerNameText = scorer, MinuteText = minute });
    }

    /// <summary>Grows the big board to the scorers it shows, and keeps it compact when there are none.</summary>
    private sealed class ScorerFit : Component
    {
        public Widget? Card { get; init; }

        public Widget? Home { get; init; }

        public Widget? Away { get; init; }

        public SceneObject? Rule { get; init; }

        /// <summary>
        /// Runs late in the frame, so rows the panel adds or switches during the frame are counted
        /// before the card is drawn.
        /// </summary>
        protected override void OnLateFrame()
        {
            // With any of the four parts unset the card keeps the size it was built with.
            if (Card is not { } card || Home is null || Away is null || Rule is null)
            {
                return;
            }

            // The longer column decides: three home scorers and one away give 3 rows.
            var rows = Math.Max(Shown(Home), Shown(Away));
            Rule.Active = rows > 0;
            // A row takes 24 plus a gap of 2. Three rows give 136 + 78 = 214: the list starts at
            // 126, ends at 202 and leaves 12 below it. No rows give 116, which ends the card where
            // the rule would be.
            card.Size = card.Size with { Y = rows == 0 ? 116 : 136 + (rows * 26) };
        }

        /// <summary>
        /// Counts direct children by their own Active flag, so rows that are switched off but kept
        /// take no room.
        /// </summary>
        private static int Shown(Widget column)
        {
            var (count, rows) = (0, column.Owner.Children);
            for (var i = 0; i < rows.Count; i++)
            {
                count += rows[i].Active ? 1 : 0;
            }

            return count;
        }
    }
}
