using Vantor.Events;
using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Events;
using Vantor.MatchEngine.Players;
using Vantor.MatchEngine.Players.PlayerController;
using Vantor.Platform.Animation;
using Vantor.UI.Events;

namespace Vantor.MatchEngine.MatchScenes;

/// <summary>
/// The goal celebration, the one place where goals are counted: it freezes the match, sends the scorer and a few
/// team-mates to celebrate while the camera draws in, then cuts back behind a cross-fade and lines both sides up
/// for the conceding side's kick-off, with the big score board after the whistle.
/// </summary>
public sealed class GoalCelebrationScene : IMatchScene
{
    public const float CELEBRATION_ZOOM_MULTIPLIER = 0.1f;

    /// <summary>Game seconds after which the celebration ends even if the scorer has not arrived.</summary>
    public const float CELEBRATION_TIME = 6.0f;

    /// <summary>The animator's layer of the joy and dejection poses, and the parameter that picks joy.</summary>
    private const int CelebrationLayer = 1;
    private const string HappyParameter = "IsHappy";

    /// <summary>Real seconds that the big score board stands after the whistle.</summary>
    private const float InfoboardSeconds = 4;

    private readonly List<PlayerBase> celebrators = [];
    private Vector3 celebrationPoint;
    private GameTeam? scorerTeam;
    private GameTeam? concedeTeam;
    private PlayerBase? celebrator;
    private bool isCelebrating;
    private bool taskDone;
    private bool goalSide;
    private int minute;
    private float celebrationStartTime;
    private int followers;

    public GoalCelebrationScene() => EventManager.Subscribe<GoalEvent>(OnGoal);

    public ESceneResult Update()
    {
        if (!isCelebrating)
        {
            return ESceneResult.Failed;
        }

        UpdateCelebration();
        return ESceneResult.FreeLogic;
    }

    private void OnGoal(GoalEvent goal)
    {
        var manager = MatchManager.Current!;
        isCelebrating = true;
        taskDone = false;
        (scorerTeam, concedeTeam) = goal.HomeOrAway
            ? (manager.GameTeam2, manager.GameTeam1)
            : (manager.GameTeam1, manager.GameTeam2);
        if (goal.HomeOrAway)
        {
            manager.awayTeamScore++;
        }
        else
        {
            manager.homeTeamScore++;
        }

        var scorer = manager.GoalScorer(scorerTeam.TeamId);
        manager.SetGoalColliders(true);
        celebrator = scorer?.GameTeam == scorerTeam ? scorer : scorerTeam.GamePlayers
            .OrderBy(p => Vector3.Distance(p.Position, manager.ball.Position)).FirstOrDefault();
        manager.MatchFlags = MatchStatus.Freeze | MatchStatus.Special;
        Log.Info($"Match freezed.");
        if (celebrator is not null)
        {
            var d = (celebrator.Position - manager.ball.Position).Flat().Normalized();
            celebrationPoint = celebrator.Position + 10 * d;
        }

        followers = Dice.Play.Integer(3, 6);
        RefreshFollowers();
        foreach (var player in scorerTeam.GamePlayers)
        {
            if (player != celebrator && !celebrators.Contains(player))
            {
                player.PlayerController.IsPhysicsEnabled = false;
            }
        }

        foreach (var player in concedeTeam.GamePlayers)
        {
            player.PlayerController.IsPhysicsEnabled = false;
        }

        Pose(celebrator, happy: true, weight: 1);
        foreach (var player in concedeTeam.GamePlayers)
        {
            Pose(player, happy: false, weight: 1);
        }

        manager.WaitForMoment(1, static () =>
        {
            if (CameraSystem.Current is { } rig)
            {
                rig.ZoomMultiplier = CELEBRATION_ZOOM_MULTIPLIER;
            }
        });
        Log.Info($"[MatchManager] OnGoal {goal.HomeOrAway}");
        Log.Info($"GoalSide: {goal.HomeOrAway}");
        goalSide = goal.HomeOrAway;
        minute = (int)MathF.Ceiling(manager.minutes);
        celebrationStartTime = Clock.Time;
        MatchAds.ShowInterstitial("Show Ad on Goal");
        EventManager.Trigger(new GoalScoredEvent(goalSide, scorer?.MatchPlayer.Player, minute));
    }

    // The followers are the team-mates nearest the celebration point at this moment: as they run, others may take
    // their places. Insertion keeps team order among equals.
    private void RefreshFollowers()
    {
        celebrators.Clear();
        if (scorerTeam is null)
        {
            return;
        }

        foreach (var player in scorerTeam.GamePlayers)
        {
            if (player == celebrator)
            {
                continue;
            }

            var distance = Vector3.Distance(player.Position, celebrationPoint);
            var at = celebrators.Count;
            while (at > 0 && Vector3.Distance(celebrators[at - 1].Position, celebrationPoint) > distance)
            {
                at--;
            }

            if (at < followers)
            {
                celebrators.Insert(at, player);
                if (celebrators.Count > followers)
                {
                    celebrators.RemoveAt(followers);
                }
            }
        }
    }

    private void UpdateCelebration()
    {
        if (taskDone || celebrator is null)
        {
            if (!taskDone)
            {
                EndCelebration();
            }

            return;
        }

        var delta = Clock.Delta;
        var arrived = celebrator.MoveTo(delta, celebrationPoint, true, MovementType.BestHeCanDo);
        if (arrived || Clock.Time - celebrationStartTime > CELEBRATION_TIME)
        {
            EndCelebration();
            return;
        }

        RefreshFollowers();
        foreach (var follower in celebrators)
        {
            // Those who stood still from the goal stay still; only the ones sent off with the scorer run.
            if (follower.PlayerController.IsPhysicsEnabled)
            {
                follower.MoveTo(delta, celebrator.Position, true, MovementType.BestHeCanDo);
            }
        }
    }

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

    // The joy or dejection layer of a footballer's animator, where his body has one.
    private static void Pose(PlayerBase? player, bool happy, float weight)
    {
        if (player is null || ((Component)player.PlayerController).Owner.Find<Animator>() is not { } animator)
        {
            return;
        }

        if (animator.HasParameter(HappyParameter))
        {
            animator.SetBool(HappyParameter, happy && weight > 0);
        }

        if (animator.LayerCount > CelebrationLayer)
        {
            animator.SetLayerWeight(CelebrationLayer, weight);
        }
    }

    public void Dispose() => EventManager.UnSubscribe<GoalEvent>(OnGoal);
}
