namespace Vantor.Ads;

/// <summary>
/// Where analytics events and crash messages go: <c>analytics.log</c> in the profile folder, one line each, never
/// larger than <see cref="MaxBytes"/>; the older half moves to <c>analytics.1.log</c>, replacing it.
/// </summary>
public static class AnalyticsFile
{
    public const string FileName = "analytics.log";
    public const string OldFileName = "analytics.1.log";
    public const int MaxBytes = 256 * 1024;

    // Long enough for any event line; a longer one is cut, so that one call cannot pass the cap.
    private const int MaxLineChars = 1024;

    public static string FilePath => Path.Combine(Application.ProfileFolder, FileName);

    public static void Write(string text)
    {
        var line = text.Length > MaxLineChars ? text[..MaxLineChars] : text;
        line = $"{Clock.RealTime:0.000} {line.ReplaceLineEndings(" ")}\n";
        try
        {
            Directory.CreateDirectory(Application.ProfileFolder);
            var path = FilePath;
            var file = new FileInfo(path);
            if (file.Exists && file.Length + System.Text.Encoding.UTF8.GetByteCount(line) > MaxBytes)
            {
                File.Move(path, Path.Combine(Application.ProfileFolder, OldFileName), overwrite: true);
            }

            File.AppendAllText(path, line);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Ads] The analytics file cannot be written: {failure.Message}");
        }
    }
}
