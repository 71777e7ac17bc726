/*
 * Checks the report that a failure leaves on disk: where it is written, what it holds, and where
 * it goes when the profile folder cannot be used. Each test sets up a throw-away profile and a
 * runtime, writes a report for an exception from Thrown and reads the file back.
 */
using System.Runtime.InteropServices;
using Vantor.Tests.Storage;

namespace Vantor.Tests.Services;

public class CrashReportTests
{
    [Fact]
    public void A_failure_leaves_a_report_with_the_version_the_system_and_the_stack()
    {
        using var profile = new ThrowAwayProfile();
        using var runtime = new TestRuntime(withContent: false);
        runtime.Step(3);

        var first = CrashReport.Write(Thrown());
        var second = CrashReport.Write(Thrown());

        Assert.StartsWith(profile.PathOf("crashes"), first);
        // Two reports written straight after each other need different names, or the second would
        // replace the first.
        Assert.NotEqual(first, second);
        var report = File.ReadAllText(first);
        Assert.Contains($"Vantor Football {Application.Version}", report);
        Assert.Contains(RuntimeInformation.OSDescription, report);
        // The number is that of the three steps run above.
        Assert.Contains("Frame: 3", report);
        Assert.Contains("The referee lost his whistle.", report);
        Assert.Contains(nameof(Thrown), report);
        runtime.ExpectError("The game stopped on a failure.");
    }

    [Fact]
    public void Without_a_writable_profile_the_report_goes_to_the_temporary_folder()
    {
        using var parent = new ThrowAwayProfile();
        File.WriteAllText(parent.PathOf("a file"), "");
        // The profile path runs through a plain file, so the folder cannot be created whatever
        // rights the user has.
        using var profile = new ThrowAwayProfile(Path.Combine(parent.Folder, "a file", "profile"));
        using var runtime = new TestRuntime(withContent: false);

        var path = CrashReport.Write(Thrown());

        try
        {
            Assert.StartsWith(Path.GetTempPath(), path);
            Assert.Contains("The referee lost his whistle.", File.ReadAllText(path));
        }
        finally
        {
            // This report lies outside the throw-away profile, so the test removes it even when an
            // assertion fails.
            File.Delete(path);
        }

        runtime.ExpectError("The game stopped on a failure.");
    }

    /// <summary>
    /// An exception gets its stack trace by being thrown, so it is thrown and caught here; one
    /// merely constructed would have none to report.
    /// </summary>
    private static Exception Thrown()
    {
        try
        {
            throw new InvalidOperationException("The referee lost his whistle.");
        }
        catch (InvalidOperationException caught)
        {
            return caught;
        }
    }
}
