using Vantor.Content.Stadium;
using Vantor.Desktop.Window;

namespace Vantor.Lab.Commands.Graphics;

/// <summary>
/// A real window with a just-started game in it, stepped one game frame a drawn frame: for the tools that need to
/// see what a player sees. It can start a computer-against-computer match in any ground at any time of day.
/// </summary>
public sealed class LabMatchWindow : IDisposable
{
    private LabMatchWindow(GameWindow window) => Window = window;

    public GameWindow Window { get; }

    /// <summary>Wall seconds of the last match's load, from the request to the kick-off countdown.</summary>
    public double LoadSeconds { get; private set; }

    public static LabMatchWindow Open(ulong seed, int width, int height)
    {
        Runtime.Reset(seed);
        GameContent.Install();
        var window = GameWindow.Open(new WindowOptions { Width = width, Height = height, VSync = false });
        window.Draw(1);
        window.Present();
        return new LabMatchWindow(window);
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Window.PollEvents();
            Runtime.Step();
            Window.Draw(1);
            Window.Present();
        }
    }

    /// <summary>Steps until a task ends; false when it has not within the frames.</summary>
    public bool Finish(Task task, int withinFrames = 1800)
    {
        for (var i = 0; i < withinFrames && !task.IsCompleted; i++)
        {
            Step();
        }

        return task.IsCompletedSuccessfully;
    }

    /// <summary>A match in a ground at a time of day, run on to its kick-off. Null when it did not start.</summary>
    public MatchManager? StartMatch(StadiumVariant ground, DayTimes time)
    {
        SettingsStore.SetInt(Shop.OwnedKey(ShopKind.Stadium, (int)ground + 1), 1);
        SettingsStore.SetInt(Shop.SelectedStadiumKey, (int)ground);
        var teams = DatabaseService.LoadTeams();
        var request = new MatchCreateRequest(teams[0], teams[1])
        {
            userTeam = MatchCreateRequest.UserTeam.None,
            dayTime = time,
        };
        var loader = new SceneObject("MatchEngineLoader").Add(new MatchEngineLoader());
        var clock = System.Diagnostics.Stopwatch.StartNew();
        if (!Finish(loader.StartMatchEngine(new UpcomingMatchEvent(request), false, false)))
        {
            return null;
        }

        LoadSeconds = clock.Elapsed.TotalSeconds;

        var manager = MatchManager.Current!;
        for (var i = 0; i < 600 && manager.MatchFlags != MatchStatus.Playing; i++)
        {
            Step();
        }

        return manager;
    }

    public void Dispose() => Window.Dispose();
}
