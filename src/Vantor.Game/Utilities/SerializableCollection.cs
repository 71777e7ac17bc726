namespace Vantor.Utilities;

/// <summary>A key and its value, as authored.</summary>
public sealed class Entry<Key, Value>
{
    public Key Id = default!;
    public Value Val = default!;
}

/// <summary>Authored pairs searched in order; a key that is missing gives the first entry's value.</summary>
public sealed class SerializableCollection<Key, Value>
{
    public Entry<Key, Value>[] Entries = [];

    /// <exception cref="IndexOutOfRangeException">The collection has no entries.</exception>
    public Value Find(Key key)
    {
        foreach (var entry in Entries)
        {
            if (EqualityComparer<Key>.Default.Equals(entry.Id, key))
            {
                return entry.Val;
            }
        }

        return Entries[0].Val;
    }
}
