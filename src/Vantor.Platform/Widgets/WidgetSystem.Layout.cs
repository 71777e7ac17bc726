/*
 * Turns the widget tree into rectangles, transforms and clip areas for drawing and for the
 * pointer. LayOut refreshes the controls, sorts the outermost canvases and runs two passes over
 * each. Measure goes from the children up and fills Preferred, Minimum and Flexible; Arrange goes
 * from the root down, sets each Box, ToCanvas, group state and ClipBox, and lists the widget in
 * the canvas's Drawn. Measure also reads the Box left by the previous layout, so a pass may need
 * repeating. Scroll views are told last, when the boxes are settled.
 */
namespace Vantor.Platform.Widgets;

// Layout: sizes are measured from the leaves up, then rectangles are handed out from each canvas down.
public static partial class WidgetSystem
{
    /// <summary>
    /// Raised by Arrange when wrapped text gets a width other than the one it was measured at;
    /// LayOut resets it for each canvas.
    /// </summary>
    private static bool widthsChanged;

    /// <summary>
    /// Lays out every enabled canvas for the current display. The frame does it before the pointer is handled, and
    /// the painter again before it draws, so that what the game changed during the frame is shown at once.
    /// </summary>
    public static void LayOut()
    {
        RefreshControls();
        Sorted.Clear();
        foreach (var canvas in Canvases)
        {
            // A canvas right under an object with a widget is no root of its own; Arrange reaches
            // its widget through the outer tree.
            if (canvas.Owner.Parent?.Find<Widget>() is null)
            {
                Sorted.Add(canvas);
            }
        }

        // List.Sort is not stable, so the owner's Id settles ties and keeps the order the same
        // between layouts. HitTest walks this list from the end, so a higher SortOrder gets the
        // pointer first.
        Sorted.Sort(static (a, b) => a.SortOrder != b.SortOrder
            ? a.SortOrder.CompareTo(b.SortOrder)
            : a.Owner.Id.CompareTo(b.Owner.Id));
        foreach (var canvas in Sorted)
        {
            // Text that wraps is measured at the width it had; a change of width needs one more pass.
            widthsChanged = false;
            LayOut(canvas);
            if (widthsChanged)
            {
                // The boxes now hold the new widths, which Measure reads this time. There is no
                // third pass; a width that still differs waits for the next layout.
                LayOut(canvas);
            }
        }

        for (var i = 0; i < ScrollViews.Count; i++)
        {
            Log.Guard(ScrollViews[i], static view => view.LaidOut());
        }
    }

    private static void RefreshControls()
    {
        for (var i = 0; i < Selectables.Count; i++)
        {
            Log.Guard(Selectables[i], static control => control.Refresh());
        }
    }

    private static void LayOut(Canvas canvas)
    {
        var screen = Display.SizeInPoints;
        var reference = Vector2.Max(canvas.ReferenceSize, Vector2.One);
        // The smaller ratio lets the whole reference size fit: a 1600 by 900 screen with reference
        // 800 by 600 gives min(2, 1.5) = 1.5. The floors on both sizes keep the divisions from
        // meeting zero.
        canvas.Scale = MathF.Max(0.01f, MathF.Min(screen.X / reference.X, screen.Y / reference.Y));
        // Cleared before the early return, so that a canvas without a root widget keeps no old
        // widgets to hit.
        canvas.Drawn.Clear();
        if (canvas.Owner.Find<Widget>() is not { } root)
        {
            return;
        }

        Measure(root);
        var area = new Box(Vector2.Zero, screen / canvas.Scale);
        // Makes Arrange keep this Box, so the root fills the screen whatever its anchors, safe
        // area or fitter say.
        root.PlacedByParent = true;
        root.Box = area;
        Arrange(root, canvas, area, Matrix3x2.Identity, new Groups(1, true, true), area);
    }

