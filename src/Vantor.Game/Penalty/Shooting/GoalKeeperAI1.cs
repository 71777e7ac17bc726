/*
 * Slides its owner along x after the ball and, independently, plays a random dive or jump. OnFrame
 * slides him whatever the state is; ReactToShot starts Reaction, which waits, sets a move, holds
 * it and returns to Idle. SetState changes currentState and copies it to the animator's bools.
 */
using Vantor.Platform.Animation;

namespace Vantor.Penalty.Shooting;

/// <summary>
/// A keeper that follows the ball sideways within limits and, told of a shot, answers after a moment with a
/// random dive or jump that lasts a fixed time.
/// </summary>
public sealed class GoalKeeperAI1 : Component
{
    /// <summary>
    /// Reaction casts a drawn number to a state, so Idle must stay 0 with the moves following it.
    /// </summary>
    public enum State
    {
        Idle,
        DiveLeft,
        DiveRight,
        JumpUp,
    }

    public State currentState { get; private set; }

    public float reactionDelay { get; set; } = 0.2f;

    public float catchDuration { get; set; } = 2;

    public Animator? animator { get; set; }

    public string diveLeftParam { get; set; } = "diveLeft";

    public string diveRightParam { get; set; } = "diveRight";

    public string jumpUpParam { get; set; } = "JumpUp";

    public SceneObject? ball { get; set; }

    public float moveSpeed { get; set; } = 0.5f;

    public float limitLeft { get; set; } = -3;

    public float limitRight { get; set; } = 3;

    public float distanceToReact { get; set; } = 10;

    public void ReactToShot()
    {
        if (currentState == State.Idle)
        {
            Run(Reaction());
        }
    }

    public void SetState(State state)
    {
        currentState = state;
        UpdateAnimator();
    }

    public void UpdateAnimator()
    {
        // All three are written each time, so a new state also clears the last one's bool.
        animator?.SetBool(diveLeftParam, currentState == State.DiveLeft);
        animator?.SetBool(diveRightParam, currentState == State.DiveRight);
        animator?.SetBool(jumpUpParam, currentState == State.JumpUp);
    }

    protected override void OnStart() => SetState(State.Idle);

    protected override void OnFrame()
    {
        if (ball is null)
        {
            return;
        }

        var position = Owner.Position;
        // Out of range he heads for x = 0. In range, a ball at x = 5 is followed only to 3;
        // Math.Clamp throws if limitLeft exceeds limitRight.
        var goalX = Vector3.Distance(position, ball.Position) < distanceToReact
            ? Math.Clamp(ball.Position.X, limitLeft, limitRight)
            : 0;
        var step = moveSpeed * Clock.Delta;
        // The last short stretch is taken whole, or he would swing to and fro around goalX.
        var x = MathF.Abs(goalX - position.X) <= step ? goalX : position.X + (MathF.Sign(goalX - position.X) * step);
        Owner.Position = position with { X = x };
    }

    private IEnumerable<Wait> Reaction()
    {
        yield return Wait.Seconds(reactionDelay);
        SetState((State)(1 + Dice.Play.Integer(0, 3)));
        yield return Wait.Seconds(catchDuration);
        SetState(State.Idle);
    }
}
