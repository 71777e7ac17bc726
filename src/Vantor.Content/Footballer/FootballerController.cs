using Vantor.Content.Footballer.Clips;
using Vantor.MatchEngine.Players.PlayerController;
using Vantor.Platform.Animation;
using static Vantor.MatchEngine.Players.PlayerController.PlayerAnimatorVariable;

namespace Vantor.Content.Footballer;

/// <summary>
/// The footballer's animator: standing, running and dribbling in every direction by his effort, every kick with
/// either foot, the throw-in, the duels, the keeper's saves, and after a goal an upper-body layer of joy or dejection.
/// A kick's hit frame is the moment the ball leaves, and never goes missing.
/// </summary>
public static class FootballerController
{
    /// <summary>The layer of the goal celebration, which the goal scene weighs in and out.</summary>
    public const int CelebrationLayer = 1;

    /// <summary>The layer of a keeper's arms round a caught ball, weighed by his hand placement.</summary>
    public const int HandsLayer = 2;

    /// <summary>The event of a kick clip's hit frame.</summary>
    public const string HitEvent = "BallHitEvent";

    /// <summary>Seconds: the slide tackle, which holds the tackler's decisions for as long as it plays.</summary>
    public const float TackleLength = 1.0f;

    /// <summary>
    /// Seconds: each kick clip's length and the time of its hit frame within it. The match is tuned to these: the
    /// ball leaves the foot at the hit time after the kick is asked for.
    /// </summary>
    public static readonly (PlayerAnimatorVariable Clip, float Length, float HitTime)[] Kicks =
    [
        (Pass_R, 0.45f, 0.16f),
        (Pass_L, 0.45f, 0.16f),
        (LongBall_R, 0.6f, 0.24f),
        (LongBall_L, 0.6f, 0.24f),
        (Shoot_R, 0.6f, 0.22f),
        (Shoot_L, 0.6f, 0.22f),
        (Volley_R, 0.55f, 0.2f),
        (Volley_L, 0.55f, 0.2f),
        (Header_R, 0.6f, 0.25f),
        (Header_L, 0.6f, 0.25f),
        (GroundHeader_R, 0.7f, 0.3f),
        (GroundHeader_L, 0.7f, 0.3f),
        (Throw_R, 0.8f, 0.4f),
        (Throw_L, 0.8f, 0.4f),
        (GKDegage_R, 0.7f, 0.3f),
        (GKDegage_L, 0.7f, 0.3f),
    ];

    /// <summary>Seconds: the other clips that a trigger starts.</summary>
    public static readonly (PlayerAnimatorVariable Clip, float Length)[] Actions =
    [
        (Tackling, TackleLength),
        (Tackled, 2.2f),
        (Struggle, 1.3f),
        (Spin, 0.75f),
        (GKJumpLeft, 1.7f),
        (GKJumpRight, 1.7f),
        (GKMiss, 0.9f),
        (GKBallSave_Low, 1.1f),
    ];

    private static AnimatorController? made;

    /// <summary>Made once and shared by every footballer; a controller is frozen once an animator uses it.</summary>
    public static AnimatorController Controller => made ??= Make();

    static FootballerController() => Runtime.OnReset(static () => made = null);

    /// <summary>The state a high dive plays in place of the low one.</summary>
    public static string HighDive(PlayerAnimatorVariable dive) => dive + "High";

    private static AnimatorController Make()
    {
        var controller = new AnimatorController("Footballer");
        AddParameters(controller);
        var layer = controller.AddLayer("Base");
        var (idle, run, dribble) = Locomotion(layer);
        var throwIdle = layer.AddState(nameof(ThrowInIdle), ThrowClips.Idle());
        foreach (var from in new[] { idle, run, dribble })
        {
            from.AddTransition(throwIdle).When(nameof(ThrowInIdle)).Fading(0.2f);
        }

        throwIdle.AddTransition(idle).WhenNot(nameof(ThrowInIdle)).Fading(0.25f);
        foreach (var (clip, length, hit) in Kicks)
        {
            Triggered(layer, idle, KickClip(clip, length, hit), fadeIn: 0.05f, exitAt: 0.8f, fadeOut: 0.16f);
        }

        foreach (var (clip, _) in Actions)
        {
            var motion = ActionClip(clip);
            if (clip == Tackling)
            {
                // He is held for exactly the tackle's length: until the fade back has ended.
                Triggered(layer, idle, motion, fadeIn: 0.08f, exitAt: 0.79f, fadeOut: 0.195f);
            }
            else
            {
                Triggered(layer, idle, motion, fadeIn: 0.08f, exitAt: 0.85f, fadeOut: 0.25f);
            }
        }

        foreach (var dive in new[] { GKJumpLeft, GKJumpRight })
        {
            var high = layer.AddState(HighDive(dive), KeeperClips.Dive(dive + " high", high: true).MirroredIf(
                dive == GKJumpLeft, HighDive(dive)));
            high.AddTransition(idle).AfterExitTime(0.85f).Fading(0.25f);
        }

        var joy = controller.AddLayer("Celebration", 0, mask: new BoneMask().WithBranch(HumanBone.Spine));
        var dejection = joy.AddState("Dejection", CelebrationClips.Dejection());
        var happy = joy.AddState("Joy", CelebrationClips.Joy());
        dejection.AddTransition(happy, "JoyTransition").When(nameof(IsHappy)).Fading(0.3f);
        happy.AddTransition(dejection, "DejectionTransition").WhenNot(nameof(IsHappy)).Fading(0.3f);

        var hands = controller.AddLayer("Hands", 0, mask: new BoneMask()
            .WithBranch(HumanBone.LeftShoulder).WithBranch(HumanBone.RightShoulder));
        hands.AddState("GKHold", KeeperClips.Holding());
        return controller;
    }

