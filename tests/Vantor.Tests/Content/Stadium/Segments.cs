namespace Vantor.Tests.Content.Stadium;

/// <summary>Line-of-sight geometry for the ground tests.</summary>
internal static class Segments
{
    // Whether the segment from p to q passes through the triangle (Möller–Trumbore).
    public static bool Crosses(Vector3 p, Vector3 q, Vector3 a, Vector3 b, Vector3 c)
    {
        var direction = q - p;
        var (e1, e2) = (b - a, c - a);
        var h = Vector3.Cross(direction, e2);
        var det = Vector3.Dot(e1, h);
        if (MathF.Abs(det) < 1e-9f)
        {
            return false;
        }

        var s = p - a;
        var u = Vector3.Dot(s, h) / det;
        var qv = Vector3.Cross(s, e1);
        var v = Vector3.Dot(direction, qv) / det;
        var t = Vector3.Dot(e2, qv) / det;
        return u >= 0 && v >= 0 && u + v <= 1 && t > 0.001f && t < 0.999f;
    }
}
