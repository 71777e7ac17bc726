namespace Vantor.MatchEngine.Players;

/// <summary>The kick that waits for the hit frame of the kick animation.</summary>
public enum BallHitAnimationEvent
{
    None = 0,
    Pass = 1,
    LongBall = 2,
    Shoot = 3,
}
