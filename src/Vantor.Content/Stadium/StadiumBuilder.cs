using Vantor.Platform.Rendering;

namespace Vantor.Content.Stadium;

/// <summary>
/// Builds a whole ground round a pitch under a root object: grass and markings, goals and nets, corner flags,
/// boards, dugouts and tunnel, stands with their crowd and roofs, floodlights, skyline and the sun.
/// </summary>
public static class StadiumBuilder
{
    /// <summary>
    /// Metres of rise a metre out from the near touchline that the near stand stays under, so that a camera above
    /// that line (the broadcast camera sits at 18 m, 32 m out) sees the whole pitch over it.
    /// </summary>
    public const float NearSightLine = 18f / 32f;

    /// <summary>Metres from the touchlines and goal lines to the fronts of the stands.</summary>
    public const float SideDistance = 10, EndDistance = 9;

    public static StadiumScene Build(SceneObject root, StadiumVariant variant, float length = 105, float width = 68,
        Color? homeColour = null, Color? awayColour = null)
    {
        var style = StadiumStyle.Of(variant);
        var home = homeColour ?? Color.FromRgb(0xC0242C);
        var away = awayColour ?? Color.FromRgb(0x2456B8);
        var stadium = root.AddChild($"Stadium {style.Name}");
        var grass = PitchBuilder.Build(stadium, length, width).Get<MeshRenderer>().Material!;
        Mow(grass, variant);
        var nets = new List<GoalNetCloth>
        {
            GoalBuilder.Build(stadium, "Home goal", 0, 1, width),
            GoalBuilder.Build(stadium, "Away goal", length, -1, width),
        };
        CornerFlags.Build(stadium, length, width);
        // The far stand's straight front: a bowl's rounds its corners in from the goal lines.
        var straight = style.Bowl ? MathF.Max(0, style.CornerRadius - style.BowlEnds) : 0;
        var boards = Boards.Build(stadium, length, width, variant, SideDistance, straight + 0.5f,
            length - straight - 0.5f);
        BenchAreas.Build(stadium, variant, length, width, home, away, style);

        var seats = new List<CrowdSeat>();
        var stands = stadium.AddChild("Stands");
        var (edges, heights) = style.Bowl
            ? BowlStands(stands, style, length, width, seats)
            : SideStands(stands, style, length, width, seats);
        PitchBuilder.ShadeFromStands(grass, edges, heights);

        var occupancy = variant switch
        {
            StadiumVariant.TownGround => 0.6f,
            StadiumVariant.Harbourside => 0.75f,
            StadiumVariant.Riverside => 0.85f,
            _ => 0.92f,
        };
        // The old grounds' front rows and Riverside's upper tier show their seats; Crown Park's front rows a few.
        var (frontGaps, upperGaps) = variant switch
        {
            StadiumVariant.TownGround => (0.45f, 0f),
            StadiumVariant.Harbourside => (0.25f, 0),
            StadiumVariant.Riverside => (0.3f, 0.16f),
            StadiumVariant.CrownPark => (0.14f, 0),
            _ => (0, 0),
        };
        var crowd = CrowdBuilder.Build(stadium, seats, occupancy, home, away, new Vector3(length / 2, 0, width / 2),
            frontGaps, upperGaps);
        var lights = style.Masts
            ? Floodlights.Masts(stadium, length, width, style.MastHeight, 16)
            : Floodlights.Roofline(stadium, RoofBanks(style, length, width));
        PitchBuilder.LightPools(grass, lights.Lamps, stadium.Position);
        var reach = MathF.Max(length, width) / 2 + SideDistance + 45;
        Skyline.Build(stadium, style.Skyline, length, width, reach);

        var sun = stadium.AddChild("Sun").Add(new Light { Kind = LightKind.Directional, CastsShadows = true });
        return new StadiumScene(stadium, variant, style, length, width, sun, lights, boards, crowd, nets)
        {
            NearCameraLimit = -(SideDistance + NearProfile(style).Top.X) + 0.5f,
            NearFrontLimit = -SideDistance - 0.5f,
        };
    }

    // Each ground's groundsmen cut their own bands: a town ground's few broad ones on tired grass, a great bowl's
    // many narrow ones, crisp on a lusher sward.
    private static void Mow(Material grass, StadiumVariant variant)
    {
        var (bands, light, dark) = variant switch
        {
            StadiumVariant.TownGround => (12, 0x567243, 0x4D6A3B),
            StadiumVariant.Harbourside => (14, 0x4F7042, 0x456438),
            StadiumVariant.Riverside => (18, 0x4E7040, 0x456539),
            StadiumVariant.CrownPark => (22, 0x4D7141, 0x426337),
            _ => (26, 0x4F7544, 0x42643A),
        };
        var pitch = grass.Values.GetVector("_Pitch");
        grass.Set("_Pitch", pitch with { W = bands });
        grass.Set("_GrassColor", Color.FromRgb((uint)light));
        grass.Set("_BandColor", Color.FromRgb((uint)dark));
    }

