using Vantor.Platform.Widgets;

namespace Vantor.Ads.House;

/// <summary>
/// What the house networks need drawn: full-screen adverts, banner views, the consent dialog, the countdown overlay
/// and the offline notice. The game's screens provide it; without them no advert can fill.
/// </summary>
public interface IAdScreens
{
    /// <summary>
    /// Covers the game with the advert until the player closes it by any device. The game stands still and every
    /// input goes to the advert meanwhile.
    /// </summary>
    void ShowFullScreen(FullScreenShow show);

    /// <summary>True while a full-screen advert covers the game.</summary>
    bool IsShowingFullScreen { get; }

    /// <summary>A banner or medium rectangle, hidden until shown.</summary>
    IAdView CreateView(HouseCreative creative, AdFormat format, AdPosition position);

    /// <summary>Asks the player about personalised adverts; the answer comes back on the main thread.</summary>
    void ShowConsentForm(Action<bool> answered);

    /// <summary>Dresses the countdown overlay's object and gives back its text label.</summary>
    Label DressCountdown(SceneObject overlay);

    /// <summary>Dresses the no-internet notice's object; it must not stop play underneath.</summary>
    void DressOfflineNotice(SceneObject notice);
}

/// <summary>A banner view on the screen.</summary>
public interface IAdView
{
    void Show();

    void Hide();

    void Destroy();
}

/// <summary>
/// One full-screen advert to show. <see cref="RewardSeconds"/> above zero makes it a rewarded one that pays, through
/// <see cref="Earned"/>, only once it has run that long; <see cref="Clicked"/> is the player taking its offer, and
/// <see cref="Closed"/> follows when the player closes it.
/// </summary>
public sealed record FullScreenShow(HouseCreative Creative, AdFormat Format, float RewardSeconds, Action Opened,
    Action Earned, Action Clicked, Action Closed);
