namespace Vantor.Content.Stadium;

/// <summary>
/// The Grand Bowl's technical areas: three stepped rows of padded seats under a swept shell of smoked glass on slim
/// silver ribs, edged in the ground's orange at the front and coming down at the back onto a low wall in the
/// stand's purple; and a tunnel between purple walls under a glass cover on the same ribs, out of a framed portal.
/// </summary>
public static partial class BenchAreas
{
    private static readonly Color BowlRib = Color.FromRgb(0xC9CBD3);
    private static readonly Color BowlFloor = Color.FromRgb(0x3B3E48);

    private static void BowlBench(MeshBuilder solid, MeshBuilder glass, float x0, float x1, float z0, Color colour,
        StadiumStyle style)
    {
        var fascia = style.Fascia ?? style.Structure;
        var (step, accent) = (style.Structure, style.SeatAccent);
        var back = z0 + 2.7f;
        solid.Box(new Vector3(x0, 0, z0), new Vector3(x1, 0.06f, back), BowlFloor);
        for (var row = 0; row < 3; row++)
        {
            var floor = row == 0 ? 0.06f : 0.4f * row;
            var front = z0 + 0.8f * row;
            if (row > 0)
            {
                solid.Box(new Vector3(x0, 0, front), new Vector3(x1, floor, back), step);
                solid.Box(new Vector3(x0, floor - 0.05f, front - 0.005f), new Vector3(x1, floor, front + 0.03f),
                    accent);
            }

            solid.Box(new Vector3(x0 + 0.1f, floor, front + 0.35f), new Vector3(x1 - 0.1f, floor + 0.4f,
                front + 0.55f), Color.FromRgb(0x24272D));
            SeatRow(solid, x0 + 0.1f, x1 - 0.1f, floor + 0.4f, front + 0.15f, 0.6f, 0.55f, colour);
        }

        // The low back wall the shell comes down on, capped in orange.
        solid.Box(new Vector3(x0, 0, back - 0.15f), new Vector3(x1, 0.95f, back), fascia);
        solid.Box(new Vector3(x0, 0.95f, back - 0.17f), new Vector3(x1, 1.0f, back + 0.02f), accent);

        // The shell sweeps up from its front edge, low enough there that the main cameras, above and behind, see a
        // ball just out over the touchline past it, and over the back row down onto the wall. Its glass ends come
        // down to the floor, their front edges on slim posts.
        var shell = Curve(new Vector2(z0 - 0.6f, 2.55f), new Vector2(z0 + 0.6f, 2.95f), new Vector2(back + 0.2f, 3.15f),
            new Vector2(back - 0.08f, 1.0f), 8);
        var inside = new Vector2(z0 + 1.2f, 1.2f);
        Skin(glass, false, x0, x1, shell, inside, Color.White);
        var end = new Vector2[shell.Length + 3];
        shell.CopyTo(end, 0);
        (end[^3], end[^2], end[^1]) = (new Vector2(back - 0.08f, 0.06f), new Vector2(z0 + 0.15f, 0.06f), shell[0]);
        Fan(glass, false, x0, end, inside, -1, Color.White);
        Fan(glass, false, x1, end, inside, 1, Color.White);
        for (var i = 0; i < 4; i++)
        {
            Rib(solid, false, x0 + 0.035f + (x1 - x0 - 0.07f) * i / 3, shell, inside, 0.07f, BowlRib);
        }

        foreach (var x in (ReadOnlySpan<float>)[x0 + 0.035f, x1 - 0.035f])
        {
            solid.Tube(new Vector3(x, 0, z0 + 0.15f), new Vector3(x, 2.55f, z0 - 0.6f), 0.04f, BowlRib, 4);
        }

        solid.Box(new Vector3(x0, 2.47f, z0 - 0.66f), new Vector3(x1, 2.58f, z0 - 0.54f), accent);
    }

    // Purple walls either side of a dark walkway under a low arch of the dugouts' glass on the same ribs, and at
    // the stand a framed portal with a deep lintel, edged in orange.
    private static void PortalTunnel(MeshBuilder solid, MeshBuilder glass, float middle, float front, float back,
        StadiumStyle style)
    {
        var fascia = style.Fascia ?? style.Structure;
        var accent = style.SeatAccent;
        const float half = 2.1f, wall = 0.22f, height = 2.3f, rise = 0.55f;
        var portal = back - 0.6f;
        solid.Facing(new Vector3(middle - half, 0.02f, front), new Vector3(middle - half, 0.02f, portal),
            new Vector3(middle + half, 0.02f, portal), new Vector3(middle + half, 0.02f, front), Vector3.UnitY,
            BowlFloor);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var (a, b) = (middle + side * half, middle + side * (half + wall));
            var (l, r) = (MathF.Min(a, b), MathF.Max(a, b));
            solid.Box(new Vector3(l, 0, front), new Vector3(r, height, portal), fascia);
            solid.Box(new Vector3(l, 0, front - 0.04f), new Vector3(r, height, front), accent);
            // The portal's sides, standing out from the walls.
            var (pl, pr) = side < 0 ? (l - 0.35f, r) : (l, r + 0.35f);
            solid.Box(new Vector3(pl, 0, portal), new Vector3(pr, 3.3f, back), fascia);
        }

        var (x0, x1) = (middle - half - wall - 0.35f, middle + half + wall + 0.35f);
        solid.Box(new Vector3(x0, 2.85f, portal - 0.1f), new Vector3(x1, 3.35f, back), fascia);
        solid.Box(new Vector3(x0, 3.35f, portal - 0.12f), new Vector3(x1, 3.4f, portal + 0.08f), accent);
        DarkMouth(solid, middle - half, middle + half, 2.85f, portal);
        Passage(solid, middle - half, middle + half, 2.85f, back);

        var arch = Arc(new Vector2(middle, height), half + wall, rise, 0, 180, 8);
        var inside = new Vector2(middle, height);
        Skin(glass, true, front, portal - 0.1f, arch, inside, Color.White);
        foreach (var z in (ReadOnlySpan<float>)[front + 0.04f, (2 * front + portal) / 3, (front + 2 * portal) / 3])
        {
            Rib(solid, true, z, arch, inside, 0.08f, BowlRib);
        }
    }
}
