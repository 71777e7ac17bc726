using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Vantor.Platform.Rendering;

namespace Vantor.Desktop.Rendering;

// Back to front, the shades on the ground interleave by distance, one small draw each: a night match's figures threw
// sixty of them. Neighbours in that order that give the same picture in any order, a run of shades that only darken
// or of glows that only add, are put like beside like, so that each kind goes in one instanced call.
public sealed partial class GlRenderer
{
    private void GroupOrderFree(List<DrawItem> list)
    {
        var items = CollectionsMarshal.AsSpan(list);
        for (var start = 0; start < items.Length;)
        {
            var kind = OrderFreeKind(items[start].Material);
            var end = start + 1;
            while (kind != 0 && end < items.Length && OrderFreeKind(items[end].Material) == kind
                && items[end].Material!.RenderOrder == items[start].Material!.RenderOrder)
            {
                end++;
            }

            if (end - start > 1)
            {
                SortItems(items[start..end], ItemOrder.LikeWithLike);
            }

            start = end;
        }
    }

    // 1 for a shade that only darkens, 2 for a glow that only adds, 0 for a surface whose place in the order matters.
    private static int OrderFreeKind(Material? material) => material switch
    {
        { Blend: BlendMode.Additive } => 2,
        { Blend: BlendMode.Transparent, DarkensOnly: true } => 1,
        _ => 0,
    };

    private static int CompareLikeWithLike(in DrawItem a, in DrawItem b)
    {
        var byName = string.CompareOrdinal(a.Material!.Name, b.Material!.Name);
        if (byName != 0)
        {
            return byName;
        }

        var byMaterial = RuntimeHelpers.GetHashCode(a.Material).CompareTo(RuntimeHelpers.GetHashCode(b.Material));
        if (byMaterial != 0)
        {
            return byMaterial;
        }

        return a.Mesh.Array != b.Mesh.Array ? a.Mesh.Array.CompareTo(b.Mesh.Array)
            : a.Range.Start != b.Range.Start ? a.Range.Start.CompareTo(b.Range.Start)
            : b.Distance.CompareTo(a.Distance);
    }
}
