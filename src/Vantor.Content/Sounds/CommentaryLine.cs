using System.Globalization;

namespace Vantor.Content.Sounds;

/// <summary>One line of the commentator's script: its name, its voice, its spacing and its words.</summary>
public sealed record CommentaryLine(string Name, bool IsExcited, float LeadIn, float TotalSeconds, string Words)
{
    public const string Opening = "opening";
    public const string Goal = "goal";

    /// <summary>The lines of a script file, in order; '#' starts a remark.</summary>
    public static List<CommentaryLine> ReadAll(string file)
    {
        var lines = new List<CommentaryLine>();
        foreach (var text in File.ReadAllLines(file))
        {
            if (text.TrimStart().StartsWith('#') || string.IsNullOrWhiteSpace(text))
            {
                continue;
            }

            var parts = text.Split('|', StringSplitOptions.TrimEntries);
            if (parts.Length != 5)
            {
                throw new FormatException($"{file}: '{text}' needs five fields split by '|'.");
            }

            lines.Add(new CommentaryLine(parts[0], parts[1] == "excited",
                float.Parse(parts[2], CultureInfo.InvariantCulture),
                float.Parse(parts[3], CultureInfo.InvariantCulture),
                parts[4]));
        }

        return lines;
    }
}
