namespace Vantor.MatchEngine.Tactics;

/// <summary>How a side plays, from the most careful to the boldest; <see cref="ParameterCount"/> is none chosen.</summary>
public enum TacticPresetTypes
{
    ParkTheBus = 0,
    Defensive = 1,
    CounterAttack = 2,
    Balanced = 3,
    HighPressure = 4,
    Offensive = 5,
    ParameterCount = 6,
}
