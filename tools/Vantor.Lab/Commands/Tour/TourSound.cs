namespace Vantor.Lab.Commands.Tour;

/// <summary>
/// The mix of a run, pulled one game frame at a time as the sound output would pull it, and written as it comes to a
/// 16-bit stereo WAV, so that a tour of many minutes never holds its sound in memory.
/// </summary>
public sealed class TourSound : IDisposable
{
    private readonly float[] block = new float[Mixer.FramesPerGameFrame * 2];
    private readonly BinaryWriter writer;
    private long frames;

    public TourSound(string path)
    {
        writer = new BinaryWriter(File.Create(path));
        WriteHeader();
        Mixer.IsHeard = true;
    }

    /// <summary>Peak of the whole mix, and the samples at or past full scale.</summary>
    public (float Peak, int Clipped) Level { get; private set; }

    public double Seconds => frames / (double)Mixer.SampleRate;

    /// <summary>Mixes the frame the game just ran.</summary>
    public void Pull()
    {
        Mixer.Render(block);
        var (peak, clipped) = Level;
        foreach (var sample in block)
        {
            var size = MathF.Abs(sample);
            peak = MathF.Max(peak, size);
            clipped += size >= 1 ? 1 : 0;
            writer.Write((short)Math.Clamp(MathF.Round(sample * short.MaxValue), short.MinValue, short.MaxValue));
        }

        Level = (peak, clipped);
        frames += Mixer.FramesPerGameFrame;
    }

    public void Dispose()
    {
        Mixer.IsHeard = false;
        writer.Seek(0, SeekOrigin.Begin);
        WriteHeader();
        writer.Dispose();
    }

    private void WriteHeader()
    {
        var bytes = (int)Math.Min(int.MaxValue - 36, frames * 4);
        writer.Write("RIFF"u8);
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)2);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * 4);
        writer.Write((short)4);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(bytes);
    }
}
