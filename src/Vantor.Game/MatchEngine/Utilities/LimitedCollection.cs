namespace Vantor.MatchEngine.Utilities;

/// <summary>
/// A short list that keeps the newest member first: adding pushes the others back and drops the oldest when full. A
/// slot never filled reads as the empty value of <typeparamref name="T"/>.
/// </summary>
public sealed class LimitedCollection<T>
{
    private static readonly bool IsValueType = typeof(T).IsValueType;

    private readonly int limit;
    private readonly T[] array;

    /// <param name="limit">At least 1.</param>
    public LimitedCollection(int limit)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(limit, 1);
        this.limit = limit;
        array = new T[limit];
    }

    /// <summary>The members, newest first; for a value type every slot, unfilled ones reading as 0.</summary>
    public IEnumerable<T> Members
    {
        get
        {
            for (var i = 0; i < limit; i++)
            {
                if (IsValueType || array[i] is not null)
                {
                    yield return array[i];
                }
            }
        }
    }

    /// <summary>The number of slots.</summary>
    public int Limit => limit;

    /// <summary>The slot at an index, newest first; an empty slot reads as the empty value.</summary>
    public T this[int index] => array[index];

    /// <summary>Puts a member in front, even if it stands further back already.</summary>
    public void Add(T member)
    {
        Array.Copy(array, 0, array, 1, limit - 1);
        array[0] = member;
    }

    /// <summary>Takes out the first slot equal to the member and closes the gap.</summary>
    public void Remove(T member)
    {
        var index = Array.IndexOf(array, member);
        if (index < 0)
        {
            return;
        }

        Array.Copy(array, index + 1, array, index, limit - index - 1);
        array[limit - 1] = default!;
    }

    public void Clear() => Array.Clear(array);

    /// <summary>Whether any slot holds a member; always true for value members.</summary>
    public bool IsAny()
    {
        for (var i = 0; i < limit; i++)
        {
            if (IsValueType || array[i] is not null)
            {
                return true;
            }
        }

        return false;
    }
}
