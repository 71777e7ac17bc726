/*
 * Holds the load, show and hide requests for each advert format. App-open, interstitial and
 * rewarded adverts ask the SDK whether one is ready, so a load is skipped when one is waiting and
 * a show is skipped when none is. Banner and medium rectangle rely instead on flags that their
 * load callbacks set and clear. The requests return without an outcome; results arrive later
 * through the event handlers.
 */
using Vantor.Ads.House;

namespace Vantor.Ads;

public sealed partial class MediationAdsManager
{
    public bool IsAppOpenAvailable() => MediationSdk.IsReady(appOpenAdUnitId);

    public bool IsInterstitialAvailable() => MediationSdk.IsReady(interstitialAdUnitId);

    public bool IsRewardedVideoAvailable() => MediationSdk.IsReady(rewardedAdUnitId);

    public void LoadAppOpenAd()
    {
        if (IsAppOpenAvailable())
        {
            Log.Info($"App Open Ad already loaded");
            return;
        }

        MediationSdk.Load(AdFormat.AppOpen, appOpenAdUnitId);
    }

    /// <summary>
    /// With no advert ready this does nothing: it neither starts a load nor remembers the request.
    /// </summary>
    public void ShowAppOpenAd()
    {
        if (IsAppOpenAvailable())
        {
            MediationSdk.Show(appOpenAdUnitId);
        }
    }

    public void ShowBannerAd()
    {
        Log.Info($"Showing Banner...");
        MediationSdk.ShowBanner(bannerAdUnitId);
    }

    public void HideBannerAd()
    {
        Log.Info($"Hiding Banner...");
        MediationSdk.HideBanner(bannerAdUnitId);
    }

    public void ShowMRecAd()
    {
        Log.Info($"Showing MREC...");
        MediationSdk.ShowMRec(mrecAdUnitId);
    }

    public void HideMRecAd()
    {
        Log.Info($"Hiding MREC...");
        MediationSdk.HideMRec(mrecAdUnitId);
    }

    /// <summary>
    /// Also run by name through CallAfter once a failed load's delay is over; the readiness check
    /// makes a late retry harmless if an advert has arrived meanwhile.
    /// </summary>
    public void LoadInterstitial()
    {
        if (IsInterstitialAvailable())
        {
            Log.Info($"Interstitial Ad already loaded");
            return;
        }

        Log.Info($"Loading Interstitial...");
        MediationSdk.Load(AdFormat.Interstitial, interstitialAdUnitId);
    }

    public void ShowInterstitialAd()
    {
        if (IsInterstitialAvailable())
        {
            Log.Info($"Showing Interstitial...");
            MediationSdk.Show(interstitialAdUnitId);
        }
    }

    public void LoadRewardedAd()
    {
        if (IsRewardedVideoAvailable())
        {
            Log.Info($"Rewarded Ad already loaded");
            return;
        }

        Log.Info($"Loading Rewarded...");
        MediationSdk.Load(AdFormat.Rewarded, rewardedAdUnitId);
    }

    /// <summary>
    /// The caller gets an answer either way: with nothing ready the no-video event is raised within
    /// this call, otherwise the outcome follows from the rewarded callbacks.
    /// </summary>
    public void ShowRewardedAdIfReady()
    {
        if (IsRewardedVideoAvailable())
        {
            Log.Info($"Showing Rewarded...");
            MediationSdk.Show(rewardedAdUnitId);
            return;
        }

        Log.Info($"No Rewarded Video Available");
        OnNoVideoAvailableEvent?.Invoke();
    }

    /// <summary>
    /// The flag turns true only when OnBannerLoaded runs, so a call made while a load is still
    /// under way creates the banner again.
    /// </summary>
    private void LoadBanner()
    {
        if (isBannerAdLoaded)
        {
            Log.Info($"Banner Ad already loaded");
            return;
        }

        MediationSdk.CreateBanner(bannerAdUnitId, AdPosition.Top);
    }

    private void LoadMRec()
    {
        if (isMRecAdLoaded)
        {
            Log.Info($"MREC Ad already loaded");
            return;
        }

        MediationSdk.CreateMRec(mrecAdUnitId, mrecPosition);
    }
}
