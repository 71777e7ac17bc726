namespace Vantor.Platform.Assets;

/// <summary>The game's assets by path. Each is made from its recipe when first asked for, and then shared.</summary>
public static class AssetStore
{
    private static readonly SortedDictionary<string, Func<object?>> Recipes = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, object> Made = [];

    public static void Register<T>(string path, Func<T?> make)
        where T : class
    {
        Recipes[path] = make;
        Made.Remove(path);
    }

    /// <summary>Registers an object template; <paramref name="build"/> makes one copy and returns its top.</summary>
    public static void RegisterTemplate(string path, Func<SceneObject> build) => Register(path, () => new Template(build));

    /// <summary>The asset, or null when there is none of that type or its recipe failed (which is logged).</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        if (Made.TryGetValue(path, out var asset) || !Recipes.TryGetValue(path, out var make))
        {
            return asset as T;
        }

        try
        {
            asset = make();
        }
        catch (Exception exception)
        {
            Log.Error($"[AssetStore] Could not load '{path}': {exception.Message}", exception);
        }

        if (asset is not null)
        {
            Made[path] = asset;
        }

        return asset as T;
    }

    /// <summary>Every asset of a type below a folder, in path order. One that fails is left out.</summary>
    public static List<T> LoadAll<T>(string folder)
        where T : class
    {
        var paths = Recipes.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)).ToList();
        return [.. paths.Select(Load<T>).OfType<T>()];
    }

    /// <summary>Lets go of a made asset; the next load makes it afresh.</summary>
    public static void Release(string path) => Made.Remove(path);

    internal static void Reset()
    {
        Recipes.Clear();
        Made.Clear();
    }
}
