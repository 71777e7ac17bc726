namespace Vantor.Content.Stadium;

/// <summary>Repeatable value noise for painted textures: the same picture on every run.</summary>
public static class Noise
{
    /// <summary>0 to 1, fixed for a pair of whole numbers.</summary>
    public static float Hash(int x, int y)
    {
        var bits = (uint)(x * 374761393 + y * 668265263);
        bits = (bits ^ (bits >> 13)) * 1274126177;
        return (bits ^ (bits >> 16)) / (float)uint.MaxValue;
    }

    /// <summary>
    /// Smooth noise of cells <paramref name="cell"/> pixels wide that repeats every <paramref name="period"/>.
    /// </summary>
    public static float Smooth(int x, int y, int cell, int period)
    {
        var cells = Math.Max(1, period / cell);
        var (fx, fy) = ((float)x / cell, (float)y / cell);
        var (x0, y0) = ((int)MathF.Floor(fx), (int)MathF.Floor(fy));
        var (tx, ty) = (Ease(fx - x0), Ease(fy - y0));
        float At(int cx, int cy) => Hash(((cx % cells) + cells) % cells, ((cy % cells) + cells) % cells);
        var top = At(x0, y0) + (At(x0 + 1, y0) - At(x0, y0)) * tx;
        var bottom = At(x0, y0 + 1) + (At(x0 + 1, y0 + 1) - At(x0, y0 + 1)) * tx;
        return top + (bottom - top) * ty;
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);
}
