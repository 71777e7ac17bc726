namespace Vantor.Platform.Rendering;

/// <summary>
/// The live components of one kind, in the order they came alive, for the renderer to walk without searching the
/// scene. Components join when enabled and leave when disabled or destroyed.
/// </summary>
public sealed class LiveList<T> : IReadOnlyList<T>
    where T : class
{
    private readonly List<T> items = [];

    public int Count => items.Count;

    public T this[int index] => items[index];

    public List<T>.Enumerator GetEnumerator() => items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => items.GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => items.GetEnumerator();

    internal void Join(T item) => items.Add(item);

    internal void Leave(T item) => items.Remove(item);

    internal void Clear() => items.Clear();
}
