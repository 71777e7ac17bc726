/*
 * Takes the network from Initialize to its first loads, and holds the settings, slots and events
 * that the banner and full-screen code use. Initialize starts a chain of callbacks: consent
 * update, consent form if needed, network start, then OnAdSdkInitialization, which raises
 * OnAdSdkInitialized and begins loading. An error along the chain is logged and ends it, with no
 * event raised and no load started. Subscribe before calling Initialize, as AdsManager does, so
 * that the result cannot be missed.
 */
using Vantor.Ads.House;

namespace Vantor.Ads;

/// <summary>
/// Adapts the first ad network and its consent module to the facade: it brings consent up to date, starts the
/// network and keeps one advert of each full-screen format loaded, retrying failed loads after a growing delay.
/// Impressions and closes of full-screen adverts re-arm the timed-interstitial countdown.
/// </summary>
public sealed partial class DirectAdsManager : Component
{
    // The house network's ad units; settings, so that another inventory can be named without a code change.
    public string _appOpenAdUnitId = "house-direct-app-open";
    /// <summary>
    /// LoadView reads the banner and MREC ids and positions only when it creates a view, so a
    /// change to them waits until the old view is destroyed; full-screen ids are read at each load
    /// call.
    /// </summary>
    public string _bannerAdUnitId = "house-direct-banner";
    public string _mrecAdUnitId = "house-direct-mrec";
    public string _interstitialAdUnitId = "house-direct-interstitial";
    public string _rewardedAdUnitId = "house-direct-rewarded";
    public string _rewardedInterstitialAdUnitId = "house-direct-rewarded-interstitial";
    public AdPosition _bannerAdPosition = AdPosition.Top;
    public AdPosition _mrecAdPosition = AdPosition.Center;
    public List<string> testDeviceIds = ["house-test-device"];

    private readonly FullScreenSlot appOpen;
    private readonly FullScreenSlot interstitial;
    private readonly FullScreenSlot rewarded;
    private readonly FullScreenSlot rewardedInterstitial;

    private Action? _currentOnSuccess;

    /// <summary>
    /// The status events are static and outlive any one manager, so a runtime reset has to drop
    /// their subscribers.
    /// </summary>
    static DirectAdsManager() => Runtime.OnReset(static () =>
    {
        OnAppOpenAdStatusChanged = null;
        OnInterstitialAdStatusChanged = null;
        OnRewardedAdStatusChanged = null;
        OnRewardedInterstitialAdStatusChanged = null;
    });

    public DirectAdsManager()
    {
        // A slot takes the manager itself, which a field initialiser cannot refer to, and the name
        // of the load method to call again after a failure.
        appOpen = new FullScreenSlot(this, AdFormat.AppOpen, "App open", nameof(LoadAppOpenAd));
        interstitial = new FullScreenSlot(this, AdFormat.Interstitial, "Interstitial", nameof(LoadInterstitialAd));
        rewarded = new FullScreenSlot(this, AdFormat.Rewarded, "Rewarded", nameof(LoadRewardedAd));
        rewardedInterstitial = new FullScreenSlot(this, AdFormat.RewardedInterstitial, "Rewarded interstitial",
            nameof(LoadRewardedInterstitialAd));
    }

    /// <summary>Raised once the network has started: true when every mediation adapter is ready.</summary>
    public event Action<bool>? OnAdSdkInitialized;

    public static event Action<bool>? OnAppOpenAdStatusChanged;

    public static event Action<bool>? OnInterstitialAdStatusChanged;

    public static event Action<bool>? OnRewardedAdStatusChanged;

    public static event Action<bool>? OnRewardedInterstitialAdStatusChanged;

    public bool IsAdSdkInitialized { get; private set; }

    public void Initialize() => InitializeConsent();

    public bool CanRequestAds() => DirectConsent.CanRequestAds();

    public void ShowDebugger() => Log.Info($"[Ads] Ad inspection closed. {LogAdStatuses()}");

