/*
 * Measures the children of a row, column or grid and then gives each its rectangle. Measure calls
 * the measuring methods once the children's own sizes are known, and Arrange calls the placing
 * ones once the parent's Box is set. Placing writes each child's Box and sets PlacedByParent,
 * which makes Arrange keep that Box instead of working from the anchors. All of them share the
 * Items and Lengths lists, which stay valid only until the next call, so none may recurse into a
 * child while using them.
 */
namespace Vantor.Platform.Widgets;

// Rows, columns and grids: what they measure and where they put their children.
public static partial class WidgetSystem
{
    private static readonly List<Widget> Items = [];
    private static readonly List<float> Lengths = [];

    private static void CollectItems(Widget widget)
    {
        Items.Clear();
        var children = widget.Owner.Children;
        for (var i = 0; i < children.Count; i++)
        {
            // A child that ignores layout is left out here, so its PlacedByParent stays false and
            // Arrange places it by its own anchors.
            if (children[i].IsActiveInScene && children[i].Find<Widget>() is { } child
                && children[i].Find<LayoutItem>() is not { IgnoresLayout: true })
            {
                Items.Add(child);
            }
        }
    }

    private static Vector2 MeasureLine(Widget widget, LayoutGroup group)
    {
        CollectItems(widget);
        var (along, across) = (0f, 0f);
        foreach (var item in Items)
        {
            var size = group.SizesChildrenAlong ? item.Preferred : item.Size;
            along += group.IsRow ? size.X : size.Y;
            across = MathF.Max(across, group.IsRow ? item.Preferred.Y : item.Preferred.X);
        }

        // Gaps lie only between items, and the clamp keeps an empty line from counting -1 gaps.
        // Lengths 50, 70 and 30 with spacing 10 give 150 + 20 = 170 before padding.
        along += group.Spacing * Math.Max(0, Items.Count - 1);
        var padding = group.Padding;
        return group.IsRow
            ? new Vector2(along + padding.Horizontal, across + padding.Vertical)
            : new Vector2(across + padding.Horizontal, along + padding.Vertical);
    }

    private static void PlaceLine(Widget widget, LayoutGroup group)
    {
        CollectItems(widget);
        if (Items.Count == 0)
        {
            return;
        }

        var inner = widget.Box.Inset(group.Padding);
        var row = group.IsRow;
        var space = row ? inner.Width : inner.Height;
        var crossSpace = row ? inner.Height : inner.Width;
        var lengths = Lengths;
        lengths.Clear();
        var (total, flexTotal, giveTotal) = (0f, 0f, 0f);
        for (var i = 0; i < Items.Count; i++)
        {
            var item = Items[i];
            // Must match the width across used when the boxes are made below, since wrapped text
            // gets its height from it.
            var across = group.StretchesChildrenAcross ? crossSpace : Along(item.Preferred, !row);
            lengths.Add(group.SizesChildrenAlong ? PreferredAlong(item, row, across) : Along(item.Size, row));
            total += lengths[i];
            flexTotal += Along(item.Flexible, row);
            giveTotal += lengths[i] - Along(item.Minimum, row);
        }

        total += group.Spacing * (Items.Count - 1);
        var extra = space - total;
        if (group.SizesChildrenAlong && extra > 0 && group.ExpandsChildren)
        {
            for (var i = 0; i < Items.Count; i++)
            {
                // Spare room goes by flexible weight, or evenly if no child has any: 60 spare over
                // weights 1 and 2 adds 20 and 40.
                var share = flexTotal > 0 ? Along(Items[i].Flexible, row) / flexTotal : 1f / Items.Count;
                lengths[i] += extra * share;
            }

            extra = 0;
        }
        else if (group.SizesChildrenAlong && extra < 0 && giveTotal > 0)
        {
            // Too little room: each child gives up a like part of what it could spare down to its minimum.
            var part = MathF.Min(1, -extra / giveTotal);
            // With lengths 100 and 80, minimums 40 and 80 and 30 too little, the part is 30 / 60 =
            // 0.5, so the first drops to 70 and the second keeps 80. As the part stops at 1, a
            // line may still overflow.
            for (var i = 0; i < Items.Count; i++)
            {
                lengths[i] -= (lengths[i] - Along(Items[i].Minimum, row)) * part;
            }

            extra = 0;
        }

        var align = group.ChildAlignment;
        // Alignment shares out only room left over; an overflowing line starts at the left or top
        // edge. Since y points up, a column starts at the top and works down.
        var at = row
            ? inner.Min.X + (MathF.Max(0, extra) * align.Across())
            : inner.Max.Y - (MathF.Max(0, extra) * (1 - align.Up()));
        for (var i = 0; i < Items.Count; i++)
        {
            var item = Items[i];
            var across = group.StretchesChildrenAcross ? crossSpace : Along(item.Preferred, !row);
            Box box;
            if (row)
            {
                var y = inner.Min.Y + ((inner.Height - across) * align.Up());
                box = Box.FromSize(at, y, lengths[i], across);
                at += lengths[i] + group.Spacing;
            }
            else
            {
                var x = inner.Min.X + ((inner.Width - across) * align.Across());
                box = Box.FromSize(x, at - lengths[i], across, lengths[i]);
                at -= lengths[i] + group.Spacing;
            }

            (item.Box, item.PlacedByParent) = (box, true);
        }
    }

