namespace Vantor.Platform.Assets;

/// <summary>Points at an asset of the <see cref="AssetStore"/> without loading it.</summary>
public sealed record AssetLink<T>(string Path)
    where T : class
{
    /// <summary>Completes with the asset, or with null when it cannot be had.</summary>
    public async Task<T?> LoadAsync()
    {
        // One frame whether or not the asset is already made, so that timing never depends on what ran before.
        await Wait.NextFrame;
        return AssetStore.Load<T>(Path);
    }

    public void Release() => AssetStore.Release(Path);

    public override string ToString() => Path;
}
