/*
 * Plays out a move that ExecuteDive has prepared, one step a frame according to currentState. Jump
 * or Dive runs on moveTime and ends in WaitingAfterDive; once waitTimer is full, StartMoveBack
 * begins the walk that ends in Idle, where OnFrame does nothing.
 */
using Vantor.Penalty.Flow;

namespace Vantor.Penalty.Shooting;

// The keeper's moves, frame by frame.
public sealed partial class KeeperTest1
{
    protected override void OnFrame()
    {
        switch (currentState)
        {
            case State.Diving when LastMove == DiveDirection.JumpUp:
                Jump();
                break;
            case State.Diving:
                Dive();
                break;
            case State.WaitingAfterDive:
                waitTimer += Clock.Delta;
                if (waitTimer >= waitAfterDiveDuration)
                {
                    StartMoveBack();
                }

                break;
            case State.MovingBack:
                MoveBackToOriginalPosition();
                break;
        }
    }

    // Straight up and down again, arms high; he lands where he took off.
    private void Jump()
    {
        moveTime += Clock.Delta;
        var t = Math.Clamp(moveTime / jumpDuration, 0, 1);
        keeper.Set(diveStart, 0, KeeperBody.Flight(t, jumpLift), armsUp: true);
        if (t >= 1)
        {
            keeper.Set(diveStart, 0, 0, armsUp: false);
            currentState = State.WaitingAfterDive;
            // The timer starts half full, so a jump waits 1 of the default 2 seconds.
            waitTimer = waitAfterDiveDuration / 2;
        }
    }

    // The feet push off sideways while the body stretches out over them, lifting off and coming down.
    private void Dive()
    {
        moveTime += Clock.Delta;
        // By default 3 metres at 3 metres per second, a flight of 1 second.
        var total = diveDistance / diveSpeed;
        var t = Math.Clamp(moveTime / total, 0, 1);
        var side = MathF.Sign(diveTargetPosition.X - diveStart.X);
        // Leans the way he travels, reaching full lean a third of the way through.
        var lean = side * DiveLean * MathF.Min(1, t * 3);
        keeper.Set(Vector3.Lerp(diveStart, diveTargetPosition, t), lean, KeeperBody.Flight(t, diveLift), armsUp: true);
        if (t >= 1)
        {
            currentState = State.WaitingAfterDive;
            waitTimer = 0;
        }
    }

    private void StartMoveBack()
    {
        ResetAllAnimations();
        SetBool("MoveBack", true);
        currentState = State.MovingBack;
    }

    private void MoveBackToOriginalPosition()
    {
        var toward = originalPosition - keeper.Feet;
        var step = moveBackSpeed * Clock.Delta;
        // Snaps home when this step would end within reachThreshold: at 5 metres per second a 0.02
        // second frame covers 0.1, so from about 0.15 metres. That also catches a distance of
        // zero, as after a jump on his spot, which Normalize could not turn into a direction.
        if (toward.Length() - step <= reachThreshold)
        {
            keeper.Set(originalPosition, 0, 0, armsUp: false);
            ResetAllAnimations();
            SetBool("Idle", true);
            currentState = State.Idle;
            return;
        }

        keeper.Set(keeper.Feet + (Vector3.Normalize(toward) * step), 0, 0, armsUp: false);
    }
}
