namespace Vantor.Platform.Scenes;

/// <summary>Every object that exists: those of the current scene and those kept from earlier ones.</summary>
public static partial class World
{
    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Every active object, depth first.</summary>
    public static IEnumerable<SceneObject> ActiveObjects => RootList.SelectMany(root => root.Tree(false));

    internal static List<SceneObject> RootList { get; } = [];

    /// <summary>
    /// Whether anything draws the scene. A match played only for its result turns it off, and what serves the
    /// picture alone (bone poses, shadows) is left undone; play must not depend on it, so a seed plays the same.
    /// </summary>
    public static bool IsDrawn { get; set; } = true;

    /// <summary>The first component of a class or an interface on an active object. Walks the whole tree.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var root in RootList)
        {
            if (root.FindBelow<T>(includeInactive) is { } match)
            {
                return match;
            }
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
        [.. RootList.SelectMany(root => root.FindAllBelow<T>(includeInactive))];

    /// <summary>The first active object with a name, or at a path that starts with that name ("Hud/Score").</summary>
    public static SceneObject? FindNamed(string path)
    {
        var names = path.Split('/', 2);
        return ActiveObjects
            .Where(item => item.Name == names[0])
            .Select(item => names.Length == 1 ? item : item.FindChild(names[1]))
            .FirstOrDefault(item => item is { IsActiveInScene: true });
    }
}
