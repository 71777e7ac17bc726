/*
 * Runs the game from start to exit code: 0 after a normal quit, 1 when no window can be had, 2
 * after any other failure. Main prepares the runtime, log and content before it loads the first
 * scene and opens the window, and Crash reports failures from Main and from the
 * unhandled-exception hook.
 */
using Vantor.Content;
using Vantor.Desktop.Audio;
using Vantor.Desktop.Window;
using Vantor.Platform.Storage;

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
            LogFile.Start();
            GameContent.Install();
            SceneDirector.Load(GameContent.FirstScene);
            using var window = GameWindow.Open(new WindowOptions { Hidden = true });
            using var sound = SoundOutput.TryOpen();
            MainLoop.Run(window);
            // Reached only when the loop returns normally; a failure skips the save.
            SettingsStore.Save();
            return 0;
        }
        catch (WindowUnavailableException unavailable)
        {
            Log.Error($"[Program] {unavailable.Message}");
            Console.Error.WriteLine(unavailable.Message);
            return 1;
        }
        catch (Exception failure)
        {
            // Sound and window are already disposed here, but the log is still running, as the
            // finally block comes last.
            Crash(failure);
            return 2;
        }
        finally
        {
            LogFile.Stop();
        }
    }

    /// <summary>
    /// The report is written first, since the notice is described from its result.
    /// </summary>
    private static void Crash(Exception failure) =>
        CrashNotice.Tell(CrashNotice.Describe(CrashReport.Write(failure), failure));
}