    /// <summary>
    /// Reports the flags set by load answers, not whether an advert can still be shown, which is
    /// what IsAvailable asks.
    /// </summary>
    public string LogAdStatuses()
    {
        var text = "Ad Statuses:" +
                   $"\nAppOpen: {Loaded(appOpen.IsLoaded)}\nBanner: {Loaded(_isBannerAdLoaded)}" +
                   $"\nMREC: {Loaded(_isMrecAdLoaded)}\nInterstitial: {Loaded(interstitial.IsLoaded)}" +
                   $"\nRewarded: {Loaded(rewarded.IsLoaded)}" +
                   $"\nRewardedInterstitial: {Loaded(rewardedInterstitial.IsLoaded)}";
        Log.Info($"{text}");
        return text;
    }

    /// <summary>
    /// Each Destroy method does nothing for a format that holds no advert, so this can run before
    /// anything has loaded.
    /// </summary>
    protected override void OnDestroyed()
    {
        Log.Info($"[Ads] Cleaning up the direct network's adverts.");
        DestroyAppOpenAd();
        DestroyBannerAd();
        DestroyMrecAd();
        DestroyInterstitialAd();
        DestroyRewardedAd();
        DestroyRewardedInterstitialAd();
    }

    private static string Loaded(bool loaded) => loaded ? "Loaded" : "Not Loaded";

    private void InitializeConsent()
    {
        Log.Info($"Initializing consent management.");
        DirectConsent.Update(underAgeOfConsent: false, testDeviceIds, OnConsentUpdate);
    }

    private void OnConsentUpdate(string? error)
    {
        if (error is not null)
        {
            Log.Error($"Failed to update consent information: {error}");
            return;
        }

        if (CanRequestAds())
        {
            Log.Info($"Consent has already been gathered or is not required.");
            InitializeAdSdk();
        }
        else
        {
            Log.Info($"Consent not obtained and is required. Loading consent form.");
            LoadConsentForm();
        }
    }

    private void LoadConsentForm() => DirectConsent.LoadAndShowConsentFormIfRequired(OnConsentFormResult);

    private void OnConsentFormResult(string? error)
    {
        if (error is not null)
        {
            Log.Error($"Failed to load and show consent form: {error}");
            return;
        }

        Log.Info($"Consent form loaded and shown successfully.");
        // A form that ends without an error does not prove consent; InitializeAdSdk asks
        // CanRequestAds again and stops if the answer is no.
        InitializeAdSdk();
    }

    private void InitializeAdSdk()
    {
        if (!CanRequestAds())
        {
            Log.Error("[Ads] The direct network cannot start without consent.");
            return;
        }

        // Set before the start, so that the configuration is in place when the first adverts are
        // requested.
        DirectSdk.SetRequestConfiguration(testDeviceIds);
        Log.Info($"[Ads] Starting the direct network.");
        DirectSdk.Initialize(OnAdSdkInitialization);
    }

    private void OnAdSdkInitialization(IReadOnlyDictionary<string, bool>? status)
    {
        if (!IsAlive)
        {
            return;
        }

        // A null status means the start failed; an empty one counts as ready, since no adapter
        // lowers the flag.
        if (status is null)
        {
            Log.Error("[Ads] The direct network failed to start.");
            return;
        }

        Log.Info($"[Ads] The direct network has started.");
        var ready = true;
        foreach (var (adapter, isReady) in status)
        {
            Log.Info($"Adapter {adapter} status: {(isReady ? "Ready" : "NotReady")}");
            // One adapter that is not ready decides the result: true, false, true gives false.
            ready &= isReady;
        }

        IsAdSdkInitialized = ready;
        OnAdSdkInitialized?.Invoke(ready);
        // Loading goes ahead even when ready is false. The MREC is left out here; its view is made
        // by the first LoadMrecAd or ShowMrecAd.
        LoadAppOpenAd();
        LoadBannerAd();
        LoadInterstitialAd();
        LoadRewardedAd();
        LoadRewardedInterstitialAd();
    }

    /// <summary>
    /// Called only by the full-screen slots, so the last arm means RewardedInterstitial; the
    /// handler is null while nobody subscribes.
    /// </summary>
    private static void RaiseStatus(AdFormat format, bool loaded)
    {
        var handler = format switch
        {
            AdFormat.AppOpen => OnAppOpenAdStatusChanged,
            AdFormat.Interstitial => OnInterstitialAdStatusChanged,
            AdFormat.Rewarded => OnRewardedAdStatusChanged,
            _ => OnRewardedInterstitialAdStatusChanged,
        };
        handler?.Invoke(loaded);
    }
}
