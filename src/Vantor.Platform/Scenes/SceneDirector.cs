namespace Vantor.Platform.Scenes;

/// <summary>Knows the scenes by name and replaces one by the next, always at the end of a frame.</summary>
public static class SceneDirector
{
    private static readonly Dictionary<string, Action> Builders = [];
    private static readonly List<SceneLoad> Pending = [];

    /// <summary>Raised with the scene's name once its components are enabled, before they start.</summary>
    public static event Action<string>? Loaded;

    /// <summary>The current scene's name; empty before the first load.</summary>
    public static string CurrentName { get; private set; } = "";

    public static IReadOnlyCollection<string> Names => Builders.Keys;

    /// <summary>Names a scene and the code that makes its objects.</summary>
    public static void Register(string name, Action build) => Builders[name] = build;

    /// <summary>
    /// Asks for a scene in place of the current one. Loads take effect in the order of asking, but for one that is
    /// held back. Awaiting the result waits until the scene is in, and throws if it could not be built.
    /// </summary>
    public static SceneLoad Load(string name, bool holdBack = false)
    {
        var load = new SceneLoad(name) { IsHeldBack = holdBack };
        Pending.Add(load);
        return load;
    }

    internal static void ApplyLoads()
    {
        if (Pending.Count == 0)
        {
            return;
        }

        foreach (var load in Pending.ToArray())
        {
            load.Progress = SceneLoad.ReadyProgress;
            if (!load.IsHeldBack)
            {
                Pending.Remove(load);
                Apply(load);
            }
        }
    }

    internal static void Reset()
    {
        Builders.Clear();
        Pending.Clear();
        Loaded = null;
        CurrentName = "";
    }

    private static void Apply(SceneLoad load)
    {
        try
        {
            var build = Builders.GetValueOrDefault(load.Name)
                ?? throw new InvalidOperationException($"There is no scene named '{load.Name}'.");
            World.DestroyRoots(static root => !root.SurvivesSceneChange);
            CurrentName = load.Name;
            using (World.Composing())
            {
                build();
            }
        }
        catch (Exception exception)
        {
            Log.Error($"[SceneDirector] Could not load '{load.Name}'.", exception);
            load.Fail(exception);
            return;
        }

        foreach (var listener in Delegate.EnumerateInvocationList(Loaded))
        {
            Log.Guard(load.Name, listener);
        }

        World.RemoveDestroyed();
        load.Finish();
    }
}
