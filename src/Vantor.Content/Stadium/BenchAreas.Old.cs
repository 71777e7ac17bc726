namespace Vantor.Content.Stadium;

/// <summary>
/// The old grounds' dugouts, boxes of their own walls under a sheet roof that falls to a gutter at the back, and
/// the telescopic tunnel of hooped sections out of a plain portal, which Riverside dresses in its own colours.
/// </summary>
public static partial class BenchAreas
{
    // Metres between the ridges of a corrugated sheet.
    private const float Corrugation = 0.36f;

    private static void OldBench(MeshBuilder solid, float x0, float x1, float z0, Color colour, StadiumStyle style)
    {
        var structure = style.Brick ? Color.FromRgb(0x8E8C86) : style.Structure;
        solid.Box(new Vector3(x0, 0.45f, z0 + 1.35f), new Vector3(x1, 1.0f, z0 + 1.55f), colour);
        solid.Box(new Vector3(x0, 0, z0 + 0.9f), new Vector3(x1, 0.45f, z0 + 1.5f), colour);
        if (style.Brick)
        {
            // Brick to the roof, the back wall in the shade of the roof.
            solid.Box(new Vector3(x0, 0, z0 + 1.7f), new Vector3(x1, 2.1f, z0 + 2.0f), Color.FromRgb(0x5A5A5A),
                BrickFace);
            solid.Box(new Vector3(x0 - 0.24f, 0, z0), new Vector3(x0, 2.1f, z0 + 2.0f), Color.White, BrickFace);
            solid.Box(new Vector3(x1, 0, z0), new Vector3(x1 + 0.24f, 2.1f, z0 + 2.0f), Color.White, BrickFace);
        }
        else
        {
            solid.Box(new Vector3(x0, 0, z0 + 1.7f), new Vector3(x1, 2.1f, z0 + 2.0f), Color.FromRgb(0x2A2D33));
            solid.Box(new Vector3(x0 - 0.1f, 0, z0), new Vector3(x0, 2.1f, z0 + 2.0f), structure);
            solid.Box(new Vector3(x1, 0, z0), new Vector3(x1 + 0.1f, 2.1f, z0 + 2.0f), structure);
        }

        // The roof falls from a fascia board over the front to a gutter and downpipe at the back.
        var (l, r) = (x0 - 0.3f, x1 + 0.3f);
        var (frontZ, backZ) = (z0 - 0.25f, z0 + 2.15f);
        var (frontY, backY) = (2.45f, 2.12f);
        // Painted a shade lighter than the stands' roofs, so that the sheet stands out on the grass beyond it.
        CorrugatedSheet(solid, l, r, new Vector2(frontZ, frontY), new Vector2(backZ, backY),
            Color.Lerp(style.Roof, Color.White, 0.15f));
        solid.Box(new Vector3(l, frontY - 0.22f, frontZ - 0.05f), new Vector3(r, frontY + 0.05f, frontZ + 0.02f),
            structure);
        var gutter = Color.FromRgb(0x3A3D42);
        solid.Box(new Vector3(l, backY - 0.1f, backZ - 0.02f), new Vector3(r, backY + 0.02f, backZ + 0.1f), gutter);
        solid.Tube(new Vector3(r - 0.1f, backY - 0.05f, backZ + 0.05f), new Vector3(r - 0.1f, 0, backZ + 0.05f),
            0.045f, gutter, 4);
    }

    // A sheet of corrugated roofing across x from one edge to the other, its ridges running down the slope, each
    // flank lit on its own so that the ridges read in any light.
    private static void CorrugatedSheet(MeshBuilder mesh, float x0, float x1, Vector2 top, Vector2 bottom,
        Color colour)
    {
        const float depth = 0.035f;
        var count = Math.Max(1, (int)MathF.Round((x1 - x0) / Corrugation));
        var pitch = (x1 - x0) / count;
        var slope = bottom - top;
        // The sheet falls toward the back, so its upper side leans back too.
        var up = Vector3.Normalize(new Vector3(0, slope.X, -slope.Y));
        var shade = Color.Lerp(colour, Color.Black, 0.18f);
        Vector3 P(float x, Vector2 at, float lift) => new Vector3(x, at.Y, at.X) + up * lift;
        for (var i = 0; i < count; i++)
        {
            var (a, crest, b) = (x0 + pitch * i, x0 + pitch * (i + 0.5f), x0 + pitch * (i + 1));
            mesh.Facing(P(a, top, 0), P(crest, top, depth), P(crest, bottom, depth), P(a, bottom, 0),
                up - Vector3.UnitX * 0.3f, colour);
            mesh.Facing(P(crest, top, depth), P(b, top, 0), P(b, bottom, 0), P(crest, bottom, depth),
                up + Vector3.UnitX * 0.3f, shade);
        }
    }

