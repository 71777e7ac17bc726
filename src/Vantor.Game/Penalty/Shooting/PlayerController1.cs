using Vantor.Penalty.Flow;

namespace Vantor.Penalty.Shooting;

/// <summary>The user's kicker in the shooting half.</summary>
public sealed class PlayerController1 : PenaltyKicker
{
}
