/*
 * Checks two kinds of singleton: Hub, a component found among the live scene objects, and
 * Settings, an asset loaded from the store. Both are reached through a static Current that
 * remembers what it found, so the tests turn on when that memory is kept, refreshed or dropped.
 * Scenes and assets are registered first, then loaded, and Current is read after that.
 */
using Vantor.Utilities;

namespace Vantor.Tests.Utilities;

public class SingletonTests
{
    [Fact]
    public void CurrentFindsTheActiveInstanceAndFindsANewOneAfterASceneChange()
    {
        using var game = new TestRuntime(withContent: false);
        SceneDirector.Register("First", () => new SceneObject("Hub").Add(new Hub()));
        SceneDirector.Register("Second", () => new SceneObject("Hub").Add(new Hub()));

        // A hub on an inactive object does not count. The null result is not remembered either,
        // since the same property finds the hub of the scene loaded next.
        var hidden = new SceneObject("Hidden") { Active = false };
        hidden.Add(new Hub());
        Assert.Null(Hub.Current);

        Load(game, "First");
        var first = Hub.Current;
        Assert.NotNull(first);
        Assert.Same(first, Hub.Current);

        Load(game, "Second");
        Assert.False(first.IsAlive);
        Assert.NotNull(Hub.Current);
        Assert.NotSame(first, Hub.Current);
    }

    [Fact]
    public void ADestroyedInstanceIsLetGoWithoutAnotherLookUp()
    {
        // A hub looked up once in a scene and never again must not keep that scene alive once it is gone.
        using var game = new TestRuntime(withContent: false);
        SceneDirector.Register("First", () => new SceneObject("Hub").Add(new Hub()));
        SceneDirector.Register("Second", () => new SceneObject("Other"));
        Load(game, "First");
        var first = LookUp();

        Load(game, "Second");
        // Objects with finalizers are freed only by a collection that follows their finalizers,
        // hence the second Collect.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        // This must come before Current is read: that look-up could itself let go of the old hub
        // and hide that it was still held.
        Assert.False(first.IsAlive, "The destroyed hub is still held.");
        Assert.Null(Hub.Current);
    }

    [Fact]
    public void OnlyASecondInstanceWarnsWhenEnabled()
    {
        using var game = new TestRuntime(withContent: false);
        var first = new SceneObject("One").Add(new Hub());
        Assert.Same(first, Hub.Current);

        // Enabling the same hub again must not be taken for a second instance.
        first.Enabled = false;
        first.Enabled = true;
        Assert.DoesNotContain(game.Lines, line => line.Level == LogLevel.Warning);

        new SceneObject("Two").Add(new Hub());
        var warning = Assert.Single(game.Lines, line => line.Level == LogLevel.Warning);
        var expected = "has multiple instances. It won't break things, but it doesnt sound good tho.";
        Assert.Equal($"{typeof(Hub).FullName} {expected}", warning.Message);
        Assert.Same(first, Hub.Current);
    }

    [Fact]
    public void ASettingsAssetLoadsOnceFromItsPlaceAndIsRetriedWhileMissing()
    {
        using var game = new TestRuntime(withContent: false);
        // A miss is not remembered: once the asset is registered, the next read finds it. The
        // class names no path itself, yet it is loaded from "Singletons/Settings".
        Assert.Null(Settings.Current);

        var made = 0;
        AssetStore.Register("Singletons/Settings", () => new Settings { Made = ++made });
        var settings = Settings.Current;
        Assert.Equal(1, settings?.Made);

        // The singleton keeps its own reference, so releasing the asset in the store neither
        // changes Current nor runs the factory again; made would otherwise be 2.
        AssetStore.Release("Singletons/Settings");
        Assert.Same(settings, Settings.Current);
        Assert.Equal(1, made);
    }

    /// <summary>
    /// Loading takes frames, so the game is run until the load reports that it is done.
    /// </summary>
    private static void Load(TestRuntime game, string scene)
    {
        var load = SceneDirector.Load(scene);
        game.RunUntil(() => load.IsDone);
    }

    // Kept out of line, so that no local of the test's own frame holds the hub.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference LookUp() => new(Hub.Current ?? throw new InvalidOperationException("No hub."));

    private sealed class Hub : SceneObjectSingleton<Hub>;

    private sealed class Settings : SerializedSingletonScriptable<Settings>
    {
        public int Made { get; init; }
    }
}
