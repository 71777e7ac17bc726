using Vantor.Ads.House;

namespace Vantor.Ads;

/// <summary>
/// Makes the advert services once for the process, in the order they need one another: the configuration holder
/// with its record and service, the pacing with its countdown overlay, the two network adapters on objects of their
/// own, the facade, and the connectivity probe with its notice. They survive every scene load.
/// </summary>
public sealed class AdsRoot
{
    private static AdsRoot? current;

    static AdsRoot() => Runtime.OnReset(static () => current = null);

    private AdsRoot(SceneObject root, ServiceSettings settings)
    {
        Root = root;
        var record = settings.RecordJson is { } json ? ParseRecord(json) : ShippedRecord.Create();

        Analytics = new AnalyticsManager { _GameData = record, Service = new ProfileRemoteConfig(settings) };
        root.Add(Analytics);

        var overlay = new SceneObject("AdCounterOverlay", root) { Active = false };
        var counter = new AD_Counter();
        overlay.Add(counter);
        counter.CounterText = HouseAdServer.Screens?.DressCountdown(overlay);
        Counter = root.Add(new AdCounterManager { ViewAdMenuWithCounter = overlay });

        var direct = new SceneObject("DirectAds", root);
        var mediation = new SceneObject("MediationAds", root);
        Ads = root.Add(new AdsManager
        {
            selectedNetwork = AdNetwork.Mediation,
            directManager = direct.Add(new DirectAdsManager()),
            mediationManager = mediation.Add(new MediationAdsManager()),
        });

        var notice = new SceneObject("NoInternetPanel", root) { Active = false };
        HouseAdServer.Screens?.DressOfflineNotice(notice);
        Probe = root.Add(new ConnectivityChecker
        {
            InternetPanel = notice,
            TestUrl = ConnectivityChecker.ProbeAddress(settings.ProbeHost),
        });
    }

    public SceneObject Root { get; }

    public AnalyticsManager Analytics { get; }

    public AdCounterManager Counter { get; }

    public AdsManager Ads { get; }

    public ConnectivityChecker Probe { get; }

    /// <summary>The services of this process, made from the services file on first call.</summary>
    public static AdsRoot Ensure()
    {
        if (current is { Root.IsAlive: true })
        {
            return current;
        }

        var root = new SceneObject("Ads") { SurvivesSceneChange = true };
        current = new AdsRoot(root, ServiceSettings.Read());
        return current;
    }

    private static AnalyticsManager.GameDataConfig ParseRecord(string json)
    {
        try
        {
            return AnalyticsManager.GameDataConfig.Parse(json);
        }
        catch (System.Text.Json.JsonException failure)
        {
            Log.Warning($"[Ads] The record in {ServiceSettings.FileName} cannot be read ({failure.Message}); the " +
                        "shipped record applies.");
            return ShippedRecord.Create();
        }
    }
}
