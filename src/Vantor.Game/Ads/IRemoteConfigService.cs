namespace Vantor.Ads;

/// <summary>
/// The remote-configuration, analytics and crash-report service as the holder calls it. Every task completes on
/// the main thread when awaited there.
/// </summary>
public interface IRemoteConfigService
{
    /// <summary>The status of the service's dependencies; only <see cref="Available"/> lets the game use it.</summary>
    Task<string> CheckDependencies();

    void SetCrashCollection(bool enabled);

    Task SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Asks for the server's values; fails with an exception when they cannot be had.</summary>
    Task Fetch(TimeSpan cacheExpiry);

    /// <summary>Puts the fetched values in force; false when nothing new was fetched.</summary>
    Task<bool> Activate();

    /// <summary>The value in force under the key: the server's when it has one, else the default, else "".</summary>
    string GetValue(string key);

    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, string>>? parameters = null);

    void RecordException(Exception exception);

    void AddCrashMessage(string message);

    public const string Available = "available";
}
