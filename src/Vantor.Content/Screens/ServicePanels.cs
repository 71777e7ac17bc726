/*
 * Builds the covers that stand over the menus: a small loading popup, a full-screen match cover
 * and an error popup. Each method passes its own panel object to the screen, fills in the labels
 * and buttons that panel exposes, if it has them, and returns it for the caller to show or hide.
 * Both loading covers share Spinner.
 */
using Vantor.Content.Theme;
using Vantor.Menu;
using Vantor.Platform.Widgets;
using Vantor.UI;

namespace Vantor.Content.Screens;

/// <summary>The loading cover with its spinner, the full-screen match cover and the error panel.</summary>
public static class ServicePanels
{
    public static LoadingPanel Loading(Widget parent)
    {
        var screen = Screen.Popup(parent, "Loading", 30, new Vector2(360, 200), new LoadingPanel());
        // The cast holds because Panel is the LoadingPanel passed in above; the type there and
        // here must change together.
        var panel = (LoadingPanel)screen.Panel;
        Spinner(screen.Area).Pin(Alignment.Top, new Vector2(64, 64));
        var info = screen.Area.AddChild("Info").Band(0, 40);
        var text = Ui.Text(info, "Text", "LOADING", Sizes.Body, FontWeight.Bold, Palette.Text, Alignment.Center);
        text.Widget.Stretch();
        (panel.LoadingText, panel.InfoPanel) = (text, info.Owner);
        return panel;
    }

    public static BigLoadingPanel BigLoading(Widget parent)
    {
        var screen = Screen.Make(parent, "BigLoading", 31, new BigLoadingPanel());
        var ground = screen.Visual.AddChild("Ground").Stretch();
        ground.Owner.Add(new Image { Texture = Pictures.Backdrop, Color = new Color(0.35f, 0.38f, 0.45f) });
        // Moves the ground behind what the screen's visual already holds; left last, it would be
        // drawn over it.
        ground.Owner.SiblingIndex = 0;
        // Takes the presses that land on the cover, so they don't reach the screens beneath.
        ground.Owner.Get<Image>().CatchesPointer = true;
        Ui.Headline(screen.Area, "Title", "GET READY", 64, Alignment.Center).Widget.Pin(Alignment.Center,
            new Vector2(800, 80), new Vector2(0, 40));
        Spinner(screen.Area).Pin(Alignment.Center, new Vector2(56, 56), new Vector2(0, -48));
        return (BigLoadingPanel)screen.Panel;
    }

    public static ErrorPanel Error(Widget parent)
    {
        var screen = Screen.Popup(parent, "Error", 29, new Vector2(600, 280), new ErrorPanel());
        var panel = (ErrorPanel)screen.Panel;
        Ui.Headline(screen.Area, "Title", "SORRY", 36).Widget.Band(1, 48, 0);
        var text = Ui.Text(screen.Area, "Text", "", Sizes.Body, FontWeight.Regular, Palette.Muted);
        text.Wraps = true;
        text.Widget.Band(1, 96, -56);
        var close = Ui.Button(screen.Area, "Close", "OK", static () => { }, ButtonKind.Main);
        close.Widget.Pin(Alignment.Bottom, new Vector2(200, Sizes.Touch));
        (panel.ErrorMessageText, panel.CloseButton) = (text, close);
        screen.Main(close);
        // Cancel clicks OK rather than closing the panel itself, so both ways out run the same
        // handlers.
        screen.Cancel.Back.Add(close.Click);
        return panel;
    }

    /// <summary>A lime arc that turns, on real time.</summary>
    public static Widget Spinner(Widget parent)
    {
        var spinner = parent.AddChild("Spinner", 64, 64);
        // The path is a quarter circle of radius 10 around (12, 12), from the top to the right; a
        // full ring would not be seen to turn.
        spinner.Owner.Add(new Image
        {
            Color = Palette.Lime,
            Path = "M12 2 A10 10 0 0 1 22 12",
            PathStroke = 3,
        });
        spinner.Owner.Add(new UISpinner { spinSpeed = 300 });
        return spinner;
    }
}
