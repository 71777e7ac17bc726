using System.Text.Json;

namespace Vantor.Ads;

/// <summary>
/// The game's own remote-configuration service: a GET of the address named in the services file, whose answer is a
/// JSON object of keys and values (a value may be a JSON text in a string, or an object taken as its text). With
/// no address nothing is asked and the defaults stand. Analytics and crash messages go to <see cref="AnalyticsFile"/>.
/// </summary>
public sealed class ProfileRemoteConfig(ServiceSettings settings) : IRemoteConfigService
{
    // A configuration record is well under a kilobyte; the cap leaves room and stops a runaway answer.
    public const int MaxAnswerBytes = 64 * 1024;

    private readonly Dictionary<string, string> defaults = [];
    private Dictionary<string, string> active = [];
    private Dictionary<string, string>? fetched;

    // Like any service it answers later, never within the call, so that every listener is in place by then.
    public async Task<string> CheckDependencies()
    {
        await Wait.NextFrame;
        return IRemoteConfigService.Available;
    }

    public void SetCrashCollection(bool enabled) => AnalyticsFile.Write($"crash collection {(enabled ? "on" : "off")}");

    public Task SetDefaults(IReadOnlyDictionary<string, string> values)
    {
        defaults.Clear();
        foreach (var (key, value) in values)
        {
            defaults[key] = value;
        }

        return Task.CompletedTask;
    }

    public async Task Fetch(TimeSpan cacheExpiry)
    {
        if (settings.RemoteConfigUrl is not { } address)
        {
            await Wait.NextFrame;
            fetched = [];
            return;
        }

        var answer = await HttpGet.Fetch(address, settings.RemoteConfigTimeout, MaxAnswerBytes);
        if (answer.Outcome != HttpOutcome.Success)
        {
            throw new RemoteConfigException(answer.Error);
        }

        fetched = ReadValues(answer.Body);
    }

    public Task<bool> Activate()
    {
        if (fetched is null)
        {
            return Task.FromResult(false);
        }

        var changed = !SameValues(fetched, active);
        active = fetched;
        fetched = null;
        return Task.FromResult(changed);
    }

    public string GetValue(string key) =>
        active.TryGetValue(key, out var value) ? value : defaults.GetValueOrDefault(key, "");

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, string>>? parameters = null) =>
        AnalyticsFile.Write(parameters is null or { Count: 0 }
            ? $"event {name}"
            : $"event {name} {string.Join(' ', parameters.Select(item => $"{item.Key}={item.Value}"))}");

    public void RecordException(Exception exception) =>
        AnalyticsFile.Write($"non-fatal {exception.GetType().Name}: {exception.Message}");

    public void AddCrashMessage(string message) => AnalyticsFile.Write($"crash log {message}");

    // An empty answer holds no values, so the defaults stand.
    private static Dictionary<string, string> ReadValues(string body)
    {
        var values = new Dictionary<string, string>();
        if (string.IsNullOrWhiteSpace(body))
        {
            return values;
        }

        try
        {
            using var document = JsonDocument.Parse(body);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new RemoteConfigException("The answer is not a JSON object.");
            }

            foreach (var member in document.RootElement.EnumerateObject())
            {
                values[member.Name] = member.Value.ValueKind == JsonValueKind.String
                    ? member.Value.GetString() ?? ""
                    : member.Value.GetRawText();
            }
        }
        catch (JsonException failure)
        {
            throw new RemoteConfigException($"The answer is not valid JSON: {failure.Message}");
        }

        return values;
    }

    private static bool SameValues(Dictionary<string, string> one, Dictionary<string, string> other) =>
        one.Count == other.Count && one.All(item => other.TryGetValue(item.Key, out var value) && value == item.Value);
}

/// <summary>The remote configuration could not be had.</summary>
public sealed class RemoteConfigException(string message) : Exception(message);
