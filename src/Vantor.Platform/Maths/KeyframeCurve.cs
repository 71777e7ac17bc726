namespace Vantor.Platform.Maths;

/// <summary>A point of a <see cref="KeyframeCurve"/>, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);

/// <summary>A smooth (cubic Hermite) curve through keys, held at its end values outside them.</summary>
public sealed class KeyframeCurve(params IEnumerable<CurveKey> keys)
{
    private readonly CurveKey[] keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => keys;

    public static KeyframeCurve Constant(float value) => new(new CurveKey(0, value));

    public static KeyframeCurve Straight(float fromTime, float fromValue, float toTime, float toValue)
    {
        var slope = (toValue - fromValue) / (toTime - fromTime);
        return new(new CurveKey(fromTime, fromValue, slope, slope), new CurveKey(toTime, toValue, slope, slope));
    }

    public static KeyframeCurve Eased(float fromTime, float fromValue, float toTime, float toValue) =>
        new(new CurveKey(fromTime, fromValue), new CurveKey(toTime, toValue));

    /// <summary>The value at a time; 0 for a curve without keys.</summary>
    public float Evaluate(float time)
    {
        if (keys.Length == 0)
        {
            return 0;
        }

        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(0, next - 1)].Value;
        }

        var (a, b) = (keys[next - 1], keys[next]);
        var span = b.Time - a.Time;
        var s = (time - a.Time) / span;
        var slopes = s * (1 - s) * ((1 - s) * a.SlopeOut - s * b.SlopeIn) * span;
        return a.Value + (b.Value - a.Value) * s * s * (3 - 2 * s) + slopes;
    }
}
