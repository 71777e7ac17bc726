using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Players.Behaviours;

namespace Vantor.MatchEngine.Players.Referee;

/// <summary>
/// An official: no side, no decisions, his body's physics off all match; he walks himself to where he watches
/// from, and only while the ball is in play.
/// </summary>
public abstract class AbstractReferee(MatchPlayer matchPlayer) : PlayerBase(null, matchPlayer, null)
{
    /// <summary>Metres per second of an official's trot.</summary>
    private const float Pace = 5.5f;

    protected override BaseBehaviour[] PrivateBehaviours => [];

    public override IReadOnlyList<BaseBehaviour> Behaviours =>
        throw new NotImplementedException("Officials have no decision list.");

    public void RefereeBehave(int fieldEndX, int fieldEndY, MatchStatus matchStatus, float deltaTime,
        float offsideLineHome, float offsideLineAway, Ball ball)
    {
        if ((matchStatus & MatchStatus.Playing) == 0)
        {
            InstantStop();
            return;
        }

        var spot = Spot(fieldEndX, fieldEndY, offsideLineHome, offsideLineAway, ball);
        var to = (spot - Position).Flat();
        var step = MathF.Min(to.Length(), Pace * deltaTime);
        if (step > 0.001f)
        {
            PlayerController.SetInstantPosition(Position + to.Normalized() * step);
        }

        var look = (ball.Position - Position).Flat();
        if (look.LengthSquared() > 0.01f)
        {
            PlayerController.SetInstantRotation(Rotations.Look(look));
        }
    }

    /// <summary>Where he wants to stand now.</summary>
    protected abstract Vector3 Spot(int fieldEndX, int fieldEndY, float offsideLineHome, float offsideLineAway,
        Ball ball);
}

/// <summary>The referee: keeps some metres off the ball, on the side away from the near touchline.</summary>
public sealed class MiddleReferee(MatchPlayer matchPlayer) : AbstractReferee(matchPlayer)
{
    protected override Vector3 Spot(int fieldEndX, int fieldEndY, float offsideLineHome, float offsideLineAway,
        Ball ball)
    {
        var b = ball.Position;
        var z = b.Z < fieldEndY * 0.5f ? b.Z + 12 : b.Z - 12;
        return new Vector3(Math.Clamp(b.X - 8, 5, fieldEndX - 5), 0, Math.Clamp(z, 3, fieldEndY - 3));
    }
}

/// <summary>A linesman: on his touchline, level with the offside line of the half he watches.</summary>
public sealed class LinemanReferee(MatchPlayer matchPlayer) : AbstractReferee(matchPlayer)
{
    /// <summary>0 runs the touchline at z = 0 and the home half; 1 the far touchline and the away half.</summary>
    public int Side { get; set; }

    protected override Vector3 Spot(int fieldEndX, int fieldEndY, float offsideLineHome, float offsideLineAway,
        Ball ball)
    {
        var x = Side == 0 ? MathF.Min(offsideLineAway, fieldEndX * 0.5f) : MathF.Max(offsideLineHome, fieldEndX * 0.5f);
        return new Vector3(x, 0, Side == 0 ? -1 : fieldEndY + 1);
    }
}
