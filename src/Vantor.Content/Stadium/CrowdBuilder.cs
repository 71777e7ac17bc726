using Vantor.Platform.Rendering;

namespace Vantor.Content.Stadium;

/// <summary>
/// Fills seats with spectators: one instanced card each, in mostly dark and neutral clothes with patches of the
/// two clubs' colours where their fans sit together, and empty seats in clumps rather than scattered.
/// </summary>
public static class CrowdBuilder
{
    private static Mesh? card;

    // Dark and neutral clothes, most common first.
    private static readonly Color[] Neutrals =
    [
        Color.FromRgb(0x1E2228), Color.FromRgb(0x2A2E36), Color.FromRgb(0x14161A), Color.FromRgb(0x3A3F48),
        Color.FromRgb(0x2B3A52), Color.FromRgb(0x4A4E55), Color.FromRgb(0x5E5A52), Color.FromRgb(0x384A5E),
        Color.FromRgb(0x6E6C66), Color.FromRgb(0x1A1E26), Color.FromRgb(0x8A867C), Color.FromRgb(0x3D2F2A),
    ];

    /// <summary>Metres: a spectator's card, from the seat up to above the head.</summary>
    public static readonly Vector2 CardSize = new(0.56f, 1.6f);

    /// <summary>
    /// Seats people in a share of the seats and adds the instanced crowd under the parent. The home fans' colour
    /// gathers at the near half of the ground, the away fans' at the far end. <paramref name="frontGaps"/> empties
    /// the front rows by that share more, as a small ground's crowd sits back under its roof and leaves the rows
    /// nearest the pitch to show their seats; <paramref name="upperGaps"/> empties the upper tiers by that share.
    /// </summary>
    public static CrowdCulling Build(SceneObject parent, List<CrowdSeat> seats, float occupancy, Color home,
        Color away, Vector3 pitchCentre, float frontGaps = 0, float upperGaps = 0)
    {
        var holder = parent.AddChild("Crowd");
        var culling = holder.Add(new CrowdCulling());
        var material = Material();
        var chunks = new Dictionary<(int, int), MeshInstances>();
        foreach (var seat in seats)
        {
            var (x, z) = ((int)MathF.Floor(seat.Position.X * 1.8f), (int)MathF.Floor(seat.Position.Z * 1.8f));
            var row = (int)MathF.Floor(seat.Position.Y * 2.4f);

            // Gaps come in clumps: a smooth noise over the seats, not a coin per seat.
            var clump = Noise.Smooth(x + row * 7, z + row * 13, 9, 1 << 20);
            var front = frontGaps * Scalar.Clamp01(1 - (seat.Position.Y - FrontRow) / 1.4f);
            var upper = seat.Tier > 0 ? upperGaps : 0;
            if (clump * 0.55f + Noise.Hash(x * 31 + row, z * 17 - row) * 0.45f > occupancy - front - upper)
            {
                continue;
            }

            var fans = Noise.Smooth(x + 5000, z + 9000 + row * 3, 14, 1 << 20);
            var pick = Noise.Hash(x * 7 + row * 3, z * 11 + 1);
            Color shirt;
            // Fans in their club's colour gather in a few patches, and even there most wear dark coats over it.
            if (fans > 0.7f && pick < 0.5f)
            {
                var ours = seat.Position.X < pitchCentre.X + 20 ? home : away;
                shirt = Calm(ours, pick * 2);
            }
            else if (pick < 0.03f)
            {
                shirt = Calm(pick < 0.015f ? home : away, pick * 30);
            }
            else
            {
                shirt = Neutrals[(int)(Noise.Hash(x * 13 + row, z * 5 + row * 2) * Neutrals.Length * 0.999f)];
            }

            // In blocks of ground, so that the blocks out of every camera's view can be left undrawn.
            var cell = ((int)MathF.Floor(seat.Position.X / ChunkSize), (int)MathF.Floor(seat.Position.Z / ChunkSize));
            if (!chunks.TryGetValue(cell, out var crowd))
            {
                crowd = holder.AddChild($"Crowd {cell.Item1},{cell.Item2}").Add(new MeshInstances
                {
                    Mesh = card ??= new Mesh("Spectator", MakeCard()),
                    Material = material,
                    CastsShadows = false,
                });
                chunks[cell] = crowd;
            }

            crowd.Placements.Add(Matrix4x4.CreateFromQuaternion(Rotations.Look(seat.Facing))
                * Matrix4x4.CreateTranslation(seat.Position));
            crowd.Tints.Add(shirt.WithAlpha(seat.Open));
        }

        foreach (var crowd in chunks.Values)
        {
            crowd.MarkChanged();
            culling.Add(crowd, CardSize.Y);
        }

        return culling;
    }

    /// <summary>Metres up to the front row's seats, on the stands' front wall.</summary>
    private const float FrontRow = 1.1f;

    /// <summary>Metres of ground a block of the crowd covers along each axis.</summary>
    public const float ChunkSize = 24;

    // A club colour as cloth in the stands: a little darker and greyer than the kit, and varied from fan to fan.
    private static Color Calm(Color c, float by)
    {
        var grey = 0.2126f * c.R + 0.7152f * c.G + 0.0722f * c.B;
        var f = 0.62f + by * 0.22f;
        var muted = Color.Lerp(c, new Color(grey, grey, grey), 0.35f);
        return new Color(Math.Min(1, muted.R * f), Math.Min(1, muted.G * f), Math.Min(1, muted.B * f));
    }

    private static Material Material()
    {
        var material = new Material("Crowd", "Crowd") { Blend = BlendMode.CutOut, CutOff = 0.45f, DoubleSided = true };
        material.Set("_MainTex", CrowdAtlas.Texture);
        return material;
    }

    private static MeshData MakeCard()
    {
        // Leaning back a little, so that from high above the rows still show people rather than slivers.
        var (w, h, lean) = (CardSize.X / 2, CardSize.Y, -0.35f);
        var mesh = new MeshBuilder();
        mesh.Quad(new Vector3(w, 0, 0), new Vector3(w, h, lean), new Vector3(-w, h, lean), new Vector3(-w, 0, 0),
            Vector3.Normalize(new Vector3(0, -lean, h)), Color.White, new Vector2(0, 1), new Vector2(1, 0));
        return mesh.Build();
    }
}
