using Vantor.Platform.Input;

namespace Vantor.Platform.Widgets;

// The pointer: each event goes to the topmost graphic under it that catches the pointer, and from there up the tree
// to the nearest object that handles it. Each pointer keeps its own hover, press and drag.
public static partial class WidgetSystem
{
    /// <summary>Screen points a press must move before it becomes a drag and can no longer click.</summary>
    public const float DragThreshold = 8;

    private static readonly Dictionary<long, Pointer> Pointers = [];

    /// <summary>The pointers the widgets know of: the mouse once it has moved, and every finger that is down.</summary>
    public static IEnumerable<Pointer> ActivePointers => Pointers.Values;

    /// <summary>The topmost object under a screen point whose graphic catches the pointer, or null.</summary>
    public static SceneObject? HitTest(Vector2 screenPoint) => HitTest(screenPoint, out _);

    private static SceneObject? HitTest(Vector2 screenPoint, out Canvas? on)
    {
        for (var c = Sorted.Count - 1; c >= 0; c--)
        {
            var canvas = Sorted[c];
            if (!canvas.IsLive)
            {
                continue;
            }

            var point = canvas.FromScreen(screenPoint);
            var drawn = canvas.Drawn;
            for (var i = drawn.Count - 1; i >= 0; i--)
            {
                var widget = drawn[i];
                if (widget.GroupBlocksPointer && widget.IsLive && widget.ClipBox.Contains(point)
                    && CatchesPointer(widget.Owner) && widget.Contains(point))
                {
                    on = canvas;
                    return widget.Owner;
                }
            }
        }

        on = null;
        return null;
    }

