using Vantor.Events;

namespace Vantor.UI;

/// <summary>
/// A panel opened and closed from afar by one UI event: by convention a value opens it and null closes it.
/// </summary>
public abstract class EventPanel<T> : Panel
    where T : class, IBaseEvent
{
    public abstract void OnEventCalled(T? eventObject);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        EventManager.Subscribe<T>(Heard);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EventManager.UnSubscribe<T>(Heard);
    }

    private void Heard(T eventObject) => OnEventCalled(eventObject);
}
