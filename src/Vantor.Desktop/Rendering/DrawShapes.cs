namespace Vantor.Desktop.Rendering;

/// <summary>
/// The list of shapes a match draws, kept with the renderer (<c>DrawShapes.txt</c>, one <see cref="DrawShape"/> a
/// line), which the warm-up draws. The lab's bench writes it from what its matches drew, so that it follows the
/// game's materials as they change.
/// </summary>
internal static class DrawShapes
{
    private const string Resource = "Vantor.Desktop.Rendering.DrawShapes.txt";

    public static IReadOnlyList<DrawShape> Read()
    {
        using var stream = typeof(DrawShapes).Assembly.GetManifestResourceStream(Resource);
        if (stream is null)
        {
            return [];
        }

        using var reader = new StreamReader(stream);
        return Parse(reader.ReadToEnd());
    }

    public static List<DrawShape> Parse(string text)
    {
        var shapes = new List<DrawShape>();
        var seen = new HashSet<DrawShape>();
        foreach (var line in text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            if (!line.StartsWith('#') && DrawShape.TryParse(line, out var shape) && seen.Add(shape))
            {
                shapes.Add(shape);
            }
        }

        return shapes;
    }

    /// <summary>The file's shapes with <paramref name="more"/> added, sorted, one a line.</summary>
    public static string Merge(string text, IEnumerable<DrawShape> more)
    {
        var lines = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var shape in Parse(text))
        {
            lines.Add(shape.ToString());
        }

        foreach (var shape in more)
        {
            lines.Add(shape.ToString());
        }

        return "# What a match draws, made ready while the splash shows: written by the lab's bench.\n"
            + string.Join('\n', lines) + "\n";
    }
}
