using Vantor.Desktop.Rendering;
using Vantor.Platform.Rendering;

namespace Vantor.Desktop.Tests.Rendering;

/// <summary>
/// The renderer's warm-up: unasked it does nothing; asked once, it makes the level asked for ready within some
/// frames and then each level the player switches to; the stand-ins it draws are of the same kinds as the textures
/// they stand for.
/// </summary>
public sealed class WarmUpTests
{
    [Fact]
    public void Asked_once_it_makes_the_level_ready_and_then_each_level_switched_to()
    {
        using var window = new TestWindow(withContent: false);
        Assert.NotEmpty(window.Window.Renderer.WarmShapes);
        window.Step(3);
        Assert.True(DrawingWarmUp.IsReady);
        Assert.Equal(-1, DrawingWarmUp.ReadyLevel);

        DrawingWarmUp.Request(4);
        Assert.False(DrawingWarmUp.IsReady);
        window.RunUntil(() => DrawingWarmUp.IsReady, withinSeconds: 60);
        Assert.Equal(4, DrawingWarmUp.ReadyLevel);
        Assert.Equal(1, RenderSettings.Quality);

        RenderSettings.Quality = 0;
        Assert.False(DrawingWarmUp.IsReady);
        window.RunUntil(() => DrawingWarmUp.IsReady, withinSeconds: 60);
        Assert.Equal(0, DrawingWarmUp.ReadyLevel);

        // What it drew for itself is not taken for what the game drew.
        Assert.Empty(window.Window.Renderer.ShapesNotWarmed());
    }

    [Fact]
    public void A_stand_in_is_of_the_kind_of_texture_it_stands_for_and_shapes_read_back_as_written()
    {
        Texture[] textures =
        [
            new(4, 4, () => new byte[64]),
            new(1, 1, () => new byte[4]),
            new(320, 64, () => new byte[320 * 64 * 4]),
            new(3, 5, () => new byte[60]) { Data = true, Repeat = true },
            new(8, 2, () => new byte[64]) { Smooth = false },
            new(6, 6, () => new byte[144]) { Reduced = false, BlendSizes = false },
            new RenderTexture(5, 3) { Repeat = true },
        ];
        var all = UInt128.Zero;
        for (var i = 0; i < textures.Length; i++)
        {
            var kind = DrawShape.KindOf(textures[i]);
            Assert.Equal(kind, DrawShape.KindOf(DrawShape.StandIn(kind)));
            all = DrawShape.WithKind(all, i, kind);
        }

        Assert.Null(DrawShape.StandIn(DrawShape.KindOf(null)));
        var shapeOfAll = new DrawShape("", default, default, false, 0, 0, all);
        var kinds = Enumerable.Range(0, textures.Length).Select(shapeOfAll.KindAt).ToHashSet();
        Assert.Equal(textures.Length, kinds.Count);
        var shape = new DrawShape("footballer", DrawPass.QuadsOnTop, BlendMode.CutOut, true,
            DrawShape.WithTangents | DrawShape.WithBones, 4, all);
        Assert.True(DrawShape.TryParse(shape.ToString(), out var read));
        Assert.Equal(shape, read);
        Assert.Equal([shape], DrawShapes.Parse($"# a note\n{shape}\nnot a shape\n{shape}\n"));
    }
}
