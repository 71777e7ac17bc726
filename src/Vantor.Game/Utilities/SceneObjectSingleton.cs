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
    // Weak, so that the cache never keeps a destroyed instance, and all it reaches (a whole match), past its scene.
    private static readonly WeakReference<T?> Cached = new(null);

    static SceneObjectSingleton() => Runtime.OnReset(static () => Cached.SetTarget(null));

    /// <summary>The instance on an active object, or null while there is none.</summary>
    public static T? Current
    {
        get
        {
            if (Alive is { } current)
            {
                return current;
            }

            var found = World.Find<T>();
            Cached.SetTarget(found);
            return found;
        }
    }

    private static T? Alive => Cached.TryGetTarget(out var current) && current is { IsAlive: true } ? current : null;

    /// <summary>Warns of a second instance. Neither instance is touched, and the cache keeps the first.</summary>
    protected override void OnEnabled()
    {
        if (Alive is { } cached && cached != this)
        {
            Log.Warning(
                $"{typeof(T).FullName} has multiple instances. It won't break things, but it doesnt sound good tho.");
        }
    }

    /// <summary>Lets the cache go of this instance. A subclass that destroys more must call this too.</summary>
    protected override void OnDestroyed()
    {
        if (Cached.TryGetTarget(out var cached) && cached == this)
        {
            Cached.SetTarget(null);
        }
    }
}
