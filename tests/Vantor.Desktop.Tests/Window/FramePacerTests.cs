/*
 * Feeds FramePacer made-up elapsed times, with no window or clock, and checks the plan each
 * Advance returns: frames to run, blend and dropped seconds. The pacer carries time over from one
 * call to the next, so each test starts with its own.
 */
using Vantor.Desktop.Window;

namespace Vantor.Desktop.Tests.Window;

/// <summary>Frame pacing on displays of every speed, by the numbers alone.</summary>
public sealed class FramePacerTests
{
    private const double Frame = FramePacer.FrameSeconds;

    /// <summary>
    /// The counts follow from 60 game frames a second: a draw at 20 Hz lasts 1/20 s, which holds
    /// three of them.
    /// </summary>
    [Theory]
    [InlineData(60, 1)]
    [InlineData(30, 2)]
    [InlineData(20, 3)]
    [InlineData(10, 6)]
    public void ASlowDisplayRunsWholeFramesEachDrawAndShowsTheLast(double hertz, int framesPerDraw)
    {
        var pacer = new FramePacer();
        for (var draw = 0; draw < 100; draw++)
        {
            var plan = pacer.Advance(1 / hertz);
            Assert.Equal((framesPerDraw, 1f, 0.0), (plan.Frames, plan.Blend, plan.DroppedSeconds));
        }
    }

    [Theory]
    [InlineData(75)]
    [InlineData(120)]
    [InlineData(144)]
    [InlineData(240)]
    public void AFastDisplayKeepsGameTimeAndBlendsBetweenFrames(double hertz)
    {
        var pacer = new FramePacer();
        var (frames, blends) = (0, new HashSet<float>());
        // Ten seconds of draws, for example 750 at 75 Hz.
        for (var draw = 0; draw < hertz * 10; draw++)
        {
            var plan = pacer.Advance(1 / hertz);
            Assert.InRange(plan.Frames, 0, 1);
            Assert.InRange(plan.Blend, 0, 1);
            frames += plan.Frames;
            // Rounded so that tiny float differences do not pass for different blends.
            blends.Add(MathF.Round(plan.Blend, 3));

            // The picture shows the display's moment: the frames run, less how far the last one leads.
            Assert.Equal((draw + 1) / hertz, (frames * Frame) - pacer.Lead, precision: 6);
        }

        // Ten seconds hold 600 frames; one either way is allowed at the end.
        Assert.InRange(frames, 599, 601);
        Assert.True(blends.Count > 1, "Every draw showed the same moment between frames.");
    }

    [Fact]
    public void TimerNoiseOnA60HzDisplayGivesOneFrameEveryDraw()
    {
        var pacer = new FramePacer();
        for (var draw = 0; draw < 600; draw++)
        {
            // Runs through -3 to 3 times 0.08 ms, so a draw is off by at most 0.24 ms and each
            // seven draws sum to zero, leaving no drift.
            var noise = (draw % 7 - 3) * 0.00008;
            Assert.Equal(1, pacer.Advance(Frame + noise).Frames);
        }
    }

    [Fact]
    public void AHitchDropsTimeInsteadOfRacing()
    {
        var pacer = new FramePacer();
        pacer.Advance(Frame);

        var hitch = pacer.Advance(2.0);
        Assert.Equal(FramePacer.MostFramesPerDraw, hitch.Frames);
        // Whatever the capped frames do not cover must be reported as dropped.
        Assert.Equal(2.0 - (FramePacer.MostFramesPerDraw * Frame), hitch.DroppedSeconds, precision: 9);

        // Straight back to one frame a draw: nothing of the hitch is still owed.
        Assert.Equal((1, 0.0), (pacer.Advance(Frame).Frames, pacer.Advance(Frame).DroppedSeconds));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-0.5)]
    public void NoTimeOrTimeGoingBackRunsNoFrame(double elapsed)
    {
        var pacer = new FramePacer();
        var plan = pacer.Advance(elapsed);
        // A blend of 1 shows the latest frame as it is.
        Assert.Equal((0, 1f), (plan.Frames, plan.Blend));
    }
}
