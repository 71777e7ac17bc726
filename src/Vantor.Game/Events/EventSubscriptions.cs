namespace Vantor.Events;

/// <summary>
/// The events a component listens to, named once: subscribed together when it is enabled and let go together when
/// it is disabled, so that the two lists can never drift apart.
/// </summary>
public sealed class EventSubscriptions
{
    private readonly List<(Action Subscribe, Action Unsubscribe)> handlers = [];

    /// <summary>Adds a handler of one event type; the same delegate is later both subscribed and let go.</summary>
    public EventSubscriptions On<T>(Action<T> handler)
        where T : IBaseEvent
    {
        handlers.Add((() => EventManager.Subscribe(handler), () => EventManager.UnSubscribe(handler)));
        return this;
    }

    /// <summary>Subscribes every handler, in the order they were added.</summary>
    public void Subscribe()
    {
        foreach (var (subscribe, _) in handlers)
        {
            subscribe();
        }
    }

    public void Unsubscribe()
    {
        foreach (var (_, unsubscribe) in handlers)
        {
            unsubscribe();
        }
    }
}
