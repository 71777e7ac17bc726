namespace Vantor.Platform.Widgets;

/// <summary>
/// Shows how far a <see cref="ScrollView"/> has scrolled with a thumb that runs along its own rectangle, and
/// scrolls the view when pressed or dragged. The thumb's length is the part of the content in view.
/// </summary>
public sealed class ScrollBar : Selectable, IDraggable
{
    private ScrollView? view;

    public ScrollView? View
    {
        get => view;
        set
        {
            view?.Detach(this);
            view = value;
            value?.Attach(this);
        }
    }

    /// <summary>Up and down rather than across.</summary>
    public bool Vertical { get; set; } = true;

    /// <summary>Stretched along the bar over the part in view.</summary>
    public Widget? Thumb { get; set; }

    /// <summary>The thumb's length as a fraction of the bar: 1 when everything is in view.</summary>
    public float Size => view is null ? 1 : Vertical ? view.VisibleFraction.Y : view.VisibleFraction.X;

    /// <summary>Where the view is, 0 to 1: for an upright bar 1 is the top, for a level one 0 is the left.</summary>
    public float Value
    {
        get => view is null ? 0 : Vertical ? view.ScrollPosition.Y : view.ScrollPosition.X;
        set
        {
            if (view is not null)
            {
                var at = view.ScrollPosition;
                view.ScrollPosition = Vertical ? at with { Y = value } : at with { X = value };
            }
        }
    }

    public bool IsDragging { get; private set; }

    public override void OnPressed(Pointer pointer)
    {
        base.OnPressed(pointer);
        Follow(pointer);
    }

    public void OnDragStarted(Pointer pointer)
    {
        IsDragging = true;
        Follow(pointer);
    }

    public void OnDragMoved(Pointer pointer) => Follow(pointer);

    public void OnDragEnded(Pointer pointer) => IsDragging = false;

    internal override void Refresh()
    {
        base.Refresh();
        if (Thumb is not { } thumb)
        {
            return;
        }

        var (size, value) = (Size, Value);
        var start = value * (1 - size);
        (thumb.AnchorMin, thumb.AnchorMax) = Vertical
            ? (new Vector2(0, start), new Vector2(1, start + size))
            : (new Vector2(start, 0), new Vector2(start + size, 1));
    }

    /// <summary>Puts the middle of the thumb under the pointer, as far as the bar's ends allow.</summary>
    private void Follow(Pointer pointer)
    {
        if (!IsInteractable || view is null || !Matrix3x2.Invert(Widget.ToCanvas, out var toLocal))
        {
            return;
        }

        var box = Widget.Box;
        var local = Vector2.Transform(pointer.Position, toLocal);
        var (low, length, at) = Vertical ? (box.Min.Y, box.Height, local.Y) : (box.Min.X, box.Width, local.X);
        var thumb = length * Size;
        Value = length - thumb > 0 ? Scalar.Clamp01((at - low - (thumb / 2)) / (length - thumb)) : 0;
    }
}
