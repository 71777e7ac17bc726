namespace Vantor.Content.Stadium;

/// <summary>
/// Crown Park's benches: a long, low run of bucket seats in a glass box on a white frame, like the lit boxes under
/// its upper tier, over a low red wall at the back; and a white-framed tunnel with a glass roof over a dark walkway.
/// </summary>
public static partial class BenchAreas
{
    private static readonly Color FrameWhite = Color.FromRgb(0xF2F2F4);
    private static readonly Color CrownBlack = Color.FromRgb(0x1C1C22);
    private static readonly Color CrownRed = Color.FromRgb(0xB0202A);

    private static void CrownParkBench(MeshBuilder solid, MeshBuilder glass, float x0, float x1, float z0,
        Color colour)
    {
        const float high = 2.25f, low = 1.9f, depth = 2.0f, wall = 0.9f;
        var back = z0 + depth;
        solid.Box(new Vector3(x0, 0, z0), new Vector3(x1, 0.05f, back), CrownBlack);
        // A low back wall in the club's red under a black coping, glass above it to the roof, so that the seats
        // show from the stand behind.
        solid.Box(new Vector3(x0, 0, back - 0.15f), new Vector3(x1, wall, back), CrownRed);
        solid.Box(new Vector3(x0, wall, back - 0.17f), new Vector3(x1, wall + 0.06f, back + 0.02f), CrownBlack);
        // The seats stand on a low plinth behind the glass.
        solid.Box(new Vector3(x0, 0, z0 + 0.5f), new Vector3(x1, 0.25f, back - 0.15f), CrownBlack);
        solid.Box(new Vector3(x0 + 0.1f, 0.25f, z0 + 1.0f), new Vector3(x1 - 0.1f, 0.7f, z0 + 1.2f), CrownBlack);
        SeatRow(solid, x0 + 0.1f, x1 - 0.1f, 0.7f, z0 + 0.75f, 0.65f, 0.8f, colour);

        // The frame: posts along the front and the back, beams over both and rafters between them, and a rail on
        // the front glass. The roof falls toward the back, where the cameras look in over its slim beam.
        const int bays = 4;
        for (var i = 0; i <= bays; i++)
        {
            var x = x0 + (x1 - x0) * i / bays;
            solid.Box(new Vector3(x - 0.05f, 0, z0 - 0.05f), new Vector3(x + 0.05f, high, z0 + 0.05f), FrameWhite);
            solid.Box(new Vector3(x - 0.05f, 0, back - 0.1f), new Vector3(x + 0.05f, low, back), FrameWhite);
            solid.Tube(new Vector3(x, high + 0.02f, z0), new Vector3(x, low + 0.02f, back - 0.05f), 0.045f,
                FrameWhite, 4);
        }

        solid.Box(new Vector3(x0 - 0.05f, high - 0.14f, z0 - 0.07f), new Vector3(x1 + 0.05f, high + 0.04f,
            z0 + 0.07f), FrameWhite);
        solid.Box(new Vector3(x0 - 0.05f, low - 0.06f, back - 0.1f), new Vector3(x1 + 0.05f, low + 0.02f, back),
            FrameWhite);
        solid.Box(new Vector3(x0, 1.02f, z0 - 0.04f), new Vector3(x1, 1.08f, z0 + 0.04f), FrameWhite);

        // Glass across the front to the rail, over the roof, down both ends and down the back to the wall.
        glass.Facing(new Vector3(x0, 0.05f, z0), new Vector3(x0, 1.02f, z0), new Vector3(x1, 1.02f, z0),
            new Vector3(x1, 0.05f, z0), -Vector3.UnitZ, Color.White);
        glass.Facing(new Vector3(x0, high, z0), new Vector3(x0, low, back), new Vector3(x1, low, back),
            new Vector3(x1, high, z0), Vector3.UnitY, Color.White);
        glass.Facing(new Vector3(x0, wall + 0.06f, back - 0.05f), new Vector3(x0, low, back - 0.05f),
            new Vector3(x1, low, back - 0.05f), new Vector3(x1, wall + 0.06f, back - 0.05f), Vector3.UnitZ,
            Color.White);
        foreach (var (x, facing) in (ReadOnlySpan<(float, float)>)[(x0, -1), (x1, 1)])
        {
            glass.Facing(new Vector3(x, 0.05f, z0), new Vector3(x, high, z0), new Vector3(x, low, back),
                new Vector3(x, 0.05f, back), new Vector3(facing, 0, 0), Color.White);
        }
    }

    // Dark walls under a glass roof, with a white portal at the mouth, halfway and at the stand.
    private static void GlassTunnel(MeshBuilder solid, MeshBuilder glass, float middle, float front, float back)
    {
        const float half = 2.2f, height = 2.7f;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var (inner, outer) = (middle + side * half, middle + side * (half + 0.14f));
            solid.Box(new Vector3(MathF.Min(inner, outer), 0, front), new Vector3(MathF.Max(inner, outer), height,
                back), CrownBlack);
            solid.Box(new Vector3(MathF.Min(inner, outer) - 0.01f, height - 0.5f, front + 0.1f),
                new Vector3(MathF.Max(inner, outer) + 0.01f, height - 0.38f, back), CrownRed);
        }

        foreach (var z in (ReadOnlySpan<float>)[front, (front + back) / 2, back - 0.15f])
        {
            solid.Box(new Vector3(middle - half - 0.2f, 0, z - 0.07f), new Vector3(middle - half + 0.02f,
                height + 0.12f, z + 0.07f), FrameWhite);
            solid.Box(new Vector3(middle + half - 0.02f, 0, z - 0.07f), new Vector3(middle + half + 0.2f,
                height + 0.12f, z + 0.07f), FrameWhite);
            solid.Box(new Vector3(middle - half - 0.2f, height, z - 0.07f), new Vector3(middle + half + 0.2f,
                height + 0.2f, z + 0.07f), FrameWhite);
        }

        glass.Facing(new Vector3(middle - half, height + 0.1f, front), new Vector3(middle - half, height + 0.1f,
            back), new Vector3(middle + half, height + 0.1f, back), new Vector3(middle + half, height + 0.1f, front),
            Vector3.UnitY, Color.White);
        // The roof is glass, so the walkway shows from above; the dark face stands at the stand's end.
        solid.Facing(new Vector3(middle - half, 0.02f, front), new Vector3(middle - half, 0.02f, back - 0.22f),
            new Vector3(middle + half, 0.02f, back - 0.22f), new Vector3(middle + half, 0.02f, front), Vector3.UnitY,
            Color.FromRgb(0x2E3036));
        DarkMouth(solid, middle - half, middle + half, height, back - 0.22f);
        Passage(solid, middle - half, middle + half, height, back);
    }
}
