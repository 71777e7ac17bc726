/*
 * Runs the start-up chain that OnStart keeps in Startup: dependency check, defaults, fetch,
 * activation, then the swap of the record. Only a record that parses is announced through
 * OnConfigsUpdated, which is what makes AdsManager pick and start a network. When the check, the
 * fetch or the parse fails, the record set at creation stays in force and nothing is announced.
 */
namespace Vantor.Ads;

public sealed partial class AnalyticsManager
{
    private async Task InitializeServicesAndRemoteConfig()
    {
        var status = await Service.CheckDependencies();
        if (status != IRemoteConfigService.Available)
        {
            ServicesInitialized = false;
            Log.Error($"[Analytics] The configuration service could not start: {status}");
            return;
        }

        ServicesInitialized = true;
        Log.Info($"[Analytics] The configuration service has started.");
        Service.SetCrashCollection(true);
        await FetchRemoteConfigAsync();
    }

    private async Task FetchRemoteConfigAsync()
    {
        var defaults = new Dictionary<string, string> { [GameDataKey] = _GameData.ToJson() };
        await Service.SetDefaults(defaults);
        Log.Info($"Default Remote Config values set.");
        await FetchAndActivateRemoteConfigAsync();
    }

    private async Task FetchAndActivateRemoteConfigAsync()
    {
        try
        {
            await Service.Fetch(TimeSpan.Zero);
            Log.Info($"Remote config fetch called.");
            var activated = await Service.Activate();
            Log.Info($"Remote config activated: {activated}");

            var text = Service.GetValue(GameDataKey);
            if (string.IsNullOrEmpty(text))
            {
                Log.Warning("Remote config GameData was empty or malformed.");
                return;
            }

            // Parsing comes before both assignments, so text that cannot be read throws here and
            // leaves GameDataJson and _GameData as they were.
            var record = GameDataConfig.Parse(text);
            GameDataJson = text;
            _GameData = record;
            // Subscribers run once the record is in place, since AdsManager reads adType from
            // GameData; an exception from one of them lands in the catch below.
            OnConfigsUpdated?.Invoke();
            Log.Info($"Fetched GameData: {text}");
        }
        catch (Exception failure)
        {
            Log.Error($"Remote config fetch error: {failure.Message}");
        }
    }
}
