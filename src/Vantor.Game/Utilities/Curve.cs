namespace Vantor.Utilities;

/// <summary>
/// A curve of straight pieces between points, held at its first and last values outside them. Decisions build these
/// in code; they have a handful of points.
/// </summary>
public readonly struct Curve
{
    private readonly Point[] points;

    /// <summary>Needs at least one point. Points of equal time keep their order.</summary>
    public Curve(params Point[] points) => this.points = [.. points.OrderBy(point => point.Time)];

    public IReadOnlyList<Point> Points => points;

    public float Evaluate(float time)
    {
        Point lower = default, upper = default;
        foreach (var point in points)
        {
            // Strict comparisons keep the first of points with equal times.
            if (point.Time <= time && (!lower.IsValid || point.Time > lower.Time))
            {
                lower = point;
            }

            if (point.Time >= time && (!upper.IsValid || point.Time < upper.Time))
            {
                upper = point;
            }
        }

        lower = lower.IsValid ? lower : points[0];
        upper = upper.IsValid ? upper : points[^1];
        if (time == lower.Time)
        {
            return lower.Value;
        }

        return upper.Time != lower.Time
            ? lower.Value + (upper.Value - lower.Value) * (time - lower.Time) / (upper.Time - lower.Time)
            : upper.Value;
    }

    /// <summary>A time and its value.</summary>
    public readonly struct Point(float time, float value)
    {
        /// <summary>False only for the empty default, which tells "no point" from a point.</summary>
        public bool IsValid { get; } = true;

        public float Time { get; } = time;

        public float Value { get; } = value;
    }
}
