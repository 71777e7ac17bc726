using Vantor.Data;

namespace Vantor.Utilities;

/// <summary>
/// Rows that each show one value, such as a scorer or a player. <see cref="SetMembers"/> brings them in line with a
/// new set of values, reusing hidden rows before it makes new ones from the row template.
/// </summary>
public sealed class StaticPool<T, ValueMember>(AssetLink<Template> assetReference, SceneObject parent,
    bool updateCurrentsWhenSet)
    where T : Component, IStaticPoolMember<ValueMember>
    where ValueMember : class, IUnique<ValueMember>
{
    private readonly List<T> list = [];
    private int step;

    public IReadOnlyList<T> Members => list;

    public void Add(T target)
    {
        if (!list.Contains(target))
        {
            list.Add(target);
        }
    }

    public void Remove(T target) => list.Remove(target);

    /// <summary>The next free row after the last one handed out, leaving out <paramref name="except"/>.</summary>
    public T? Get(T?[]? except = null)
    {
        var candidates = except is null ? list : list.FindAll(row => Array.IndexOf(except, row) < 0);
        for (var tries = 0; tries < candidates.Count; tries++)
        {
            // Past the end as well as at it: leaving rows out can shrink the list below the last step.
            step = step + 1 >= candidates.Count ? 0 : step + 1;
            if (!candidates[step].IsActive)
            {
                return candidates[step];
            }
        }

        return null;
    }

    /// <summary>Clears and hides rows whose value has gone, and shows every new value, all new rows at once.</summary>
    public async Task SetMembers(ValueMember?[] values)
    {
        Log.Info($"[StaticPool] SetMembers with count of: {values.Length}");
        if (Array.IndexOf(values, null) >= 0)
        {
            Log.Error("SetMembers has null value in values.");
        }

        // Nulls are left out: a row cannot show nothing as a value.
        var wanted = Array.FindAll(values, value => value is not null)!;
        foreach (var row in list.ToArray())
        {
            if (row.Member is { } shown && !Array.Exists(wanted, value => IsSame(value!, shown)))
            {
                await row.SetMember(null);
                row.MarkAsDeactive();
            }
        }

        if (updateCurrentsWhenSet)
        {
            foreach (var value in wanted)
            {
                if (RowShowing(value!) is { } row)
                {
                    await row.SetMember(value);
                }
            }
        }

        var missing = Array.FindAll(wanted, value => RowShowing(value!) is null);
        var willActivate = new T?[missing.Length];
        var filled = 0;
        foreach (var value in missing)
        {
            if (RowShowing(value!) is not null)
            {
                continue;
            }

            var row = Get(willActivate) ?? await MakeRow();
            await row.SetMember(value);
            willActivate[filled++] = row;
        }

        for (var i = 0; i < filled; i++)
        {
            willActivate[i]!.MarkAsActive();
        }
    }

    private static bool IsSame(ValueMember a, ValueMember b) => a.IsSame(b);

    private T? RowShowing(ValueMember value) => list.Find(row => row.Member is { } shown && IsSame(value, shown));

    private async Task<T> MakeRow()
    {
        var template = await assetReference.LoadAsync()
            ?? throw new InvalidOperationException($"[StaticPool] No row template at '{assetReference}'.");
        var row = template.Spawn(parent).Get<T>();
        list.Add(row);
        return row;
    }
}
