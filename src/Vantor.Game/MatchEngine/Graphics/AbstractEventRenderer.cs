using Vantor.Utilities;

namespace Vantor.MatchEngine.Graphics;

/// <summary>
/// Hands out decals (pitch marks, shadows) from fixed rings filled once when the match scene starts, so that play
/// never creates or destroys one. The oldest decal of a ring is reused first.
/// </summary>
public abstract class AbstractEventRenderer<T> : SceneObjectSingleton<T>
    where T : AbstractEventRenderer<T>
{
    /// <summary>Copies of each template.</summary>
    public int poolSize = 25;

    /// <summary>Where the copies are made; the renderer's own object when unset.</summary>
    public SceneObject? holder;

    /// <summary>One ring per template, in the order of <see cref="Templates"/>.</summary>
    public Pool<SceneObject>[] pool = [];

    /// <summary>The decal templates of the concrete renderer.</summary>
    protected abstract Template[] Templates { get; }

    protected override void OnStart() => SetUpPools();

    /// <summary>Fills one ring per template; each copy keeps its template's name.</summary>
    protected virtual void SetUpPools()
    {
        var templates = Templates;
        pool = new Pool<SceneObject>[templates.Length];
        for (var i = 0; i < templates.Length; i++)
        {
            pool[i] = new Pool<SceneObject>(templates[i], holder ?? Owner, Math.Max(1, poolSize));
        }
    }
}
