using System.Reflection;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vantor.Desktop.Window;

/// <summary>
/// What a failure the game could not survive leaves behind: a report with the version, the system and the stack in
/// the profile folder, and a message that tells the player where it is.
/// </summary>
public static unsafe class CrashReport
{
    public const string FileName = "crash-report.txt";

    public static string Version { get; } =
        typeof(CrashReport).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
        ?? "unknown";

    /// <summary>The report's text.</summary>
    public static string Describe(Exception failure, DateTimeOffset when) =>
        $"""
        Vantor Football {Version} stopped at {when:yyyy-MM-dd HH:mm:ss} UTC.
        System: {RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture}), \
        {RuntimeInformation.FrameworkDescription}, SDL {SdlVersion()}

        {failure}

        """;

    /// <summary>
    /// Writes the report into the folder and logs the failure; with <paramref name="tellPlayer"/>, says where the
    /// report is. Returns the report's path, or null when it could not be written.
    /// </summary>
    public static string? Write(Exception failure, string folder, bool tellPlayer = true)
    {
        Log.Error("[Program] The game stopped on a failure it could not survive.", failure);
        string? path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllText(path, Describe(failure, DateTimeOffset.UtcNow));
        }
        catch (Exception unwritable) when (unwritable is IOException or UnauthorizedAccessException)
        {
            path = null;
        }

        if (!tellPlayer)
        {
            return path;
        }

        Tell(path is null
            ? $"Vantor Football stopped on an error, and could not write a report: {failure.Message}"
            : $"Vantor Football stopped on an error. A report is in {path}");
        return path;
    }

    /// <summary>A message box when there is a display to show it on; standard error always.</summary>
    private static void Tell(string message)
    {
        Console.Error.WriteLine(message);
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) != 0 || SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Vantor Football", message, null);
        }
    }

    private static string SdlVersion()
    {
        var version = SDL_GetVersion();
        return $"{version / 1000000}.{version / 1000 % 1000}.{version % 1000}";
    }
}