    private static void AddParameters(AnimatorController controller)
    {
        for (var variable = Horizontal; variable < ParameterCount; variable++)
        {
            var name = variable.ToString();
            _ = variable switch
            {
                Horizontal or Vertical or Agility => controller.AddFloat(name),
                MoveSpeed => controller.AddFloat(name, 0.5f),
                IsHoldingBall or ThrowInIdle or IsHappy => controller.AddBool(name),
                _ => controller.AddTrigger(name),
            };
        }
    }

    // Standing still, or running by the effort's direction, his stride paced by his speed in metres a second.
    private static (AnimatorState Idle, AnimatorState Run, AnimatorState Dribble) Locomotion(AnimatorLayer layer)
    {
        var stand = LocomotionClips.Idle();
        var idle = layer.AddState("Idle", stand);
        layer.DefaultState = idle;
        var running = new Blend2D(nameof(Horizontal), nameof(Vertical)).Add(stand, 0, 0);
        foreach (var (clip, x, y) in LocomotionClips.Running())
        {
            running.Add(clip, x, y);
        }

        var dribbling = new Blend2D(nameof(Horizontal), nameof(Vertical)).Add(stand, 0, 0);
        foreach (var (clip, x, y) in LocomotionClips.Dribbling())
        {
            dribbling.Add(clip, x, y);
        }

        var run = layer.AddState("Run", running);
        var dribble = layer.AddState("Dribble", dribbling);
        foreach (var moving in new[] { run, dribble })
        {
            moving.SpeedParameter = nameof(MoveSpeed);
            moving.Loops = true;
            moving.AddTransition(idle).WhenBelow(nameof(Horizontal), Still).WhenAbove(nameof(Horizontal), -Still)
                .WhenBelow(nameof(Vertical), Still).WhenAbove(nameof(Vertical), -Still).Fading(0.25f);
        }

        run.AddTransition(dribble).When(nameof(IsHoldingBall)).Fading(0.2f);
        dribble.AddTransition(run).WhenNot(nameof(IsHoldingBall)).Fading(0.2f);
        foreach (var (to, holding) in new[] { (run, false), (dribble, true) })
        {
            foreach (var (parameter, above) in new[]
                     {
                         (nameof(Horizontal), true), (nameof(Horizontal), false), (nameof(Vertical), true),
                         (nameof(Vertical), false),
                     })
            {
                var start = idle.AddTransition(to);
                _ = holding ? start.When(nameof(IsHoldingBall)) : start.WhenNot(nameof(IsHoldingBall));
                _ = above ? start.WhenAbove(parameter, Moving) : start.WhenBelow(parameter, -Moving);
                start.Fading(0.2f);
            }
        }

        return (idle, run, dribble);
    }

    // Effort below which he counts as standing, and above which he sets off.
    private const float Still = 0.05f;
    private const float Moving = 0.08f;

    // A clip that a trigger starts from any state at once, fading in over what played, and back to standing.
    private static void Triggered(
        AnimatorLayer layer, AnimatorState idle, AnimationClip clip, float fadeIn, float exitAt, float fadeOut)
    {
        var name = clip.Name;
        var state = layer.AddState(name, clip);
        layer.AddTransitionFromAny(state, name + "Transition").When(name).ToSelf().Interrupting().Fading(fadeIn);
        state.AddTransition(idle).AfterExitTime(exitAt).Fading(fadeOut);
    }

    private static AnimationClip KickClip(PlayerAnimatorVariable kick, float length, float hit)
    {
        var name = kick.ToString();
        var left = name.EndsWith("_L", StringComparison.Ordinal);
        var right = left ? name[..^2] + "_R" : name;
        var clip = name.Split('_')[0] switch
        {
            "Pass" => KickClips.Pass(right, length, hit),
            "LongBall" => KickClips.LongBall(right, length, hit),
            "Shoot" => KickClips.Shoot(right, length, hit),
            "Volley" => KickClips.Volley(right, length, hit),
            "Header" => HeaderClips.Header(right, length, hit),
            "GroundHeader" => HeaderClips.GroundHeader(right, length, hit),
            "Throw" => ThrowClips.Throw(right, length, hit),
            _ => KickClips.DropKick(right, length, hit),
        };
        return clip.MirroredIf(left, name);
    }

    private static AnimationClip ActionClip(PlayerAnimatorVariable action)
    {
        var name = action.ToString();
        var length = Array.Find(Actions, item => item.Clip == action).Length;
        return action switch
        {
            Tackling => ContestClips.Slide(name, length),
            Tackled => ContestClips.Fall(name, length),
            Struggle => ContestClips.Stagger(name, length),
            Spin => ContestClips.Spin(name, length),
            GKJumpRight => KeeperClips.Dive(name, high: false),
            GKJumpLeft => KeeperClips.Dive(name, high: false).Mirrored(name),
            GKMiss => KeeperClips.Miss(name),
            _ => KeeperClips.LowSave(name),
        };
    }

    private static AnimationClip MirroredIf(this AnimationClip clip, bool mirror, string name) =>
        mirror ? clip.Mirrored(name) : clip;
}
