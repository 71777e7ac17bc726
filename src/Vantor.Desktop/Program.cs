using Vantor.Content;
using Vantor.Desktop.Audio;
using Vantor.Desktop.Window;

namespace Vantor.Desktop;

/// <summary>Starts the game: the runtime, the content, the window, sound, and the loop until the player quits.</summary>
internal static class Program
{
    private static int Main()
    {
        HeapTuning.Apply();
        var profile = ProfileFolder();
        AppDomain.CurrentDomain.UnhandledException += (_, e) =>
            CrashReport.Write(e.ExceptionObject as Exception ?? new Exception($"{e.ExceptionObject}"), profile);
        try
        {
            // A player's game seeds itself afresh at every start.
            Runtime.Reset((ulong)Random.Shared.NextInt64());
            StartLogFile(profile);
            GameContent.Install();
            using var window = GameWindow.Open(new WindowOptions { Hidden = true });
            using var sound = SoundOutput.TryOpen();
            MainLoop.Run(window);
            return 0;
        }
        catch (WindowUnavailableException unavailable)
        {
            Console.Error.WriteLine(unavailable.Message);
            return 1;
        }
        catch (Exception failure)
        {
            CrashReport.Write(failure, profile);
            return 2;
        }
    }

    /// <summary>
    /// Where settings, progress, the log and crash reports live: <c>VANTOR_HOME</c>, or the user's data folder.
    /// The storage code will own this choice; the program only needs it for a crash report.
    /// </summary>
    private static string ProfileFolder()
    {
        var chosen = Environment.GetEnvironmentVariable("VANTOR_HOME");
        return string.IsNullOrEmpty(chosen)
            ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.Create), "Vantor Football")
            : chosen;
    }

    /// <summary>
    /// Starts the rolling log file in the profile folder. The file itself belongs to the storage code: until it
    /// provides one, warnings and errors reach only this process's listeners and the crash report.
    /// </summary>
    private static void StartLogFile(string profile)
    {
        _ = profile;
    }
}
