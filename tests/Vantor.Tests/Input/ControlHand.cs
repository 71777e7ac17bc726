/*
 * Turns a binding path into a pair of actions, one that works the control and one that lets it go.
 * For reads the layout and control names from the path and hands over to a builder for that
 * device, which picks the InputTest calls to make. Callers run Push before LetGo on the same hand.
 * A control without an entry throws for the mouse, gamepad and joystick, so a new binding there
 * cannot go untested unnoticed.
 */
using Vantor.Platform.Input;
using Vantor.Platform.Input.Actions;

namespace Vantor.Tests.Input;

/// <summary>Pushes and lets go of the control that a binding path names, with the events a real device sends.</summary>
public sealed class ControlHand(Action<InputTest> push, Action<InputTest> letGo)
{
    /// <summary>
    /// Grows with each touch or mouse move, so the position differs from the one before and counts
    /// as a change. The finger's release reads it without adding, and so lifts where it went down.
    /// </summary>
    private static int moves;

    public void Push(InputTest game) => push(game);

    public void LetGo(InputTest game) => letGo(game);

    /// <summary>A hand for the path, or null for a device that a desktop does not have.</summary>
    public static ControlHand? For(string path)
    {
        var parsed = ControlPath.Parse(path);
        // What follows the first slash, so "<Gamepad>/leftStick/up" gives "leftStick/up". Trimming
        // matters because some stored touch paths end in a blank.
        var control = path.Trim()[(path.Trim().IndexOf('/') + 1)..];
        // A path that names no layout is treated as "*", where just the submit and cancel usages
        // have a hand.
        return (parsed.LayoutName ?? "*") switch
        {
            "Keyboard" => Key(KeyNamed(control)),
            "Mouse" => Mouse(control),
            "Gamepad" => Gamepad(control),
            "Touchscreen" => new(
                game => game.FingerDown(40, new(100 + ++moves, 80)),
                game => game.FingerUp(40, new(100 + moves, 80))),
            "Joystick" => Stick(control),
            "*" when control == "{Submit}" => Key(Platform.Input.Key.Enter),
            "*" when control == "{Cancel}" => Key(Platform.Input.Key.Escape),
            _ => null,
        };
    }

    /// <summary>
    /// Searches the keys for the one whose control name matches, and throws if there is none.
    /// </summary>
    public static Key KeyNamed(string name) =>
        Enum.GetValues<Key>().First(key => key != Platform.Input.Key.None && ControlLayouts.ControlName(key) == name);

    private static ControlHand Key(Key key) => new(game => game.KeyDown(key), game => game.KeyUp(key));

    /// <summary>
    /// A position has nothing to let go of, and a wheel turn is over after one frame, so a step
    /// ends it.
    /// </summary>
    private static ControlHand Mouse(string control) => control switch
    {
        "leftButton" => Button(MouseButton.Left),
        "rightButton" => Button(MouseButton.Right),
        "middleButton" => Button(MouseButton.Middle),
        "position" => new(game => game.MouseMove(new(300 + ++moves, 200)), _ => { }),
        "scroll" => new(game => game.Wheel(new(0, 1)), game => game.Step()),
        _ => throw new ArgumentException($"No hand for the mouse's {control}."),
    };

    private static ControlHand Button(MouseButton button) =>
        new(game => game.MouseDown(new(10, 10), button), game => game.MouseUp(new(10, 10), button));

    /// <summary>
    /// Sticks are tried first and anything else is looked up as a button. A whole stick is pushed
    /// fully to the right, and a whole dpad is pressed upwards.
    /// </summary>
    private static ControlHand Gamepad(string control)
    {
        (GamepadAxis Axis, float Value)? axis = control switch
        {
            "leftStick" or "leftStick/right" => (GamepadAxis.LeftX, 1),
            "leftStick/left" => (GamepadAxis.LeftX, -1),
            "leftStick/up" => (GamepadAxis.LeftY, 1),
            "leftStick/down" => (GamepadAxis.LeftY, -1),
            "rightStick" => (GamepadAxis.RightX, 1),
            _ => null,
        };
        // The pattern does not match null, so a control without an axis falls through to the
        // buttons.
        if (axis is var (which, value))
        {
            return new(game => game.PadAxis(which, value), game => game.PadAxis(which, 0));
        }

        var button = control switch
        {
            "buttonSouth" => GamepadButton.South,
            "buttonEast" => GamepadButton.East,
            "buttonWest" => GamepadButton.West,
            "buttonNorth" => GamepadButton.North,
            "start" => GamepadButton.Start,
            "leftShoulder" => GamepadButton.LeftShoulder,
            "rightShoulder" => GamepadButton.RightShoulder,
            "dpad" or "dpad/up" => GamepadButton.DpadUp,
            "dpad/down" => GamepadButton.DpadDown,
            "dpad/left" => GamepadButton.DpadLeft,
            "dpad/right" => GamepadButton.DpadRight,
            _ => throw new ArgumentException($"No hand for the gamepad's {control}."),
        };
        return new(game => game.PadDown(button), game => game.PadUp(button));
    }

    private static ControlHand Stick(string control)
    {
        // Both actions share this one stick, so the release frees what the press took. A drag of
        // 50 at range 50 is a full push.
        var stick = new OnScreenStick(range: 50);
        var to = control switch
        {
            "stick" or "stick/right" => new Vector2(50, 0),
            "stick/left" => new(-50, 0),
            "stick/up" => new(0, 50),
            "stick/down" => new(0, -50),
            _ => throw new ArgumentException($"No hand for the joystick's {control}."),
        };
        return new(
            game =>
            {
                // The drag is measured from the press point, so the press comes first. The step
                // then lets the actions read the stick.
                stick.Press(Vector2.Zero);
                stick.Drag(to);
                game.Step();
            },
            game =>
            {
                stick.Release();
                game.Step();
            });
    }
}
