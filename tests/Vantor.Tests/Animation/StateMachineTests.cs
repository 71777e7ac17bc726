/*
 * Tests the state machine inside Animator: conditions, exit times, triggers, any-state
 * transitions, direct plays, clocks and controller validation. Most tests build a controller, hand
 * it to a TestFigure, set parameters and advance with game.Step. One step is 1/60 of a second, so
 * frame counts translate into normalized times and fade shares. A layer starts in the first state
 * added to it. The controller has to be complete before the figure is made, because creating an
 * Animator locks it.
 */
using Vantor.Platform.Animation;

namespace Vantor.Tests.Animation;

public sealed class StateMachineTests
{
    [Fact]
    public void A_transition_waits_for_all_its_conditions_and_then_cross_fades_under_its_name()
    {
        using var game = new TestRuntime(withContent: false);
        var controller = new AnimatorController("Runner").AddBool("IsHoldingBall").AddFloat("MoveSpeed");
        var layer = controller.AddLayer("Base");
        // Each clip shifts a different bone from x = 0 to 1, so a state's share of the pose can be
        // read off its own bone.
        var stand = layer.AddState("Stand", TestClips.Shifting(HumanBone.Hips));
        var dribble = layer.AddState("Dribble", TestClips.Shifting(HumanBone.Spine));
        stand.AddTransition(dribble, "DribbleTransition").When("IsHoldingBall").WhenAbove("MoveSpeed", 1).Fading(0.5f);
        var figure = new TestFigure(controller);
        var animator = figure.Animator;

        animator.SetBool("IsHoldingBall", true);
        game.Step(3);
        Assert.False(animator.IsInTransition());

        animator.SetFloat("MoveSpeed", 2);
        // The step that takes the transition starts the fade at share 0. The 0.5 s fade then lasts
        // 30 steps: 15 more give one half to each state, and another 15 finish it.
        game.Step();
        Assert.True(animator.IsInTransition());
        Assert.Equal("DribbleTransition", animator.TransitionName());
        Assert.Equal(AnimationHash.Of("DribbleTransition"), animator.TransitionHash());
        // During the fade the state being left stays the current one; the target is reported as
        // the next.
        Assert.Equal(AnimationHash.Of("Stand"), animator.CurrentState());
        Assert.Equal(dribble.Hash, animator.NextState());

        game.Step(15);
        Assert.Equal(0.5f, figure.Share(HumanBone.Hips), 3);
        Assert.Equal(0.5f, figure.Share(HumanBone.Spine), 3);

        game.Step(15);
        Assert.False(animator.IsInTransition());
        Assert.Null(animator.TransitionName());
        Assert.True(animator.IsPlaying("Dribble"));
        Assert.Equal(0, figure.Share(HumanBone.Hips), 4);
        Assert.Equal(1, figure.Share(HumanBone.Spine), 4);
    }

    [Fact]
    public void An_exit_time_holds_a_state_until_it_has_played_that_far_and_a_loop_checks_it_once_a_cycle()
    {
        using var game = new TestRuntime(withContent: false);
        var controller = new AnimatorController("Kicker").AddBool("Go");
        var layer = controller.AddLayer("Base");
        var kick = layer.AddState("Kick", TestClips.Still(length: 1, loops: false));
        var idle = layer.AddState("Idle", TestClips.Still(length: 1, loops: true));
        var run = layer.AddState("Run", TestClips.Still());
        kick.AddTransition(idle).AfterExitTime(0.75f);
        idle.AddTransition(run).When("Go").AfterExitTime(0.5f);
        var figure = new TestFigure(controller);
        var animator = figure.Animator;

        game.RunUntil(() => animator.IsPlaying("Idle"));
        var idleFrom = Clock.Frame;
        // 0.75 of a 1 s clip is 45 frames; the range leaves one frame of slack.
        Assert.InRange(idleFrom, 45, 46);

        // "Go" comes after this cycle's exit time has gone by: the machine waits for the next cycle's.
        game.RunUntil(() => animator.NormalizedTime() > 0.6f);
        animator.SetBool("Go", true);
        game.RunUntil(() => animator.IsPlaying("Run"));
        // Idle passes 0.5 at frame 30, before "Go" is set, so the next chance comes at 1.5 cycles,
        // 90 frames in. A plain threshold would have let it go at about frame 37.
        Assert.InRange(Clock.Frame - idleFrom, 89, 91);
    }

