namespace Vantor.MatchEngine.Players.Behaviours;

/// <summary>
/// What both clearances share: the point the ball is lofted to, and standing to turn toward it before the kick.
/// While he clears, the choosers count him as a chaser a distance 0 from the ball.
/// </summary>
public abstract class ClearingBehaviour : BallChasingBehaviour
{
    protected Vector3 targetSendAwayPosition;

    /// <summary>Stands, turns toward the clearance's point and lofts the ball there once he faces it.</summary>
    protected bool TurnAndClear()
    {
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
