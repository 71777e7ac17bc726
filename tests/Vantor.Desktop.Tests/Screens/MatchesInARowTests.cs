using System.Reflection;
using SDL;
using SkiaSharp;
using Vantor.Desktop.Tests.Harness;
using Vantor.Events;
using Vantor.MatchEngine;
using Vantor.MatchEngine.Enums;
using Vantor.UI.MatchThemes;

namespace Vantor.Desktop.Tests.Screens;

/// <summary>
/// Twenty drawn matches, one after the other, each left by one of the ways out of a match in turn, must leave the
/// game as they found it: after the twentieth, the same scene objects, event subscriptions and GPU objects as after
/// the second, and managed memory within a tenth of it. GPU objects count those of the whole context, the widget
/// painter's among them, less what the renderer holds for game objects that still exist and the shaders it has built:
/// the footballers' bodies, hair and prints are kept for the next match on purpose, and they and the shaders come to
/// the renderer only once they are first seen.
/// </summary>
public sealed class MatchesInARowTests(Xunit.Abstractions.ITestOutputHelper output)
{
    private const int Matches = 20;

    // Match minutes a second: ninety minutes in three seconds.
    private const float FastClock = 30;

    private enum Exit
    {
        FullTimeContinue,
        QuitFromPause,
        BackBeforeKickOff,
        FullTimeEscape,
    }

    [Fact]
    public void Twenty_matches_left_by_every_exit_leave_no_objects_subscriptions_gpu_objects_or_memory_behind()
    {
        // A small window draws quickly; what a match makes and frees does not depend on the size.
        using var front = new FrontEnd(640, 360);
        front.ThroughSplash();
        var exits = Enum.GetValues<Exit>();
        Snapshot? second = null;
        var kept = new List<(int Match, WeakReference Reference)>();
        for (var match = 1; match <= Matches; match++)
        {
            foreach (var noted in Play(front, exits[(match - 1) % exits.Length]))
            {
                kept.Add((match, noted));
            }

            if (match == 2)
            {
                second = Snapshot.Take(front.Game);
            }
        }

        var last = Snapshot.Take(front.Game);
        output.WriteLine($"after match 2: {second}");
        output.WriteLine($"after match {Matches}: {last}");
        Assert.True(second!.Objects.SequenceEqual(last.Objects),
            $"Scene objects: {Difference(second.Objects, last.Objects)}");
        Assert.True(second.Subscriptions.SequenceEqual(last.Subscriptions),
            $"Subscriptions: {Difference(second.Subscriptions, last.Subscriptions)}");
        // The widget painter's library builds a program the first time it meets a kind of drawing, and keeps it: a
        // late first meeting adds one, where a leak would add one a match.
        Assert.Equal(second.Gpu with { Programs = 0 }, last.Gpu with { Programs = 0 });
        Assert.InRange(last.Gpu.Programs - second.Gpu.Programs, 0, 2);
        Assert.InRange(last.Memory, 0, second.Memory * 1.10);

        // A match kept whole is under a megabyte, well inside that bound, and what keeps one keeps only the last it
        // saw: so every match's hub and screens but the last match's must be gone outright. The last may still be
        // named by the renderer's lights until the next match takes their place.
        var lastPlayed = kept[^1].Match;
        Assert.NotEmpty(kept);
        Assert.All(kept.FindAll(noted => noted.Match != lastPlayed), noted => Assert.False(noted.Reference.IsAlive,
            $"Match {noted.Match}'s {noted.Reference.Target?.GetType().Name} outlived it."));
    }

