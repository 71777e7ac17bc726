using Vantor.Events;

namespace Vantor.MatchEngine.Events;

/// <summary>The whistle that ends the match, just before <see cref="FinalWhistleEvent"/>.</summary>
public sealed class RefereeLastWhistleEvent : IBaseEvent;
