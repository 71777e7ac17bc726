namespace Vantor.Utilities;

/// <summary>A key and the asset it stands for, as authored.</summary>
public sealed class AssetEntry<Key, Value>
    where Value : class
{
    public Key Id = default!;
    public AssetLink<Value>? Val;
}

/// <summary>
/// Assets by key, such as camera modes by name or ball models by number. Look-ups take the first entry of a key and
/// releases act on every entry of it; the key of the latest look-up is remembered for <see cref="Release"/>.
/// </summary>
public sealed class SerializableAssetCollection<Key, Value>
    where Value : class
{
    public AssetEntry<Key, Value>[]? Entries;

    private Key lastLoadedKey = default!;

    public Key LastLoadedKey => lastLoadedKey;

    /// <summary>The asset of the first entry of the key, or null when no entry has it.</summary>
    public async Task<Value?> FindAsync(Key key)
    {
        lastLoadedKey = key;
        return First(key) is { } link ? await link.LoadAsync() : null;
    }

    /// <summary>A copy of the first entry's template under a parent, in its own local placement; or null.</summary>
    public async Task<SceneObject?> Instantiate(Key key, SceneObject? holder)
    {
        lastLoadedKey = key;
        if (First(key) is not { } link)
        {
            return null;
        }

        var template = await new AssetLink<Template>(link.Path).LoadAsync();
        return template?.Spawn(holder);
    }

    /// <summary>Destroys a copy made by <see cref="Instantiate"/>.</summary>
    public void ReleaseInstantiated(Key key, SceneObject instance)
    {
        foreach (var entry in Matching(key))
        {
            instance.Destroy();
            entry.Val?.Release();
        }
    }

    /// <summary>Lets go of the assets of the key last looked up.</summary>
    public void Release()
    {
        foreach (var entry in Matching(lastLoadedKey))
        {
            entry.Val?.Release();
        }
    }

    public void ReleaseAll()
    {
        foreach (var entry in Entries ?? [])
        {
            entry.Val?.Release();
        }
    }

    /// <summary>One entry per key, in their order, keeping the assets of the entries that stay.</summary>
    public void Resize(Key[] keys)
    {
        var entries = Entries ?? [];
        if (entries.Length != keys.Length)
        {
            Array.Resize(ref entries, keys.Length);
        }

        for (var i = 0; i < keys.Length; i++)
        {
            entries[i] ??= new AssetEntry<Key, Value>();
            entries[i].Id = keys[i];
        }

        Entries = entries;
    }

    private AssetLink<Value>? First(Key key)
    {
        foreach (var entry in Matching(key))
        {
            return entry.Val;
        }

        return null;
    }

    private IEnumerable<AssetEntry<Key, Value>> Matching(Key key) =>
        (Entries ?? []).Where(entry => EqualityComparer<Key>.Default.Equals(entry.Id, key));
}