    // A telescopic cover from the stand's portal to the boards: three hooped sections, each a little smaller than
    // the one behind it and drawn out of it toward the pitch, dark inside, and a plain frame round the portal.
    private static void TelescopicTunnel(MeshBuilder solid, float middle, float front, float back, Color canopy,
        Color hoops, Color portal)
    {
        const int sections = 3, arcs = 8;
        const float overlap = 0.15f, frameDepth = 0.35f;
        var mouth = back - frameDepth;
        var length = (mouth - front + overlap * (sections - 1)) / sections;
        for (var k = 0; k < sections; k++)
        {
            var (radius, rise) = (Radius(k), Rise(k));
            var rear = mouth - k * (length - overlap);
            var face = rear - length;
            var arch = Arc(new Vector2(middle, 0), radius, rise, 0, 180, arcs);
            var inside = new Vector2(middle, 0);
            Skin(solid, true, face, rear, arch, inside, canopy);
            for (var i = 0; i < arcs; i++)
            {
                // A hoop round the section's pitch end, and a rib over its middle.
                Vector3 H(Vector2 q) => At(true, face, q + Vector2.Normalize(q - inside) * 0.02f);
                solid.Tube(H(arch[i]), H(arch[i + 1]), 0.06f, hoops, 4);
            }

            Rib(solid, true, (face + rear) / 2, arch, inside, 0.1f, hoops);
        }

        // The portal: posts either side of the biggest section and a lintel over it.
        const float post = 0.4f;
        var (outer, top) = (Radius(0) + 0.1f, Rise(0) + 0.1f);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var (a, b) = (middle + side * outer, middle + side * (outer + post));
            solid.Box(new Vector3(MathF.Min(a, b), 0, mouth), new Vector3(MathF.Max(a, b), top + 0.4f, back), portal);
        }

        solid.Box(new Vector3(middle - outer, top, mouth), new Vector3(middle + outer, top + 0.4f, back), portal);
        Passage(solid, middle - outer, middle + outer, top, back);

        // The dark inside takes the smallest hoop's shape, so that no corner of it shows outside the cover.
        var z0 = front + 0.3f;
        var last = Arc(new Vector2(middle, 0.01f), Radius(sections - 1) - 0.04f, Rise(sections - 1) - 0.04f, 0, 180,
            arcs);
        Fan(solid, true, z0, last, new Vector2(middle, 0.01f), -1, Color.FromRgb(0x08090B));
    }

    // The half width and height of a telescopic tunnel's sections, from the one at the stand; the one at the pitch
    // leaves the mouth clear for the players walking off.
    private static float Radius(int section) => 2.44f - 0.12f * section;

    private static float Rise(int section) => 3.06f - 0.13f * section;

    // The inside of a tunnel as the pitch sees it: a dark face just inside the mouth.
    private static void DarkMouth(MeshBuilder solid, float x0, float x1, float top, float z) =>
        solid.Facing(new Vector3(x1, 0.01f, z), new Vector3(x1, top, z), new Vector3(x0, top, z),
            new Vector3(x0, 0.01f, z), -Vector3.UnitZ, Color.FromRgb(0x08090B));

    // The way on under the stand, as the cameras above it see it through the back of a tunnel's portal.
    private static void Passage(MeshBuilder solid, float x0, float x1, float top, float z) =>
        solid.Facing(new Vector3(x0, 0.01f, z), new Vector3(x0, top, z), new Vector3(x1, top, z),
            new Vector3(x1, 0.01f, z), Vector3.UnitZ, Color.FromRgb(0x121317));

    // Brick on the walls of a box, a plain top.
    private static Vector2 BrickFace(Vector3 at, Vector3 normal) =>
        normal.Y != 0 ? Brickwork.Plain : Brickwork.At(normal.X != 0 ? at.Z : at.X, at.Y);
}
