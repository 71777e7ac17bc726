/*
 * Moves the keeper's body: side steps frame by frame while he is free, a routine while he dives.
 * OnFrame applies the held move flags until TriggerDive runs Dive; isDiving then keeps OnFrame off
 * the body while Dive flies, stays down and walks him back. Both place him through keeper, which
 * OnStart must have set.
 */
using Vantor.Penalty.Flow;

namespace Vantor.Penalty.Keeping;

// Side steps, dives and the walk back.
public sealed partial class GoalKeeperControl1
{
    /// <summary>
    /// MoveBack and SideStep are left out because Dive and OnFrame switch those themselves.
    /// </summary>
    private static readonly string[] DiveBools = ["Idle", "JumpUp", "diveLeft", "diveRight", "downLeftdive",
        "downRightdive"];

    protected override void OnFrame()
    {
        var stepping = !isDiving && (moveLeft || moveRight);
        if (!isDiving)
        {
            var direction = (moveLeft ? screenLeft : Vector3.Zero) - (moveRight ? screenLeft : Vector3.Zero);
            keeper.Set(keeper.Feet + (direction * (moveSpeed * Clock.Delta)), 0, 0, armsUp: false);
        }

        SetBool("SideStep", stepping);
    }

    private IEnumerable<Wait> Dive(string dive, DivePose pose)
    {
        isDiving = true;
        CurrentDive = dive;
        ResetAnimations();
        SetBool(dive, true);
        SetBool("Idle", false);
        var start = keeper.Feet;
        var end = start + (screenLeft * (pose.Travel * DiveCoverDistance));

        // The body's lean is measured towards +x, and the screen's left may lie either way along x.
        var lean = pose.Lean * MathF.Sign(screenLeft.X);
        // DiveReach.Lean takes the side apart from the size: with screenLeft at -x, diveLeft gives
        // 65 * -1 = -65, so side is -1 and the size 65.
        if (pose.Travel != 0)
        {
            var side = MathF.Sign(lean);
            lean = side * DiveReach.Lean(ball, start, (int)side, DiveCoverDistance, diveDuration, pose.Lift,
                MathF.Abs(lean));
        }

        for (var elapsed = 0f; elapsed < diveDuration; elapsed += Clock.Delta)
        {
            var t = Math.Clamp(elapsed / diveDuration, 0, 1);
            keeper.Set(Vector3.Lerp(start, end, t), lean * MathF.Min(1, t * 3), KeeperBody.Flight(t, pose.Lift),
                pose.ArmsUp);
            yield return Wait.NextFrame;
        }

        // The straight jump, with lift but no travel, lands upright; the low dives have no lift
        // and stay leaning.
        keeper.Set(end, pose.Lift > 0 && pose.Travel == 0 ? 0 : lean, 0, pose.ArmsUp);
        // Down until the dive's clip has played out, or for the hold where he has none.
        var downAt = Clock.GameFrames;
        yield return Wait.Until(() => animator is null
            ? Clock.SecondsSince(downAt) >= diveHold
            : !animator.IsInTransition() && animator.NormalizedTime() >= 1);
        ResetAnimations();
        SetBool("Idle", true);
        yield return Wait.NextFrame;
        SetBool("MoveBack", true);
        SetBool("Idle", false);
        while (Vector3.Distance(keeper.Feet, originalPosition) > 0.05f)
        {
            var toward = originalPosition - keeper.Feet;
            var step = moveBackSpeed * Clock.Delta;
            // A step longer than the way left lands exactly on the spot, so he cannot overshoot.
            keeper.Set(keeper.Feet + (toward.Length() <= step ? toward : Vector3.Normalize(toward) * step), 0, 0,
                false);
            yield return Wait.NextFrame;
        }

        keeper.Set(originalPosition, 0, 0, armsUp: false);
        SetBool("MoveBack", false);
        SetBool("Idle", true);
        CurrentDive = null;
        // Cleared last, since OnFrame and TriggerDive act again once it is false.
        isDiving = false;
    }

    private void ResetAnimations()
    {
        foreach (var name in DiveBools)
        {
            SetBool(name, false);
        }
    }

    private void SetBool(string name, bool value) => animator?.SetBool(name, value);
}
