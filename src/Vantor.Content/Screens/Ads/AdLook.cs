/*
 * Holds the colours, text sizes and sort orders that the advert screens share, with helpers that
 * add shapes and text to a widget tree. Box pins a new child and paints it through Fill, Disc is a
 * Box with fully rounded corners, and Text adds a label whose placing is left to the caller. The
 * class keeps no changing state.
 */
using Vantor.Platform.Widgets;

namespace Vantor.Content.Screens.Ads;

/// <summary>The advert screens' colours and the few shapes they are built from, after the game's one theme.</summary>
internal static class AdLook
{
    public static readonly Color Navy = Color.FromRgb(0x0B1426);
    public static readonly Color Card = Color.FromRgb(0x16233D);
    public static readonly Color CardRaised = Color.FromRgb(0x1E2E4F);
    public static readonly Color Lime = Color.FromRgb(0xB8F135);
    public static readonly Color Gold = Color.FromRgb(0xFFC940);
    public static readonly Color Muted = Color.FromRgb(0x8FA3C4);
    public static readonly Color Shade = new(0.02f, 0.05f, 0.1f, 0.86f);

    public const float Title = 44;
    public const float Body = 22;
    public const float Small = 16;

    /// <summary>Sort orders above every screen: adverts cover all, and the consent dialog covers adverts.</summary>
    public const int BannerOrder = 900;
    public const int FullScreenOrder = 1000;
    public const int DialogOrder = 1100;

    /// <summary>
    /// Adds the image to the widget's own object and returns it, so a caller can go on to set a
    /// gradient or a fill. Images let the pointer through unless the caller asks otherwise.
    /// </summary>
    public static Image Fill(Widget widget, Color color, float radius = 0, bool catches = false) =>
        widget.Owner.Add(new Image { Color = color, CornerRadius = radius, CatchesPointer = catches });

    public static Widget Box(Widget parent, string name, Alignment corner, Vector2 size, Vector2 offset, Color color,
        float radius = 0)
    {
        var box = parent.AddChild(name).Pin(corner, size, offset);
        Fill(box, color, radius, catches: false);
        return box;
    }

    /// <summary>
    /// Box pins by the bottom left corner, so half the diameter is taken from the centre: centre
    /// (50, 50) with diameter 20 gives offset (40, 40) and corner radius 10.
    /// </summary>
    public static Widget Disc(Widget parent, string name, Vector2 centre, float diameter, Color color) =>
        Box(parent, name, Alignment.BottomLeft, new Vector2(diameter), centre - new Vector2(diameter / 2), color,
            diameter / 2);

    /// <summary>
    /// The label's widget has no position or size yet: callers must Pin, Band or Stretch it. Text
    /// too long for that space shrinks.
    /// </summary>
    public static Label Text(Widget parent, string name, string text, float size, Alignment align,
        FontWeight weight = FontWeight.Regular, bool headline = false)
    {
        var widget = parent.AddChild(name);
        var label = widget.Owner.Add(new Label
        {
            Text = text,
            FontSize = size,
            Align = align,
            Weight = weight,
            Headline = headline,
            Overflow = TextOverflow.Shrink,
        });
        return label;
    }
}
