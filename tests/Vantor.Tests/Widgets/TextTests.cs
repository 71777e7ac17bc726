/*
 * Checks the fonts and the text layout of labels by their measurements, without comparing
 * pictures. The font tests call TextStyle and Fonts directly, and Block builds small packed files
 * for the reader to accept or refuse. The layout tests put a Label in a WidgetFixture, set its
 * properties and ask LayoutFor how the text fits a given box. They reuse one label where they can,
 * so settings made earlier in a test still hold further down.
 */
using Vantor.Platform.Widgets;

namespace Vantor.Tests.Widgets;

public class TextTests
{
    [Fact]
    public void The_six_weights_load_and_heavier_is_wider()
    {
        // GetValues returns the weights in ascending order, so the widths come out from light to
        // heavy. ToList measures them once, before the comparison reads them twice.
        var widths = Enum.GetValues<FontWeight>().Select(weight =>
        {
            using var font = TextStyle.MakeFont(weight, 20, headline: false);
            Assert.Equal("Inter", Fonts.Get(weight).FamilyName);
            return font.MeasureText("Kick off");
        }).ToList();

        // Sorting must change nothing, which means no weight may be narrower than the one before
        // it; equal widths would pass.
        Assert.Equal(widths.Order(), widths);
        using var bold = TextStyle.MakeFont(FontWeight.Bold, 20, headline: false);
        using var headline = TextStyle.MakeFont(FontWeight.Regular, 20, headline: true);
        Assert.True(headline.MeasureText("GOAL") < bold.MeasureText("GOAL"), "headlines are condensed");
    }

    [Fact]
    public void A_packed_library_with_a_broken_index_is_refused()
    {
        var library = typeof(Fonts).Assembly.GetManifestResourceStream("Vantor.Platform.Widgets.Inter.dll")!;
        using var copy = new MemoryStream();
        library.CopyTo(copy);
        copy.Position = 0;
        var files = Fonts.ReadPackedFiles(new MemoryStream(copy.ToArray()));
        Assert.Equal(6, files.Keys.Count(path => path.EndsWith(".ttf")));

        Assert.Throws<InvalidDataException>(() => Fonts.Unpack(Block(version: 3, offset: 0, size: 4)));
        // Four bytes from offset 2 would end at 6, past the four bytes of data that the block
        // holds.
        Assert.Throws<InvalidDataException>(() => Fonts.Unpack(Block(version: 2, offset: 2, size: 4)));
        // The same block with a known version and a range that fits is read, so the refusals above
        // come from the one value changed in each.
        Assert.Equal([1, 2, 3, 4], Fonts.Unpack(Block(version: 2, offset: 0, size: 4))["/a.ttf"]);
    }

    /// <summary>A packed block of one four-byte file.</summary>
    private static byte[] Block(int version, int offset, int size)
    {
        using var index = new MemoryStream();
        // The writer is closed before the index is measured, and leaveOpen keeps the stream usable
        // after that.
        using (var writer = new BinaryWriter(index, System.Text.Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(version);
            writer.Write(1);
            writer.Write("/a.ttf");
            writer.Write(offset);
            writer.Write(size);
        }

        using var block = new MemoryStream();
        using var output = new BinaryWriter(block);
        // Length is a long, so without the cast eight bytes would be written here instead of four,
        // and all that follows would shift.
        output.Write((int)index.Length);
        output.Write(index.ToArray());
        output.Write(new byte[] { 1, 2, 3, 4 });
        return block.ToArray();
    }

    [Fact]
    public void Overflow_wraps_shortens_or_shrinks_to_the_box()
    {
        using var game = new WidgetFixture();
        var box = new Vector2(120, 25);
        var label = game.Root.AddChild("Label").Owner.Add(new Label { Text = "Championship final tonight" });

        label.Overflow = TextOverflow.Ellipsis;
        var shortened = label.LayoutFor(box);
        Assert.Single(shortened.Lines);
        Assert.EndsWith("…", shortened.Lines[0].Text);
        Assert.True(shortened.Lines[0].Width <= box.X);

        label.Overflow = TextOverflow.Shrink;
        var shrunk = label.LayoutFor(box with { X = 200 });
        Assert.True(shrunk.FontSize is < 20 and > 10 && shrunk.Size.X <= 200, $"{shrunk.FontSize} {shrunk.Size}");
        // A box only 20 wide would need smaller text still, but shrinking stops at 10.
        Assert.Equal(10, label.LayoutFor(new Vector2(20, 25)).FontSize, 0);
        label.SmallestShrink = 0;
        // Even with no lower limit set and an empty box, the size ends near 1 and not at zero.
        Assert.InRange(label.LayoutFor(Vector2.Zero).FontSize, 0.95f, 1.05f);

        (label.Overflow, label.Wraps) = (TextOverflow.Ellipsis, true);
        // The box has room for two lines, so the text wraps once and the ellipsis marks what is
        // cut from the second.
        var wrapped = label.LayoutFor(new Vector2(120, 50));
        Assert.Equal(2, wrapped.Lines.Count);
        Assert.EndsWith("…", wrapped.Lines[1].Text);
        Assert.All(wrapped.Lines, line => Assert.True(line.Width <= 120));

        // One long word offers no space to wrap at, yet no line may pass the width of 60.
        label.Text = "Supercalifragilistic";
        Assert.All(label.LayoutFor(new Vector2(60, 500)).Lines, line => Assert.True(line.Width <= 60));
    }

    [Fact]
    public void Fixed_digits_give_every_time_the_same_width()
    {
        using var game = new WidgetFixture();
        var clock = game.Root.AddChild("Clock").Owner.Add(new Label { Text = "11:11", FixedDigits = true });
        var wide = clock.LayoutFor(new Vector2(200, 40)).Size.X;
        clock.Text = "00:00";
        Assert.Equal(wide, clock.LayoutFor(new Vector2(200, 40)).Size.X, 3);

        clock.FixedDigits = false;
        // Without fixed digits the zeros measure differently from the ones, which shows that the
        // equal widths above come from the setting and not from the font.
        Assert.NotEqual(wide, clock.LayoutFor(new Vector2(200, 40)).Size.X, 3);
    }

    [Theory]
    [InlineData(Alignment.TopLeft, 0, 0)]
    [InlineData(Alignment.Center, 0.5f, 0.5f)]
    [InlineData(Alignment.BottomRight, 1, 1)]
    public void Alignment_places_the_text_block_in_the_box(Alignment align, float across, float down)
    {
        using var game = new WidgetFixture();
        var label = game.Root.AddChild("Label").Owner.Add(new Label { Text = "Hi", Align = align, FontSize = 20 });
        var layout = label.LayoutFor(new Vector2(200, 100));
        var line = layout.Lines[0];

        // The room left beside the line is shared out by the fraction: none of it goes before the
        // text at 0, half at 0.5, all at 1.
        Assert.Equal((200 - line.Width) * across, line.X, 3);
        // Works back from the baseline to the top of the line, counted downwards from the top of
        // the box. At size 20 the second term is 14.54.
        var top = line.Baseline - ((layout.LineHeight + (20 * 0.727f)) / 2);
        Assert.Equal((100 - layout.LineHeight) * down, top, 0);
    }
}
