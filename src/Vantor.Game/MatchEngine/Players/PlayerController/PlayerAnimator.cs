using Vantor.Platform.Animation;

namespace Vantor.MatchEngine.Players.PlayerController;

/// <summary>
/// Feeds the footballer's animator and hears its clips' hit frames: a kick waits for the frame in which the foot
/// meets the ball, and only then does the ball leave.
/// </summary>
public sealed class PlayerAnimator : Component
{
    private static readonly int HorizontalHash = AnimationHash.Of(nameof(PlayerAnimatorVariable.Horizontal));
    private static readonly int VerticalHash = AnimationHash.Of(nameof(PlayerAnimatorVariable.Vertical));
    private static readonly int SpeedHash = AnimationHash.Of(nameof(PlayerAnimatorVariable.Speed));
    private static readonly int ThrowInIdleHash = AnimationHash.Of(nameof(PlayerAnimatorVariable.ThrowInIdle));
    private static readonly string[] ClipNames = Enum.GetNames<PlayerAnimatorVariable>();

    private Animator? animator;

    /// <summary>Told at a kick clip's hit frame.</summary>
    public Action? HitFrame { get; set; }

    protected override void OnCreated() => animator = Owner.Find<Animator>();

    /// <summary>Running values: sideways and forward speed, metres per second, in the body's own frame.</summary>
    public void SetMovement(float horizontal, float vertical, float speed)
    {
        if (animator is null)
        {
            return;
        }

        animator.SetFloat(HorizontalHash, horizontal);
        animator.SetFloat(VerticalHash, vertical);
        animator.SetFloat(SpeedHash, speed);
    }

    /// <summary>Stops the running values, as at the final whistle.</summary>
    public void Halt() => SetMovement(0, 0, 0);

    public void SetThrowInIdle(bool value) => animator?.SetBool(ThrowInIdleHash, value);

    /// <summary>Starts a kick clip; its hit frame will call <see cref="HitFrame"/>.</summary>
    public void Play(PlayerAnimatorVariable clip)
    {
        if (animator is null)
        {
            HitFrame?.Invoke();
            return;
        }

        animator.SetTrigger(ClipNames[(int)clip]);
    }

    /// <summary>Whether a clip that holds the footballer's decisions is playing.</summary>
    public bool IsPlaying(PlayerAnimatorVariable clip) =>
        animator is not null && animator.IsPlaying(ClipNames[(int)clip]);

    // Called by the clip event of the same name.
    private void BallHit() => HitFrame?.Invoke();
}
