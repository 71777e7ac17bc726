using Vantor.Platform.Animation;

namespace Vantor.MatchEngine.Players.PlayerController;

// The shorter calls that the body and the match make: the running values, a clip started by name,
// and whether a clip holds him.
public sealed partial class PlayerAnimator
{
    /// <summary>
    /// Running values as shares of top speed: sideways and forward in the body's own frame (-1 to 1 each way), and
    /// the speed in metres a second, at least 0.5, that paces the stride.
    /// </summary>
    public void SetRunBlend(float horizontal, float vertical, float speed)
    {
        AnimatorDirection = new Vector3(vertical, horizontal, 0);
        SetFloat(PlayerAnimatorVariable.Horizontal, horizontal);
        SetFloat(PlayerAnimatorVariable.Vertical, vertical);
        SetFloat(PlayerAnimatorVariable.MoveSpeed, MathF.Max(speed, 0.5f));
    }

    /// <summary>Stops the running values, as at the final whistle.</summary>
    public void Halt() => SetRunBlend(0, 0, 0);

    public void SetThrowInIdle(bool value) => SetBool(PlayerAnimatorVariable.ThrowInIdle, value);

    /// <summary>Whether the body shows its clips, so that a kick clip will reach its hit frame.</summary>
    public bool PlaysClips => Live;

    /// <summary>Starts a clip by its trigger; a kick's hit frame will call <see cref="HitFrame"/>.</summary>
    public void Play(PlayerAnimatorVariable clip)
    {
        if (animator is null)
        {
            HitFrame?.Invoke();
            return;
        }

        SetTrigger(clip);
    }
}
