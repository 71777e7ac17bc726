/*
 * Shows a small house advert on a canvas of its own, as a wide banner or as a rectangle. The
 * constructor builds the whole card once, picking corner and offset from the position and the
 * layout from the format, and leaves it hidden. Show and Hide then only switch the canvas's object
 * on and off, and Destroy ends it, after which IsShown is false.
 */
using Vantor.Ads.House;
using Vantor.Platform.Widgets;

namespace Vantor.Content.Screens.Ads;

/// <summary>
/// A banner or medium rectangle: a small card with the advert's picture, words and offer. The banner sits at the
/// top centre, between the corner score bar and clear of the touch controls at the bottom.
/// </summary>
internal sealed class BannerAdView : IAdView
{
    public static readonly Vector2 BannerSize = new(480, 64);
    public static readonly Vector2 RectangleSize = new(300, 250);

    private readonly Canvas canvas;

    public BannerAdView(HouseCreative creative, AdFormat format, AdPosition position)
    {
        canvas = Canvas.Create(format == AdFormat.Banner ? "HouseBanner" : "HouseRectangle", AdLook.BannerOrder);
        // Without this, loading another scene would take the advert away while its owner still
        // holds the view.
        canvas.Owner.SurvivesSceneChange = true;
        var corner = position switch
        {
            AdPosition.Top => Alignment.Top,
            AdPosition.Bottom => Alignment.Bottom,
            _ => Alignment.Center,
        };
        // Widget offsets count y upwards, so -8 moves a top card down from the edge and 8 lifts a
        // bottom card off it. Both leave a gap of 8, and a centred card needs none.
        var offset = position switch
        {
            AdPosition.Top => new Vector2(0, -8),
            AdPosition.Bottom => new Vector2(0, 8),
            _ => Vector2.Zero,
        };
        if (format == AdFormat.Banner)
        {
            BuildBanner(AdLook.Box(canvas.Widget, "Banner", corner, BannerSize, offset, AdLook.Card, 12), creative);
        }
        else
        {
            BuildRectangle(AdLook.Box(canvas.Widget, "Rectangle", corner, RectangleSize, offset, AdLook.Card, 14),
                creative);
        }

        // Built hidden, so nothing appears until Show is called.
        canvas.Owner.Active = false;
    }

    /// <summary>
    /// IsAlive is tested first so that Active is not read from a destroyed object.
    /// </summary>
    public bool IsShown => canvas.Owner.IsAlive && canvas.Owner.Active;

    public void Show() => canvas.Owner.Active = true;

    public void Hide() => canvas.Owner.Active = false;

    public void Destroy() => canvas.Owner.Destroy();

    private static void BuildBanner(Widget card, HouseCreative creative)
    {
        // AdLook.Box has already added this image to the card, so it is fetched and adjusted here,
        // not added again.
        var image = card.Owner.Get<Image>();
        image.OutlineColor = AdLook.CardRaised;
        image.OutlineWidth = 2;
        // Box leaves its image open to the pointer; turning this on makes the card take presses
        // that would otherwise reach what lies beneath it.
        image.CatchesPointer = true;
        HouseAdArt.Paint(card.AddChild("Picture").Pin(Alignment.Left, new Vector2(48), new Vector2(8, 0)), creative);
        // Across the 480 wide card the picture ends at 56, the words run from 68 to 332, and the
        // action box covers 356 to 468.
        AdLook.Text(card, "Headline", creative.Headline, AdLook.Body, Alignment.Left, FontWeight.Bold)
            .Widget.Pin(Alignment.TopLeft, new Vector2(264, 30), new Vector2(68, -6));
        var tagline = AdLook.Text(card, "Tagline", creative.Tagline, AdLook.Small, Alignment.Left);
        tagline.Widget.Pin(Alignment.BottomLeft, new Vector2(264, 24), new Vector2(68, 6));
        tagline.Color = AdLook.Muted;
        var action = AdLook.Box(card, "Action", Alignment.Right, new Vector2(112, 40), new Vector2(-12, 0),
            AdLook.Lime, 10);
        var text = AdLook.Text(action, "Text", creative.Action, AdLook.Small, Alignment.Center, FontWeight.Bold);
        text.Widget.Stretch();
        text.Color = AdLook.Navy;
        var tag = AdLook.Text(card, "AdTag", "AD", 12, Alignment.Center, FontWeight.Bold);
        tag.Widget.Pin(Alignment.TopRight, new Vector2(24, 14), new Vector2(-4, -2));
        tag.Color = AdLook.Gold;
    }

    private static void BuildRectangle(Widget card, HouseCreative creative)
    {
        card.Owner.Get<Image>().CatchesPointer = true;
        // The picture takes the top 162 of 250, leaving 88 below: the headline lies 52 to 82 above
        // the bottom edge and the action box 12 to 48. There is no room for the tagline, so this
        // layout omits it.
        HouseAdArt.Paint(card.AddChild("Picture").Pin(Alignment.Top, new Vector2(150), new Vector2(0, -12)), creative);
        AdLook.Text(card, "Headline", creative.Headline, AdLook.Body, Alignment.Center, FontWeight.Bold)
            .Widget.Pin(Alignment.Bottom, new Vector2(280, 30), new Vector2(0, 52));
        var action = AdLook.Box(card, "Action", Alignment.Bottom, new Vector2(140, 36), new Vector2(0, 12),
            AdLook.Lime, 10);
        var text = AdLook.Text(action, "Text", creative.Action, AdLook.Small, Alignment.Center, FontWeight.Bold);
        text.Widget.Stretch();
        text.Color = AdLook.Navy;
    }
}
