namespace Vantor.Utilities;

/// <summary>
/// Base of a component that exists once in the loaded scenes, such as the match hub or the ball. <see cref="Current"/>
/// finds it on first use and finds it again once the cached one has been destroyed. The cache lets a destroyed
/// instance go at once: a hub looked up only now and then would otherwise keep its whole scene alive until the next
/// look-up.
/// </summary>
public abstract class SceneObjectSingleton<T> : Component
    where T : SceneObjectSingleton<T>
{
    private static T? current;

    static SceneObjectSingleton() => Runtime.OnReset(static () => current = null);

    /// <summary>The instance on an active object, or null while there is none.</summary>
    public static T? Current
    {
        get
        {
            if (current is null || !current.IsAlive)
            {
                current = World.Find<T>();
            }

            return current;
        }
    }

    /// <summary>Warns of a second instance. Neither instance is touched, and the cache keeps the first.</summary>
    protected override void OnEnabled()
    {
        if (current is { IsAlive: true } cached && cached != this)
        {
            Log.Warning(
                $"{typeof(T).FullName} has multiple instances. It won't break things, but it doesnt sound good tho.");
        }
    }

    /// <summary>Lets the cache go of this instance. A subclass that destroys more must call this too.</summary>
    protected override void OnDestroyed()
    {
        if (current == this)
        {
            current = null;
        }
    }
}