    /// <summary>A child's preferred length along the line; wrapped text is measured at the width it will get.</summary>
    private static float PreferredAlong(Widget item, bool row, float across)
    {
        // The preferred height came from the width of the last layout, so wrapped text in a column
        // is measured again, unless a LayoutItem fixes its height.
        if (!row && item.Owner.Find<Label>() is { Enabled: true, Wraps: true } label
            && item.Owner.Find<LayoutItem>() is not { PreferredSize.Y: >= 0 })
        {
            return label.PreferredSize(across).Y;
        }

        return Along(item.Preferred, row);
    }

    private static float Along(Vector2 size, bool row) => row ? size.X : size.Y;

    private static Vector2 MeasureGrid(Widget widget, GridLayout grid)
    {
        CollectItems(widget);
        var padding = grid.Padding;
        var columns = grid.ColumnsFor(Fixed(widget).X - padding.Horizontal, Items.Count);
        // Rounds up, so 7 items in 3 columns take (7 + 2) / 3 = 3 rows. Columns must be at least
        // 1, or the division throws.
        var rows = (Items.Count + columns - 1) / columns;
        // Fewer items than columns take only the width they fill. An empty grid still measures one
        // cell wide, though it has 0 rows.
        var shown = Math.Min(columns, Math.Max(1, Items.Count));
        return new Vector2(
            padding.Horizontal + (shown * grid.CellSize.X) + (Math.Max(0, shown - 1) * grid.Spacing.X),
            padding.Vertical + (rows * grid.CellSize.Y) + (Math.Max(0, rows - 1) * grid.Spacing.Y));
    }

    private static void PlaceGrid(Widget widget, GridLayout grid)
    {
        CollectItems(widget);
        if (Items.Count == 0)
        {
            return;
        }

        var inner = widget.Box.Inset(grid.Padding);
        var columns = grid.ColumnsFor(inner.Width, Items.Count);
        var rows = (Items.Count + columns - 1) / columns;
        var cell = grid.CellSize;
        var step = cell + grid.Spacing;
        var used = Math.Min(columns, Items.Count);
        // Each step holds a cell and a gap, so the last gap comes off: 3 cells of 100 with spacing
        // 10 span 330 - 10 = 320.
        var block = new Vector2((used * step.X) - grid.Spacing.X, (rows * step.Y) - grid.Spacing.Y);
        var left = inner.Min.X + ((inner.Width - block.X) * grid.ChildAlignment.Across());
        var top = inner.Max.Y - ((inner.Height - block.Y) * (1 - grid.ChildAlignment.Up()));
        for (var i = 0; i < Items.Count; i++)
        {
            var (column, line) = (i % columns, i / columns);
            var box = Box.FromSize(left + (column * step.X), top - (line * step.Y) - cell.Y, cell.X, cell.Y);
            (Items[i].Box, Items[i].PlacedByParent) = (box, true);
        }
    }
}