    private static bool CatchesPointer(SceneObject owner)
    {
        var components = owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { CatchesPointer: true, IsLive: true })
            {
                return true;
            }
        }

        return false;
    }

    private static void Handle(PointerEvent report)
    {
        if (!Pointers.TryGetValue(report.PointerId, out var pointer))
        {
            if (report.Phase is PointerPhase.Up or PointerPhase.Cancel)
            {
                return;
            }

            Pointers[report.PointerId] = pointer = new Pointer(report.PointerId);
        }

        pointer.IsTouch = report.IsTouch;
        pointer.ScreenPosition = report.Position;
        var over = HitTest(report.Position, out var canvas);
        var reading = pointer.IsPressed ? pointer.Canvas : canvas;
        var position = reading?.FromScreen(report.Position) ?? report.Position;
        pointer.Delta = position - pointer.Position;
        pointer.Position = position;
        pointer.Scroll = report.Scroll;

        switch (report.Phase)
        {
            case PointerPhase.Hover:
            case PointerPhase.Move:
                Hover(pointer, over);
                Move(pointer);
                break;
            case PointerPhase.Down:
                Hover(pointer, over);
                Press(pointer, over, canvas);
                break;
            case PointerPhase.Up:
            case PointerPhase.Cancel:
                Hover(pointer, report.Phase == PointerPhase.Up ? over : pointer.Over);
                Release(pointer, over, clicks: report.Phase == PointerPhase.Up);
                if (pointer.IsTouch || report.Phase == PointerPhase.Cancel)
                {
                    Hover(pointer, null);
                    Pointers.Remove(pointer.Id);
                }

                break;
            case PointerPhase.Scroll:
                Hover(pointer, over);
                Send<IScrollable>(Nearest<IScrollable>(over), pointer, static (it, p) => it.OnWheel(p));
                break;
        }
    }

    private static void Hover(Pointer pointer, SceneObject? over)
    {
        var hovered = pointer.Hovered;
        if (over == pointer.Over && AllActive(hovered))
        {
            return;
        }

        pointer.Over = over;

        // Those left behind, or gone from the scene, hear first, from the deepest up; then those newly under it.
        for (var i = 0; i < hovered.Count; i++)
        {
            var at = hovered[i];
            if (!at.IsActiveInScene || over is null || !over.IsWithin(at))
            {
                hovered.RemoveAt(i--);
                Send<IHoverable>(at, pointer, static (it, p) => it.OnHoverEnded(p));
            }
        }

        var kept = hovered.Count;
        for (var at = over; at is not null; at = at.Parent)
        {
            if (!Contains(hovered, at, kept))
            {
                hovered.Add(at);
                Send<IHoverable>(at, pointer, static (it, p) => it.OnHoverStarted(p));
            }
        }

        // Deepest first again, for the next change.
        hovered.Sort(static (a, b) => Depth(b).CompareTo(Depth(a)));
    }

    /// <summary>Hover follows what moves under a pointer that stands still: a list scrolling, a popup opening.</summary>
    private static void HoverStillPointers()
    {
        foreach (var pointer in Pointers.Values)
        {
            Hover(pointer, HitTest(pointer.ScreenPosition));
        }
    }

    private static bool AllActive(List<SceneObject> objects)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            if (!objects[i].IsActiveInScene)
            {
                return false;
            }
        }

        return true;
    }

    private static bool Contains(List<SceneObject> objects, SceneObject item, int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (objects[i] == item)
            {
                return true;
            }
        }

        return false;
    }

    private static int Depth(SceneObject item)
    {
        var depth = 0;
        for (var at = item.Parent; at is not null; at = at.Parent)
        {
            depth++;
        }

        return depth;
    }

    private static void Press(Pointer pointer, SceneObject? over, Canvas? canvas)
    {
        if (pointer.IsPressed)
        {
            Release(pointer, over, clicks: false);
        }

        (pointer.IsPressed, pointer.IsDragging, pointer.Canvas) = (true, false, canvas);
        pointer.PressPosition = pointer.Position;
        pointer.PressedOn = Nearest<IPressable>(over) ?? Nearest<IClickable>(over);
        pointer.ClickTarget = Nearest<IClickable>(over);
        pointer.DraggedOn = Nearest<IDraggable>(over);
        FocusOnPress(over);
        Send<IPressable>(pointer.PressedOn, pointer, static (it, p) => it.OnPressed(p));
    }

    private static void Move(Pointer pointer)
    {
        if (!pointer.IsPressed)
        {
            return;
        }

        if (!pointer.IsDragging && pointer.DraggedOn is not null
            && Vector2.Distance(pointer.PressPosition, pointer.Position) * (pointer.Canvas?.Scale ?? 1)
            >= DragThreshold)
        {
            // A drag is not a click: a list scrolled by a finger does not press the button the finger began on.
            (pointer.IsDragging, pointer.ClickTarget) = (true, null);
            Send<IDraggable>(pointer.DraggedOn, pointer, static (it, p) => it.OnDragStarted(p));
        }

        if (pointer.IsDragging)
        {
            Send<IDraggable>(pointer.DraggedOn, pointer, static (it, p) => it.OnDragMoved(p));
        }
    }

    private static void Release(Pointer pointer, SceneObject? over, bool clicks)
    {
        if (!pointer.IsPressed)
        {
            return;
        }

        pointer.IsPressed = false;
        Send<IPressable>(pointer.PressedOn, pointer, static (it, p) => it.OnReleased(p));
        if (clicks && pointer.ClickTarget is { } target && Nearest<IClickable>(over) == target)
        {
            Send<IClickable>(target, pointer, static (it, p) => it.OnClicked(p));
        }

        if (pointer.IsDragging)
        {
            pointer.IsDragging = false;
            Send<IDraggable>(pointer.DraggedOn, pointer, static (it, p) => it.OnDragEnded(p));
        }

        // The canvas goes too: a mouse that is not pressed again would keep a closed screen alive.
        (pointer.PressedOn, pointer.ClickTarget, pointer.DraggedOn, pointer.Canvas) = (null, null, null, null);
    }

    /// <summary>The object itself or its nearest parent with a live component that handles the kind of event.</summary>
    private static SceneObject? Nearest<T>(SceneObject? from)
        where T : class
    {
        for (var at = from; at is not null; at = at.Parent)
        {
            var components = at.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T && components[i].IsLive)
                {
                    return at;
                }
            }
        }

        return null;
    }

    private static void Send<T>(SceneObject? target, Pointer pointer, Action<T, Pointer> call)
        where T : class
    {
        if (target is null)
        {
            return;
        }

        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T handler && components[i].IsLive)
            {
                Log.Guard((handler, pointer, call), static state => state.call(state.handler, state.pointer));
            }
        }
    }
}
