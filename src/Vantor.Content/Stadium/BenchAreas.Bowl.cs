namespace Vantor.Content.Stadium;

/// <summary>
/// The Grand Bowl's technical areas: three stepped rows of padded seats under a cantilevered purple canopy edged
/// in its orange, between solid fins, and a square portal of a tunnel in the same dress.
/// </summary>
public static partial class BenchAreas
{
    // The pale skin over the canopy and the portal's roof: the main camera looks down on both from the stand above.
    private static readonly Color Membrane = Color.FromRgb(0xCFCCD8);

    private static void BowlBench(MeshBuilder solid, float x0, float x1, float z0, Color colour, StadiumStyle style)
    {
        var fascia = style.Fascia ?? style.Structure;
        var (step, accent) = (style.Structure, style.SeatAccent);
        var back = z0 + 2.6f;
        solid.Box(new Vector3(x0, 0, z0), new Vector3(x1, 0.06f, back), Color.FromRgb(0x2A2438));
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
            SeatRow(solid, x0 + 0.1f, x1 - 0.1f, floor + 0.4f, front + 0.15f, 0.56f, 0.55f, colour);
        }

        solid.Box(new Vector3(x0, 0, back - 0.15f), new Vector3(x1, 3.0f, back), fascia);

        // The canopy, rising from its front edge to the back wall, and its orange front edge: low enough at the front
        // that the main camera, above and behind, sees a ball just out over the touchline past it.
        var (frontZ, frontTop, backTop) = (z0 - 0.6f, 2.55f, 3.1f);
        const float thick = 0.24f;
        var (l, r) = (x0 - 0.15f, x1 + 0.15f);
        solid.Facing(new Vector3(l, frontTop, frontZ), new Vector3(l, backTop, back), new Vector3(r, backTop, back),
            new Vector3(r, frontTop, frontZ), Vector3.UnitY, Membrane);
        solid.Facing(new Vector3(l, frontTop - thick, frontZ), new Vector3(l, backTop - thick, back),
            new Vector3(r, backTop - thick, back), new Vector3(r, frontTop - thick, frontZ), -Vector3.UnitY,
            step);
        solid.Facing(new Vector3(l, frontTop - thick, frontZ), new Vector3(l, frontTop, frontZ),
            new Vector3(r, frontTop, frontZ), new Vector3(r, frontTop - thick, frontZ), -Vector3.UnitZ, accent);

        // The fins at the ends, sloping out to the canopy's front edge.
        foreach (var (inner, outer) in (ReadOnlySpan<(float, float)>)[(x0, l), (x1, r)])
        {
            var foot = z0 - 0.25f;
            foreach (var x in (ReadOnlySpan<float>)[inner, outer])
            {
                solid.Facing(new Vector3(x, 0, foot), new Vector3(x, frontTop, frontZ), new Vector3(x, backTop, back),
                    new Vector3(x, 0, back), new Vector3(x - (inner + outer) / 2, 0, 0),
                    fascia);
            }

            solid.Facing(new Vector3(inner, 0, foot), new Vector3(inner, frontTop, frontZ),
                new Vector3(outer, frontTop, frontZ), new Vector3(outer, 0, foot), -Vector3.UnitZ, fascia);
            solid.Facing(new Vector3(inner, 0, foot - 0.01f), new Vector3(inner, frontTop, frontZ - 0.01f),
                new Vector3((inner + outer) / 2, frontTop, frontZ - 0.01f), new Vector3((inner + outer) / 2, 0,
                foot - 0.01f), -Vector3.UnitZ, accent);
        }
    }

    // A square mouth in the stand's dress: purple walls and roof, edged in orange round its front.
    private static void PortalTunnel(MeshBuilder solid, float middle, float front, float back, StadiumStyle style)
    {
        var fascia = style.Fascia ?? style.Structure;
        var accent = style.SeatAccent;
        const float half = 2.1f, wall = 0.22f, height = 2.85f;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var (a, b) = (middle + side * half, middle + side * (half + wall));
            solid.Box(new Vector3(MathF.Min(a, b), 0, front), new Vector3(MathF.Max(a, b), height, back), fascia);
            solid.Box(new Vector3(MathF.Min(a, b), 0, front - 0.04f), new Vector3(MathF.Max(a, b), height,
                front), accent);
        }

        solid.Box(new Vector3(middle - half - wall, height, front - 0.3f), new Vector3(middle + half + wall, 3.2f,
            back), fascia);
        solid.Facing(new Vector3(middle - half - wall, 3.205f, front - 0.3f), new Vector3(middle - half - wall, 3.205f,
            back), new Vector3(middle + half + wall, 3.205f, back), new Vector3(middle + half + wall, 3.205f,
            front - 0.3f), Vector3.UnitY, Membrane);
        solid.Box(new Vector3(middle - half - wall, height, front - 0.34f), new Vector3(middle + half + wall, 3.08f,
            front - 0.3f), accent);
        DarkMouth(solid, middle - half, middle + half, height, front + 0.3f);
    }
}
