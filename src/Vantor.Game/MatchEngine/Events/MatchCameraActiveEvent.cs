using Vantor.Events;

namespace Vantor.MatchEngine.Events;

/// <summary>The camera rig switched its active camera.</summary>
public sealed class MatchCameraActiveEvent : IBaseEvent;
