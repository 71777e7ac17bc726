namespace Vantor.Platform.Widgets;

/// <summary>
/// The calls a control makes when something happens to it, in the order they were added. A handler that throws is
/// logged and the rest still run; handlers added or removed while they run take effect the next time.
/// </summary>
public sealed class Handlers
{
    private readonly List<Action> calls = [];

    public int Count => calls.Count;

    public void Add(Action call) => calls.Add(call);

    /// <summary>Removes the first registration of this handler, if there is one.</summary>
    public bool Remove(Action call) => calls.Remove(call);

    public void Clear() => calls.Clear();

    public void Invoke()
    {
        foreach (var call in calls.ToArray())
        {
            Log.Guard(call);
        }
    }
}

/// <summary>Like <see cref="Handlers"/>, for calls that are given the control's new value.</summary>
public sealed class Handlers<T>
{
    private readonly List<Action<T>> calls = [];

    public int Count => calls.Count;

    public void Add(Action<T> call) => calls.Add(call);

    public bool Remove(Action<T> call) => calls.Remove(call);

    public void Clear() => calls.Clear();

    public void Invoke(T value)
    {
        foreach (var call in calls.ToArray())
        {
            Log.Guard((call, value), static state => state.call(state.value));
        }
    }
}
