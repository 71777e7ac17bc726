/*
 * Runs the lab shell in-process with a probe command and checks what a caller sees: the exit code,
 * the results and the progress. The private Run helper captures both streams as text, and
 * ProbeCommand reports the profile directory it was given before it fails in the way its options
 * ask. Together they show that results carry JSON lines only, and that the profile lasts no longer
 * than the command.
 */
using System.CommandLine;
using System.Text.Json;
using Vantor.Lab;

namespace Vantor.Tests.Lab;

/// <summary>The lab's shell: results on one stream, progress on the other, a throw-away profile, errors fail.</summary>
public sealed class LabShellTests
{
    [Fact]
    public void ACommandWritesJsonLinesInAFreshProfileThatIsRemovedAfter()
    {
        // Kept for comparison: the command must see another value, and the shell must put this one
        // back afterwards.
        var before = Environment.GetEnvironmentVariable("VANTOR_HOME");
        var (code, results, progress) = Run("probe", "--count", "2");

        Assert.Equal(0, code);
        var lines = results.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(2, lines.Length);
        using var first = JsonDocument.Parse(lines[0]);
        var profile = first.RootElement.GetProperty("profile").GetString()!;
        Assert.True(first.RootElement.GetProperty("profileExisted").GetBoolean());
        Assert.NotEqual(before, profile);
        // The probe saw this directory while it ran, so its absence now means the shell removed
        // it.
        Assert.False(Directory.Exists(profile));
        Assert.Equal(before, Environment.GetEnvironmentVariable("VANTOR_HOME"));
        Assert.Contains("probing 1", progress);
    }

    /// <summary>
    /// With --log-error the probe itself returns 0, yet the shell must answer 1. A thrown exception
    /// also becomes 1, while the 3 of a dead end passes through unchanged.
    /// </summary>
    [Theory]
    [InlineData("--log-error", 1)]
    [InlineData("--throw", 1)]
    [InlineData("--dead-end", 3)]
    public void ALoggedErrorAFailureOrADeadEndExitsNonZero(string how, int expected)
    {
        var (code, results, progress) = Run("probe", how);

        Assert.Equal(expected, code);
        // Without its first letter the word matches both "Error" and "error".
        Assert.DoesNotContain("rror", results);
        Assert.NotEmpty(progress);
    }

    [Fact]
    public void HelpAndMistakesStayOffTheResults()
    {
        var (code, results, progress) = Run("probe", "--no-such-option");

        Assert.NotEqual(0, code);
        Assert.Empty(results);
        Assert.Contains("--no-such-option", progress);
    }

    /// <summary>
    /// ProbeCommand is private and nested, so the search has to reach types that are not public.
    /// </summary>
    [Fact]
    public void FindsEveryCommandOfAnAssembly() =>
        Assert.Contains(LabCommand.FindAll(typeof(LabShellTests).Assembly), found => found is ProbeCommand);

    private static (int Code, string Results, string Progress) Run(params string[] args)
    {
        using var results = new StringWriter();
        using var progress = new StringWriter();
        var code = LabShell.Run(args, [new ProbeCommand()], results, progress);
        return (code, results.ToString(), progress.ToString());
    }

    /// <summary>A command that reports where it ran and misbehaves on request.</summary>
    private sealed class ProbeCommand : LabCommand
    {
        /// <summary>
        /// Without --count the probe reports once; zero or less reports nothing.
        /// </summary>
        private readonly Option<int> count = new("--count") { DefaultValueFactory = _ => 1 };
        private readonly Option<bool> logError = new("--log-error");
        private readonly Option<bool> fail = new("--throw");
        private readonly Option<bool> deadEnd = new("--dead-end");

        public override string Name => "probe";

        public override string Description => "Reports its profile.";

        /// <summary>
        /// An option must be added here before Run can read its value from the parse result.
        /// </summary>
        public override void Define(Command command)
        {
            command.Add(count);
            command.Add(logError);
            command.Add(fail);
            command.Add(deadEnd);
        }

        public override int Run(ParseResult parsed, LabOutput output)
        {
            // Read while the command runs, because the shell changes the variable only for that
            // time.
            var profile = Environment.GetEnvironmentVariable("VANTOR_HOME")!;
            for (var i = 1; i <= parsed.GetValue(count); i++)
            {
                output.Progress($"probing {i}");
                // The member names become the JSON keys that the profile test looks up.
                output.Result(new { profile, profileExisted = Directory.Exists(profile) });
            }

            // The faults come after the results, so a failing run has already written its line. A
            // logged error does not stop the command; a throw comes before the dead end's code is
            // returned.
            if (parsed.GetValue(logError))
            {
                Log.Error("The probe broke.");
            }

            if (parsed.GetValue(fail))
            {
                throw new InvalidOperationException("The probe threw.");
            }

            return parsed.GetValue(deadEnd) ? 3 : 0;
        }
    }
}
