namespace Vantor.Desktop.Rendering;

/// <summary>
/// Which blocks of the shadow map may hold a caster's depth, so that each drawing of the map puts the far depth
/// back only where the last one drew or this one will, instead of clearing the whole map: under a software driver,
/// clearing a whole map cost more than drawing every figure into it. Blocks are the rasteriser's 64-texel tiles.
/// </summary>
internal sealed class ShadowBlocks
{
    public const int Texels = 64;

    /// <summary>Most rectangles put back one by one; beyond that the whole map is cleared.</summary>
    public const int MostRects = 64;

    // A word a row of blocks, a bit a column: what the last drawing may have left, and what this one draws.
    private uint[] held = [];
    private uint[] next = [];

    // A new map holds anything until it is cleared whole.
    private bool unknown = true;

    public int Columns { get; private set; }

    public void Fit(int size)
    {
        Columns = Math.Clamp(size / Texels, 1, 32);
        (held, next, unknown) = (new uint[Columns], new uint[Columns], true);
    }

    public void Begin() => Array.Clear(next);

    /// <summary>Marks the blocks under a square of the map, given in its clip space (-1 to 1 across).</summary>
    public void Mark(float x, float y, float half)
    {
        if (x + half < -1 || x - half > 1 || y + half < -1 || y - half > 1 || !float.IsFinite(x + y + half))
        {
            return;
        }

        var (x0, x1) = (Block(x - half), Block(x + half));
        var (y0, y1) = (Block(y - half), Block(y + half));
        var bits = (uint)((1UL << (x1 + 1)) - (1UL << x0));
        for (var row = y0; row <= y1; row++)
        {
            next[row] |= bits;
        }
    }

    /// <summary>Every block, for casters whose extent is not known.</summary>
    public void MarkAll() => Array.Fill(next, uint.MaxValue >> (32 - Columns));

    /// <summary>
    /// The rectangles to put the far depth back over (left, bottom, right, top in clip space), or true when the
    /// whole map is to be cleared instead; the blocks marked since <see cref="Begin"/> become those held.
    /// </summary>
    public bool Collect(List<Vector4> rects)
    {
        rects.Clear();
        var whole = unknown;
        for (var row = 0; row < Columns && !whole; row++)
        {
            var bits = held[row] | next[row];
            for (var column = 0; column < Columns;)
            {
                if ((bits & (1u << column)) == 0)
                {
                    column++;
                    continue;
                }

                var end = column;
                while (end + 1 < Columns && (bits & (1u << (end + 1))) != 0)
                {
                    end++;
                }

                Add(rects, Edge(column), Edge(row), Edge(end + 1), Edge(row + 1));
                column = end + 1;
            }

            whole = rects.Count > MostRects;
        }

        if (whole)
        {
            rects.Clear();
        }

        (held, next, unknown) = (next, held, false);
        return whole;
    }

    // A run that spans the same columns as one ending on the row below grows that one upwards.
    private static void Add(List<Vector4> rects, float left, float bottom, float right, float top)
    {
        for (var i = rects.Count - 1; i >= 0; i--)
        {
            if (rects[i].X == left && rects[i].Z == right && rects[i].W == bottom)
            {
                rects[i] = rects[i] with { W = top };
                return;
            }
        }

        rects.Add(new Vector4(left, bottom, right, top));
    }

    private int Block(float clip) => Math.Clamp((int)MathF.Floor((clip + 1) / 2 * Columns), 0, Columns - 1);

    private float Edge(int block) => block * 2f / Columns - 1;
}
