namespace Vantor.Ads;

/// <summary>
/// The record the game ships with, in force until a fetched one is applied. It starts a network so that the shop's
/// rewarded coins and the match banner work, and keeps every advert that would interrupt play switched off, as
/// well as the connectivity probe. The services file in the profile folder may replace it.
/// </summary>
public static class ShippedRecord
{
    public static AnalyticsManager.GameDataConfig Create() => new()
    {
        isTimerAd = false,
        timerValue = 120,
        isInternetPanel = false,
        adType = (int)AdNetwork.Mediation,
        showBannerAd = true,
        showAppOpenAds = false,
        showAppOpenAdsOnResume = false,
        showMrecAd = false,
        showInterstitialAd = false,
        showRewardedAds = true,
        showRateUsPopup = false,
    };
}
