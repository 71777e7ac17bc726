/*
 * Takes a ball that has left the pitch to the moment play can resume. OnThrowIn and OnCorner
 * decide which side restarts and lead to Foul, directly or through GoalKick, or to Corner. Both
 * set Freeze and do their placing in a WaitForMoment callback, so clearing the match cancels it.
 * Foul lines up each side with PlaceSide, while CornerStep picks a taker and leaves the others to
 * CornerPrePosition. WaitingForKickOff follows one second after the camera transition completes.
 */
using Vantor.Data;
using Vantor.Events;
using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Events;
using Vantor.MatchEngine.FieldPositions;
using Vantor.MatchEngine.Players;
using Vantor.MatchEngine.Tactics;

namespace Vantor.MatchEngine;

// Restarts: who restarts, a frozen second, the camera cut, the placing of both sides and the taker, and a further
// second before play may go on.
public sealed partial class MatchManager
{
    private void OnThrowIn(ThrowInEvent throwIn)
    {
        // A ball caught beyond the touchline is brought back to it: on a pitch 68 wide, Z 68.7
        // becomes 68.
        var position = throwIn.Position with { Z = Math.Clamp(throwIn.Position.Z, 0, fieldEndY) };
        // The side that did not touch the ball last gets it; with no last touch it falls to
        // GameTeam1.
        var side = ball.LastTouchedPlayer?.GameTeam == GameTeam1 ? GameTeam2 : GameTeam1;
        Foul(FoulType.ThrowIn, position, side, Positions.GK, null);
    }

    private void OnCorner(OutEvent outEvent)
    {
        var index = outEvent.Part;
        // Parts 0 and 1 belong to the goal line GameTeam1 defends, the others to GameTeam2's. With
        // part 1 last touched by GameTeam2, GameTeam1 gets a goal kick; touched by GameTeam1 or by
        // nobody, it is a corner.
        var attacking = index < 2 ? GameTeam2 : GameTeam1;
        if (ball.LastTouchedPlayer?.GameTeam == attacking)
        {
            GoalKick(index);
        }
        else
        {
            Corner(index);
        }
    }

    public void GoalKick(int goalKickIndex)
    {
        EventManager.Trigger(new ShootWentOutEvent(ball.Speed));
        var side = goalKickIndex < 2 ? GameTeam1 : GameTeam2;
        Foul(FoulType.GoalKick, goalKickSpots[goalKickIndex].Position, side, Positions.ParametersCount, null);
    }

    public void Foul(FoulType foulType, Vector3 position, GameTeam gameTeam, Positions excludeKickerPosition,
        Action? onCameraTransition)
    {
        Log.Info($"[Foul] {foulType}");
        MatchFlags = MatchStatus.Freeze;
        if (foulType == FoulType.GoalKick)
        {
            // Stays on during the frozen second and is turned off in the callback before the ball
            // is put down again.
            SetOutColliders(true);
        }

        EventManager.Trigger(new RefereeShortWhistleEvent());
        ResetOffsides();
        WaitForMoment(1, () =>
        {
            // Even if the transition completes at once, the wait inside it ends a second later, so
            // the status changes after the placing below.
            StartCameraTransition(() => WaitForMoment(1, () => MatchFlags = MatchStatus.WaitingForKickOff));
            onCameraTransition?.Invoke();
            if (foulType == FoulType.GoalKick)
            {
                SetOutColliders(false);
            }

            ball.ResetBall(position with { Y = 0.1f });
            // Passed by reference: the first call pulls it inside the pitch and the second side
            // lines up on the corrected spot. The side with the ball must therefore go first.
            var restart = position;
            var (first, second) = gameTeam == GameTeam1 ? (GameTeam1, GameTeam2) : (GameTeam2, GameTeam1);
            PlaceSide(first, foulType, ref restart, excludeKickerPosition, hasTheBall: true);
            PlaceSide(second, foulType, ref restart, excludeKickerPosition, hasTheBall: false);
            Statistics?.ResetPositions();
        });
    }

