using Vantor.Data;
using Vantor.Platform.Rendering;

namespace Vantor.Content.Footballer.Model;

/// <summary>
/// How thickly each beard grows, as a texture laid over its grid (u from his left ear to his right, v upward), read
/// off the same growth as the mesh. The mesh's points are a centimetre or so apart; the map is finer, so the edge
/// where the hair thins into the skin follows the growth smoothly instead of in the grid's steps.
/// </summary>
public static class BeardMap
{
    public const int Width = 256;

    public const int Height = 128;

    private static readonly Texture?[] Maps = new Texture?[4];

    static BeardMap() => Runtime.OnReset(static () => Array.Clear(Maps));

    /// <summary>The map of a style; None has none to show and gets the moustache's, never drawn.</summary>
    public static Texture Of(FacialHairStyles style)
    {
        var index = Math.Clamp((int)style, 1, Maps.Length - 1);
        if (Maps[index] is { } map)
        {
            return map;
        }

        map = Maps[index] = new Texture(Width, Height, (pixels, from, to) =>
            Paint((FacialHairStyles)index, pixels, from, to))
        {
            Name = $"Beard {(FacialHairStyles)index}",
            Data = true,
        };
        // Painted on a worker while the match loads, not in its first frame.
        if (World.IsDrawn)
        {
            map.PrepareAside();
        }

        return map;
    }

    private static void Paint(FacialHairStyles style, byte[] pixels, int from, int to)
    {
        for (var y = from; y < to; y++)
        {
            var height = BeardMesh.Bottom + (BeardMesh.Top - BeardMesh.Bottom) * (y + 0.5f) / Height;
            for (var x = 0; x < Width; x++)
            {
                var share = BeardMesh.Cover(style, BeardMesh.Angle((x + 0.5f) / Width), height);
                var value = (byte)MathF.Round(share * 255);
                var at = (y * Width + x) * 4;
                (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) = (value, value, value, 255);
            }
        }
    }
}
