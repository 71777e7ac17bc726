namespace Vantor.Loaders;

/// <summary>Makes one copy of a template on demand and holds it until unloaded, such as a set of screens.</summary>
public sealed class SingleAssetLoader(AssetLink<Template> template)
{
    private Task? operation;

    public AssetLink<Template> Template { get; } = template;

    /// <summary>The copy held, or null.</summary>
    public SceneObject? CurrentInstantiated { get; private set; }

    /// <summary>True while a copy is being made.</summary>
    public bool isLoading => operation is { IsCompleted: false };

    /// <summary>
    /// Makes the copy at the top of the scene. While one is being made, or one is held, this returns at once without
    /// making another. A template that cannot be had leaves nothing held.
    /// </summary>
    public async Task Load()
    {
        if (isLoading || CurrentInstantiated is { IsAlive: true })
        {
            return;
        }

        var making = Make();
        operation = making;
        CurrentInstantiated = await making;
    }

    /// <summary>Destroys the copy held, if any, and lets go of the finished making, which still names it.</summary>
    public void Unload()
    {
        CurrentInstantiated?.Destroy();
        CurrentInstantiated = null;
        if (operation is { IsCompleted: true })
        {
            operation = null;
        }
    }

    private async Task<SceneObject?> Make() => (await Template.LoadAsync())?.Spawn();
}
