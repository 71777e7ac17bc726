namespace Vantor.Utilities;

/// <summary>A value for a member of an enumeration, as authored.</summary>
public sealed class EnumEntry<Key, Value>
    where Key : struct, Enum
{
    public Key Id;
    public Value Val = default!;
}

/// <summary>Authored values by enumeration member; a member that is missing gives the default value.</summary>
public sealed class SerializableEnumDictionary<Key, Value>
    where Key : struct, Enum
{
    public EnumEntry<Key, Value>[] Entries = [];

    public Value? Find(Key key)
    {
        foreach (var entry in Entries)
        {
            if (EqualityComparer<Key>.Default.Equals(entry.Id, key))
            {
                return entry.Val;
            }
        }

        return default;
    }
}
