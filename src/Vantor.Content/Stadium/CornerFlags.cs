/*
 * Gathers the posts and flags of all four corners into one mesh under a single new child of the
 * parent, so one material serves them and the colours come from the mesh itself.
 */
using Vantor.Platform.Rendering;

namespace Vantor.Content.Stadium;

/// <summary>The four corner flags: slim posts 1.5 m tall on the corners, each with a small chequered flag.</summary>
public static class CornerFlags
{
    public const float PostHeight = 1.5f;

    public static void Build(SceneObject parent, float length, float width)
    {
        var mesh = new MeshBuilder();
        // Moves each post half a line's width outside the rectangle from 0 to length and 0 to
        // width.
        var h = PitchBuilder.LineWidth / 2;
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-h, -h), (length + h, -h), (-h, width + h),
                     (length + h, width + h)])
        {
            var foot = new Vector3(x, 0, z);
            mesh.Tube(foot, foot + Vector3.UnitY * PostHeight, 0.018f, Color.FromRgb(0xF2F0E8), 6);

            // The flag hangs off the post towards the goal, with a slight droop.
            var toward = x < length / 2 ? 1f : -1f;
            for (var i = 0; i < 2; i++)
            {
                for (var j = 0; j < 2; j++)
                {
                    var colour = (i + j) % 2 == 0 ? Color.FromRgb(0xF2D21B) : Color.FromRgb(0xD0302A);
                    // The droop grows with u squared: none at the post, 1.5 cm halfway, 6 cm at
                    // the free edge, whose lower corner hangs at 1.08 m.
                    Vector3 P(float u, float v) => foot + new Vector3(toward * (0.02f + u * 0.42f),
                        PostHeight - 0.02f - v * 0.34f - u * u * 0.06f, 0);
                    var (u0, u1, v0, v1) = (i * 0.5f, (i + 1) * 0.5f, j * 0.5f, (j + 1) * 0.5f);
                    mesh.Quad(P(u0, v1), P(u0, v0), P(u1, v0), P(u1, v1), colour);
                }
            }
        }

        // Flags at the far end are mirrored by toward, which reverses their quads' winding, so
        // both sides must draw.
        var material = new Material("Lit", "Corner flags") { DoubleSided = true };
        parent.AddChild("Corner flags").Add(new MeshRenderer
        {
            Mesh = new Mesh("Corner flags", mesh.Build()),
            Material = material,
        });
    }
}
