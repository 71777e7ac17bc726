namespace Vantor.Content.Stadium;

/// <summary>
/// What marks out each large ground's far stand, the one the match's cameras face: the ground's name and a clock
/// on Riverside's roof, a band of glass boxes between Crown Park's tiers, and rings of screens along every tier of
/// the Grand Bowl. They are board faces, drawn with the boards from rows under the sponsors in the ground's picture.
/// </summary>
public static class FarSide
{
    /// <summary>Rows of the ground's board picture that its far side adds under the sponsors.</summary>
    public static int Rows(StadiumVariant variant) =>
        variant is StadiumVariant.Riverside or StadiumVariant.CrownPark ? 1 : 0;

    // Riverside's sign: a clock in the first 64 pixels, the name after it.
    private const float ClockShare = 64f / 512;

    /// <summary>
    /// Adds the far stand's dressing to the board faces. <paramref name="standFront"/> is the far stand's front
    /// behind the far touchline, which runs straight between <paramref name="from"/> and <paramref name="to"/>
    /// along the pitch; <paramref name="first"/> is the first of the ground's own rows of <paramref name="rows"/>.
    /// </summary>
    public static void Dress(MeshBuilder faces, StadiumVariant variant, float length, float width, float standFront,
        float from, float to, int sponsors, int first, int rows)
    {
        var style = StadiumStyle.Of(variant);
        var far = StandProfile.Tiered(style.Tiers, standFront, 0, style.FasciaHeight);
        var z = width + standFront;
        var (v0, v1) = ((float)first / rows, (first + 1f) / rows);
        if (variant == StadiumVariant.Riverside)
        {
            NameAndClock(faces, far, length, z, v0, v1);
        }
        else if (variant == StadiumVariant.CrownPark)
        {
            GlassBoxes(faces, far, from, to, z, v0, v1);
        }
        else if (variant == StadiumVariant.GrandBowl)
        {
            Rings(faces, far, from, to, z, sponsors, rows);
        }
    }

