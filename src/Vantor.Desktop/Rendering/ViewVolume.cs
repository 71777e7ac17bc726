using Vantor.Platform.Rendering;

namespace Vantor.Desktop.Rendering;

/// <summary>
/// A camera's six clipping planes, and whether a box, or the shadow a box throws, may show between them.
/// </summary>
/// <remarks>
/// Boxes are tested as boxes rather than as the balls round them: a stand's long roof or a floodlight's mast has a
/// ball far bigger than itself, which reaches into views where the steel has no pixel.
/// </remarks>
internal static class ViewVolume
{
    /// <summary>Planes as (normal, offset) with the inside positive, from the columns of a row-vector matrix.</summary>
    public static void Fill(Span<Vector4> planes, in Matrix4x4 viewProjection)
    {
        var m = viewProjection;
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        planes[0] = w + x;
        planes[1] = w - x;
        planes[2] = w + y;
        planes[3] = w - y;
        planes[4] = w + z;
        planes[5] = w - z;
        for (var i = 0; i < 6; i++)
        {
            planes[i] /= new Vector3(planes[i].X, planes[i].Y, planes[i].Z).Length();
        }
    }

    /// <summary>
    /// False when the box, swept along <paramref name="sweep"/> and grown by <paramref name="margin"/> metres, lies
    /// wholly outside one plane. A box that is not finite is kept.
    /// </summary>
    public static bool Touches(ReadOnlySpan<Vector4> planes, in Bounds box, Vector3 sweep = default, float margin = 0)
    {
        var center = box.Center;
        var half = box.Size / 2;
        for (var i = 0; i < planes.Length; i++)
        {
            var plane = planes[i];
            var normal = new Vector3(plane.X, plane.Y, plane.Z);

            // The farthest a point of the box reaches inside the plane, then the better of the sweep's two ends.
            var reach = Vector3.Dot(normal, center) + plane.W + Vector3.Dot(Vector3.Abs(normal), half);
            reach += MathF.Max(0, Vector3.Dot(normal, sweep)) + margin;
            if (reach < 0)
            {
                return false;
            }
        }

        return true;
    }
}
