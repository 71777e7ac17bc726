namespace Vantor.Content.Stadium;

/// <summary>
/// A bold block alphabet of 5 × 7 cells for painting names onto boards and fascias, where no font is at hand.
/// </summary>
public static class BlockLetters
{
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = ".###.#...##...#######...##...##...#",
        ['B'] = "####.#...#####.#...##...##...#####.",
        ['C'] = ".#####....#....#....#....#.....####",
        ['D'] = "####.#...##...##...##...##...#####.",
        ['E'] = "######....#....####.#....#....#####",
        ['F'] = "######....####.#....#....#....#....",
        ['G'] = ".#####....#....#.####...##...#.###.",
        ['H'] = "#...##...##...#######...##...##...#",
        ['I'] = "#####..#....#....#....#....#..#####",
        ['J'] = "..###...#....#....#....##...#.###..",
        ['K'] = "#...##..#.###..#.#..#..#.#...##...#",
        ['L'] = "#....#....#....#....#....#....#####",
        ['M'] = "#...###.###.#.##...##...##...##...#",
        ['N'] = "#...###..##.#.##..###...##...##...#",
        ['O'] = ".###.#...##...##...##...##...#.###.",
        ['P'] = "####.#...##...#####.#....#....#....",
        ['Q'] = ".###.#...##...##...##.#.##..#..##.#",
        ['R'] = "####.#...##...#####.#.#..#..#.#...#",
        ['S'] = ".#####....#.....###.....#....#####.",
        ['T'] = "#####..#....#....#....#....#....#..",
        ['U'] = "#...##...##...##...##...##...#.###.",
        ['V'] = "#...##...##...##...#.#.#..#.#...#..",
        ['W'] = "#...##...##...##.#.##.#.###.###...#",
        ['X'] = "#...##...#.#.#...#...#.#.#...##...#",
        ['Y'] = "#...##...#.#.#...#....#....#....#..",
        ['Z'] = "#####....#...#...#...#...#....#####",
        [' '] = "...................................",
    };

    /// <summary>Cells across a text, with one empty cell between letters.</summary>
    public static int Width(string text) => text.Length * 6 - 1;

    /// <summary>Whether the cell at column x (from the text's left) and row y (from its top) is inked.</summary>
    public static bool Ink(string text, int x, int y)
    {
        if (x < 0 || y < 0 || y >= 7)
        {
            return false;
        }

        var (letter, column) = (x / 6, x % 6);
        if (letter >= text.Length || column == 5)
        {
            return false;
        }

        return Glyphs.TryGetValue(char.ToUpperInvariant(text[letter]), out var glyph)
            && y * 5 + column < glyph.Length && glyph[y * 5 + column] == '#';
    }
}
