using Vantor.Platform.Input;

namespace Vantor.Tests.MatchEngine.Input;

/// <summary>The match's buttons, as a person thinks of them.</summary>
public enum MatchButton
{
    Pass,
    Shoot,
    Tackle,
    Through,
    Change,
    Pause,
}

/// <summary>A person's hand on one device: moves the stick and presses buttons through the device's events.</summary>
public abstract class DeviceHand
{
    /// <summary>The scheme the game should follow once this device is used.</summary>
    public abstract string Scheme { get; }

    /// <summary>x right, y up on screen; length up to 1.</summary>
    public abstract void Stick(Vector2 value);

    public abstract void Down(MatchButton button);

    public abstract void Up(MatchButton button);

    protected static void Post(InputEvent report) => InputQueue.Post(report);
}

/// <summary>The arrow keys and the letter keys.</summary>
public sealed class KeyboardHand : DeviceHand
{
    private readonly HashSet<Key> held = [];

    public override string Scheme => "Keyboard&Mouse";

    public override void Stick(Vector2 value)
    {
        // Eight ways: a key is held when the stick leans its way by more than about 22 degrees.
        var lean = value.LengthSquared() < 0.01f ? Vector2.Zero : Vector2.Normalize(value);
        Hold(Key.RightArrow, lean.X > 0.38f);
        Hold(Key.LeftArrow, lean.X < -0.38f);
        Hold(Key.UpArrow, lean.Y > 0.38f);
        Hold(Key.DownArrow, lean.Y < -0.38f);
    }

    public override void Down(MatchButton button) => Hold(KeyOf(button), true);

    public override void Up(MatchButton button) => Hold(KeyOf(button), false);

    private static Key KeyOf(MatchButton button) => button switch
    {
        MatchButton.Pass => Key.S,
        MatchButton.Shoot => Key.D,
        MatchButton.Tackle => Key.A,
        MatchButton.Through => Key.W,
        MatchButton.Change => Key.Q,
        _ => Key.Escape,
    };

    private void Hold(Key key, bool down)
    {
        if (down ? held.Add(key) : held.Remove(key))
        {
            Post(new InputEvent(down ? InputEventKind.KeyDown : InputEventKind.KeyUp, Code: (int)key));
        }
    }
}

/// <summary>A gamepad's left stick and face buttons.</summary>
public sealed class GamepadHand : DeviceHand
{
    private const long Pad = 7;
    private Vector2 stick;
    private bool added;

    public override string Scheme => "Gamepad";

    public override void Stick(Vector2 value)
    {
        Plug();
        if (value.X != stick.X)
        {
            Post(new InputEvent(InputEventKind.GamepadAxis, Pad, (int)GamepadAxis.LeftX, Value: value.X));
        }

        if (value.Y != stick.Y)
        {
            Post(new InputEvent(InputEventKind.GamepadAxis, Pad, (int)GamepadAxis.LeftY, Value: value.Y));
        }

        stick = value;
    }

    public override void Down(MatchButton button)
    {
        Plug();
        Post(new InputEvent(InputEventKind.GamepadButtonDown, Pad, (int)ButtonOf(button)));
    }

    public override void Up(MatchButton button) =>
        Post(new InputEvent(InputEventKind.GamepadButtonUp, Pad, (int)ButtonOf(button)));

    /// <summary>Plugs the pad in; its first use does this too.</summary>
    public void Plug()
    {
        if (!added)
        {
            added = true;
            Post(new InputEvent(InputEventKind.GamepadAdded, Pad));
        }
    }

    private static GamepadButton ButtonOf(MatchButton button) => button switch
    {
        MatchButton.Pass => GamepadButton.South,
        MatchButton.Shoot => GamepadButton.West,
        MatchButton.Tackle => GamepadButton.East,
        MatchButton.Through => GamepadButton.North,
        MatchButton.Change => GamepadButton.LeftShoulder,
        _ => GamepadButton.Start,
    };
}
