using Vantor.Content.Theme;
using Vantor.Platform.Widgets;

namespace Vantor.Content.Screens.Penalty;

/// <summary>
/// The shoot-out's small vocabulary of screen pieces, in the menus' theme: navy ground, raised cards, white text,
/// the lime accent for the main action and the focus, slanted bold words on the buttons.
/// </summary>
public static class PenaltyHud
{
    public static readonly Color Navy = Palette.Navy;
    public static readonly Color Card = Palette.Card;
    public static readonly Color Lime = Palette.Lime;
    public static readonly Color Gold = Palette.Gold;

    // The focus frame's gap around a button, as the menus' cursor keeps it.
    private const float FrameMargin = 6;

    public static Canvas Canvas(string name, int order = 10) => Platform.Widgets.Canvas.Create(name, order);

    public static Label Text(Widget parent, string name, string text, float size, Alignment pin, Vector2 box,
        Vector2 offset = default, bool headline = false)
    {
        var widget = parent.AddChild(name).Pin(pin, box, offset);
        return widget.Owner.Add(new Label
        {
            Text = text,
            FontSize = size,
            Weight = headline ? FontWeight.Bold : FontWeight.SemiBold,
            Headline = headline,
            Align = Alignment.Center,
        });
    }

    /// <summary>A raised card, optionally see-through.</summary>
    public static Widget Panel(Widget parent, string name, Alignment pin, Vector2 size, Vector2 offset = default,
        float alpha = 1)
    {
        var widget = parent.AddChild(name).Pin(pin, size, offset);
        widget.Owner.Add(new Image { Color = Card.WithAlpha(alpha), CornerRadius = 16 });
        return widget;
    }

    /// <summary>
    /// A button of at least 48 points, in the menus' look: the main action lime with navy text, the others raised
    /// above the card they stand on.
    /// </summary>
    public static Button Button(Widget parent, string name, string text, Alignment pin, Vector2 size, Action click,
        Vector2 offset = default, bool main = false)
    {
        var widget = parent.AddChild(name).Pin(pin, Vector2.Max(size, new Vector2(48)), offset);
        var look = ButtonLook(main);
        var face = widget.Owner.Add(new Image { Color = look.Normal, CornerRadius = Sizes.Radius });
        var button = widget.Owner.Add(new Button { Target = face, Look = look });
        button.Clicked.Add(click);
        var label = widget.AddChild("Text").Stretch().Owner.Add(new Label
        {
            Text = text,
            FontSize = 22,
            Weight = FontWeight.Bold,
            // Words lean as the menus' do; a sign such as the pause bars or an arrow stands upright.
            Headline = text.Any(char.IsLetter),
            Align = Alignment.Center,
            Color = main ? Navy : Color.White,
        });
        label.CatchesPointer = false;
        var frame = widget.AddChild("FocusFrame").Stretch(new Edges(-FrameMargin));
        FocusCursor.Dress(frame);
        frame.Owner.Active = false;
        widget.Owner.Add(new ButtonFocusFrame { Button = button, Frame = frame.Owner });
        return button;
    }

    /// <summary>The menus' button colours; the focus shows as the menus' frame around the button.</summary>
    public static SelectableLook ButtonLook(bool main) => Ui.LookOf(main ? ButtonKind.Main : ButtonKind.Plain);

    /// <summary>The menus' bar of key chips along the bottom of a shoot-out screen.</summary>
    public static Widget KeyChips(Widget root, params (string Keys, string Does)[] hints) =>
        Screen.HintBar(root, hints).Band(0, 32, 8, new Edges(Sizes.Margin, 0, Sizes.Margin, 0));

    /// <summary>The same bar, its chips centred, across the top of a screen whose bottom is taken by buttons.</summary>
    public static Widget KeyChipsAtTop(Widget root, float below, params (string Keys, string Does)[] hints)
    {
        var bar = Screen.HintBar(root, Alignment.Center, hints);

        // Over the open sky the muted words need a ground of their own: a navy band just wider than the chips.
        var width = Sizes.Grid * 3 * (hints.Length - 1) + Sizes.Grid * 4;
        foreach (var hint in bar.Owner.Children)
        {
            width += hint.Get<LayoutItem>().PreferredSize.X;
        }

        bar.Pin(Alignment.Top, new Vector2(width, 40), new Vector2(0, -below));
        bar.Owner.Add(new Image { Color = Navy.WithAlpha(0.72f), CornerRadius = 20 }).CatchesPointer = false;
        return bar;
    }
}
