using Vantor.Platform.Rendering;

namespace Vantor.Content.Stadium;

// The net's sheets, in the goal's space: x across the mouth, y up, z back from the goal line.
public sealed partial class GoalNetCloth
{
    private Vector3[] rest = [];
    private Vector3[] offsets = [];
    private Vector3[] velocities = [];

    // 0 where the net is tied to the frame or pegged to the ground, rising to 1 in the open cloth.
    private float[] pinning = [];

    /// <summary>Builds the sheets for a mouth of a half-width and a height, a depth and a rear height.</summary>
    public void Shape(float halfWidth, float height, float depth, float rearHeight)
    {
        var positions = new List<Vector3>();
        var uvs = new List<Vector2>();
        var pins = new List<float>();
        var indices = new List<int>();

        // Rear and roof in one sheet: from the ground at the rear, up the rear, then forward to the crossbar.
        var rearLength = rearHeight;
        var roofLength = MathF.Sqrt(depth * depth + (height - rearHeight) * (height - rearHeight));
        var profile = rearLength + roofLength;
        var across = (int)MathF.Ceiling(halfWidth * 2 / Spacing);
        var along = (int)MathF.Ceiling(profile / Spacing);
        Sheet(across, along, (u, v) =>
        {
            var x = -halfWidth + u * halfWidth * 2;
            var s = v * profile;
            var point = s <= rearLength
                ? new Vector3(x, s, depth)
                : Vector3.Lerp(new Vector3(x, rearHeight, depth), new Vector3(x, height, 0),
                    (s - rearLength) / roofLength);
            var edge = MathF.Min(MathF.Min(u, 1 - u) * halfWidth * 2, MathF.Min(s, profile - s));
            return (point, new Vector2(x, s), edge);
        });

        // The sides: from the goal line back to the rear, from the ground up to the roof's line.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var columns = (int)MathF.Ceiling(depth / Spacing);
            var rows = (int)MathF.Ceiling(height / Spacing);
            Sheet(columns, rows, (u, v) =>
            {
                var z = u * depth;
                var top = height + (rearHeight - height) * u;
                var y = v * top;
                var edge = MathF.Min(MathF.Min(z, depth - z), MathF.Min(y, top - y));
                return (new Vector3(side * halfWidth, y, z), new Vector2(z * side, y), edge);
            }, flip: side > 0);
        }

        void Sheet(int columns, int rows, Func<float, float, (Vector3, Vector2, float)> at, bool flip = false)
        {
            var first = positions.Count;
            for (var row = 0; row <= rows; row++)
            {
                for (var column = 0; column <= columns; column++)
                {
                    var (point, uv, edge) = at((float)column / columns, (float)row / rows);
                    positions.Add(point);
                    uvs.Add(uv);
                    pins.Add(Math.Clamp(edge / 0.8f, 0, 1));
                }
            }

            foreach (var index in Shapes.Grid(columns + 1, rows + 1))
            {
                indices.Add(first + index);
            }

            if (flip)
            {
                for (var i = indices.Count - (columns * rows * 6); i < indices.Count; i += 3)
                {
                    (indices[i + 1], indices[i + 2]) = (indices[i + 2], indices[i + 1]);
                }
            }
        }

        rest = [.. positions];
        offsets = new Vector3[rest.Length];
        velocities = new Vector3[rest.Length];
        pinning = [.. pins];
        var normals = new Vector3[rest.Length];
        Array.Fill(normals, Vector3.UnitY);
        Mesh = new Mesh("Goal net", new MeshData
        {
            Positions = [.. positions],
            Normals = normals,
            Uvs = [.. uvs],
            Indices = [.. indices],
        });
        var material = new Material("Net", "Goal net") { Blend = BlendMode.Transparent, DoubleSided = true };
        material.Set("_Color", Color.FromRgb(0xF2F2F2));
        material.Set("_Mesh", new Vector4(0.12f, 0.012f, 0, 0));
        Owner.Add(new MeshRenderer { Mesh = Mesh, Material = material, CastsShadows = true });
    }
}
