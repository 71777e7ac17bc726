using System.Runtime.CompilerServices;
using Vantor.Platform.Rendering;

namespace Vantor.Desktop.Rendering;

/// <summary>
/// What the GPU holds for game-side objects (meshes, textures), found by the object without keeping it alive. When
/// the game lets an object go, <see cref="Sweep"/> frees its GPU copy.
/// </summary>
internal sealed class GpuCache<TKey, TValue>(Action<TValue> free)
    where TKey : class
    where TValue : class
{
    private readonly ConditionalWeakTable<TKey, TValue> table = [];
    private readonly List<(WeakReference<TKey> Key, TValue Value)> all = [];

    public TValue? Find(TKey key) => table.TryGetValue(key, out var value) ? value : null;

    public void Add(TKey key, TValue value)
    {
        table.Add(key, value);
        all.Add((new WeakReference<TKey>(key), value));
    }

    /// <summary>Frees the GPU copies of objects that no longer exist.</summary>
    public void Sweep()
    {
        for (var i = all.Count - 1; i >= 0; i--)
        {
            if (!all[i].Key.TryGetTarget(out _))
            {
                free(all[i].Value);
                all.RemoveAt(i);
            }
        }
    }

    /// <summary>Frees one entry now, for an object released on purpose.</summary>
    public void Drop(TKey key)
    {
        if (table.TryGetValue(key, out var value))
        {
            table.Remove(key);
            all.RemoveAll(entry => ReferenceEquals(entry.Value, value));
            free(value);
        }
    }

    /// <summary>The GPU copies of objects that still exist.</summary>
    public IEnumerable<TValue> Live()
    {
        foreach (var (key, value) in all)
        {
            if (key.TryGetTarget(out _))
            {
                yield return value;
            }
        }
    }

    public void ForEach(Action<TKey, TValue> action)
    {
        foreach (var (key, value) in table)
        {
            action(key, value);
        }
    }

    public void Clear()
    {
        foreach (var (_, value) in all)
        {
            free(value);
        }

        all.Clear();
        table.Clear();
    }
}
