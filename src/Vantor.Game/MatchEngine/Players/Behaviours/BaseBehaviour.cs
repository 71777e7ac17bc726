using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Tactics;

namespace Vantor.MatchEngine.Players.Behaviours;

/// <summary>
/// One way a footballer may act. Each frame it is handed the frame's context; asked, it says whether it applies
/// now and, if so, acts (moves or turns the body, asks for a kick).
/// </summary>
public abstract class BaseBehaviour
{
    public PlayerBase Player { get; private set; } = null!;
    protected bool isInputControlled;
    protected float time;
    protected float deltaTime;
    protected int fieldEndX;
    protected int fieldEndY;
    protected MatchStatus matchStatus;
    protected TeamBehaviour teamBehaviour;
    protected float offsideLine;
    protected float ourOffsideLine;
    protected Ball ball = null!;
    protected GoalNet goalNet = null!;
    protected GoalNet targetGoalNet = null!;
    protected PlayerBase[] teammates = [];
    protected PlayerBase[] opponents = [];

    /// <summary>A forced behaviour runs alone until it clears this.</summary>
    public bool ForceBehaviour;

    /// <summary>True when the behaviour applies now and has acted in this frame.</summary>
    public abstract bool Behave(bool isAlreadyActive);

    public void SetBehaviour(PlayerBase player, bool isInputControlled, float time, float deltaTime, int fieldEndX,
        int fieldEndY, MatchStatus matchStatus, TeamBehaviour teamBehaviour, float offsideLine, float ourOffsideLine,
        Ball ball, GoalNet goalNet, GoalNet targetGoalNet, PlayerBase[] teammates, PlayerBase[] opponents)
    {
        // The objects are nearly always those of the last frame; a reference written costs the collector a note,
        // one compared does not.
        if (!ReferenceEquals(Player, player))
        {
            Player = player;
        }

        this.isInputControlled = isInputControlled;
        this.time = time;
        this.deltaTime = deltaTime;
        this.fieldEndX = fieldEndX;
        this.fieldEndY = fieldEndY;
        this.matchStatus = matchStatus;
        this.teamBehaviour = teamBehaviour;
        this.offsideLine = offsideLine;
        this.ourOffsideLine = ourOffsideLine;
        Keep(ref this.ball, ball);
        Keep(ref this.goalNet, goalNet);
        Keep(ref this.targetGoalNet, targetGoalNet);
        Keep(ref this.teammates, teammates);
        Keep(ref this.opponents, opponents);
    }

    private static void Keep<T>(ref T field, T value)
        where T : class
    {
        if (!ReferenceEquals(field, value))
        {
            field = value;
        }
    }

    /// <summary>The side's situation is an open-play one.</summary>
    protected bool IsRoughValidated() => teamBehaviour < TeamBehaviour.WaitingForTeamGK;

    protected bool IsPositionInField(Vector3 position, float offset) =>
        position.X >= -offset && position.X <= fieldEndX + offset && position.Z >= -offset &&
        position.Z <= fieldEndY + offset;

    protected void KeepInField(ref Vector3 position)
    {
        position.X = Math.Clamp(position.X, 0, fieldEndX);
        position.Z = Math.Clamp(position.Z, 0, fieldEndY);
    }

    /// <summary>True when the ball, rolling on for 3 s, leaves the pitch somewhere he cannot get to first.</summary>
    protected bool IsTheBallGoingOutside()
    {
        if (ball.Speed < 5)
        {
            return false;
        }

        var shift = ball.Velocity * 3;
        var spot = ball.Position + shift;
        if (spot.X >= 0 && spot.X <= fieldEndX && spot.Z >= 0 && spot.Z <= fieldEndY)
        {
            return false;
        }

        return Vector3.Distance(Player.Position, spot) > shift.Length() + 12;
    }

    /// <summary>His side has the ball, or it is loose and the last to hold it was not an opponent.</summary>
    protected bool ShouldIAttackWhenNotHoldingTheBall()
    {
        var holder = ball.HolderPlayer;
        if (holder == Player)
        {
            return false;
        }

        if (holder is not null)
        {
            return holder.GameTeam == Player.GameTeam;
        }

        return ball.LastHolder is null || ball.LastHolder.GameTeam == Player.GameTeam;
    }

    protected bool IsOurGoalKeeperHasTheBallWithProtection() =>
        ball.HolderPlayer is { IsGK: true, IsGKUntouchable: true } keeper && keeper.GameTeam == Player.GameTeam;

    protected bool IsOpponentGoalKeeperHasTheBallWithProtection() =>
        ball.HolderPlayer is { IsGK: true, IsGKUntouchable: true } keeper && keeper.GameTeam != Player.GameTeam;

    /// <summary>The ball holder is free to play on: it is open play and he holds it.</summary>
    protected bool HoldsInPlay() => Player.IsHoldingBall && matchStatus == MatchStatus.Playing;

    /// <summary>Share of the pitch from the own goal to the ball.</summary>
    protected float BallProgress => Player.GameTeam.BallProgress;

    /// <summary>Turns him one step toward a point; true once his body says he faces it closely enough to kick.</summary>
    protected bool TurnTo(Vector3 point) => Player.LookTo(deltaTime, (point - Player.Position).Flat());

    /// <summary>Turns him one step toward a point; true once he faces it within the given degrees.</summary>
    protected bool TurnTo(Vector3 point, float withinDegrees)
    {
        var to = (point - Player.Position).Flat();
        Player.LookTo(deltaTime, to);
        return Vectors.Angle(Player.PlayerController.Forward.Flat(), to) <= withinDegrees;
    }

    /// <summary>
    /// Turns toward a direction; true once he faces it as closely as his body demands: a thrower within 10 degrees,
    /// a holder within 60 plus 60 a metre of the ball's height (a high ball is met from any side), anyone else 60.
    /// </summary>
    protected bool LookTowards(Vector3 direction)
    {
        var flat = direction.Flat();
        if (flat.LengthSquared() < 1e-10f)
        {
            return true;
        }

        return Player.LookTo(deltaTime, flat);
    }

    public override string ToString() => GetType().Name;
}
