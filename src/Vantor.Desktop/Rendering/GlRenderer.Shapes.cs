using Vantor.Platform.Rendering;
using Texture = Vantor.Platform.Rendering.Texture;

namespace Vantor.Desktop.Rendering;

// Every shape drawn is noted, so that the lab can see what the warm-up left out and keep its list.
public sealed partial class GlRenderer
{
    private readonly HashSet<DrawShape> drawnShapes = [];

    /// <summary>The shapes drawn since the renderer was made, the warm-up's own included.</summary>
    internal IReadOnlyCollection<DrawShape> DrawnShapes => drawnShapes;

    /// <summary>The shapes drawn that the warm-up's list lacks, as lines of that list.</summary>
    public IReadOnlyList<string> ShapesNotWarmed()
    {
        var listed = new HashSet<DrawShape>(WarmShapes);
        var missing = new List<string>();
        foreach (var shape in drawnShapes)
        {
            if (!listed.Contains(shape))
            {
                missing.Add(shape.ToString());
            }
        }

        missing.Sort(StringComparer.Ordinal);
        return missing;
    }

    /// <summary>Adds the shapes drawn so far to a list file such as the one kept with the renderer.</summary>
    public void AddShapesTo(string path)
    {
        var text = File.Exists(path) ? File.ReadAllText(path) : "";
        File.WriteAllText(path, DrawShapes.Merge(text, drawnShapes));
    }

    private void Note(DrawPass pass, GlProgram program, Material? material, GlMesh? mesh, bool flattened,
        Texture? mainTexture = null)
    {
        if (warming)
        {
            return;
        }

        var globals = RenderSettings.Globals;
        var (kinds, index) = (UInt128.Zero, 0);
        foreach (var uniform in program.Values)
        {
            if (uniform.Unit < 0)
            {
                continue;
            }

            var texture = mainTexture is not null && uniform.Name == "_MainTex" ? mainTexture
                : material is not null && material.Values.TryGet(uniform.Name, out var value) ? value.Texture
                : globals.TryGet(uniform.Name, out var global) ? global.Texture
                : null;
            kinds = DrawShape.WithKind(kinds, index++, DrawShape.KindOf(texture));
        }

        var layout = mesh is null ? 0
            : (mesh.Tangents ? DrawShape.WithTangents : 0) | (mesh.Skinned ? DrawShape.WithBones : 0)
            | (flattened ? DrawShape.Flattened : 0);
        var lit = shaders.LightsByLamps(program.Name) ? Math.Min(lamps.Count, MaxLamps) : 0;
        drawnShapes.Add(new DrawShape(program.Name, pass, material?.Blend ?? BlendMode.Opaque,
            material?.DoubleSided ?? false, (byte)layout, lit, kinds));
    }
}
