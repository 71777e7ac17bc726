using Vantor.Platform.Rendering;

namespace Vantor.Desktop.Rendering;

/// <summary>
/// How much of the picture a level floor hides from the sky: the height on the screen below which every pixel's ray
/// lands on the floor, between the camera's near and far planes, before it could reach the sky.
/// </summary>
/// <remarks>
/// The sky is drawn last over the depth the scene left, so where the floor lies it shades nothing; yet the software
/// rasteriser still walks and depth-tests every pixel of its screen-wide triangle. The pixels whose rays land on the
/// floor make one convex patch of the screen (the floor's rectangle, and the slice of space between the planes, seen
/// in perspective), so a row lies wholly on the floor when both its ends do, and the rows that do run up from the
/// bottom edge without a gap.
/// </remarks>
internal static class SkyCover
{
    // Metres kept clear of the floor's edge and the near plane, against rounding in the rays and the rasteriser.
    private const float Margin = 0.05f;

    private const int Steps = 20;

    /// <summary>
    /// The screen height from −1 (bottom) to 1 (top) up to which every row is floor: −1 when the bottom row already
    /// may show sky, 1 when no pixel can.
    /// </summary>
    public static float FloorTop(in Matrix4x4 inverseViewProjection, Vector3 eye, Vector3 forward, float near,
        float far, in Bounds floor)
    {
        var into = new Probe(inverseViewProjection, eye, Vector3.Normalize(forward), near, far, floor);
        if (!into.Hidden(-1, -1) || !into.Hidden(1, -1))
        {
            return -1;
        }

        var top = 1f;
        for (var side = -1; side <= 1; side += 2)
        {
            if (into.Hidden(side, top))
            {
                continue;
            }

            // Halve between a height known to be floor and one known to show past it.
            var (low, high) = (-1f, top);
            for (var i = 0; i < Steps; i++)
            {
                var middle = (low + high) / 2;
                (low, high) = into.Hidden(side, middle) ? (middle, high) : (low, middle);
            }

            top = low;
        }

        return top;
    }

    /// <summary>Whether the ray through one screen point lands on the floor between the near and far planes.</summary>
    private readonly struct Probe(in Matrix4x4 inverse, Vector3 eye, Vector3 forward, float near, float far,
        in Bounds floor)
    {
        private readonly Matrix4x4 inverse = inverse;
        private readonly Bounds floor = floor;

        public bool Hidden(float x, float y)
        {
            var to = Vector4.Transform(new Vector4(x, y, 1, 1), inverse);
            var from = Vector4.Transform(new Vector4(x, y, -1, 1), inverse);
            var ray = new Vector3(to.X, to.Y, to.Z) / to.W - new Vector3(from.X, from.Y, from.Z) / from.W;
            var height = eye.Y - floor.Min.Y;
            if (!(eye.Y > floor.Max.Y) || !(ray.Y < 0))
            {
                return false;
            }

            var landing = eye + ray * (height / -ray.Y);
            var (along, depth) = ((landing - eye).Length(), Vector3.Dot(landing - eye, forward));
            return landing.X > floor.Min.X + Margin && landing.X < floor.Max.X - Margin
                && landing.Z > floor.Min.Z + Margin && landing.Z < floor.Max.Z - Margin
                && depth > near + Margin && along < far - Margin;
        }
    }
}
