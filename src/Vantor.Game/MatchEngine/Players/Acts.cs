namespace Vantor.MatchEngine.Players;

/// <summary>What a footballer is doing this frame.</summary>
public enum Acts
{
    Nothing,
    Positioning,
    ChasingBall,
    Dribbling,
    Passing,
    Crossing,
    Shooting,
    Clearing,
    Tackling,
    Keeping,
    SetPiece,
    RunningBehindTheDefenseLine,
    StrikerTacticalBehaviour,
    TacticalPositioning,
    DefensiveTacticalPositioningBehaviour,
    BecomeAPassOption,
    JoinTheAttack,
    MarkTheLastGuy,
    PassAndRun,
    GoingToTackle,
    TacklingFailed,
    Stunned,
    RunningForward,
}
