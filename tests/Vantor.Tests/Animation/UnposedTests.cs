/*
 * Compares two runs of the same controller, one with World.IsDrawn on and one with it off, to show
 * that leaving out the poses changes nothing but the bones. Play drives 240 frames and returns the
 * state and clip events of each frame in order, and hands back the largest bone shift seen through
 * its out parameter.
 */
using Vantor.Platform.Animation;

namespace Vantor.Tests.Animation;

public sealed class UnposedTests
{
    [Fact]
    public void Without_poses_the_states_blends_and_events_run_frame_for_frame_as_with_them_and_no_bone_moves()
    {
        var posed = Play(posesBones: true, out var posedShare);
        var unposed = Play(posesBones: false, out var unposedShare);

        Assert.Equal(posed, unposed);
        // Two runs in which nothing happened would also be equal, so the kick and its event must
        // appear.
        Assert.Contains("Kick", posed);
        Assert.Contains("Hit", posed);
        Assert.NotEqual(0, posedShare);
        Assert.Equal(0, unposedShare);
    }

    // A blend of a long and a short clip, without events, whose shares set how soon its exit time comes and the kick
    // with its hit follows.
    private static List<string> Play(bool posesBones, out float share)
    {
        using var game = new TestRuntime(withContent: false);
        World.IsDrawn = posesBones;
        var controller = new AnimatorController("Runner").AddFloat("Speed");
        var layer = controller.AddLayer("Base");
        var run = layer.AddState("Run", new Blend1D("Speed")
            .Add(new ClipBuilder("Walk", 1).Move(0, HumanBone.Hips, Vectors.Right).Build(), 0)
            .Add(new ClipBuilder("Sprint", 0.4f).Move(0, HumanBone.Spine, Vectors.Right).Build(), 1));
        var kick = layer.AddState("Kick", new ClipBuilder("Kick", 0.5f, loops: false).Event(0.3f, "Hit").Build());
        run.AddTransition(kick).AfterExitTime(2.5f).Fading(0.1f);
        kick.AddTransition(run).AfterExitTime(1).Fading(0.1f);
        var figure = new TestFigure(controller);

        var timeline = new List<string>();
        share = 0;
        for (var frame = 0; frame < 240; frame++)
        {
            // The integer remainder comes first, then the division: frame 45 gives 0.5 and frame
            // 90 drops back to 0, so the blend's shares keep changing while it plays.
            figure.Animator.SetFloat("Speed", frame % 90 / 90f);
            game.Step();
            timeline.Add(figure.Animator.IsPlaying("Kick") ? "Kick" : "Run");
            timeline.AddRange(figure.Events.Calls);
            // Emptied each frame so that an event is listed only under the frame it came in.
            figure.Events.Calls.Clear();
            share = MathF.Max(share, figure.Share(HumanBone.Hips) + figure.Share(HumanBone.Spine));
        }

        return timeline;
    }
}
