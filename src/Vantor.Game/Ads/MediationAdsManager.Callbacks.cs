/*
 * Subscribes the manager to the mediated network's advert events and handles those of the
 * app-open, banner and medium-rectangle formats. When the network reports a successful start,
 * OnSdkInitialized runs the app-open, banner, interstitial and rewarded initialisers in turn; each
 * attaches its handlers once, behind its own flag, and then asks for a first advert. After that
 * the events drive the work: loads and failures keep the state flags current, and a dismissed
 * app-open advert or a failed banner asks for the next one. Unlisten undoes the subscriptions when
 * the manager is destroyed, so a handler added in an initialiser must be removed there too.
 */
using Vantor.Ads.House;

namespace Vantor.Ads;

public sealed partial class MediationAdsManager
{
    /// <summary>
    /// The flag guards the subscriptions alone. If the network reports its start a second time,
    /// adding the handlers again would run each of them twice per event, while the load request is
    /// harmless to repeat because it returns early when an advert is ready.
    /// </summary>
    private void InitializeAppOpenAds()
    {
        if (!isAppOpenAdsInitialized)
        {
            MediationSdk.AppOpen.OnAdLoadedEvent += OnAppOpenLoaded;
            MediationSdk.AppOpen.OnAdLoadFailedEvent += OnAppOpenLoadFailed;
            MediationSdk.AppOpen.OnAdHiddenEvent += OnAppOpenHidden;
            isAppOpenAdsInitialized = true;
        }

        // Comes after the handlers are attached, so that the answer to this first load finds them
        // listening.
        LoadAppOpenAd();
    }

    private void InitializeBannerAds()
    {
        if (!isBannerAdsInitialized)
        {
            MediationSdk.Banner.OnAdLoadedEvent += OnBannerLoaded;
            MediationSdk.Banner.OnAdLoadFailedEvent += OnBannerLoadFailed;
            MediationSdk.Banner.OnAdRevenuePaidEvent += OnBannerRevenuePaid;
            isBannerAdsInitialized = true;
        }

        LoadBanner();
    }

    // Never run: the mediated network shows no medium rectangle.
    private void InitializeMRecAds()
    {
        if (!isMRecAdsInitialized)
        {
            MediationSdk.MRec.OnAdLoadedEvent += OnMRecLoaded;
            MediationSdk.MRec.OnAdLoadFailedEvent += OnMRecLoadFailed;
            MediationSdk.MRec.OnAdRevenuePaidEvent += OnMRecRevenuePaid;
            isMRecAdsInitialized = true;
        }

        LoadMRec();
    }

    private void InitializeInterstitialAds()
    {
        if (!isInterstitialAdsInitialized)
        {
            var events = MediationSdk.Interstitial;
            events.OnAdLoadedEvent += OnInterstitialLoaded;
            events.OnAdLoadFailedEvent += OnInterstitialLoadFailed;
            events.OnAdDisplayedEvent += OnInterstitialDisplayed;
            // A click shares the display handler, so one method sits on two events and has to be
            // removed from both.
            events.OnAdClickedEvent += OnInterstitialDisplayed;
            events.OnAdDisplayFailedEvent += OnInterstitialDisplayFailed;
            events.OnAdHiddenEvent += OnInterstitialHidden;
            events.OnAdRevenuePaidEvent += OnInterstitialRevenuePaid;
            isInterstitialAdsInitialized = true;
        }

        LoadInterstitial();
    }

    private void InitializeRewardedAds()
    {
        if (!isRewardedAdsInitialized)
        {
            var events = MediationSdk.Rewarded;
            events.OnAdLoadedEvent += OnRewardedLoaded;
            events.OnAdLoadFailedEvent += OnRewardedLoadFailed;
            events.OnAdReceivedRewardEvent += OnRewardedReceivedReward;
            events.OnAdHiddenEvent += OnRewardedHidden;
            events.OnAdDisplayFailedEvent += OnRewardedDisplayFailed;
            events.OnAdRevenuePaidEvent += OnRewardedRevenuePaid;
            isRewardedAdsInitialized = true;
        }

        LoadRewardedAd();
    }

