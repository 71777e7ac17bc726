/*
 * Writes interleaved float samples as a WAV file in one forward pass, with the sizes worked out
 * from the sample count before the header goes out.
 */
namespace Vantor.Lab.Commands;

/// <summary>Writes 32-bit float WAV files of the mixer's rate, for listening to and looking at sounds.</summary>
public static class WaveFile
{
    public static void Write(string path, ReadOnlySpan<float> samples, int channels)
    {
        using var writer = new BinaryWriter(File.Create(path));
        // The length counts every channel's values: 100 stereo frames are 200 samples, so 800
        // bytes.
        var bytes = samples.Length * 4;
        writer.Write("RIFF"u8);
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        // Format tag 3 marks IEEE float samples.
        writer.Write((short)3);
        writer.Write((short)channels);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * channels * 4);
        writer.Write((short)(channels * 4));
        writer.Write((short)32);
        writer.Write("data"u8);
        writer.Write(bytes);
        foreach (var sample in samples)
        {
            writer.Write(sample);
        }
    }
}
