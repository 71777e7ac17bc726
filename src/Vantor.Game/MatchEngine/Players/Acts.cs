namespace Vantor.MatchEngine.Players;

/// <summary>
/// What a footballer is doing this frame, as the behaviour that acts writes it; the numbers are fixed, so that a
/// trace or a test can name an act by them.
/// </summary>
public enum Acts
{
    Nothing = 0,
    Tackling = 1,
    TacklingFailed = 2,
    Stunned = 3,
    GoingToTackle = 7,
    GoingToGetTheBall_BallChasing = 8,
    GoingToGetTheBall_WithCaution = 9,
    PassingToBetterOpportunity = 10,
    Crossing = 11,
    PassAndRun = 12,
    Shoot = 13,
    RunningForward = 14,
    Dribbling = 15,
    ThrowIn = 16,
    RunningBehindTheDefenseLine = 20,
    StrikerTacticalBehaviour = 23,
    TacticalPositioning = 24,
    DefensiveTacticalPositioningBehaviour = 25,
    BecomeAPassOption = 26,
    JoinTheAttack = 28,
    MarkTheLastGuy = 30,
    InputPass = 32,
    InputShoot = 33,
}
