/*
 * Hands a caught exception to CrashReport.Write while a TestRuntime is running, then reads back
 * the file at the path it returns. One test covers the normal place inside the profile, the other
 * the fallback when the profile cannot be used.
 */
using System.Runtime.InteropServices;
using Vantor.Desktop.Window;

namespace Vantor.Desktop.Tests.Window;

/// <summary>A failure that ends the game leaves a report with what is needed to find it.</summary>
public sealed class CrashReportTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no two tests share a profile.
    /// </summary>
    private readonly ThrowAwayProfile profile = new();

    private string Home => profile.Folder;

    [Fact]
    public void WritesTheVersionTheSystemTheFrameAndTheStackIntoTheProfile()
    {
        using var game = new TestRuntime(withContent: false);
        game.Step(3);

        var path = CrashReport.Write(Fail());

        Assert.StartsWith(Path.Combine(Home, "crashes"), path);
        var report = File.ReadAllText(path);
        Assert.Contains($"Vantor Football {Application.Version}", report);
        Assert.Contains(RuntimeInformation.OSDescription, report);
        // Matches the three frames stepped above.
        Assert.Contains("Frame: 3", report);
        Assert.Contains("The ball left the pitch.", report);
        Assert.Contains(nameof(Fail), report);
        game.ExpectError("stopped on a failure");
    }

    [Fact]
    public void AProfileThatCannotBeWrittenSendsTheReportToTheTemporaryFolder()
    {
        using var game = new TestRuntime(withContent: false);
        // An ordinary file takes the place of the profile folder; no folder can be created beneath
        // a file, so the report has to go elsewhere.
        var blocked = Path.Combine(Home, "not a folder");
        File.WriteAllText(blocked, "");
        Environment.SetEnvironmentVariable(Application.HomeVariable, blocked);

        var path = CrashReport.Write(Fail());
        try
        {
            Assert.StartsWith(Path.GetTempPath(), path);
            Assert.Contains("The ball left the pitch.", File.ReadAllText(path));
            game.ExpectError("stopped on a failure");
        }
        finally
        {
            // This report lies outside the profile, so it is deleted separately.
            File.Delete(path);
        }
    }

    public void Dispose() => profile.Dispose();

    /// <summary>
    /// Throws and catches because an exception gets its stack trace only when thrown; one merely
    /// constructed would not carry this method's name into the report.
    /// </summary>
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
