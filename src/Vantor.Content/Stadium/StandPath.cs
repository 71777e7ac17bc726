namespace Vantor.Content.Stadium;

/// <summary>
/// The line along which a stand's front runs, on the ground, with the outward direction at each point (away
/// from the pitch). A straight side has two points; a bowl's rounded corners have many.
/// </summary>
public sealed class StandPath
{
    public List<Vector3> Points { get; } = [];

    public List<Vector3> Outward { get; } = [];

    public float Length => DistanceTo(Points.Count - 1);

    public static StandPath Straight(Vector3 from, Vector3 to, Vector3 outward)
    {
        var path = new StandPath();
        path.Points.AddRange([from, to]);
        path.Outward.AddRange([outward, outward]);
        return path;
    }

    /// <summary>
    /// A closed rounded rectangle round a field, its long sides <paramref name="sides"/> out from the touchlines and
    /// its ends <paramref name="ends"/> out from the goal lines. Each corner is a quarter of a superellipse of the
    /// given radius: <paramref name="squareness"/> 2 makes it a circle's, more keeps it flat for longer and turns it
    /// later, so that a long sweep still leaves room behind the corner flag.
    /// </summary>
    public static StandPath Bowl(float length, float width, float sides, float ends, float cornerRadius,
        float squareness = 2, int cornerSteps = 10)
    {
        var path = new StandPath();
        var r = cornerRadius;
        var centre = new Vector3(length / 2, 0, width / 2);
        var (hx, hz) = (length / 2 + ends - r, width / 2 + sides - r);
        var bend = 1 / (squareness - 1);

        // Corners in turn, anticlockwise seen from above, starting at the near left. The steps are even in the
        // outward direction, as a circle's are, so the rows' facing turns evenly and the points gather where the
        // corner bends most.
        (float X, float Z, float Start)[] corners = [(-hx, -hz, 180), (hx, -hz, 270), (hx, hz, 0), (-hx, hz, 90)];
        foreach (var (x, z, start) in corners)
        {
            for (var i = 0; i <= cornerSteps; i++)
            {
                var angle = (start + 90f * i / cornerSteps) * MathF.PI / 180;
                var outward = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
                var (u, v) = (MathF.Pow(MathF.Abs(outward.X), bend), MathF.Pow(MathF.Abs(outward.Z), bend));
                var scale = r / MathF.Pow(MathF.Pow(u, squareness) + MathF.Pow(v, squareness), 1 / squareness);
                var point = new Vector3(MathF.CopySign(u, outward.X), 0, MathF.CopySign(v, outward.Z)) * scale;
                path.Points.Add(centre + new Vector3(x, 0, z) + point);
                path.Outward.Add(outward);
            }
        }

        path.Points.Add(path.Points[0]);
        path.Outward.Add(path.Outward[0]);
        return path;
    }

    /// <summary>Metres along the path to one of its own points.</summary>
    public float DistanceTo(int point)
    {
        var total = 0f;
        for (var i = 1; i <= point && i < Points.Count; i++)
        {
            total += Vector3.Distance(Points[i - 1], Points[i]);
        }

        return total;
    }

    /// <summary>A path through given points, such as pieces of another joined end to end.</summary>
    public static StandPath Through(IEnumerable<(Vector3 Point, Vector3 Outward)> points)
    {
        var path = new StandPath();
        foreach (var (point, outward) in points)
        {
            if (path.Points.Count == 0 || Vector3.DistanceSquared(path.Points[^1], point) > 1e-6f)
            {
                path.Points.Add(point);
                path.Outward.Add(outward);
            }
        }

        return path;
    }

    /// <summary>The point and outward direction a distance along the path.</summary>
    public (Vector3 Point, Vector3 Outward) At(float distance)
    {
        for (var i = 1; i < Points.Count; i++)
        {
            var span = Vector3.Distance(Points[i - 1], Points[i]);
            if (distance <= span || i == Points.Count - 1)
            {
                var t = span > 0 ? Math.Clamp(distance / span, 0, 1) : 0;
                var outward = Vector3.Normalize(Vector3.Lerp(Outward[i - 1], Outward[i], t));
                return (Vector3.Lerp(Points[i - 1], Points[i], t), outward);
            }

            distance -= span;
        }

        return (Points[^1], Outward[^1]);
    }

    /// <summary>The path's own points between two distances, with both ends, for sweeping a piece of it.</summary>
    public List<(Vector3 Point, Vector3 Outward)> Piece(float from, float to)
    {
        var piece = new List<(Vector3, Vector3)> { At(from) };
        var walked = 0f;
        for (var i = 1; i < Points.Count - 1; i++)
        {
            walked += Vector3.Distance(Points[i - 1], Points[i]);
            if (walked > from && walked < to)
            {
                piece.Add((Points[i], Outward[i]));
            }
        }

        piece.Add(At(to));
        return piece;
    }
}
