namespace Vantor.MatchEngine.Players.Behaviours;

/// <summary>
/// Deep in his own half with an opponent at his heels, a holder lofts the ball long, between the way he runs and
/// straight up the pitch. While he does, the choosers count him as a chaser a distance 0 from the ball.
/// </summary>
public sealed class CriticalSendBallToSafe : BallChasingBehaviour
{
    public const float RISK_AREA = 3;
    private readonly float maxBallProgress = 0.2f;
    private readonly float sendAwayPowerMin = 26;
    private readonly float sendAwayPowerMax = 38;
    private Vector3 targetSendAwayPosition;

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

        // He stands to turn: a body still carrying an earlier run faces that run and never the clearance, and his
        // side holds its decisions meanwhile, so that no other choice takes turns with it.
        Player.Stop(deltaTime);
        Player.GameTeam.KeepPlayerBehavioursForAShortTime();
        if (TurnTo(targetSendAwayPosition, 30))
        {
            Player.Cross(targetSendAwayPosition, null);
        }

        return true;
    }
}

/// <summary>In the central band deep in his own half, a holder lofts the ball away up the pitch.</summary>
public sealed class SendBallToSafe : BallChasingBehaviour
{
    public const float ANGLE_MIN = -80;
    public const float ANGLE_MAX = 80;
    private readonly float maxBallProgress = 0.3f;
    private readonly float sendAwayPowerMin = 20;
    private readonly float sendAwayPowerMax = 30;
    private readonly float X_SIZE = 22;
    private Vector3 targetSendAwayPosition;

    public override bool Behave(bool isAlreadyActive)
    {
        if (!HoldsInPlay() || BallProgress > maxBallProgress)
        {
            return false;
        }

        if (!isAlreadyActive)
        {
            var middle = fieldEndY / 2;
            var z = Player.Position.Z;
            if (z < middle - X_SIZE || z > middle + X_SIZE)
            {
                return false;
            }

            var direction = Rotations.About(Vector3.UnitY, Dice.Play.Between(ANGLE_MIN, ANGLE_MAX))
                .Rotate(Player.GoalDirection);
            targetSendAwayPosition = Player.Position + direction * Dice.Play.Between(sendAwayPowerMin,
                sendAwayPowerMax);
        }

        // He stands to turn: a body still carrying an earlier run faces that run and never the clearance, and his
        // side holds its decisions meanwhile, so that no other choice takes turns with it.
        Player.Stop(deltaTime);
        Player.GameTeam.KeepPlayerBehavioursForAShortTime();
        if (TurnTo(targetSendAwayPosition, 30))
        {
            Player.Cross(targetSendAwayPosition, null);
        }

        return true;
    }
}
