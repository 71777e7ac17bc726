/*
 * Checks the ways a picture leaves the renderer: a screenshot to a file, raw pixels saved as PNG,
 * and snapshot requests on render textures. No renderer runs here, so the tests see the refusal of
 * a screenshot and play the renderer's part in a snapshot themselves.
 */
using SkiaSharp;
using Vantor.Platform.Rendering;

namespace Vantor.Tests.Rendering;

public sealed class CaptureTests
{
    [Fact]
    public async Task Without_a_renderer_a_screenshot_ends_at_once_with_nothing_written()
    {
        using var game = new TestRuntime(withContent: false);
        var path = Path.Combine(Path.GetTempPath(), $"vantor-shot-{Environment.ProcessId}.png");
        Assert.False(await Screenshots.Take(path));
        Assert.False(File.Exists(path));
    }

    [Fact]
    public void Pixels_are_saved_as_a_png_with_the_top_row_first()
    {
        var path = Path.Combine(Path.GetTempPath(), $"vantor-png-{Environment.ProcessId}.png");
        // Two RGBA pixels of four bytes each, red and then blue; at width 1 they are two rows, red
        // on top.
        byte[] pixels = [255, 0, 0, 255, 0, 0, 255, 255];
        Assert.True(Screenshots.SavePng(path, 1, 2, pixels));
        using var bitmap = SKBitmap.Decode(path);
        // The decoded bitmap is held in memory, so the file can go before an assertion has the
        // chance to fail.
        File.Delete(path);
        Assert.Equal((1, 2), (bitmap.Width, bitmap.Height));
        Assert.Equal(new SKColor(255, 0, 0), bitmap.GetPixel(0, 0));
        Assert.Equal(new SKColor(0, 0, 255), bitmap.GetPixel(0, 1));
    }

    [Fact]
    public void A_snapshot_waits_once_for_the_renderer_and_a_released_texture_asks_for_none()
    {
        using var game = new TestRuntime(withContent: false);
        var first = new RenderTexture(1280, 720);
        var second = new RenderTexture(1280, 720);
        first.RequestSnapshot();
        first.RequestSnapshot();
        second.RequestSnapshot();
        second.Release();
        Assert.Equal([first], RenderTexture.SnapshotRequests);

        // This call stands for the renderer's answer: it clears the request and counts a draw, but
        // no pixels were read, so they stay null.
        first.SnapshotTaken();
        Assert.Empty(RenderTexture.SnapshotRequests);
        Assert.Equal(1, first.DrawCount);
        Assert.Null(first.Pixels);
    }
}
