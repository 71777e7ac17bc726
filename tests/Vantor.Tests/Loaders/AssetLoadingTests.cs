/*
 * Covers the ways content is loaded and let go: a loader for a single template, a keyed collection
 * of assets, and a resource lookup that remembers its answers. Each test registers its own
 * factories in AssetStore on a runtime without content, so it can tell when something is made.
 * Finish runs the game until a load is done and hands back its result.
 */
using Vantor.Loaders;
using Vantor.Utilities;

namespace Vantor.Tests.Loaders;

public class AssetLoadingTests
{
    [Fact]
    public void ALoaderMakesOneCopyHoweverOftenItIsAskedWhileMaking()
    {
        using var game = new TestRuntime(withContent: false);
        AssetStore.RegisterTemplate("Screens", () => new SceneObject("Screens"));
        var loader = new SingleAssetLoader(new AssetLink<Template>("Screens"));

        var first = loader.Load();
        // Asked while the first load is still under way, the second returns already completed and
        // starts no copy of its own; only the first has to be finished.
        var second = loader.Load();
        Assert.True(second.IsCompleted);
        Assert.True(loader.isLoading);
        game.Finish(first);

        Assert.False(loader.isLoading);
        Assert.Single(World.Roots, root => root.Name == "Screens");
        loader.Unload();
        // The copy is checked after a frame has passed, since removal need not show at once.
        game.Step();
        Assert.Null(loader.CurrentInstantiated);
        Assert.Empty(World.Roots);
    }

    [Fact]
    public void ALoaderWhoseTemplateIsMissingHoldsNothingAndTriesAgain()
    {
        using var game = new TestRuntime(withContent: false);
        var loader = new SingleAssetLoader(new AssetLink<Template>("Later"));
        // A failed load ends without a copy and is not remembered, so the same loader succeeds
        // once the template exists.
        game.Finish(loader.Load());
        Assert.Null(loader.CurrentInstantiated);

        AssetStore.RegisterTemplate("Later", () => new SceneObject("Later"));
        game.Finish(loader.Load());
        Assert.Equal("Later", loader.CurrentInstantiated?.Name);
    }

    [Fact]
    public void ACollectionLoadsTheFirstEntryOfAKeyAndReleasesEveryEntryOfTheLastKey()
    {
        using var game = new TestRuntime(withContent: false);
        var made = new List<string>();
        foreach (var path in new[] { "Cams/Broadcast", "Cams/Broadcast2", "Cams/Tele" })
        {
            AssetStore.Register(path, () =>
            {
                // Records each run of a factory, which tells a newly made asset from a reused one.
                made.Add(path);
                return new object();
            });
        }

        // Broadcast appears twice on purpose: a find must make the first entry only.
        var cameras = new SerializableAssetCollection<string, object>
        {
            Entries =
            [
                new() { Id = "Broadcast", Val = new("Cams/Broadcast") },
                new() { Id = "Broadcast", Val = new("Cams/Broadcast2") },
                new() { Id = "Tele", Val = new("Cams/Tele") },
            ],
        };

        var broadcast = game.Finish(cameras.FindAsync("Broadcast"));
        Assert.Same(broadcast, game.Finish(cameras.FindAsync("Broadcast")));
        Assert.Equal(["Cams/Broadcast"], made);

        // An unknown key completes at once with null, yet still becomes the last key. The Release
        // that follows therefore acts on "Corner", which has no entries, and Broadcast stays
        // loaded.
        var missing = cameras.FindAsync("Corner");
        Assert.True(missing.IsCompleted);
        Assert.Null(game.Finish(missing));
        Assert.Equal("Corner", cameras.LastLoadedKey);
        cameras.Release();
        Assert.Same(broadcast, game.Finish(cameras.FindAsync("Broadcast")));

        // The find just above made Broadcast the last key again, so this release drops it and the
        // next find makes a new object.
        cameras.Release();
        Assert.NotSame(broadcast, game.Finish(cameras.FindAsync("Broadcast")));
        // A collection whose entries were never set answers null too.
        Assert.Null(game.Finish(new SerializableAssetCollection<string, object>().FindAsync("Broadcast")));
    }

    [Fact]
    public void ACollectionMakesAndReleasesCopiesUnderAHolder()
    {
        using var game = new TestRuntime(withContent: false);
        AssetStore.RegisterTemplate("Balls/0", () => new SceneObject("Ball") { LocalPosition = new Vector3(0, 1, 0) });
        var balls = new SerializableAssetCollection<int, SceneObject>();
        balls.Resize([0, 1]);
        balls.Entries![0].Val = new("Balls/0");
        var holder = new SceneObject("Holder") { LocalPosition = new Vector3(5, 0, 0) };

        var ball = game.Finish(balls.Instantiate(0, holder));
        // The template's local position is kept under the holder: (5, 0, 0) plus (0, 1, 0) gives
        // (5, 1, 0).
        Assert.Equal((holder, new Vector3(5, 1, 0)), (ball!.Parent!, ball.Position));
        // Key 1 has an entry but no asset, which gives null.
        Assert.Null(game.Finish(balls.Instantiate(1, holder)));

        balls.ReleaseInstantiated(0, ball);
        game.Step();
        Assert.False(ball.IsAlive);

        // Resizing sets the ids by place and keeps the values: entry 0 turns from id 0 to 7 with
        // its link, and entry 1 goes.
        balls.Resize([7]);
        Assert.Equal((7, "Balls/0"), (balls.Entries[0].Id, balls.Entries[0].Val?.Path));
    }

    [Fact]
    public void AResourceLoaderKeepsWhatItFoundEvenNothing()
    {
        using var game = new TestRuntime(withContent: false);
        var resources = new ResourceLoader<string>();
        Assert.Null(resources.Get("Text/Hello"));

        AssetStore.Register("Text/Hello", () => "hello");
        // The earlier miss was stored in this loader, so a later registration does not reach it; a
        // new loader starts empty and finds the text.
        Assert.Null(resources.Get("Text/Hello"));
        Assert.Equal("hello", new ResourceLoader<string>().Get("Text/Hello"));
    }
}
