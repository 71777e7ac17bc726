using Vantor.Platform.Rendering;

namespace Vantor.Data;

/// <summary>
/// A kit's pattern as a mask texture, painted only when a renderer first asks for its pixels. The shirt is laid out
/// flat: u runs across the chest, v from the collar down. A preview is cut to a shirt's outline.
/// </summary>
public sealed class KitMask : Texture
{
    public const int Size = 128;

    public KitMask(KitPattern pattern, bool preview = false)
        : base(Size, Size, () => MaskPainter.Paint(Size, (u, v) =>
            (IsSecondColor(pattern, u, v), Covers(preview, u, v))))
    {
        (Pattern, IsPreview) = (pattern, preview);
        Name = $"Kit {pattern}{(preview ? " preview" : "")}";
    }

    public KitPattern Pattern { get; }

    public bool IsPreview { get; }

    /// <summary>Whether the second colour shows at a point of the flat shirt.</summary>
    public static bool IsSecondColor(KitPattern pattern, float u, float v)
    {
        if (v < 0.04f)
        {
            return true;
        }

        return pattern switch
        {
            KitPattern.Stripes => (int)(u * 6) % 2 == 1,
            KitPattern.Pinstripes => u * 12 % 1 < 0.15f,
            KitPattern.Hoops => (int)(v * 6) % 2 == 1,
            KitPattern.Halves => u >= 0.5f,
            KitPattern.Quarters => u >= 0.5f != v >= 0.5f,
            KitPattern.Sash => MathF.Abs(u + v - 1) < 0.12f,
            KitPattern.Chevron => MathF.Abs(v - (0.25f + MathF.Abs(u - 0.5f) * 0.6f)) < 0.07f,
            KitPattern.Band => v is > 0.3f and < 0.48f,
            KitPattern.Sleeves => u is < 0.25f or > 0.75f,
            _ => false,
        };
    }

    private static bool Covers(bool preview, float u, float v)
    {
        if (!preview)
        {
            return true;
        }

        // A shirt laid flat: the body, and sleeves that slope down and out from the shoulders.
        var across = MathF.Abs(u - 0.5f);
        var neck = across * across + (v - 0.12f) * (v - 0.12f) < 0.08f * 0.08f;
        var body = across <= 0.25f && v >= 0.12f;
        var outward = across - 0.25f;
        var sleeve = across <= 0.47f && v >= 0.12f + outward * 0.45f && v <= 0.34f + outward * 0.3f;
        return !neck && (body || sleeve);
    }
}
