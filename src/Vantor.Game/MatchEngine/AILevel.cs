namespace Vantor.MatchEngine;

/// <summary>The computer's skill level for a side: how often its footballers skip a decision.</summary>
public enum AILevel
{
    Amateur = 0,
    SemiPro = 1,
    Professional = 2,
    WorldClass = 3,
    Legendary = 4,
}
