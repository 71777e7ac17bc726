/*
 * Checks the animator controller of the footballer in two ways: by reading its parameters, states
 * and clip events, and by playing it on a figure and measuring bones. Posed freezes a fresh figure
 * at one moment of a clip, while the longer tests advance an Animator in steps of 1/60 s and
 * gather the worst value over all frames. Positions are in metres with the grass at y = 0, the
 * figure facing +z and his right side at +x. HitRecorder collects the frames in which kicks
 * strike, so that a drawn and an unseen figure can be compared.
 */
using Vantor.Content.Footballer;
using Vantor.Content.Footballer.Model;
using Vantor.MatchEngine.Players.PlayerController;
using Vantor.Platform.Animation;

namespace Vantor.Tests.Content.Footballer;

/// <summary>The footballer's animator as the match and the eye need it: its parameters, its ways in, and its clips.</summary>
public sealed class FootballerControllerTests
{
    /// <summary>
    /// Where the kicks expect the ball: its centre 0.11 m above the grass and 0.55 m in front of
    /// the figure.
    /// </summary>
    private static readonly Vector3 BallAtFeet = new(0, 0.11f, 0.55f);

    [Fact]
    public void It_has_the_parameters_in_order_and_a_state_behind_every_trigger()
    {
        using var runtime = new TestRuntime(withContent: false);
        var controller = FootballerController.Controller;
        // GetNames lists the members by value, and the last is cut off because it is not an
        // animator parameter. The rest must match the controller one for one and in order, so a
        // member added at the end turns the former last one into a required parameter.
        var names = Enum.GetNames<PlayerAnimatorVariable>()[..^1];
        Assert.Equal(names, controller.Parameters.Select(static parameter => parameter.Name));
        var layer = controller.Layers[0];
        foreach (var trigger in controller.Parameters.Where(static p => p.Kind == ParameterKind.Trigger))
        {
            // Single fails on none as well as on two, so a trigger can lead to one state only,
            // whatever state the figure is in.
            var way = Assert.Single(layer.TransitionsFromAny, t => t.Conditions.Any(c => c.Parameter == trigger.Name));
            Assert.Equal(trigger.Name, way.To.Name);
            Assert.Equal(trigger.Name + "Transition", way.Name);
            Assert.True(way.Interrupts, $"{trigger.Name} would wait for a fade");
        }

        Assert.Equal("Celebration", controller.Layers[FootballerController.CelebrationLayer].Name);
        Assert.Equal(0, controller.Layers[FootballerController.CelebrationLayer].Weight);
    }

    [Fact]
    public void Every_kick_keeps_its_length_and_strikes_once_at_its_hit_time()
    {
        using var runtime = new TestRuntime(withContent: false);
        var layer = FootballerController.Controller.Layers[0];
        var kicks = FootballerController.Kicks;
        // Pass_R loses its last two characters and gains _L, so each right-sided name in the enum
        // needs both sides in Kicks, Header_R included.
        foreach (var name in Enum.GetNames<PlayerAnimatorVariable>().Where(static n => n.EndsWith("_R", StringComparison.Ordinal)))
        {
            Assert.Contains(kicks, kick => kick.Clip.ToString() == name);
            Assert.Contains(kicks, kick => kick.Clip.ToString() == name[..^2] + "_L");
        }

        foreach (var (kick, length, hit) in kicks)
        {
            var clip = layer.FindState(kick.ToString())!.Motion.Clips[0];
            Assert.Equal(length, clip.Length);
            var strike = Assert.Single(clip.Events);
            Assert.Equal((FootballerController.HitEvent, hit, true), (strike.Name, strike.Time, strike.MustFire));
        }

        // The match times the tackle by its clip: the tackler decides again a second after he went down.
        Assert.Equal(1.0f, layer.FindState(nameof(PlayerAnimatorVariable.Tackling))!.Motion.Clips[0].Length);
    }

