/*
 * Checks the layout pass against boxes worked out by hand. Each test builds a small widget tree
 * below the canvas root, sets anchors, sizes and layout components, and steps a frame before it
 * reads the result; only the canvas size test reads without a step. Boxes are in canvas points
 * from the bottom left with y upwards, so stacking from the top means falling y. Group alpha and
 * locking are read from the same tree.
 */
using Vantor.Platform.Widgets;

namespace Vantor.Tests.Widgets;

public class LayoutTests
{
    [Theory]
    [InlineData(1280, 720, 1, 1280, 720)]
    [InlineData(960, 540, 0.75f, 1280, 720)]
    [InlineData(3840, 2160, 3, 1280, 720)]
    [InlineData(2560, 1080, 1.5f, 1706.67f, 720)]
    [InlineData(1024, 768, 0.8f, 1280, 960)]
    public void The_canvas_keeps_its_reference_size_on_every_screen(int width, int height, float scale, float across,
        float up)
    {
        using var game = new WidgetFixture(width, height);
        // The scale is the smaller of width / 1280 and height / 720, so the reference area always
        // fits. For 2560 by 1080 that is 1.5 rather than 2, and the spare width shows as 2560 /
        // 1.5 = 1706.67 points.
        Assert.Equal(scale, game.Canvas.Scale, 3);
        Assert.Equal(across, game.Root.Box.Width, 1);
        Assert.Equal(up, game.Root.Box.Height, 1);
    }

    [Fact]
    public void Anchors_pivots_and_margins_place_rectangles()
    {
        using var game = new WidgetFixture();
        var panel = game.Root.AddChild("Panel").Stretch(new Edges(10, 20, 30, 40));
        var corner = panel.AddChild("Corner").Pin(Alignment.TopRight, new Vector2(100, 50), new Vector2(-8, -8));
        var band = panel.AddChild("Band").Band(0, 60, 4, new Edges(16, 0));
        var inset = panel.AddChild("Inset");
        (inset.AnchorMin, inset.AnchorMax, inset.Pivot) = (new(0.5f, 0), Vector2.One, new(0, 1));
        (inset.OffsetMin, inset.OffsetMax) = (new Vector2(5, 6), new Vector2(-7, -8));
        game.Step();

        // Edges run left, bottom, right, top: 1280 - 10 - 30 = 1240 wide and 720 - 20 - 40 = 660
        // high. The panel thus spans x 10 to 1250 and y 20 to 680, from which the boxes below
        // follow.
        Assert.Equal(Box.FromSize(10, 20, 1240, 660), panel.Box);
        Assert.Equal(Box.FromSize(1142, 622, 100, 50), corner.Box);
        // The band sits at the panel's bottom edge, lifted by 4, with 16 taken off on either side.
        Assert.Equal(Box.FromSize(26, 24, 1208, 60), band.Box);
        // The anchors span the right half of the panel, from x 630 to 1250. The offsets are then
        // added to the two corners: 630 + 5 = 635 and 1250 - 7 = 1243.
        Assert.Equal(new Box(new Vector2(635, 26), new Vector2(1243, 672)), inset.Box);
        // The offsets must read back as they were set, though the pivot is not in the middle.
        Assert.Equal((new Vector2(5, 6), new Vector2(-7, -8)), (inset.OffsetMin, inset.OffsetMax));
    }

    [Fact]
    public void A_column_stacks_from_the_top_with_padding_spacing_and_alignment()
    {
        using var game = new WidgetFixture();
        var column = game.Root.AddChild("Column").Pin(Alignment.BottomLeft, new Vector2(300, 400));
        column.Owner.Add(new LayoutGroup
        {
            Padding = new Edges(10),
            Spacing = 5,
            StretchesChildrenAcross = false,
            ChildAlignment = Alignment.Top,
        });
        var a = column.AddChild("A", 100, 50);
        var b = column.AddChild("B", 200, 30);
        var skipped = column.AddChild("Skipped", 10, 10);
        skipped.Owner.Add(new LayoutItem { IgnoresLayout = true });
        column.AddChild("Hidden", 10, 10).Owner.Active = false;
        game.Step();

        // The top padding puts A's upper edge at 390 and its lower at 340, centred across the 300
        // points. B follows after a gap of 5: 340 - 5 - 30 = 305.
        Assert.Equal(Box.FromSize(100, 340, 100, 50), a.Box);
        Assert.Equal(Box.FromSize(50, 305, 200, 30), b.Box);
        // Left out of the stack, this child keeps its own place in the middle of the column.
        Assert.Equal(Box.FromSize(145, 195, 10, 10), skipped.Box);
    }

