namespace Vantor.Platform.Physics;

internal static partial class Geometry
{
    /// <summary>
    /// A ray in the box's own frame against the box grown by a radius: the union of the box stretched along each
    /// axis and a capsule on each of its twelve edges, so the first hit is the earliest hit of any of those.
    /// </summary>
    private static bool RayRoundedBox(Vector3 half, float grow, Vector3 start, Vector3 delta, out float fraction,
        out Vector3 normal)
    {
        if (!RayBox(half + new Vector3(grow), start, delta, true, out fraction, out normal))
        {
            return false;
        }

        if (grow <= 0)
        {
            return true;
        }

        var hit = false;
        (fraction, normal) = (2, default);
        for (var axis = 0; axis < 3; axis++)
        {
            var stretched = half;
            stretched[axis] += grow;
            if (RayBox(stretched, start, delta, false, out var t, out var n) && t < fraction)
            {
                (hit, fraction, normal) = (true, t, n);
            }
        }

        for (var axis = 0; axis < 3; axis++)
        {
            for (var corner = 0; corner < 4; corner++)
            {
                var end = half;
                end[(axis + 1) % 3] *= (corner & 1) == 0 ? -1 : 1;
                end[(axis + 2) % 3] *= (corner & 2) == 0 ? -1 : 1;
                var other = end;
                other[axis] = -end[axis];
                if (RayCapsule(other, end, grow, start, delta, out var t, out var n) && t < fraction)
                {
                    (hit, fraction, normal) = (true, t, n);
                }
            }
        }

        return hit;
    }

    /// <summary>A ray against a box about the origin; one that starts inside hits only if it may.</summary>
    private static bool RayBox(Vector3 half, Vector3 start, Vector3 delta, bool insideCounts, out float fraction,
        out Vector3 normal)
    {
        (fraction, normal) = (0, default);
        var enter = float.NegativeInfinity;
        var leave = float.PositiveInfinity;
        var enterAxis = -1;
        for (var axis = 0; axis < 3; axis++)
        {
            var p = start[axis];
            var d = delta[axis];
            var h = half[axis];
            if (MathF.Abs(d) < 1e-12f)
            {
                if (p < -h || p > h)
                {
                    return false;
                }

                continue;
            }

            var near = (-h - p) / d;
            var far = (h - p) / d;
            if (near > far)
            {
                (near, far) = (far, near);
            }

            if (near > enter)
            {
                (enter, enterAxis) = (near, axis);
            }

            leave = MathF.Min(leave, far);
            if (enter > leave || leave < 0)
            {
                return false;
            }
        }

        if (enter < 0 || enterAxis < 0)
        {
            return insideCounts;
        }

        if (enter > 1)
        {
            return false;
        }

        fraction = enter;
        normal[enterAxis] = delta[enterAxis] > 0 ? -1 : 1;
        return true;
    }
}
