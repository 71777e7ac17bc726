namespace Vantor.Platform.Widgets;

/// <summary>
/// A window onto content larger than itself: its widget clips the content, which a drag, the wheel or
/// <see cref="ScrollTo"/> moves, and which glides on after a flick. The content never moves past its ends.
/// </summary>
public sealed partial class ScrollView : Component, IPressable, IDraggable, IScrollable
{
    private Vector2 moved;
    private Vector2 draggedThisFrame;
    private Widget? glideTarget;

    /// <summary>The widget that moves: a child of this one, pinned to its top and sized to its content.</summary>
    public Widget? Content { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Whether the content glides on after a drag ends.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The part of its speed that a glide keeps after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Points moved per notch of the wheel.</summary>
    public float WheelStep { get; set; } = 48;

    /// <summary>Canvas points per second.</summary>
    public Vector2 Velocity { get; private set; }

    public bool IsDragging { get; private set; }

    /// <summary>Told with the content's move in canvas points whenever it moves.</summary>
    public Handlers<Vector2> Scrolled { get; } = new();

    public Widget Widget => Owner.Get<Widget>();

    /// <summary>The bar that shows and moves the view up and down, if it has one.</summary>
    public ScrollBar? VerticalBar { get; private set; }

    public ScrollBar? HorizontalBar { get; private set; }

    /// <summary>Where the view is along each axis: x 0 at the left end, y 1 at the top end.</summary>
    public Vector2 ScrollPosition
    {
        get
        {
            var (view, content) = (Widget.Box, ContentBox);
            var spare = content.Size - view.Size;
            return new Vector2(
                spare.X > 0 ? Scalar.Clamp01((view.Min.X - content.Min.X) / spare.X) : 0,
                spare.Y > 0 ? 1 - Scalar.Clamp01((content.Max.Y - view.Max.Y) / spare.Y) : 1);
        }

        set
        {
            var (view, content) = (Widget.Box, ContentBox);
            var spare = Vector2.Max(content.Size - view.Size, Vector2.Zero);
            var x = view.Min.X - (Scalar.Clamp01(value.X) * spare.X);
            var y = view.Max.Y + ((1 - Scalar.Clamp01(value.Y)) * spare.Y);
            MoveBy(new Vector2(Horizontal ? x - content.Min.X : 0, Vertical ? y - content.Max.Y : 0));
        }
    }

    /// <summary>How much of the content shows on each axis, 0 to 1: the size of a scroll bar's thumb.</summary>
    public Vector2 VisibleFraction
    {
        get
        {
            var (view, content) = (Widget.Box.Size, ContentBox.Size);
            return new Vector2(
                content.X > 0 ? Scalar.Clamp01(view.X / content.X) : 1,
                content.Y > 0 ? Scalar.Clamp01(view.Y / content.Y) : 1);
        }
    }

    /// <summary>The content's rectangle, with the moves made since the last layout.</summary>
    private Box ContentBox =>
        Content is { } content ? new Box(content.Box.Min + moved, content.Box.Max + moved) : Widget.Box;

    public void OnPressed(Pointer pointer) => (Velocity, glideTarget) = (Vector2.Zero, null);

    public void OnReleased(Pointer pointer)
    {
    }

    public void OnDragStarted(Pointer pointer) => (IsDragging, Velocity, glideTarget) = (true, Vector2.Zero, null);

    public void OnDragMoved(Pointer pointer)
    {
        var moves = MoveBy(pointer.Delta);
        draggedThisFrame += moves;
    }

    public void OnDragEnded(Pointer pointer) => IsDragging = false;

    public void OnWheel(Pointer pointer)
    {
        glideTarget = null;
        var turn = pointer.Scroll;
        var step = Vertical ? new Vector2(0, -turn.Y) : new Vector2(turn.Y != 0 ? -turn.Y : turn.X, 0);
        if (Horizontal && Vertical)
        {
            step = new Vector2(turn.X, -turn.Y);
        }

        MoveBy(step * WheelStep);
    }

    internal void Attach(ScrollBar bar)
    {
        if (bar.Vertical)
        {
            VerticalBar = bar;
        }
        else
        {
            HorizontalBar = bar;
        }
    }

    internal void Detach(ScrollBar bar)
    {
        VerticalBar = VerticalBar == bar ? null : VerticalBar;
        HorizontalBar = HorizontalBar == bar ? null : HorizontalBar;
    }

    protected override void OnCreated() => Widget.ClipsChildren = true;

    protected override void OnEnabled() => WidgetSystem.ScrollViews.Add(this);

    protected override void OnDisabled()
    {
        WidgetSystem.ScrollViews.Remove(this);
        (IsDragging, Velocity) = (false, Vector2.Zero);
    }
}