    // On the front under the upper tier: a clock in the middle, the ground's name either side of it.
    private static void NameAndClock(MeshBuilder faces, StandProfile far, float length, float z, float v0, float v1)
    {
        var (foot, _) = far.Fascias[0];
        var zf = z + foot.X - 0.04f;
        var middle = length / 2;
        Panel(faces, middle - 1.2f, middle + 1.2f, foot.Y + 0.45f, foot.Y + 2.85f, zf - 0.02f, 0, ClockShare, v0, v1);
        var (bottom, top) = (foot.Y + 0.95f, foot.Y + 2.45f);
        var name = (top - bottom) * (1 - ClockShare) * 512 / 64;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var (a, b) = (middle + side * 1.6f, middle + side * (1.6f + name));
            Panel(faces, MathF.Min(a, b), MathF.Max(a, b), bottom, top, zf, ClockShare, 1, v0, v1);
        }
    }

    // The boxes' glass fills the fascia under the upper tier along the straight, above the heads of the lower
    // tier's back rows.
    private static void GlassBoxes(MeshBuilder faces, StandProfile far, float from, float to, float z, float v0,
        float v1)
    {
        var (foot, top) = far.Fascias[0];
        var count = Math.Max(1, (int)MathF.Round((to - from) / 6));
        var step = (to - from) / count;
        for (var i = 0; i < count; i++)
        {
            Panel(faces, from + i * step, from + (i + 1) * step, foot.Y + 1.1f, top.Y - 0.25f, z + foot.X - 0.03f, 0,
                1, v0, v1);
        }
    }

    // A ring of screens under the front row of each upper tier, the adverts running on from below.
    private static void Rings(MeshBuilder faces, StandProfile far, float from, float to, float z, int sponsors,
        int rows)
    {
        var panel = 5;
        foreach (var (foot, top) in far.Fascias)
        {
            var count = Math.Max(1, (int)MathF.Round((to - from) / Boards.PanelLength));
            var step = (to - from) / count;
            for (var i = 0; i < count; i++)
            {
                var s = panel++ % sponsors;
                Panel(faces, to - (i + 1) * step, to - i * step, top.Y - 1.05f, top.Y - 0.2f, z + foot.X - 0.03f, 0, 1,
                    (float)s / rows, (s + 1f) / rows);
            }
        }
    }

    // A face towards the pitch across the far side, from left to right as the pitch sees it.
    private static void Panel(MeshBuilder faces, float left, float right, float bottom, float top, float z, float u0,
        float u1, float v0, float v1) =>
        faces.Quad(new Vector3(left, bottom, z), new Vector3(left, top, z), new Vector3(right, top, z),
            new Vector3(right, bottom, z), -Vector3.UnitZ, Color.White, new Vector2(u0, v1), new Vector2(u1, v0));

    /// <summary>A pixel of the ground's own row, 512 × 64, y down from the top.</summary>
    public static Color Paint(StadiumVariant variant, int x, int y) => variant == StadiumVariant.Riverside
        ? Sign(x, y)
        : Boxes(x, y);

    private static Color Sign(int x, int y)
    {
        var blue = Color.FromRgb(0x1F4F9A);
        var white = Color.FromRgb(0xF2F2F0);
        if (x < 64)
        {
            // A white dial ringed in steel, twelve marks, the hands at five to three.
            var (dx, dy) = (x - 31.5f, y - 31.5f);
            var r = MathF.Sqrt(dx * dx + dy * dy);
            if (r > 31)
            {
                return blue;
            }

            if (r > 28.5f)
            {
                return Color.FromRgb(0x3A3F46);
            }

            var angle = MathF.Atan2(dx, -dy);
            var mark = MathF.Abs(MathF.IEEERemainder(angle, MathF.Tau / 12)) * r < 1.6f && r > 22;
            return mark || Hand(dx, dy, MathF.Tau * 2.92f / 12, 15, 2.4f) || Hand(dx, dy, -MathF.Tau / 12, 23, 1.6f)
                || r < 2.5f ? Color.FromRgb(0x15171A) : white;
        }

        // The name in block letters between two thin white rules.
        const string name = "RIVERSIDE ARENA";
        var cells = BlockLetters.Width(name);
        var scale = Math.Min(6, (448 - 24) / cells);
        var (left, top) = (64 + (448 - cells * scale) / 2, (64 - 7 * scale) / 2);
        var inked = x >= left && y >= top && BlockLetters.Ink(name, (x - left) / scale, (y - top) / scale);
        return inked || y is 3 or 4 or 59 or 60 ? white : blue;
    }

    private static bool Hand(float dx, float dy, float angle, float length, float half)
    {
        var (s, c) = MathF.SinCos(angle);
        var along = dx * s - dy * c;
        var across = dx * c + dy * s;
        return along > -3 && along < length && MathF.Abs(across) < half;
    }

    // Two boxes' windows: dark frames, a lit ceiling, warm light and a few people inside, a frosted balcony front.
    private static Color Boxes(int x, int y)
    {
        var box = x / 256;
        var inBox = x % 256;
        if (inBox < 10 || inBox > 245 || inBox is >= 126 and < 130 || y < 7)
        {
            return Color.FromRgb(0x2E3138);
        }

        if (y < 12)
        {
            return Color.FromRgb(0xFFF2D8);
        }

        if (y >= 46)
        {
            return y < 49 ? Color.FromRgb(0x2E3138) : Color.FromRgb(0x9DB2C6);
        }

        var glass = Color.Lerp(Color.FromRgb(0xE0C48E), Color.FromRgb(0x8A6C48), (y - 12) / 34f);
        for (var p = 0; p < 5; p++)
        {
            var cx = 18 + (int)(Noise.Hash(box * 7 + p, 3) * 220);
            var shirt = Noise.Hash(box * 7 + p, 9) < 0.5f ? Color.FromRgb(0x1A1C22) : Color.FromRgb(0x40342E);
            if ((MathF.Abs(inBox - cx) < 7 && y > 30) || (inBox - cx) * (inBox - cx) + (y - 25) * (y - 25) < 25)
            {
                return shirt;
            }
        }

        return glass;
    }
}
