using Vantor.Loaders;

namespace Vantor.Utilities;

/// <summary>A key and the scene it stands for, as authored.</summary>
public sealed class SceneEntry<Key>
    where Key : struct, Enum
{
    public Key Id;
    public SceneLink? Val;
}

/// <summary>Scenes by the members of an enumeration, such as the stadium scenes by type.</summary>
public sealed class SerializableSceneCollection<Key>
    where Key : struct, Enum
{
    public SceneEntry<Key>[]? Entries;

    /// <summary>Loads the scene of a key, or of the first entry when the key has none.</summary>
    public async Task Load(Key key)
    {
        var scene = Find(key);
        if (scene is null)
        {
            Log.Info($"[SerializableSceneCollection] Scene with {key} is not found.");
            scene = Entries![0].Val!;
        }

        var loaded = await SceneLoader.LoadScene(scene);
        Log.Info($"[AssetCollectionBase] Scene loaded {loaded.Name}");
    }

    /// <summary>Unloads by loading "DefaultScene", which goes on by itself after the call returns.</summary>
    public void Unload() => SceneLoader.LoadDefaultScene().Forget();

    /// <summary>One entry per key, in their order, keeping the scenes of the entries that stay.</summary>
    public void Resize(Key[] keys)
    {
        var entries = Entries ?? [];
        if (entries.Length != keys.Length)
        {
            Array.Resize(ref entries, keys.Length);
        }

        for (var i = 0; i < keys.Length; i++)
        {
            entries[i] ??= new SceneEntry<Key>();
            entries[i].Id = keys[i];
        }

        Entries = entries;
    }

    private SceneLink? Find(Key key) =>
        Array.Find(Entries ?? [], entry => EqualityComparer<Key>.Default.Equals(entry.Id, key))?.Val;
}
