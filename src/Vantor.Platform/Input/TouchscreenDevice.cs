namespace Vantor.Platform.Input;

/// <summary>One finger on the screen, for the length of its touch.</summary>
/// <param name="Finger">The window's id of the finger.</param>
/// <param name="PointerId">The id widgets see it by; never 0, which is the mouse's.</param>
/// <param name="Position">Window pixels from the lower left.</param>
/// <param name="Slot">Which "touchN" controls it drives, or -1 when more fingers are down than are followed.</param>
public readonly record struct Touch(long Finger, long PointerId, Vector2 Position, int Slot);

/// <summary>
/// The touchscreen. It counts as present once a finger has been seen, since a window learns of a touch device only
/// from its fingers. The primary touch is the finger that went down while no other was down.
/// </summary>
public sealed class TouchscreenDevice : InputDevice
{
    private readonly List<Touch> touches = [];

    internal TouchscreenDevice()
        : base(ControlLayouts.Touchscreen, 0)
    {
    }

    public bool IsPresent { get; internal set; }

    /// <summary>The fingers down now, in the order they went down.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    public bool IsPrimaryTouchPressed => IsHeld(ControlLayouts.PrimarySlot);

    /// <summary>Where the primary touch is, or was when it lifted. Window pixels from the lower left.</summary>
    public Vector2 PrimaryTouchPosition =>
        new(Raw(ControlLayouts.PrimarySlot + 1), Raw(ControlLayouts.PrimarySlot + 2));

    internal long PrimaryFinger { get; set; } = -1;

    internal List<Touch> TouchList => touches;

    internal int IndexOf(long finger)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].Finger == finger)
            {
                return i;
            }
        }

        return -1;
    }

    internal int FreeSlot()
    {
        for (var slot = 0; slot < ControlLayouts.TouchSlots; slot++)
        {
            if (!IsHeld(slot * 3))
            {
                return slot;
            }
        }

        return -1;
    }
}
