using Vantor.Penalty.Flow;

namespace Vantor.Penalty.Keeping;

/// <summary>The computer's kicker in the keeping half.</summary>
public sealed class PlayerAi1 : PenaltyKicker
{
}
