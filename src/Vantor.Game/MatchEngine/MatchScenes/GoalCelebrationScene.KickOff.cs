using Vantor.Events;
using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Events;
using Vantor.UI.Events;

namespace Vantor.MatchEngine.MatchScenes;

// The end of the joy: the cut back to the ball, both sides lined up for the kick-off, the whistle and the big board.
public sealed partial class GoalCelebrationScene
{
    /// <summary>Real seconds that the big score board stands after the whistle.</summary>
    private const float InfoboardSeconds = 4;

    private void EndCelebration()
    {
        taskDone = true;
        MatchManager.Current!.WaitForMoment(1, RestoreCelebration);
    }

    private void RestoreCelebration()
    {
        var manager = MatchManager.Current!;
        var rig = CameraSystem.Current;
        rig?.FocusToBall();

        // The still of the celebration covers the jump of everybody to the kick-off places.
        if (CameraTransition.Current is { } transition)
        {
            transition.StartTransition(AfterCut);
        }
        else
        {
            AfterCut();
        }

        manager.MatchFlags &= ~MatchStatus.Special;
        manager.whichTeamStarted = concedeTeam == manager.GameTeam1 ? 1 : 2;
        if (rig is not null)
        {
            rig.ZoomMultiplier = 0;
        }

        Pose(celebrator, happy: true, weight: 0);
        foreach (var follower in celebrators)
        {
            Pose(follower, happy: true, weight: 0);
        }

        foreach (var player in concedeTeam?.GamePlayers ?? [])
        {
            Pose(player, happy: false, weight: 0);
        }

        manager.SetGoalColliders(false);
        foreach (var player in MatchManager.AllPlayers)
        {
            player.PlayerController.IsPhysicsEnabled = true;
        }

        manager.ball.ResetBall(manager.CentreSpot);
        manager.PrePositionTeamsForKickOff();
        MatchManager.Statistics?.ResetPositions();
        isCelebrating = false;
    }

    // A second after the fade: the whistle, and the big score board with the scorers for a while.
    private static void AfterCut() => MatchManager.Current?.WaitForMoment(1, static () =>
    {
        EventManager.Trigger(new RefereeShortWhistleEvent());
        EventManager.Trigger(new InfoboardEvent());
        MatchManager.Current?.WaitForMoment(InfoboardSeconds, static () => EventManager.Trigger<InfoboardEvent>(null!));
    });
}
