using System.Buffers;

namespace Vantor.Events;

/// <summary>
/// The game's event bus: whoever only announces something raises a typed event, and every subscriber of exactly that
/// type hears it at once, in the order in which it subscribed.
/// </summary>
public static class EventManager
{
    private static readonly Dictionary<Type, List<ICallback>> Callbacks = [];

    static EventManager() => Runtime.OnReset(Callbacks.Clear);

    private interface ICallback
    {
        void Trigger(object? callbackEvent);

        bool Compare(object? callback);
    }

    /// <summary>Adds a callback to the list of <typeparamref name="T"/>, even if it is there already.</summary>
    public static void Subscribe<T>(Action<T>? callback)
        where T : IBaseEvent
    {
        if (!Callbacks.TryGetValue(typeof(T), out var list))
        {
            Callbacks[typeof(T)] = list = [];
        }

        list.Add(new GenericCallback<T>(callback));
    }

    /// <summary>Removes the earliest subscription of the same method on the same object.</summary>
    public static void UnSubscribe<T>(Action<T>? callback)
        where T : IBaseEvent
    {
        if (!Callbacks.TryGetValue(typeof(T), out var list))
        {
            return;
        }

        var index = list.FindIndex(entry => entry.Compare(callback));
        if (index >= 0)
        {
            list.RemoveAt(index);
        }
    }

    /// <summary>Subscriptions by event type, leaving out types with none: a diagnostic read, for finding leaks.</summary>
    public static Dictionary<string, int> SubscriptionCounts()
    {
        var counts = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var (type, list) in Callbacks)
        {
            if (list.Count > 0)
            {
                counts[type.Name] = list.Count;
            }
        }

        return counts;
    }

    /// <summary>
    /// Calls the subscribers of exactly <typeparamref name="T"/>, as they were when the call began. A subscriber's
    /// exception ends the dispatch and reaches the caller.
    /// </summary>
    public static void Trigger<T>(T eventObject)
        where T : IBaseEvent
    {
        if (!Callbacks.TryGetValue(typeof(T), out var list))
        {
            Log.Info($"No callbacks found for typeof {typeof(T).FullName}");
            return;
        }

        var count = list.Count;
        if (count == 0)
        {
            return;
        }

        // A rented snapshot: a dispatch may subscribe, unsubscribe or raise again, and allocates nothing.
        var snapshot = ArrayPool<ICallback>.Shared.Rent(count);
        list.CopyTo(snapshot);
        try
        {
            for (var i = 0; i < count; i++)
            {
                ((GenericCallback<T>)snapshot[i]).Trigger(eventObject);
            }
        }
        finally
        {
            Array.Clear(snapshot, 0, count);
            ArrayPool<ICallback>.Shared.Return(snapshot);
        }
    }

    private sealed class GenericCallback<T>(Action<T>? callback) : ICallback
        where T : IBaseEvent
    {
        public Action<T>? Callback { get; } = callback;

        public void Trigger(T callbackEvent) => Callback?.Invoke(callbackEvent);

        void ICallback.Trigger(object? callbackEvent) => Callback?.Invoke((T)callbackEvent!);

        // Delegates are equal when they call the same method on the same object, which is what unsubscribing needs.
        public bool Compare(object? callback) => Equals(Callback, callback);
    }
}
