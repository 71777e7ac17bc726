using Vantor.Platform.Animation;

namespace Vantor.MatchEngine.Players.PlayerController;

// The shorter calls that the body and the match make today: the run in metres a second, a clip started by name,
// and whether a clip holds him.
public sealed partial class PlayerAnimator
{
    /// <summary>Metres a second of running at which the effort counts as full.</summary>
    public const float FullEffortSpeed = 8;

    /// <summary>
    /// Running values from velocities: sideways and forward metres a second in the body's own frame, and speed.
    /// They become the effort (-1 to 1 each way) and the speed, at least 0.5, that paces the stride.
    /// </summary>
    public void SetMovement(float horizontal, float vertical, float speed)
    {
        var effort = new Vector2(horizontal, vertical) / FullEffortSpeed;
        if (effort.LengthSquared() > 1)
        {
            effort = Vector2.Normalize(effort);
        }

        AnimatorDirection = new Vector3(effort.Y, effort.X, 0);
        SetFloat(PlayerAnimatorVariable.Horizontal, effort.X);
        SetFloat(PlayerAnimatorVariable.Vertical, effort.Y);
        SetFloat(PlayerAnimatorVariable.MoveSpeed, MathF.Max(speed, 0.5f));
    }

    /// <summary>Stops the running values, as at the final whistle.</summary>
    public void Halt() => SetMovement(0, 0, 0);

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
