/*
 * Checks the pictures that leave the renderer by another way than the screen: a snapshot, a
 * camera's own texture, and screenshot files. Each test builds a FigureScene in a window, makes
 * its request and steps frames, because a frame serves the request, not the call. The texture
 * tests fetch texels with ReadTexture and judge single points through Texel and IsRed, while the
 * screenshot test decodes its files.
 */
using Silk.NET.OpenGL;
using SkiaSharp;
using Vantor.Platform.Rendering;

namespace Vantor.Desktop.Tests.Rendering;

/// <summary>Pictures that go elsewhere than the screen: snapshots, cameras' render textures and screenshots.</summary>
public sealed class CaptureDrawingTests
{
    [Fact]
    public void A_snapshot_keeps_the_picture_from_before_the_cut()
    {
        using var window = new TestWindow(withContent: false);
        var scene = FigureScene.Build();
        window.Step(2);
        var body = scene.Camera.WorldToScreenPoint(new Vector3(0, 0.5f, 0));
        var shown = window.ReadPixels();

        // The texture has the screen's size, so one screen point picks the same pixel in both
        // pictures.
        var snapshot = new RenderTexture(Display.Width, Display.Height);
        snapshot.RequestSnapshot();
        // The figure moves after the request but before the frame that serves it, so a copy of the
        // new frame would show no figure at body.
        scene.Figures[0].Owner.Position = new Vector3(-30, 0, 30);
        window.Step();

        Assert.Equal(1, snapshot.DrawCount);
        Assert.False(Pixels.IsKit(window.ReadPixels(), body), "the figure has gone from the screen");
        var copy = ReadTexture(window, snapshot);
        Assert.True(IsRed(copy, snapshot.Width, body), "the snapshot still shows it");

        // The painter gets the very bytes that were on the screen.
        foreach (var spot in (Vector3[])[body, new(100, 100, 0), new(640, 700, 0), new(1000, 300, 0)])
        {
            var (r, g, b) = Pixels.At(shown, spot);
            Assert.Equal((r, g, b), Texel(copy, snapshot.Width, spot));
        }
    }

    [Fact]
    public void A_camera_with_a_target_draws_only_its_layers_into_it_and_the_screen_goes_on()
    {
        using var window = new TestWindow(withContent: false);
        var scene = FigureScene.Build();
        scene.Figures[0].Owner.Layer = Layer.Named("Players");
        var target = new RenderTexture(200, 200);
        var preview = new SceneObject("Preview").Add(new Camera
        {
            Target = target,
            CullingLayers = LayerSet.Of("Players"),
            Clear = CameraClear.SolidColor,
            ClearColor = new Color(0, 0, 1),
            FieldOfView = 30,
        });
        preview.Owner.Position = new Vector3(0, 1, -6);
        window.Step(2);

        var pixels = ReadTexture(window, target);
        var middle = preview.WorldToScreenPoint(new Vector3(0, 0.6f, 0));
        Assert.True(IsRed(pixels, 200, middle), "the figure in the preview");
        // Near the corner only the exact clear colour may stand: the ground is not in the Players
        // layer, so grass here would mean that the layers were not filtered.
        Assert.Equal(((byte)0, (byte)0, (byte)255), Texel(pixels, 200, new Vector3(5, 5, 0)));
        Assert.True(target.DrawCount >= 2);
        Assert.True(Pixels.IsKit(window.ReadPixels(), scene.Camera.WorldToScreenPoint(new Vector3(0, 0.5f, 0))));
    }

    [Fact]
    public async Task A_screenshot_is_written_after_the_next_frame_at_the_size_asked_for()
    {
        using var window = new TestWindow(withContent: false);
        FigureScene.Build();
        var folder = Path.Combine(AppContext.BaseDirectory, "Pictures");
        var plain = Screenshots.Take(Path.Combine(folder, "screenshot.png"));
        var large = Screenshots.Take(Path.Combine(folder, "screenshot-large.png"), sizeMultiplier: 2);
        Assert.False(plain.IsCompleted);
        window.Step();

        Assert.True(plain.IsCompleted && large.IsCompleted, "both are done with the frame");
        Assert.True(await plain);
        Assert.True(await large);
        using var small = SKBitmap.Decode(Path.Combine(folder, "screenshot.png"));
        using var big = SKBitmap.Decode(Path.Combine(folder, "screenshot-large.png"));
        Assert.Equal((1280, 720), (small.Width, small.Height));
        Assert.Equal((2560, 1440), (big.Width, big.Height));

        // The sky at the top, the grass at the bottom, in both.
        foreach (var (shot, scale) in (ReadOnlySpan<(SKBitmap, int)>)[(small, 1), (big, 2)])
        {
            // SKBitmap counts rows from the top, unlike Texel, so y 10 is sky and y 700 of 720 is
            // grass.
            Assert.True(shot.GetPixel(640 * scale, 10 * scale).Blue > shot.GetPixel(640 * scale, 10 * scale).Green);
            Assert.True(shot.GetPixel(100 * scale, 700 * scale).Green > shot.GetPixel(100 * scale, 700 * scale).Red);
        }
    }

    /// <summary>
    /// Tells the kit by the ratio of red to green, which shading changes little: the kit's 184 and
    /// 38 pass as 184 &gt; 76, the grass's 74 and 112 fail as 74 &lt; 224.
    /// </summary>
    private static bool IsRed(byte[] pixels, int width, Vector3 screen)
    {
        var (r, g, _) = Texel(pixels, width, screen);
        return r > 60 && r > 2 * g;
    }

    // Texture rows come from the bottom, as screen points count.
    private static (byte R, byte G, byte B) Texel(byte[] pixels, int width, Vector3 screen)
    {
        // Four bytes a pixel: at width 200 the point (5, 5) starts at (5 * 200 + 5) * 4 = 4020.
        // The point must lie inside the picture, as an X past the edge lands in the next row.
        var i = ((int)MathF.Round(screen.Y) * width + (int)MathF.Round(screen.X)) * 4;
        return (pixels[i], pixels[i + 1], pixels[i + 2]);
    }

    private static unsafe byte[] ReadTexture(TestWindow window, RenderTexture texture)
    {
        var gl = window.Window.Gl;
        var pixels = new byte[texture.Width * texture.Height * 4];
        gl.BindTexture(TextureTarget.Texture2D, window.Window.Renderer.TextureHandle(texture));
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        // The GL call fills the array through a raw pointer, so it must stay pinned and hold four
        // bytes for every texel of level 0.
        fixed (byte* data = pixels)
        {
            gl.GetTexImage(TextureTarget.Texture2D, 0, PixelFormat.Rgba, PixelType.UnsignedByte, data);
        }

        return pixels;
    }
}
