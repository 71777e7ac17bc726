/*
 * Builds two text panels, privacy and rating, from one shared layout; the public methods differ
 * only in the texts, the screen name and the link they pass. The link decides the single main
 * button: with one it opens the page, without one it is an OK that leads back to the modes screen.
 * Back leads to the modes screen in both cases.
 */
using Vantor.Content.Theme;
using Vantor.Menu;
using Vantor.Platform.Widgets;

namespace Vantor.Content.Screens;

/// <summary>
/// The privacy and rate-us panels. Each says what it has to say itself; the button that opens a page shows only when
/// its address is set and is a link the game may open.
/// </summary>
public static class InfoScreens
{
    public const string PrivacyText = "Vantor Football keeps your coins, purchases, settings and tournament on this "
        + "device only. The game sends nothing about you anywhere, and you can remove everything by removing the game.";

    public const string RateUsText = "Enjoying the game? A rating on your store page helps other players find it. "
        + "Thank you for playing!";

    public static Screen Privacy(Widget parent, UiManager menu) =>
        Panel(parent, menu, MenuScreens.Privacy, "PRIVACY", PrivacyText, "READ THE POLICY", ExternalLinks.Privacy);

    public static Screen RateUs(Widget parent, UiManager menu) =>
        Panel(parent, menu, MenuScreens.RateUs, "RATE US", RateUsText, "RATE THE GAME", ExternalLinks.Store);

    /// <summary>
    /// A null link is a normal case and means there is no page to offer, so the caller passes the
    /// value of ExternalLinks on without testing it.
    /// </summary>
    private static Screen Panel(Widget parent, UiManager menu, string name, string title, string text, string open,
        string? link)
    {
        var screen = Screen.Make(parent, name, 0);
        var back = screen.Back(() => menu.Show(MenuScreens.Modes));
        screen.Title(title);
        var card = Ui.Card(screen.Area, "Card");
        card.Pin(Alignment.Top, new Vector2(720, 340), new Vector2(0, -96));
        var body = Ui.Text(card, "Text", text, Sizes.Body, FontWeight.Regular, Palette.Text);
        (body.Wraps, body.LineSpacing) = (true, 1.4f);
        // The text runs from 40 to 220 units below the card's top. With the button 40 above the
        // bottom of a 340 card, 80 units are left for the button's height.
        body.Widget.Band(1, 180, -40, new Edges(40, 0, 40, 0));
        if (link is not null)
        {
            var button = Ui.Button(card, "Open", open, () => ExternalLinks.Open(link), ButtonKind.Main);
            button.Widget.Pin(Alignment.Bottom, new Vector2(320, Sizes.Touch), new Vector2(0, 40));
            screen.Main(button);
        }
        else
        {
            // Takes the place of the link button, so that the screen has a main control even when
            // there is no page to open.
            var done = Ui.Button(card, "Done", "OK", () => menu.Show(MenuScreens.Modes), ButtonKind.Main);
            done.Widget.Pin(Alignment.Bottom, new Vector2(200, Sizes.Touch), new Vector2(0, 40));
            screen.Main(done);
        }

        screen.Layer.SnapAtAppears.Add(back.Owner);
        screen.Hints(("Enter / A", "Choose"), ("Esc / B", "Back"));
        return screen;
    }
}
