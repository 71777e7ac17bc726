namespace Vantor.Content.Stadium;

/// <summary>
/// Riverside's dugouts: two rows of padded seats under a round shell of smoked blue on white hoops, open at the
/// front and coming down at the back onto a white kerb, and a hooped telescopic tunnel to match.
/// </summary>
public static partial class BenchAreas
{
    private static readonly Color HoopWhite = Color.FromRgb(0xE8ECF0);

    private static void RiversideBench(MeshBuilder solid, MeshBuilder glass, float x0, float x1, float z0,
        Color colour)
    {
        var grey = Color.FromRgb(0x5E646C);
        var dark = Color.FromRgb(0x24272D);
        const float kerb = 0.26f;
        var back = z0 + 2.6f;
        solid.Box(new Vector3(x0, 0, z0), new Vector3(x1, 0.04f, back), Color.FromRgb(0x3A404A));
        // A white kerb that the shell stands on, round its ends and back, and a low step along the front.
        solid.Box(new Vector3(x0 - 0.1f, 0, z0), new Vector3(x1 + 0.1f, 0.1f, z0 + 0.14f), HoopWhite);
        solid.Box(new Vector3(x0 - 0.1f, 0, z0), new Vector3(x0, kerb, back + 0.1f), HoopWhite);
        solid.Box(new Vector3(x1, 0, z0), new Vector3(x1 + 0.1f, kerb, back + 0.1f), HoopWhite);
        solid.Box(new Vector3(x0, 0, back - 0.1f), new Vector3(x1, kerb, back + 0.1f), HoopWhite);

        // The front row on the floor, the back row on a step.
        solid.Box(new Vector3(x0 + 0.1f, 0, z0 + 0.9f), new Vector3(x1 - 0.1f, 0.44f, z0 + 1.1f), dark);
        SeatRow(solid, x0 + 0.15f, x1 - 0.15f, 0.44f, z0 + 0.7f, 0.56f, 0.6f, colour);
        solid.Box(new Vector3(x0 + 0.05f, 0, z0 + 1.45f), new Vector3(x1 - 0.05f, 0.32f, back - 0.1f), grey);
        solid.Box(new Vector3(x0 + 0.1f, 0.32f, z0 + 1.75f), new Vector3(x1 - 0.1f, 0.74f, z0 + 1.95f), dark);
        SeatRow(solid, x0 + 0.15f, x1 - 0.15f, 0.74f, z0 + 1.55f, 0.56f, 0.6f, colour);

        // The shell: most of a half round from over the front row, up and back over the seats and down onto the
        // kerb, closed at its ends down to the kerb.
        const int facets = 8;
        var centre = new Vector2(z0 + 1.25f, kerb);
        var shell = Arc(centre, 1.35f, 2.35f, 130, 0, facets);
        var inside = centre + new Vector2(0, 0.8f);
        Skin(glass, false, x0, x1, shell, inside, Color.White);
        var end = new Vector2[shell.Length + 2];
        shell.CopyTo(end, 0);
        (end[^2], end[^1]) = (new Vector2(shell[0].X, kerb), shell[0]);
        Fan(glass, false, x0, end, inside, -1, Color.White);
        Fan(glass, false, x1, end, inside, 1, Color.White);

        // White hoops at the ends and two between, posts under the front edge's ends, and rails along the front
        // edge and the crown.
        for (var hoop = 0; hoop < 4; hoop++)
        {
            Rib(solid, false, x0 + 0.04f + (x1 - x0 - 0.08f) * hoop / 3, shell, inside, 0.08f, HoopWhite);
        }

        foreach (var x in (ReadOnlySpan<float>)[x0 + 0.04f, x1 - 0.04f])
        {
            solid.Tube(new Vector3(x, kerb, shell[0].X), new Vector3(x, shell[0].Y, shell[0].X), 0.045f, HoopWhite,
                4);
        }

        var crown = At(false, 0, centre + new Vector2(0, 2.35f + 0.03f));
        solid.Tube(crown with { X = x0 }, crown with { X = x1 }, 0.05f, HoopWhite, 4);
        var lip = At(false, 0, shell[0]);
        solid.Tube(lip with { X = x0 }, lip with { X = x1 }, 0.05f, HoopWhite, 4);
    }
}