    private void PlaceSide(GameTeam side, FoulType foulType, ref Vector3 restart, Positions exclude, bool hasTheBall)
    {
        // Every type other than GoalKick is laid out as a throw-in, here and for the taker below.
        var situation = foulType == FoulType.GoalKick
            ? hasTheBall ? TeamBehaviour.WaitingForTeamGK : TeamBehaviour.WaitingForOpponentGK
            : hasTheBall ? TeamBehaviour.TeamThrowIn : TeamBehaviour.OpponentThrowIn;
        Log.Info($"Reorder team with behaviour: {situation}");
        var home = side == GameTeam1;
        var ownGoal = home ? goalNet1 : goalNet2;
        var targetGoal = home ? goalNet2 : goalNet1;
        var offsideLine = home ? offsideLine2.Position.X : offsideLine1.Position.X;
        foreach (var player in side.GamePlayers)
        {
            var spot = player.GetFieldPosition(hasTheBall, situation, fieldEndX, fieldEndY, restart, null,
                offsideLine, ownGoal, targetGoal);
            spot.X = Math.Clamp(spot.X, 2, fieldEndX - 2);
            spot.Z = Math.Clamp(spot.Z, 2, fieldEndY - 2);
            player.PlayerController.SetInstantPosition(spot);
            player.PlayerController.SetInstantRotation(Rotations.Look((restart - spot).Flat()));
            player.InstantStop();
        }

        if (!hasTheBall)
        {
            return;
        }

        PlayerBase? taker = null;
        var best = float.MaxValue;
        // Runs after the line-up, so the nearest player is judged from his new place, not from
        // where play stopped.
        foreach (var player in side.GamePlayers)
        {
            var distance = Vector3.Distance(player.Position, restart);
            // A player is ruled out when his Position contains all the bits of exclude; an exclude
            // of 0 would rule out everybody.
            if ((player.MatchPlayer.Position & exclude) != exclude && distance < best)
            {
                (taker, best) = (player, distance);
            }
        }

        // Leaves a quarter unit to the lines, so a throw-in at Z 68 is taken from 67.75.
        restart.X = Math.Clamp(restart.X, 0.25f, fieldEndX - 0.25f);
        restart.Z = Math.Clamp(restart.Z, 0.25f, fieldEndY - 0.25f);
        if (taker is null)
        {
            return;
        }

        if (foulType == FoulType.GoalKick)
        {
            taker.IsGoalKickHolder = true;
            // Points away from the goal being attacked, so the taker stands one unit behind the
            // ball. With that goal straight along +X, a ball at X 5 puts him at X 4.
            var back = (restart - targetGoal.Position).Flat().Normalized();
            taker.PlayerController.SetInstantPosition((restart + back) with { Y = 0 });
        }
        else
        {
            taker.IsThrowHolder = true;
            taker.PlayerController.Animator.SetThrowInIdle(true);
            taker.PlayerController.SetInstantPosition(restart with { Y = 0 });
        }

        taker.PlayerController.SetInstantRotation(Rotations.Look((targetGoal.Position - taker.Position).Flat()));
        ball.ResetBall(restart with { Y = 0.1f });
        ball.Hold(taker);
    }

    public void Corner(int cornerIndex)
    {
        EventManager.Trigger(new CornerEvent(cornerIndex));
        Log.Info($"{cornerIndex}");
        MatchFlags = MatchStatus.Freeze;
        ResetOffsides();
        SetOutColliders(true);
        WaitForMoment(1, () => CornerStep(cornerIndex));
    }

    private void CornerStep(int cornerIndex)
    {
        EventManager.Trigger(new RefereeShortWhistleEvent());
        var camera = CameraSystem.Current;
        // Remembered before the switch to the corner view at the end, so that the callback can
        // return to the view in use until now.
        var cameraType = camera?.CurrentCameraType ?? "";
        StartCameraTransition(() => WaitForMoment(1, () =>
        {
            MatchFlags = MatchStatus.WaitingForKickOff;
            camera?.SwitchCamera(cameraType);
        }));
        var spot = cornerSpots[cornerIndex].Position;
        SetOutColliders(false);
        ball.ResetBall(spot);
        // Must agree with OnCorner, where an index below 2 makes GameTeam2 the attackers.
        var attacking = cornerIndex >= 2 ? GameTeam1 : GameTeam2;
        PlayerBase? taker = null;
        foreach (var player in attacking.GamePlayers)
        {
            // The outfield player with the highest long ball value takes it; on a tie the earlier
            // one in the squad stays.
            if (!player.IsGK && (taker is null || player.MatchPlayer.GetLongBall() > taker.MatchPlayer.GetLongBall()))
            {
                taker = player;
            }
        }

        if (taker is not null)
        {
            // The parity of the index picks the side of the spot: 3 puts him one unit up in Z, 2
            // one unit down. The order of cornerSpots has to match.
            var offset = cornerIndex % 2 == 1 ? 1 : -1;
            taker.PlayerController.SetInstantPosition(spot with { Y = 0, Z = spot.Z + offset });
            taker.PlayerController.SetInstantRotation(Rotations.Look((spot - taker.Position).Flat()));
            taker.IsCornerHolder = true;
            ball.Hold(taker);
        }

        var attackerHome = attacking == GameTeam1;
        // The taker goes to his own side's call and null to the other, together with the matching
        // attacking or defending layout.
        GameTeam1.CornerPrePosition(attackerHome ? taker : null,
            attackerHome ? AttackerCornerPositioning.Current! : DefenderCornerPositioning.Current!,
            fieldEndX, fieldEndY, goalNet1, ball);
        GameTeam2.CornerPrePosition(attackerHome ? null : taker,
            attackerHome ? DefenderCornerPositioning.Current! : AttackerCornerPositioning.Current!,
            fieldEndX, fieldEndY, goalNet2, ball);

        // The jump to the corner places is no running.
        Statistics?.ResetPositions();
        camera?.SwitchCamera("Corner");
        camera?.FocusToBall();
    }

    // The snapshot cross-fade belongs to the screen; without one the cut is immediate.
    private static void StartCameraTransition(Action onCompleted)
    {
        // On either path onCompleted has to run, since the callbacks passed here are what ends the
        // Freeze status.
        if (CameraTransition.Current is { } transition)
        {
            transition.StartTransition(onCompleted);
        }
        else
        {
            onCompleted();
        }
    }
}
