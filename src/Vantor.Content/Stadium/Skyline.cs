/*
 * Rings a ground with scenery merged into a few meshes, its kind chosen by a number: 0 for trees
 * and houses, 1 for boxes and cranes, anything else for towers. Build walks once round the ring,
 * the shape methods append to the current MeshBuilder, and AddArc turns each filled builder into a
 * child object. Placing and sizes come from Noise.Hash of the item's index, so neither a random
 * generator nor stored state is involved.
 */
using Vantor.Platform.Rendering;

namespace Vantor.Content.Stadium;

/// <summary>
/// The world beyond the ground, far enough off to sit in the haze: trees and roofs round a town ground, sheds and
/// cranes by the docks, towers round the big stadiums.
/// </summary>
public static class Skyline
{
    // The ring is drawn in arcs, so that the arcs out of view are left out whole: as one ring its bounds take in
    // every view, and its thousands of triangles would be transformed each frame for none to be seen.
    private const int Arcs = 8;

    public static void Build(SceneObject parent, int kind, float length, float width, float reach)
    {
        var skyline = parent.AddChild("Skyline");
        var material = new Material("Lit", "Skyline");
        var mesh = new MeshBuilder();
        var centre = new Vector3(length / 2, 0, width / 2);
        var count = kind == 0 ? 150 : 110;
        for (var i = 0; i < count; i++)
        {
            // Integer division gives the arc's number, and a change of it closes the arc: with 150
            // items the first change is at i = 19, as 19 * 8 / 150 = 1.
            if (i > 0 && i * Arcs / count != (i - 1) * Arcs / count)
            {
                AddArc(skyline, mesh, material);
                mesh = new MeshBuilder();
            }

            // With a hash from 0 to 1, an item strays at most 0.8 of a step, so items keep their
            // order round the ring and each arc stays compact.
            var angle = MathF.Tau * (i + Noise.Hash(i, 3) * 0.8f) / count;
            var distance = reach + (kind == 0 ? 25 : 140) + Noise.Hash(i, 7) * (kind == 0 ? 60 : 260);
            var at = centre + new Vector3(MathF.Cos(angle) * distance * 1.15f, 0, MathF.Sin(angle) * distance);
            // One hash both picks the shape and scales it, so the ranges are cut: a house has size
            // below 0.3, and a tree is at least 10 m high.
            var size = Noise.Hash(i, 11);
            if (kind == 0)
            {
                if (size < 0.3f)
                {
                    House(mesh, at, size);
                }
                else
                {
                    Tree(mesh, at, 7 + size * 10);
                }
            }
            else if (kind == 1 && size < 0.12f)
            {
                Crane(mesh, at, angle, 38 + size * 120);
            }
            else
            {
                // Squaring keeps most towers low with a few tall: size 0.5 gives about 36 m, size
                // 1 gives 107 m.
                var height = kind == 1 ? 8 + size * 14 : 12 + size * size * 95;
                var footprint = kind == 1 ? 14 + size * 20 : 10 + size * 14;
                var grey = kind == 1 ? 0x6E6A64 : 0x7A8494;
                var shade = 0.85f + size * 0.3f;
                var tone = Color.FromRgb((uint)grey) * new Color(shade, shade, shade + 0.05f);
                var half = new Vector3(footprint / 2, 0, footprint / 2);
                mesh.Box(at - half, at + half + Vector3.UnitY * height, tone);
            }
        }

        // The loop closes an arc only on reaching the next, so the last is still open here.
        AddArc(skyline, mesh, material);
    }

    /// <summary>
    /// The arcs must share one material: StadiumScene.ApplyLook tints only the first renderer it
    /// finds under "Skyline".
    /// </summary>
    private static void AddArc(SceneObject skyline, MeshBuilder mesh, Material material) =>
        skyline.AddChild("Arc").Add(new MeshRenderer
        {
            Mesh = new Mesh("Skyline", mesh.Build()),
            Material = material,
            CastsShadows = false,
        });

    private static void Tree(MeshBuilder mesh, Vector3 at, float height)
    {
        var leaf = Color.Lerp(Color.FromRgb(0x2E4A26), Color.FromRgb(0x4A6A30), Noise.Hash((int)at.X, (int)at.Z));
        mesh.Tube(at, at + Vector3.UnitY * height * 0.4f, 0.35f, Color.FromRgb(0x4A3A2C), 5);
        var crown = new Vector3(height * 0.36f, height * 0.42f, height * 0.36f);
        // The crown's underside is near 0.2 of the height, so it hides the trunk's top at 0.4.
        Blob(mesh, at + Vector3.UnitY * height * 0.62f, crown, leaf);
    }

    private static void House(MeshBuilder mesh, Vector3 at, float size)
    {
        var (w, d, h) = (9 + size * 10, 7f, 6 + size * 8);
        mesh.Box(at - new Vector3(w / 2, 0, d / 2), at + new Vector3(w / 2, h, d / 2), Color.FromRgb(0xB9A48A));
        var roof = Color.FromRgb(0x6B3A2E);
        var (a, b) = (at + new Vector3(-w / 2, h, -d / 2), at + new Vector3(w / 2, h, -d / 2));
        var (c, e) = (at + new Vector3(-w / 2, h, d / 2), at + new Vector3(w / 2, h, d / 2));
        var (ridge0, ridge1) = (at + new Vector3(-w / 2, h + 3, 0), at + new Vector3(w / 2, h + 3, 0));
        mesh.Facing(a, ridge0, ridge1, b, new Vector3(0, 1, -1), roof);
        mesh.Facing(c, ridge0, ridge1, e, new Vector3(0, 1, 1), roof);
    }

    private static void Crane(MeshBuilder mesh, Vector3 at, float angle, float height)
    {
        var red = Color.FromRgb(0xB0452E);
        var jib = new Vector3(MathF.Cos(angle + 1.3f), 0, MathF.Sin(angle + 1.3f));
        mesh.Tube(at, at + Vector3.UnitY * height, 1.2f, red, 4);
        mesh.Tube(at + Vector3.UnitY * height - jib * 15, at + Vector3.UnitY * height + jib * 45, 0.9f, red, 4);
    }

    /// <summary>A low, lumpy ellipsoid: a tree's crown.</summary>
    public static void Blob(MeshBuilder mesh, Vector3 centre, Vector3 radius, Color color)
    {
        const int rings = 4, segments = 7;
        // The builder may already hold other shapes, so the grid's indices are shifted by this
        // count.
        var first = mesh.VertexCount;
        for (var r = 0; r <= rings; r++)
        {
            var (sinPolar, cosPolar) = MathF.SinCos(MathF.PI * r / rings);
            for (var s = 0; s <= segments; s++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * s / segments);
                var normal = new Vector3(sinPolar * cos, -cosPolar, sinPolar * sin);
                // The seam's vertices are doubled, and the remainder gives both the same bump, so
                // that the surface closes.
                var bump = 0.85f + 0.3f * Noise.Hash(r * 31 + (int)centre.X, s % segments + (int)centre.Z);
                mesh.Vertex(centre + normal * radius * bump, normal, color);
            }
        }

        var grid = Shapes.Grid(segments + 1, rings + 1);
        for (var i = 0; i < grid.Length; i += 3)
        {
            mesh.Triangle(first + grid[i], first + grid[i + 1], first + grid[i + 2]);
        }
    }
}
