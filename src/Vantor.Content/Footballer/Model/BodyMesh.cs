using Vantor.Platform.Animation;

namespace Vantor.Content.Footballer.Model;

/// <summary>
/// Makes the footballer's body as one skinned surface: the trunk, neck and head are rings swept up from the hips,
/// the legs grow from the trunk's lowest ring, the arms from openings in its sides, so every seam is shared points.
/// Boots, eyes, ears and thumbs are small shells of their own. The figure faces +z at the reference height; the
/// result is scaled to the build's height.
/// </summary>
internal sealed partial class BodyMesh
{
    private readonly SkinMeshBuilder mesh = new();
    private readonly BodyDetail detail;
    private readonly BodyBuild build;
    private readonly int around;

    // The trunk's ring at the crotch, and the openings' edges, right side first, that legs and arms grow from.
    private int[] crotchRing = [];
    private readonly int[][] holes = new int[2][];

    private BodyMesh(BodyDetail detail, BodyBuild build)
    {
        (this.detail, this.build, around) = (detail, build, detail.Around);
    }

    /// <summary>The body of a build, cut as finely as the detail says.</summary>
    public static Vantor.Platform.Rendering.MeshData Make(BodyBuild build, BodyDetail detail)
    {
        var body = new BodyMesh(detail, build);
        body.AddTrunk();
        foreach (var side in (ReadOnlySpan<int>)[1, -1])
        {
            body.AddLeg(side);
            body.AddArm(side);
            body.AddBoot(side);
            if (body.detail.Faces)
            {
                body.AddEye(side);
                body.AddEar(side);
                body.AddThumb(side);
                body.AddFingers(side);
            }
        }

        return body.mesh.Build(build.Scale);
    }

    /// <summary>The bone of a role on a side: the right one for +1, the left one for -1.</summary>
    private static HumanBone Sided(HumanBone right, int side) => side > 0 ? right : BoneShares.Mirror(right);

    private static BoneShares Sided(BoneShares right, int side) => side > 0 ? right : right.Mirrored();

    private static Vector3 Mirror(Vector3 point, int side) => side > 0 ? point : point with { X = -point.X };

    private static Vector2 Uv(SkinRegion region, float u = 0.5f, float v = 0.5f) => SkinMeshBuilder.Uv(region, u, v);
}