    [Fact]
    public void A_trigger_is_spent_by_the_one_transition_it_takes_and_waits_while_the_others_conditions_fail()
    {
        using var game = new TestRuntime(withContent: false);
        var controller = new AnimatorController("Footballer").AddTrigger("Pass_R").AddBool("IsHoldingBall");
        var layer = controller.AddLayer("Base");
        var run = layer.AddState("Run", TestClips.Still());
        var pass = layer.AddState("Pass_R", TestClips.Still(length: 0.5f, loops: false));
        layer.AddTransitionFromAny(pass, "Pass_RTransition").When("Pass_R").When("IsHoldingBall");
        pass.AddTransition(run).AfterExitTime(1);
        var figure = new TestFigure(controller);
        var animator = figure.Animator;

        animator.SetTrigger("Pass_R");
        game.Step(5);
        Assert.True(animator.IsPlaying("Run"));
        // An unmet second condition must leave the trigger set, so that it can still fire once the
        // ball condition turns true.
        Assert.True(animator.IsTriggerSet("Pass_R"));

        animator.SetBool("IsHoldingBall", true);
        game.Step();
        Assert.True(animator.IsPlaying("Pass_R"));
        Assert.False(animator.IsTriggerSet("Pass_R"));

        // IsHoldingBall stays true for these 120 frames, four times the length of the 30 frame
        // pass, so a trigger left set would start the pass again. Only entries are counted: frames
        // on which the state becomes Pass_R from another.
        var passes = 0;
        for (var frame = 0; frame < 120; frame++)
        {
            var before = animator.CurrentState();
            game.Step();
            passes += animator.CurrentState() == pass.Hash && before != pass.Hash ? 1 : 0;
        }

        Assert.Equal(0, passes);
        Assert.True(animator.IsPlaying("Run"));
    }

    [Fact]
    public void A_transition_from_any_state_leaves_its_own_target_alone_unless_allowed_to_restart_it()
    {
        using var game = new TestRuntime(withContent: false);
        var controller = new AnimatorController("Celebrant").AddBool("IsHappy").AddBool("Again");
        var layer = controller.AddLayer("Base");
        layer.AddState("Idle", TestClips.Still());
        var cheer = layer.AddState("Cheer", TestClips.Still(length: 1));
        layer.AddTransitionFromAny(cheer).When("IsHappy");
        layer.AddTransitionFromAny(cheer, "CheerAgain").When("Again").ToSelf();
        var animator = new TestFigure(controller).Animator;

        animator.SetBool("IsHappy", true);
        // One step enters Cheer at time 0 and 30 more bring it to 0.5. IsHappy is true throughout,
        // so repeated restarts would have kept the time near 0.
        game.Step(31);
        Assert.True(animator.IsPlaying("Cheer"));
        Assert.InRange(animator.NormalizedTime(), 0.49f, 0.51f);

        // Cleared so that only the transition marked ToSelf can account for the restart.
        animator.SetBool("IsHappy", false);
        animator.SetBool("Again", true);
        game.Step();
        Assert.Equal(0, animator.NormalizedTime());
    }

