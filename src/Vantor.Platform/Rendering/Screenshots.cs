using SkiaSharp;

namespace Vantor.Platform.Rendering;

/// <summary>
/// Screenshots to PNG files. The game asks here; the renderer, when there is one, takes the picture after its next
/// frame. Without a renderer a request ends at once with false, so nothing waits for a picture that never comes.
/// </summary>
public static class Screenshots
{
    private static readonly List<ScreenshotRequest> Pending = [];

    /// <summary>Set by a renderer while it draws the game.</summary>
    public static bool HasRenderer { get; set; }

    /// <summary>
    /// Saves the next frame (the cameras' view, without widgets) as a PNG. <paramref name="sizeMultiplier"/> draws it
    /// at that many times the screen's pixels. The task gives whether the file was written.
    /// </summary>
    public static Task<bool> Take(string path, int sizeMultiplier = 1)
    {
        if (!HasRenderer)
        {
            Log.Info($"No screenshot of '{path}': nothing is drawn.");
            return Task.FromResult(false);
        }

        var request = new ScreenshotRequest(path, Math.Clamp(sizeMultiplier, 1, 8));
        Pending.Add(request);
        return request.Done.Task;
    }

    /// <summary>
    /// Saves what a camera last drew into its target as a PNG, at the target's size and without its alpha, once the
    /// renderer's next frame has drawn the cameras. The task gives whether the file was written.
    /// </summary>
    public static Task<bool> TakeTarget(RenderTexture target, string path)
    {
        if (!HasRenderer)
        {
            Log.Info($"No picture of '{path}': nothing is drawn.");
            return Task.FromResult(false);
        }

        var request = new ScreenshotRequest(path, 1) { Target = target };
        Pending.Add(request);
        return request.Done.Task;
    }

    /// <summary>For the renderer: the requests to fulfil now, after which the list is empty.</summary>
    public static ScreenshotRequest[] TakePending()
    {
        var taken = Pending.ToArray();
        Pending.Clear();
        return taken;
    }

    /// <summary>
    /// Writes straight RGBA pixels, rows from the top, as a PNG; false (and a logged error) if that fails.
    /// </summary>
    public static bool SavePng(string path, int width, int height, byte[] rgba)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var image = SKImage.FromPixelCopy(info, rgba);
            using var data = image.Encode(SKEncodedImageFormat.Png, 100);
            using var file = File.Create(path);
            data.SaveTo(file);
            return true;
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not save the screenshot '{path}'.", cause);
            return false;
        }
    }

    internal static void Reset()
    {
        foreach (var request in Pending)
        {
            request.Done.TrySetResult(false);
        }

        Pending.Clear();
    }
}

/// <summary>One screenshot (of the screen, or of a render texture) that the renderer is to take.</summary>
public sealed record ScreenshotRequest(string Path, int SizeMultiplier)
{
    /// <summary>A render texture to save in place of the screen.</summary>
    public RenderTexture? Target { get; init; }

    public TaskCompletionSource<bool> Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
}
