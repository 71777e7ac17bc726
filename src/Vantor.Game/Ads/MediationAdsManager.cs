using System.Globalization;
using Vantor.Ads.House;

namespace Vantor.Ads;

/// <summary>
/// Adapts the second, mediated ad network to the facade: it starts the network, keeps one advert of each of four
/// formats loaded, retries failed loads, and reports a rewarded advert's outcome through three notification lists.
/// </summary>
public sealed partial class MediationAdsManager : KeptService<MediationAdsManager>
{
    // The house network's ad units; settings, so that another inventory can be named without a code change.
    public string appOpenAdUnitId = "house-mediation-app-open";
    public string bannerAdUnitId = "house-mediation-banner";
    public string interstitialAdUnitId = "house-mediation-interstitial";
    public string rewardedAdUnitId = "house-mediation-rewarded";
    public string mrecAdUnitId = "house-mediation-mrec";
    public AdPosition mrecPosition = AdPosition.Center;

    public bool isBannerAdLoaded;
    public bool isMRecAdLoaded;

    public int interstitialRetryAttempt;
    public int rewardedRetryAttempt;
    public bool userHasEarnedReward;

    private bool isAppOpenAdsInitialized;
    private bool isBannerAdsInitialized;
    private bool isInterstitialAdsInitialized;
    private bool isRewardedAdsInitialized;
    private bool isMRecAdsInitialized;

    public static MediationAdsManager? Instance => Kept;

    public event Action<bool>? OnSDKInitialized;

    public event Action? OnUserEarnedRewardEvent;

    public event Action? OnNoVideoAvailableEvent;

    public event Action? OnVideoLoadedButNoRewardEvent;

    /// <summary>Real seconds before the next load after this many failures in a row.</summary>
    public static float RetryDelay(int failures) => MathF.Pow(2, Math.Min(6, failures));

    public void Initialize()
    {
        MediationSdk.SdkInitializedEvent -= OnSdkInitialized;
        MediationSdk.SdkInitializedEvent += OnSdkInitialized;
        MediationSdk.InitializeSdk();
    }

    public void ShowDebugger() => MediationSdk.ShowMediationDebugger();

    protected override void OnDestroyed()
    {
        MediationSdk.SdkInitializedEvent -= OnSdkInitialized;
        Unlisten();
        base.OnDestroyed();
    }

    private void OnSdkInitialized(MediationConfiguration configuration)
    {
        if (!configuration.IsSuccessfullyInitialized)
        {
            OnSDKInitialized?.Invoke(false);
            Log.Error("[Ads] The mediated network did not start.");
            return;
        }

        InitializeAppOpenAds();
        InitializeBannerAds();
        InitializeInterstitialAds();
        InitializeRewardedAds();
        OnSDKInitialized?.Invoke(true);
        Log.Info($"[Ads] The mediated network has started.");
    }

    private void TrackAdRevenue(MediationAdInfo info) => Log.Info(
        $"[Ad Revenue] AdUnit: {info.AdUnitIdentifier}, Network: {info.NetworkName}, Placement: {info.Placement}, " +
        $"{string.Format(CultureInfo.InvariantCulture, "Revenue: {0:F6} {1}, ", info.Revenue, "USD")}" +
        $"Country: {MediationSdk.Configuration.CountryCode}");

    private static void SendIfReady(string name)
    {
        if (AnalyticsManager.Instance.ServicesInitialized)
        {
            AnalyticsManager.Instance.SendCustomEvent(name);
        }
    }
}
