namespace Vantor.Platform.Widgets;

/// <summary>An upright rectangle in layout points, y up: <see cref="Min"/> is its lower left corner.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public static Box FromSize(float x, float y, float width, float height) =>
        new(new Vector2(x, y), new Vector2(x + width, y + height));

    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Center => (Min + Max) / 2;

    /// <summary>The point at fractions across and up: (0, 0) is the lower left, (1, 1) the upper right.</summary>
    public Vector2 At(Vector2 fraction) => Min + (Size * fraction);

    public bool Contains(Vector2 point) =>
        point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>The box made smaller by the given edges (larger for negative ones).</summary>
    public Box Inset(Edges edges) =>
        new(Min + new Vector2(edges.Left, edges.Bottom), Max - new Vector2(edges.Right, edges.Top));

    public Box Intersect(Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public override string ToString() => $"({Min.X:0.#}, {Min.Y:0.#}) {Width:0.#}×{Height:0.#}";
}

/// <summary>Distances in from the four sides of a box, in layout points.</summary>
public readonly record struct Edges(float Left, float Bottom, float Right, float Top)
{
    public Edges(float all)
        : this(all, all, all, all)
    {
    }

    public Edges(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public float Horizontal => Left + Right;

    public float Vertical => Bottom + Top;
}
