using System.ComponentModel;
using System.Diagnostics;

namespace Vantor.Desktop.Window;

/// <summary>
/// Opens a web page or a store page in the system's own program. The link goes to that program as one argument and
/// never through a shell, and only links of the kinds the game uses are opened at all.
/// </summary>
public static class LinkOpener
{
    /// <summary>True for an absolute https or market link with no spaces or control characters in it.</summary>
    public static bool IsAllowed(string? url)
    {
        if (string.IsNullOrEmpty(url) || url.Length > 2048 || !Uri.TryCreate(url, UriKind.Absolute, out var uri))
        {
            return false;
        }

        foreach (var c in url)
        {
            if (char.IsControl(c) || char.IsWhiteSpace(c))
            {
                return false;
            }
        }

        return uri.Scheme == "market" || (uri.Scheme == Uri.UriSchemeHttps && uri.Host.Length > 0);
    }

    /// <summary>The program and arguments that open a link on this system.</summary>
    public static ProcessStartInfo StartInfoFor(string url)
    {
        var program = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var start = new ProcessStartInfo(program) { UseShellExecute = false };
        start.ArgumentList.Add(url);
        return start;
    }

    public static void Open(string url)
    {
        if (!IsAllowed(url))
        {
            Log.Warning($"[LinkOpener] Not opening '{url}': only https and market links are opened.");
            return;
        }

        try
        {
            using var process = Process.Start(StartInfoFor(url));
        }
        catch (Exception failure) when (failure is Win32Exception or InvalidOperationException)
        {
            Log.Warning($"[LinkOpener] Could not open '{url}': {failure.Message}");
        }
    }
}
