namespace Vantor.Platform.Input.Actions;

/// <summary>
/// An on-screen stick that widgets drag. A press sets its centre; dragging away from it pushes the stick, fully at
/// <see cref="Range"/> points. It drives a stick of an on-screen device: "&lt;Joystick&gt;/stick", unless told
/// otherwise.
/// </summary>
public sealed class OnScreenStick
{
    private readonly OnScreenControl target;
    private Vector2 centre;

    /// <param name="range">Layout points from the centre at which the stick is pushed fully.</param>
    /// <exception cref="ArgumentException">The path names no stick of a layout the game has.</exception>
    public OnScreenStick(float range = 60, string controlPath = "<Joystick>/stick")
    {
        if (range <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(range), range, "A stick reaches over some points.");
        }

        target = OnScreenControl.Find(controlPath, ControlType.Vector2);
        Range = range;
        ControlPath = controlPath;
    }

    public string ControlPath { get; }

    public float Range { get; }

    /// <summary>x right and y up, of length at most 1.</summary>
    public Vector2 Value { get; private set; }

    public bool IsHeld { get; private set; }

    /// <summary>A finger went down on the stick, in layout points.</summary>
    public void Press(Vector2 at)
    {
        IsHeld = true;
        centre = at;
        Set(Vector2.Zero);
    }

    public void Drag(Vector2 to)
    {
        if (IsHeld)
        {
            var offset = (to - centre) / Range;
            Set(offset.LengthSquared() > 1 ? Vector2.Normalize(offset) : offset);
        }
    }

    public void Release()
    {
        IsHeld = false;
        Set(Vector2.Zero);
    }

    private void Set(Vector2 value)
    {
        if (value != Value)
        {
            Value = value;
            target.Write(value);
        }
    }
}
