namespace Vantor.Content.Footballer.Model;

/// <summary>
/// Measurements keyed along a length (heights of the trunk, stations of a limb), read between keys on a smooth
/// curve through them, so that a body cut at any set of rings keeps the same outline.
/// </summary>
internal sealed class Profile(params (float At, Vector4 Value)[] keys)
{
    public Vector4 At(float at)
    {
        if (at <= keys[0].At)
        {
            return keys[0].Value;
        }

        var last = keys.Length - 1;
        if (at >= keys[last].At)
        {
            return keys[last].Value;
        }

        var i = 0;
        while (keys[i + 1].At < at)
        {
            i++;
        }

        var (a, b) = (keys[i], keys[i + 1]);
        var t = (at - a.At) / (b.At - a.At);
        var before = i > 0 ? keys[i - 1].Value : a.Value;
        var after = i + 2 <= last ? keys[i + 2].Value : b.Value;

        // Catmull-Rom through the keys, without overshooting past the neighbours' range.
        var (t2, t3) = (t * t, t * t * t);
        var value = 0.5f * (2 * a.Value + (b.Value - before) * t + (2 * before - 5 * a.Value + 4 * b.Value - after) * t2
            + (3 * a.Value - before - 3 * b.Value + after) * t3);
        var low = Vector4.Min(a.Value, b.Value);
        var high = Vector4.Max(a.Value, b.Value);
        var span = high - low;
        return Vector4.Clamp(value, low - span * 0.25f, high + span * 0.25f);
    }
}
