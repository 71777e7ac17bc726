using Vantor.Events;
using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Events;
using Vantor.MatchEngine.Players;
using Vantor.Platform.Animation;

namespace Vantor.MatchEngine.MatchScenes;

/// <summary>
/// The goal celebration, the one place where goals are counted: it freezes the match, sends the scorer off in joy
/// and the few team-mates nearest to where he runs to gather round him while the camera draws in on him, then
/// cuts back behind a cross-fade and lines both sides up for the conceding side's kick-off, with the big score
/// board after the whistle.
/// </summary>
public sealed partial class GoalCelebrationScene : IMatchScene
{
    public const float CELEBRATION_ZOOM_MULTIPLIER = 0.1f;

    /// <summary>Game seconds after which the celebration ends even if the scorer has not arrived.</summary>
    public const float CELEBRATION_TIME = 6.0f;

    /// <summary>The animator's layer of the joy and dejection poses, and the parameter that picks joy.</summary>
    private const int CelebrationLayer = 1;
    private const string HappyParameter = "IsHappy";

    private readonly List<PlayerBase> celebrators = [];
    private readonly List<float> slots = [];
    private float gatheredSince = float.NaN;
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
        PlaceFollowers();
        gatheredSince = float.NaN;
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

        // The camera draws in on the scorer: he runs away from the ball, and the joy is what the viewer wants to see.
        var celebratorBody = celebrator is null ? null : ((Component)celebrator.PlayerController).Owner;
        manager.WaitForMoment(1, () =>
        {
            if (CameraSystem.Current is { } rig)
            {
                rig.ZoomMultiplier = CELEBRATION_ZOOM_MULTIPLIER;
                if (celebratorBody is { IsAlive: true } && isCelebrating && !taskDone)
                {
                    rig.SetTarget(celebratorBody);
                }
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
