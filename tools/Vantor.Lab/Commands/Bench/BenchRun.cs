using System.Runtime.InteropServices;
using Vantor.Content.Scenes;
using Vantor.Desktop.Audio;
using Vantor.Desktop.Rendering;
using Vantor.Desktop.Window;
using Vantor.Loaders;
using Vantor.Menu;
using Vantor.UI;
using Vantor.UI.MatchThemes;
using static SDL.SDL3;

namespace Vantor.Lab.Commands.Bench;

/// <summary>
/// One quality level's measurement: a fresh game, a real window, the match's panels and a match loaded through their
/// loaders as the front end loads them, sound mixed and played as the game plays it, a warm-up, then every frame timed
/// from the end of the one before, as a player's loop runs them.
/// </summary>
public static unsafe class BenchRun
{
    public const int Width = 1280, Height = 720;

    /// <summary>Frames run before timing starts: shaders compile and buffers fill on the first ones.</summary>
    private const int WarmUpFrames = 120;

    /// <summary>The cores the software rasteriser may use, as the budget is set for.</summary>
    private const string RasteriserThreads = "8";

    // Milliseconds of the last frame's game step, 3D picture, widgets and presenting.
    private static readonly double[] parts = new double[4];

    /// <summary>Heap tuning as the program has it; and the rasteriser's threads unless the caller chose.</summary>
    public static void PrepareProcess()
    {
        HeapTuning.Apply();
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("LP_NUM_THREADS") is null
            && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, "setenv", out var address))
        {
            // The driver reads the C library's environment, which the runtime's own setter does not reach.
            var setenv = (delegate* unmanaged<byte*, byte*, int, int>)address;
            fixed (byte* name = "LP_NUM_THREADS\0"u8)
            fixed (byte* value = "8\0"u8)
            {
                setenv(name, value, 1);
            }

            Environment.SetEnvironmentVariable("LP_NUM_THREADS", RasteriserThreads);
        }
    }

    /// <param name="around">Builds more round the loaded match before timing starts, to try a ground's cost.</param>
    /// <param name="passFrames">Frames after the timed ones whose passes are taken apart; 0 for none.</param>
    /// <param name="issueFrames">Frames after those whose passes are timed on the main thread alone, or 0.</param>
    /// <param name="ground">The match's ground and time of day; the shop's first ground at night unless given.</param>
    /// <param name="shapes">A list file that the shapes the match drew are added to, or null.</param>
    /// <param name="warmUp">Frames run after the load before timing starts; 0 times the match from its first.</param>
    public static BenchRecord Measure(LabOutput output, int level, ulong seed, int frames, string? pictures,
        Action? around = null, int passFrames = 0, int issueFrames = 0, (int Stadium, DayTimes Time)? ground = null,
        string? shapes = null, int warmUp = WarmUpFrames)
    {
        Runtime.Reset(seed);
        GameContent.Install();
        RenderSettings.Quality = level;

        // As a player's stored choice, which the match's pause panel applies when the match's panels come up.
        SettingsStore.SetInt(MatchPausePanel.SETTING_QUALITY, level);
        if (ground is { } chosen)
        {
            // Bought as well as chosen: the match shows only a ground the player owns.
            SettingsStore.SetInt(Shop.OwnedKey(ShopKind.Stadium, chosen.Stadium + 1), 1);
            SettingsStore.SetInt(Shop.SelectedStadiumKey, chosen.Stadium);
        }

        var quality = RenderSettings.CurrentQuality;
        PeakMemory.Restart();
        using var window = GameWindow.Open(
            new WindowOptions { Width = Width, Height = Height, Hidden = true, VSync = false });
        window.Draw(1);
        window.Present();
        window.Show();
        SDL_SyncWindow(SDL_GetWindowFromID(window.Id));

        // The sound device of a machine that has one plays to a driver that discards it, so that a bench makes no
        // noise; the mixing is the game's own all the same. The environment's choice of driver wins.
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
        using var sound = SoundOutput.TryOpen();
        var panels = new SceneObject("UILoader").Add(new UILoader());
        panels.Owner.Add(new DontDestroy());
        RunUntil(window, panels.MatchUILoader.Load(), "The match's panels did not load within a minute of frames.");

        // What the game's splash makes before any match can be asked for, as its start-up and not a match's load.
        var warming = Stopwatch.StartNew();
        var startFrames = StartUp(window);
        output.Progress(
            $"bench: the splash's preparation took {startFrames} frames, {warming.Elapsed.TotalSeconds:0.00} s");
        var loading = Stopwatch.StartNew();
        var teams = DatabaseService.LoadTeams();
        var request = new MatchCreateRequest(teams[0], teams[1]) { userTeam = MatchCreateRequest.UserTeam.None };
        if (ground is { } day)
        {
            request.dayTime = day.Time;
        }

        var loader = new SceneObject("MatchEngineLoader").Add(new MatchEngineLoader());
        RunUntil(window, loader.StartMatchEngine(new UpcomingMatchEvent(request), false, false),
            "The match did not load within a minute of frames.");
        Frame(window);
        var loadSeconds = loading.Elapsed.TotalSeconds;

        around?.Invoke();
        var view = BenchView.Attach(MatchManager.Current!);
        for (var i = 0; i < warmUp; i++)
        {
            view.Follow();
            Frame(window);
        }

        var times = new double[frames];
        var mainTimes = new double[frames];
        var split = new double[4, frames];
        using var process = Process.GetCurrentProcess();
        var cpuBefore = process.TotalProcessorTime;
        var mainBefore = ThreadTime.Milliseconds();
        var allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
        var mainAllocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var collectionsBefore = GC.CollectionCount(0);
        window.Painter.TakePieceCounts();
        var last = Stopwatch.GetTimestamp();
        for (var i = 0; i < frames; i++)
        {
            view.Follow();
            var mainAt = ThreadTime.Now();
            Frame(window);
            mainTimes[i] = ThreadTime.Now() - mainAt;
            var now = Stopwatch.GetTimestamp();
            times[i] = Stopwatch.GetElapsedTime(last, now).TotalMilliseconds;
            for (var part = 0; part < 4; part++)
            {
                split[part, i] = parts[part];
            }

            last = now;
        }

        var main = (ThreadTime.Milliseconds() - mainBefore) / Math.Max(1, frames);
        var allocated = (GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore) / 1024.0 / Math.Max(1, frames);
        var mainAllocated = (GC.GetAllocatedBytesForCurrentThread() - mainAllocatedBefore) / Math.Max(1, frames);
        var collections = GC.CollectionCount(0) - collectionsBefore;
        var (painted, reused) = window.Painter.TakePieceCounts();
        process.Refresh();
        var cpu = (process.TotalProcessorTime - cpuBefore).TotalMilliseconds / Math.Max(1, frames);
        var drawn = window.Renderer.LastFrame;
        if (passFrames > 0)
        {
            ReportPasses(output, window, view, passFrames, wait: true);
        }

        if (issueFrames > 0)
        {
            ReportPasses(output, window, view, issueFrames, wait: false);
        }

        if (pictures is not null)
        {
            Directory.CreateDirectory(pictures);
            window.Draw(1);
            var file = $"bench-{level}-{quality.Name.ToLowerInvariant().Replace(' ', '-')}.png";
            window.ReadPixels().SavePng(Path.Combine(pictures, file));
        }

        var notWarmed = window.Renderer.ShapesNotWarmed();
        foreach (var line in notWarmed)
        {
            output.Progress($"bench: not warmed up: {line}");
        }

        if (shapes is not null)
        {
            window.Renderer.AddShapesTo(shapes);
        }

        Array.Sort(times);
        Array.Sort(mainTimes);
        output.Progress($"bench: {quality.Name}: median step {Median(split, 0):0.0} ms, 3D {Median(split, 1):0.0} ms, "
            + $"widgets {Median(split, 2):0.0} ms, present {Median(split, 3):0.0} ms; "
            + $"{cpu:0.0} ms of processor time a frame, all threads, {main:0.0} of them on the main thread; "
            + $"panel pieces painted {painted}, kept {reused}; shapes drawn that the warm-up lacks {notWarmed.Count}");
        output.Progress($"bench: {quality.Name}: worst frame {(times.Length > 0 ? times[^1] : 0):0.0} ms, on the main "
            + $"thread {(mainTimes.Length > 0 ? mainTimes[^1] : 0):0.0} ms of processor time (99th percentile "
            + $"{Percentile(mainTimes, 0.99):0.0}); "
            + $"{allocated:0.0} KB allocated a frame, all threads, {mainAllocated} bytes of them on the main thread; "
            + $"{collections} collections of the young heap");
        var record = new BenchRecord(quality.Name, Math.Round(Percentile(times, 0.5), 2),
            Math.Round(Percentile(times, 0.99), 2), Math.Round(loadSeconds, 2), Math.Round(PeakMemory.MiB(), 1),
            drawn.Triangles, drawn.ShadowTriangles, drawn.DrawCalls, Math.Round(cpu, 1),
            double.IsNaN(main) ? null : Math.Round(main, 1));
        Runtime.Reset(0);
        return record;
    }

    // Each pass's processor time a frame, on the main thread and on the driver's, over some frames drawn with waits.
    // Without waits, only the main thread's figures hold, and those lines are marked "issue".
    private static void ReportPasses(LabOutput output, GameWindow window, BenchView view, int passFrames, bool wait)
    {
        var passes = new PassTimes { WaitEachPass = wait };
        var tag = wait ? "" : "issue ";
        window.Renderer.Passes = passes;
        for (var i = 0; i < passFrames; i++)
        {
            view.Follow();
            Frame(window);
        }

        window.Renderer.Passes = null;
        var (caller, driver) = (0.0, 0.0);
        foreach (var (pass, main, shading) in passes.Totals)
        {
            output.Progress(
                $"bench:   {tag}{pass,-14} main {main / passFrames,6:0.00} ms, {(wait ? "driver" : "wall")} "
                + $"{shading / passFrames,6:0.00} ms");
            (caller, driver) = (caller + main, driver + shading);
        }

        output.Progress($"bench:   {tag}{"all",-14} main {caller / passFrames,6:0.00} ms, {(wait ? "driver" : "wall")} "
            + $"{driver / passFrames,6:0.00} ms");
    }

    /// <summary>
    /// What the splash prepares, as it does it: the teams, the menus' pictures and the renderer's warm-up, a little
    /// each frame, until all is ready.
    /// </summary>
    private static int StartUp(GameWindow window)
    {
        var prepare = SplashScene.Preparation();
        var frames = 0;
        for (; !prepare(); frames++)
        {
            if (frames > 60 * 60)
            {
                throw new TimeoutException("The splash's preparation did not end within a minute of frames.");
            }

            Frame(window);
        }

        return frames;
    }

    private static void RunUntil(GameWindow window, Task task, string timeout)
    {
        for (var guard = 0; !task.IsCompleted; guard++)
        {
            if (guard > 60 * 60)
            {
                throw new TimeoutException(timeout);
            }

            Frame(window);
        }

        task.GetAwaiter().GetResult();
    }

    private static void Frame(GameWindow window)
    {
        window.PollEvents();
        var begun = Stopwatch.GetTimestamp();
        Runtime.Step();
        var stepped = Stopwatch.GetTimestamp();

        // The window's own drawing, taken apart: the 3D picture, then the widgets over it.
        window.Renderer.Render(window.PixelWidth, window.PixelHeight, 1);
        var rendered = Stopwatch.GetTimestamp();
        window.Painter.Paint(window.PixelWidth, window.PixelHeight);
        window.Renderer.Passes?.Mark(window.Gl, "panels");
        var painted = Stopwatch.GetTimestamp();
        window.Present();
        window.Renderer.Passes?.Mark(window.Gl, "present");
        parts[0] = Stopwatch.GetElapsedTime(begun, stepped).TotalMilliseconds;
        parts[1] = Stopwatch.GetElapsedTime(stepped, rendered).TotalMilliseconds;
        parts[2] = Stopwatch.GetElapsedTime(rendered, painted).TotalMilliseconds;
        parts[3] = Stopwatch.GetElapsedTime(painted).TotalMilliseconds;
    }

    private static double Median(double[,] split, int part)
    {
        var values = new double[split.GetLength(1)];
        for (var i = 0; i < values.Length; i++)
        {
            values[i] = split[part, i];
        }

        Array.Sort(values);
        return Percentile(values, 0.5);
    }

    // Of sorted values: the one below which the share lies, by the nearest rank.
    private static double Percentile(double[] sorted, double share) =>
        sorted.Length == 0 ? 0 : sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Length) - 1, 0, sorted.Length - 1)];
}
