namespace Vantor.MatchEngine.Players.Behaviours;

/// <summary>
/// Deep in his own half with an opponent at his heels, a holder lofts the ball long, between the way he runs and
/// straight up the pitch.
/// </summary>
public sealed class CriticalSendBallToSafe : ClearingBehaviour
{
    public const float RISK_AREA = 3;
    private readonly float maxBallProgress = 0.2f;
    private readonly float sendAwayPowerMin = 26;
    private readonly float sendAwayPowerMax = 38;

    public override bool Behave(bool isAlreadyActive)
    {
        if (!Player.IsHoldingBall || BallProgress > maxBallProgress)
        {
            return false;
        }

        if (!isAlreadyActive)
        {
            var pressed = false;
            foreach (var opponent in opponents)
            {
                pressed |= opponent.PlayerController.IsPhysicsEnabled &&
                    Vector3.Distance(opponent.Position, Player.Position) < RISK_AREA;
            }

            if (!pressed)
            {
                return false;
            }

            var run = Rotations.Look(Player.Direction.Flat().Normalized() is { } d && d != Vector3.Zero
                ? d : Player.GoalDirection);
            var up = Rotations.Look(Player.GoalDirection);
            var direction = Rotations.Slerp(run, up, 0.5f).Rotate(Vector3.UnitZ);
            targetSendAwayPosition = Player.Position + direction * Dice.Play.Between(sendAwayPowerMin,
                sendAwayPowerMax);
        }

        return TurnAndClear();
    }
}
