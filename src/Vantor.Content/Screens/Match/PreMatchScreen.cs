/*
 * Builds the screen before the kick-off around an UpcomingMatchPanel: a backdrop, two mirrored
 * team cards, the match settings line and the buttons. Card makes one team's card and returns a
 * TeamVisual holding its images and labels, and Row makes each of the eleven player lines in it.
 * Texts and pictures start empty or clear, since the teams are not known while building; they are
 * filled through the TeamVisual objects put in the panel's Teams. Buttons and the back action call
 * the panel's own methods.
 */
using Vantor.Content.Theme;
using Vantor.Platform.Widgets;
using Vantor.UI;
using Vantor.UI.MatchThemes;
using Vantor.UI.Navigation;
using Vantor.UI.Utilities;

namespace Vantor.Content.Screens.Match;

/// <summary>
/// Before the kick-off: both teams' cards side by side (kit, crest, name, overall, the eleven with positions and
/// ratings), a kit switch on each, Kick off and Back.
/// </summary>
public static class PreMatchScreen
{
    public static UpcomingMatchPanel Build(Widget parent)
    {
        var screen = Screen.Make(parent, "PreMatch", 10, new UpcomingMatchPanel());
        var panel = (UpcomingMatchPanel)screen.Panel;
        var ground = screen.Visual.AddChild("Ground").Stretch();
        ground.Owner.Add(new Image { Texture = Pictures.Backdrop, Color = new Color(0.4f, 0.43f, 0.5f) });
        // Screen.Make has already put children under the visual root, and later siblings draw on
        // top. Moving the backdrop to index 0 and then the shade to 1 puts both behind the
        // content, with the shade over the picture.
        ground.Owner.SiblingIndex = 0;
        var shade = screen.Visual.AddChild("Shade").Stretch();
        // The shade grows from 0.45 at the top to 0.9 at the bottom, so the picture fades out
        // towards the buttons.
        shade.Owner.Add(new Image
        {
            Color = Palette.Navy.WithAlpha(0.45f),
            GradientBottom = Palette.Navy.WithAlpha(0.9f),
        });
        shade.Owner.SiblingIndex = 1;
        screen.Back(panel.BackToMenu);
        screen.Title("MATCH DAY");
        // The index in Teams and the number given to SwitchKit must name the same side: 0 is home,
        // 1 is away. Teams must already have both places, as they are assigned and not added.
        panel.Teams[0] = Card(screen.Area, "HomeCard", "HOME", Alignment.TopLeft, () => panel.SwitchKit(0));
        panel.Teams[1] = Card(screen.Area, "AwayCard", "AWAY", Alignment.TopRight, () => panel.SwitchKit(1));
        Ui.Headline(screen.Area, "Versus", "VS", 48, Alignment.Center, Palette.Lime).Widget.Pin(Alignment.Top,
            new Vector2(120, 64), new Vector2(0, -200));
        panel.DifficultyText = Ui.Text(screen.Area, "Settings", "", Sizes.Small, FontWeight.SemiBold, Palette.Muted,
            Alignment.Right);
        panel.DifficultyText.Widget.Pin(Alignment.TopRight, new Vector2(480, 32), new Vector2(0, -14));
        var actions = screen.Area.AddChild("Actions").Band(0, Sizes.Touch, 44);
        Ui.Stack(actions, LayoutDirection.Row, 16, Alignment.Right);
        var play = Ui.Button(actions, "KickOff", "KICK OFF", panel.StartMatch, ButtonKind.Main, Icons.Play);
        Ui.Sized(play.Widget, 280, Sizes.Touch);
        play.Owner.Add(new GamepadClick());
        screen.Main(play);
        // X is the pad's alone: under the keyboard, Enter on the button does it.
        var hints = screen.Hints(("Up / Down", "Choose"), ("Enter / A", "Press"), ("X", "Kick off"),
            ("Esc / B", "Back"));
        // The label picks the hint to limit to the pad, so it must match the text given in the
        // list above.
        Screen.PadOnly(hints, "Kick off");
        return panel;
    }

