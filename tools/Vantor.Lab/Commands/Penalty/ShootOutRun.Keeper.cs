namespace Vantor.Lab.Commands.Penalty;

// The user's keeper in the keeping half, by keys: one who reads the flight line, one who stands still, one at random.
public sealed partial class ShootOutRun
{
    private Key? heldStep;
    private bool divedThisShot;
    private float lastCountdown;

    private void Keep(GoalKeeperControl1 keeper, BallTrajectory1 ball, Vector3 target)
    {
        if (ball.IsOnSpot && ball.Countdown > lastCountdown)
        {
            divedThisShot = false;
        }

        lastCountdown = ball.IsOnSpot ? ball.Countdown : 0;
        if (keeperStyle == "still")
        {
            return;
        }

        if (keeperStyle == "random")
        {
            if (!divedThisShot && hands.Chance(0.02f))
            {
                divedThisShot = true;
                Press(hands.Pick([Key.LeftArrow, Key.RightArrow, Key.UpArrow, Key.Digit1, Key.Digit2, Key.Z, Key.X]));
            }

            return;
        }

        ReadTheLine(keeper, ball, target);
    }

    // Stands where a dive that way will meet the line's end, and dives as the foot meets the ball; one close to
    // him he jumps for or drops on.
    private void ReadTheLine(GoalKeeperControl1 keeper, BallTrajectory1 ball, Vector3 target)
    {
        var feet = keeper.Owner.Position.X;
        var gap = target.X - feet;
        var close = MathF.Abs(target.X) < 0.5f;
        var wanted = close ? target.X : target.X - (MathF.Sign(target.X) * 1.6f);
        var off = wanted - feet;

        // The screen's left is the world's -x in this view.
        Key? step = !keeper.isDiving && MathF.Abs(off) > 0.15f ? (off < 0 ? Key.Z : Key.X) : null;
        if (step != heldStep)
        {
            if (heldStep is { } held)
            {
                ShootOutHands.KeyUp(held);
            }

            if (step is { } next)
            {
                ShootOutHands.KeyDown(next);
            }

            heldStep = step;
        }

        if (divedThisShot || ball.Phase != ShotPhase.InFlight)
        {
            return;
        }

        divedThisShot = true;
        var dive = close ? (target.Y > 1.1f ? Key.UpArrow : (gap < 0 ? Key.Digit1 : Key.Digit2))
            : gap < 0 ? Key.LeftArrow : Key.RightArrow;
        if (!close || target.Y > 1.1f || MathF.Abs(gap) > 0.3f)
        {
            Press(dive);
        }
    }

    private void Press(Key key)
    {
        ShootOutHands.KeyDown(key);
        Step(1);
        ShootOutHands.KeyUp(key);
    }
}
