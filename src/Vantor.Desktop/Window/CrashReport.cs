using System.Globalization;
using System.Runtime.InteropServices;

namespace Vantor.Desktop.Window;

/// <summary>
/// What a failure the game could not survive leaves for the player to send us: a file in the profile folder's
/// "crashes" with the version, the system, the frame and scene it happened in, and the failure with its stack.
/// </summary>
public static class CrashReport
{
    /// <summary>The report's text.</summary>
    public static string Describe(Exception failure, DateTime utc)
    {
        var invariant = CultureInfo.InvariantCulture;
        return string.Join(
            '\n',
            $"Vantor Football {Application.Version}",
            $"Time: {utc.ToString("yyyy-MM-dd HH:mm:ss", invariant)} UTC",
            $"System: {RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture}), "
            + $"{RuntimeInformation.FrameworkDescription}, {Environment.ProcessorCount} cores",
            $"Frame: {Clock.Frame.ToString(invariant)}, scene \"{SceneDirector.CurrentName}\"",
            $"Log: {LogFile.Folder ?? "not kept"}",
            "",
            failure.ToString(),
            "");
    }

    /// <summary>
    /// Logs the failure and writes its report, into the system's temporary folder when the profile can't take it.
    /// Returns the report's path, or "" when no folder could take it.
    /// </summary>
    public static string Write(Exception failure)
    {
        try
        {
            Log.Error("[CrashReport] The game stopped on a failure.", failure);
        }
        catch (Exception)
        {
            // A listener that fails now must not stop the report.
        }

        var now = DateTime.UtcNow;
        var text = Describe(failure, now);
        var name = $"crash-{now.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture)}.txt";
        foreach (var folder in (string[])[Path.Combine(Application.ProfileFolder, "crashes"), Path.GetTempPath()])
        {
            try
            {
                Directory.CreateDirectory(folder);
                var path = Path.Combine(folder, name);
                File.WriteAllText(path, text);
                return path;
            }
            catch (Exception unwritable) when (unwritable is IOException or UnauthorizedAccessException)
            {
                // Try the next folder.
            }
        }

        return "";
    }
}
