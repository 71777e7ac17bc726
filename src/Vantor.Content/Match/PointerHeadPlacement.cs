using Vantor.Platform.Widgets;

namespace Vantor.Content.Match;

/// <summary>
/// Where the arrowhead's box may stand: wholly on the picture, a little in from its edge, and clear of the controls
/// drawn over it. A box that meets a control moves the least way that frees it of every control.
/// </summary>
public static class PointerHeadPlacement
{
    /// <summary>Points kept between the head and the picture's edge.</summary>
    public const float EdgeMargin = 8;

    /// <summary>Points kept between the head and a control.</summary>
    public const float Gap = 8;

    /// <summary>The lower left corner for a head of the given size that wants to stand at <paramref name="at"/>.</summary>
    public static Vector2 Place(Vector2 at, Vector2 size, Box picture, IReadOnlyList<Box> controls)
    {
        var wanted = OnPicture(at, size, picture);
        if (Free(wanted, size, controls))
        {
            return wanted;
        }

        var best = wanted;
        var nearest = float.MaxValue;
        for (var i = 0; i < controls.Count; i++)
        {
            var (min, max) = (controls[i].Min - new Vector2(Gap), controls[i].Max + new Vector2(Gap));
            foreach (var way in (ReadOnlySpan<Vector2>)[new(min.X - size.X, wanted.Y), new(max.X, wanted.Y),
                         new(wanted.X, min.Y - size.Y), new(wanted.X, max.Y)])
            {
                var spot = OnPicture(way, size, picture);
                var distance = Vector2.DistanceSquared(spot, wanted);
                if (distance < nearest && Free(spot, size, controls))
                {
                    (best, nearest) = (spot, distance);
                }
            }
        }

        return best;
    }

    private static Vector2 OnPicture(Vector2 at, Vector2 size, Box picture)
    {
        var low = picture.Min + new Vector2(EdgeMargin);
        var high = Vector2.Max(low, picture.Max - size - new Vector2(EdgeMargin));
        return Vector2.Clamp(at, low, high);
    }

    private static bool Free(Vector2 at, Vector2 size, IReadOnlyList<Box> controls)
    {
        for (var i = 0; i < controls.Count; i++)
        {
            var (min, max) = (controls[i].Min - new Vector2(Gap), controls[i].Max + new Vector2(Gap));
            if (at.X < max.X && at.X + size.X > min.X && at.Y < max.Y && at.Y + size.Y > min.Y)
            {
                return false;
            }
        }

        return true;
    }
}
