namespace Vantor.Loaders;

/// <summary>Assets by path, each loaded on its first request and kept, even when there was none.</summary>
public sealed class ResourceLoader<T>
    where T : class
{
    private readonly Dictionary<string, T?> resources = [];

    public T? Get(string resourceName)
    {
        if (!resources.TryGetValue(resourceName, out var resource))
        {
            resources[resourceName] = resource = AssetStore.Load<T>(resourceName);
        }

        return resource;
    }
}
