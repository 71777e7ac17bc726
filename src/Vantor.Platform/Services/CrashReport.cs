using System.Globalization;
using System.Runtime.InteropServices;

namespace Vantor.Platform.Services;

/// <summary>
/// What an unhandled failure leaves behind for the player to send us: a file with the game's version, the system,
/// the frame it happened in and the failure with its stack, in the profile folder's "crashes".
/// </summary>
public static class CrashReport
{
    /// <summary>
    /// Writes the report and returns its path, for the window to show the player; "" when no folder could take it.
    /// A folder that can't be written falls back to the system's temporary folder.
    /// </summary>
    public static string Write(Exception failure)
    {
        var text = Describe(failure);
        try
        {
            Log.Error("The game stopped on a failure.", failure);
        }
        catch (Exception)
        {
            // A listener that fails now must not hide the report.
        }

        string[] folders = [Path.Combine(Application.ProfileFolder, "crashes"), Path.GetTempPath()];
        foreach (var folder in folders)
        {
            try
            {
                return WriteNew(folder, text);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // Try the next folder.
            }
        }

        return "";
    }

    /// <summary>Makes <see cref="Write"/> run for a failure that no one catches on any thread.</summary>
    public static void WatchUnhandled()
    {
        AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
    }

    internal static string Describe(Exception failure)
    {
        var invariant = CultureInfo.InvariantCulture;
        return string.Join(
            '\n',
            $"Vantor Football {Application.Version}",
            $"Time: {DateTime.UtcNow.ToString("yyyy-MM-dd HH:mm:ss", invariant)} UTC",
            $"System: {RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture}), " +
            $"{RuntimeInformation.FrameworkDescription}, {Environment.ProcessorCount} cores",
            $"Frame: {Clock.Frame.ToString(invariant)}, scene \"{SceneDirector.CurrentName}\"",
            $"Log: {LogFile.Folder ?? "not kept"}",
            "",
            failure.ToString(),
            "");
    }

    private static string WriteNew(string folder, string text)
    {
        Directory.CreateDirectory(folder);
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        for (var attempt = 1; ; attempt++)
        {
            var path = Path.Combine(folder, attempt == 1 ? $"crash-{stamp}.txt" : $"crash-{stamp}-{attempt}.txt");
            try
            {
                using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
                using var writer = new StreamWriter(stream);
                writer.Write(text);
                return path;
            }
            catch (IOException) when (File.Exists(path) && attempt < 100)
            {
                // Two failures in one second: the first report is kept.
            }
        }
    }

    private static void OnUnhandled(object sender, UnhandledExceptionEventArgs e)
    {
        if (e.ExceptionObject is Exception failure)
        {
            Write(failure);
        }
    }
}
