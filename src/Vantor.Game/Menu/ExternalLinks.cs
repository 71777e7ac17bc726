using Vantor.Platform.Storage;

namespace Vantor.Menu;

/// <summary>
/// The privacy page and the store page, as settings. Only an https or a market link is ever opened, and only
/// through the system's own program; with none set, the panel's own text stands alone.
/// </summary>
public static class ExternalLinks
{
    public const string PrivacyKey = "PrivacyPolicyAddress";
    public const string StoreKey = "StorePageAddress";

    public static string? Privacy => Allowed(SettingsStore.GetString(PrivacyKey, ""));

    public static string? Store => Allowed(SettingsStore.GetString(StoreKey, ""));

    /// <summary>The link itself when it is an absolute https or market link without blanks; null otherwise.</summary>
    public static string? Allowed(string? url)
    {
        if (string.IsNullOrEmpty(url) || url.Length > 2048 || !Uri.TryCreate(url, UriKind.Absolute, out var uri))
        {
            return null;
        }

        foreach (var c in url)
        {
            if (char.IsControl(c) || char.IsWhiteSpace(c))
            {
                return null;
            }
        }

        return uri.Scheme == "market" || (uri.Scheme == Uri.UriSchemeHttps && uri.Host.Length > 0) ? url : null;
    }

    /// <summary>Opens an allowed link; false when it is not one or there is no system to open it.</summary>
    public static bool Open(string? url)
    {
        if (Allowed(url) is not { } link || Application.Host is not { } host)
        {
            return false;
        }

        host.OpenUrl(link);
        return true;
    }
}
