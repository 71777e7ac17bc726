using Vantor.Data;
using Vantor.MatchEngine.AIManager;
using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Players;
using Vantor.MatchEngine.Tactics;

namespace Vantor.MatchEngine;

/// <summary>
/// One side at run time: builds its footballers from its match record, runs its tactic manager, measures the
/// ball's progress from its goal, refreshes man-marking once a second and lets each footballer decide.
/// </summary>
public sealed partial class GameTeam : Component
{
    public const float NAME_TIMER_DELAYER = 1.0f;

    public PlayerBase[] GamePlayers = [];
    public IManager tacticManager = new UserManager();
    public MatchTeam Team = null!;

    /// <summary>0 for the home side, 1 for the away side; set in the scene.</summary>
    public ushort TeamId;
    private float m_nextName;

    public float TeamDensity { get; set; }

    /// <summary>Share of the pitch's length from the own goal to the ball.</summary>
    public float BallProgress { get; set; }

    public void SetTeam(MatchTeam team)
    {
        Log.Info($"[GameTeam] Set Team to {team.Team.TeamName}");
        Team = team;
        var manager = MatchManager.Current!;
        tacticManager = manager.UserTeam == this
            ? new UserManager()
            : new AIManagerHandler(TeamId == 1, this, TeamId == 0 ? manager.GameTeam2 : manager.GameTeam1);
        Clear();
        m_nextName = 0;
        var count = Math.Min(team.Players.Length, 11);
        var players = new List<PlayerBase>(count);
        for (var i = 0; i < count; i++)
        {
            var record = team.Players[i];
            var made = RoleClasses.Create(this, record);
            Log.Info($"Created player {i}");
            if (made is null)
            {
                Log.Error($"Position {record.Position} is not implemented.");
                continue;
            }

            players.Add(made);
        }

        GamePlayers = [.. players];
        foreach (var player in GamePlayers)
        {
            player.MakePassSlots();
        }
    }

    public void Clear()
    {
        foreach (var player in GamePlayers)
        {
            player.Dispose();
        }

        GamePlayers = [];
    }

    /// <summary>For a tenth of a second nobody of the side chooses a new behaviour.</summary>
    public void KeepPlayerBehavioursForAShortTime()
    {
        var until = Clock.Time + 0.1f;
        foreach (var player in GamePlayers)
        {
            player.NextBehaviour = until;
        }
    }

    public void Behave(float time, float deltaTime, int fieldEndX, int fieldEndY, MatchStatus matchStatus,
        TeamBehaviour tactics, float teamDensityX, float offsideLine, float ourOffsideLine, Ball ball,
        GoalNet goalNet, GoalNet targetGoalNet, PlayerBase[] opponents)
    {
        foreach (var listener in inputListeners)
        {
            listener?.Update(deltaTime);
        }

        TeamDensity = teamDensityX;
        tacticManager.Run();
        BallProgress = MathF.Abs(goalNet.Position.X - ball.Position.X) / fieldEndX;
        if (m_nextName < time)
        {
            m_nextName = time + NAME_TIMER_DELAYER;
            RefreshNames(ball);
            RefreshMarkings(opponents);
        }

        for (var i = 0; i < GamePlayers.Length; i++)
        {
            var player = GamePlayers[i];
            var body = player.PlayerController;
            if (!body.IsPhysicsEnabled)
            {
                player.Stop(deltaTime * 0.25f);
            }

            var controlled = IsPlayerInputControlled(player);
            var behaviours = player.Behaviours;
            for (var b = 0; b < behaviours.Count; b++)
            {
                behaviours[b].SetBehaviour(player, controlled, time, deltaTime, fieldEndX, fieldEndY, matchStatus,
                    tactics, offsideLine, ourOffsideLine, ball, goalNet, targetGoalNet, GamePlayers, opponents);
            }

            player.Behave(controlled, time, deltaTime, fieldEndX, fieldEndY, matchStatus, tactics, offsideLine, ball,
                goalNet, targetGoalNet, GamePlayers, opponents);
            if (!body.IsPhysicsEnabled || player.ballHitAnimationEvent != BallHitAnimationEvent.None)
            {
                continue;
            }

            // In a goal's joy the celebration steers whoever it has left free: their runs are not stopped here.
            if ((matchStatus & MatchStatus.Special) != 0 && (matchStatus & MatchStatus.Freeze) != 0)
            {
                continue;
            }

            if (matchStatus == MatchStatus.Freeze)
            {
                player.Stop(deltaTime);
            }
            else if (player.IsHoldingBall || MatchManager.CanIMove(tactics))
            {
                player.ProcessBehaviours(time);
            }
            else
            {
                player.Stop(deltaTime);
            }
        }
    }

    private readonly List<PlayerBase> markOrder = new(11);
    private readonly List<PlayerBase> bestOptions = new(4);
    private PlayerBase[] nameOrder = [];
    private float[] nameDistance = [];

    // The two nearest to where they would meet the ball wear their name tags; ties keep squad order.
    private void RefreshNames(Ball ball)
    {
        if (nameOrder.Length != GamePlayers.Length)
        {
            (nameOrder, nameDistance) = (new PlayerBase[GamePlayers.Length], new float[GamePlayers.Length]);
        }

        for (var i = 0; i < GamePlayers.Length; i++)
        {
            var player = GamePlayers[i];
            var distance = Vector3.Distance(player.Position, ball.BallPosition(player, 0));
            var at = i;
            while (at > 0 && nameDistance[at - 1] > distance)
            {
                (nameOrder[at], nameDistance[at]) = (nameOrder[at - 1], nameDistance[at - 1]);
                at--;
            }

            (nameOrder[at], nameDistance[at]) = (player, distance);
        }

        for (var i = 0; i < nameOrder.Length; i++)
        {
            nameOrder[i].PlayerController.SetUI(i < 2);
        }
    }

    // The most advanced opponents are served first, each by the first free of the four best placed to reach him.
    // The side's own keeper also counts among every opponent's markers, since he may come out for a runner; he is
    // added to the lists this side fills, so that both sides see the other's keeper alike whichever steps first.
    private void RefreshMarkings(PlayerBase[] opponents)
    {
        PlayerBase? keeper = null;
        foreach (var player in GamePlayers)
        {
            player.MarkingTarget = null;
            if (keeper is null && player.IsGK)
            {
                keeper = player;
            }
        }

        markOrder.Clear();
        foreach (var opponent in opponents)
        {
            opponent.Markers.Clear();
            if (opponent.IsGK || !opponent.PlayerController.IsPhysicsEnabled)
            {
                continue;
            }

            var at = markOrder.Count;
            while (at > 0 && markOrder[at - 1].PlayerFieldProgress < opponent.PlayerFieldProgress)
            {
                at--;
            }

            markOrder.Insert(at, opponent);
        }

        foreach (var opponent in markOrder)
        {
            PlayerBase.BestOptionsToTargetPlayer(GamePlayers, opponent, 4, bestOptions);
            foreach (var candidate in bestOptions)
            {
                opponent.Markers.Add(candidate);
            }

            foreach (var candidate in bestOptions)
            {
                if (candidate.MarkingTarget is null)
                {
                    candidate.MarkingTarget = opponent;
                    break;
                }
            }
        }

        if (keeper is null)
        {
            return;
        }

        foreach (var opponent in opponents)
        {
            if (opponent.PlayerController.IsPhysicsEnabled)
            {
                opponent.Markers.Add(keeper);
            }
        }
    }
}
