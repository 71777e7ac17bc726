namespace Vantor.Content.Sounds;

/// <summary>A two-pole filter of the usual cookbook shapes, run one sample at a time.</summary>
internal struct Filter
{
    private float b0, b1, b2, a1, a2;
    private float x1, x2, y1, y2;

    public static Filter LowPass(float hertz, float q = 0.707f) => Make(hertz, q, 0);

    public static Filter HighPass(float hertz, float q = 0.707f) => Make(hertz, q, 1);

    /// <summary>Unity gain at the centre.</summary>
    public static Filter BandPass(float hertz, float q) => Make(hertz, q, 2);

    /// <summary>A band-pass moved to a new centre, keeping its state so that a sweep never clicks.</summary>
    public readonly Filter Retuned(float hertz, float q)
    {
        var moved = BandPass(hertz, q);
        (moved.x1, moved.x2, moved.y1, moved.y2) = (x1, x2, y1, y2);
        return moved;
    }

    /// <summary>A low-pass moved to a new corner, keeping its state.</summary>
    public readonly Filter RetunedLowPass(float hertz, float q = 0.707f)
    {
        var moved = LowPass(hertz, q);
        (moved.x1, moved.x2, moved.y1, moved.y2) = (x1, x2, y1, y2);
        return moved;
    }

    public float Next(float x)
    {
        var y = (b0 * x) + (b1 * x1) + (b2 * x2) - (a1 * y1) - (a2 * y2);
        (x2, x1, y2, y1) = (x1, x, y1, y);
        return y;
    }

    /// <summary>Runs the filter over a buffer in place.</summary>
    public void Run(float[] samples)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = Next(samples[i]);
        }
    }

    private static Filter Make(float hertz, float q, int shape)
    {
        var w = 2 * MathF.PI * Math.Clamp(hertz, 10, Synth.Rate * 0.45f) / Synth.Rate;
        var (cos, alpha) = (MathF.Cos(w), MathF.Sin(w) / (2 * q));
        var a0 = 1 + alpha;
        var filter = shape switch
        {
            0 => new Filter { b0 = (1 - cos) / 2, b1 = 1 - cos, b2 = (1 - cos) / 2 },
            1 => new Filter { b0 = (1 + cos) / 2, b1 = -(1 + cos), b2 = (1 + cos) / 2 },
            _ => new Filter { b0 = alpha, b1 = 0, b2 = -alpha },
        };
        filter.b0 /= a0;
        filter.b1 /= a0;
        filter.b2 /= a0;
        filter.a1 = -2 * cos / a0;
        filter.a2 = (1 - alpha) / a0;
        return filter;
    }
}
