using Vantor.Platform.Rendering;

namespace Vantor.Content.Stadium;

/// <summary>
/// The visible goals: round white posts and crossbar of true size on the goal line, the stanchions behind, and a
/// net that gives when pushed. Their measures are those of the match's own goal frames, so that the ball meets
/// the woodwork where it is seen.
/// </summary>
public static class GoalBuilder
{
    /// <summary>Metres between the posts' inner faces.</summary>
    public const float MouthWidth = 7.32f;

    /// <summary>Metres from the ground to the crossbar's underside.</summary>
    public const float MouthHeight = 2.44f;

    /// <summary>Metres: the posts' and crossbar's diameter, the width of the goal line.</summary>
    public const float PostDiameter = PitchBuilder.LineWidth;

    /// <summary>Metres from the goal line back to the net's rear.</summary>
    public const float NetDepth = 2;

    /// <summary>Metres: how high the rear of the net is hung.</summary>
    public const float NetRearHeight = 2.25f;

    /// <summary>
    /// Builds one goal on the goal line at <paramref name="lineX"/>, its mouth facing the field along
    /// <paramref name="inward"/> (+1 or -1), centred across a pitch of <paramref name="pitchWidth"/>.
    /// </summary>
    public static GoalNetCloth Build(SceneObject parent, string name, float lineX, float inward, float pitchWidth)
    {
        // The goal's own space: x across the mouth, z back into the net, the posts' centres on z = 0.
        var goal = parent.AddChild(name, new Vector3(lineX - inward * PostDiameter / 2, 0, pitchWidth / 2));
        goal.Rotation = Rotations.Look(new Vector3(-inward, 0, 0));

        var frame = new MeshBuilder();
        var r = PostDiameter / 2;
        var half = MouthWidth / 2 + r;
        var white = Color.FromRgb(0xF4F5F2);
        frame.Tube(new Vector3(-half, 0, 0), new Vector3(-half, MouthHeight + PostDiameter, 0), r, white, 16);
        frame.Tube(new Vector3(half, 0, 0), new Vector3(half, MouthHeight + PostDiameter, 0), r, white, 16);
        frame.Tube(new Vector3(-half - r, MouthHeight + r, 0), new Vector3(half + r, MouthHeight + r, 0), r, white, 16);
        Cap(frame, new Vector3(-half, MouthHeight + PostDiameter, 0), r, white);
        Cap(frame, new Vector3(half, MouthHeight + PostDiameter, 0), r, white);
        var frameMaterial = new Material("Lit", "Goal frame");
        frameMaterial.Set("_Smoothness", 0.55f);
        goal.AddChild("Frame").Add(new MeshRenderer
        {
            Mesh = new Mesh($"{name} frame", frame.Build()),
            Material = frameMaterial
        });

        var steel = Color.FromRgb(0xC9CCD0);
        var stanchions = new MeshBuilder();
        const float s = 0.025f;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var x = side * half;
            stanchions.Tube(new Vector3(x, MouthHeight + r, 0.05f), new Vector3(x, NetRearHeight, NetDepth), s, steel,
                6);
            stanchions.Tube(new Vector3(x, 0, NetDepth), new Vector3(x, NetRearHeight, NetDepth), s, steel, 6);
            stanchions.Tube(new Vector3(x, 0.02f, 0), new Vector3(x, 0.02f, NetDepth), s, steel, 6);
        }

        stanchions.Tube(new Vector3(-half, 0.02f, NetDepth), new Vector3(half, 0.02f, NetDepth), s, steel, 6);
        var steelMaterial = new Material("Lit", "Goal stanchions");
        steelMaterial.Set("_Smoothness", 0.4f);
        goal.AddChild("Stanchions").Add(new MeshRenderer
        {
            Mesh = new Mesh($"{name} stanchions", stanchions.Build()),
            Material = steelMaterial
        });

        var net = goal.AddChild("Net");
        var cloth = net.Add(new GoalNetCloth());
        cloth.Shape(half - r * 0.5f, MouthHeight + r, NetDepth, NetRearHeight);
        return cloth;
    }

    private static void Cap(MeshBuilder mesh, Vector3 centre, float radius, Color color)
    {
        const int sides = 16;
        var middle = mesh.Vertex(centre, Vector3.UnitY, color);
        var first = -1;
        for (var i = 0; i <= sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / sides);
            var at = mesh.Vertex(centre + new Vector3(cos * radius, 0, sin * radius), Vector3.UnitY, color);
            if (first >= 0)
            {
                mesh.Triangle(middle, at, at - 1);
            }

            first = at;
        }
    }
}
