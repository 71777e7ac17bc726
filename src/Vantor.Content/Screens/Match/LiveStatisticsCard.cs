/*
 * Builds the live statistic card and fills the fields of its LiveStatistics panel with the labels
 * that panel writes to. MatchHud supplies the fading root, the plate and text that catches no
 * pointer; Side builds one half and is called once for home and once for away. The labels start
 * empty, and the kinds of statistic with their weights go to the panel as Options. A OneNameSize
 * on the plate keeps the two player names at one size.
 */
using Vantor.Content.Theme;
using Vantor.Platform.Widgets;
using Vantor.UI;
using Vantor.UI.MatchThemes;

namespace Vantor.Content.Screens.Match;

/// <summary>
/// The live statistic card at the right edge, above the touch overlay's buttons: its title, and per side a figure
/// and, when the card names one, the footballer with his number, position and rating.
/// </summary>
public static class LiveStatisticsCard
{
    /// <summary>The kinds drawn during play and their weights; every one of them can fill from the match.</summary>
    public static readonly StatisticsOption[] Options =
    [
        new(StatisticsType.TeamPossession, 3),
        new(StatisticsType.TeamAttempts, 3),
        new(StatisticsType.TeamPassing, 3),
        new(StatisticsType.TeamRunDistance, 2),
        new(StatisticsType.PlayerBestRunDistance, 2),
        new(StatisticsType.PlayerBestDribblingDistance, 2),
        new(StatisticsType.PlayerAttemps, 2),
        new(StatisticsType.PlayerPassing, 2),
        new(StatisticsType.PlayerRating, 2),
        new(StatisticsType.PlayerBallWinning, 2),
        new(StatisticsType.TeamBallWinning, 2),
        new(StatisticsType.TeamBallLosing, 1),
    ];

    public static LiveStatistics Build(Widget parent)
    {
        var hud = MatchHud.Make(parent, "LiveStatistics", new LiveStatistics());
        // MatchHud exposes the panel by its base type; this is the same object that was passed in
        // above, so the cast holds.
        var card = (LiveStatistics)hud.Panel;
        var plate = MatchHud.Plate(hud.Visual, "Card").Pin(Alignment.Right, new Vector2(300, 156),
            new Vector2(0, 8));
        var accent = plate.AddChild("Accent").Pin(Alignment.Left, new Vector2(4, 124), new Vector2(0, 0));
        accent.Owner.Add(new Image { Color = Palette.Lime, CornerRadius = 2, CatchesPointer = false });
        card.InfoText = MatchHud.Text(plate, "Title", "", Sizes.Small, FontWeight.Bold, Palette.Lime,
            Alignment.Center);
        card.InfoText.Headline = true;
        card.InfoText.Widget.Band(1, 28, -8, new Edges(16, 0, 16, 0));
        // Home is first and away second. The name sizing below reads both entries, so the sides
        // must be built before it.
        card.Sides = [Side(plate, "Home", Alignment.Left), Side(plate, "Away", Alignment.Right)];
        // It works only with exactly two names. Each has 146 - 10 - 10 = 126 units of room: a name
        // 150 wide at full size brings both to 126 / 150 * 0.98, about 0.82 of the size, and they
        // never go under 0.6 of it.
        plate.Owner.Add(new OneNameSize
        {
            Names = [card.Sides[0].GeneralFace.PlayerName!, card.Sides[1].GeneralFace.PlayerName!],
            Size = Sizes.Small,
        });
        var divider = plate.AddChild("Divider").Pin(Alignment.Center, new Vector2(1, 96), new Vector2(0, -12));
        divider.Owner.Add(new Image { Color = new Color(1, 1, 1, 0.12f), CatchesPointer = false });
        // The weights add up to 26, so a kind with weight 3 holds about 11.5 percent of the total
        // and the one with weight 1 about 4 percent.
        card.Options = Options;
        return card;
    }

    /// <summary>
    /// Builds one half; the two halves of 146 leave 8 units of the 300 wide plate between them,
    /// where the divider stands.
    /// </summary>
    private static LiveStatisticsSide Side(Widget plate, string name, Alignment side)
    {
        var half = plate.AddChild(name).Pin(side, new Vector2(146, 112), new Vector2(0, -14));
        var stats = MatchHud.Text(half, "Figure", "", 24, FontWeight.Bold, Palette.Text, Alignment.Center);
        (stats.Headline, stats.FixedDigits) = (true, true);
        // The figure takes the lowest 40 units and the face the top 64, which leaves 8 of the 112
        // between them.
        stats.Widget.Band(0, 40, 0, new Edges(8, 0, 8, 0));
        var face = half.AddChild("Face").Band(1, 64, 0, new Edges(10, 0, 10, 0));
        var player = MatchHud.Text(face, "Player", "", Sizes.Small, FontWeight.SemiBold, Palette.Text,
            Alignment.Center);
        player.Widget.Band(1, 26, 0);
        // Chip and rating share one line around the middle: the chip spans -56 to -4 and the
        // rating 8 to 52.
        var chip = face.AddChild("Position").Pin(Alignment.Bottom, new Vector2(52, 24), new Vector2(-30, 6));
        chip.Owner.Add(new Image { Color = Palette.Track, CornerRadius = 6, CatchesPointer = false });
        var position = MatchHud.Text(chip, "Text", "", 13, FontWeight.Bold, Palette.Text, Alignment.Center);
        position.Widget.Stretch();
        var overall = MatchHud.Text(face, "Overall", "", Sizes.Small, FontWeight.Bold, Palette.Gold,
            Alignment.Center);
        overall.Widget.Pin(Alignment.Bottom, new Vector2(44, 24), new Vector2(30, 6));
        var squad = chip.Owner.Add(new SquadPosition { PositionText = position });
        var facePart = new PlayerFace { PlayerName = player, SquadPosition = squad, OverallText = overall };
        // The figure lies outside the face object, so switching the face off for a team statistic
        // leaves the figure showing.
        return new LiveStatisticsSide { FaceHolder = face.Owner, GeneralFace = facePart, Stats = stats };
    }
}
