using Vantor.Platform.Animation;

namespace Vantor.Tests.Animation;

public sealed class ClipEventTests
{
    [Fact]
    public void Events_call_their_methods_with_their_arguments_once_each_and_in_order_when_a_frame_jumps_them()
    {
        using var game = new TestRuntime(withContent: false);
        var clip = new ClipBuilder("Run", 1, loops: false)
            .Event(0.1f, "Step", text: "Left")
            .Event(0.12f, "Shout", number: 2.5f)
            .Event(0.14f, "Whole")
            .Event(0.15f, "NobodyListens")
            .Event(0.2f, "Step", text: "Right")
            .Build();
        var figure = new TestFigure(OneState(clip));
        figure.Model.Add(new Bystander());

        figure.Animator.Speed = 10.8f;
        game.Step();
        Assert.Equal(["Step Left", "Shout 2.5", "Whole Whole 0.14"], figure.Events.Calls);

        game.Step(60);
        Assert.Equal(["Step Left", "Shout 2.5", "Whole Whole 0.14", "Step Right"], figure.Events.Calls);
    }

    [Fact]
    public void A_looping_clip_gives_its_events_once_a_cycle_even_when_a_frame_spans_cycles()
    {
        using var game = new TestRuntime(withContent: false);
        var clip = new ClipBuilder("Jog", 0.5f, loops: true).Event(0, "Hit").Event(0.25f, "Step", "Right").Build();
        var figure = new TestFigure(OneState(clip));

        game.Step(117);
        Assert.Equal(4, figure.Events.Count("Hit"));
        Assert.Equal(4, figure.Events.Count("Step Right"));

        // Each frame now covers 1.25 cycles: 48 frames are 60 cycles.
        figure.Animator.Speed = 37.5f;
        game.Step(48);
        Assert.Equal(64, figure.Events.Count("Hit"));
        Assert.Equal(64, figure.Events.Count("Step Right"));
    }

    [Fact]
    public void A_state_being_faded_out_still_gives_its_events()
    {
        using var game = new TestRuntime(withContent: false);
        var figure = new TestFigure(Kicking(hitAt: 0.3f, mustFire: false, fade: 0));

        figure.Animator.SetTrigger("Kick");
        game.Step();
        Assert.True(figure.Animator.IsPlaying("Kick"));
        figure.Animator.CrossFade("Run", 0.95f);
        game.Step();
        Assert.True(figure.Animator.IsInTransition());
        game.Run(1);

        Assert.Equal(1, figure.Events.Count("Hit"));
        Assert.Equal(1, figure.Events.Count("Step Late"));
    }

    [Theory]
    [InlineData("transition ends first")]
    [InlineData("cut by play")]
    [InlineData("fade broken off")]
    public void A_hit_frame_that_must_fire_fires_once_even_when_the_kick_is_left_before_it(string how)
    {
        using var game = new TestRuntime(withContent: false);
        var figure = new TestFigure(Kicking(hitAt: 0.6f, mustFire: true, fade: 0.1f));
        var animator = figure.Animator;

        animator.SetTrigger("Kick");
        game.Step();
        Assert.Equal("KickTransition", animator.TransitionName());
        switch (how)
        {
            case "transition ends first":
                game.Step(12);
                animator.SetTrigger("Tackled");
                break;
            case "cut by play":
                game.Step(12);
                animator.Play("Run");
                break;
            default:
                game.Step(3);
                animator.CrossFade("Run", 0.2f);
                break;
        }

        game.Run(2);
        Assert.Equal(1, figure.Events.Count("Hit"));
        Assert.Equal(0, figure.Events.Count("Step Late"));
        Assert.True(animator.IsPlaying("Run"));
    }

    [Fact]
    public void A_layer_switched_off_by_its_weight_gives_only_its_must_fire_events()
    {
        using var game = new TestRuntime(withContent: false);
        var controller = new AnimatorController("Celebrant");
        controller.AddLayer("Base").AddState("Run", TestClips.Still());
        controller.AddLayer("Celebration", weight: 0).AddState("Cheer", new ClipBuilder("Cheer", 0.5f, loops: true)
            .Event(0.1f, "Step", "Cheer")
            .Event(0.2f, "Hit", mustFire: true)
            .Build());
        var figure = new TestFigure(controller);

        game.Run(1);
        Assert.Equal(0, figure.Events.Count("Step Cheer"));
        Assert.Equal(2, figure.Events.Count("Hit"));

        figure.Animator.SetLayerWeight(1, 0.5f);
        game.Run(1);
        Assert.Equal(2, figure.Events.Count("Step Cheer"));
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_the_others_still_run()
    {
        using var game = new TestRuntime(withContent: false);
        var clip = new ClipBuilder("Odd", 1).Event(0, "Broken").Event(0, "Hit").Build();
        var figure = new TestFigure(OneState(clip));

        game.Step();

        game.ExpectError("The handler broke.");
        Assert.Equal(["Hit"], figure.Events.Calls);
    }

    private static AnimatorController OneState(AnimationClip clip)
    {
        var controller = new AnimatorController("One");
        controller.AddLayer("Base").AddState("Only", clip);
        return controller;
    }

    /// <summary>Run, and a one-second kick with a hit frame and a late event, left for "Tackled" at any time.</summary>
    private static AnimatorController Kicking(float hitAt, bool mustFire, float fade)
    {
        var kick = new ClipBuilder("Kick", 1)
            .Event(hitAt, "Hit", mustFire: mustFire)
            .Event(0.9f, "Step", "Late")
            .Build();
        var controller = new AnimatorController("Kicker").AddTrigger("Kick").AddTrigger("Tackled");
        var layer = controller.AddLayer("Base");
        var run = layer.AddState("Run", TestClips.Still());
        var kicking = layer.AddState("Kick", kick);
        layer.AddTransitionFromAny(kicking, "KickTransition").When("Kick").Fading(fade);
        layer.AddTransitionFromAny(run, "TackledTransition").When("Tackled");
        kicking.AddTransition(run).AfterExitTime(1).Fading(0.2f);
        return controller;
    }

    /// <summary>A component with no clip-event methods, which events pass by.</summary>
    private sealed class Bystander : Component;
}
