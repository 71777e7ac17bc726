using Vantor.Platform.Sound;

namespace Vantor.Tests.Content.Sounds;

/// <summary>Steps a game while pulling its mix a frame at a time, as the output would, and measures what was heard.</summary>
internal static class HeardMix
{
    private static readonly float[] Block = new float[Mixer.FramesPerGameFrame * 2];

    /// <summary>The loudness, root mean square, of some seconds of the mix.</summary>
    public static float Rms(TestRuntime game, float seconds)
    {
        var (sum, count) = (0.0, 0);
        for (var frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            Mixer.Render(Block);
            foreach (var sample in Block)
            {
                sum += sample * sample;
                count++;
            }
        }

        return (float)Math.Sqrt(sum / count);
    }

    /// <summary>The loudest sample of some frames of the mix.</summary>
    public static float Peak(TestRuntime game, int frames)
    {
        var peak = 0f;
        for (var frame = 0; frame < frames; frame++)
        {
            game.Step();
            Mixer.Render(Block);
            foreach (var sample in Block)
            {
                peak = MathF.Max(peak, MathF.Abs(sample));
            }
        }

        return peak;
    }
}
