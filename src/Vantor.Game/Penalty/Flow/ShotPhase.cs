namespace Vantor.Penalty.Flow;

/// <summary>Where the ball is in its shot: on the spot, flying, decided, or on its way back to the spot.</summary>
public enum ShotPhase
{
    OnSpot,
    InFlight,
    Decided,
    Returning,
}
