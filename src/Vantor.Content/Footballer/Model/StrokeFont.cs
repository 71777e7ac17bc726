/*
 * Turns one character into polylines for ShirtPrint, which measures each pixel's distance to them
 * and so gives the strokes their thickness. Three tables hold the shapes: whole glyphs as text,
 * marks as text, and the pairs that split an accented capital into a base and a mark. TryGet
 * raises the character to a capital, splits it if it is paired, then has Parse turn the base's
 * strokes, and after them the mark's, into points. The tables are only read after they are built,
 * and the points are parsed anew on each call, so a caller owns the lists it gets.
 */
namespace Vantor.Content.Footballer.Model;

/// <summary>
/// The shirt lettering: capitals, digits and the marks over and under letters, drawn as strokes on a grid six
/// units wide and ten high (y down, the capital from 0 to 10, marks above at negative y). A letter with a mark
/// is its base letter and the mark.
/// </summary>
internal static class StrokeFont
{
    /// <summary>
    /// Strokes are open polylines, so a closed outline has to repeat its first point at the end, as
    /// this one does with 1.2,0.
    /// </summary>
    private const string RoundO = "1.2,0 4.8,0 6,1.2 6,8.8 4.8,10 1.2,10 0,8.8 0,1.2 1.2,0";
    /// <summary>
    /// Runs up the stem from its foot, round the bowl and back to the stem at 5.4; R starts its leg
    /// on that same height.
    /// </summary>
    private const string BowlP = "0,10 0,0 4.6,0 6,1.4 6,4 4.6,5.4 0,5.4";

