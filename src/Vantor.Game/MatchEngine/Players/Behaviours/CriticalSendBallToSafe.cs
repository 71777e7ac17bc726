namespace Vantor.MatchEngine.Players.Behaviours;

/// <summary>Pressed in his own third, a footballer clears the ball long rather than lose it there.</summary>
public sealed class CriticalSendBallToSafe : BaseBehaviour
{
    public override bool Behave(bool isAlreadyActive)
    {
        if (!HoldsInPlay() && !(isAlreadyActive && Player.IsHoldingBall))
        {
            return false;
        }

        if (!isAlreadyActive && (BallProgress > 0.3f || NearestOpponent().Distance > 3 || Dice.Play.Integer(0, 100) >= 30))
        {
            return false;
        }

        return GoalkeeperKicks.Clear(this, Player, teammates, opponents, ball, fieldEndX, fieldEndY);
    }
}
