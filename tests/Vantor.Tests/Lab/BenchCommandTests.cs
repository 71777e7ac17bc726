/*
 * Runs the bench command through the lab shell with bad arguments, and measures PeakMemory
 * directly around a large allocation.
 */
using Vantor.Lab;
using Vantor.Lab.Commands.Bench;

namespace Vantor.Tests.Lab;

/// <summary>The bench's own checks, short of opening a window: its arguments and its memory figure.</summary>
public sealed class BenchCommandTests
{
    [Theory]
    [InlineData("-1")]
    [InlineData("5")]
    public void A_quality_level_that_does_not_exist_is_a_dead_end_with_no_result(string level)
    {
        using var results = new StringWriter();
        using var progress = new StringWriter();
        var code = LabShell.Run(["bench", "--quality", level], [new BenchCommand()], results, progress);

        Assert.Equal(2, code);
        Assert.Empty(results.ToString());
        Assert.Contains("--quality must lie from 0 to 4", progress.ToString());
    }

    [Fact]
    public void The_peak_memory_counts_what_a_level_touched()
    {
        // Elsewhere than on Linux the test passes without checking anything.
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        // Restarted first, so that an earlier, higher peak does not hide the growth measured here.
        PeakMemory.Restart();
        var before = PeakMemory.MiB();
        var block = new byte[96 << 20];
        // One write in every 4096 bytes touches the block page by page; memory that is only
        // reserved need not show in the figure.
        for (var i = 0; i < block.Length; i += 4096)
        {
            block[i] = 1;
        }

        var after = PeakMemory.MiB();
        GC.KeepAlive(block);
        // 80 of the 96 MiB is enough, which leaves room for memory given back meanwhile.
        Assert.True(after - before > 80, $"{before:0} MiB before, {after:0} MiB after touching 96 MiB");
    }
}
