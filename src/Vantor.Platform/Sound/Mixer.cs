namespace Vantor.Platform.Sound;

/// <summary>
/// Mixes every playing sound into one stereo stream. The game thread changes what plays; the sound output pulls
/// samples from <see cref="Render"/> on a thread of its own.
/// </summary>
public static partial class Mixer
{
    public const int SampleRate = 48000;

    /// <summary>Fills interleaved stereo samples (left, right, left, ...). Safe to call from the output's thread.</summary>
    public static void Render(Span<float> stereo) => stereo.Clear();

    /// <summary>Once a frame, after the game has spoken: hands the frame's changes to the mixing side.</summary>
    internal static void Update()
    {
    }

    internal static void Reset()
    {
    }
}
