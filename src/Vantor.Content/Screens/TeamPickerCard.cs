/*
 * Lays out one team card and connects its controls to the component that shows the team. One
 * Selector is shared by the two arrows, the InteractiveSelector on the card and the returned
 * TeamSelectionTeam, so each way of stepping changes the same choice. The name, rating and
 * pictures start empty, and their widgets are handed to TeamSelectionTeam.
 */
using Vantor.Content.Theme;
using Vantor.Platform.Widgets;
using Vantor.UI;
using Vantor.UI.Utilities;

namespace Vantor.Content.Screens;

/// <summary>A team picker's card: the kit and crest, the name, the overall bar, and arrows to step the team.</summary>
public static class TeamPickerCard
{
    public static TeamSelectionTeam Build(Widget parent, string name, string heading, Alignment side)
    {
        var card = Ui.Card(parent, name);
        card.Pin(side, new Vector2(440, 360), new Vector2(0, -104));
        var image = card.Owner.Get<Image>();
        image.CatchesPointer = true;
        var selector = card.Owner.Add(new Selector());
        card.Owner.Add(new InteractiveSelector { Selector = selector, Look = Ui.TileLook, Target = image });
        Ui.Text(card, "Heading", heading, Sizes.Small, FontWeight.Bold, Palette.Lime, Alignment.Center)
            .Widget.Band(1, 28, -16);
        // Kit and crest sit side by side around the card's centre: the kit covers -110 to 22 and
        // the crest 30 to 114, which leaves 8 between them.
        var kit = card.AddChild("Kit").Pin(Alignment.Top, new Vector2(132, 132), new Vector2(-44, -52));
        var kitImage = kit.Owner.Add(new Image { Color = Color.White, KeepsAspect = true });
        var crest = card.AddChild("Crest").Pin(Alignment.Top, new Vector2(84, 84), new Vector2(72, -76));
        var crestImage = crest.Owner.Add(new Image { Color = Color.White, KeepsAspect = true });
        var team = Ui.Headline(card, "Team", "", 34, Alignment.Center);
        team.Widget.Band(1, 48, -200, new Edges(64, 0, 64, 0));
        var bar = Ui.Bar(card, "Overall", Palette.Lime, 0.2f);
        // Ui.Bar returns the inner image that the filler drives, so the placement has to go on its
        // parent.
        bar.Owner.Parent!.Get<Widget>().Band(0, 12, 40, new Edges(40, 0, 110, 0));
        var overall = Ui.Text(card, "Rating", "", Sizes.Body, FontWeight.Bold, Palette.Text, Alignment.Right);
        // The card is 440 wide and the bar ends 110 from its right edge, at 330, exactly where the
        // rating's space begins; change these insets together.
        overall.Widget.Band(0, 36, 28, new Edges(330, 0, 40, 0));
        Ui.Text(card, "RatingLabel", "OVERALL", Sizes.Small, FontWeight.Bold, Palette.Muted)
            .Widget.Band(0, 24, 60, new Edges(40, 0, 40, 0));
        Arrow(card, "Previous", Icons.Back, Alignment.Left, selector.Back);
        Arrow(card, "Following", Icons.Next, Alignment.Right, selector.Next);
        var filler = bar.Owner.Add(new ImageFiller
        {
            Image = bar,
            FillSpeed = 3,
            FillAmountGradient = new Gradient(new GradientStop(0, Palette.Gold), new GradientStop(1, Palette.Lime)),
        });
        return card.Owner.Add(new TeamSelectionTeam
        {
            Selector = selector,
            TeamNameText = team,
            OverallText = overall,
            TeamLogoImage = crestImage,
            KitImage = kitImage,
            OverallFiller = filler,
        });
    }

    private static void Arrow(Widget card, string name, string path, Alignment side, Action step)
    {
        var arrow = card.AddChild(name).Pin(side, new Vector2(Sizes.Touch, 120), new Vector2(0, 20));
        // The clear image makes the whole strip, 120 high, catch the pointer, and not just the
        // icon of 28.
        arrow.Owner.Add(new Image { Color = Color.Clear, CatchesPointer = true });
        arrow.Owner.Add(new Platform.Widgets.Button()).Clicked.Add(step);
        Ui.Icon(arrow, "Icon", path, Palette.Lime, 28, 2.8f).Widget.Pin(Alignment.Center, new Vector2(28, 28));
    }
}