    private static void Measure(Widget widget)
    {
        var children = widget.Owner.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsActiveInScene && children[i].Find<Widget>() is { } child)
            {
                Measure(child);
            }
        }

        var own = Fixed(widget);
        // Stays -1 unless wrapped text is measured below, so that no other widget can ask for a
        // second pass.
        widget.MeasuredWidth = -1;
        if (widget.Owner.Find<LayoutGroup>() is { Enabled: true } group)
        {
            own = MeasureLine(widget, group);
        }
        else if (widget.Owner.Find<GridLayout>() is { Enabled: true } grid)
        {
            own = MeasureGrid(widget, grid);
        }
        else if (widget.Owner.Find<Label>() is { Enabled: true } label)
        {
            own = label.PreferredSize(label.Wraps ? widget.Box.Width : 0);
            widget.MeasuredWidth = label.Wraps ? widget.Box.Width : -1;
        }

        var minimum = own;
        var flexible = Vector2.Zero;
        if (widget.Owner.Find<LayoutItem>() is { } item)
        {
            own = Override(own, item.PreferredSize);
            // Without a given minimum, the minimum is the preferred size and the item cannot
            // shrink. A larger one is capped below: preferred 80 with minimum 120 ends as 80.
            minimum = Override(own, item.MinimumSize);
            flexible = item.Flexible;
        }

        (widget.Preferred, widget.Minimum, widget.Flexible) = (own, Vector2.Min(minimum, own), flexible);
    }

    /// <summary>
    /// With anchors apart, Size is only a difference from their span, so the size from the last
    /// layout stands in for it.
    /// </summary>
    private static Vector2 Fixed(Widget widget) =>
        widget.AnchorMin == widget.AnchorMax ? widget.Size : Vector2.Max(widget.Box.Size, Vector2.Zero);

    /// <summary>
    /// A negative component means not given, axis by axis: (-1, 40) over (120, 20) gives (120, 40).
    /// </summary>
    private static Vector2 Override(Vector2 measured, Vector2 given) =>
        new(given.X >= 0 ? given.X : measured.X, given.Y >= 0 ? given.Y : measured.Y);

    private static void Arrange(Widget widget, Canvas canvas, Box parent, Matrix3x2 parentToCanvas, Groups groups,
        Box clip)
    {
        widget.Canvas = canvas;
        if (!widget.PlacedByParent)
        {
            widget.Box = FromAnchors(widget, parent);
            if (widget.Owner.Find<SafeArea>() is { Enabled: true } safe)
            {
                var margins = SafeMargins;
                var scaled = new Edges(margins.Left, margins.Bottom, margins.Right, margins.Top);
                // The safe area starts from the parent's box and replaces the one made from the
                // anchors. Dividing by the scale turns a margin of 30 into 20 canvas points at
                // scale 1.5.
                widget.Box = parent.Inset(Scaled(scaled, 1 / canvas.Scale)).Inset(safe.Margin);
            }

            if (widget.Owner.Find<SizeFitter>() is { Enabled: true } fitter)
            {
                Fit(widget, fitter);
            }
        }

        if (widget.MeasuredWidth >= 0 && MathF.Abs(widget.Box.Width - widget.MeasuredWidth) > 0.01f)
        {
            widthsChanged = true;
        }

        // Vectors multiply from the left, so the widget's own turn applies first and then its
        // parent's.
        widget.ToCanvas = LocalTransform(widget) * parentToCanvas;
        groups = groups.With(widget.Owner.Find<CanvasGroup>());
        (widget.GroupAlpha, widget.GroupInteractable, widget.GroupBlocksPointer) = groups;
        widget.ClipBox = clip;
        // Added before its children, so parents are listed under them; HitTest reads the list
        // backwards to find the topmost.
        canvas.Drawn.Add(widget);

        var childClip = widget.ClipsChildren ? clip.Intersect(Bounds(widget)) : clip;
        var children = widget.Owner.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Find<Widget>() is { } child)
            {
                // Cleared first, so that a child whose group was disabled or now skips it goes
                // back to its anchors. The group must then place its children before the loop
                // below arranges them.
                child.PlacedByParent = false;
            }
        }

        if (widget.Owner.Find<LayoutGroup>() is { Enabled: true } group)
        {
            PlaceLine(widget, group);
        }
        else if (widget.Owner.Find<GridLayout>() is { Enabled: true } grid)
        {
            PlaceGrid(widget, grid);
        }

        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsActiveInScene && children[i].Find<Widget>() is { } child)
            {
                Arrange(child, canvas, widget.Box, widget.ToCanvas, groups, childClip);
            }
        }
    }

    private static Box FromAnchors(Widget widget, Box parent)
    {
        var low = parent.At(widget.AnchorMin);
        var high = parent.At(widget.AnchorMax);
        // In a parent 400 wide, anchors 0 and 1 with Size -20, Pivot 0.5 and Position 0 give size
        // 380 and pivot 200, so the box runs from 10 to 390.
        var size = high - low + widget.Size;
        var pivot = low + ((high - low) * widget.Pivot) + widget.Position;
        var min = pivot - (size * widget.Pivot);
        return new Box(min, min + size);
    }

    private static void Fit(Widget widget, SizeFitter fitter)
    {
        var box = widget.Box;
        var size = box.Size;
        var preferred = widget.Preferred;
        if (fitter.FitsHeight && widget.Owner.Find<Label>() is { Enabled: true, Wraps: true } label)
        {
            // Wrapped height depends on the final width, so it is measured again at the width
            // chosen here.
            preferred.Y = label.PreferredSize(fitter.FitsWidth ? preferred.X : size.X).Y;
        }

        var fitted = new Vector2(fitter.FitsWidth ? preferred.X : size.X, fitter.FitsHeight ? preferred.Y : size.Y);
        // The pivot point stays put while the size changes: a box from 0 to 100 with pivot 1,
        // fitted to 40, runs from 60 to 100.
        var pivot = box.At(widget.Pivot);
        var min = pivot - (fitted * widget.Pivot);
        widget.Box = new Box(min, min + fitted);
    }

    private static Matrix3x2 LocalTransform(Widget widget)
    {
        var scale = widget.Scale * widget.PressScale;
        if (widget.Rotation == 0 && scale == Vector2.One)
        {
            return Matrix3x2.Identity;
        }

        var pivot = widget.Box.At(widget.Pivot);
        // Moves the pivot to the origin, scales, turns and moves back, so the pivot itself does
        // not shift.
        return Matrix3x2.CreateTranslation(-pivot) * Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateRotation(widget.Rotation * MathF.PI / 180) * Matrix3x2.CreateTranslation(pivot);
    }

    /// <summary>The upright bounds of a widget's turned rectangle on the canvas.</summary>
    private static Box Bounds(Widget widget)
    {
        // Once turned, any corner may be the outermost, so all four count. A clip by a turned
        // widget is therefore wider than its rectangle.
        var box = widget.Box;
        var a = Vector2.Transform(box.Min, widget.ToCanvas);
        var b = Vector2.Transform(box.Max, widget.ToCanvas);
        var c = Vector2.Transform(new Vector2(box.Min.X, box.Max.Y), widget.ToCanvas);
        var d = Vector2.Transform(new Vector2(box.Max.X, box.Min.Y), widget.ToCanvas);
        return new Box(
            Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
            Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    private static Edges Scaled(Edges edges, float by) =>
        new(edges.Left * by, edges.Bottom * by, edges.Right * by, edges.Top * by);

    /// <summary>What the canvas groups above a widget add up to.</summary>
    private readonly record struct Groups(float Alpha, bool Interactable, bool BlocksPointer)
    {
        /// <summary>
        /// A missing or disabled group passes the values on unchanged. Otherwise alphas multiply,
        /// 0.5 within 0.5 giving 0.25, and a flag that is false above stays false unless the group
        /// ignores its parents.
        /// </summary>
        public Groups With(CanvasGroup? group) => group is not { Enabled: true }
            ? this
            : group.IgnoresParentGroups
                ? new Groups(group.Alpha, group.Interactable, group.BlocksPointer)
                : new Groups(Alpha * group.Alpha, Interactable && group.Interactable,
                    BlocksPointer && group.BlocksPointer);
    }
}