    [Fact]
    public void Play_and_cross_fade_go_by_name_at_once_and_an_unknown_state_is_warned_about_and_ignored()
    {
        using var game = new TestRuntime(withContent: false);
        var controller = new AnimatorController("Keeper");
        var layer = controller.AddLayer("Base");
        layer.AddState("Idle", TestClips.Shifting(HumanBone.Hips));
        layer.AddState("Dive", TestClips.Shifting(HumanBone.Spine, loops: false));
        var figure = new TestFigure(controller);
        var animator = figure.Animator;

        // Takes effect without a step, so the state and time can be checked at once.
        animator.Play("Dive", normalizedTime: 0.5f);
        Assert.True(animator.IsPlaying("Dive"));
        Assert.Equal(0.5f, animator.NormalizedTime());

        animator.CrossFade("Idle", 0.2f);
        Assert.Equal("Dive", animator.CurrentStateName());
        // A fade begun from code has no transition name, though it is under way. Its 0.2 s are 12
        // steps, so 6 give half.
        Assert.Null(animator.TransitionName());
        game.Step(6);
        Assert.Equal(0.5f, figure.Share(HumanBone.Hips), 3);
        game.Step(6);
        Assert.True(animator.IsPlaying("Idle"));

        animator.Play("Somersault");
        Assert.True(animator.IsPlaying("Idle"));
        Assert.Contains(game.Lines, line => line.Level == LogLevel.Warning && line.ToString().Contains("Somersault"));
    }

    [Fact]
    public void A_pause_stops_animators_on_game_time_while_one_on_real_time_plays_on()
    {
        using var game = new TestRuntime(withContent: false);
        var controller = new AnimatorController("Any");
        controller.AddLayer("Base").AddState("Idle", TestClips.Still(length: 1));
        var (inPlay, inMenu) = (new TestFigure(controller), new TestFigure(controller));
        inMenu.Animator.UsesUnscaledTime = true;

        // With game time stopped, 30 steps still add 0.5 s of unscaled time, half of the 1 s clip.
        // Both figures share one controller, so playing time must be kept per animator.
        Clock.Scale = 0;
        game.Step(30);

        Assert.Equal(0, inPlay.Animator.NormalizedTime());
        Assert.Equal(0.5f, inMenu.Animator.NormalizedTime(), 4);
    }

    [Fact]
    public void A_state_can_take_its_pace_from_a_parameter()
    {
        using var game = new TestRuntime(withContent: false);
        var controller = new AnimatorController("Runner").AddFloat("Agility", 1);
        var run = controller.AddLayer("Base").AddState("Run", TestClips.Still(length: 1));
        (run.Speed, run.SpeedParameter) = (0.5f, "Agility");
        var animator = new TestFigure(controller).Animator;

        animator.SetFloat("Agility", 3);
        game.Step(60);

        // The pace is 0.5 * 3 = 1.5 and 60 steps are 1 s. Normalized time keeps counting past 1 on
        // a looping clip.
        Assert.Equal(1.5f, animator.NormalizedTime(), 3);
    }

    [Fact]
    public void A_controller_names_what_is_wrong_with_it_and_cannot_change_once_in_use()
    {
        var clip = TestClips.Still();
        var unknown = new AnimatorController("Broken").AddBool("Ready");
        var layer = unknown.AddLayer("Base");
        layer.AddState("A", clip).AddTransition(layer.AddState("B", clip)).When("Steady");
        // The Animator's constructor checks the names: a transition uses 'Steady' but only 'Ready'
        // was declared. In the next case the undeclared name comes from a blend.
        Assert.Contains("'Steady'", Assert.Throws<InvalidOperationException>(() => new Animator(unknown)).Message);

        var misused = new AnimatorController("Misused").AddFloat("Speed");
        misused.AddLayer("Base").AddState("A", new Blend1D("Ready").Add(clip, 0));
        Assert.Contains("'Ready'", Assert.Throws<InvalidOperationException>(() => new Animator(misused)).Message);

        var used = new AnimatorController("Used");
        used.AddLayer("Base").AddState("A", clip);
        // Creating an Animator is enough to lock the controller, its layers included.
        _ = new Animator(used);
        Assert.Throws<InvalidOperationException>(() => used.AddBool("Late"));
        Assert.Throws<InvalidOperationException>(() => used.Layers[0].AddState("Late", clip));
    }
}
