namespace Vantor.Platform.Widgets;

// How the content moves: kept within its ends, gliding after a flick, and brought to a child on request.
public sealed partial class ScrollView
{
    /// <summary>Moves the content so that a widget within it is wholly in view, at once or gliding there.</summary>
    public void ScrollTo(Widget child, float margin = 8, bool glide = false)
    {
        if (glide)
        {
            glideTarget = child;
            return;
        }

        MoveBy(ShiftToShow(child, margin));
    }

    /// <summary>Moves the content by canvas points, as far as its ends allow; returns the move made.</summary>
    public Vector2 MoveBy(Vector2 delta)
    {
        if (Content is null)
        {
            return Vector2.Zero;
        }

        delta = new Vector2(Horizontal ? delta.X : 0, Vertical ? delta.Y : 0);
        var before = moved;
        moved += delta;
        moved += Overshoot();
        var made = moved - before;
        if (made != Vector2.Zero)
        {
            Content.Position += made;
            Scrolled.Invoke(made);
        }

        return made;
    }

    /// <summary>A frame of motion: the speed of a drag is taken up, and a glide slows down and stops.</summary>
    internal void Glide(float seconds)
    {
        if (IsDragging)
        {
            Velocity = Vector2.Lerp(Velocity, draggedThisFrame / seconds, 0.6f);
        }
        else if (glideTarget is { IsAlive: true } target)
        {
            var shift = ShiftToShow(target, 8);
            MoveBy(shift.LengthSquared() < 0.25f ? shift : shift * Scalar.Clamp01(seconds * 12));
            glideTarget = shift.LengthSquared() < 0.25f ? null : glideTarget;
        }
        else if (Inertia && Velocity != Vector2.Zero)
        {
            var made = MoveBy(Velocity * seconds);
            Velocity *= MathF.Pow(Scalar.Clamp01(DecelerationRate), seconds);

            // Against an end, or too slow to see: stop.
            var stopX = MathF.Abs(made.X) < MathF.Abs(Velocity.X * seconds) * 0.5f || MathF.Abs(Velocity.X) < 1;
            var stopY = MathF.Abs(made.Y) < MathF.Abs(Velocity.Y * seconds) * 0.5f || MathF.Abs(Velocity.Y) < 1;
            Velocity = new Vector2(stopX ? 0 : Velocity.X, stopY ? 0 : Velocity.Y);
        }
        else
        {
            Velocity = Vector2.Zero;
        }

        draggedThisFrame = Vector2.Zero;
    }

    /// <summary>Called after each layout, which has taken the moves into the content's rectangle.</summary>
    internal void LaidOut()
    {
        moved = Vector2.Zero;
        MoveBy(Vector2.Zero);
    }

    private Vector2 ShiftToShow(Widget child, float margin)
    {
        var view = Widget.Box.Inset(new Edges(margin));
        var box = new Box(child.Box.Min + moved, child.Box.Max + moved);
        var shift = Vector2.Zero;
        if (Vertical)
        {
            shift.Y = box.Max.Y > view.Max.Y ? view.Max.Y - box.Max.Y
                : box.Min.Y < view.Min.Y ? view.Min.Y - box.Min.Y
                : 0;
        }

        if (Horizontal)
        {
            shift.X = box.Min.X < view.Min.X ? view.Min.X - box.Min.X
                : box.Max.X > view.Max.X ? view.Max.X - box.Max.X
                : 0;
        }

        return shift;
    }

    /// <summary>How far the content must move to keep within its ends; short content keeps to the top left.</summary>
    private Vector2 Overshoot()
    {
        var (view, content) = (Widget.Box, ContentBox);
        var fix = Vector2.Zero;
        if (content.Width <= view.Width || content.Min.X > view.Min.X)
        {
            fix.X = view.Min.X - content.Min.X;
        }
        else if (content.Max.X < view.Max.X)
        {
            fix.X = view.Max.X - content.Max.X;
        }

        if (content.Height <= view.Height || content.Max.Y < view.Max.Y)
        {
            fix.Y = view.Max.Y - content.Max.Y;
        }
        else if (content.Min.Y > view.Min.Y)
        {
            fix.Y = view.Min.Y - content.Min.Y;
        }

        return new Vector2(Horizontal ? fix.X : 0, Vertical ? fix.Y : 0);
    }
}
