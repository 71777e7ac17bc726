using System.Runtime.InteropServices;
using Vantor.Desktop.Window;

namespace Vantor.Desktop.Tests.Window;

/// <summary>A failure that ends the game leaves a report with what is needed to find it.</summary>
public sealed class CrashReportTests
{
    [Fact]
    public void WritesTheVersionTheSystemAndTheStack()
    {
        using var game = new TestRuntime(withContent: false);
        var folder = Path.Combine(Path.GetTempPath(), $"vantor-crash-{Environment.ProcessId}");
        try
        {
            var path = CrashReport.Write(Fail(), folder, tellPlayer: false);

            var report = File.ReadAllText(path!);
            Assert.Contains(CrashReport.Version, report);
            Assert.Contains(RuntimeInformation.OSDescription, report);
            Assert.Contains("The ball left the pitch.", report);
            Assert.Contains(nameof(Fail), report);
            game.ExpectError("could not survive");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static InvalidOperationException Fail()
    {
        try
        {
            throw new InvalidOperationException("The ball left the pitch.");
        }
        catch (InvalidOperationException failure)
        {
            return failure;
        }
    }
}
