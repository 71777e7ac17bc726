using Vantor.Platform.Rendering;

namespace Vantor.Content.Stadium;

/// <summary>
/// The bench areas on the near touchline, under the main stand: the two dugouts either side of halfway, the
/// players' tunnel between them, where the teams walk off at the end, and the technical areas painted on the grass
/// in front. Each ground builds its own kind; all of a ground's solid parts are one mesh and its glass another.
/// They are laid out as if across the far touchline, facing back over the pitch, and turned over to the near side.
/// </summary>
public static partial class BenchAreas
{
    /// <summary>Metres either side of halfway to the middle of each bench.</summary>
    public const float BenchOffset = 13;

    /// <summary>Metres from the touchline to the technical areas' front line.</summary>
    public const float AreaFront = 1;

    /// <summary>Metres the technical areas reach past each end of a bench.</summary>
    public const float AreaMargin = 1;

    private static readonly Color Paint = Color.FromRgb(0xEDEFEA);

    public static void Build(SceneObject parent, StadiumVariant variant, float length, float width, Color home,
        Color away, StadiumStyle style)
    {
        var solid = new MeshBuilder { PlainUv = style.Brick ? Brickwork.Plain : null };
        var glass = new MeshBuilder();
        // The front of the bench area, just behind the boards.
        var z0 = width + Boards.Distance + 0.6f;
        var halfLength = variant switch
        {
            StadiumVariant.CrownPark => 6.5f,
            StadiumVariant.GrandBowl => 5f,
            StadiumVariant.Riverside => 4.8f,
            _ => 4.5f,
        };
        var benches = (ReadOnlySpan<(float, Color)>)[(length / 2 - BenchOffset, home), (length / 2 + BenchOffset, away)];
        foreach (var (middle, colour) in benches)
        {
            var (x0, x1) = (middle - halfLength, middle + halfLength);
            switch (variant)
            {
                case StadiumVariant.Riverside:
                    RiversideBench(solid, glass, x0, x1, z0, colour);
                    break;
                case StadiumVariant.CrownPark:
                    CrownParkBench(solid, glass, x0, x1, z0, colour);
                    break;
                case StadiumVariant.GrandBowl:
                    BowlBench(solid, glass, x0, x1, z0, colour, style);
                    break;
                default:
                    OldBench(solid, x0, x1, z0, colour, style);
                    break;
            }

            TechnicalArea(solid, x0 - AreaMargin, x1 + AreaMargin, width + AreaFront, width + Boards.Distance - 0.15f);
        }

        // The tunnel runs from the stand's front to just behind the boards.
        var (front, back) = (width + Boards.Distance + 0.4f, width + StadiumBuilder.SideDistance + 0.2f);
        switch (variant)
        {
            case StadiumVariant.Riverside:
                TelescopicTunnel(solid, length / 2, front, back, style.Seat, HoopWhite, style.Fascia ?? style.Seat);
                break;
            case StadiumVariant.CrownPark:
                GlassTunnel(solid, glass, length / 2, front, back);
                break;
            case StadiumVariant.GrandBowl:
                PortalTunnel(solid, glass, length / 2, front, back, style);
                break;
            default:
                TelescopicTunnel(solid, length / 2, front, back, style.Roof, Color.FromRgb(0x55595F),
                    style.Brick ? Color.FromRgb(0x8E8C86) : style.Structure);
                break;
        }

        AddRenderers(parent, variant, style, ToNearSide(solid.Build(), width), ToNearSide(glass.Build(), width));
    }

    // Mirrors a bench area laid out along the far touchline onto the near one: the same distances out from the
    // line, facing the pitch from the other side. A mirror turns the faces inside out, so each triangle's winding
    // turns back too.
    private static MeshData ToNearSide(MeshData data, float width)
    {
        for (var i = 0; i < data.Positions.Length; i++)
        {
            data.Positions[i].Z = width - data.Positions[i].Z;
            data.Normals[i].Z = -data.Normals[i].Z;
        }

        for (var i = 0; i < data.Indices.Length; i += 3)
        {
            (data.Indices[i + 1], data.Indices[i + 2]) = (data.Indices[i + 2], data.Indices[i + 1]);
        }

        return data;
    }

