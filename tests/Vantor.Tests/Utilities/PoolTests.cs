/*
 * Exercises two object pools: Pool, a ring that hands out a fixed number of copies in turn, and
 * StaticPool, which hands out inactive rows and can bind a list of values to them. Rows come
 * either from PoolOf, made by hand, or from a template registered in AssetStore under the pool's
 * link. The nested Row records what the pool did to it. SetMembers runs over frames, so each call
 * goes through game.Finish before its results are read.
 */
using Vantor.Data;
using Vantor.Utilities;

namespace Vantor.Tests.Utilities;

public class PoolTests
{
    [Fact]
    public void ARingHandsOutItsCopiesInTurn()
    {
        using var game = new TestRuntime(withContent: false);
        var holder = new SceneObject("Marks");
        var pool = new Pool<Row>(new Template(() => Row.Make("Mark")), holder, 3);

        Assert.All(pool.Members, row => Assert.Equal(("Mark", holder), (row.Owner.Name, row.Owner.Parent)));
        // Five calls on three copies run 0, 1, 2, 0, 1. The next would be 2, so getting copy 0
        // after Reset shows that the position itself went back.
        var handed = Enumerable.Range(0, 5).Select(_ => pool.Get()).ToList();
        Assert.Equal([pool.Members[0], pool.Members[1], pool.Members[2], pool.Members[0], pool.Members[1]], handed);
        pool.Reset();
        Assert.Same(pool.Members[0], pool.Get());
    }

    [Fact]
    public void GetStartsPastTheLastRowHandedOutAndSkipsActiveRows()
    {
        using var game = new TestRuntime(withContent: false);
        var (pool, rows) = PoolOf(4);

        // The position starts at index 0 and the search begins one past it, so rows[1] is first
        // and rows[0] last. Get leaves a row inactive; until the caller activates it, it can be
        // handed out again.
        Assert.Equal([rows[1], rows[2], rows[3], rows[0]], Enumerable.Range(0, 4).Select(_ => pool.Get()));
        rows[1].IsActive = true;
        Assert.Same(rows[2], pool.Get());
        Array.ForEach(rows, row => row.IsActive = true);
        Assert.Null(pool.Get());
    }

    [Fact]
    public void LeavingRowsOutWrapsAStepThatLiesPastTheShorterList()
    {
        using var game = new TestRuntime(withContent: false);
        var (pool, rows) = PoolOf(4);
        // Three calls leave the position at index 3. Without rows[0] and rows[1] only two
        // candidates remain, so the next step, 4, lies past their end and wraps to the first of
        // them, rows[2].
        pool.Get();
        pool.Get();
        pool.Get();

        Assert.Same(rows[2], pool.Get([rows[0], rows[1]]));
        Assert.Same(rows[3], pool.Get([rows[0], rows[1]]));
    }

    [Fact]
    public void SetMembersClearsGoneValuesAndGivesNewOnesFreeOrNewRows()
    {
        using var game = new TestRuntime(withContent: false);
        AssetStore.RegisterTemplate("Rows/Row", () => Row.Make("Row"));
        var parent = new SceneObject("List");
        var pool = new StaticPool<Row, PlayerEntry>(new AssetLink<Template>("Rows/Row"), parent, false);
        var (a, b, c) = (new PlayerEntry(), new PlayerEntry(), new PlayerEntry());

        game.Finish(pool.SetMembers([a, b]));
        Assert.Equal([a, b], pool.Members.Select(row => row.Member));
        Assert.All(pool.Members, row => Assert.True(row.IsActive && row.Owner.Parent == parent));
        var rowOfB = pool.Members[1];

        game.Finish(pool.SetMembers([b, c]));
        Assert.Equal(2, pool.Members.Count);
        // The row of a was cleared and taken again for c, while b kept its own. Rows therefore do
        // not follow the order of the values.
        Assert.Equal([c, b], pool.Members.Select(row => row.Member));
        // With false as the pool's last argument, a kept value is not set on its row again.
        Assert.Equal(1, rowOfB.Sets);

        game.Finish(pool.SetMembers([]));
        Assert.All(pool.Members, row => Assert.False(row.IsActive || row.Member is not null));
    }

    [Fact]
    public void RowsAppearTogetherAndCanBeRefreshed()
    {
        using var game = new TestRuntime(withContent: false);
        AssetStore.RegisterTemplate("Rows/Row", () => Row.Make("Row"));
        var pool = new StaticPool<Row, PlayerEntry>(new AssetLink<Template>("Rows/Row"), new SceneObject("List"), true);
        var (a, b) = (new PlayerEntry(), new PlayerEntry());
        game.Finish(pool.SetMembers([a]));

        // OnSet fires just after a row takes its value, so each entry tells whether the row of b
        // was already showing at that moment. A single true would mean that it appeared before
        // setting was done.
        var shownWhileSetting = new List<bool>();
        Row.OnSet = () => shownWhileSetting.Add(pool.Members.Any(row => row.Member == b && row.IsActive));
        game.Finish(pool.SetMembers([a, b]));

        // The row of a was kept but set a second time, because this pool was made with true.
        Assert.Equal(2, pool.Members[0].Sets);
        Assert.DoesNotContain(true, shownWhileSetting);
        Assert.True(pool.Members[1].IsActive);
        Row.OnSet = null;
    }

    [Fact]
    public void ANullValueIsAnErrorAndIsLeftOut()
    {
        using var game = new TestRuntime(withContent: false);
        AssetStore.RegisterTemplate("Rows/Row", () => Row.Make("Row"));
        var rows = new AssetLink<Template>("Rows/Row");
        var pool = new StaticPool<Row, PlayerEntry>(rows, new SceneObject("List"), false);

        game.Finish(pool.SetMembers([null, new PlayerEntry()]));
        game.ExpectError("SetMembers has null value in values.");
        Assert.Single(pool.Members);
    }

    private static (StaticPool<Row, PlayerEntry> Pool, Row[] Rows) PoolOf(int count)
    {
        var pool = new StaticPool<Row, PlayerEntry>(new AssetLink<Template>("none"), new SceneObject("List"), false);
        var rows = Enumerable.Range(0, count).Select(i => Row.Make($"Row {i}").Get<Row>()).ToArray();
        Array.ForEach(rows, pool.Add);
        // Adding a row twice must change nothing, or the indexes the tests count on would shift.
        pool.Add(rows[0]);
        Assert.Equal(count, pool.Members.Count);
        return (pool, rows);
    }

    private sealed class Row : Component, IStaticPoolMember<PlayerEntry>
    {
        public static Action? OnSet { get; set; }

        public bool IsActive { get; set; }

        public PlayerEntry? Member { get; private set; }

        public int Sets { get; private set; }

        public static SceneObject Make(string name)
        {
            var item = new SceneObject(name);
            item.Add(new Row());
            return item;
        }

        public void MarkAsActive() => IsActive = true;

        public void MarkAsDeactive() => IsActive = false;

        public async Task SetMember(PlayerEntry? member)
        {
            // The wait spreads setting over frames, so a pool that did not await its rows would be
            // caught.
            await Wait.NextFrame;
            Member = member;
            Sets++;
            OnSet?.Invoke();
        }
    }
}
