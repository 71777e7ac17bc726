namespace Vantor.Platform.Animation;

/// <summary>
/// Clips placed on a plane of two float parameters, such as sideways and forward speed for walk, jog, sprint,
/// back-pedal and side-step. Each clip's share falls off across the bands between it and every other clip
/// (gradient bands), so that a clip's own point plays it alone and the shares always add up to 1.
/// </summary>
public sealed class Blend2D(string parameterX, string parameterY) : Motion
{
    private readonly List<Vector2> points = [];
    private Vector2[] pointArray = [];

    // By pair (i, j): the band from clip i to clip j, divided by its squared length.
    private Vector2[] bands = [];
    private (int X, int Y) parameterIndex;

    public Blend2D Add(AnimationClip clip, float x, float y)
    {
        clips.Add(clip);
        points.Add(new Vector2(x, y));
        return this;
    }

    internal override void Freeze(AnimatorController controller)
    {
        if (points.Distinct().Count() != points.Count)
        {
            throw new InvalidOperationException($"{nameof(Blend2D)} has two clips at one point.");
        }

        pointArray = [.. points];
        bands = new Vector2[points.Count * points.Count];
        for (var i = 0; i < points.Count; i++)
        {
            for (var j = 0; j < points.Count; j++)
            {
                var band = points[j] - points[i];
                bands[(i * points.Count) + j] = i == j ? Vector2.Zero : band / band.LengthSquared();
            }
        }
        parameterIndex = (controller.FloatIndex(parameterX, nameof(Blend2D)),
            controller.FloatIndex(parameterY, nameof(Blend2D)));
        base.Freeze(controller);
    }

    internal override void Weigh(float[] parameters, Span<float> weights)
    {
        var at = new Vector2(parameters[parameterIndex.X], parameters[parameterIndex.Y]);
        var total = 0f;
        var count = pointArray.Length;

        // The band toward the clip nearest the parameters is the one that rules most others out, so it is tried
        // first; a share that reaches 0 is 0 whatever the other bands say.
        var nearest = 0;
        for (var i = 1; i < count; i++)
        {
            nearest = Vector2.DistanceSquared(at, pointArray[i]) < Vector2.DistanceSquared(at, pointArray[nearest])
                ? i
                : nearest;
        }

        for (var i = 0; i < count; i++)
        {
            var from = at - pointArray[i];
            var share = 1 - Vector2.Dot(from, bands[(i * count) + nearest]);
            for (var j = 0; j < count && share > 0; j++)
            {
                // The pair's own entry is zero, which leaves the share as it is.
                share = MathF.Min(share, 1 - Vector2.Dot(from, bands[(i * count) + j]));
            }

            weights[i] = MathF.Max(share, 0);
            total += weights[i];
        }

        // Far outside the points every share can reach 0: the nearest clip plays then.
        if (total <= 0)
        {
            weights.Clear();
            weights[nearest] = 1;
            return;
        }

        for (var i = 0; i < pointArray.Length; i++)
        {
            weights[i] /= total;
        }
    }
}