    // Removing a handler that was never added changes nothing.
    private void Unlisten()
    {
        // Removal matches the instance as well as the method. A surplus copy that destroys itself
        // also comes through here, and the kept manager's handlers stay attached.
        MediationSdk.AppOpen.OnAdLoadedEvent -= OnAppOpenLoaded;
        MediationSdk.AppOpen.OnAdLoadFailedEvent -= OnAppOpenLoadFailed;
        MediationSdk.AppOpen.OnAdHiddenEvent -= OnAppOpenHidden;
        MediationSdk.Banner.OnAdLoadedEvent -= OnBannerLoaded;
        MediationSdk.Banner.OnAdLoadFailedEvent -= OnBannerLoadFailed;
        MediationSdk.Banner.OnAdRevenuePaidEvent -= OnBannerRevenuePaid;
        MediationSdk.MRec.OnAdLoadedEvent -= OnMRecLoaded;
        MediationSdk.MRec.OnAdLoadFailedEvent -= OnMRecLoadFailed;
        MediationSdk.MRec.OnAdRevenuePaidEvent -= OnMRecRevenuePaid;
        var interstitial = MediationSdk.Interstitial;
        interstitial.OnAdLoadedEvent -= OnInterstitialLoaded;
        interstitial.OnAdLoadFailedEvent -= OnInterstitialLoadFailed;
        interstitial.OnAdDisplayedEvent -= OnInterstitialDisplayed;
        interstitial.OnAdClickedEvent -= OnInterstitialDisplayed;
        interstitial.OnAdDisplayFailedEvent -= OnInterstitialDisplayFailed;
        interstitial.OnAdHiddenEvent -= OnInterstitialHidden;
        interstitial.OnAdRevenuePaidEvent -= OnInterstitialRevenuePaid;
        var rewarded = MediationSdk.Rewarded;
        rewarded.OnAdLoadedEvent -= OnRewardedLoaded;
        rewarded.OnAdLoadFailedEvent -= OnRewardedLoadFailed;
        rewarded.OnAdReceivedRewardEvent -= OnRewardedReceivedReward;
        rewarded.OnAdHiddenEvent -= OnRewardedHidden;
        rewarded.OnAdDisplayFailedEvent -= OnRewardedDisplayFailed;
        rewarded.OnAdRevenuePaidEvent -= OnRewardedRevenuePaid;
    }

    private void OnAppOpenLoaded(string unit, MediationAdInfo info) => Log.Info($"App Open Ad loaded");

    private void OnAppOpenLoadFailed(string unit, MediationErrorInfo error) => LoadAppOpenAd();

    /// <summary>
    /// The impression is counted when the advert closes, not when it opens, and the replacement is
    /// requested only now that the screen is free again.
    /// </summary>
    private void OnAppOpenHidden(string unit, MediationAdInfo info)
    {
        AdCounterManager.Instance.OnAdEnd();
        SendIfReady("appopen_impression");
        LoadAppOpenAd();
    }

    private void OnBannerLoaded(string unit, MediationAdInfo info)
    {
        isBannerAdLoaded = true;
        Log.Info($"Banner ad loaded");
    }

    private void OnBannerLoadFailed(string unit, MediationErrorInfo error)
    {
        // Must be cleared before LoadBanner, which returns without asking for anything while the
        // flag is set.
        isBannerAdLoaded = false;
        Log.Info($"Banner ad failed to load");
        LoadBanner();
    }

    /// <summary>
    /// The banner's impression is counted per paid event, not per load. SendIfReady drops the event
    /// if analytics has not started; it is not queued for later.
    /// </summary>
    private void OnBannerRevenuePaid(string unit, MediationAdInfo info)
    {
        Log.Info($"Banner ad revenue paid");
        SendIfReady("banner_impression");
        TrackAdRevenue(info);
    }

    private void OnMRecLoaded(string unit, MediationAdInfo info)
    {
        isMRecAdLoaded = true;
        Log.Info($"MREC ad loaded");
    }

    /// <summary>
    /// Unlike a failed banner, this starts no new load; clearing the flag only lets a later
    /// LoadMRec past its guard.
    /// </summary>
    private void OnMRecLoadFailed(string unit, MediationErrorInfo error)
    {
        isMRecAdLoaded = false;
        Log.Info($"MREC ad failed to load");
    }

    private void OnMRecRevenuePaid(string unit, MediationAdInfo info)
    {
        Log.Info($"MREC ad revenue paid");
        SendIfReady("mrec_impression");
        TrackAdRevenue(info);
    }
}
