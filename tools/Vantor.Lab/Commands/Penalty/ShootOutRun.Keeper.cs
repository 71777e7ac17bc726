using Vantor.Penalty.Keeping;
using Vantor.Platform.Input;

namespace Vantor.Lab.Commands.Penalty;

// The user's keeper in the keeping half, by keys: one who reads the flight line, one who stands still, one at random.
public sealed partial class ShootOutRun
{
    private Key? heldStep;
    private bool divedThisShot;
    private float lastCountdown;

    private void Keep(GoalKeeperControl1 keeper, BallTrajectory1 ball, Vector3 target)
    {
        if (ball.Countdown > lastCountdown)
        {
            divedThisShot = false;
        }

        lastCountdown = ball.Countdown;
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

    // Steps across towards where the line ends, then dives that way just before the foot meets the ball.
    private void ReadTheLine(GoalKeeperControl1 keeper, BallTrajectory1 ball, Vector3 target)
    {
        var feet = keeper.Owner.Position.X;
        var gap = target.X - feet;
        var reach = 1.1f;

        // The screen's left is the world's -x in this view.
        Key? step = !keeper.isDiving && MathF.Abs(gap) > reach + 0.6f ? (gap < 0 ? Key.Z : Key.X) : null;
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

        if (divedThisShot || ball.Countdown > 0.25f)
        {
            return;
        }

        divedThisShot = true;
        var low = target.Y < 0.7f;
        Key dive = MathF.Abs(gap) < 0.5f ? (target.Y > 1.3f ? Key.UpArrow : (gap < 0 ? Key.Digit1 : Key.Digit2))
            : MathF.Abs(gap) < 1.4f && low ? (gap < 0 ? Key.Digit1 : Key.Digit2)
            : gap < 0 ? Key.LeftArrow : Key.RightArrow;
        Press(dive);
    }

    private void Press(Key key)
    {
        ShootOutHands.KeyDown(key);
        Step(1);
        ShootOutHands.KeyUp(key);
    }
}
