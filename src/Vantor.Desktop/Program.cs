using System.Reflection;
using System.Runtime.InteropServices;
using Vantor.Content;
using Vantor.Desktop.Audio;
using Vantor.Desktop.Window;

namespace Vantor.Desktop;

/// <summary>Starts the game: runtime, content, window and sound, then the loop until the player quits.</summary>
internal static class Program
{
    private static int Main()
    {
        HeapTuning.Apply();
        AppDomain.CurrentDomain.UnhandledException += (_, e) =>
            Crash(e.ExceptionObject as Exception ?? new InvalidOperationException($"{e.ExceptionObject}"));
        try
        {
            // A player's game seeds itself afresh at every start.
            Runtime.Reset((ulong)Random.Shared.NextInt64());
            StartLogFile();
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
            Crash(failure);
            return 2;
        }
    }

    private static void Crash(Exception failure) =>
        CrashNotice.Tell(CrashNotice.Describe(WriteCrashReport(failure), failure));

    /// <summary>
    /// Seam for the rolling log file in the profile folder, which the storage code owns: this is where the program
    /// starts it. Until it is there, warnings and errors reach only the crash report.
    /// </summary>
    private static void StartLogFile()
    {
    }

    /// <summary>
    /// Seam for the crash report, which the storage code owns: writes the version, the system and the stack into
    /// the profile folder and returns the file's path, or "" when it could not be written. This stand-in keeps a
    /// report until that code is called here.
    /// </summary>
    private static string WriteCrashReport(Exception failure)
    {
        Log.Error("[Program] The game stopped on a failure.", failure);
        var home = Environment.GetEnvironmentVariable("VANTOR_HOME");
        var folder = string.IsNullOrWhiteSpace(home)
            ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "VantorFootball")
            : home;
        var version = typeof(Program).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()
            ?.InformationalVersion;
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, "crash-report.txt");
            File.WriteAllText(path, $"Vantor Football {version}\nSystem: {RuntimeInformation.OSDescription} "
                + $"({RuntimeInformation.OSArchitecture}), {RuntimeInformation.FrameworkDescription}\n\n{failure}\n");
            return path;
        }
        catch (Exception unwritable) when (unwritable is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }
}
