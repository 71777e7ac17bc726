using Vantor.Data;

namespace Vantor.Content.Footballer.Model;

/// <summary>A cut's lines from the hairline over the crown, traced finely and laid out for its rows.</summary>
internal static partial class HairMesh
{
    // One line of the shell from the hairline at an angle round the head to the middle of the crown: the points and
    // their shares of the way along it. The skin under it runs up the skull and then in across its top.
    private static void Trace(HairStyles style, float angle, float poleThickness, Vector3[] points, float[] along)
    {
        Span<float> turns = stackalloc float[points.Length];
        var hairline = Hairline(style, angle);
        var rim = HeadShape.Surface(angle, SkullTop);
        Span<Vector3> skin = stackalloc Vector3[points.Length];
        Span<float> skinAlong = stackalloc float[points.Length];
        for (var j = 0; j < points.Length; j++)
        {
            // Closer together toward the top, where the skull bends most.
            var rising = 1 - (float)j / Rising;
            skin[j] = j <= Rising
                ? HeadShape.Surface(angle, hairline + (SkullTop - hairline) * (1 - rising * rising))
                : Vector3.Lerp(rim, Top, (float)(j - Rising) / Across);
            skinAlong[j] = j == 0 ? 0 : skinAlong[j - 1] + Vector3.Distance(skin[j], skin[j - 1]);
        }

        for (var j = 0; j < points.Length; j++)
        {
            var at = skin[j];
            var s = skinAlong[j] / skinAlong[^1];
            var thickness = Tucked + (Thickness(style, angle, at) - Tucked) * Rise(s);
            if (style != HairStyles.Mohawk)
            {
                // Near the middle of the crown every line comes to the same thickness, so that they meet in one
                // point without a dimple or a peak. The crest is shaped across the head already.
                var off = new Vector2(at.X - Top.X, at.Z - Top.Z).Length();
                thickness = Scalar.Lerp(thickness, poleThickness, Smooth(1 - off / 0.05f));
            }

            var lift = Vector3.Normalize(at - Middle);
            if (j < Rising)
            {
                lift = Vector3.Normalize(Vector3.Lerp(Normal(angle, skin, j), lift, Smooth((at.Y - 1.76f) * 25)));
            }

            points[j] = at + lift * thickness;
        }

        // The skull rounds over into a nearly flat top with a bend where it does; the hair over it rounds it off.
        // Smoothed from above the forehead up, a few millimetres at most come off the hair's thickness.
        Span<Vector3> smoothed = stackalloc Vector3[points.Length];
        for (var pass = 0; pass < 8; pass++)
        {
            for (var j = 1; j + 1 < points.Length; j++)
            {
                var share = Smooth((skin[j].Y - 1.74f) * 50);
                smoothed[j] = Vector3.Lerp(points[j], (points[j - 1] + 2 * points[j] + points[j + 1]) / 4, share);
            }

            smoothed[1..^1].CopyTo(points.AsSpan(1, points.Length - 2));
        }

        // How far along the line a point is: half by its length and half by how much it has turned, so that rows
        // lie closer where the outline bends over the crown and it shows no corners there.
        var (length, turn) = (0f, 0f);
        along[0] = 0;
        for (var j = 1; j < points.Length; j++)
        {
            length += Vector3.Distance(points[j], points[j - 1]);
            if (j + 1 < points.Length)
            {
                var (before, after) = (points[j] - points[j - 1], points[j + 1] - points[j]);
                var cos = Vector3.Dot(before, after) / MathF.Max(1e-12f, before.Length() * after.Length());
                turn += MathF.Acos(Math.Clamp(cos, -1, 1));
            }

            along[j] = length;
            turns[j] = turn;
        }

        for (var j = 1; j < points.Length; j++)
        {
            along[j] = 0.5f * along[j] / length + 0.5f * turns[j] / MathF.Max(1e-6f, turn);
        }
    }

    // The skin's outward normal at a point of a trace, from the trace itself and the skin a little way round.
    private static Vector3 Normal(float angle, ReadOnlySpan<Vector3> skin, int j)
    {
        const float Step = 0.016f;
        var up = skin[j + 1] - skin[Math.Max(0, j - 1)];
        var along = HeadShape.Surface(angle + Step, skin[j].Y) - HeadShape.Surface(angle - Step, skin[j].Y);
        var normal = Vector3.Normalize(Vector3.Cross(up, along));
        return Vector3.Dot(normal, skin[j] with { Y = 0 }) < 0 ? -normal : normal;
    }

    // The point a share of the way along a trace.
    private static Vector3 Along(Vector3[] points, float[] along, float share)
    {
        var wanted = share * along[^1];
        var j = 1;
        while (j < points.Length - 1 && along[j] < wanted)
        {
            j++;
        }

        var t = Scalar.Clamp01((wanted - along[j - 1]) / MathF.Max(1e-6f, along[j] - along[j - 1]));
        return Vector3.Lerp(points[j - 1], points[j], t);
    }
}
