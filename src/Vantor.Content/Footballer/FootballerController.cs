using Vantor.MatchEngine.Players.PlayerController;
using Vantor.Platform.Animation;

namespace Vantor.Content.Footballer;

/// <summary>
/// The footballer's animator: running by his speed, and one clip a kick, whose hit frame is the moment the ball
/// leaves. The poses are plain for now; the timings are the game's: a kick leaves at its hit time.
/// </summary>
public static class FootballerController
{
    /// <summary>Seconds: each kick clip's length and the time of its hit frame within it.</summary>
    public static readonly (PlayerAnimatorVariable Clip, float Length, float HitTime)[] Kicks =
    [
        (PlayerAnimatorVariable.Pass_R, 0.45f, 0.16f),
        (PlayerAnimatorVariable.Pass_L, 0.45f, 0.16f),
        (PlayerAnimatorVariable.LongBall_R, 0.6f, 0.24f),
        (PlayerAnimatorVariable.Shoot_R, 0.6f, 0.22f),
        (PlayerAnimatorVariable.Volley_R, 0.55f, 0.2f),
        (PlayerAnimatorVariable.Header_R, 0.6f, 0.25f),
        (PlayerAnimatorVariable.GroundHeader_R, 0.7f, 0.3f),
        (PlayerAnimatorVariable.ThrowIn, 0.8f, 0.4f),
    ];

    private static AnimatorController? made;

    /// <summary>Made once and shared by every footballer; a controller is frozen once an animator uses it.</summary>
    public static AnimatorController Controller => made ??= Make();

    static FootballerController() => Runtime.OnReset(static () => made = null);

    private static AnimatorController Make()
    {
        var controller = new AnimatorController("Footballer")
            .AddFloat(nameof(PlayerAnimatorVariable.Horizontal))
            .AddFloat(nameof(PlayerAnimatorVariable.Vertical))
            .AddFloat(nameof(PlayerAnimatorVariable.Speed))
            .AddBool(nameof(PlayerAnimatorVariable.ThrowInIdle));
        foreach (var kick in Kicks)
        {
            controller.AddTrigger(kick.Clip.ToString());
        }

        controller.AddTrigger(nameof(PlayerAnimatorVariable.Tackle));
        var layer = controller.AddLayer("Base");
        var locomotion = layer.AddState("Locomotion", new ClipBuilder("Run", 0.7f, loops: true).Build());
        layer.DefaultState = locomotion;
        foreach (var (clip, length, hitTime) in Kicks)
        {
            var name = clip.ToString();
            var state = layer.AddState(name,
                new ClipBuilder(name, length).Event(hitTime, "BallHit", mustFire: true).Build());
            layer.AddTransitionFromAny(state, name + "Transition").When(name).ToSelf();
            state.AddTransition(locomotion).AfterExitTime(1);
        }

        var tackle = layer.AddState(nameof(PlayerAnimatorVariable.Tackle), new ClipBuilder("Tackle", 1.0f).Build());
        layer.AddTransitionFromAny(tackle, "TackleTransition").When(nameof(PlayerAnimatorVariable.Tackle)).ToSelf();
        tackle.AddTransition(locomotion).AfterExitTime(1);
        return controller;
    }
}
