namespace Vantor.Platform.Scenes;

public static partial class World
{
    private static readonly List<Component> Unstarted = [];
    private static readonly List<SceneObject> DoomedObjects = [];
    private static readonly List<Component> DoomedComponents = [];
    private static List<Component> sleepers = [];

    // Lists lent to changes of activity. A change can set off another from inside its callbacks, so each one takes
    // a list of its own; a list comes back empty.
    private static readonly Stack<List<Component>> SpareLists = [];
    private static int composingDepth;
    private static int lastId;

    internal static CallbackList FixedSteps { get; } = new(nameof(Component.OnFixedStep), it => it.OnFixedStep());

    internal static CallbackList Frames { get; } = new(nameof(Component.OnFrame), it => it.OnFrame());

    internal static CallbackList LateFrames { get; } = new(nameof(Component.OnLateFrame), it => it.OnLateFrame());

    /// <summary>
    /// Keeps new components asleep until the scope ends, so that they can be wired to each other first. Then all are
    /// created, and then all are enabled, in the order in which they were added. Scenes and templates are built so.
    /// </summary>
    public static CompositionScope Composing()
    {
        composingDepth++;
        return default;
    }

    internal static int NextId() => ++lastId;

    internal static void Refresh(Component component)
    {
        var list = RentList();
        list.Add(component);
        RefreshAndReturn(list);
    }

    internal static List<Component> RentList() => SpareLists.TryPop(out var list) ? list : [];

    /// <summary>Wakes or settles the components of a rented list, then takes the list back.</summary>
    internal static void RefreshAndReturn(List<Component> components)
    {
        try
        {
            Refresh(components);
        }
        finally
        {
            components.Clear();
            SpareLists.Push(components);
        }
    }

    internal static void Refresh(List<Component> components)
    {
        if (composingDepth > 0)
        {
            sleepers.AddRange(components);
            return;
        }

        components.ForEach(static component => component.CreateIfDue());
        components.ForEach(static component => component.Settle());
    }

    internal static void Track(Component component)
    {
        FixedSteps.Track(component);
        Frames.Track(component);
        LateFrames.Track(component);
        if (component is { IsLive: true, HasStarted: false })
        {
            Unstarted.Add(component);
        }
    }

    internal static void RunStarts() => Drain(Unstarted, static component => component.StartIfDue());

    internal static void DestroyLater(SceneObject item) => DoomedObjects.Add(item);

    internal static void DestroyLater(Component component) => DoomedComponents.Add(component);

    internal static void RemoveDestroyed()
    {
        Drain(DoomedComponents, static component =>
        {
            component.Dismantle();
            component.Owner.Detach(component);
        });
        Drain(DoomedObjects, static item => item.DestroyNow());
    }

    internal static void DestroyRoots(Predicate<SceneObject> which)
    {
        var doomed = RootList.FindAll(which);
        doomed.ForEach(static root => root.Active = false);
        doomed.ForEach(static root => root.DestroyNow());
    }

    internal static void DestroyEverything()
    {
        composingDepth = 0;
        while (RootList.Count > 0)
        {
            DestroyRoots(static _ => true);
        }

        RemoveDestroyed();
        Unstarted.Clear();
        sleepers.Clear();
        lastId = 0;
        IsDrawn = true;
    }

    // The action may add to the queue; those entries are served in the same pass.
    private static void Drain<T>(List<T> queue, Action<T> action)
    {
        for (var i = 0; i < queue.Count; i++)
        {
            action(queue[i]);
        }

        queue.Clear();
    }

    /// <summary>Ends a <see cref="Composing"/> block when disposed.</summary>
    public readonly struct CompositionScope : IDisposable
    {
        public void Dispose()
        {
            if (--composingDepth == 0)
            {
                (var woken, sleepers) = (sleepers, []);
                Refresh(woken);
            }
        }
    }
}
