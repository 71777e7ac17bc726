/*
 * Drives one penalty shoot-out from the menu to its result and back, taking pictures on the way.
 * ShootOut walks the screens and hands over to two loops, Shooting and Keeping, which each run for
 * as long as the scene director reports their scene. Neither loop counts towards an expected
 * number of shots, so the game decides when a half is over. A wait that runs out throws, which
 * abandons the rest of the leg.
 */
namespace Vantor.Lab.Commands.Tour;

/// <summary>The shoot-out leg: the skin choice, the user's five shots, his five saves to make, the result.</summary>
public sealed partial class TourRun
{
    private void ShootOut()
    {
        hands.Press("Penalties");
        tour.WaitFor(() => ShownScreen.Shows(Menu.MenuScreens.Penalty), ScreenWait, "the shoot-out's screen");
        tour.Step(30);
        tour.Shot("penalties");
        hands.Press("Play");
        tour.WaitFor(() => SceneDirector.CurrentName == PenaltyScenes.Selection, ScreenWait, "the kicker's choice");
        tour.Step(40);
        tour.Shot("shootout-selection");
        hands.Press("Play");
        tour.WaitFor(() => SceneDirector.CurrentName == PenaltyScenes.Shooting, ScreenWait, "the shooting half");
        Shooting();
        // The pattern also fails while no such object exists, so this waits through the scene
        // change as well as for the countdown's last stretch.
        tour.WaitFor(() => World.Find<BallTrajectory1>() is { Countdown: > 0 and < 2 }, 20, "the keeping half's kick");
        tour.Shot("shootout-keeping");
        Keeping();
        tour.WaitFor(() => SceneDirector.CurrentName == PenaltyScenes.Result, 30, "the shoot-out's result");
        // Keeping leaves Hurry on after its first dive.
        tour.Hurry = false;
        tour.Step(40);
        tour.Shot("shootout-result");
        hands.Press("Menu");
        tour.WaitFor(InMenu, 20, "the menu after the shoot-out");
    }

    // Shot after shot at alternate corners, with pictures of the aim, the first flight and its end.
    private void Shooting()
    {
        var corner = 1;
        var taken = 0;
        while (SceneDirector.CurrentName == PenaltyScenes.Shooting)
        {
            var shooter = World.Find<PenaltyShootOut1>();
            var ball = World.Find<Ball1>();
            if (shooter is null || ball is not { IsOnSpot: true } || shooter.hasShot)
            {
                // Leaving the scene ends the wait too: after the last shot no ball returns to the
                // spot, and the loop's own test then finishes.
                tour.WaitFor(() => SceneDirector.CurrentName != PenaltyScenes.Shooting
                    || (World.Find<Ball1>() is { IsOnSpot: true }
                        && World.Find<PenaltyShootOut1>() is { hasShot: false }),
                    15, "the ball back on the spot");
                continue;
            }

            tour.Step(taken == 0 ? 40 : 0);
            // Flipped before use, so the first shot aims at x = -2.8 and the second at +2.8.
            corner = -corner;
            var from = Flat(shooter.mainCamera.ToScreen(ball.Owner.Position));
            var to = Flat(shooter.mainCamera.ToScreen(new Vector3(corner * 2.8f, 1.2f, ball.mouth.LineZ)));
            hands.Drag(from, to);
            // Without this wait the next pass could still find the ball on the spot and swipe
            // again.
            tour.WaitFor(() => ball.Phase != ShotPhase.OnSpot, 3, "the shot after the swipe");
            if (taken++ == 0)
            {
                tour.Step(8);
                tour.Shot("shootout-shooting");
                tour.WaitFor(() => ball.Phase is ShotPhase.Decided or ShotPhase.OnSpot, 5, "the shot's end");
                tour.Step(15);
                tour.Shot($"shootout-{ball.Outcome.ToString().ToLowerInvariant()}");
                tour.Hurry = true;
            }
        }

        tour.Hurry = false;
    }

    // The user's keeper goes the way of each shot once it is struck.
    private void Keeping()
    {
        var dived = 0;
        while (SceneDirector.CurrentName == PenaltyScenes.Keeping)
        {
            var computer = World.Find<BallTrajectory1>();
            if (computer is not { Phase: ShotPhase.InFlight, currentNetTarget: { } target })
            {
                // The scene and the shot change only as frames are stepped, so skipping this would
                // loop for ever.
                tour.Step();
                continue;
            }

            hands.Dive(left: target.X < 0);
            if (dived++ == 0)
            {
                tour.Step(10);
                tour.Shot("shootout-dive");
                tour.Hurry = true;
            }

            // Holds until this flight is over, so that one shot gets one dive.
            tour.WaitFor(() => SceneDirector.CurrentName != PenaltyScenes.Keeping
                || World.Find<BallTrajectory1>() is not { Phase: ShotPhase.InFlight }, 6, "the computer's shot's end");
        }
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Y);
}
