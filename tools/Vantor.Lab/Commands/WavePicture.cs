using SkiaSharp;

namespace Vantor.Lab.Commands;

/// <summary>
/// Draws a mix as a waveform: the lowest and highest sample of each column, grey for the left channel's shape and
/// red where it comes within 1 % of full scale; thin lines mark the events heard.
/// </summary>
public static partial class WavePicture
{
    public static void Write(string path, IReadOnlyList<float> stereo, IEnumerable<double> marks, int width = 2400,
        int height = 400)
    {
        var frames = stereo.Count / 2;
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x0B, 0x14, 0x26));
        using var line = new SKPaint { Color = new SKColor(0xB8, 0xF1, 0x35, 0x50), StrokeWidth = 1 };
        foreach (var seconds in marks)
        {
            var x = (float)(seconds * Platform.Sound.Mixer.SampleRate / frames * width);
            canvas.DrawLine(x, 0, x, height, line);
        }

        using var wave = new SKPaint { Color = new SKColor(0xE0, 0xE0, 0xE0), StrokeWidth = 1 };
        using var hot = new SKPaint { Color = SKColors.Red, StrokeWidth = 1 };
        var middle = height / 2f;
        for (var x = 0; x < width; x++)
        {
            var (from, to) = ((long)frames * x / width, (long)frames * (x + 1) / width);
            var (low, high) = (0f, 0f);
            for (var i = from; i < to; i++)
            {
                var sample = stereo[(int)(i * 2)];
                (low, high) = (MathF.Min(low, sample), MathF.Max(high, sample));
            }

            var paint = MathF.Max(-low, high) > 0.99f ? hot : wave;
            canvas.DrawLine(x, middle - (high * middle), x, middle - (low * middle), paint);
        }

        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(path, data.ToArray());
    }
}
