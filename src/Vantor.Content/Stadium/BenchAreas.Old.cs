namespace Vantor.Content.Stadium;

/// <summary>The old grounds' dugouts, boxes of their own walls under a flat roof, and the arched tunnel.</summary>
public static partial class BenchAreas
{
    private static void OldBench(MeshBuilder solid, float x0, float x1, float z0, Color colour, StadiumStyle style)
    {
        var structure = style.Brick ? Color.FromRgb(0x8E8C86) : style.Structure;
        solid.Box(new Vector3(x0, 0.45f, z0 + 1.35f), new Vector3(x1, 1.0f, z0 + 1.55f), colour);
        solid.Box(new Vector3(x0, 0, z0 + 0.9f), new Vector3(x1, 0.45f, z0 + 1.5f), colour);
        if (style.Brick)
        {
            // Brick to the roof, the back wall in the shade of the roof.
            solid.Box(new Vector3(x0, 0, z0 + 1.7f), new Vector3(x1, 2.3f, z0 + 2.0f), Color.FromRgb(0x5A5A5A),
                BrickFace);
            solid.Box(new Vector3(x0 - 0.24f, 0, z0), new Vector3(x0, 2.2f, z0 + 2.0f), Color.White, BrickFace);
            solid.Box(new Vector3(x1, 0, z0), new Vector3(x1 + 0.24f, 2.2f, z0 + 2.0f), Color.White, BrickFace);
        }
        else
        {
            solid.Box(new Vector3(x0, 0, z0 + 1.7f), new Vector3(x1, 2.3f, z0 + 2.0f), Color.FromRgb(0x2A2D33));
            solid.Box(new Vector3(x0 - 0.1f, 0, z0), new Vector3(x0, 2.2f, z0 + 2.0f), structure);
            solid.Box(new Vector3(x1, 0, z0), new Vector3(x1 + 0.1f, 2.2f, z0 + 2.0f), structure);
        }

        // A flat roof with a fascia in the roof's colour, overhanging the front a little.
        solid.Box(new Vector3(x0 - 0.2f, 2.2f, z0 - 0.25f), new Vector3(x1 + 0.2f, 2.4f, z0 + 2.0f), structure);
        solid.Box(new Vector3(x0 - 0.2f, 2.0f, z0 - 0.3f), new Vector3(x1 + 0.2f, 2.4f, z0 - 0.2f), style.Roof);
    }

    // A telescopic canopy of hoops from the stand to the boards, dark inside.
    private static void ArchedTunnel(MeshBuilder solid, float middle, float front, float back, Color canopy,
        Color hoops)
    {
        const int arcs = 8;
        for (var i = 0; i < arcs; i++)
        {
            var (a0, a1) = (MathF.PI * i / arcs, MathF.PI * (i + 1) / arcs);
            Vector3 P(float a, float z) => new(middle + MathF.Cos(a) * 2.2f, MathF.Sin(a) * 2.8f, z);
            solid.Facing(P(a0, front), P(a1, front), P(a1, back), P(a0, back),
                new Vector3(MathF.Cos((a0 + a1) / 2), MathF.Sin((a0 + a1) / 2), 0), canopy);
            for (var ring = 0; ring < 4; ring++)
            {
                var z = front + (back - front) * ring / 3f;
                solid.Tube(P(a0, z) + new Vector3(0, 0.02f, 0), P(a1, z) + new Vector3(0, 0.02f, 0), 0.06f, hoops,
                    4);
            }
        }

        // The dark inside takes the hoops' shape, so that no corner of it shows outside the canopy.
        var inside = Color.FromRgb(0x08090B);
        var z0 = front + 0.3f;
        var centre = solid.Vertex(new Vector3(middle, 0.01f, z0), -Vector3.UnitZ, inside);
        for (var i = 0; i <= arcs; i++)
        {
            var a = MathF.PI * i / arcs;
            solid.Vertex(new Vector3(middle + MathF.Cos(a) * 2.16f, 0.01f + MathF.Sin(a) * 2.76f, z0), -Vector3.UnitZ,
                inside);
        }

        for (var i = 0; i < arcs; i++)
        {
            // Going from the right foot over the top, each triangle turns clockwise as seen from the pitch.
            solid.Triangle(centre, centre + 2 + i, centre + 1 + i);
        }
    }

    // The inside of a tunnel as the pitch sees it: a dark face just inside the mouth.
    private static void DarkMouth(MeshBuilder solid, float x0, float x1, float top, float z) =>
        solid.Facing(new Vector3(x1, 0.01f, z), new Vector3(x1, top, z), new Vector3(x0, top, z),
            new Vector3(x0, 0.01f, z), -Vector3.UnitZ, Color.FromRgb(0x08090B));

    // Brick on the walls of a box, a plain top.
    private static Vector2 BrickFace(Vector3 at, Vector3 normal) =>
        normal.Y != 0 ? Brickwork.Plain : Brickwork.At(normal.X != 0 ? at.Z : at.X, at.Y);
}
