using Vantor.Data;

namespace Vantor.Content.Footballer.Model;

/// <summary>
/// The colours of the looks a player record names: boots, hair and beards, sock tape and skin. Skin tones are
/// read off one gradient from lightest to darkest at a sixth apart. Sock tape None is clear, so the sock shows.
/// Each is held as it must go on the body to read as itself through the match's tone mapping.
/// </summary>
public static class LookColors
{
    public static readonly Color[] Boots = Toned(
    [
        Color.FromRgb(0x151515), Color.FromRgb(0xD0202A), Color.FromRgb(0xF26A10), Color.FromRgb(0x6A2FB0),
        Color.FromRgb(0x18C4D8), Color.FromRgb(0x8A8F96), Color.FromRgb(0xF2F2F2),
    ]);

    public static readonly Color[] Hair = Toned(
    [
        Color.FromRgb(0x5A3A22), Color.FromRgb(0x2E1D12), Color.FromRgb(0x111010), Color.FromRgb(0xE3C98A),
        Color.FromRgb(0xD2A63A), Color.FromRgb(0x8E8C88), Color.FromRgb(0xE8E6E0), Color.FromRgb(0x3FBF4A),
        Color.FromRgb(0x1E6A2A), Color.FromRgb(0x2F6FE0), Color.FromRgb(0x1A2C7A), Color.FromRgb(0xD8664A),
        Color.FromRgb(0xA0281C), Color.FromRgb(0xE8A060), Color.FromRgb(0xD26A1C),
    ]);

    public static readonly Color[] SockTape =
    [
        Color.Clear, Color.FromRgb(0x161616), Color.FromRgb(0x9A9A9A), Color.FromRgb(0xF0F0F0),
    ];

    /// <summary>From the lightest skin to the darkest.</summary>
    public static readonly Gradient Skin = new(
        new GradientStop(0, LookTone.ForSurface(Color.FromRgb(0xEBC4A8))),
        new GradientStop(1 / 6f, LookTone.ForSurface(Color.FromRgb(0xDBAA86))),
        new GradientStop(2 / 6f, LookTone.ForSurface(Color.FromRgb(0xC99468))),
        new GradientStop(3 / 6f, LookTone.ForSurface(Color.FromRgb(0xA06E45))),
        new GradientStop(4 / 6f, LookTone.ForSurface(Color.FromRgb(0x6E4528))),
        new GradientStop(5 / 6f, LookTone.ForSurface(Color.FromRgb(0x47291A))),
        new GradientStop(1, LookTone.ForSurface(Color.FromRgb(0x3A2115))));

    private static Color[] Toned(Color[] colors)
    {
        for (var i = 0; i < colors.Length; i++)
        {
            colors[i] = LookTone.ForSurface(colors[i]);
        }

        return colors;
    }

    public static Color Of(BootColor boots) => Boots[(int)boots];

    public static Color Of(HairColors hair) => Hair[(int)hair];

    public static Color Of(SockAccessoryColor tape) => SockTape[(int)tape];

    /// <summary>The skin gradient at the tone's sixth.</summary>
    public static Color Of(SkinColor skin) => Skin.Evaluate((int)skin / 6f);
}
