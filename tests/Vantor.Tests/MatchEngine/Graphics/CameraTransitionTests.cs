using Vantor.MatchEngine;
using Vantor.Platform.Widgets;

namespace Vantor.Tests.MatchEngine.Graphics;

/// <summary>The cross-fade over a cut: covers at once, fades on real time, keeps one snapshot alive.</summary>
public sealed class CameraTransitionTests
{
    [Fact]
    public void The_overlay_covers_the_cut_then_fades_in_real_time_also_while_paused()
    {
        using var runtime = new TestRuntime(withContent: false);
        var owner = new SceneObject("Cut");
        var group = owner.Add(new CanvasGroup { Alpha = 0 });
        var image = owner.Add(new Image());
        var transition = owner.Add(new CameraTransition
        {
            rawImage = image,
            canvasGroup = group,
            fadeOutSpeed = 2,
            fadeOutCurve = new KeyframeCurve(new CurveKey(0, -1), new CurveKey(1, 3))
        });
        runtime.Step();
        Clock.Scale = 0;
        var done = 0;

        transition.StartTransition(() => done++);
        Assert.Equal(1, transition.GetFloat());
        var first = transition.Snapshot!;
        Assert.Same(first, image.Texture);
        for (var frame = 0; frame < 27; frame++)
        {
            runtime.Step();
            Assert.InRange(transition.GetFloat(), 0, 1);
        }

        // Half a second of real time at a speed of 2, with the game stood still.
        Assert.Equal(0, done);
        runtime.Step(3);
        Assert.Equal(1, done);
        Assert.Equal(0, transition.GetFloat());

        transition.StartTransition(null);
        Assert.True(first.IsReleased);
        Assert.False(transition.Snapshot!.IsReleased);
    }
}
