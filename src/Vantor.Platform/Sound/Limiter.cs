namespace Vantor.Platform.Sound;

/// <summary>
/// Keeps the master under full scale however loud the mix, without bending the wave: the signal is delayed by 2 ms,
/// and the gain sinks smoothly across that delay to what the loudest coming sample needs. It is held for a while and
/// then rises slowly, so that a steady loud sound gets one steady gain. Quiet signal passes bit for bit.
/// </summary>
internal sealed class Limiter
{
    /// <summary>The loudest a sample leaves: a little under 1, for the rounding of the gain's average.</summary>
    public const float Ceiling = 0.98f;

    private const int Window = 97;
    private const int Delay = Window - 1;
    private const int HoldFrames = Mixer.SampleRate / 20;
    private static readonly float Release = 1 - MathF.Exp(-1f / (0.08f * Mixer.SampleRate));

    private readonly float[] delayed = new float[Delay * 2];
    private readonly float[] needs = new float[Window];
    private readonly double[] lows = new double[Window];
    private float low;
    private double lowSum;
    private double gain;
    private int hold;
    private int at;

    public Limiter() => Clear();

    /// <summary>The gain applied last: 1 while nothing is limited.</summary>
    public float Gain => (float)gain;

    public void Clear()
    {
        Array.Clear(delayed);
        Array.Fill(needs, 1f);
        Array.Fill(lows, 1.0);
        (low, lowSum, gain, hold, at) = (1, Window, 1, 0, 0);
    }

    /// <summary>Limits interleaved stereo in place.</summary>
    public void Process(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var (left, right) = (stereo[i], stereo[i + 1]);
            var peak = MathF.Max(MathF.Abs(left), MathF.Abs(right));
            var slot = at % Window;
            var need = peak > Ceiling ? Ceiling / peak : 1f;
            var leaving = needs[slot];
            needs[slot] = need;

            // The least gain that any sample in the window needs, averaged over the window: every sample leaving
            // the delay is covered by all the minima in that average, so it never gets more gain than it allows.
            if (need <= low)
            {
                low = need;
            }
            else if (leaving <= low)
            {
                low = 1f;
                for (var k = 0; k < Window; k++)
                {
                    low = MathF.Min(low, needs[k]);
                }
            }

            lowSum += low - lows[slot];
            lows[slot] = low;
            Follow(Math.Min(1.0, lowSum / Window));

            var d = (at % Delay) * 2;
            var (outLeft, outRight) = (delayed[d], delayed[d + 1]);
            (delayed[d], delayed[d + 1]) = (left, right);
            stereo[i] = Math.Clamp((float)(outLeft * gain), -1f, 1f);
            stereo[i + 1] = Math.Clamp((float)(outRight * gain), -1f, 1f);
            at = (at + 1) % (Window * Delay);
        }
    }

    private void Follow(double allowed)
    {
        if (allowed < gain)
        {
            (gain, hold) = (allowed, HoldFrames);
        }
        else if (hold > 0)
        {
            hold--;
        }
        else
        {
            gain += (allowed - gain) * Release;

            // Back to exactly 1 once the release is inaudible, so that quiet signal passes untouched again.
            gain = gain > 1 - 1e-6 && allowed > 1 - 1e-9 ? 1 : gain;
        }
    }
}
