/*
 * Checks that mesh data is made late and once, that ill-fitting data is refused, and that the
 * built-in shapes face outwards. A mesh takes either a recipe, run on the first read that needs
 * it, or finished data, which is checked in the constructor; SetData replaces what is there and
 * raises the version.
 */
using Vantor.Platform.Rendering;

namespace Vantor.Tests.Rendering;

public sealed class MeshTests
{
    [Fact]
    public void A_mesh_is_made_only_when_its_data_is_asked_for()
    {
        var made = 0;
        var mesh = new Mesh("Ball", () =>
        {
            made++;
            return Shapes.Sphere(0.11f, 8, 12).Data;
        });

        Assert.Equal(0, made);
        Assert.False(mesh.IsMade);
        // Reading the bounds is what runs the recipe: a radius of 0.11 gives a height of 0.22. The
        // read of Data below then finds it made, so the count stays at 1.
        Assert.Equal(0.22f, mesh.Bounds.Size.Y, 4);
        _ = mesh.Data;
        Assert.Equal(1, made);

        var version = mesh.Version;
        mesh.SetData(Shapes.Box(Vector3.One).Data);
        Assert.True(mesh.Version > version);
        Assert.Equal(1, mesh.Bounds.Size.X, 4);
        // Six faces of two triangles each.
        Assert.Equal(12, mesh.Data.TriangleCount);
    }

    /// <summary>
    /// Each case breaks one rule on a mesh of three positions, and its text is a fragment that the
    /// error message must contain. In the last, a sub-mesh of 6 indices reaches past the 3 there
    /// are.
    /// </summary>
    public static TheoryData<string, MeshData> BrokenMeshes => new()
    {
        { "index 3 beyond 3", new MeshData { Positions = new Vector3[3], Indices = [0, 1, 3] } },
        { "not whole triangles", new MeshData { Positions = new Vector3[3], Indices = [0, 1] } },
        {
            "2 normals for 3",
            new MeshData { Positions = new Vector3[3], Normals = new Vector3[2], Indices = [0, 1, 2] }
        },
        {
            "differ in number",
            new MeshData { Positions = new Vector3[3], BoneWeights = new Vector4[3], Indices = [0, 1, 2] }
        },
        {
            "sub-mesh",
            new MeshData { Positions = new Vector3[3], Indices = [0, 1, 2], SubMeshes = [new SubMesh(0, 6)] }
        },
    };

    [Theory]
    [MemberData(nameof(BrokenMeshes))]
    public void Data_that_does_not_fit_together_is_refused_with_the_mesh_name(string fault, MeshData data)
    {
        var error = Assert.Throws<InvalidDataException>(() => new Mesh("Net", data));
        Assert.Contains("'Net'", error.Message);
        Assert.Contains(fault, error.Message);
    }

    [Fact]
    public void Shapes_wind_their_faces_clockwise_seen_from_outside()
    {
        foreach (var mesh in (Mesh[])[Shapes.Plane(2, 2, 3), Shapes.Box(new Vector3(1, 2, 3)), Shapes.Sphere(1)])
        {
            var data = mesh.Data;
            for (var i = 0; i < data.Indices.Length; i += 3)
            {
                var (a, b, c) = (data.Positions[data.Indices[i]], data.Positions[data.Indices[i + 1]],
                    data.Positions[data.Indices[i + 2]]);
                // The cross product is as long as twice the triangle's area, so a triangle with
                // two corners in one place gives almost zero and has no side to test.
                var face = Vector3.Cross(b - a, c - a);
                if (face.LengthSquared() < 1e-10f)
                {
                    continue; // the sphere's poles
                }

                // In left-handed space, clockwise seen from outside makes (b - a) × (c - a) point outwards.
                var normals = data.Normals;
                // Only the sign of the dot product counts, so the sum of the corner normals need
                // not be normalised.
                var outward = normals[data.Indices[i]] + normals[data.Indices[i + 1]] + normals[data.Indices[i + 2]];
                Assert.True(Vector3.Dot(face, outward) > 0, $"{mesh} triangle {i / 3} faces inwards");
            }
        }
    }
}
