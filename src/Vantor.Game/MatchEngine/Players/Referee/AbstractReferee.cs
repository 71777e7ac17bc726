using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Players.Behaviours;
using Vantor.MatchEngine.Players.PlayerController;
using Vantor.MatchEngine.Tactics;

namespace Vantor.MatchEngine.Players.Referee;

/// <summary>
/// An official: no side, no decisions, his body's physics off all match, so that nobody bumps into him and the ball
/// passes him by. He runs himself to where he watches from, and only while the ball is in play.
/// </summary>
public abstract class AbstractReferee : PlayerBase
{
    private float speed;

    protected AbstractReferee(MatchPlayer matchPlayer)
        : base(null, matchPlayer, null) => PlayerController.IsPhysicsEnabled = false;

    protected override BaseBehaviour[] PrivateBehaviours => [];

    public override IReadOnlyList<BaseBehaviour> Behaviours =>
        throw new NotImplementedException("Officials have no decision list.");

    /// <summary>Officials are run by the match, not by a side.</summary>
    public override void Behave(bool isInputControlled, float time, float deltaTime, int fieldEndX, int fieldEndY,
        MatchStatus matchStatus, TeamBehaviour tactics, float offsideLine, Ball ball, GoalNet goalNet,
        GoalNet targetGoalNet, PlayerBase[] teammates, PlayerBase[] opponents)
    {
    }

    /// <summary>
    /// His frame. <paramref name="homeTeamOffSideLine"/> is the x of the line that judges the home side's
    /// attackers, in the away half; <paramref name="awayTeamOffSideLine"/> the one that judges the away side's.
    /// </summary>
    public abstract void RefereeBehave(int fieldEndX, int fieldEndY, MatchStatus matchStatus, float deltaTime,
        float homeTeamOffSideLine, float awayTeamOffSideLine, Ball ball);

    /// <summary>Outside play he only eases to a stop; true when he may go on to his own frame.</summary>
    protected bool BeginFrame(MatchStatus matchStatus, float deltaTime)
    {
        if ((matchStatus & MatchStatus.Playing) != 0)
        {
            return true;
        }

        speed += (0 - speed) * Math.Clamp(5 * deltaTime, 0, 1);
        return false;
    }

    /// <summary>Runs toward a point on the ground at a share of his top speed, arriving without overshooting.</summary>
    protected void RunTo(Vector3 target, MovementType movementType, float deltaTime)
    {
        var to = (target - Position).Flat();
        var distance = to.Length();
        var share = movementType switch
        {
            MovementType.Relax => 0.25f,
            MovementType.Normal => 0.75f,
            _ => 1f,
        };
        var wanted = MathF.Min(MatchPlayer.GetTopSpeed() * share, MathF.Sqrt(6 * MathF.Max(distance - 0.2f, 0)));
        var rate = wanted < speed ? 3 : MathF.Max(1, MatchPlayer.GetAcceleration());
        speed += (wanted - speed) * Math.Clamp(rate * deltaTime, 0, 1);
        var step = MathF.Min(distance, speed * deltaTime);
        if (step > 0.0005f)
        {
            PlayerController.SetInstantPosition(Position + to / distance * step);
        }
    }

    /// <summary>Turns at once to face a direction on the ground.</summary>
    protected void Face(Vector3 direction)
    {
        var flat = direction.Flat();
        if (flat.LengthSquared() > 1e-6f)
        {
            PlayerController.SetInstantRotation(Rotations.Look(flat));
        }
    }
}

/// <summary>
/// The referee: 20 metres from the ball on the side of the centre spot, and 10 metres toward the touchline on the
/// ball's side, facing the ball.
/// </summary>
public sealed class MiddleReferee(MatchPlayer matchPlayer) : AbstractReferee(matchPlayer)
{
    public const float REFEREE_BALL_DISTANCE = 20;
    public const float HORIZONTAL_DISTANCE_BY_BALL_Z_POSITION = 10;

    public override void RefereeBehave(int fieldEndX, int fieldEndY, MatchStatus matchStatus, float deltaTime,
        float homeTeamOffSideLine, float awayTeamOffSideLine, Ball ball)
    {
        if (!BeginFrame(matchStatus, deltaTime))
        {
            return;
        }

        var b = ball.Position;
        var c = new Vector3(fieldEndX / 2, 0, fieldEndY / 2);
        var target = b + REFEREE_BALL_DISTANCE * (c - b).Normalized();
        target.Z += b.Z < fieldEndY / 2f ? -HORIZONTAL_DISTANCE_BY_BALL_Z_POSITION
            : HORIZONTAL_DISTANCE_BY_BALL_Z_POSITION;
        RunTo(target, MovementType.Normal, deltaTime);
        Face(b - Position);
    }
}

/// <summary>A linesman: on his touchline, level with the offside line of his half, facing the pitch.</summary>
public sealed class LinemanReferee : AbstractReferee
{
    public LinemanReferee(MatchPlayer matchPlayer)
        : base(matchPlayer) => PlayerController.SetAsLineReferee();

    /// <summary>False: the touchline at z = 0 and the far half; true: the far touchline and the near half.</summary>
    public bool Side { get; set; }

    public override void RefereeBehave(int fieldEndX, int fieldEndY, MatchStatus matchStatus, float deltaTime,
        float homeTeamOffSideLine, float awayTeamOffSideLine, Ball ball)
    {
        if (!BeginFrame(matchStatus, deltaTime))
        {
            return;
        }

        var half = fieldEndX / 2;
        var (line, from, to, z, facing) = Side
            ? (awayTeamOffSideLine, 0, half, fieldEndY + 0.5f, -Vector3.UnitZ)
            : (homeTeamOffSideLine, half, fieldEndX, -0.5f, Vector3.UnitZ);
        Face(facing);
        RunTo(new Vector3(Math.Clamp(line, from, to), 0, z), MovementType.BestHeCanDo, deltaTime);
    }
}
