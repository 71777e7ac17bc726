using NVorbis;

namespace Vantor.Platform.Sound;

public sealed partial class SoundClip
{
    /// <summary>
    /// A clip decoded from Ogg Vorbis when first heard. Only the headers are read now; a clip of another sample rate
    /// is resampled to the mixer's.
    /// </summary>
    /// <param name="open">Opens the encoded bytes; called once now and once more to decode.</param>
    public static SoundClip FromOgg(string name, Func<Stream> open)
    {
        int channels, rate;
        long frames;
        using (var reader = new VorbisReader(open(), closeOnDispose: true))
        {
            (channels, rate, frames) = (reader.Channels, reader.SampleRate, reader.TotalSamples);
        }

        var outFrames = (int)(frames * Mixer.SampleRate / rate);
        return new SoundClip(name, channels, outFrames, () => Decode(open, outFrames));
    }

    private static float[] Decode(Func<Stream> open, int outFrames)
    {
        using var reader = new VorbisReader(open(), closeOnDispose: true);
        var channels = reader.Channels;

        // Exactly the stated length: reading on to the end overruns on some files.
        var decoded = new float[reader.TotalSamples * channels];
        var filled = 0;
        while (filled < decoded.Length)
        {
            var read = reader.ReadSamples(decoded, filled, decoded.Length - filled);
            if (read <= 0)
            {
                break;
            }

            filled += read;
        }

        return reader.SampleRate == Mixer.SampleRate ? decoded : Resample(decoded, channels, outFrames);
    }

    /// <summary>Linear interpolation: the voice lines this serves have little above 8 kHz.</summary>
    private static float[] Resample(float[] source, int channels, int outFrames)
    {
        var sourceFrames = source.Length / channels;
        var result = new float[outFrames * channels];
        var ratio = outFrames > 1 ? (double)(sourceFrames - 1) / (outFrames - 1) : 0;
        for (var frame = 0; frame < outFrames; frame++)
        {
            var position = frame * ratio;
            var at = Math.Min((int)position, sourceFrames - 1);
            var next = Math.Min(at + 1, sourceFrames - 1);
            var weight = (float)(position - at);
            for (var channel = 0; channel < channels; channel++)
            {
                var a = source[(at * channels) + channel];
                var b = source[(next * channels) + channel];
                result[(frame * channels) + channel] = a + ((b - a) * weight);
            }
        }

        return result;
    }
}
