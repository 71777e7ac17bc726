namespace Vantor.Ads;

/// <summary>
/// The one door through which the game asks for adverts. It starts the network that the announced configuration
/// record names and routes every request to that network's adapter; before a full-screen advert it stops the
/// timed-interstitial countdown, and before an interstitial or rewarded one it skips the next app-open advert.
/// </summary>
public sealed partial class AdsManager : KeptService<AdsManager>
{
    /// <summary>The network in use: the value set at creation until the record is announced, then its adType.</summary>
    public AdNetwork selectedNetwork = AdNetwork.Mediation;

    public MediationAdsManager? mediationManager;

    public DirectAdsManager? directManager;

    private AnalyticsManager? subscribedTo;

    /// <summary>The registered facade; made with the rest of the advert services if there is none yet.</summary>
    public static AdsManager Instance => Kept ?? AdsRoot.Ensure().Ads;

    protected override void OnStart()
    {
        if (!IsKept)
        {
            return;
        }

        subscribedTo = AnalyticsManager.Instance;
        subscribedTo.OnConfigsUpdated += HandleConfigsUpdated;
    }

    protected override void OnDestroyed()
    {
        if (subscribedTo is not null)
        {
            subscribedTo.OnConfigsUpdated -= HandleConfigsUpdated;
        }

        if (directManager is not null)
        {
            directManager.OnAdSdkInitialized -= HandleSDKInitialized;
        }

        if (mediationManager is not null)
        {
            mediationManager.OnSDKInitialized -= HandleSDKInitialized;
        }

        base.OnDestroyed();
    }

    public void InitializeAdNetwork()
    {
        if (directManager is null && mediationManager is null)
        {
            Log.Error("No ad managers assigned! Ads will not function.");
            return;
        }

        switch (selectedNetwork)
        {
            case AdNetwork.None:
                Log.Info($"No ad network selected - ads disabled");
                break;
            case AdNetwork.Direct when directManager is not null:
                directManager.OnAdSdkInitialized += HandleSDKInitialized;
                directManager.Initialize();
                Log.Info($"[Ads] Starting the direct house network.");
                break;
            case AdNetwork.Mediation when mediationManager is not null:
                mediationManager.OnSDKInitialized += HandleSDKInitialized;
                mediationManager.Initialize();
                Log.Info($"[Ads] Starting the mediated house network.");
                break;
        }
    }

    private void HandleConfigsUpdated()
    {
        selectedNetwork = (AdNetwork)AnalyticsManager.Instance.GameData.adType;
        Log.Info($"Using ad network: {selectedNetwork}");
        if (mediationManager is not null)
        {
            mediationManager.Owner.Active = selectedNetwork == AdNetwork.Mediation;
        }

        if (directManager is not null)
        {
            directManager.Owner.Active = selectedNetwork == AdNetwork.Direct;
        }

        InitializeAdNetwork();
    }

    private static void HandleSDKInitialized(bool success) =>
        Log.Info($"{(success ? "SDK Initialized" : "SDK not Initialized")}");
}
