/*
 * Tests scene changes and what survives them. SceneDirector swaps the named scenes, SceneLoader
 * and the scene collections sit on top of it, and objects marked with DontDestroy or
 * DontDestoryUiSystem live on until a scene named Menu loads. The two marks differ: the first
 * allows one object per name, the second lets roots share a name. Most tests register tiny scenes
 * of their own and use the Load helper to run frames until the change is done.
 */
using Vantor.Content.Scenes;
using Vantor.Events;
using Vantor.Loaders;
using Vantor.UI;
using Vantor.UI.Events;
using Vantor.Utilities;

namespace Vantor.Tests.Loaders;

public class SceneLoadingTests
{
    [Fact]
    public void ASetUpSceneLoadsTheScreensMakesWayForTheEmptySceneAndOpensTheSetUpScreen()
    {
        using var game = new TestRuntime();
        var opened = 0;
        // A null event is not counted as an opening.
        EventManager.Subscribe<MainMenuEvent>(menu => opened += menu is null ? 0 : 1);

        SceneDirector.Load(SetupScenes.Club);
        game.RunUntil(() => opened > 0);

        Assert.Equal(SceneLoader.DEFAULT_SCENE_NAME, SceneDirector.CurrentName);
        Assert.NotNull(UILoader.Current);
        Assert.True(UILoader.Current.GeneralUILoader.CurrentInstantiated is { IsAlive: true });
        Assert.Null(World.Find<Boot>());
        // Thirty more frames give a second opening the chance to show itself.
        game.Step(30);
        Assert.Equal(1, opened);
    }

    [Fact]
    public void LoadingMenuDestroysEveryKeptObjectAndFreesTheirNames()
    {
        using var game = new TestRuntime(withContent: false);
        // Both scenes make a "Music". The first is kept across the change, and the one from
        // Stadium must go, since the name is taken.
        SceneDirector.Register("Setup", () => Kept("Music"));
        SceneDirector.Register("Stadium", () => Kept("Music"));
        SceneDirector.Register("Menu", () => { });

        Load(game, "Setup");
        var music = World.FindNamed("Music");
        Load(game, "Stadium");
        Assert.Same(music, World.FindNamed("Music"));
        Assert.Single(World.Roots);

        Load(game, "Menu");
        Assert.Empty(World.Roots);
        // Had the name stayed taken, this new Music would be removed as a duplicate.
        Load(game, "Setup");
        Assert.NotNull(World.FindNamed("Music"));
    }

    [Fact]
    public void KeptScreensOutliveTheSetUpAndTheMatchAndTheActiveOnesGoWhenTheMenuLoads()
    {
        using var game = new TestRuntime(withContent: false);
        SceneDirector.Register("Setup", () => { });
        SceneDirector.Register("Match", () => { });
        SceneDirector.Register("Menu", () => { });
        SceneObject Screens(string name)
        {
            var root = new SceneObject(name);
            root.Add(new DontDestoryUiSystem());
            return root;
        }

        Load(game, "Setup");
        var general = Screens("General");
        // A second root of the same name must live on beside the first.
        var twin = Screens("General");
        var resting = Screens("Resting");
        // An inactive root is passed over when the menu loads, so it outlives the active ones.
        resting.Active = false;
        Load(game, "Match");
        Assert.True(general.IsAlive && twin.IsAlive && resting.IsAlive);

        Load(game, "Menu");
        Assert.False(general.IsAlive || twin.IsAlive);
        Assert.True(resting.IsAlive);

        // The first menu load let go of the scene loads; a new root takes them up again.
        var next = Screens("General");
        Load(game, "Menu");
        Assert.False(next.IsAlive);
    }

    [Fact]
    public void AKeptNameStaysTakenAfterItsObjectIsDestroyedOtherwise()
    {
        using var game = new TestRuntime(withContent: false);
        var first = Kept("Crowd");
        // Only a menu load frees a kept name. Destroyed directly, the first Crowd still holds it,
        // so the second is removed and nothing of that name is left.
        first.Destroy();
        game.Step();
        Kept("Crowd");
        game.Step();
        Assert.Null(World.FindNamed("Crowd"));
    }

    [Fact]
    public void ASceneCollectionFallsBackToItsFirstSceneAndUnloadsInTheBackground()
    {
        using var game = new TestRuntime(withContent: false);
        Log.Level = LogLevel.Info;
        SceneDirector.Register(SceneLoader.DEFAULT_SCENE_NAME, () => { });
        SceneDirector.Register("Small", () => new SceneObject("Small stand"));
        var stadiums = new SerializableSceneCollection<DayOfWeek>
        {
            Entries = [new() { Id = DayOfWeek.Monday, Val = new SceneLink("Small") }],
        };

        // Friday has no entry, so Monday's scene, the first, is loaded and the miss is logged.
        game.Finish(stadiums.Load(DayOfWeek.Friday));
        Assert.Equal("Small", SceneDirector.CurrentName);
        Assert.Contains(game.Lines,
            line => line.Message == "[SerializableSceneCollection] Scene with Friday is not found.");
        Assert.Contains(game.Lines, line => line.Message == "[AssetCollectionBase] Scene loaded Small");

        // Unload returns before the change is made: the old name still stands here, and the
        // default scene is in place two frames later.
        stadiums.Unload();
        Assert.Equal("Small", SceneDirector.CurrentName);
        game.Step(2);
        Assert.Equal(SceneLoader.DEFAULT_SCENE_NAME, SceneDirector.CurrentName);
    }

    [Fact]
    public void AFailedSceneLoadReachesTheCaller()
    {
        using var game = new TestRuntime(withContent: false);
        var load = SceneLoader.LoadScene(new SceneLink("Nowhere"));
        // Waiting for completion alone leaves the exception in the task, where the test can read
        // it as a fault.
        game.RunUntil(() => load.IsCompleted);
        Assert.True(load.IsFaulted);
        game.ExpectError("Nowhere");
    }

    [Fact]
    public void ResizingKeepsTheScenesOfTheEntriesThatStay()
    {
        var scenes = new SerializableSceneCollection<DayOfWeek>();
        // Values stay with their place, not their day: the link set on Tuesday at index 1 is found
        // under Saturday, and Sunday is added as a third entry.
        scenes.Resize([DayOfWeek.Monday, DayOfWeek.Tuesday]);
        scenes.Entries![1].Val = new SceneLink("Kept");
        scenes.Resize([DayOfWeek.Friday, DayOfWeek.Saturday, DayOfWeek.Sunday]);
        Assert.Equal([DayOfWeek.Friday, DayOfWeek.Saturday, DayOfWeek.Sunday], scenes.Entries.Select(e => e.Id));
        Assert.Equal("Kept", scenes.Entries[1].Val?.Name);
    }

    /// <summary>
    /// Makes a root that asks to outlive scene changes; whether it stays depends on its name still
    /// being free.
    /// </summary>
    private static SceneObject Kept(string name)
    {
        var item = new SceneObject(name);
        item.Add(new DontDestroy());
        return item;
    }

    /// <summary>
    /// Runs frames until the load is done, so the caller can check the new scene straight away.
    /// </summary>
    private static void Load(TestRuntime game, string scene)
    {
        var load = SceneDirector.Load(scene);
        game.RunUntil(() => load.IsDone);
    }
}