    /// <summary>
    /// Width runs between the middle lines of the outermost strokes, without thickness or spacing,
    /// which ShirtPrint adds. That is why I, a single stem at x 0, has width 0. Some strokes pass
    /// the width on purpose: the bars of Ð and Ł start at -1.2.
    /// </summary>
    private static readonly Dictionary<char, (float Width, string[] Strokes)> Glyphs = new()
    {
        ['0'] = (6, ["1.2,0 4.8,0 6,1.2 6,8.8 4.8,10 1.2,10 0,8.8 0,1.2 1.2,0"]),
        ['1'] = (4.5f, ["1,2 3.2,0 3.2,10"]),
        ['2'] = (6, ["0,1.6 1.3,0 4.7,0 6,1.3 6,3.8 0,10 6,10"]),
        ['3'] = (6, ["0,0 6,0 2.6,4.2 4.8,4.4 6,5.8 6,8.8 4.8,10 1.2,10 0,8.8"]),
        ['4'] = (6, ["4.6,10 4.6,0 0,7 6,7"]),
        ['5'] = (6, ["5.8,0 0.6,0 0.2,4.4 4.6,4.3 6,5.6 6,8.8 4.8,10 1.2,10 0,8.8"]),
        ['6'] = (6, ["5.4,0 2.2,0 0,2.8 0,8.8 1.2,10 4.8,10 6,8.8 6,6.2 4.8,5 0,5"]),
        ['7'] = (6, ["0,0 6,0 2.2,10"]),
        ['8'] = (6, ["1.2,0 4.8,0 5.8,1 5.8,3.6 4.8,4.6 1.2,4.6 0.2,3.6 0.2,1 1.2,0",
            "1.2,4.6 0,5.8 0,8.8 1.2,10 4.8,10 6,8.8 6,5.8 4.8,4.6"]),
        ['9'] = (6, ["6,5 1.2,5 0,3.8 0,1.2 1.2,0 4.8,0 6,1.2 6,7.2 3.8,10 0.6,10"]),
        ['A'] = (6, ["0,10 3,0 6,10", "1.1,6.6 4.9,6.6"]),
        ['B'] = (6, ["0,5 0,0 4.2,0 5.6,1.3 5.6,3.7 4.2,5 0,5 0,10 4.6,10 6,8.6 6,6.4 4.6,5"]),
        ['C'] = (6, ["6,1.2 4.8,0 1.2,0 0,1.2 0,8.8 1.2,10 4.8,10 6,8.8"]),
        ['D'] = (6, ["0,0 0,10 3.8,10 6,7.8 6,2.2 3.8,0 0,0"]),
        ['E'] = (5.5f, ["5.5,0 0,0 0,10 5.5,10", "0,5 4.2,5"]),
        ['F'] = (5.5f, ["5.5,0 0,0 0,10", "0,5 4.2,5"]),
        ['G'] = (6, ["6,1.2 4.8,0 1.2,0 0,1.2 0,8.8 1.2,10 4.8,10 6,8.8 6,5.6 3.4,5.6"]),
        ['H'] = (6, ["0,0 0,10", "6,0 6,10", "0,5 6,5"]),
        ['I'] = (0, ["0,0 0,10"]),
        ['J'] = (5, ["5,0 5,8.8 3.8,10 1.2,10 0,8.8 0,7.6"]),
        ['K'] = (6, ["0,0 0,10", "6,0 0,6.2", "2,4.2 6,10"]),
        ['L'] = (5.5f, ["0,0 0,10 5.5,10"]),
        ['M'] = (7, ["0,10 0,0 3.5,6.2 7,0 7,10"]),
        ['N'] = (6, ["0,10 0,0 6,10 6,0"]),
        ['O'] = (6, [RoundO]),
        ['P'] = (6, [BowlP]),
        ['Q'] = (6, [RoundO, "3.8,7.6 6.3,10.4"]),
        ['R'] = (6, [BowlP, "3,5.4 6,10"]),
        ['S'] = (6, ["6,1.2 4.8,0 1.2,0 0,1.2 0,3.8 1.2,5 4.8,5 6,6.2 6,8.8 4.8,10 1.2,10 0,8.8"]),
        ['T'] = (6, ["0,0 6,0", "3,0 3,10"]),
        ['U'] = (6, ["0,0 0,8.8 1.2,10 4.8,10 6,8.8 6,0"]),
        ['V'] = (6, ["0,0 3,10 6,0"]),
        ['W'] = (7.5f, ["0,0 1.9,10 3.75,3.6 5.6,10 7.5,0"]),
        ['X'] = (6, ["0,0 6,10", "6,0 0,10"]),
        ['Y'] = (6, ["0,0 3,5.2 6,0", "3,5.2 3,10"]),
        ['Z'] = (6, ["0,0 6,0 0,10 6,10"]),
        ['-'] = (4, ["0,5.6 4,5.6"]),
        ['\''] = (0, ["0,0 0,2.6"]),
        ['Þ'] = (6, ["0,0 0,10", "0,2.2 4.6,2.2 6,3.6 6,6 4.6,7.4 0,7.4"]),
        ['Ð'] = (6, ["0,0 0,10 3.8,10 6,7.8 6,2.2 3.8,0 0,0", "-1.2,5 2.4,5"]),
        ['Ł'] = (5.5f, ["0,0 0,10 5.5,10", "-1.2,6.6 2.4,3.6"]),
    };

    private static readonly Dictionary<char, string[]> Marks = new()
    {
        ['´'] = ["2.4,-1.2 4,-2.8"],
        ['`'] = ["2,-2.8 3.6,-1.2"],
        ['ˇ'] = ["1.5,-2.8 3,-1.4 4.5,-2.8"],
        ['^'] = ["1.5,-1.4 3,-2.8 4.5,-1.4"],
        ['¨'] = ["1.6,-1.9 1.7,-1.9", "4.3,-1.9 4.4,-1.9"],
        ['°'] = ["3,-1.1 3.8,-1.9 3,-2.7 2.2,-1.9 3,-1.1"],
        ['~'] = ["1.2,-1.6 2.2,-2.5 3.8,-1.6 4.8,-2.5"],
        ['˘'] = ["1.6,-2.8 2.3,-1.6 3.7,-1.6 4.4,-2.8"],
        ['¸'] = ["3,10 3.8,11.2 2.6,12"],
        ['˛'] = ["5,10 4,11.3 5.2,12"],
        [','] = ["3,11 2.5,12.4"],
    };

