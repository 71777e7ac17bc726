using Vantor.Platform.Rendering;

namespace Vantor.Desktop.Tests.Rendering;

/// <summary>
/// A round column of skin over a chain of bones standing up from its object: the smallest thing that shows
/// skinning, lighting and shadows together. Each vertex follows the two bones nearest its height.
/// </summary>
public static class BendingTube
{
    /// <summary>A tube of a height and radius, rings along it and segments around, closed at both ends.</summary>
    public static MeshData Make(float height, float radius, int bones, int rings, int segments, Color kit)
    {
        var (rows, columns) = (rings + 1, segments + 1);
        var positions = new Vector3[rows * columns];
        var normals = new Vector3[positions.Length];
        var uvs = new Vector2[positions.Length];
        var indices = new BoneIndices[positions.Length];
        var weights = new Vector4[positions.Length];
        var colors = new Color[positions.Length];
        var spacing = height / bones;
        for (var r = 0; r < rows; r++)
        {
            var along = (float)r / rings;
            var y = along * height;
            var width = radius * (0.82f + 0.18f * MathF.Cos(along * MathF.Tau * 1.5f))
                * MathF.Pow(MathF.Sin(MathF.PI * along), 0.35f);

            // Dark boots, a white band for shorts, the kit's colour elsewhere.
            var color = y < 0.1f ? new Color(0.1f, 0.1f, 0.11f) : y is > 0.85f and < 1.1f ? Color.White : kit;
            var place = Math.Clamp(y / spacing - 0.5f, 0, bones - 1);
            var lower = Math.Min((int)place, bones - 1);
            var upper = Math.Min(lower + 1, bones - 1);
            var share = Scalar.Smooth(place - lower);
            for (var c = 0; c < columns; c++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * c / segments);
                var i = r * columns + c;
                positions[i] = new Vector3(cos * width, y, sin * width);
                normals[i] = new Vector3(cos, 0, sin);
                uvs[i] = new Vector2((float)c / segments, along);
                indices[i] = new BoneIndices((byte)lower, (byte)upper);
                weights[i] = new Vector4(1 - share, share, 0, 0);
                colors[i] = color;
            }
        }

        return new MeshData
        {
            Positions = positions,
            Normals = normals,
            Uvs = uvs,
            Colors = colors,
            BoneIndices = indices,
            BoneWeights = weights,
            Indices = Shapes.Grid(columns, rows),
        };
    }

    /// <summary>A chain of bones under an object, each one spacing above the last; returns them base first.</summary>
    public static SceneObject[] Chain(SceneObject model, int count, float spacing)
    {
        var bones = new SceneObject[count];
        var parent = model;
        for (var i = 0; i < count; i++)
        {
            bones[i] = new SceneObject($"Bone{i}", parent) { LocalPosition = new Vector3(0, i == 0 ? 0 : spacing, 0) };
            parent = bones[i];
        }

        return bones;
    }
}
