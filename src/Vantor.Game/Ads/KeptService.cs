namespace Vantor.Ads;

/// <summary>
/// An advert service made once for the process: the first of its kind is kept across scene loads, and any later
/// one removes itself as soon as it is made, so that a scene that brings its own copy changes nothing.
/// </summary>
public abstract class KeptService<T> : Component
    where T : KeptService<T>
{
    private static T? instance;

    static KeptService() => Runtime.OnReset(static () => instance = null);

    /// <summary>The kept service, or null when there is none (or it was destroyed).</summary>
    protected static T? Kept => instance is { IsAlive: true } ? instance : null;

    /// <summary>Whether this is the kept one rather than a copy on its way out.</summary>
    protected bool IsKept => instance == this;

    protected override void OnCreated()
    {
        if (Kept is { } kept && kept != this)
        {
            Owner.Destroy();
            return;
        }

        instance = (T)this;
        Owner.SurvivesSceneChange = true;
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
