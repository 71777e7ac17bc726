using System.Globalization;
using Vantor.Platform.Rendering;
using Texture = Vantor.Platform.Rendering.Texture;

namespace Vantor.Desktop.Rendering;

/// <summary>
/// What a software driver builds a shader's code for, beyond the shader itself: the pass it draws in, the blend, the
/// sides drawn, the mesh's vertex layout, the lamps lit and, for each of the program's textures in turn, the kind of
/// texture bound there (its format, filtering, reduced sizes, wrapping and whether its sides are powers of two). The
/// size of a texture does not matter, so a draw of the same shape with tiny stand-ins builds the same code.
/// </summary>
internal readonly record struct DrawShape(
    string Shader, DrawPass Pass, BlendMode Blend, bool TwoSided, byte Layout, int Lamps, UInt128 Textures)
{
    public const byte WithTangents = 1, WithBones = 2, Flattened = 4;

    /// <summary>Textures a shape tells apart; any further ones are taken as none.</summary>
    public const int MostTextures = 8;

    /// <summary>
    /// The kind of a bound texture in sixteen bits; 0 for none (the plain white stand-in). Each side is one pixel,
    /// a larger power of two or another length, as one pixel has no reduced sizes and the others differ in code.
    /// </summary>
    public static ushort KindOf(Texture? texture)
    {
        if (texture is null)
        {
            return 0;
        }

        var sides = (SideOf(texture.Width) << 7) | (SideOf(texture.Height) << 9);
        if (texture is RenderTexture target)
        {
            return (ushort)(1 | 2 | (target.Repeat ? 64 : 0) | sides);
        }

        return (ushort)(1 | (texture.Data ? 4 : 0) | (texture.Smooth ? 8 : 0) | (texture.Reduced ? 16 : 0)
            | (texture.BlendSizes ? 32 : 0) | (texture.Repeat ? 64 : 0) | sides);
    }

    /// <summary>The kind of the texture at the program's texture number <paramref name="index"/>.</summary>
    public ushort KindAt(int index) => index < MostTextures ? (ushort)(Textures >> (index * 16)) : (ushort)0;

    public static UInt128 WithKind(UInt128 textures, int index, ushort kind) =>
        index < MostTextures ? textures | ((UInt128)kind << (index * 16)) : textures;

    /// <summary>A tiny texture of a kind: one, two or three pixels a side.</summary>
    public static Texture? StandIn(ushort kind)
    {
        if ((kind & 1) == 0)
        {
            return null;
        }

        var (width, height) = (1 + ((kind >> 7) & 3), 1 + ((kind >> 9) & 3));
        if ((kind & 2) != 0)
        {
            return new RenderTexture(width, height) { Repeat = (kind & 64) != 0 };
        }

        return new Texture(width, height, () => new byte[width * height * 4])
        {
            Name = "Warm-up stand-in",
            Data = (kind & 4) != 0,
            Smooth = (kind & 8) != 0,
            Reduced = (kind & 16) != 0,
            BlendSizes = (kind & 32) != 0,
            Repeat = (kind & 64) != 0,
        };
    }

    /// <summary>One line of the shapes file: fields split by '|', the textures in hexadecimal.</summary>
    public override string ToString() => string.Join('|', Shader, Pass, Blend, TwoSided ? 1 : 0, Layout, Lamps,
        Textures.ToString("x", CultureInfo.InvariantCulture));

    public static bool TryParse(string line, out DrawShape shape)
    {
        shape = default;
        var parts = line.Split('|');
        if (parts.Length != 7 || !Enum.TryParse<DrawPass>(parts[1], out var pass)
            || !Enum.TryParse<BlendMode>(parts[2], out var blend) || !byte.TryParse(parts[4], out var layout)
            || !int.TryParse(parts[5], CultureInfo.InvariantCulture, out var lamps)
            || !UInt128.TryParse(parts[6], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var textures))
        {
            return false;
        }

        shape = new DrawShape(parts[0], pass, blend, parts[3] == "1", layout, lamps, textures);
        return true;
    }

    // 0 for one pixel, 1 for a larger power of two, 2 for any other length.
    private static int SideOf(int length) => length <= 1 ? 0 : (length & (length - 1)) == 0 ? 1 : 2;
}

/// <summary>Where a shape is drawn: the picture, the sun's shadow map, the sky, or quads facing the eye.</summary>
internal enum DrawPass
{
    Picture,
    Shadow,
    Sky,
    Quads,
    QuadsOnTop,
}
