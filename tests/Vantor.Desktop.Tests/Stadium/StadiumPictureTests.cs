using System.Diagnostics;
using Vantor.Content.Stadium;
using Vantor.Desktop.Tests.Rendering;
using Vantor.Platform.Rendering;

namespace Vantor.Desktop.Tests.Stadium;

/// <summary>
/// Every ground at every time of day, seen as a player sees it. The pictures are kept for looking at; the tests
/// check what must hold in each: green grass round the ball, white lines where the markings are, a lit pitch.
/// </summary>
public sealed class StadiumPictureTests
{
    public static string Folder =>
        Environment.GetEnvironmentVariable("VANTOR_STADIUM_SHOTS") is { Length: > 0 } folder
            ? folder
            : Path.Combine(AppContext.BaseDirectory, "Pictures", "Stadium");

    public static TheoryData<StadiumVariant> Variants() =>
        [StadiumVariant.TownGround, StadiumVariant.Harbourside, StadiumVariant.Riverside, StadiumVariant.CrownPark,
            StadiumVariant.GrandBowl];

    [Theory]
    [MemberData(nameof(Variants))]
    public void Every_time_of_day_shows_a_green_pitch_with_white_markings(StadiumVariant variant)
    {
        using var window = new TestWindow(withContent: false);
        foreach (var time in (ReadOnlySpan<MatchLight>)[MatchLight.Morning, MatchLight.Afternoon, MatchLight.Night])
        {
            var views = StadiumViews.Build(variant, time);
            views.Broadcast();
            window.Step(2);
            var image = window.ReadPixels();
            image.SavePng(Path.Combine(Folder, $"{variant}-{time}-broadcast.png"));
            Time(window, $"{variant} {time} broadcast, {views.Scene.Crowd.Spectators} spectators");
            if (time == MatchLight.Afternoon)
            {
                // The same frame without the ground, so that the ground's own share shows.
                views.Scene.Root.Active = false;
                Time(window, $"{variant} {time} broadcast without the ground");
                views.Scene.Root.Active = true;
                views.Wide();
                Time(window, $"{variant} {time} wide");
                views.Broadcast();
            }

            var grass = Pixels.At(image, views.Camera.WorldToScreenPoint(new Vector3(84, 0, 26)));
            Assert.True(grass.G > grass.R && grass.G > grass.B && grass.G > 50, $"{variant} {time}: grass {grass}");

            // The penalty area's front line, 16.5 m out from the away goal line.
            var onLine = views.Camera.WorldToScreenPoint(new Vector3(105 - 16.5f + 0.06f, 0, 24));
            var line = Pixels.Brightness(image, onLine);
            var beside = Pixels.Brightness(image, views.Camera.WorldToScreenPoint(new Vector3(105 - 17.5f, 0, 24)));
            Assert.True(line > beside + 40, $"{variant} {time}: line {line} against grass {beside}");

            var shots = ((string, Action)[])[("behind-goal", views.BehindGoal), ("goal", views.CloseOnGoal),
                ("wide", views.Wide)];
            foreach (var (shot, aim) in shots)
            {
                aim();
                window.Step();
                window.SavePng(Path.Combine(Folder, $"{variant}-{time}-{shot}.png"));
            }

            views.Scene.Root.Parent!.DestroyNow();
            window.Step();
        }
    }

    // The median of many frames, written beside the pictures for whoever weighs the ground's cost; not a check.
    private static void Time(TestWindow window, string name)
    {
        window.Step(5);
        var (times, work) = (new double[40], new double[40]);
        var process = Process.GetCurrentProcess();
        for (var i = 0; i < times.Length; i++)
        {
            process.Refresh();
            var (clock, before) = (Stopwatch.StartNew(), process.TotalProcessorTime);
            window.Step();
            window.Window.Gl.Finish();
            times[i] = clock.Elapsed.TotalMilliseconds;
            process.Refresh();
            work[i] = (process.TotalProcessorTime - before).TotalMilliseconds;
        }

        // Wall time depends on what else the machine runs; processor time over all drawing threads less so.
        Array.Sort(times);
        Array.Sort(work);
        Directory.CreateDirectory(Folder);
        File.AppendAllText(Path.Combine(Folder, "frame-costs.txt"),
            $"{name} quality {RenderSettings.Quality}: median {times[20]:F2} ms, p90 {times[36]:F2} ms, " +
            $"processor {work[20]:F1} ms\n");
    }
}
