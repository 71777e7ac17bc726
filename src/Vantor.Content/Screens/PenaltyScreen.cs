/*
 * Builds the menu panel that introduces the shoot-out: a card with a stadium picture on the left,
 * and a heading, the rules and PLAY on the right. Nothing is played here; PLAY calls the menu's
 * OnPenaltyPlay, and going back shows the modes screen.
 */
using Vantor.Content.Theme;
using Vantor.Menu;
using Vantor.Platform.Widgets;

namespace Vantor.Content.Screens;

/// <summary>The penalty shoot-out's panel: what it is, Play and Back. The fee was taken on opening it.</summary>
public static class PenaltyScreen
{
    public static Screen Build(Widget parent, UiManager menu)
    {
        var screen = Screen.Make(parent, MenuScreens.Penalty, 0);
        screen.Back(() => menu.Show(MenuScreens.Modes));
        screen.Title("PENALTIES");
        Ui.CoinBadge(screen.Area).Pin(Alignment.TopRight, new Vector2(220, 56));
        var card = Ui.Card(screen.Area, "Card");
        card.Pin(Alignment.Top, new Vector2(880, 400), new Vector2(0, -96));
        // The card's 880 splits into a 32 margin, the 380 picture, a gap of 16, the 420 side and
        // another 32, so widening either half eats into the gap.
        var picture = card.AddChild("Picture").Pin(Alignment.Left, new Vector2(380, 336), new Vector2(32, 0));
        picture.ClipsChildren = true;
        // The ground is added first so that the goal and the ball, added after it, are drawn over
        // it.
        Ui.Picture(picture, "Ground", Pictures.Stadium(1));
        Ui.Icon(picture, "Goal", Icons.Goal, Palette.Text, 180).Widget.Pin(Alignment.Center, new Vector2(180, 180),
            new Vector2(0, 20));
        picture.AddChild("Ball").Pin(Alignment.Bottom, new Vector2(80, 80), new Vector2(0, 24))
            .Owner.Add(new Image { Texture = Pictures.Ball(1), Color = Color.White });
        var side = card.AddChild("Side").Pin(Alignment.Right, new Vector2(420, 336), new Vector2(-32, 0));
        Ui.Headline(side, "Heading", "SHOOT-OUT", 32).Widget.Pin(Alignment.TopLeft, new Vector2(420, 44));
        var text = Ui.Text(side, "Text", "Choose your kicker and take five penalties against the keeper. Then swap "
            + "gloves and face five of theirs. Most goals wins.", Sizes.Body, FontWeight.Regular, Palette.Muted);
        text.Wraps = true;
        // Starts 64 below the top, which leaves 20 under the 44-high heading.
        text.Widget.Band(1, 150, -64);
        var play = Ui.Button(side, "Play", "PLAY", menu.OnPenaltyPlay, ButtonKind.Main, Icons.Play);
        play.Widget.Pin(Alignment.BottomLeft, new Vector2(240, Sizes.Touch));
        screen.Main(play);
        screen.Hints(("Enter / A", "Play"), ("Esc / B", "Back"));
        return screen;
    }
}
