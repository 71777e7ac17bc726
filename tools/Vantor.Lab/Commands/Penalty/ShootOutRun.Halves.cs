namespace Vantor.Lab.Commands.Penalty;

// The two halves, frame by frame.
public sealed partial class ShootOutRun
{
    private bool crossedThisShot;
    private ShotPhase lastPhase;
    private Vector2 aim;
    private PenaltyBall? watched;

    private void ShootingFrame()
    {
        var shooter = World.Find<PenaltyShootOut1>();
        var ball = World.Find<Ball1>();
        if (shooter is null || ball is null)
        {
            Step(1);
            return;
        }

        MaybePause();
        if (ball.IsOnSpot && !shooter.hasShot && shooter.IsLive && hands.Chance(0.05f))
        {
            Drag(shooter.mainCamera, ball.Owner.Position, ball.mouth.LineZ);

            // Now and then a second drag at once, before the strike: it must fire nothing.
            if (hands.Chance(0.3f))
            {
                Drag(shooter.mainCamera, ball.Owner.Position, ball.mouth.LineZ, remember: false);
            }
        }
        else
        {
            Step(1);
        }
    }

    private void KeepingFrame()
    {
        var ball = World.Find<BallTrajectory1>();
        var keeper = World.Find<GoalKeeperControl1>();
        if (ball is null || keeper is null)
        {
            Step(1);
            return;
        }

        MaybePause();
        var live = (ball.IsOnSpot && ball.Countdown > 0) || ball.Phase == ShotPhase.InFlight;
        if (live && ball.currentNetTarget is { } target)
        {
            aim = new Vector2(target.X, target.Y);
            Keep(keeper, ball, target);
        }

        Step(1);
    }

    // Sometimes the game is paused for a moment with the pause key and resumed with it.
    private void MaybePause()
    {
        // Not once the half is over: the key would leave the result screen as soon as it shows.
        if (!hands.Chance(0.002f) || World.Find<GoalManager1>() is { HalfOver: true })
        {
            return;
        }

        Tap(Key.Escape);
        Step(hands.Integer(5, 90));
        Tap(Key.Escape);
    }

    private void Drag(PenaltyView view, Vector3 ballAt, float lineZ, bool remember = true)
    {
        var target = new Vector3(hands.Between(-4.8f, 4.8f), hands.Between(0.05f, 3.4f), lineZ);
        if (remember)
        {
            aim = new Vector2(target.X, target.Y);
        }

        var from = Flat(view.ToScreen(ballAt));
        var to = Flat(view.ToScreen(target));
        ShootOutHands.MouseMove(from);
        ShootOutHands.MouseDown(from);
        Step(1);
        var frames = hands.Integer(6, 20);
        for (var i = 1; i <= frames; i++)
        {
            ShootOutHands.MouseMove(Vector2.Lerp(from, to, i / (float)frames));
            Step(1);
        }

        ShootOutHands.MouseUp(to);
        Step(1);
    }

    // Follows the ball of the current shot against the line, and notes the shot as soon as the game decides it; a
    // crossing after that, until the ball is back, still counts for that shot.
    private void Watch(PenaltyBall ball, bool byUser)
    {
        if (ball != watched)
        {
            (watched, lastPhase, crossedThisShot) = (ball, ShotPhase.OnSpot, false);
        }

        if (ball.Phase != ShotPhase.OnSpot && ball.mouth.HasCrossed(ball.Owner.Position, Values.ballRadius))
        {
            if (!crossedThisShot && lastPhase != ShotPhase.InFlight && shots.Count > 0)
            {
                shots[^1] = shots[^1] with { Crossed = true };
                Count(byUser);
            }

            crossedThisShot = true;
        }

        if (lastPhase == ShotPhase.InFlight && ball.Phase != ShotPhase.InFlight)
        {
            shots.Add(new ShotRecord(byUser, aim.X, aim.Y, crossedThisShot, ball.Outcome.ToString()));
            if (crossedThisShot)
            {
                Count(byUser);
            }
        }

        if (ball.Phase == ShotPhase.OnSpot)
        {
            crossedThisShot = false;
        }

        lastPhase = ball.Phase;
    }

    private void Count(bool byUser)
    {
        if (byUser)
        {
            userCrossed++;
        }
        else
        {
            computerCrossed++;
        }
    }

    private static Vector2 Flat(Vector3 screen) => new(screen.X, screen.Y);
}
