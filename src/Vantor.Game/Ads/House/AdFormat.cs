namespace Vantor.Ads.House;

/// <summary>The advert formats the two networks serve.</summary>
public enum AdFormat
{
    AppOpen,
    Banner,
    MediumRectangle,
    Interstitial,
    Rewarded,
    RewardedInterstitial,
}

/// <summary>Where a banner view sits on the screen.</summary>
public enum AdPosition
{
    Top,
    Bottom,
    Center,
}
