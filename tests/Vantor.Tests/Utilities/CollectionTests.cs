/*
 * Checks look-up by key in two serializable collections. Where an Id is entered twice, as "b" is,
 * the first value, 2, comes back. A key without an entry gives the value type's default, not an
 * exception.
 */
using Vantor.Utilities;

namespace Vantor.Tests.Utilities;

public class CollectionTests
{
    [Fact]
    public void AMissingKeyGivesTheFirstValueOrTheDefault()
    {
        var collection = new SerializableCollection<string, int>
        {
            Entries = [new() { Id = "a", Val = 1 }, new() { Id = "b", Val = 2 }, new() { Id = "b", Val = 3 }],
        };
        Assert.Equal((2, 1), (collection.Find("b"), collection.Find("zz")));

        var flags = new SerializableEnumDictionary<DayOfWeek, bool>
        {
            Entries = [new() { Id = DayOfWeek.Monday, Val = true }],
        };
        Assert.True(flags.Find(DayOfWeek.Monday));
        Assert.False(flags.Find(DayOfWeek.Sunday));
        Assert.False(new SerializableEnumDictionary<DayOfWeek, bool>().Find(DayOfWeek.Monday));
    }
}
