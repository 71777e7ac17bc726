namespace Vantor.Platform.Widgets;

/// <summary>Places the active children of its widget in cells of one size, row by row from the top left.</summary>
public sealed class GridLayout : Component
{
    public Vector2 CellSize { get; set; } = new(100, 100);

    /// <summary>Points between cells, across and up.</summary>
    public Vector2 Spacing { get; set; }

    public Edges Padding { get; set; }

    /// <summary>Cells in a row; 0 fits as many as the width allows.</summary>
    public int Columns { get; set; }

    /// <summary>Where the block of cells sits when it does not fill the space.</summary>
    public Alignment ChildAlignment { get; set; } = Alignment.TopLeft;

    internal int ColumnsFor(float innerWidth, int children)
    {
        if (Columns > 0)
        {
            return Columns;
        }

        var fit = (int)MathF.Floor((innerWidth + Spacing.X) / MathF.Max(1, CellSize.X + Spacing.X));
        return Math.Clamp(fit, 1, Math.Max(1, children));
    }
}
