using Vantor.MatchEngine.Graphics;
using Vantor.Platform.Rendering;

namespace Vantor.Content.Stadium;

/// <summary>
/// Lays the grass and its markings: one ground plane under the pitch shader, which draws the lines from their
/// shapes. The field of play runs from (0, 0, 0) to (length, 0, width).
/// </summary>
public static class PitchBuilder
{
    /// <summary>Metres: the width of every line, and of the posts that stand on the goal line.</summary>
    public const float LineWidth = 0.12f;

    /// <summary>Metres of ground laid beyond the field on every side, under the stands and past them.</summary>
    public const float GroundMargin = 160;

    private const int GrainSize = 256;

    private static Texture? grain;

    /// <summary>The grass under the pitch shader, with its colours and size set.</summary>
    public static Material GrassMaterial(float length, float width)
    {
        var material = new Material("Pitch", "Pitch");
        material.Set("_Pitch", new Vector4(length, width, LineWidth, 18));
        material.Set("_GrassColor", Color.FromRgb(0x4E7040));
        material.Set("_BandColor", Color.FromRgb(0x456539));
        material.Set("_WearColor", Color.FromRgb(0x6E6A4C));
        material.Set("_LineColor", Color.FromRgb(0xEDEFEA));
        material.Set("_SurroundColor", Color.FromRgb(0x3A5A30));
        material.Set("_MainTex", Grain);
        SetMap(material, PitchMap.Build(length, width));

        // Drawn after what stands on it, so that grass hidden under stands and figures is never shaded.
        material.RenderOrder = 10;
        return material;
    }

    /// <summary>
    /// Tells the grass where the stands' shading edges are: metres out from the near touchline, the far one, the
    /// home and the away goal lines, and their heights, so that the sun's shadow of each stand falls on the pitch.
    /// </summary>
    public static void ShadeFromStands(Material grass, Vector4 edges, Vector4 heights)
    {
        grass.Set("_StandEdge", edges);
        grass.Set("_StandHeight", heights);
    }

    /// <summary>
    /// Pools of light where the floodlights throw it, for the grass to show at night; the lamps' intensity at the
    /// time of day scales them, so one map serves every time of day.
    /// </summary>
    public static void LightPools(Material grass, IReadOnlyList<Light> lamps, Vector3 fieldOrigin)
    {
        var size = grass.Values.GetVector("_Pitch");
        SetMap(grass, PitchMap.Build(size.X, size.Y, lamps, fieldOrigin));
    }

    private static void SetMap(Material grass, Texture map)
    {
        grass.Set("_PitchMap", map);
        grass.Set("_PitchMapArea", new Vector4(PitchMap.Margin, PitchMap.Margin, 1f / (map.Width * PitchMap.Texel),
            1f / (map.Height * PitchMap.Texel)));
    }

    public static SceneObject Build(SceneObject parent, float length, float width)
    {
        var pitch = parent.AddChild("Pitch", new Vector3(length / 2, 0, width / 2));
        // Every desktop system draws the same grass; a system that needs a cheaper one gets an override here. The
        // choice is also made at once, since the stadium is tuned on the grass before its scene is live.
        var grass = new PlatformDependentMaterialSwitcher { defaultMaterial = GrassMaterial(length, width) };
        pitch.Add(new MeshRenderer
        {
            // Cells of about 25 m, fine enough for the fog, found at their corners, to follow the distance closely.
            Mesh = Shapes.Plane(length + GroundMargin * 2, width + GroundMargin * 2, 16),
            Material = grass.Choose(),
            CastsShadows = false,
        });
        pitch.Add(grass);
        return pitch;
    }

    /// <summary>Three noises in one repeating picture: fine grain, broad patches, and blotches of wear.</summary>
    public static Texture Grain => grain ??= new Texture(GrainSize, GrainSize, () =>
    {
        var pixels = new byte[GrainSize * GrainSize * 4];
        for (var y = 0; y < GrainSize; y++)
        {
            for (var x = 0; x < GrainSize; x++)
            {
                var (fine, broad, blotch) = GrainAt(x, y);
                var i = (y * GrainSize + x) * 4;
                pixels[i] = Decoded(fine);
                pixels[i + 1] = Decoded(broad);
                pixels[i + 2] = Decoded(blotch);
                pixels[i + 3] = 255;
            }
        }

        return pixels;
    })
    { Name = "Grass grain", Repeat = true, BlendSizes = false, Data = true };

    private static (float Fine, float Broad, float Blotch) GrainAt(int x, int y) => (
        Noise.Hash(x, y) * 0.6f + Noise.Smooth(x, y, 4, GrainSize) * 0.4f,
        Noise.Smooth(x, y, 32, GrainSize) * 0.6f + Noise.Smooth(x, y, 16, GrainSize) * 0.4f,
        Noise.Smooth(x, y, 8, GrainSize) * 0.5f + Noise.Smooth(x, y, 3, GrainSize) * 0.5f);

    // The grain's values as the shader has always seen them, once decoded as colours; stored plain, they are read
    // without decoding.
    private static byte Decoded(float value)
    {
        var level = (byte)(value * 255);
        return (byte)MathF.Round(new Color(level / 255f, 0, 0).ToLinear().X * 255);
    }
}