    [Theory]
    [InlineData(PlayerAnimatorVariable.Pass_R, HumanBone.RightFoot)]
    [InlineData(PlayerAnimatorVariable.Pass_L, HumanBone.LeftFoot)]
    [InlineData(PlayerAnimatorVariable.LongBall_R, HumanBone.RightFoot)]
    [InlineData(PlayerAnimatorVariable.Shoot_R, HumanBone.RightFoot)]
    [InlineData(PlayerAnimatorVariable.Shoot_L, HumanBone.LeftFoot)]
    public void At_the_hit_frame_the_kicking_foot_is_on_the_ball(PlayerAnimatorVariable kick, HumanBone foot)
    {
        using var runtime = new TestRuntime(withContent: false);
        var figure = Posed(kick.ToString(), FootballerController.Kicks.First(k => k.Clip == kick).HitTime);
        var skeleton = figure.Get<Skeleton>();
        // The boot is taken as the midpoint between the foot bone and the bone that follows it in
        // HumanBone, so this line depends on the order of that enum.
        var boot = (skeleton.Find(foot)!.Position + skeleton.Find(foot + 1)!.Position) / 2;
        Assert.True(Vector3.Distance(boot, BallAtFeet) < 0.2f, $"{kick}: the boot at {boot} misses the ball");
        var other = foot == HumanBone.RightFoot ? HumanBone.LeftFoot : HumanBone.RightFoot;
        Assert.True(skeleton.Find(other)!.Position.Y < 0.15f, $"{kick}: no foot stays planted");
    }

    // A dive leaves the grass: at the top of his flight both feet are well up and the hips high and over to the side
    // he dives to; he comes down on that side, and at the end stands on his feet again.
    [Theory]
    [InlineData("GKJumpRight", 1, 0.4f)]
    [InlineData("GKJumpLeft", -1, 0.4f)]
    [InlineData("GKJumpRightHigh", 1, 0.7f)]
    [InlineData("GKJumpLeftHigh", -1, 0.7f)]
    public void A_dive_flies_clear_of_the_grass_lands_and_stands_again(string state, int side, float feetUp)
    {
        using var runtime = new TestRuntime(withContent: false);
        // The dive is sampled at 0.36 s in flight, 0.9 s lying and 1.7 s standing, each on a new
        // figure, so no pose carries over into the next.
        var flying = Posed(state, 0.36f).Get<Skeleton>();
        var (right, left, hips) = (flying.Find(HumanBone.RightFoot)!.Position, flying.Find(HumanBone.LeftFoot)!.Position,
            flying.Find(HumanBone.Hips)!.Position);
        Assert.True(MathF.Min(right.Y, left.Y) > feetUp, $"{state}: the feet at {right} and {left} are not off the grass");
        // Multiplying by side makes outward positive for both directions: hips at x = -0.8 in a
        // left dive give 0.8.
        Assert.True(hips.X * side > 0.6f && hips.Y > feetUp, $"{state}: the hips at {hips} did not fly out");

        var down = Posed(state, 0.9f).Get<Skeleton>().Find(HumanBone.Hips)!.Position;
        Assert.True(down.Y < 0.3f && down.X * side > 0.6f, $"{state}: he lies at {down}");
        var up = Posed(state, 1.7f).Get<Skeleton>();
        Assert.All(new[] { HumanBone.RightFoot, HumanBone.LeftFoot }, foot =>
            Assert.InRange(up.Find(foot)!.Position.Y, 0, 0.15f));
    }

