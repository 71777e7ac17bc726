/*
 * Picks a random aim point once, on the starting call, and leaves it in targetSendAwayPosition for
 * the inherited TurnAndClear, so later calls keep turning toward the same point.
 */
namespace Vantor.MatchEngine.Players.Behaviours;

/// <summary>In the central band deep in his own half, a holder lofts the ball away up the pitch.</summary>
public sealed class SendBallToSafe : ClearingBehaviour
{
    public const float ANGLE_MIN = -80;
    /// <summary>
    /// Staying short of 90 degrees either side keeps the aim point ahead of him.
    /// </summary>
    public const float ANGLE_MAX = 80;
    private readonly float maxBallProgress = 0.3f;
    private readonly float sendAwayPowerMin = 20;
    private readonly float sendAwayPowerMax = 30;
    private readonly float X_SIZE = 22;

    public override bool Behave(bool isAlreadyActive)
    {
        // Tested on active calls too, so progress above 0.3 ends a clearance already begun.
        if (!HoldsInPlay() || BallProgress > maxBallProgress)
        {
            return false;
        }

        if (!isAlreadyActive)
        {
            var middle = fieldEndY / 2;
            var z = Player.Position.Z;
            // Half-width either side of the middle: with fieldEndY 68, Z from 12 to 56 passes.
            // Only the start is tested, so he may leave the band while turning.
            if (z < middle - X_SIZE || z > middle + X_SIZE)
            {
                return false;
            }

            var direction = Rotations.About(Vector3.UnitY, Dice.Play.Between(ANGLE_MIN, ANGLE_MAX))
                .Rotate(Player.GoalDirection);
            targetSendAwayPosition = Player.Position + direction * Dice.Play.Between(sendAwayPowerMin,
                sendAwayPowerMax);
        }

        return TurnAndClear();
    }
}