    // Plays a match and leaves it; returns weak references to its hub and pause panel once it has kicked off.
    private static List<WeakReference> Play(FrontEnd front, Exit exit)
    {
        front.Key(SDL_Scancode.SDL_SCANCODE_RETURN);
        Quick(front, () => front.Shows("MatchSetup"), 5);
        front.Game.Step(5);
        front.Key(SDL_Scancode.SDL_SCANCODE_RETURN);
        Quick(front, () => front.Shows("PreMatch"), 5);
        front.Game.Step(20);
        if (exit == Exit.BackBeforeKickOff)
        {
            front.Key(SDL_Scancode.SDL_SCANCODE_ESCAPE);
            BackInMenu(front, exit);
            return [];
        }

        front.Key(SDL_Scancode.SDL_SCANCODE_RETURN);
        front.Key(SDL_Scancode.SDL_SCANCODE_RETURN);
        Quick(front, () => MatchManager.Current is { } m && (m.MatchFlags & MatchStatus.Playing) != 0, 30);
        var manager = MatchManager.Current!;
        List<WeakReference> noted = [new(manager), new(World.Find<MatchPausePanel>(includeInactive: true))];
        if (exit == Exit.QuitFromPause)
        {
            Quick(front, () => false, 1);
            front.Key(SDL_Scancode.SDL_SCANCODE_ESCAPE);
            Quick(front, () => front.Shows("PauseMenu"), 2);
            front.Click("Quit");
            BackInMenu(front, exit);
            return noted;
        }

        manager.matchSpeed = FastClock;
        var whistled = false;
        manager.FinalWhistle += () => whistled = true;

        // The player passes now and then, so that a restart that falls to his footballer is taken.
        for (var second = 0; second < 120 && !whistled; second++)
        {
            front.Key(SDL_Scancode.SDL_SCANCODE_S);
            Quick(front, () => whistled, 1);
        }

        Assert.True(whistled, "No final whistle within two minutes.");
        Quick(front, () => MatchStatistics.IsVisible, 10);
        front.Game.Step(30);
        front.Key(exit == Exit.FullTimeEscape ? SDL_Scancode.SDL_SCANCODE_ESCAPE : SDL_Scancode.SDL_SCANCODE_RETURN);
        BackInMenu(front, exit);
        return noted;
    }

    private static void BackInMenu(FrontEnd front, Exit exit)
    {
        Quick(front, () => front.Menu is not null && front.Shows("Modes") && SceneDirector.CurrentName == "Menu", 10);
        Assert.True(front.Shows("Modes"), $"Not back in the menu after {exit}.");
        Assert.Null(MatchManager.Current);
        front.Game.Step(30);
    }

    // Runs until the condition holds, drawing one frame in four: every GPU object is still made at its first draw.
    private static void Quick(FrontEnd front, Func<bool> done, float seconds)
    {
        for (var frame = 0; frame < seconds * Clock.FramesPerSecond && !done(); frame++)
        {
            front.Game.Window.PollEvents();
            Runtime.Step();
            if (frame % 4 == 0)
            {
                front.Game.Window.Draw(1);
                front.Game.Window.Present();
            }
        }
    }

    private static string Difference(Dictionary<string, int> before, Dictionary<string, int> after) => string.Join(", ",
        before.Keys.Union(after.Keys).Order(StringComparer.Ordinal)
            .Where(key => before.GetValueOrDefault(key) != after.GetValueOrDefault(key))
            .Select(key => $"{key} {before.GetValueOrDefault(key)} → {after.GetValueOrDefault(key)}"));

    /// <summary>What the game holds between two matches, back in the menu.</summary>
    private sealed record Snapshot(Dictionary<string, int> Objects, Dictionary<string, int> Subscriptions,
        GpuObjects Gpu, long Memory)
    {
        public override string ToString() =>
            $"{Objects.Values.Sum()} objects, {Subscriptions.Values.Sum()} subscriptions, {Gpu}, {Memory} bytes";

        public static Snapshot Take(TestWindow game)
        {
            // Whatever the last match let go is collected, and the renderer frees the GPU copies of it at its next
            // sweep, which comes every 600 draws; twice, for what the first sweep let go in turn.
            for (var sweep = 0; sweep < 2; sweep++)
            {
                Collect();
                game.Step(601);
            }

            // The widget painter's library keeps what it drew lately for reuse, up to a budget: that is let go too,
            // so that only what is still held counts.
            var painter = typeof(Desktop.Painting.WidgetPainter).GetField("context",
                BindingFlags.NonPublic | BindingFlags.Instance)!;
            ((GRContext)painter.GetValue(game.Window.Painter)!).PurgeUnlockedResources(scratchResourcesOnly: false);
            var objects = new SortedDictionary<string, int>(StringComparer.Ordinal);
            foreach (var root in World.Roots)
            {
                foreach (var item in root.Tree(includeInactive: true))
                {
                    objects[item.Name] = objects.GetValueOrDefault(item.Name) + 1;
                }
            }

            var subscriptions = new SortedDictionary<string, int>(EventManager.SubscriptionCounts(),
                StringComparer.Ordinal);
            return new Snapshot(new(objects), new(subscriptions),
                GpuObjects.Count(game.Window.Gl).Less(game.Window.Renderer.HeldForLiveObjects()),
                GC.GetTotalMemory(forceFullCollection: true));
        }

        private static void Collect()
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
        }
    }
}