    // After a dive he gets up where his body stands in the match, stepping back over it, so that the fade back to
    // standing neither slides the figure across the grass nor skates his feet. Played as the match plays it: the
    // trigger (a cross-fade for the high dive) from standing, then the way back to standing after it.
    [Theory]
    [InlineData("GKJumpRight", 1)]
    [InlineData("GKJumpLeft", -1)]
    [InlineData("GKJumpRightHigh", 1)]
    [InlineData("GKJumpLeftHigh", -1)]
    public void After_a_dive_he_stands_up_over_his_spot_and_fades_to_standing_in_place(string state, int side)
    {
        using var runtime = new TestRuntime(withContent: false);
        var figure = FootballerModel.Create(new FootballerLook());
        var animator = figure.Add(new Animator(FootballerController.Controller));
        // One frame is run first so that the dive starts from standing and not from an animator
        // that has not yet posed the figure.
        animator.Advance(1 / 60f);
        if (state.EndsWith("High", StringComparison.Ordinal))
        {
            animator.CrossFade(state, 0.08f);
        }
        else
        {
            animator.SetTrigger(state);
        }

        var skeleton = figure.Get<Skeleton>();
        var (hips, feet) = (skeleton.Find(HumanBone.Hips)!, new[] { skeleton.Find(HumanBone.RightFoot)!,
            skeleton.Find(HumanBone.LeftFoot)! });
        var last = feet.Select(static foot => foot.Position).ToArray();
        // The three results are the fastest slide of a foot on the grass, the hips' distance out
        // when the fade to standing begins, and their farthest reach while he lies. A fade that
        // never comes leaves the -1, which fails the lower bound below.
        var (skate, faded, lyingOut) = (0f, -1f, 0f);
        for (var frame = 1; frame <= 150; frame++)
        {
            animator.Advance(1 / 60f);
            var time = frame / 60f;
            if (time is > 0.75f and < 0.9f)
            {
                lyingOut = MathF.Max(lyingOut, hips.Position.X * side);
            }

            // Only a transition after the first second counts, as the way into the dive can be a
            // fade too.
            if (faded < 0 && time > 1 && animator.IsInTransition())
            {
                faded = hips.Position.X * side;
            }

            for (var i = 0; i < feet.Length; i++)
            {
                var now = feet[i].Position;
                // Flat on the grass: the ankle within a few millimetres of its standing height.
                if (time > 1 && now.Y < 0.09f && last[i].Y < 0.09f)
                {
                    // Distance over one frame times 60 gives metres per second: 5 mm in a frame is
                    // 0.3 m/s, within the 0.4 allowed. Height is left out, so lifting a foot is no
                    // slide.
                    skate = MathF.Max(skate, new Vector2(now.X - last[i].X, now.Z - last[i].Z).Length() * 60);
                }

                last[i] = now;
            }
        }

        Assert.True(lyingOut > 0.8f, $"{state}: he lies only {lyingOut:0.00} m out");
        Assert.True(faded >= -0.05f && faded < 0.06f, $"{state}: the fade to standing starts {faded:0.00} m out");
        Assert.True(skate < 0.4f, $"{state}: a foot on the grass slides at {skate:0.00} m/s as he gets up");
        Assert.InRange(hips.Position.X, -0.03f, 0.03f);
    }

    [Theory]
    [InlineData(0, 0.3f, 1.6f)]
    [InlineData(0, 0.65f, 4)]
    [InlineData(0, 1, 7.5f)]
    public void A_planted_foot_goes_back_as_fast_as_the_ground_passes(float x, float y, float speed)
    {
        using var runtime = new TestRuntime(withContent: false);
        var figure = FootballerModel.Create(new FootballerLook());
        var animator = figure.Add(new Animator(FootballerController.Controller));
        // The blend inputs are set before Run is played, so the first frame already has the right
        // gait and pace.
        animator.SetFloat(nameof(PlayerAnimatorVariable.Horizontal), x);
        animator.SetFloat(nameof(PlayerAnimatorVariable.Vertical), y);
        animator.SetFloat(nameof(PlayerAnimatorVariable.MoveSpeed), speed);
        animator.Play("Run");
        var foot = figure.Get<Skeleton>().Find(HumanBone.RightFoot)!;
        var (step, checkedFrames, off) = (1 / 60f, 0, 0f);
        var last = Vector3.Zero;
        for (var frame = 0; frame < 240; frame++)
        {
            animator.Advance(step);
            var now = foot.Position;
            // The first frame has no earlier position: last is still zero there and would pass for
            // a foot on the grass.
            if (frame > 0 && now.Y < 0.088f && last.Y < 0.088f)
            {
                // Flat on the grass (the ankle at its standing height): it keeps still while the body runs on.
                var ground = (now.Z - last.Z) / step;
                // Running forward, a planted foot moves towards -z relative to the figure. At 4
                // m/s it should give ground = -4, and adding the speed leaves 0; the rest is the
                // slide, of which 1.2 m/s is allowed.
                off = MathF.Max(off, MathF.Abs(ground + (speed * MathF.Sign(y))));
                checkedFrames++;
            }

            last = now;
        }

        // Without enough planted frames off would stay near zero and the slide check would pass on
        // nothing.
        Assert.True(checkedFrames > 10, $"the foot was planted in only {checkedFrames} frames");
        Assert.True(off < speed * 0.3f, $"a planted foot slides by up to {off:0.00} m/s at {speed} m/s");
    }

