namespace Vantor.Utilities;

/// <summary>A segment on the ground: only x and z count, and y comes along from <see cref="From"/>.</summary>
public readonly struct LineSegment2f(Vector3 from, Vector3 to)
{
    public Vector3 From { get; } = from;

    public Vector3 To { get; } = to;

    public Vector3 Delta => new(To.X - From.X, 0, To.Z - From.Z);

    /// <summary>
    /// Whether the segments cross, ends included. <paramref name="t"/> is the fraction along this segment and
    /// <paramref name="u"/> along the other; both are NaN for parallel segments.
    /// </summary>
    public bool TryIntersect(LineSegment2f other, out Vector3 intersectionPoint, out float t, out float u)
    {
        var (r, s) = (Delta, other.Delta);
        var q = other.From - From;
        var denominator = r.X * s.Z - r.Z * s.X;
        intersectionPoint = Vector3.Zero;
        if (denominator == 0)
        {
            (t, u) = (float.NaN, float.NaN);
            return false;
        }

        t = (q.X * s.Z - q.Z * s.X) / denominator;
        u = (q.X * r.Z - q.Z * r.X) / denominator;
        if (u is < 0 or > 1 || t is < 0 or > 1)
        {
            return false;
        }

        intersectionPoint = new Vector3(From.X + r.X * t, From.Y, From.Z + r.Z * t);
        return true;
    }
}
