/*
 * Builds the table that says, for each kind of device, which raw slot feeds which named controls.
 * A Make method creates a ControlLayout with a fixed slot count, adds the controls and ends with
 * Seal, which builds the lookup from slot to controls; a control added after that would be missing
 * from it. For keyboard, mouse and gamepad, a button's slot is the integer of its enumeration, so
 * a report's code serves directly as a slot. Axes, positions and scroll sit at the constants here,
 * which the input system also uses when it writes.
 */
namespace Vantor.Platform.Input;

/// <summary>The layouts of the devices the game reads, and where each keeps its raw values.</summary>
public static class ControlLayouts
{
    /// <summary>Fingers that the touchscreen follows at once; more are seen by widgets but not by actions.</summary>
    public const int TouchSlots = 10;

    /// <summary>
    /// The five mouse buttons take slots 0 to 4, so these follow on, and the mouse layout's 9 slots
    /// end with ScrollY.
    /// </summary>
    internal const int MouseX = 5, MouseY = 6, ScrollX = 7, ScrollY = 8;
    /// <summary>
    /// The first axis slot, one past DpadRight, which is 14. LeftX lands on 15 and RightTrigger on
    /// 20, hence 15 + 6 = 21 slots. Another GamepadButton would have to push this up.
    /// </summary>
    internal const int GamepadAxes = 15;
    internal const int StickX = 0, StickY = 1, StickTrigger = 2;

    public static ControlLayout Keyboard { get; } = MakeKeyboard();

    public static ControlLayout Mouse { get; } = MakeMouse();

    public static ControlLayout Gamepad { get; } = MakeGamepad();

    public static ControlLayout Touchscreen { get; } = MakeTouchscreen();

    /// <summary>A stick and a trigger; only on-screen sticks are joysticks here.</summary>
    public static ControlLayout Joystick { get; } = MakeJoystick();

    /// <summary>
    /// Static initializers run from top to bottom, so this must stay below the five layouts; above
    /// them it would hold nulls.
    /// </summary>
    public static IReadOnlyList<ControlLayout> All { get; } = [Keyboard, Mouse, Gamepad, Touchscreen, Joystick];

    /// <summary>The name that control paths give a key: "a", "upArrow", "1", "f1", "enter".</summary>
    public static string ControlName(Key key)
    {
        // An enumeration member cannot start with a digit, so Digit1 loses its prefix and becomes
        // "1". Other keys just get a small first letter: UpArrow becomes "upArrow".
        var name = key.ToString();
        return name.StartsWith("Digit", StringComparison.Ordinal)
            ? name["Digit".Length..]
            : char.ToLowerInvariant(name[0]) + name[1..];
    }

    /// <summary>
    /// With ten touches this is 30: slots 0 to 29 belong to the touches, and 30, 31 and 32 hold the
    /// primary touch's press, x and y.
    /// </summary>
    internal static int PrimarySlot => TouchSlots * 3;

    private static ControlLayout MakeKeyboard()
    {
        var layout = new ControlLayout("Keyboard", DeviceKind.Keyboard, 256);
        // The key's integer is its slot, so a value of 256 or more would make Seal throw. Control
        // names that differ only in case would throw in Add.
        foreach (var key in Enum.GetValues<Key>())
        {
            if (key == Key.None)
            {
                continue;
            }

            string[] usages = key switch
            {
                Key.Enter or Key.NumpadEnter => ["Submit"],
                Key.Escape => ["Cancel", "Back"],
                _ => [],
            };
            layout.AddButton(ControlName(key), (int)key, usages);
        }

        return layout.Seal();
    }

    private static ControlLayout MakeMouse()
    {
        var layout = new ControlLayout("Mouse", DeviceKind.Mouse, 9);
        layout.AddButton("leftButton", (int)MouseButton.Left, "PrimaryAction");
        layout.AddButton("middleButton", (int)MouseButton.Middle);
        layout.AddButton("rightButton", (int)MouseButton.Right, "SecondaryAction");
        layout.AddButton("backButton", (int)MouseButton.Back, "Back");
        layout.AddButton("forwardButton", (int)MouseButton.Forward, "Forward");
        // A second name for the left button's slot; one write there marks both controls as
        // changed.
        layout.AddButton("press", (int)MouseButton.Left);
        layout.Add("position", ControlType.Vector2, ControlRead.Pair, [MouseX, MouseY], "Point");
        layout.Add("scroll", ControlType.Vector2, ControlRead.Pair, [ScrollX, ScrollY], "ScrollHorizontal");
        layout.Add("scroll/x", ControlType.Axis, ControlRead.Plain, [ScrollX]);
        layout.Add("scroll/y", ControlType.Axis, ControlRead.Plain, [ScrollY]);
        return layout.Seal();
    }

