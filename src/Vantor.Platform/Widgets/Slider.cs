namespace Vantor.Platform.Widgets;

/// <summary>
/// A value between two ends, set by pressing or dragging along the control's rectangle, or stepped by the arrow keys
/// while it has the focus. It moves a fill and a handle to show the value.
/// </summary>
public sealed class Slider : Selectable, IDraggable
{
    private float value;

    public float Minimum { get; set; }

    public float Maximum { get; set; } = 1;

    /// <summary>Whether the value keeps to whole numbers.</summary>
    public bool WholeNumbers { get; set; }

    /// <summary>Bottom to top rather than left to right.</summary>
    public bool Vertical { get; set; }

    /// <summary>Setting a new value tells <see cref="Changed"/>. It is kept between the ends.</summary>
    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>Where the value lies between the ends, 0 to 1.</summary>
    public float Normalized
    {
        get => Scalar.Fraction(Minimum, Maximum, value);
        set => Value = Minimum + ((Maximum - Minimum) * Scalar.Clamp01(value));
    }

    /// <summary>A key's step: 1 for whole numbers, otherwise this fraction of the range.</summary>
    public float KeyStep { get; set; } = 0.05f;

    /// <summary>Off where the game steps the slider from its own navigation, so that an arrow counts once.</summary>
    public bool StepsByKeys { get; set; } = true;

    /// <summary>Stretched from the start of its parent to the value.</summary>
    public Widget? Fill { get; set; }

    /// <summary>Anchored at the value along its parent.</summary>
    public Widget? Handle { get; set; }

    public Handlers<float> Changed { get; } = new();

    public void SetSilently(float to) => Set(to, notify: false);

    /// <summary>Moves by whole key steps, forward for a positive count.</summary>
    public void Step(float steps)
    {
        if (IsInteractable)
        {
            Value += steps * (WholeNumbers ? 1 : KeyStep * (Maximum - Minimum));
        }
    }

    public override void OnPressed(Pointer pointer)
    {
        base.OnPressed(pointer);
        Follow(pointer);
    }

    public void OnDragStarted(Pointer pointer) => Follow(pointer);

    public void OnDragMoved(Pointer pointer) => Follow(pointer);

    public void OnDragEnded(Pointer pointer) => Follow(pointer);

    internal override void OnKey(EditKey key)
    {
        if (!StepsByKeys)
        {
            return;
        }

        switch (key)
        {
            case EditKey.Left when !Vertical:
            case EditKey.Down when Vertical:
                Step(-1);
                break;
            case EditKey.Right when !Vertical:
            case EditKey.Up when Vertical:
                Step(1);
                break;
        }
    }

    internal override void Refresh()
    {
        base.Refresh();
        var at = Normalized;
        if (Fill is { } fill)
        {
            (fill.AnchorMin, fill.AnchorMax) = (Vector2.Zero, Vertical ? new Vector2(1, at) : new Vector2(at, 1));
        }

        if (Handle is { } handle)
        {
            handle.AnchorMin = handle.AnchorMax = Vertical ? new Vector2(0.5f, at) : new Vector2(at, 0.5f);
        }
    }

    private void Follow(Pointer pointer)
    {
        if (!IsInteractable || !Matrix3x2.Invert(Widget.ToCanvas, out var toLocal))
        {
            return;
        }

        var box = Widget.Box;
        var local = Vector2.Transform(pointer.Position, toLocal);
        Normalized = Vertical
            ? Scalar.Fraction(box.Min.Y, box.Max.Y, local.Y)
            : Scalar.Fraction(box.Min.X, box.Max.X, local.X);
    }

    private void Set(float to, bool notify)
    {
        var (low, high) = (MathF.Min(Minimum, Maximum), MathF.Max(Minimum, Maximum));
        to = Math.Clamp(float.IsNaN(to) ? low : to, low, high);
        if (WholeNumbers)
        {
            to = MathF.Round(to);
        }

        if (to == value)
        {
            return;
        }

        value = to;
        if (notify)
        {
            Changed.Invoke(to);
        }
    }
}
