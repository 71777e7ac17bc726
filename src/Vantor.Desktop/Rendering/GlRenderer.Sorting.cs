using System.Runtime.InteropServices;

namespace Vantor.Desktop.Rendering;

// The draw lists are sorted by their places, not by moving the items: an item is over a hundred bytes, and sorting
// them in place copied two into every comparison. Equal items keep the order they were gathered in.
public sealed partial class GlRenderer
{
    private DrawItem[] sortItems = new DrawItem[256];
    private int[] sortPlaces = new int[256];

    private enum ItemOrder
    {
        /// <summary>Like beside like: render order, then program, material and mesh.</summary>
        Opaque,

        /// <summary>Render order, then far to near.</summary>
        Blended,

        /// <summary>Within a run whose order does not change the picture: by material, then mesh.</summary>
        LikeWithLike,
    }

    private void SortItems(List<DrawItem> list, ItemOrder order) => SortItems(CollectionsMarshal.AsSpan(list), order);

    private void SortItems(Span<DrawItem> items, ItemOrder order)
    {
        if (items.Length < 2)
        {
            return;
        }

        if (sortItems.Length < items.Length)
        {
            sortItems = new DrawItem[items.Length * 2];
            sortPlaces = new int[items.Length * 2];
        }

        items.CopyTo(sortItems);
        var places = sortPlaces.AsSpan(0, items.Length);
        for (var i = 0; i < places.Length; i++)
        {
            places[i] = i;
        }

        places.Sort(new PlaceOrder(sortItems, order));
        for (var i = 0; i < places.Length; i++)
        {
            items[i] = sortItems[places[i]];
        }

        // Let go of the materials and meshes the copies hold.
        Array.Clear(sortItems, 0, items.Length);
    }

    private static int CompareBlended(in DrawItem a, in DrawItem b)
    {
        var (orderA, orderB) = (a.Material?.RenderOrder ?? 0, b.Material?.RenderOrder ?? 0);
        return orderA != orderB ? orderA.CompareTo(orderB) : b.Distance.CompareTo(a.Distance);
    }

    private readonly struct PlaceOrder(DrawItem[] items, ItemOrder order) : IComparer<int>
    {
        public int Compare(int x, int y)
        {
            ref readonly var a = ref items[x];
            ref readonly var b = ref items[y];
            var by = order switch
            {
                ItemOrder.Opaque => CompareOpaque(a, b),
                ItemOrder.Blended => CompareBlended(a, b),
                _ => CompareLikeWithLike(a, b),
            };
            return by != 0 ? by : x.CompareTo(y);
        }
    }
}
