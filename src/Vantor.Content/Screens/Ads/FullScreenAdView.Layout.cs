/*
 * Lays out the full-screen advert: a ground over the whole canvas, a card with picture and words,
 * and a closing cross. Build reads the show, so that must be set before it is called. It fills the
 * fields action, hint and, for rewarded adverts only, progress, which the per-frame code later
 * uses to test presses, change the text and advance the bar.
 */
using Vantor.Ads.House;
using Vantor.Platform.Widgets;

namespace Vantor.Content.Screens.Ads;

internal sealed partial class FullScreenAdView
{
    /// <summary>
    /// Formats without a case of their own, such as a plain interstitial, get the last line.
    /// </summary>
    private static string TagOf(AdFormat format) => format switch
    {
        AdFormat.AppOpen => "WELCOME BACK",
        AdFormat.Rewarded or AdFormat.RewardedInterstitial => "WATCH TO THE END FOR YOUR REWARD",
        _ => "FROM THE MAKERS OF VANTOR FOOTBALL",
    };

    // The ground covers and catches everything; the card holds the picture on the left and the words on the right.
    private void Build(Widget root)
    {
        var ground = root.AddChild("Ground").Stretch();
        var shade = AdLook.Fill(ground, AdLook.Navy, catches: true);
        shade.GradientBottom = Color.FromRgb(0x060C18);

        var card = AdLook.Box(ground, "Card", Alignment.Center, new Vector2(960, 496), Vector2.Zero, AdLook.Card, 20);
        card.Owner.Get<Image>().OutlineColor = AdLook.CardRaised;
        card.Owner.Get<Image>().OutlineWidth = 2;

        // Across the 960 wide card the picture covers 32 to 464 and the words 472 to 920.
        var picture = card.AddChild("Picture").Pin(Alignment.Left, new Vector2(432), new Vector2(32, 0));
        HouseAdArt.Paint(picture, show.Creative);

        var words = card.AddChild("Words").Pin(Alignment.Right, new Vector2(448, 432), new Vector2(-40, 0));
        var adTag = AdLook.Box(words, "AdTag", Alignment.TopLeft, new Vector2(48, 28), Vector2.Zero, AdLook.Gold, 6);
        var adText = AdLook.Text(adTag, "Text", "AD", AdLook.Small, Alignment.Center, FontWeight.Bold);
        adText.Color = AdLook.Navy;
        adText.Widget.Stretch();

        // Starts 16 past the 48 wide AD tag, and 64 plus 384 reaches the column's full width of
        // 448.
        Place(AdLook.Text(words, "Tag", TagOf(show.Format), AdLook.Small, Alignment.Left, FontWeight.SemiBold),
            Alignment.TopLeft, new Vector2(384, 28), new Vector2(64, 0)).Color = AdLook.Muted;
        Place(AdLook.Text(words, "Headline", show.Creative.Headline, AdLook.Title, Alignment.Left, FontWeight.Bold,
            headline: true), Alignment.TopLeft, new Vector2(448, 64), new Vector2(0, -56));
        // Each block in the column starts 16 below the last: headline 56 to 120, tagline 136 to
        // 232, action box 248 to 312, measured from the top.
        var tagline = Place(AdLook.Text(words, "Tagline", show.Creative.Tagline, AdLook.Body, Alignment.Left),
            Alignment.TopLeft, new Vector2(448, 96), new Vector2(0, -136));
        tagline.Wraps = true;
        tagline.Color = AdLook.Muted;

        // This box has no button or click handler. OnFrame tests whether a press falls inside it,
        // and only then does closing count as taking the offer, so the field must refer to this
        // exact widget.
        action = AdLook.Box(words, "Action", Alignment.TopLeft, new Vector2(240, 64), new Vector2(0, -248),
            AdLook.Lime, 14);
        var actionText = AdLook.Text(action, "Text", show.Creative.Action, AdLook.Body, Alignment.Center,
            FontWeight.Bold);
        actionText.Widget.Stretch();
        actionText.Color = AdLook.Navy;

        // For other adverts progress stays null, which Count allows for.
        if (IsRewarded)
        {
            var track = AdLook.Box(words, "Track", Alignment.BottomLeft, new Vector2(448, 12), new Vector2(0, 64),
                Color.FromRgb(0x24355A), 6);
            var bar = track.AddChild("Bar").Stretch();
            progress = AdLook.Fill(bar, AdLook.Gold, 6);
            progress.Fill = FillMethod.Horizontal;
            // Starts empty; Count sets it to elapsed time over reward time, so 15 of 30 seconds
            // fills half.
            progress.FillAmount = 0;
        }

        // For a rewarded advert this is only the opening text, since Count rewrites it as the time
        // runs.
        hint = Place(AdLook.Text(words, "Hint", IsRewarded ? $"Reward in {show.RewardSeconds:0} s."
                : "Press any key or button, or tap, to close.", AdLook.Small, Alignment.Left),
            Alignment.BottomLeft, new Vector2(448, 40), new Vector2(0, 8));
        hint.Color = Color.White;

        // Only drawn, with no handler: a press anywhere closes the advert, and one here lies
        // outside the action box, so the offer is not taken.
        var close = AdLook.Box(ground, "Close", Alignment.TopRight, new Vector2(56), new Vector2(-32, -32),
            AdLook.CardRaised, 28);
        var cross = close.AddChild("Cross").Pin(Alignment.Center, new Vector2(24));
        cross.Owner.Add(new Image { Color = Color.White, Path = "M5 5 L19 19 M19 5 L5 19", PathStroke = 2.6f });
    }

    /// <summary>
    /// Returns the label it was given, so that a colour or wrapping can be set in the same
    /// expression.
    /// </summary>
    private static Label Place(Label label, Alignment corner, Vector2 size, Vector2 offset)
    {
        label.Widget.Pin(corner, size, offset);
        return label;
    }
}
