using Vantor.Platform.Rendering;

namespace Vantor.Content.Stadium;

/// <summary>
/// Sweeps a stand's profile along its path: bays of seats split by lighter aisles, gable walls at open ends, a
/// roof on its own mesh, and the seats where the crowd sits.
/// </summary>
public static class StandBuilder
{
    /// <summary>Metres between seats along a row.</summary>
    public const float SeatPitch = 0.56f;

    private const float Bay = 12.5f;
    private const float Aisle = 1.3f;

    /// <summary>Builds one stand; its people are added to <paramref name="crowd"/>.</summary>
    public static void Build(
        SceneObject parent,
        string name,
        StadiumStyle style,
        StandPath path,
        StandProfile profile,
        bool roofed,
        bool closed,
        List<CrowdSeat> crowd)
    {
        var mesh = new MeshBuilder { PlainUv = style.Brick ? Brickwork.Plain : null };
        var length = path.Length;
        var bays = Math.Max(1, (int)MathF.Round((length - Aisle) / (Bay + Aisle)));
        var bay = (length - Aisle * (bays + 1)) / bays;
        var roofFront = roofed ? profile.Top.X * (1 - style.RoofOverhang) : float.MaxValue;
        var at = 0f;
        for (var i = 0; i < bays; i++)
        {
            Sweep(mesh, style, path.Piece(at, at + Aisle), at, profile, roofFront, aisle: true);
            at += Aisle;
            Sweep(mesh, style, path.Piece(at, at + bay), at, profile, roofFront, aisle: false);
            Seats(path, at, at + bay, profile, roofFront, crowd);
            at += bay;
        }

        Sweep(mesh, style, path.Piece(at, length), at, profile, roofFront, aisle: true);
        if (!closed)
        {
            Gable(mesh, style, path.At(0), profile, -1);
            Gable(mesh, style, path.At(length), profile, 1);
        }

        var material = new Material("Lit", name);
        material.Set("_Smoothness", 0.15f);
        if (style.Brick)
        {
            material.Set("_MainTex", Brickwork.Texture);
        }

        parent.AddChild(name).Add(new MeshRenderer
        {
            Mesh = new Mesh(name, mesh.Build()),
            Material = material,

            // Stands shade the pitch in its own shader; in the shadow map they would cost more than all else.
            CastsShadows = false,
        });
        if (roofed)
        {
            RoofBuilder.Build(parent, name + " roof", style, path, profile, closed);
        }
    }

    private static Color Colour(StadiumStyle style, int code, bool aisle) => code switch
    {
        StandProfile.Fascia => style.Fascia ?? style.Structure,
        StandProfile.Wall => style.Structure,
        StandProfile.Riser => aisle ? Color.FromRgb(0x9A9A96) : Shade(style.Seat, 0.45f),
        StandProfile.Walkway => Color.FromRgb(0x8E8E8A),
        _ when aisle => Color.FromRgb(0xB4B3AE),
        _ => (code - StandProfile.Seats) % 2 == 1 ? style.SeatAccent : style.Seat,
    };

    private static Color Shade(Color c, float by) => new(c.R * by, c.G * by, c.B * by, c.A);

    // A piece of the stand from a distance along its path; brick walls take uvs in metres along and up.
    private static void Sweep(MeshBuilder mesh, StadiumStyle style, List<(Vector3 Point, Vector3 Outward)> piece,
        float along, StandProfile profile, float roofFront, bool aisle)
    {
        for (var i = 1; i < piece.Count; i++)
        {
            var (p0, n0) = piece[i - 1];
            var (p1, n1) = piece[i];
            var next = along + Vector3.Distance(p0, p1);
            foreach (var (a, b, facing, code) in profile.Segments)
            {
                Vector3 P(Vector3 p, Vector3 n, Vector2 q) => p + n * q.X + Vector3.UnitY * q.Y;
                var n = Vector3.Normalize(n0 + n1);
                var face = n * facing.X + Vector3.UnitY * facing.Y;
                // Under the roof the sun never reaches; the rows there are kept in its shade.
                var shade = a.X > roofFront + 0.5f && facing.X <= 0 ? 0.5f : 1;
                if (style.Brick && code <= StandProfile.Wall && MathF.Abs(a.Y - b.Y) > 0.01f)
                {
                    // The brick's own picture carries its colour.
                    mesh.Facing(P(p0, n0, a), P(p0, n0, b), P(p1, n1, b), P(p1, n1, a), face,
                        Shade(Color.White, shade),
                        Brickwork.At(along, a.Y), Brickwork.At(along, b.Y), Brickwork.At(next, b.Y),
                        Brickwork.At(next, a.Y));
                }
                else
                {
                    mesh.Facing(P(p0, n0, a), P(p0, n0, b), P(p1, n1, b), P(p1, n1, a), face,
                        Shade(Colour(style, code, aisle), shade));
                }
            }

            along = next;
        }
    }

    // Closes an open end of a stand with a wall down to the ground under every piece of the outline.
    private static void Gable(MeshBuilder mesh, StadiumStyle style, (Vector3 Point, Vector3 Outward) end,
        StandProfile profile, float side)
    {
        var along = Vector3.Cross(Vector3.UnitY, end.Outward) * -side;
        var wall = Shade(style.Brick ? Color.White : style.Structure, 0.85f);
        foreach (var (a, b, _, _) in profile.Segments)
        {
            Vector3 P(float o, float y) => end.Point + end.Outward * o + Vector3.UnitY * y;
            if (MathF.Abs(a.X - b.X) > 0.01f)
            {
                if (style.Brick)
                {
                    mesh.Facing(P(a.X, 0), P(a.X, a.Y), P(b.X, b.Y), P(b.X, 0), along, wall, Brickwork.At(a.X, 0),
                        Brickwork.At(a.X, a.Y), Brickwork.At(b.X, b.Y), Brickwork.At(b.X, 0));
                }
                else
                {
                    mesh.Facing(P(a.X, 0), P(a.X, a.Y), P(b.X, b.Y), P(b.X, 0), along, wall);
                }
            }
        }
    }

    private static void Seats(StandPath path, float from, float to, StandProfile profile, float roofFront,
        List<CrowdSeat> crowd)
    {
        var count = (int)((to - from) / SeatPitch);
        var start = from + (to - from - count * SeatPitch) / 2 + SeatPitch / 2;
        for (var s = 0; s < count; s++)
        {
            var (point, outward) = path.At(start + s * SeatPitch);
            foreach (var (row, tier) in profile.Rows)
            {
                var place = point + outward * (row.X + 0.42f) + Vector3.UnitY * row.Y;
                var covered = row.X + 0.4f > roofFront ? 0.35f : 1f;
                crowd.Add(new CrowdSeat(place, -outward, covered, tier));
            }
        }
    }
}

/// <summary>A seat a spectator may take: where, facing which way, how much sky it sees, and its tier.</summary>
public readonly record struct CrowdSeat(Vector3 Position, Vector3 Facing, float Open, int Tier);
