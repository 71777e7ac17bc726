using Vantor.Platform.Rendering;

namespace Vantor.Content.Stadium;

/// <summary>
/// Keeps the crowd's blocks that no camera sees from being drawn: each frame, a block is on only while its box
/// lies at least partly inside the view of a camera that draws.
/// </summary>
public sealed class CrowdCulling : Component
{
    private readonly List<(MeshInstances Block, Bounds Box)> blocks = [];

    // The screen cameras' matrices of this frame, kept between frames.
    private Matrix4x4[] viewProjections = new Matrix4x4[2];

    /// <summary>How many spectators there are in all.</summary>
    public int Spectators
    {
        get
        {
            var total = 0;
            foreach (var (block, _) in blocks)
            {
                total += block.Placements.Count;
            }

            return total;
        }
    }

    public void Add(MeshInstances block, float height)
    {
        var box = new Bounds(new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var placement in block.Placements)
        {
            box = box.Including(placement.Translation).Including(placement.Translation + Vector3.UnitY * height);
        }

        blocks.Add((block, box.Grown(3)));
    }

    /// <summary>Turns each block on or off for the cameras as they stand now.</summary>
    public void Refresh()
    {
        var views = 0;
        foreach (var camera in Camera.Live)
        {
            if (camera.Target is null)
            {
                if (views == viewProjections.Length)
                {
                    Array.Resize(ref viewProjections, views + 2);
                }

                viewProjections[views++] = camera.ViewProjection;
            }
        }

        foreach (var (block, box) in blocks)
        {
            var seen = false;
            for (var i = 0; i < views && !seen; i++)
            {
                seen = Overlaps(viewProjections[i], box);
            }

            // Switching a component costs the world a refresh even when nothing changes.
            if (block.Enabled != seen)
            {
                block.Enabled = seen;
            }
        }
    }

    protected override void OnLateFrame() => Refresh();

    // Whether a box is not wholly beyond one side of a camera's view.
    private static bool Overlaps(in Matrix4x4 viewProjection, in Bounds box)
    {
        Span<int> outside = stackalloc int[6];
        for (var i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y,
                (i & 4) == 0 ? box.Min.Z : box.Max.Z);
            var clip = Vector4.Transform(new Vector4(corner, 1), viewProjection);
            outside[0] += clip.X < -clip.W ? 1 : 0;
            outside[1] += clip.X > clip.W ? 1 : 0;
            outside[2] += clip.Y < -clip.W ? 1 : 0;
            outside[3] += clip.Y > clip.W ? 1 : 0;
            outside[4] += clip.Z < -clip.W ? 1 : 0;
            outside[5] += clip.Z > clip.W ? 1 : 0;
        }

        foreach (var count in outside)
        {
            if (count == 8)
            {
                return false;
            }
        }

        return true;
    }
}
