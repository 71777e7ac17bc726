namespace Vantor.Platform.Scenes;

public sealed partial class SceneObject
{
    /// <summary>This object's first component of a class or an interface.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Like <see cref="Find{T}"/>, for a component that has to be there.</summary>
    public T Get<T>()
        where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>The nearest match on this object or one of its parents.</summary>
    public T? FindAbove<T>()
        where T : class =>
        Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first match on this object or below it, depth first.</summary>
    public T? FindBelow<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !IsActiveInScene)
        {
            return null;
        }

        var match = Find<T>();
        for (var i = 0; match is null && i < children.Count; i++)
        {
            match = children[i].FindBelow<T>(includeInactive);
        }

        return match;
    }

    /// <summary>Every match on this object and below it, depth first.</summary>
    public List<T> FindAllBelow<T>(bool includeInactive = false)
        where T : class =>
        [.. Tree(includeInactive).SelectMany(item => item.components.OfType<T>())];

    /// <summary>The descendant at a path of names such as "Goal/Net", active or not.</summary>
    public SceneObject? FindChild(string path) =>
        path.Split('/').Aggregate((SceneObject?)this, (at, name) => at?.children.Find(child => child.Name == name));

    /// <summary>This object and all below it, depth first.</summary>
    public IEnumerable<SceneObject> Tree(bool includeInactive = true) =>
        includeInactive || IsActiveInScene ? children.SelectMany(child => child.Tree(includeInactive)).Prepend(this) : [];

    /// <summary>True for the other object itself and for everything below it.</summary>
    public bool IsWithin(SceneObject other) => this == other || (Parent?.IsWithin(other) ?? false);
}
