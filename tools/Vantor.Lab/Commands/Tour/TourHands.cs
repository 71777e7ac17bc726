using SDL;
using Vantor.Platform.Widgets;

namespace Vantor.Lab.Commands.Tour;

/// <summary>
/// How one kind of player works the game: what pressing a named button, going back, pausing, passing and changing
/// the tactic are on that device. Each press is a real SDL event, held across frames as a player's would be.
/// </summary>
public abstract class TourHands(TourWindow tour)
{
    protected TourWindow Tour { get; } = tour;

    protected SdlDevices Devices => Tour.Devices;

    /// <summary>The name the tour's output gives the device.</summary>
    public abstract string Name { get; }

    public static TourHands For(string device, TourWindow tour) => device switch
    {
        "keyboard" => new KeyboardHands(tour),
        "gamepad" => new GamepadHands(tour),
        "touch" => new TouchHands(tour),
        _ => throw new ArgumentException($"No device is called '{device}': keyboard, gamepad or touch."),
    };

    /// <summary>Presses the shown button of that name; the tour is stuck when there is none.</summary>
    public abstract void Press(string name);

    /// <summary>The way back of a menu screen.</summary>
    public abstract void Back();

    /// <summary>Pauses a match, or resumes it from the pause panel.</summary>
    public abstract void Pause();

    public abstract void Pass();

    /// <summary>Makes the user's side more attacking, or more defensive.</summary>
    public abstract void Tactic(bool attacking);

    /// <summary>A drag of the shooting half, from the ball towards the goal, a little at a frame.</summary>
    public virtual void Drag(Vector2 from, Vector2 to)
    {
        Devices.MouseMove(from);
        Devices.MouseDown(from);
        Tour.Step(2);
        for (var i = 1; i <= 12; i++)
        {
            Devices.MouseMove(Vector2.Lerp(from, to, i / 12f));
            Tour.Step();
        }

        Devices.MouseUp(to);
        Tour.Step();
    }

    /// <summary>The keeper's dive to one side.</summary>
    public abstract void Dive(bool left);

    /// <summary>The shown widget of that name, or a stuck tour.</summary>
    protected static Widget Find(string name) =>
        ShownScreen.Find(name) ?? throw new TourStuckException($"nothing called '{name}' is shown");

    protected void Tap(SDL_Scancode key)
    {
        Devices.KeyDown(key);
        Tour.Step(2);
        Devices.KeyUp(key);
        Tour.Step(2);
    }

    protected void Click(Vector2 at)
    {
        Devices.MouseMove(at);
        Tour.Step();
        Devices.MouseDown(at);
        Tour.Step();
        Devices.MouseUp(at);
        Tour.Step(3);
    }
}
