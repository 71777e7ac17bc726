using System.Buffers.Binary;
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
        using (var stream = open())
        {
            if (!TryReadLength(stream, out channels, out rate, out frames))
            {
                stream.Position = 0;
                using var reader = new VorbisReader(stream, closeOnDispose: false);
                (channels, rate, frames) = (reader.Channels, reader.SampleRate, reader.TotalSamples);
            }
        }

        var outFrames = (int)(frames * Mixer.SampleRate / rate);
        return new SoundClip(name, channels, outFrames, () => Decode(open, outFrames));
    }

    /// <summary>
    /// Reads a plain file's channels and rate from its first page and its length from the position of its last
    /// page, without the decoder's set-up of its code books, which costs milliseconds a file. False for a stream
    /// that cannot seek or that is not laid out so, which the decoder then reads.
    /// </summary>
    internal static bool TryReadLength(Stream stream, out int channels, out int rate, out long frames)
    {
        (channels, rate, frames) = (0, 0, 0);
        if (!stream.CanSeek || stream.Length < 58)
        {
            return false;
        }

        // The first page holds the identification header alone: "OggS", 22 bytes, one lacing value of 30, then
        // 0x01 "vorbis", the version, the channels and the rate.
        Span<byte> first = stackalloc byte[58];
        stream.ReadExactly(first);
        if (!first[..4].SequenceEqual("OggS"u8) || first[26] != 1 || first[27] != 30 || first[28] != 1
            || !first.Slice(29, 6).SequenceEqual("vorbis"u8))
        {
            return false;
        }

        (channels, rate) = (first[39], BinaryPrimitives.ReadInt32LittleEndian(first[40..]));

        // The last page's granule position is the count of frames up to its end: the stream's length.
        var tailLength = (int)Math.Min(stream.Length, 1 << 16);
        var tail = new byte[tailLength];
        stream.Position = stream.Length - tailLength;
        stream.ReadExactly(tail);
        // The last page ends the stream and the file: its header and segments account for every byte after it.
        var last = tail.AsSpan().LastIndexOf("OggS"u8);
        if (last < 0 || last + 27 > tailLength || tail[last + 4] != 0 || (tail[last + 5] & 4) == 0
            || last + 27 + tail[last + 26] > tailLength)
        {
            return false;
        }

        var size = 27 + tail[last + 26];
        for (var segment = 0; segment < tail[last + 26]; segment++)
        {
            size += tail[last + 27 + segment];
        }

        if (last + size != tailLength)
        {
            return false;
        }

        frames = BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(last + 6));
        return channels is 1 or 2 && rate > 0 && frames > 0;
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
