using Vantor.Data;
using Vantor.Events;

namespace Vantor.UI.Events;

/// <summary>Closes every open panel, whatever screen it belongs to.</summary>
public sealed class CloseAllPanelsEvent : IBaseEvent;

/// <summary>Covers the screen while something loads; null uncovers it. The message line is optional.</summary>
public sealed class LoadingEvent : IBaseEvent
{
    public LoadingEvent()
    {
    }

    public LoadingEvent(string message) => Message = message;

    public string? Message { get; }
}

/// <summary>The full-screen cover while a match loads; null takes it away.</summary>
public sealed class BigLoadingEvent : IBaseEvent;

/// <summary>Shows an error to the player; null closes the error panel.</summary>
public sealed class ErrorEvent(string error) : IBaseEvent
{
    public string Error { get; } = error;
}

/// <summary>Shows the big score board; null hides it.</summary>
public sealed class InfoboardEvent : IBaseEvent;

/// <summary>Shows the live score bar; null hides it.</summary>
public sealed class ShowScoreboardEvent : IBaseEvent;

/// <summary>The kits the two sides wear in the match being loaded.</summary>
public sealed class MatchKitsEvent(KitEntry homeTeamKit, KitEntry awayTeamKit) : IBaseEvent
{
    public KitEntry HomeTeamKit { get; } = homeTeamKit;

    public KitEntry AwayTeamKit { get; } = awayTeamKit;
}

/// <summary>The end-of-match statistics have gone.</summary>
public sealed class MatchCompleteEvent : IBaseEvent;

/// <summary>Kept for the options screen; nothing raises it yet.</summary>
public sealed class OptionsEvent : IBaseEvent;

/// <summary>A control was clicked, tapped or submitted.</summary>
public sealed class UIClickEvent : IBaseEvent;

/// <summary>The pointer or the focus came onto a control.</summary>
public sealed class UIPointerEnterEvent : IBaseEvent;

/// <summary>The pointer left a control.</summary>
public sealed class UIPointerExitEvent : IBaseEvent;
