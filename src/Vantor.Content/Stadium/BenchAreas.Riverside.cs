namespace Vantor.Content.Stadium;

/// <summary>
/// Riverside's dugouts: two rows of padded seats under a curved shell of smoked blue on white hoops, and a hooped
/// tunnel canopy to match.
/// </summary>
public static partial class BenchAreas
{
    private static readonly Color HoopWhite = Color.FromRgb(0xE8ECF0);

    private static void RiversideBench(MeshBuilder solid, MeshBuilder glass, float x0, float x1, float z0,
        Color colour)
    {
        var grey = Color.FromRgb(0x5E646C);
        var dark = Color.FromRgb(0x24272D);
        solid.Box(new Vector3(x0, 0, z0), new Vector3(x1, 0.04f, z0 + 2.5f), Color.FromRgb(0x2B2F36));
        solid.Box(new Vector3(x0, 0, z0 + 2.4f), new Vector3(x1, 2.62f, z0 + 2.55f), Color.FromRgb(0x1A2B4A));
        // A white kerb that the shell stands on, round its front and ends.
        solid.Box(new Vector3(x0 - 0.1f, 0, z0), new Vector3(x1 + 0.1f, 0.26f, z0 + 0.14f), HoopWhite);
        solid.Box(new Vector3(x0 - 0.1f, 0, z0), new Vector3(x0, 0.26f, z0 + 2.55f), HoopWhite);
        solid.Box(new Vector3(x1, 0, z0), new Vector3(x1 + 0.1f, 0.26f, z0 + 2.55f), HoopWhite);

        // The front row on the floor, the back row on a step.
        solid.Box(new Vector3(x0 + 0.1f, 0, z0 + 0.9f), new Vector3(x1 - 0.1f, 0.44f, z0 + 1.1f), dark);
        SeatRow(solid, x0 + 0.15f, x1 - 0.15f, 0.44f, z0 + 0.7f, 0.56f, 0.6f, colour);
        solid.Box(new Vector3(x0 + 0.05f, 0, z0 + 1.45f), new Vector3(x1 - 0.05f, 0.32f, z0 + 2.4f), grey);
        solid.Box(new Vector3(x0 + 0.1f, 0.32f, z0 + 1.75f), new Vector3(x1 - 0.1f, 0.74f, z0 + 1.95f), dark);
        SeatRow(solid, x0 + 0.15f, x1 - 0.15f, 0.74f, z0 + 1.55f, 0.56f, 0.6f, colour);

        // The shell: a quarter round from the kerb up and back over the seats, closed at its ends.
        const int facets = 8;
        const float radius = 2.35f, lift = 0.26f;
        var centreZ = z0 + 2.45f;
        Vector3 P(float x, float a) => new(x, lift + MathF.Sin(a) * radius, centreZ - MathF.Cos(a) * radius);
        var angle = (float i) => MathF.PI / 2 * i / facets;
        for (var i = 0; i < facets; i++)
        {
            var (a0, a1) = (angle(i), angle(i + 1));
            var outward = new Vector3(0, MathF.Sin((a0 + a1) / 2), -MathF.Cos((a0 + a1) / 2));
            glass.Facing(P(x0, a0), P(x0, a1), P(x1, a1), P(x1, a0), outward, Color.White);
        }

        foreach (var x in (ReadOnlySpan<float>)[x0, x1])
        {
            var centre = glass.Vertex(new Vector3(x, lift, centreZ), Vector3.UnitX, Color.White);
            for (var i = 0; i <= facets; i++)
            {
                glass.Vertex(P(x, angle(i)), Vector3.UnitX, Color.White);
            }

            for (var i = 0; i < facets; i++)
            {
                glass.Triangle(centre, centre + 1 + i, centre + 2 + i);
            }
        }

        // White hoops at the ends and two between, and a rail along the crown.
        for (var hoop = 0; hoop < 4; hoop++)
        {
            var x = x0 + (x1 - x0) * hoop / 3;
            for (var i = 0; i < facets; i++)
            {
                solid.Tube(P(x, angle(i)), P(x, angle(i + 1)), 0.055f, HoopWhite, 4);
            }
        }

        solid.Tube(P(x0, MathF.PI / 2), P(x1, MathF.PI / 2), 0.06f, HoopWhite, 4);
    }
}
