using Silk.NET.OpenGL;
using Vantor.Platform.Rendering;

namespace Vantor.Desktop.Rendering;

// Snapshots copy the last finished picture into a render texture before this frame's moves are drawn; screenshots
// read the new picture back, drawing it larger first when asked for more pixels than the screen has, or read a
// camera's target as it was drawn this frame.
public sealed partial class GlRenderer
{
    private void TakeSnapshots()
    {
        var requests = RenderTexture.SnapshotRequests;
        if (requests.Count == 0)
        {
            return;
        }

        // The picture as the window showed it: at the window's size, brought up when it was drawn smaller.
        var (width, height) = shown.Width > 0 ? (shown.Width, shown.Height) : (scene.Width, scene.Height);
        var scaled = width != scene.Width || height != scene.Height;
        for (var i = requests.Count - 1; i >= 0; i--)
        {
            var target = requests[i];
            if (target.Width != width || target.Height != height)
            {
                target.Resize(width, height);
            }

            var entry = textures.Prepare(target);
            if (scene.HasPicture)
            {
                DrawWhole(scaled ? "Upscale" : "Copy", scaled ? shown.Picture : scene.ResolvedColor, entry.Framebuffer,
                    width, height);
            }

            target.SnapshotTaken();
        }
    }

    private void TakeScreenshots(int width, int height)
    {
        foreach (var request in Screenshots.TakePending())
        {
            if (request.Target is { } target)
            {
                var drawn = ReadPixels(textures.Prepare(target).Framebuffer, target.Width, target.Height);
                request.Done.TrySetResult(Screenshots.SavePng(request.Path, target.Width, target.Height, drawn));
                continue;
            }

            var scale = request.SizeMultiplier;
            byte[] pixels;
            if (scale == 1)
            {
                // The window's picture as presented: smoothed, and at its full size when drawn smaller.
                pixels = ReadPixels(0, width, height);
            }
            else
            {
                using var large = new SceneTarget(gl);
                large.Fit(width * scale, height * scale, scene.Samples);
                DrawScreen(large, width * scale, height * scale, useTurns: false);
                pixels = ReadPixels(large.ResolvedBuffer, width * scale, height * scale);
            }

            request.Done.TrySetResult(Screenshots.SavePng(request.Path, width * scale, height * scale, pixels));
        }
    }

    /// <summary>RGBA rows from the top, as image files have them.</summary>
    private unsafe byte[] ReadPixels(uint framebuffer, int width, int height)
    {
        var raw = new byte[width * height * 4];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        fixed (byte* data = raw)
        {
            gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, data);
        }

        var rows = new byte[raw.Length];
        var stride = width * 4;
        for (var y = 0; y < height; y++)
        {
            Array.Copy(raw, (height - 1 - y) * stride, rows, y * stride, stride);
        }

        for (var i = 3; i < rows.Length; i += 4)
        {
            rows[i] = 255;
        }

        return rows;
    }
}
