using Vantor.Desktop.Window;
using static SDL.SDL3;

namespace Vantor.Lab.Commands.Tour;

/// <summary>
/// The game as the program starts it, in a real window, stepped one game frame at a time with the mix pulled after
/// each: what the tour plays in. It keeps the pictures it takes, the scenes it passes through, and every wait that
/// ran out, which is a dead end.
/// </summary>
public sealed unsafe class TourWindow : IDisposable
{
    private readonly string folder;
    private readonly LabOutput output;
    private readonly TourSound sound;
    private long frame;

    private TourWindow(GameWindow window, string folder, LabOutput output)
    {
        (Window, this.folder, this.output) = (window, folder, output);
        Devices = new SdlDevices(window);
        sound = new TourSound(Path.Combine(folder, "tour.wav"));
    }

    public GameWindow Window { get; }

    public SdlDevices Devices { get; }

    /// <summary>
    /// Draws one frame in this many, as a slow display would; every picture is drawn afresh whatever this is.
    /// </summary>
    public int DrawEvery { get; set; } = 2;

    /// <summary>While true, draws three times less still: the stretches of play between pictures.</summary>
    public bool Hurry { get; set; }

    public List<string> Pictures { get; } = [];

    public SortedSet<string> Scenes { get; } = new(StringComparer.Ordinal);

    public List<string> DeadEnds { get; } = [];

    public TourSound Sound => sound;

    /// <summary>A just-started game on its first scene, in a shown window of that size.</summary>
    public static TourWindow Open(ulong seed, int width, int height, string folder, LabOutput output)
    {
        LabGame.Start(seed);
        var window = GameWindow.Open(
            new WindowOptions { Width = width, Height = height, Hidden = true, VSync = false });
        window.Draw(1);
        window.Present();
        window.Show();
        SDL_SyncWindow(SDL_GetWindowFromID(window.Id));
        return new TourWindow(window, folder, output);
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Window.PollEvents();
            Runtime.Step();
            sound.Pull();
            Scenes.Add(SceneDirector.CurrentName);
            if (++frame % (Hurry ? DrawEvery * 3 : DrawEvery) == 0)
            {
                Window.Draw(1);
                Window.Present();
            }
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds * Clock.FramesPerSecond));

    /// <summary>Steps until the condition holds; when it has not within the game seconds, the tour is stuck.</summary>
    public void WaitFor(Func<bool> condition, float seconds, string what)
    {
        if (!TryWaitFor(condition, seconds))
        {
            throw new TourStuckException($"{what}, in the scene {SceneDirector.CurrentName}");
        }
    }

    /// <summary>Steps until the condition holds, or the game seconds are up.</summary>
    public bool TryWaitFor(Func<bool> condition, float seconds)
    {
        for (var i = 0; !condition(); i++)
        {
            if (i >= seconds * Clock.FramesPerSecond)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    /// <summary>Draws the frame afresh and keeps it as the next numbered picture of that name.</summary>
    public void Shot(string name)
    {
        var file = $"{Pictures.Count + 1:00}-{name}.png";
        Window.Draw(1);
        Window.ReadPixels().SavePng(Path.Combine(folder, file));
        Window.Present();
        Pictures.Add(file);
        output.Progress($"tour: {file} at {sound.Seconds:0.0} s");
    }

    public void DeadEnd(string what)
    {
        DeadEnds.Add(what);
        output.Progress($"tour: dead end: {what}");
    }

    public void Dispose()
    {
        sound.Dispose();
        Window.Dispose();
    }
}

/// <summary>A wait of the tour that ran out: what the game was meant to reach, and did not.</summary>
public sealed class TourStuckException(string message) : Exception(message);
