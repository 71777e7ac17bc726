using Vantor.Platform.Input.Actions;
using Vantor.Platform.Widgets;

namespace Vantor.Input;

/// <summary>
/// The overlay's stick: a thumb put down anywhere on its pad sets the centre, and dragging away from it pushes the
/// stick. It follows the one thumb that pressed it, so another thumb may hold a button meanwhile. A
/// <see cref="JoystickTouchDetector"/> beside it hears the same presses.
/// </summary>
public sealed class TouchStick : Component, IPressable, IDraggable
{
    private OnScreenStick? stick;
    private long thumb = -1;

    /// <summary>Points from the centre at which the stick is pushed fully.</summary>
    public float Range { get; set; } = 70;

    /// <summary>The knob, moved under the thumb; optional.</summary>
    public Widget? Knob { get; set; }

    public Vector2 Value => stick?.Value ?? Vector2.Zero;

    public bool IsHeld => stick?.IsHeld ?? false;

    private OnScreenStick Stick => stick ??= new OnScreenStick(Range);

    public void OnPressed(Pointer pointer)
    {
        if (thumb >= 0)
        {
            return;
        }

        thumb = pointer.Id;
        Stick.Press(pointer.Position);
        PlaceKnob();
    }

    public void OnDragStarted(Pointer pointer) => OnDragMoved(pointer);

    public void OnDragMoved(Pointer pointer)
    {
        if (pointer.Id == thumb)
        {
            Stick.Drag(pointer.Position);
            PlaceKnob();
        }
    }

    public void OnDragEnded(Pointer pointer)
    {
    }

    public void OnReleased(Pointer pointer)
    {
        if (pointer.Id != thumb)
        {
            return;
        }

        thumb = -1;
        Stick.Release();
        PlaceKnob();
    }

    protected override void OnDisabled()
    {
        // A thumb still down when the overlay hides must not leave the footballer running.
        if (thumb >= 0)
        {
            thumb = -1;
            stick?.Release();
            PlaceKnob();
        }
    }

    private void PlaceKnob()
    {
        if (Knob is { } knob)
        {
            knob.Position = Value * Range;
        }
    }
}