    private static void AddRenderers(SceneObject parent, StadiumVariant variant, StadiumStyle style,
        MeshData solid, MeshData glass)
    {
        var material = new Material("Lit", "Dugouts");
        material.Set("_Smoothness", 0.25f);
        if (style.Brick)
        {
            material.Set("_MainTex", Brickwork.Texture);
        }

        parent.AddChild("Dugouts").Add(new MeshRenderer
        {
            Mesh = new Mesh("Dugouts", solid),
            Material = material,
        });
        if (glass.Positions.Length == 0)
        {
            return;
        }

        var shell = new Material("Lit", "Dugout shell") { Blend = BlendMode.Transparent, DoubleSided = true };
        // Riverside's shells are smoked blue, the Grand Bowl's smoked grey with a touch of its purple; Crown Park's
        // glass is nearly clear.
        shell.Set("_Color", variant switch
        {
            StadiumVariant.Riverside => new Color(0.30f, 0.45f, 0.78f, 0.5f),
            StadiumVariant.GrandBowl => new Color(0.36f, 0.34f, 0.44f, 0.42f),
            _ => new Color(0.78f, 0.86f, 0.94f, 0.24f),
        });
        shell.Set("_Smoothness", 0.9f);
        parent.AddChild("Dugout shells").Add(new MeshRenderer
        {
            Mesh = new Mesh("Dugout shells", glass),
            Material = shell,
            CastsShadows = false,
        });
    }

    // The painted box in front of a bench: a line along the front and one down each side to the boards. Solid
    // lines of the pitch's width, since dashes seen from across the pitch break up into dots.
    private static void TechnicalArea(MeshBuilder mesh, float x0, float x1, float front, float back)
    {
        const float half = PitchBuilder.LineWidth / 2, lift = 0.02f;
        Vector3 P(float x, float z) => new(x, lift, z);
        mesh.Facing(P(x0 - half, front - half), P(x0 - half, front + half), P(x1 + half, front + half),
            P(x1 + half, front - half), Vector3.UnitY, Paint);
        foreach (var x in (ReadOnlySpan<float>)[x0, x1])
        {
            mesh.Facing(P(x - half, front + half), P(x - half, back), P(x + half, back), P(x + half, front + half),
                Vector3.UnitY, Paint);
        }
    }

    // A padded seat facing the pitch, its front at z and its cushion at y: the cushion's top, and the back's front,
    // top and rear, the rear in a darker shade. The main cameras see the seats from the stand behind, so the
    // cushion's front and the sides are left out; the gaps between seats show what they stand on.
    private static void Seat(MeshBuilder mesh, float x, float y, float z, float half, float backHeight, Color colour)
    {
        var (l, r) = (x - half, x + half);
        var backTop = y + backHeight;
        var cushion = y + 0.1f;
        var (backFront, backRear) = (z + 0.42f, z + 0.54f);
        var shade = Color.Lerp(colour, Color.Black, 0.25f);
        mesh.Facing(new(l, cushion, z), new(l, cushion, backFront), new(r, cushion, backFront), new(r, cushion, z),
            Vector3.UnitY, colour);
        mesh.Facing(new(l, cushion, backFront), new(l, backTop, backFront), new(r, backTop, backFront),
            new(r, cushion, backFront), -Vector3.UnitZ, colour);
        mesh.Facing(new(l, backTop, backFront), new(l, backTop, backRear), new(r, backTop, backRear),
            new(r, backTop, backFront), Vector3.UnitY, colour);
        mesh.Facing(new(l, y, backRear), new(l, backTop, backRear), new(r, backTop, backRear), new(r, y, backRear),
            Vector3.UnitZ, shade);
    }

    // A row of seats between two ends, as many as fit at the pitch given, centred.
    private static void SeatRow(MeshBuilder mesh, float x0, float x1, float y, float z, float pitch, float backHeight,
        Color colour)
    {
        var count = (int)((x1 - x0) / pitch);
        var start = (x0 + x1) / 2 - (count - 1) * pitch / 2;
        for (var i = 0; i < count; i++)
        {
            Seat(mesh, start + i * pitch, y, z, pitch * 0.42f, backHeight, colour);
        }
    }
}
