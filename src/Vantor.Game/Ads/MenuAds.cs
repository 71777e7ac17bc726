namespace Vantor.Ads;

/// <summary>
/// The mode menu's two advert points: it shows no banner, and at the first of its starts in the process at which the
/// record in force asks for one it asks for an app-open advert, which shows only if one is ready then.
/// </summary>
public sealed class MenuAds : Component
{
    protected override void OnEnabled() => AdsManager.Instance.HideBannerAd();

    protected override void OnStart()
    {
        if (AnalyticsManager.Instance.GameData.showAppOpenAds && !DataConstants.isAppOpenShowenOnStart)
        {
            DataConstants.isAppOpenShowenOnStart = true;
            AdsManager.Instance.ShowAppOpenAd();
        }
    }
}
