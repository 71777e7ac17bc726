namespace Vantor.Ads;

/// <summary>
/// Holds the remote configuration record for the whole process and is the game's door to the configuration,
/// analytics and crash-report service. At its first start it installs its record as the default under
/// <see cref="GameDataKey"/>, fetches and activates the server's values, and applies and announces the record found.
/// </summary>
public sealed partial class AnalyticsManager : KeptService<AnalyticsManager>
{
    /// <summary>The key of the record in the remote configuration.</summary>
    public const string GameDataKey = "GameData";

    /// <summary>Called once, on the main thread, when a fetched record has been applied.</summary>
    public Action? OnConfigsUpdated;

    /// <summary>The registered holder; made with the rest of the advert services if there is none yet.</summary>
    public static AnalyticsManager Instance => Kept ?? AdsRoot.Ensure().Analytics;

    /// <summary>False until the service's dependency check has passed; gates every call into the service.</summary>
    public bool ServicesInitialized { get; set; }

    /// <summary>The JSON text of the record in force.</summary>
    public string GameDataJson { get; private set; } = "";

    /// <summary>The record in force: the one set at creation until a fetched one replaces it whole.</summary>
    public GameDataConfig _GameData { get; set; } = new();

    /// <inheritdoc cref="_GameData"/>
    public GameDataConfig GameData => _GameData;

    /// <summary>The service behind the holder; set before the holder starts.</summary>
    public IRemoteConfigService Service { get; set; } = new ProfileRemoteConfig(new ServiceSettings());

    /// <summary>The start-up chain, for those who wait on it; null before the first start.</summary>
    public Task? Startup { get; private set; }

    protected override void OnStart()
    {
        if (!IsKept)
        {
            return;
        }

        GameDataJson = _GameData.ToJson();
        Startup = InitializeServicesAndRemoteConfig();
        Startup.Forget();
    }

    public void SendCustomEvent(string _event)
    {
        if (!ServicesInitialized)
        {
            LogNotInitialized();
            return;
        }

        Log.Info($"[Analytics] {_event}");
        Service.LogEvent(_event);
    }

    public void LogCustomEvent(string eventName, IReadOnlyList<KeyValuePair<string, string>> parameters)
    {
        if (ServicesInitialized)
        {
            Service.LogEvent(eventName, parameters);
        }
        else
        {
            LogNotInitialized();
        }
    }

    public void LogNonFatalError(Exception exception)
    {
        if (ServicesInitialized)
        {
            Service.RecordException(exception);
        }
        else
        {
            LogNotInitialized();
        }
    }

    public void LogCustomMessage(string message)
    {
        if (ServicesInitialized)
        {
            Service.AddCrashMessage(message);
        }
        else
        {
            LogNotInitialized();
        }
    }

    private static void LogNotInitialized() => Log.Info($"[Analytics] The analytics service is not initialised.");
}
