using Vantor.Events;
using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Events;
using Vantor.MatchEngine.Players;
using Vantor.MatchEngine.Players.PlayerController;
using Vantor.Platform.Animation;
using Vantor.UI.Events;

namespace Vantor.MatchEngine.MatchScenes;

/// <summary>
/// The goal celebration, the one place where goals are counted: it freezes the match, sends the scorer off in joy
/// and the few team-mates nearest to where he runs to gather round him while the camera draws in on him, then
/// cuts back behind a cross-fade and lines both sides up for the conceding side's kick-off, with the big score
/// board after the whistle.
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

    /// <summary>Metres from the scorer at which his team-mates gather round him.</summary>
    private const float GatherRadius = 1.2f;

    /// <summary>Metres beyond that still counted as gathered, and the game seconds the knot holds together.</summary>
    private const float GatheredSlack = 0.6f;
    private const float GatheredHold = 1.2f;

    /// <summary>Degrees round the scorer between two neighbours in the knot.</summary>
    private const float SlotSpread = 55;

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
        goalSide = goal.HomeOrAway;
        minute = (int)MathF.Ceiling(manager.minutes);
        celebrationStartTime = Clock.Time;
        MatchAds.ShowInterstitial("Show Ad on Goal");
        EventManager.Trigger(new GoalScoredEvent(goalSide, scorer?.MatchPlayer.Player, minute));
    }

    private void RefreshFollowers()
    {
        celebrators.Clear();
        if (scorerTeam is null)
        {
            return;
        }

        celebrators.AddRange(scorerTeam.GamePlayers.Where(p => p != celebrator)
            .OrderBy(p => Vector3.Distance(p.Position, celebrationPoint)).Take(followers));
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

        var deltaTime = Clock.Delta;
        var arrived = celebrator.MoveTo(deltaTime, celebrationPoint, true, MovementType.BestHeCanDo);
        var gathered = arrived;
        for (var i = 0; i < celebrators.Count; i++)
        {
            var follower = celebrators[i];
            if (!follower.PlayerController.IsPhysicsEnabled)
            {
                continue;
            }

            var spot = celebrator.Position + Rotations.FromAngles(0, slots[i], 0).Rotate(Vectors.Forward) * GatherRadius;
            if (follower.MoveTo(deltaTime, spot, true, MovementType.BestHeCanDo))
            {
                follower.LookTo((celebrator.Position - follower.Position).Flat());
                Pose(follower, happy: true, weight: 1);
            }

            gathered &= (follower.Position - celebrator.Position).Flat().Length() < GatherRadius + GatheredSlack;
        }

        // The knot stands together a moment before the picture cuts away; a team-mate who cannot make it in time
        // does not hold the restart up.
        if (!gathered)
        {
            gatheredSince = float.NaN;
        }
        else if (float.IsNaN(gatheredSince))
        {
            gatheredSince = Clock.Time;
        }

        if (Clock.Time - gatheredSince >= GatheredHold || Clock.Time - celebrationStartTime > CELEBRATION_TIME)
        {
            EndCelebration();
        }
    }

    // Each follower's place round the scorer: on the side he comes from, the knot spread 55 degrees a man so
    // that nobody runs across another.
    private void PlaceFollowers()
    {
        slots.Clear();
        if (celebrators.Count == 0)
        {
            return;
        }

        var order = new List<(float Bearing, int Index)>(celebrators.Count);
        var mean = Vector3.Zero;
        for (var i = 0; i < celebrators.Count; i++)
        {
            var from = (celebrators[i].Position - celebrationPoint).Flat();
            mean += from.Normalized();
            order.Add((Vectors.SignedAngle(Vectors.Forward, from), i));
        }

        var middle = Vectors.SignedAngle(Vectors.Forward, mean);
        order.Sort(static (a, b) => a.Bearing.CompareTo(b.Bearing));
        slots.AddRange(new float[celebrators.Count]);
        for (var k = 0; k < order.Count; k++)
        {
            slots[order[k].Index] = middle + (k - (order.Count - 1) * 0.5f) * SlotSpread;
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
