using Vantor.Desktop.Rendering;

namespace Vantor.Desktop.Tests.Rendering;

/// <summary>Which parts of the shadow map get their far depth back before casters are drawn into it.</summary>
public sealed class ShadowBlocksTests
{
    [Fact]
    public void A_new_map_is_cleared_whole_then_only_where_casters_were_or_are()
    {
        var blocks = new ShadowBlocks();
        blocks.Fit(512);
        var rects = new List<Vector4>();
        blocks.Begin();
        blocks.Mark(-0.9f, -0.9f, 0.05f);
        Assert.True(blocks.Collect(rects), "a new map holds anything");

        // The caster moves across: the block it left is put back as well as the one it enters.
        blocks.Begin();
        blocks.Mark(0.9f, 0.9f, 0.05f);
        Assert.False(blocks.Collect(rects));
        Assert.Equal([new Vector4(-1, -1, -0.75f, -0.75f), new Vector4(0.75f, 0.75f, 1, 1)], rects);

        // Once it has stayed, its old block is clean and is left alone.
        blocks.Begin();
        blocks.Mark(0.9f, 0.9f, 0.05f);
        blocks.Collect(rects);
        Assert.Equal([new Vector4(0.75f, 0.75f, 1, 1)], rects);
    }

    [Fact]
    public void A_caster_over_several_blocks_is_one_rectangle_and_one_outside_the_map_none()
    {
        var blocks = new ShadowBlocks();
        blocks.Fit(1024);
        var rects = new List<Vector4>();
        blocks.Collect(rects);

        blocks.Begin();
        blocks.Mark(0.01f, 0.01f, 0.2f);
        blocks.Mark(3, 0, 0.5f);
        blocks.Mark(float.NaN, 0, 0.1f);
        blocks.Collect(rects);
        Assert.Equal([new Vector4(-0.25f, -0.25f, 0.25f, 0.25f)], rects);
    }

    [Fact]
    public void Casters_too_scattered_or_of_unknown_extent_clear_the_whole_map()
    {
        var blocks = new ShadowBlocks();
        blocks.Fit(2048);
        var rects = new List<Vector4>();
        blocks.Collect(rects);

        // A chequer of single blocks over the map is too many rectangles to put back one by one.
        blocks.Begin();
        for (var row = 0; row < 32; row += 2)
        {
            for (var column = 0; column < 32; column += 2)
            {
                blocks.Mark(column / 16f - 1 + 0.03f, row / 16f - 1 + 0.03f, 0.01f);
            }
        }

        Assert.True(blocks.Collect(rects));
        Assert.Empty(rects);
        blocks.Begin();
        blocks.MarkAll();
        blocks.Collect(rects);
        Assert.Equal([new Vector4(-1, -1, 1, 1)], rects.GetRange(0, 1));
    }
}
