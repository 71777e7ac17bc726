using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Vantor.Desktop.Tests.Window;

/// <summary>The built program, started where it cannot open its window.</summary>
public sealed class StartupFailureTests
{
    [Theory]
    [InlineData("DISPLAY", null, "no display")]
    // Mesa, which draws for the virtual display, can be told to offer less than it has.
    [InlineData("MESA_GL_VERSION_OVERRIDE", "3.1", "OpenGL 3.3")]
    public async Task ItSaysWhyInOneSentenceAndFails(string variable, string? value, string reason)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Vantor.Desktop.dll"));
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment[variable] = value;
        start.Environment["VANTOR_HOME"] =
            Path.Combine(Path.GetTempPath(), $"vantor-startup-{Environment.ProcessId}");

        using var program = Process.Start(start)!;
        var error = program.StandardError.ReadToEndAsync();
        var output = program.StandardOutput.ReadToEndAsync();
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        try
        {
            await program.WaitForExitAsync(patience.Token);
        }
        catch (OperationCanceledException)
        {
            program.Kill(entireProcessTree: true);
            Assert.Fail("The program started instead of failing.");
        }

        Assert.NotEqual(0, program.ExitCode);
        var lines = (await error).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(lines);
        Assert.Contains(reason, lines[0]);
        // One sentence: a full stop at the end and no break before it, whatever SDL's reason in brackets says.
        var sentence = Regex.Replace(lines[0].Trim(), @"\([^)]*\)", "");
        Assert.StartsWith("Vantor Football ", sentence);
        Assert.EndsWith(".", sentence);
        Assert.DoesNotMatch(@"[.!?]\s", sentence);
        Assert.Empty(await output);
    }
}