    [Fact]
    public void A_row_shares_spare_room_by_flexible_weight_and_gives_up_room_it_lacks()
    {
        using var game = new WidgetFixture();
        var row = game.Root.AddChild("Row").Pin(Alignment.BottomLeft, new Vector2(400, 50));
        var group = row.Owner.Add(new LayoutGroup
        {
            Direction = LayoutDirection.Row,
            Spacing = 10,
            ExpandsChildren = true,
        });
        var fixedOne = row.AddChild("Fixed", 100, 10);
        var grows = row.AddChild("Grows", 50, 10);
        grows.Owner.Add(new LayoutItem { Flexible = new Vector2(1, 0) });
        game.Step();

        Assert.Equal(Box.FromSize(0, 0, 100, 50), fixedOne.Box);
        // After 100, 50 and a gap of 10, the row has 240 points to spare. Only this child has a
        // flexible weight, so it takes them all: 50 + 240 = 290.
        Assert.Equal(Box.FromSize(110, 0, 290, 50), grows.Box);

        group.ExpandsChildren = false;
        // The gap leaves 100 points for the wanted 100 and 50. The wanted sizes are still those
        // given at the start, not the 290 of the last pass.
        row.Size = new Vector2(110, 50);
        fixedOne.Owner.Add(new LayoutItem { MinimumSize = new Vector2(50, -1) });
        grows.Owner.Get<LayoutItem>().MinimumSize = new Vector2(0, -1);
        game.Step();

        // 50 points short, out of 100 that could be spared: each gives up half of its spare.
        Assert.Equal(75, fixedOne.Box.Width, 3);
        Assert.Equal(25, grows.Box.Width, 3);
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top_left_and_a_fitter_wraps_it()
    {
        using var game = new WidgetFixture();
        var grid = game.Root.AddChild("Grid").Pin(Alignment.TopLeft, new Vector2(230, 10));
        grid.Owner.Add(new GridLayout { CellSize = new Vector2(100, 40), Spacing = new Vector2(10, 10) });
        grid.Owner.Add(new SizeFitter());
        var cells = Enumerable.Range(0, 5).Select(i => grid.AddChild($"Cell{i}")).ToList();
        game.Step();

        // Two cells and a gap need 210 of the 230 points, and a third would not fit. Five cells
        // thus make three rows, 3 * 40 + 2 * 10 = 140, which replaces the height of 10.
        Assert.Equal(140, grid.Box.Height);
        Assert.Equal(Box.FromSize(0, 680, 100, 40), cells[0].Box);
        Assert.Equal(Box.FromSize(110, 680, 100, 40), cells[1].Box);
        // The fifth cell opens the third row. The card is pinned at the top, so it grows downwards
        // and this row ends at 720 - 140 = 580.
        Assert.Equal(Box.FromSize(0, 580, 100, 40), cells[4].Box);
    }

    [Fact]
    public void Wrapped_text_in_a_fitted_card_sets_the_card_height_in_the_first_frame()
    {
        using var game = new WidgetFixture();
        var card = game.Root.AddChild("Card").Pin(Alignment.Center, new Vector2(300, 0));
        card.Owner.Add(new LayoutGroup { Padding = new Edges(20) });
        card.Owner.Add(new SizeFitter());
        var text = card.AddChild("Text").Owner.Add(new Label
        {
            Text = string.Join(' ', Enumerable.Repeat("Pick two clubs and play.", 8)),
            Wraps = true,
            FontSize = 16,
        });
        // A single step on purpose: the number of lines depends on the width, so the width must be
        // settled before the height within the same pass, or the card would show a wrong height
        // for a frame.
        game.Step();

        var lines = text.Layout.Lines.Count;
        Assert.True(lines > 3, $"{lines} lines");
        Assert.Equal(260, text.Widget.Box.Width, 3);
        // Each line is 16 * 1.25 = 20 points high, and the padding adds 20 above and 20 below.
        Assert.Equal((lines * 16 * 1.25f) + 40, card.Box.Height, 2);
        Assert.All(text.Layout.Lines, line => Assert.True(line.Width <= 260));
    }

    [Fact]
    public void The_safe_area_keeps_out_of_the_screen_margins_in_canvas_points()
    {
        using var game = new WidgetFixture(960, 540);
        WidgetSystem.SafeMargins = new Edges(30, 0, 0, 15);
        var safe = game.Root.AddChild("Safe");
        safe.Owner.Add(new SafeArea { Margin = new Edges(8) });
        game.Step();

        // Margins are given in screen pixels and the scale is 0.75, so 30 and 15 become 40 and 20
        // points. The area's own margin of 8 is already in points and comes on top: 48 on the
        // left, 720 - 20 - 8 = 692 at the top.
        Assert.Equal(new Box(new Vector2(48, 8), new Vector2(1272, 692)), safe.Box);
    }

    [Fact]
    public void Canvas_groups_multiply_alpha_and_lock_what_is_below()
    {
        using var game = new WidgetFixture();
        var outer = game.Root.AddChild("Outer");
        outer.Owner.Add(new CanvasGroup { Alpha = 0.5f, Interactable = false });
        var inner = outer.AddChild("Inner");
        inner.Owner.Add(new CanvasGroup { Alpha = 0.5f });
        var free = inner.AddChild("Free");
        free.Owner.Add(new CanvasGroup { Alpha = 0.9f, IgnoresParentGroups = true });
        var button = inner.Owner.Add(new Button());
        game.Step();

        Assert.Equal(0.25f, inner.GroupAlpha, 4);
        // The inner group does not lock anything itself; the lock of the outer one reaches through
        // it.
        Assert.False(button.IsInteractable);
        Assert.Equal(SelectableState.Disabled, button.State);
        // Ignoring the parents cuts off both effects: the alpha is not multiplied by 0.25, and the
        // lock does not apply.
        Assert.Equal(0.9f, free.GroupAlpha, 4);
        Assert.True(free.GroupInteractable);
    }
}
