namespace Vantor.Content.Stadium;

/// <summary>
/// A stand's cross-section: the outline of its front wall, rows, tier fascias and back wall in (out, up) metres
/// from its front at the ground, each piece with the way it faces and its colour, and the rows where people sit.
/// </summary>
public sealed class StandProfile
{
    /// <summary>Metres each row reaches back.</summary>
    public const float RowDepth = 0.8f;

    public List<(Vector2 A, Vector2 B, Vector2 Facing, int Colour)> Segments { get; } = [];

    /// <summary>The front of each row's tread, where the seats are, and the tier it belongs to.</summary>
    public List<(Vector2 At, int Tier)> Rows { get; } = [];

    /// <summary>The foot and top of each fascia under an upper tier, facing the pitch.</summary>
    public List<(Vector2 Foot, Vector2 Top)> Fascias { get; } = [];

    /// <summary>The back wall's top: the roof springs from here.</summary>
    public Vector2 Top { get; private set; }

    /// <summary>
    /// The colours a segment names: the faces towards the pitch under each tier, walls, risers, walkways, and the
    /// seats of each tier.
    /// </summary>
    public const int Fascia = -1, Wall = 0, Riser = 1, Walkway = 2, Seats = 3;

    /// <summary>
    /// The profile of tiers of rows. Rows stop where they would rise above the line through the front at
    /// <paramref name="clearance"/> metres a metre out (0 for no limit), lowered by a margin, so that a camera
    /// above that line sees over the whole stand. <paramref name="fascia"/> is the metres from a walkway up to the
    /// next tier's front row.
    /// </summary>
    public static StandProfile Tiered(IReadOnlyList<int> tiers, float frontDistance, float clearance,
        float fascia = 2.6f)
    {
        var profile = new StandProfile();
        var (o, y) = (0f, 0f);
        void Add(float o1, float y1, Vector2 facing, int colour)
        {
            profile.Segments.Add((new Vector2(o, y), new Vector2(o1, y1), facing, colour));
            (o, y) = (o1, y1);
        }

        var back = new Vector2(-1, 0);
        var up = Vector2.UnitY;
        Add(0, 1.1f, back, Fascia);
        Add(0.6f, 1.1f, up, Walkway);
        for (var tier = 0; tier < tiers.Count; tier++)
        {
            var rise = 0.38f + 0.1f * tier;
            var added = 0;
            for (var row = 0; row < tiers[tier]; row++)
            {
                if (clearance > 0 && y + rise > clearance * (frontDistance + o + RowDepth) - 2.5f)
                {
                    break;
                }

                Add(o, y + rise, back, Riser);
                profile.Rows.Add((new Vector2(o, y), tier));
                Add(o + RowDepth, y, up, Seats + tier);
                added++;
            }

            var last = tier == tiers.Count - 1 || added < tiers[tier]
                || (clearance > 0 && y + 3.2f > clearance * (frontDistance + o + 2) - 2.5f);
            if (last)
            {
                break;
            }

            // A walkway and the fascia below the next tier.
            Add(o + 1.4f, y, up, Walkway);
            profile.Fascias.Add((new Vector2(o, y), new Vector2(o, y + fascia)));
            Add(o, y + fascia, back, Fascia);
            Add(o + 0.5f, y, up, Walkway);
        }

        Add(o, y + 3.2f, back, Wall);
        profile.Top = new Vector2(o, y);
        Add(o + 0.6f, y, up, Wall);
        Add(o, 0, new Vector2(1, 0), Wall);
        return profile;
    }
}
