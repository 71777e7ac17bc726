namespace Vantor.Ads;

/// <summary>
/// A fixed point of the game that may show an interstitial at once (a goal, the final whistle, a pause button):
/// only when the configuration in force allows it and one is ready, and then with the timed countdown re-armed
/// first, so that the next timed advert comes a full countdown after this one.
/// </summary>
public static class InterstitialPoint
{
    /// <summary>Shows an interstitial if allowed and ready; true when one was asked for.</summary>
    public static bool Show()
    {
        if (!AnalyticsManager.Instance.GameData.showInterstitialAd || !AdsManager.Instance.IsInterstitialAvailable())
        {
            return false;
        }

        AdCounterManager.Instance.OnAdEnd();
        AdsManager.Instance.ShowInterstitialAd();
        return true;
    }
}
