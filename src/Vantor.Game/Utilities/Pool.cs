namespace Vantor.Utilities;

/// <summary>
/// A fixed ring of copies of one template, handed out in turn. Nothing checks that a copy is free: after a full turn
/// the oldest comes round again. <typeparamref name="T"/> is the object itself or a component on it.
/// </summary>
public sealed class Pool<T>
    where T : class
{
    private readonly T[] objectList;
    private readonly int size;
    private int step;

    /// <param name="name">A name for every copy in place of the one the template gives.</param>
    public Pool(Template targetObject, SceneObject holder, int poolSize, string? name = null)
    {
        size = poolSize;
        objectList = new T[poolSize];
        for (var i = 0; i < poolSize; i++)
        {
            var copy = targetObject.Spawn(holder);
            copy.Name = name ?? copy.Name;
            objectList[i] = copy as T ?? copy.Get<T>();
        }
    }

    public IReadOnlyList<T> Members => objectList;

    public T Get()
    {
        var next = objectList[step];
        step = (step + 1) % size;
        return next;
    }

    public void Reset() => step = 0;
}
