using Vantor.Events;

namespace Vantor.UI.Events;

/// <summary>Opens the match set-up screen; null closes it.</summary>
public sealed class MainMenuEvent : IBaseEvent;
