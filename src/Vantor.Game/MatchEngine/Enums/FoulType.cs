namespace Vantor.MatchEngine.Enums;

/// <summary>The kinds of restart that the match hub's foul flow handles; corners have their own.</summary>
public enum FoulType
{
    Foul = 0,
    ThrowIn = 1,
    GoalKick = 2,
}
