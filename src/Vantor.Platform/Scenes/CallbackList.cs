/*
 * Keeps the live components for one callback: Track appends or blanks entries as components go
 * live or stop, and Run drops the blanks before calling those that have started.
 */
using System.Reflection;

namespace Vantor.Platform.Scenes;

/// <summary>The live components that override one per-frame callback, in the order in which they were enabled.</summary>
internal sealed class CallbackList(string callbackName, Action<Component> call)
{
    private readonly Dictionary<Type, bool> overridesByType = [];
    private readonly List<Component?> members = [];
    private bool hasGaps;

    public void Track(Component component)
    {
        if (!Overrides(component.GetType()))
        {
            return;
        }

        if (component.IsLive)
        {
            members.Add(component);
        }
        else if (members.IndexOf(component) is >= 0 and var index)
        {
            // A gap rather than a removal, since the list may be running.
            members[index] = null;
            hasGaps = true;
        }
    }

    public void Run()
    {
        if (hasGaps)
        {
            members.RemoveAll(static member => member is null);
            hasGaps = false;
        }

        // The count is taken up front, so a component enabled by a callback during this run lands
        // past it and is first called in the next run.
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (members[i] is { HasStarted: true } member)
            {
                Log.Guard(member, call);
            }
        }
    }

    private bool Overrides(Type type)
    {
        if (!overridesByType.TryGetValue(type, out var overrides))
        {
            var method = type.GetMethod(callbackName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            // GetMethod gives the most derived version, so the declaring type is Component only
            // when no subclass overrides the callback.
            overridesByType[type] = overrides = method?.DeclaringType != typeof(Component);
        }

        return overrides;
    }
}
