namespace Vantor.MatchEngine.Utilities;

/// <summary>Curves given as points joined by straight lines and flat beyond the ends, as the AI tables read.</summary>
public static class LinearCurve
{
    public static KeyframeCurve Of(params (float Time, float Value)[] points)
    {
        var keys = new CurveKey[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var slopeIn = i == 0 ? 0 : (points[i].Value - points[i - 1].Value) / (points[i].Time - points[i - 1].Time);
            var slopeOut = i == points.Length - 1 ? 0
                : (points[i + 1].Value - points[i].Value) / (points[i + 1].Time - points[i].Time);
            keys[i] = new CurveKey(points[i].Time, points[i].Value, slopeIn, slopeOut);
        }

        return new KeyframeCurve(keys);
    }
}
