/*
 * Puts the house adverts on screen by handing each request to the view or dialog that draws it,
 * and dresses objects given by the caller with a countdown pill or an offline strip. The last
 * full-screen view opened is remembered, and whether an advert covers the game is worked out from
 * its IsAlive at each call, so nothing has to clear the field when the view goes. The two dressing
 * methods add widgets to the object they get and leave switching it on or off to the caller.
 */
using Vantor.Ads.House;
using Vantor.Platform.Widgets;

namespace Vantor.Content.Screens.Ads;

/// <summary>The screens of the house adverts, the consent dialog, the countdown and the offline notice.</summary>
public sealed class HouseAdScreens : IAdScreens
{
    /// <summary>
    /// May still hold a view that is gone, so read it through IsShowingFullScreen.
    /// </summary>
    private FullScreenAdView? showing;

    public bool IsShowingFullScreen => showing is { IsAlive: true };

    /// <summary>The full-screen advert on the screen, if any.</summary>
    public FullScreenShow? Showing => IsShowingFullScreen ? showing!.Show : null;

    public void ShowFullScreen(FullScreenShow show) => showing = FullScreenAdView.Open(show);

    public IAdView CreateView(HouseCreative creative, AdFormat format, AdPosition position) =>
        new BannerAdView(creative, format, position);

    public void ShowConsentForm(Action<bool> answered) => ConsentDialog.Open(answered);

    public Label DressCountdown(SceneObject overlay)
    {
        var canvas = overlay.Add(new Widget());
        // One step under the full-screen order, so an advert that opens covers the countdown.
        overlay.Add(new Canvas { SortOrder = AdLook.FullScreenOrder - 1 });
        // The corner radius of 48 is half the height of 96, which makes the ends round.
        var pill = AdLook.Box(canvas, "Pill", Alignment.Center, new Vector2(400, 96), Vector2.Zero, AdLook.Card, 48);
        var image = pill.Owner.Get<Image>();
        image.OutlineColor = AdLook.Gold;
        image.OutlineWidth = 3;
        var label = AdLook.Text(pill, "Count", "SHOWING AD : 3", AdLook.Title * 0.8f, Alignment.Center,
            FontWeight.Bold, headline: true);
        label.Widget.Stretch();
        label.FixedDigits = true;
        return label;
    }

    // A strip at the bottom edge that catches no pointer, so the game underneath goes on as before.
    public void DressOfflineNotice(SceneObject notice)
    {
        var root = notice.Add(new Widget());
        notice.Add(new Canvas { SortOrder = AdLook.BannerOrder + 1 });
        notice.Add(new CanvasGroup { Interactable = false, BlocksPointer = false });
        // Pinned to the top edge; the negative Y puts it 80 units below that edge.
        var strip = AdLook.Box(root, "Strip", Alignment.Top, new Vector2(520, 48), new Vector2(0, -80),
            Color.FromRgb(0x3A1E28), 24);
        var image = strip.Owner.Get<Image>();
        image.OutlineColor = Color.FromRgb(0xFF6B6B);
        image.OutlineWidth = 2;
        var icon = strip.AddChild("Icon").Pin(Alignment.Left, new Vector2(24), new Vector2(16, 0));
        icon.Owner.Add(new Image
        {
            Color = Color.FromRgb(0xFF6B6B),
            Path = "M2 9 Q12 1 22 9 M5.5 12.5 Q12 7 18.5 12.5 M9 16 Q12 13.5 15 16 M3 3 L21 21",
            PathStroke = 2.2f,
        });
        var text = AdLook.Text(strip, "Text", "No internet connection. Play goes on; adverts may not load.",
            AdLook.Small, Alignment.Left, FontWeight.SemiBold);
        // The icon ends at 16 + 24 = 40; text from 52 to 508 leaves 12 units free at both ends.
        text.Widget.Pin(Alignment.Left, new Vector2(456, 32), new Vector2(52, 0));
    }
}
