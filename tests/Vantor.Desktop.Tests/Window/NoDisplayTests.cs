/*
 * Starts the built Vantor.Desktop.dll as a child process with both display variables removed, then
 * checks that it exits with a non-zero code and a single line on its error stream.
 */
using System.Diagnostics;

namespace Vantor.Desktop.Tests.Window;

/// <summary>The built program, started where it cannot open a window.</summary>
public sealed class NoDisplayTests
{
    [Fact]
    public void WithoutADisplayItSaysSoInOneSentenceAndFails()
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Vantor.Desktop.dll"));
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        // The process id in the folder name keeps test runs side by side out of each other's
        // files.
        start.Environment["VANTOR_HOME"] = Path.Combine(Path.GetTempPath(), $"vantor-nodisplay-{Environment.ProcessId}");

        using var program = Process.Start(start)!;
        var error = program.StandardError.ReadToEnd();
        program.StandardOutput.ReadToEnd();
        Assert.True(program.WaitForExit(30_000), "The program did not stop.");

        Assert.NotEqual(0, program.ExitCode);
        var lines = error.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(lines);
        // No full stop may come before the last one, except inside a closing pair of brackets.
        Assert.Matches(@"^Vantor Football [^.]+(\([^)]*\))?\.$", lines[0].Trim());
    }
}
