/*
 * Builds the two tactics indicators and returns the TeamTacticsUI that holds them. Build makes the
 * outer panel and calls Presenter once for each side; Presenter lays out a card and fills a
 * TacticPresenter with its text, marker, stops and colours. Nothing here picks a preset or moves a
 * marker: that is left to whoever drives the presenters.
 */
using Vantor.Content.Theme;
using Vantor.Platform.Widgets;
using Vantor.UI;
using Vantor.UI.MatchThemes;

namespace Vantor.Content.Screens.Match;

/// <summary>
/// Each side's tactics indicator, on its own side of the top edge and clear of the touch overlay's tactic steps and
/// pause button: the preset's name over a scale from "DEF" to "ATT" along which a marker slides, red for the most
/// defensive preset and lime for the most offensive.
/// </summary>
public static class TacticsIndicators
{
    /// <summary>
    /// The marker's stops in Presenter are worked out from this width by hand, so change the two
    /// together.
    /// </summary>
    private const float ScaleWidth = 150;

    public static TeamTacticsUI Build(Widget parent)
    {
        var hud = MatchHud.Make(parent, "Tactics", new TeamTacticsUI(), 0.01f);
        var tactics = (TeamTacticsUI)hud.Panel;
        tactics.HomeTacticPresenter = Presenter(hud.Visual, "HomeTactic", Alignment.TopLeft, new Vector2(136, -60));
        tactics.AwayTacticPresenter = Presenter(hud.Visual, "AwayTactic", Alignment.TopRight, new Vector2(-84, 0));
        return tactics;
    }

    private static TacticPresenter Presenter(Widget parent, string name, Alignment corner, Vector2 offset)
    {
        var hud = MatchHud.Make(parent, name, new TacticPresenter());
        // Stretched over the parent so that the card's corner and offset count from the whole
        // area.
        hud.Visual.Stretch();
        var presenter = (TacticPresenter)hud.Panel;
        var card = MatchHud.Plate(hud.Visual, "Card").Pin(corner, new Vector2(240, 64), offset);
        var text = MatchHud.Text(card, "Preset", "", Sizes.Small, FontWeight.Bold, Palette.Text, Alignment.Center);
        text.Widget.Band(1, 26, -4);
        var textPanel = card.Owner.Add(new Panel());
        var track = card.AddChild("Scale").Pin(Alignment.Bottom, new Vector2(ScaleWidth, 6), new Vector2(0, 14));
        track.Owner.Add(new Image
        {
            Color = Palette.Track,
            CornerRadius = 3,
            CatchesPointer = false,
        });
        // On the 240 wide card the centred track spans 45 to 195; "DEF" ends at 42 and "ATT"
        // starts at 198, which leaves 3 on either side.
        MatchHud.Text(card, "Defensive", "DEF", 11, FontWeight.Bold, Palette.Muted).Widget
            .Pin(Alignment.BottomLeft, new Vector2(30, 18), new Vector2(12, 8));
        MatchHud.Text(card, "Offensive", "ATT", 11, FontWeight.Bold, Palette.Muted, Alignment.Right).Widget
            .Pin(Alignment.BottomRight, new Vector2(30, 18), new Vector2(-12, 8));
        var marker = track.AddChild("Marker").Pin(Alignment.Left, new Vector2(16, 16));
        var image = marker.Owner.Add(new Image
        {
            Color = Palette.Lime,
            CornerRadius = 8,
            OutlineColor = Palette.Navy,
            OutlineWidth = 2,
            CatchesPointer = false,
        });
        (presenter.TacticText, presenter.TacticTextPanel, presenter.ImageRect, presenter.Image) =
            (text, textPanel, marker, image);
        // Six stops for the marker's offset from the track's left end, 26.8 apart. The last is the
        // track's 150 less the marker's 16, so at 134 the marker ends flush with the track.
        presenter.XPoints = [0, 26.8f, 53.6f, 80.4f, 107.2f, 134];
        // Runs the same way as the stops, from the defensive end at 0 to the offensive end at 1.
        presenter.ColorGradient = new Gradient(new GradientStop(0, Palette.Danger),
            new GradientStop(0.5f, Palette.Gold), new GradientStop(1, Palette.Lime));
        return presenter;
    }
}
