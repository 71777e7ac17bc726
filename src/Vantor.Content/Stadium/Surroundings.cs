using Vantor.Platform.Rendering;

namespace Vantor.Content.Stadium;

/// <summary>
/// What stands between the boards and the stands, and beyond the ground: the dugouts, the players' tunnel, and
/// the skyline of trees, sheds or towers.
/// </summary>
public static class Surroundings
{
    /// <summary>
    /// The two dugouts either side of halfway and the tunnel between them, on the far touchline. A ground of one
    /// tier keeps the old kind, boxes of its own walls under a flat roof; the others have clear shells, and a
    /// tunnel in their seats' colour.
    /// </summary>
    public static void Dugouts(SceneObject parent, float length, float width, Color home, Color away,
        StadiumStyle style)
    {
        var old = style.Tiers.Length == 1;
        var structure = style.Brick ? Color.FromRgb(0x8E8C86) : style.Structure;
        var walls = old ? structure : Color.FromRgb(0x33363C);
        var solid = new MeshBuilder { PlainUv = style.Brick ? Brickwork.Plain : null };
        var glass = new MeshBuilder();
        var z0 = width + Boards.Distance + 0.6f;
        var benches = (ReadOnlySpan<(float, Color)>)[(length / 2 - 13, home), (length / 2 + 13, away)];
        foreach (var (middle, colour) in benches)
        {
            var (x0, x1) = (middle - 4.5f, middle + 4.5f);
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
                solid.Box(new Vector3(x0 - 0.1f, 0, z0), new Vector3(x0, 2.2f, z0 + 2.0f), walls);
                solid.Box(new Vector3(x1, 0, z0), new Vector3(x1 + 0.1f, 2.2f, z0 + 2.0f), walls);
            }

            if (old)
            {
                // A flat roof with a fascia in the roof's colour, overhanging the front a little.
                solid.Box(new Vector3(x0 - 0.2f, 2.2f, z0 - 0.25f), new Vector3(x1 + 0.2f, 2.4f, z0 + 2.0f),
                    structure);
                solid.Box(new Vector3(x0 - 0.2f, 2.0f, z0 - 0.3f), new Vector3(x1 + 0.2f, 2.4f, z0 - 0.2f),
                    style.Roof);
                continue;
            }


            // A curved clear shell over the bench, in facets.
            const int facets = 6;
            for (var i = 0; i < facets; i++)
            {
                var (a0, a1) = (MathF.PI / 2 * i / facets, MathF.PI / 2 * (i + 1) / facets);
                Vector3 P(float x, float a) => new(x, 0.3f + MathF.Sin(a) * 2.0f, z0 + 2.0f - MathF.Cos(a) * 2.0f);
                glass.Facing(P(x0, a0), P(x0, a1), P(x1, a1), P(x1, a0), new Vector3(0, 1, -1), Color.White);
            }
        }

        // The tunnel: a telescopic canopy from the stand to the boards, dark inside.
        var (t0, t1) = (length / 2 - 2.2f, length / 2 + 2.2f);
        var front = width + Boards.Distance + 0.4f;
        var back = width + 10.2f;
        const int arcs = 8;
        for (var i = 0; i < arcs; i++)
        {
            var (a0, a1) = (MathF.PI * i / arcs, MathF.PI * (i + 1) / arcs);
            Vector3 P(float a, float z) => new(length / 2 + MathF.Cos(a) * 2.2f, MathF.Sin(a) * 2.8f, z);
            solid.Facing(P(a0, front), P(a1, front), P(a1, back), P(a0, back),
                new Vector3(MathF.Cos((a0 + a1) / 2), MathF.Sin((a0 + a1) / 2), 0), old ? style.Roof : style.Seat);
            for (var ring = 0; ring < 4; ring++)
            {
                var z = front + (back - front) * ring / 3f;
                solid.Tube(P(a0, z) + new Vector3(0, 0.02f, 0), P(a1, z) + new Vector3(0, 0.02f, 0), 0.06f,
                    Color.FromRgb(0x55595F), 4);
            }
        }

        solid.Facing(new Vector3(t1, 0.01f, front + 0.3f), new Vector3(t1, 2.7f, front + 0.3f),
            new Vector3(t0, 2.7f, front + 0.3f), new Vector3(t0, 0.01f, front + 0.3f), -Vector3.UnitZ,
            Color.FromRgb(0x08090B));

        var material = new Material("Lit", "Dugouts");
        material.Set("_Smoothness", 0.25f);
        if (style.Brick)
        {
            material.Set("_MainTex", Brickwork.Texture);
        }

        parent.AddChild("Dugouts").Add(new MeshRenderer
        {
            Mesh = new Mesh("Dugouts", solid.Build()),
            Material = material,
        });
        var shell = new Material("Lit", "Dugout shell") { Blend = BlendMode.Transparent, DoubleSided = true };
        shell.Set("_Color", new Color(0.75f, 0.85f, 0.95f, 0.28f));
        shell.Set("_Smoothness", 0.9f);
        parent.AddChild("Dugout shells").Add(new MeshRenderer
        {
            Mesh = new Mesh("Dugout shells", glass.Build()),
            Material = shell,
            CastsShadows = false,
        });
    }

    // Brick on the walls of a box, a plain top.
    private static Vector2 BrickFace(Vector3 at, Vector3 normal) =>
        normal.Y != 0 ? Brickwork.Plain : Brickwork.At(normal.X != 0 ? at.Z : at.X, at.Y);
}
