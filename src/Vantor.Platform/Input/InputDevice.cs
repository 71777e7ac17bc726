namespace Vantor.Platform.Input;

/// <summary>
/// One device and the present state of its controls. Only the input phase writes it, from the device reports; the
/// game reads it through the typed devices of <see cref="InputSystem"/> or through actions.
/// </summary>
public class InputDevice
{
    private readonly float[] values;
    private readonly long[] pressedFrame;
    private readonly long[] releasedFrame;

    internal InputDevice(ControlLayout layout, long id, bool isOnScreen = false)
    {
        Layout = layout;
        Id = id;
        IsOnScreen = isOnScreen;
        values = new float[layout.SlotCount];
        pressedFrame = new long[layout.SlotCount];
        releasedFrame = new long[layout.SlotCount];
        Array.Fill(pressedFrame, -1);
        Array.Fill(releasedFrame, -1);
    }

    public ControlLayout Layout { get; }

    public DeviceKind Kind => Layout.Kind;

    /// <summary>The window's id of the device: a gamepad's; 0 for the keyboard, mouse and touchscreen.</summary>
    public long Id { get; }

    /// <summary>Fed by on-screen controls rather than by hardware. Such a device is never the one used last.</summary>
    public bool IsOnScreen { get; }

    /// <summary>False once the device has been unplugged.</summary>
    public bool IsConnected { get; internal set; } = true;

    public Vector2 Read(InputControl control) => control.Read(values);

    /// <summary>The control of this device's layout with that name, or null.</summary>
    public InputControl? Control(string name) => Layout.Find(name);

    internal float Raw(int slot) => values[slot];

    internal bool IsHeld(int slot) => values[slot] >= 0.5f;

    internal bool WentDown(int slot) => pressedFrame[slot] == InputSystem.UpdateFrame;

    internal bool WentUp(int slot) => releasedFrame[slot] == InputSystem.UpdateFrame;

    /// <summary>Sets a raw value; false when it was already so.</summary>
    internal bool Write(int slot, float value)
    {
        var before = values[slot];
        if (before == value)
        {
            return false;
        }

        values[slot] = value;
        if (before < 0.5f && value >= 0.5f)
        {
            pressedFrame[slot] = InputSystem.UpdateFrame;
        }
        else if (before >= 0.5f && value < 0.5f)
        {
            releasedFrame[slot] = InputSystem.UpdateFrame;
        }

        return true;
    }

    public override string ToString() => Id == 0 ? Layout.Name : $"{Layout.Name} {Id}";
}
