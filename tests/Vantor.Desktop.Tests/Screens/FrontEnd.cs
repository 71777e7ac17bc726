using SDL;
using Vantor.Desktop.Tests.Harness;
using Vantor.Menu;
using Vantor.Platform.Widgets;

namespace Vantor.Desktop.Tests.Screens;

/// <summary>
/// The game from its first scene in a real window, worked only by device events: clicks and taps on what a screen
/// shows, keys, and a virtual pad. Each run has a throw-away profile, which a restart keeps.
/// </summary>
internal sealed class FrontEnd : IDisposable
{
    private readonly ThrowAwayProfile profile;
    private readonly bool ownsProfile;
    private VirtualGamepad? pad;

    public FrontEnd(int width = 1280, int height = 720, ThrowAwayProfile? profile = null)
    {
        (this.profile, ownsProfile) = (profile ?? new ThrowAwayProfile(), profile is null);
        Game = new TestWindow(width: width, height: height);
        SceneDirector.Load("Splash");
        Game.Step(2);
    }

    public TestWindow Game { get; }

    public ThrowAwayProfile Profile => profile;

    public UiManager? Menu => World.Find<UiManager>();

    /// <summary>Lets the splash run its course into the menu.</summary>
    public void ThroughSplash()
    {
        Game.RunUntil(() => Menu is not null && SceneDirector.CurrentName == "Menu", 14);
        Game.Step(10);
    }

    /// <summary>The shown, live widget of that name, or a failed test.</summary>
    public Widget Find(string name)
    {
        var found = World.FindAll<Widget>().Where(w => w.Owner.Name == name && w.IsLive && w.Owner.IsActiveInScene)
            .ToList();
        Assert.True(found.Count > 0, $"Nothing called '{name}' is shown.");

        // A control before a screen of the same name.
        return found.LastOrDefault(w => w.Owner.Find<Selectable>() is not null) ?? found[^1];
    }

    /// <summary>Whether a screen or popup of that name is open, or else a widget of that name is shown.</summary>
    public bool Shows(string name) =>
        World.FindAll<Vantor.UI.Panel>().Any(p => p.Owner.Name == name && p.IsActive)
        || World.FindAll<Widget>().Any(w => w.Owner.Name == name && w.IsLive && w.Owner.IsActiveInScene
            && w.Owner.Find<Vantor.UI.Panel>() is null);

    /// <summary>A mouse click in the middle of what is called that.</summary>
    public void Click(string name, int times = 1)
    {
        Game.Step();
        var at = Find(name).ScreenCenter;
        Game.MouseMove(at);
        Game.Step();
        for (var i = 0; i < times; i++)
        {
            Game.MouseDown(at);
            Game.Step();
            Game.MouseUp(at);
            Game.Step();
        }

        Game.Step(2);
    }

    public void Tap(string name)
    {
        Game.Step();
        var at = Find(name).ScreenCenter;
        Game.FingerDown(1, at);
        Game.Step();
        Game.FingerUp(1, at);
        Game.Step(3);
    }

    public void Key(SDL_Scancode key)
    {
        Game.KeyDown(key);
        Game.Step(2);
        Game.KeyUp(key);
        Game.Step(2);
    }

    public void Button(SDL_GamepadButton button)
    {
        pad ??= Game.AttachGamepad();
        Game.Step(2);
        pad.Press(button);
        Game.Step(2);
        pad.Release(button);
        Game.Step(2);
    }

    /// <summary>The pad that <see cref="Button"/> plugged in, or null before its first press.</summary>
    public VirtualGamepad? Pad => pad;

    /// <summary>The name of the element the focus is on.</summary>
    public string? Focused => UI.GamepadInput.SnapManager.Pointed?.gObject?.Name;

    public void Dispose()
    {
        pad?.Dispose();
        Game.Dispose();
        if (ownsProfile)
        {
            profile.Dispose();
        }
    }
}