    private static ControlLayout MakeGamepad()
    {
        var layout = new ControlLayout("Gamepad", DeviceKind.Gamepad, GamepadAxes + 6);
        layout.AddButton("buttonSouth", (int)GamepadButton.South, "Submit", "PrimaryAction");
        layout.AddButton("buttonEast", (int)GamepadButton.East, "Cancel", "Back");
        layout.AddButton("buttonWest", (int)GamepadButton.West);
        layout.AddButton("buttonNorth", (int)GamepadButton.North);
        layout.AddButton("select", (int)GamepadButton.Back);
        layout.AddButton("systemButton", (int)GamepadButton.Guide);
        layout.AddButton("start", (int)GamepadButton.Start, "Menu");
        layout.AddButton("leftStickPress", (int)GamepadButton.LeftStick);
        layout.AddButton("rightStickPress", (int)GamepadButton.RightStick);
        layout.AddButton("leftShoulder", (int)GamepadButton.LeftShoulder);
        layout.AddButton("rightShoulder", (int)GamepadButton.RightShoulder);
        int up = (int)GamepadButton.DpadUp, down = (int)GamepadButton.DpadDown;
        int left = (int)GamepadButton.DpadLeft, right = (int)GamepadButton.DpadRight;
        // The Cross read relies on this order: x is right minus left, y is up minus down. Up and
        // right together give (1, 1), while left and right together cancel to 0.
        layout.Add("dpad", ControlType.Vector2, ControlRead.Cross, [up, down, left, right]);
        layout.AddButton("dpad/up", up);
        layout.AddButton("dpad/down", down);
        layout.AddButton("dpad/left", left);
        layout.AddButton("dpad/right", right);
        layout.AddStick("leftStick", GamepadAxes + (int)GamepadAxis.LeftX, GamepadAxes + (int)GamepadAxis.LeftY);
        layout.AddStick("rightStick", GamepadAxes + (int)GamepadAxis.RightX, GamepadAxes + (int)GamepadAxis.RightY);
        layout.Add("leftTrigger", ControlType.Axis, ControlRead.Plain, [GamepadAxes + (int)GamepadAxis.LeftTrigger]);
        layout.Add("rightTrigger", ControlType.Axis, ControlRead.Plain, [GamepadAxes + (int)GamepadAxis.RightTrigger]);
        return layout.Seal();
    }

    private static ControlLayout MakeTouchscreen()
    {
        // Three slots a touch (press, x, y), then the same for the primary touch.
        var layout = new ControlLayout("Touchscreen", DeviceKind.Touchscreen, (TouchSlots + 1) * 3);
        var primary = PrimarySlot;
        layout.AddButton("primaryTouch/press", primary);
        layout.Add("primaryTouch/position", ControlType.Vector2, ControlRead.Pair, [primary + 1, primary + 2]);
        layout.AddButton("press", primary);
        layout.Add("position", ControlType.Vector2, ControlRead.Pair, [primary + 1, primary + 2], "Point");
        for (var i = 0; i < TouchSlots; i++)
        {
            // Touch 2 has its press in slot 6, x in 7 and y in 8. WriteTouch and Release in
            // InputSystem count on the same step of three.
            layout.AddButton($"touch{i}/press", i * 3);
            layout.Add($"touch{i}/position", ControlType.Vector2, ControlRead.Pair, [i * 3 + 1, i * 3 + 2]);
        }

        return layout.Seal();
    }

    private static ControlLayout MakeJoystick()
    {
        var layout = new ControlLayout("Joystick", DeviceKind.Joystick, 3);
        // One write to StickX marks four controls: stick, stick/x, stick/left and stick/right.
        layout.AddStick("stick", StickX, StickY);
        layout.AddButton("trigger", StickTrigger);
        return layout.Seal();
    }
}