    private static (Vector4, Vector4) SideStands(SceneObject stands, StadiumStyle style, float length, float width,
        List<CrowdSeat> seats)
    {
        var (s, e) = (SideDistance, EndDistance);
        var far = StandProfile.Tiered(style.Tiers, s, 0, style.FasciaHeight);
        var near = NearProfile(style);
        var end = StandProfile.Tiered(style.EndTiers, e, 0, style.FasciaHeight);
        var overhang = style.Tiers.Length > 1 ? 2f : 0f;
        StandBuilder.Build(stands, "Far stand", style,
            Side(new(length + overhang, 0, width + s), new(-overhang, 0, width + s)), far, true, false, seats);
        var nearRoofed = !style.FarOnly && CoversCamera(near, s);
        StandBuilder.Build(stands, "Near stand", style, Side(new(-overhang, 0, -s), new(length + overhang, 0, -s)),
            near, nearRoofed, false, seats);
        StandBuilder.Build(stands, "Home end", style, Side(new(-e, 0, width + 1), new(-e, 0, -1)), end,
            style.RoofedEnds, false, seats);
        StandBuilder.Build(stands, "Away end", style, Side(new(length + e, 0, -1), new(length + e, 0, width + 1)), end,
            style.RoofedEnds, false, seats);
        var (n, f) = (Edge(style, near, nearRoofed, s), Edge(style, far, true, s));
        var h = Edge(style, end, style.RoofedEnds, e);
        return (new Vector4(n.X, f.X, h.X, h.X), new Vector4(n.Y, f.Y, h.Y, h.Y));
    }

    // The near side's stand: rows that stay under the sight line, a low terrace where only the far side is tall.
    private static StandProfile NearProfile(StadiumStyle style) =>
        StandProfile.Tiered(style.FarOnly ? [5] : style.Tiers, SideDistance, NearSightLine);

    // A near stand keeps a roof only when it reaches back behind the broadcast camera, so that the roof passes
    // over the camera instead of across its view.
    private static bool CoversCamera(StandProfile profile, float distance) => distance + profile.Top.X + 0.6f >= 33;

    // Where a stand's shadow is cast from: its roof's front edge, or the top of its back wall when open.
    private static Vector2 Edge(StadiumStyle style, StandProfile profile, bool roofed, float distance)
    {
        var edge = roofed ? RoofBuilder.FrontEdge(style, profile) : profile.Top;
        return new Vector2(distance + edge.X, edge.Y);
    }

    private static (Vector4, Vector4) BowlStands(SceneObject stands, StadiumStyle style, float length, float width,
        List<CrowdSeat> seats)
    {
        var d = SideDistance;
        const int steps = 10;
        var bowl = StandPath.Bowl(length, width, d, style.BowlEnds, style.CornerRadius, style.CornerSquareness, steps);
        // The near side's straight runs from the end of the first corner to the start of the second.
        var (a, b) = (bowl.DistanceTo(steps), bowl.DistanceTo(steps + 1));
        var near = StandPath.Through(bowl.Piece(a, b));
        var rest = StandPath.Through(bowl.Piece(b, bowl.Length).Concat(bowl.Piece(0, a)));
        var full = StandProfile.Tiered(style.Tiers, d, 0, style.FasciaHeight);
        var low = NearProfile(style);
        StandBuilder.Build(stands, "Bowl", style, rest, full, true, false, seats);
        var nearRoofed = CoversCamera(low, d);
        StandBuilder.Build(stands, "Near stand", style, near, low, nearRoofed, false, seats);
        var (n, f) = (Edge(style, low, nearRoofed, d), Edge(style, full, true, d));
        var e = Edge(style, full, true, style.BowlEnds);
        return (new Vector4(n.X, f.X, e.X, e.X), new Vector4(n.Y, f.Y, e.Y, e.Y));
    }

    // A straight stand front from one point to another, the pitch on its left as one walks along it.
    private static StandPath Side(Vector3 from, Vector3 to)
    {
        var along = Vector3.Normalize(to - from);
        return StandPath.Straight(from, to, Vector3.Cross(Vector3.UnitY, along));
    }

    private static List<(Vector3, Vector3)> RoofBanks(StadiumStyle style, float length, float width)
    {
        var banks = new List<(Vector3, Vector3)>();
        var farProfile = StandProfile.Tiered(style.Tiers, SideDistance, 0, style.FasciaHeight);
        var front = RoofBuilder.FrontEdge(style, farProfile);
        var nearFront = RoofBuilder.FrontEdge(style, StandProfile.Tiered(style.Tiers, SideDistance, NearSightLine));
        foreach (var share in (ReadOnlySpan<float>)[0.14f, 0.38f, 0.62f, 0.86f])
        {
            var x = length * share;
            var far = new Vector3(x, front.Y + 0.8f, width + SideDistance + front.X - 0.5f);
            var near = new Vector3(x, nearFront.Y + 0.8f, -SideDistance - nearFront.X + 0.5f);
            banks.Add((far, Vector3.Normalize(new Vector3(x, 0, width * 0.35f) - far)));
            // The outer banks on the near side look nearer in, so that a taker at a near corner, whom the cameras
            // see from behind, has his back lit as the far banks light his front.
            var across = share is < 0.2f or > 0.8f ? 0.4f : 0.65f;
            banks.Add((near, Vector3.Normalize(new Vector3(x, 0, width * across) - near)));
        }

        return banks;
    }
}
