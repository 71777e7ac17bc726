using System.Text;
using Vantor.Platform.Input.Actions;

namespace Vantor.Platform.Input;

/// <summary>Applies what the devices reported since the last frame, and lets the actions that follow from it fire.</summary>
public static partial class InputSystem
{
    private static readonly List<InputDevice> DeviceList = [];
    private static readonly List<GamepadDevice> GamepadList = [];
    private static readonly List<PointerEvent> Pointers = [];
    private static readonly StringBuilder Typed = new();
    private static readonly List<(InputDevice Device, int Slot, float Value, bool Ends)> OnScreenWrites = [];
    private static readonly List<(InputDevice Device, int Slot, float Value, bool Ends)> OnScreenApplying = [];
    private static string typedText = "";

    // Started on another device, the first place of the mouse is where the system says the pointer stood when the
    // window came up under it: no player's hand.
    private static bool pointerUnplaced;

    static InputSystem() => Reset();

    public static KeyboardDevice Keyboard { get; private set; } = null!;

    public static MouseDevice Mouse { get; private set; } = null!;

    public static TouchscreenDevice Touchscreen { get; private set; } = null!;

    /// <summary>The gamepads plugged in, in the order they came.</summary>
    public static IReadOnlyList<GamepadDevice> Gamepads => GamepadList;

    /// <summary>Every device, on-screen ones included.</summary>
    public static IReadOnlyList<InputDevice> Devices => DeviceList;

    /// <summary>The device that was last pressed, moved or touched; the keyboard at launch.</summary>
    public static InputDevice LastUsed { get; private set; } = null!;

    /// <summary>Raised in the input phase when another device becomes <see cref="LastUsed"/>.</summary>
    public static event Action<InputDevice>? LastUsedChanged;

    /// <summary>
    /// This frame's presses, moves and releases of the mouse's left button and of fingers, with the mouse's hovering
    /// and wheel turns, in the order they came.
    /// </summary>
    public static IReadOnlyList<PointerEvent> PointerEvents => Pointers;

    /// <summary>The text typed in this frame; empty when none.</summary>
    public static string TextTyped => typedText;

    /// <summary>The frame whose input phase last ran, for the "this frame" questions of the devices.</summary>
    internal static long UpdateFrame { get; private set; } = -1;

    /// <summary>The input phase of a frame: queued device events, device state, then actions.</summary>
    internal static void Update()
    {
        UpdateFrame = Clock.Frame;
        Pointers.Clear();
        Typed.Clear();
        EndScroll();

        // Writes made by widgets during the last frame; swapped out so that a callback may write again.
        OnScreenApplying.AddRange(OnScreenWrites);
        OnScreenWrites.Clear();
        // One flush for each change of a control, so that a stick's x and y move together and a tap is not lost.
        foreach (var (device, slot, value, ends) in OnScreenApplying)
        {
            Write(device, slot, value);
            if (ends)
            {
                Flush(device);
            }
        }

        OnScreenApplying.Clear();

        while (InputQueue.TryTake(out var report))
        {
            Log.Guard(report, Apply);
        }

        typedText = Typed.Length == 0 ? "" : Typed.ToString();
        ForwardToWidgets();
    }

    internal static void Reset()
    {
        InputQueue.Clear();
        ActionRouter.Reset();
        PlayerInput.Reset();
        DeviceList.Clear();
        GamepadList.Clear();
        Pointers.Clear();
        Typed.Clear();
        EditKeys.Clear();
        OnScreenWrites.Clear();
        OnScreenApplying.Clear();
        typedText = "";
        pointerUnplaced = false;
        UpdateFrame = -1;
        nextPointerId = 1;
        LastUsedChanged = null;
        Keyboard = Add(new KeyboardDevice());
        Mouse = Add(new MouseDevice());
        Touchscreen = Add(new TouchscreenDevice());
        LastUsed = Keyboard;
    }

    /// <summary>
    /// Takes the player to hold this device before he has used any, as on a machine whose only way in is its screen:
    /// joined players play by its scheme from now on. Any use of another device takes over as ever.
    /// </summary>
    public static void StartOn(InputDevice device)
    {
        MarkUsed(device);
        pointerUnplaced = device != Mouse && device != Keyboard;
    }

    /// <summary>The device that on-screen controls of a layout feed; made when first asked for.</summary>
    internal static InputDevice OnScreenDevice(ControlLayout layout)
    {
        foreach (var device in DeviceList)
        {
            if (device.IsOnScreen && device.Layout == layout)
            {
                return device;
            }
        }

        return Add(layout == ControlLayouts.Keyboard ? new KeyboardDevice(isOnScreen: true)
            : new InputDevice(layout, 0, isOnScreen: true));
    }

    /// <summary>Queues a write of an on-screen control; it takes effect in the next input phase.</summary>
    /// <param name="ends">True for the last write of one change of the control.</param>
    internal static void PostOnScreen(InputDevice device, int slot, float value, bool ends) =>
        OnScreenWrites.Add((device, slot, value, ends));

    private static T Add<T>(T device)
        where T : InputDevice
    {
        DeviceList.Add(device);
        return device;
    }

    private static void MarkUsed(InputDevice device)
    {
        if (device == LastUsed || device.IsOnScreen)
        {
            return;
        }

        LastUsed = device;
        PlayerInput.FollowDevice(device);
        foreach (var listener in Delegate.EnumerateInvocationList(LastUsedChanged))
        {
            Log.Guard(device, listener);
        }
    }
}
