using Vantor.Data;

namespace Vantor.Content.Footballer.Model;

/// <summary>Each cut's own shape: where its hairline runs and how far the hair stands off the skin.</summary>
internal static partial class HairMesh
{
    // The hair's rise off the skin from the hairline: steep at first, then easing into the style's own thickness
    // without a crease.
    private static float Rise(float s)
    {
        var t = Scalar.Clamp01(s * 6);
        return t * (2 - t);
    }

    // Where the hair starts, by angle around: the forehead in front, above the ears, the nape behind.
    private static float Hairline(HairStyles style, float angle)
    {
        var back = (1 - MathF.Cos(angle)) / 2;
        var ears = MathF.Pow(MathF.Abs(MathF.Sin(angle)), 3) * (1 - back * 0.6f);
        var nape = style is HairStyles.StylishUnordinaryHair or HairStyles.Dreadlocks ? 1.595f : 1.625f;
        var front = style == HairStyles.ShortItalian ? 1.748f : 1.742f;
        // A fringe that is not ruled straight: a few soft points along the forehead.
        var fringe = 0.004f * MathF.Sin(angle * 11) * MathF.Max(0, MathF.Cos(angle));
        return front + (nape - front) * back * back * (3 - 2 * back) + ears * -0.012f - fringe;
    }

    // The mean thickness where the lines meet over the crown.
    private static float PoleThickness(HairStyles style)
    {
        const int Count = 16;
        var sum = 0f;
        for (var i = 0; i < Count; i++)
        {
            sum += Thickness(style, MathF.Tau * i / Count, Top);
        }

        return sum / Count;
    }

    // How far the hair stands off the skin at a point of it, metres, before its rise from the hairline.
    private static float Thickness(HairStyles style, float angle, Vector3 at)
    {
        var top = Smooth((at.Y - 1.72f) / 0.07f);
        // Toward the forehead, by how far forward the point lies: over the crown every line agrees on it.
        var frontness = Smooth((at.Z + 0.01f) / 0.08f);
        switch (style)
        {
            case HairStyles.ShortHair:
                return 0.006f + 0.004f * top;
            case HairStyles.StylishHair:
                return 0.006f + top * (0.01f + 0.016f * frontness);
            case HairStyles.StylishUnordinaryHair:
                var spikes = 0.5f + 0.5f * MathF.Sin(angle * 9) * MathF.Sin(at.Y * 260);
                return 0.014f + 0.01f * top + 0.01f * spikes * top;
            case HairStyles.Mohawk:
                // Shaved at the sides: only a crest of its own width, front to back over the top, stands clear.
                var crest = MathF.Exp(-MathF.Pow(MathF.Abs(at.X) / 0.016f, 4)) * (0.018f + 0.03f * top);
                return crest > 0.002f ? crest : Tucked;
            case HairStyles.Dreadlocks:
                return 0.012f + 0.006f * top;
            default:
                return 0.008f + 0.008f * top + 0.004f * top * (1 - frontness);
        }
    }
}
