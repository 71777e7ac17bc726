using SDL;
using static SDL.SDL3;

namespace Vantor.Desktop.Window;

/// <summary>Tells the player that the game stopped on a failure, and where its report lies.</summary>
public static unsafe class CrashNotice
{
    /// <summary>The player's sentence; <paramref name="reportPath"/> is empty when no report could be written.</summary>
    public static string Describe(string? reportPath, Exception failure) => string.IsNullOrEmpty(reportPath)
        ? $"Vantor Football stopped on an error and could not write a report: {failure.Message}"
        : $"Vantor Football stopped on an error. A report is in {reportPath}";

    /// <summary>Standard error always, and a message box when there is a display to show it on.</summary>
    public static void Tell(string message)
    {
        Console.Error.WriteLine(message);
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) != 0 || SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Vantor Football", message, null);
        }
    }
}
