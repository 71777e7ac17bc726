using Vantor.MatchEngine;

namespace Vantor.Tests.MatchEngine;

/// <summary>
/// A headless match in open play makes no garbage frame after frame. Measured: the bytes this thread allocates in
/// each step of twenty game seconds, after forty seconds of play in which tactics, pass lists and clip events are
/// met and kept. A touch, a tackle or a restart raises an event object in its own frame, a few dozen frames in all;
/// a cost paid every frame shows in every frame, and fails the first check.
/// </summary>
public sealed class SteadyFrameAllocationTests
{
    private const int WarmUpFrames = 40 * 60;
    private const int MeasuredFrames = 20 * 60;

    [Theory]
    [InlineData(7UL)]
    [InlineData(23UL)]
    public void OpenPlayStepsAllocateOnlyInTheFramesOfEvents(ulong seed)
    {
        using var match = TestMatch.Playing(seed);
        match.Step(WarmUpFrames);

        var allocating = 0;
        var total = 0L;
        for (var frame = 0; frame < MeasuredFrames; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            match.Step();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            allocating += bytes > 0 ? 1 : 0;
            total += bytes;
        }

        // Today 25 to 35 frames and 11 to 12 bytes a frame on average.
        Assert.True(allocating <= MeasuredFrames / 10,
            $"{allocating} of {MeasuredFrames} steady frames allocated ({total} bytes in all).");
        Assert.True(total <= 32L * MeasuredFrames, $"Steady frames allocated {total} bytes in all.");
    }
}
