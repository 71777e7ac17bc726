using Vantor.Platform.Animation;
using static Vantor.Content.Footballer.Model.BodyMeasures;

namespace Vantor.Content.Footballer.Model;

// Boots, eyes, ears and thumbs: small closed shells set on the body.
internal sealed partial class BodyMesh
{
    private void AddBoot(int side)
    {
        var n = detail.BootAround;
        int[]? upper = null;
        Vector2[]? upperUv = null;
        bool? outward = null;
        int[] first = [];
        Vector2[] firstUv = [];
        foreach (var z in detail.BootSections)
        {
            var shape = Boot.At(z);
            var (top, half, centreX) = (shape.X, shape.Y, shape.Z);
            var ring = new int[n];
            var uvs = new Vector2[n + 1];
            for (var j = 0; j <= n; j++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * j / n);
                var x = centreX + half * MathF.Sign(cos) * MathF.Pow(MathF.Abs(cos), 0.7f);
                var y = top / 2 + top / 2 * MathF.Sign(sin) * MathF.Pow(MathF.Abs(sin), 0.7f);
                y = y < 0.006f ? 0 : y;
                var at = new Vector3(x, y, z);
                uvs[j] = Uv(SkinRegion.Boots, (z + 0.072f) / 0.286f, y / 0.1f);
                if (j < n)
                {
                    ring[j] = mesh.Point(Mirror(at, side), Sided(BootShares(z), side));
                }
            }

            if (upper is null)
            {
                (first, firstUv) = (ring, uvs);
            }
            else
            {
                outward ??= Rings.FacesOut(mesh, upper, ring);
                Rings.Band(mesh, upper, ring, upperUv!, uvs, outward.Value);
            }

            (upper, upperUv) = (ring, uvs);
        }

