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
    public Widget Find(string name) => ShownScreen.Find(name) ?? throw new Xunit.Sdk.XunitException(
        $"Nothing called '{name}' is shown.");

    /// <inheritdoc cref="ShownScreen.Shows"/>
    public bool Shows(string name) => ShownScreen.Shows(name);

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

    /// <inheritdoc cref="ShownScreen.Focused"/>
    public string? Focused => ShownScreen.Focused;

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