    /// <summary>
    /// Builds one team's card. The side only chooses the offset from the middle: TopLeft goes left,
    /// any other value right. At 296 from the middle and 500 wide, a card spans 46 to 546, so the
    /// two stand 92 units apart.
    /// </summary>
    private static TeamVisual Card(Widget area, string name, string heading, Alignment side, Action switchKit)
    {
        var card = Ui.Card(area, name).Pin(Alignment.Top, new Vector2(500, 468),
            new Vector2(side == Alignment.TopLeft ? -296 : 296, -72));
        // Drawn before the shirt, so behind it; lit only for a shirt as dark as the card.
        var backing = card.AddChild("KitBacking").Pin(Alignment.TopLeft, new Vector2(96, 96), new Vector2(20, -20));
        var backingImage = backing.Owner.Add(new Image
        {
            Color = Palette.Muted with { A = 0.45f },
            CornerRadius = 48,
            OutlineColor = Palette.Muted,
            OutlineWidth = 2,
            CatchesPointer = false,
            Enabled = false,
        });
        var kit = card.AddChild("Kit").Pin(Alignment.TopLeft, new Vector2(96, 96), new Vector2(20, -20));
        // An image without a texture draws as a plain block of its colour; clear hides it until a
        // kit picture is set. The crest below does the same.
        var kitImage = kit.Owner.Add(new Image { Color = Color.Clear, KeepsAspect = true });
        var crest = card.AddChild("Crest").Pin(Alignment.TopLeft, new Vector2(44, 44), new Vector2(124, -22));
        var crestImage = crest.Owner.Add(new Image { Color = Color.Clear, KeepsAspect = true });
        Ui.Text(card, "Heading", heading, Sizes.Small, FontWeight.Bold, Palette.Lime).Widget
            .Pin(Alignment.TopLeft, new Vector2(120, 24), new Vector2(178, -30));
        var team = Ui.Headline(card, "Team", "", 30);
        team.Widget.Pin(Alignment.TopLeft, new Vector2(340, 44), new Vector2(124, -66));
        var bar = Ui.Bar(card, "Overall", Palette.Lime, 0);
        // Ui.Bar returns the moving fill, not the track around it, so the parent is what gets
        // placed.
        bar.Owner.Parent!.Get<Widget>().Pin(Alignment.TopLeft, new Vector2(236, 10), new Vector2(126, -118));
        var rating = Ui.Text(card, "Rating", "", Sizes.Body, FontWeight.Bold, Palette.Text, Alignment.Right);
        rating.Widget.Pin(Alignment.TopLeft, new Vector2(48, 32), new Vector2(366, -106));
        var kitButton = Ui.Button(card, "Kit", "CHANGE KIT", switchKit, ButtonKind.Plain);
        kitButton.Widget.Pin(Alignment.TopRight, new Vector2(168, 48), new Vector2(-20, -20));
        // Sits on the fill's own object and drives its image, going from gold when empty to lime
        // when full.
        var filler = bar.Owner.Add(new ImageFiller
        {
            Image = bar,
            FillSpeed = 2,
            FillAmountGradient = new Gradient(new GradientStop(0, Palette.Gold), new GradientStop(1, Palette.Lime)),
        });
        // Gathers what changes with the team or its kit. KitBacking starts disabled, and KitGround
        // is the card's colour, against which a dark shirt is told.
        var visual = card.Owner.Add(new TeamVisual
        {
            KitImage = kitImage,
            KitBacking = backingImage,
            KitGround = Palette.Card,
            LogoImage = crestImage,
            NameText = team,
            OverallFiller = filler,
            OverallText = rating,
        });
        // The card is 468 high; taking 144 at the top and 16 at the bottom leaves 308, exactly
        // eleven rows of 28 without gaps. A taller row or a gap would overflow the card.
        var squad = card.AddChild("Squad").Stretch(new Edges(20, 16, 20, 144));
        Ui.Stack(squad, LayoutDirection.Column, 0);
        for (var i = 0; i < 11; i++)
        {
            // Rows are added from top to bottom, so the position in SquadRows is also the place on
            // the card.
            visual.SquadRows.Add(Row(squad, i));
        }

        return visual;
    }

    /// <summary>
    /// Builds one empty player line and returns the component holding its labels.
    /// </summary>
    private static TeamPresentationSquadPlayer Row(Widget squad, int index)
    {
        var row = squad.AddChild($"Player{index}");
        Ui.Sized(row, 460, 28);
        // Even rows get a faint stripe, so of eleven the first, third and so on to the last are
        // lit.
        if (index % 2 == 0)
        {
            row.Owner.Add(new Image { Color = new Color(1, 1, 1, 0.035f), CornerRadius = 6 });
        }

        var chip = row.AddChild("Position").Pin(Alignment.Left, new Vector2(52, 22), new Vector2(6, 0));
        chip.Owner.Add(new Image { Color = Palette.Track, CornerRadius = 6 });
        var position = Ui.Text(chip, "Text", "", 13, FontWeight.Bold, Palette.Text, Alignment.Center);
        position.Widget.Stretch();
        var name = Ui.Text(row, "Name", "", Sizes.Small, FontWeight.SemiBold);
        // The name ends at 72 + 320 = 392 and the rating starts at 460 - 8 - 48 = 404, so a long
        // name stays 12 units clear of it.
        name.Widget.Pin(Alignment.Left, new Vector2(320, 28), new Vector2(72, 0));
        var overall = Ui.Text(row, "Overall", "", Sizes.Small, FontWeight.Bold, Palette.Text, Alignment.Right);
        overall.Widget.Pin(Alignment.Right, new Vector2(48, 28), new Vector2(-8, 0));
        // The colour is gold at 0.6 and lime at 0.85 and blends between them; 0.725 gives an even
        // mix.
        return row.Owner.Add(new TeamPresentationSquadPlayer
        {
            SquadPosition = chip.Owner.Add(new SquadPosition { PositionText = position }),
            NameText = name,
            OverallText = overall,
            OverallColorGradient = new Gradient(new GradientStop(0.6f, Palette.Gold), new GradientStop(0.85f,
                Palette.Lime)),
        });
    }
}