        var heel = mesh.Point(Mirror(new Vector3(0.086f, 0.03f, -0.074f), side), Sided(BootShares(0), side));
        var toe = mesh.Point(Mirror(new Vector3(0.104f, 0.014f, 0.214f), side), Sided(BootShares(0.2f), side));
        Rings.Cap(mesh, first, firstUv, heel, Uv(SkinRegion.Boots, 0, 0.3f));
        Rings.Cap(mesh, upper!, upperUv!, toe, Uv(SkinRegion.Boots, 1, 0.14f));
    }

    private static BoneShares BootShares(float z) =>
        BoneShares.Blend(HumanBone.RightFoot, HumanBone.RightToes, (z - 0.1f) / 0.05f);

    private void AddEye(int side)
    {
        // Find the socket's point on the head at the eye's height and spacing.
        var (low, high) = (0f, 1.2f);
        for (var i = 0; i < 20; i++)
        {
            var middle = (low + high) / 2;
            var inside = HeadShape.Surface(middle, HeadShape.EyeHeight).X < HeadShape.EyeApart;
            (low, high) = inside ? (middle, high) : (low, middle);
        }

        var surface = HeadShape.Surface(low, HeadShape.EyeHeight);
        const float Radius = 0.0132f;
        var centre = surface - new Vector3(0.002f, 0, 0.0072f);
        var facing = Rotations.About(Vector3.UnitY, 6);
        Ellipsoid(Mirror(centre, side), side > 0 ? facing : Quaternion.Conjugate(facing), new Vector3(Radius), 6, 9,
            BoneShares.One(HumanBone.Head), (polar, azimuth) =>
            {
                var spread = MathF.Sin(polar) * 0.5f * (polar < MathF.PI / 2 ? 1 : 0);
                return Uv(SkinRegion.Eye, 0.5f + spread * MathF.Cos(azimuth), 0.5f + spread * MathF.Sin(azimuth));
            });
    }

    private void AddEar(int side)
    {
        // The shell's thin axis points out from the head, turned a little forward, the top tipped back.
        var turn = Rotations.About(Vector3.UnitY, 72 * side) * Rotations.About(Vector3.UnitZ, 12 * side);
        var centre = Mirror(new Vector3(0.087f, 1.668f, -0.012f), side);
        Ellipsoid(centre, turn, new Vector3(0.021f, 0.034f, 0.0105f), 4, 10, BoneShares.One(HumanBone.Head),
            static (_, _) => Uv(SkinRegion.Skin), cup: side);
    }

    private void AddThumb(int side)
    {
        // Along the index finger's side and a little in front of it, as a hanging hand holds it.
        // It grows out of the ball of the palm, so its root lies inside the hand rather than on it.
        var start = Wrist + HandDirection * 0.015f + new Vector3(-0.005f, 0, 0.022f);
        var end = Wrist + HandDirection * 0.085f + new Vector3(-0.013f, 0, 0.037f);
        var axis = Vector3.Normalize(end - start);
        var length = Vector3.Distance(start, end);
        var turn = Rotations.Between(Vector3.UnitZ, axis);
        Ellipsoid(Mirror((start + end) / 2, side), side > 0 ? turn : Mirrored(turn),
            new Vector3(0.0128f, 0.0112f, length / 2 + 0.006f), 5, 6, BoneShares.One(Sided(HumanBone.RightHand, side)),
            static (_, _) => Uv(SkinRegion.Hands), fullness: 0.6f);
    }

    // Four fingers from the knuckles, the first on the thumb's side, each curled a little towards the palm as a
    // hanging hand rests, full to their round tips; few rings, for the body keeps within its triangle budget.
    private void AddFingers(int side)
    {
        ReadOnlySpan<(float Across, float Length)> fingers = [(0.027f, 0.068f), (0.009f, 0.075f), (-0.009f, 0.071f),
            (-0.026f, 0.058f)];
        var bones = BoneShares.One(Sided(HumanBone.RightHand, side));
        foreach (var (across, length) in fingers)
        {
            var knuckle = Wrist + HandDirection * 0.094f + new Vector3(-0.003f, 0, across);
            var axis = Vector3.Normalize(HandDirection + new Vector3(-0.3f, 0, across * 0.5f));
            Ellipsoid(Mirror(knuckle + axis * (length / 2), side), Turn(axis, side),
                new Vector3(0.0094f, 0.0092f, length / 2 + 0.004f), 4, 5, bones, static (_, _) => Uv(SkinRegion.Hands),
                fullness: 0.55f);
        }
    }

    private static Quaternion Turn(Vector3 axis, int side)
    {
        var turn = Rotations.Between(Vector3.UnitZ, axis);
        return side > 0 ? turn : Mirrored(turn);
    }

    private static Quaternion Mirrored(Quaternion turn) => new(turn.X, -turn.Y, -turn.Z, turn.W);

    /// <summary>
    /// A closed shell round a centre: rings from its back pole (-z) to its front pole (+z), radii across (x), up (y)
    /// and along (z). <paramref name="cup"/> hollows the shell's outer face, as an ear's bowl.
    /// </summary>
    // A fullness below 1 swells the shape towards a capsule: as wide near its ends as at its middle, with round tips.
    private void Ellipsoid(Vector3 centre, Quaternion turn, Vector3 radii, int rings, int segments,
        BoneShares bones, Func<float, float, Vector2> uv, int cup = 0, float fullness = 1)
    {
        Vector3 At(float polar, float azimuth)
        {
            var (sinPolar, cosPolar) = MathF.SinCos(polar);
            if (fullness != 1)
            {
                (sinPolar, cosPolar) = (MathF.Pow(MathF.Max(sinPolar, 0), fullness), MathF.CopySign(
                    MathF.Pow(MathF.Abs(cosPolar), fullness), cosPolar));
            }

            var (sin, cos) = MathF.SinCos(azimuth);
            var local = new Vector3(radii.X * sinPolar * cos, radii.Y * sinPolar * sin, radii.Z * cosPolar);
            if (cup != 0 && local.Z > 0)
            {
                local.Z -= radii.Z * 0.45f * MathF.Exp(-MathF.Pow(polar / 0.85f, 2));
            }

            return centre + turn.Rotate(local);
        }

        var front = mesh.Point(At(0, 0), bones);
        var back = mesh.Point(At(MathF.PI, 0), bones);
        int[]? previous = null;
        Vector2[]? previousUv = null;
        bool? outward = null;
        for (var r = 1; r < rings; r++)
        {
            var polar = MathF.PI * r / rings;
            var ring = new int[segments];
            var uvs = new Vector2[segments + 1];
            for (var s = 0; s <= segments; s++)
            {
                var azimuth = MathF.Tau * s / segments;
                uvs[s] = uv(polar, azimuth);
                if (s < segments)
                {
                    ring[s] = mesh.Point(At(polar, azimuth), bones);
                }
            }

            if (previous is null)
            {
                Rings.Cap(mesh, ring, uvs, front, uv(0, 0));
            }
            else
            {
                outward ??= Rings.FacesOut(mesh, previous, ring);
                Rings.Band(mesh, previous, ring, previousUv!, uvs, outward.Value);
            }

            (previous, previousUv) = (ring, uvs);
        }

        Rings.Cap(mesh, previous!, previousUv!, back, uv(MathF.PI, 0));
    }
}
