/*
 * Draws interleaved stereo sound as a PNG spectrogram, one Fourier transform for each pixel
 * column. Spectrogram mixes a window of frames around the column's moment to mono, Transform turns
 * it into frequency bins in place, and Heat colours the bin that each row falls on. Marks, given
 * in seconds, become short ticks along the bottom edge.
 */
using SkiaSharp;

namespace Vantor.Lab.Commands;

// The spectrogram: time across, frequency up on a scale of octaves from 30 Hz to 24 kHz, loudness from dark blue
// (-100 dB) through red to white (0 dB). A click is a thin bright column from bottom to top.
public static partial class WavePicture
{
    private const float LowestHz = 30;
    private const float Floor = -100;

    public static void Spectrogram(string path, IReadOnlyList<float> stereo, IEnumerable<double> marks,
        int width = 2400, int height = 500, int window = 2048)
    {
        var frames = stereo.Count / 2;
        var rate = Platform.Sound.Mixer.SampleRate;
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Black);
        using var bitmap = new SKBitmap(width, height);
        var (real, imaginary) = (new float[window], new float[window]);
        var nyquist = rate / 2f;
        for (var x = 0; x < width; x++)
        {
            // Widened to long because the product outgrows an int: 10,000,000 frames times column
            // 2,000 is 20 billion.
            var centre = (long)frames * x / width;
            for (var i = 0; i < window; i++)
            {
                // Near either end the window reaches past the sound, and the first or last frame
                // is repeated there.
                var frame = (int)Math.Clamp(centre - (window / 2) + i, 0, frames - 1);
                // The Hann taper fades the window to zero at both ends, so that its cut edges
                // don't smear energy over other bins.
                var hann = 0.5f - (0.5f * MathF.Cos(2 * MathF.PI * i / (window - 1)));
                real[i] = 0.5f * (stereo[frame * 2] + stereo[(frame * 2) + 1]) * hann;
                imaginary[i] = 0;
            }

            Transform(real, imaginary);
            for (var y = 0; y < height; y++)
            {
                // Row 0 is the top: the highest band.
                var hz = LowestHz * MathF.Pow(nyquist / LowestHz, (height - 1 - y) / (float)(height - 1));
                // Bin 0, the constant offset, is kept out. With a 2048 window at 48,000 Hz a bin
                // spans about 23.4 Hz, so 30 Hz lands in bin 1 and several low rows share a bin.
                var bin = Math.Clamp((int)(hz / nyquist * (window / 2)), 1, (window / 2) - 1);
                // A full-scale sine centred on a bin comes out near window / 4, half lost to its
                // mirror bin and half to the taper, so this factor brings it to 1, or 0 dB.
                var magnitude = MathF.Sqrt((real[bin] * real[bin]) + (imaginary[bin] * imaginary[bin])) * 4 / window;
                // The small addend keeps the logarithm finite: silence gives -180 dB, which the
                // clamp below turns into level 0.
                var decibels = 20 * MathF.Log10(magnitude + 1e-9f);
                bitmap.SetPixel(x, y, Heat(Math.Clamp((decibels - Floor) / -Floor, 0, 1)));
            }
        }

        using var picture = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(picture, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest));
        using var line = new SKPaint { Color = new SKColor(0xB8, 0xF1, 0x35, 0x60), StrokeWidth = 1 };
        foreach (var seconds in marks)
        {
            var x = (float)(seconds * rate / frames * width);
            canvas.DrawLine(x, height - 12, x, height, line);
        }

        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(path, data.ToArray());
    }

    private static SKColor Heat(float level)
    {
        // Each third of the range ramps one channel: blue rises, then red rises as blue falls,
        // then green and blue rise to white. Level 0.5 gives (127, 0, 127).
        var r = Math.Clamp(level * 3 - 1, 0, 1);
        var g = Math.Clamp(level * 3 - 2, 0, 1);
        var b = Math.Clamp(level < 0.33f ? level * 3 : 2 - (level * 3), 0, 1) + Math.Clamp(level * 3 - 2, 0, 1);
        return new SKColor((byte)(r * 255), (byte)(g * 255), (byte)(Math.Clamp(b, 0, 1) * 255));
    }

    // An in-place radix-2 transform; the length is a power of two.
    private static void Transform(float[] real, float[] imaginary)
    {
        var n = real.Length;
        // Puts the samples in bit-reversed order, with j counting in mirrored bits: for length 8,
        // index 1 swaps with 4. The i < j test keeps a pair from being swapped back.
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
            {
                j ^= bit;
            }

            j ^= bit;
            if (i < j)
            {
                (real[i], real[j]) = (real[j], real[i]);
                (imaginary[i], imaginary[j]) = (imaginary[j], imaginary[i]);
            }
        }

        // Merges transforms of half the length into ones of the full length, doubling until one
        // spans the array.
        for (var length = 2; length <= n; length <<= 1)
        {
            var angle = -2 * Math.PI / length;
            for (var start = 0; start < n; start += length)
            {
                for (var k = 0; k < length / 2; k++)
                {
                    var (c, s) = ((float)Math.Cos(angle * k), (float)Math.Sin(angle * k));
                    var (a, b) = (start + k, start + k + (length / 2));
                    // The turned value of b is held in locals, and b is written before a, because
                    // both results need the old a.
                    var tr = (real[b] * c) - (imaginary[b] * s);
                    var ti = (real[b] * s) + (imaginary[b] * c);
                    (real[b], imaginary[b]) = (real[a] - tr, imaginary[a] - ti);
                    (real[a], imaginary[a]) = (real[a] + tr, imaginary[a] + ti);
                }
            }
        }
    }
}