    /// <summary>
    /// Keys are capitals, as TryGet looks up only after raising the case. Each base must be in
    /// Glyphs and each mark in Marks: a missing base makes the letter unknown, a missing mark
    /// throws.
    /// </summary>
    private static readonly Dictionary<char, (char Base, char Mark)> Marked = new()
    {
        ['Á'] = ('A', '´'),
        ['À'] = ('A', '`'),
        ['Â'] = ('A', '^'),
        ['Ä'] = ('A', '¨'),
        ['Å'] = ('A', '°'),
        ['Ã'] = ('A', '~'),
        ['Ă'] = ('A', '˘'),
        ['Ą'] = ('A', '˛'),
        ['Ć'] = ('C', '´'),
        ['Č'] = ('C', 'ˇ'),
        ['Ç'] = ('C', '¸'),
        ['Ď'] = ('D', 'ˇ'),
        ['É'] = ('E', '´'),
        ['È'] = ('E', '`'),
        ['Ê'] = ('E', '^'),
        ['Ë'] = ('E', '¨'),
        ['Ě'] = ('E', 'ˇ'),
        ['Ę'] = ('E', '˛'),
        ['Ğ'] = ('G', '˘'),
        ['Í'] = ('I', '´'),
        ['Ì'] = ('I', '`'),
        ['Î'] = ('I', '^'),
        ['Ï'] = ('I', '¨'),
        ['Ñ'] = ('N', '~'),
        ['Ń'] = ('N', '´'),
        ['Ň'] = ('N', 'ˇ'),
        ['Ó'] = ('O', '´'),
        ['Ò'] = ('O', '`'),
        ['Ô'] = ('O', '^'),
        ['Ö'] = ('O', '¨'),
        ['Õ'] = ('O', '~'),
        ['Ř'] = ('R', 'ˇ'),
        ['Š'] = ('S', 'ˇ'),
        ['Ś'] = ('S', '´'),
        ['Ş'] = ('S', '¸'),
        ['Ș'] = ('S', ','),
        ['Ț'] = ('T', ','),
        ['Ţ'] = ('T', '¸'),
        ['Ť'] = ('T', 'ˇ'),
        ['Ú'] = ('U', '´'),
        ['Ù'] = ('U', '`'),
        ['Û'] = ('U', '^'),
        ['Ü'] = ('U', '¨'),
        ['Ů'] = ('U', '°'),
        ['Ý'] = ('Y', '´'),
        ['Ž'] = ('Z', 'ˇ'),
        ['Ź'] = ('Z', '´'),
    };

    /// <summary>A letter's advance and strokes (each a polyline in grid units); false for a letter it lacks.</summary>
    public static bool TryGet(char letter, out float width, out List<Vector2[]> strokes)
    {
        // The dotless i has no capital of its own in every culture's tables; on a shirt it is an I.
        letter = letter == 'ı' ? 'I' : char.ToUpperInvariant(letter);
        var mark = '\0';
        if (Marked.TryGetValue(letter, out var parts))
        {
            (letter, mark) = parts;
        }

        strokes = [];
        // A letter without a glyph gives width 0 and an empty list; ShirtPrint then advances for a
        // space and skips anything else.
        if (!Glyphs.TryGetValue(letter, out var glyph))
        {
            width = 0;
            return false;
        }

        // The base alone sets the advance, so É takes as much room as E.
        width = glyph.Width;
        foreach (var stroke in glyph.Strokes)
        {
            strokes.Add(Parse(stroke, 0));
        }

        if (mark != '\0')
        {
            // Marks are drawn for a letter six wide; a narrow one (I) takes them centred on its stem.
            var shift = glyph.Width < 1 ? -3 : (glyph.Width - 6) / 2;
            foreach (var stroke in Marks[mark])
            {
                strokes.Add(Parse(stroke, shift));
            }
        }

        return true;
    }

    /// <summary>
    /// Reads "x,y" pairs parted by single spaces: "1,2 3.2,0" gives (1, 2) and (3.2, 0). A doubled
    /// space would leave an empty pair with no comma, and the slice would throw. The shift moves x
    /// only; the invariant culture keeps the dot a decimal point whatever the machine's settings.
    /// </summary>
    private static Vector2[] Parse(string stroke, float shift)
    {
        var pairs = stroke.Split(' ');
        var points = new Vector2[pairs.Length];
        for (var i = 0; i < pairs.Length; i++)
        {
            var comma = pairs[i].IndexOf(',');
            points[i] = new Vector2(
                float.Parse(pairs[i][..comma], System.Globalization.CultureInfo.InvariantCulture) + shift,
                float.Parse(pairs[i][(comma + 1)..], System.Globalization.CultureInfo.InvariantCulture));
        }

        return points;
    }
}
