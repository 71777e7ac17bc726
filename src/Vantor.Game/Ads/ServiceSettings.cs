using System.Text.Json;

namespace Vantor.Ads;

/// <summary>
/// The services file, <c>services.json</c> in the profile folder, read once at start. Every member may be left out:
/// <c>remoteConfigUrl</c> (the address of the remote configuration; https, or http on this machine),
/// <c>remoteConfigTimeoutSeconds</c> (1 to 30, default 5), <c>record</c> (a configuration record that replaces the
/// shipped one) and <c>probeHost</c> (https, or http on this machine, answering <c>/generate_204</c>). Without the
/// file the game asks nothing of the network.
/// </summary>
public sealed class ServiceSettings
{
    public const string FileName = "services.json";

    // A settings file is a few lines; anything far larger is not one.
    private const int MaxFileBytes = 64 * 1024;

    public Uri? RemoteConfigUrl { get; private init; }

    public TimeSpan RemoteConfigTimeout { get; private init; } = TimeSpan.FromSeconds(5);

    /// <summary>The record's JSON text when the file replaces the shipped record, else null.</summary>
    public string? RecordJson { get; private init; }

    public Uri? ProbeHost { get; private init; }

    public static string FilePath => Path.Combine(Application.ProfileFolder, FileName);

    /// <summary>Reads the file; a missing file gives the defaults, a bad one a warning and the defaults.</summary>
    public static ServiceSettings Read()
    {
        var path = FilePath;
        try
        {
            var file = new FileInfo(path);
            if (!file.Exists)
            {
                return new ServiceSettings();
            }

            if (file.Length > MaxFileBytes)
            {
                Log.Warning($"[Ads] {FileName} is longer than {MaxFileBytes} bytes; it is not read.");
                return new ServiceSettings();
            }

            return Parse(File.ReadAllText(path));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"[Ads] {FileName} cannot be read ({failure.Message}); the game asks nothing of the network.");
            return new ServiceSettings();
        }
    }

    public static ServiceSettings Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("The file holds no object.");
        }

        var settings = new ServiceSettings
        {
            RemoteConfigUrl = Address(root, "remoteConfigUrl"),
            ProbeHost = Address(root, "probeHost"),
            RecordJson = root.TryGetProperty("record", out var record) && record.ValueKind == JsonValueKind.Object
                ? record.GetRawText()
                : null,
        };
        if (root.TryGetProperty("remoteConfigTimeoutSeconds", out var timeout) && timeout.TryGetDouble(out var seconds))
        {
            settings = settings.WithTimeout(TimeSpan.FromSeconds(Math.Clamp(seconds, 1, 30)));
        }

        return settings;
    }

    private ServiceSettings WithTimeout(TimeSpan timeout) => new()
    {
        RemoteConfigUrl = RemoteConfigUrl,
        RemoteConfigTimeout = timeout,
        RecordJson = RecordJson,
        ProbeHost = ProbeHost,
    };

    private static Uri? Address(JsonElement root, string member)
    {
        if (!root.TryGetProperty(member, out var value) || value.ValueKind != JsonValueKind.String)
        {
            return null;
        }

        var address = HttpGet.ParseAllowed(value.GetString());
        if (address is null)
        {
            Log.Warning($"[Ads] {FileName}: {member} must be https, or http on this machine; it is ignored.");
        }

        return address;
    }
}