    [Fact]
    public void A_trigger_mid_fade_starts_its_kick_in_that_very_frame()
    {
        using var runtime = new TestRuntime(withContent: false);
        var figure = FootballerModel.Create(new FootballerLook());
        var animator = figure.Add(new Animator(FootballerController.Controller));
        animator.SetFloat(nameof(PlayerAnimatorVariable.Vertical), 0.6f);
        animator.Advance(1 / 60f);
        Assert.True(animator.IsInTransition(), "idle to run should fade");
        animator.SetTrigger(nameof(PlayerAnimatorVariable.Pass_R));
        animator.Advance(1 / 60f);
        // During a fade the state being entered is NextState, so the kick shows there after a
        // single advance, in place of the run.
        Assert.Equal(AnimationHash.Of(nameof(PlayerAnimatorVariable.Pass_R)), animator.NextState());
    }

    [Fact]
    public void A_figure_unseen_strikes_and_changes_state_in_the_same_frames_as_one_drawn()
    {
        using var runtime = new TestRuntime(withContent: false);
        var drawn = FootballerModel.Create(new FootballerLook());
        // This figure has no model, so its animator finds no skeleton to pose; strikes and state
        // changes must not depend on one.
        var unseen = new SceneObject("Unseen");
        var frames = new[] { drawn, unseen }.Select(figure =>
        {
            var animator = figure.Add(new Animator(FootballerController.Controller));
            var hits = figure.Add(new HitRecorder());
            var states = new List<int>();
            for (var frame = 0; frame < 300; frame++)
            {
                // The frame number is set before Advance, because strikes are raised inside it and
                // are noted under the number held at that moment.
                hits.Frame = frame;
                animator.SetFloat(nameof(PlayerAnimatorVariable.Vertical), MathF.Sin(frame * 0.05f));
                animator.SetFloat(nameof(PlayerAnimatorVariable.Horizontal), MathF.Cos(frame * 0.03f) * 0.5f);
                animator.SetFloat(nameof(PlayerAnimatorVariable.MoveSpeed), 0.5f + (frame % 90 / 12f));
                animator.SetBool(nameof(PlayerAnimatorVariable.IsHoldingBall), frame is > 100 and < 200);
                var trigger = frame switch
                {
                    30 => nameof(PlayerAnimatorVariable.Pass_R),
                    75 => nameof(PlayerAnimatorVariable.Tackling),
                    150 => nameof(PlayerAnimatorVariable.Shoot_L),
                    160 => nameof(PlayerAnimatorVariable.Header_R),
                    _ => null,
                };
                if (trigger is not null)
                {
                    animator.SetTrigger(trigger);
                }

                animator.Advance(1 / 60f);
                // Current and next state are folded into one number, so a fade that starts or ends
                // in a different frame shows up as a difference in the lists.
                states.Add(animator.CurrentState() ^ (animator.NextState() * 31));
            }

            return (hits.Frames, states);
        }).ToArray();

        // The pass strikes 0.16 s after it is asked for; the shot, broken off by the header, still strikes as it
        // fades out; the header 0.25 s after its own trigger.
        Assert.Equal([30 + 10, 150 + 13, 160 + 15], frames[0].Frames);
        // The expected frames follow from the hit times: 0.16 s is 9.6 frames and is reached at
        // the tenth, 0.25 s is exactly 15. The tackle at frame 75 adds no strike.
        Assert.Equal(frames[0].Frames, frames[1].Frames);
        Assert.Equal(frames[0].states, frames[1].states);
    }

    /// <summary>Notes the frame of every hit-frame event.</summary>
    private sealed class HitRecorder : Component
    {
        public int Frame { get; set; }

        public List<int> Frames { get; } = [];

        /// <summary>
        /// Called through the animator when a clip reaches its strike event, not by the test
        /// itself, so its name has to stay the one the event carries.
        /// </summary>
        public void BallHitEvent() => Frames.Add(Frame);
    }

    /// <summary>
    /// Builds a new figure and holds it at the given second of a state on the base layer. The state
    /// must exist there, and its first clip gives the length.
    /// </summary>
    private static SceneObject Posed(string state, float seconds)
    {
        var figure = FootballerModel.Create(new FootballerLook());
        var clip = FootballerController.Controller.Layers[0].FindState(state)!.Motion.Clips[0];
        var animator = figure.Add(new Animator(FootballerController.Controller));
        // Play takes the start as a share of the clip, so seconds are divided by its length: 0.9 s
        // into a 2 s clip would be 0.45.
        animator.Play(state, 0, seconds / clip.Length);
        // An advance of zero applies the pose to the bones without moving past the chosen moment.
        animator.Advance(0);
        return figure;
    }
}
